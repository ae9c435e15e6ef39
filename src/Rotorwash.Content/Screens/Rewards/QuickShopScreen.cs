/*
 * Lays out the offers shown after a win: two chest rooms, the gun shop and a video button for
 * money. Build stacks the backdrop, the vault and the stage in that order, so the offers lie in
 * front, and stores the parts in WinQuickShop, which reveals them.
 */
namespace Rotorwash.Content;

/// <summary>The screen between a win and the win screen, with all its offers hidden until one is chosen.</summary>
internal static class QuickShopScreen
{
    public static void Register() => ScreenTemplates.Add(UIScreens.WinQuickShop, Build);

    public static ButtonNoThanks LeaveButton(UiRect stage) =>
        stage.NoThanksButton(ButtonStyle.Neutral).Sized(400f, 100f).At(Anchor.Bottom, 0f, 345f).Hidden();

    private static void Build(SceneObject root)
    {
        var screen = root.Fill().Add<WinQuickShop>();
        root.Backdrop().Playing(UiMotion.Fade);
        Image vault = root.Background(top: Color.Hex(0x6A3FC8), bottom: Color.Hex(0x1D2468));
        vault.Sunburst(1500f, Color.White.WithAlpha(0.16f));
        vault.Playing(UiMotion.Fade);
        screen._eggGroup = vault.SceneObject;

        UiRect stage = root.Stage();
        // Made before the offers, because the chest rooms and the gun shop are all handed this
        // same button, which starts hidden.
        ButtonNoThanks leave = LeaveButton(stage);
        screen._ButtonNoRect = leave.Get<UiRect>();
        screen._chestOffer = ChestRooms.Ordinary(stage, leave);
        screen._bossChestOffer = ChestRooms.Boss(stage, leave);
        screen._weaponShop = GunShop.Build(stage, leave);

        screen._continueButton = stage.VideoButton($"+{WinQuickShop.VideoMoney}").At(0f, -400f).Hidden();
        Button video = screen._continueButton.Button;
        video.Caption.Fill(new Insets(100f, 10f));
        video.Face.Icon(Icons.Money).Pin(Anchor.Right, 18f);
        screen._moneyParent = stage.MoneySlot();
    }
}
