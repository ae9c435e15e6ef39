namespace Rotorwash.Content;

/// <summary>The screen that announces a coupon, and the words for showing coupons elsewhere.</summary>
internal static class CouponScreens
{
    /// <summary>By <see cref="eCouponType"/>.</summary>
    public static List<Sprite> KindIcons => [Icons.Shield, Icons.Diamond, Icons.Money, Icons.Energy];

    public static void Register() => ScreenTemplates.Add(UIScreens.CouponScreen, root =>
    {
        Panel panel = root.Popup(title: "", width: 580f);
        Image window = panel.PrizeWindow(380f, ButtonStyle.Neutral);
        Image icon = window.Picture(Icons.Gift).At(0f, 30f);
        icon.Transform.LocalScale = new Vector3(230f / icon.Rect.Size.X);
        root.Add(new CouponScreen
        {
            desc = panel.Title!,
            icon = icon,
            iconList = KindIcons,
            amount = window.Text("", TextStyle.Title).Wide(440f).Pin(Anchor.Bottom, 12f),
            _fetchButton = panel.Button("领取", ButtonStyle.Go).Named("Continue").WithEntrance(),
        }).RegisterScreenAnimator(root.Get<Animator>());
        root.Celebrate();
    });

    /// <summary>Gives the place for a shop's button, which a coupon button takes while the player holds coupons of that kind.</summary>
    public static UiRect UnlessCoupons(this SceneElement parent, eCouponType type)
    {
        UiRect normal = parent.Group("Normal");
        Button coupon = parent.Button("", ButtonStyle.Special, IconOf(type)).Named($"{type}Coupons").Tall(84f);
        coupon.SceneObject.Add(
            new ShopCouponButtonHelper { type = type, nornalButton = normal.SceneObject, _textAamount = coupon.Caption });
        return normal;
    }

    public static Sprite IconOf(eCouponType type) => KindIcons[(int)type];
}
