namespace Rotorwash.Content;

/// <summary>The screen that announces a coupon, and the words for showing coupons elsewhere.</summary>
internal static class CouponScreens
{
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
            iconList = [.. Enum.GetValues<eCouponType>().Select(IconOf)],
            amount = window.Text("", TextStyle.Title).Wide(440f).Pin(Anchor.Bottom, 12f),
            _fetchButton = panel.Button("领取", ButtonStyle.Go).Named("Continue").WithEntrance(),
        }).RegisterScreenAnimator(root.Get<Animator>());
        root.Celebrate();
    });

    public static Sprite IconOf(eCouponType type) => type switch
    {
        eCouponType.Shield => Icons.Shield,
        eCouponType.Diamond => Icons.Diamond,
        eCouponType.Money => Icons.Money,
        _ => Icons.Energy,
    };
}
