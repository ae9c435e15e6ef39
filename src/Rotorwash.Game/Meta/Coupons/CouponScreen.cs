/*
 * Shows the icon, name and count of a reward until the fetch button closes it. Init turns a kind
 * into its sprite and name, and RenderContent puts them up. Outside gameplay it takes the place of
 * the base's main screen: Show hides that screen and registers its return for the close.
 */
using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>Shows a reward that has just been paid. It pays nothing itself.</summary>
public sealed class CouponScreen : BaseScreen
{
    internal Image icon = null!;
    internal Button _fetchButton = null!;
    internal Label desc = null!;
    internal Label amount = null!;

    /// <summary>By <see cref="eCouponType"/>, as are the names.</summary>
    internal List<Sprite> iconList = [];
    internal IReadOnlyList<string> names = KindNames;

    public static IReadOnlyList<string> KindNames { get; } = ["盾牌", "钻石", "绿票", "体力"];

    public static string Describe(string goodsName, int num) => string.Create(CultureInfo.InvariantCulture, $"{goodsName}X{num}");

    public override UIScreens GetScreenType() => UIScreens.CouponScreen;

    public override void Show()
    {
        base.Show();
        _fetchButton.Clicked += Hide;
        if (!GameCore.InGameScene)
        {
            ScreenManager.Instance.Hide(UIScreens.BaseBuildMainScreen);
            onClose += _ => ScreenManager.Instance.Show(UIScreens.BaseBuildMainScreen);
        }
    }

    public void Init(eCouponType type, int amount)
    {
        ButtonEntrance.Play(_fetchButton);
        // Both lists must follow the order of eCouponType: Diamond is 1, so 30 of them read 钻石X30.
        RenderContent(iconList[(int)type], names[(int)type], amount);
    }

    public void RenderContent(Sprite image, string goodsName, int num)
    {
        desc.Text = goodsName;
        amount.Text = Describe(goodsName, num);
        icon.Sprite = image;
        icon.Rect.Size = image.Size;
    }

    public void Hide() => Close();
}
