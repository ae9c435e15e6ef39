/*
 * Tests the screen that reveals an egg's code digit by digit and the keypad that trades the code
 * for a gun. Both work on the codes not yet redeemed, and the constructor leaves just one, so the
 * expected code and gun are certain. The mask of revealed digits is kept in Preferences, which
 * lets it grow from one showing to the next. Enter drives the keypad through its buttons as a
 * player would.
 */
namespace Rotorwash.Tests;

public sealed class EggScreenTests : ScreenTest
{
    private const string DogCode = "5718";
    private const int DogGun = 53;

    public EggScreenTests() => BonusEggData.instance.BonusEggCodes.Except([DogCode]).ToList().ForEach(Var.AddBonusEggCode);

    /// <summary>
    /// The last mask comes twice because a further egg must leave a whole code as it is.
    /// </summary>
    [Fact]
    public void Each_egg_reveals_the_next_digit_until_the_code_is_whole()
    {
        foreach (string mask in new[] { "5XXX", "57XX", "571X", DogCode, DogCode })
        {
            // Showing the screen clears the flag, so each round has to break an egg anew.
            GameCore.eggBroken = true;
            EggCodeScreen screen = Screens.Show<EggCodeScreen>(UIScreens.EggCodeScreen);
            bool isWhole = mask == DogCode;
            Assert.Equal($"<color=#{(isWhole ? "FF7C24" : "4ba9b6")}>兑换码:{mask}</color> ", screen._codeText.Text);
            Assert.Equal((isWhole, !isWhole, false), (screen.normal.ActiveSelf, screen.video.ActiveSelf, GameCore.eggBroken));
            Tap(screen._closeButton);
        }
    }

    [Fact]
    public void A_video_that_does_not_play_reveals_nothing()
    {
        EggCodeScreen screen = Screens.Show<EggCodeScreen>(UIScreens.EggCodeScreen);
        Tap(screen._videoButton);
        // The first digit was saved when the screen was shown; the failed video adds none and its
        // panel stays up for another try.
        Assert.Equal(("5XXX", true), (Preferences.GetString("EggMask5718"), screen.video.ActiveSelf));
    }

    [Fact]
    public void With_no_code_left_there_is_nothing_to_reveal()
    {
        Var.AddBonusEggCode(DogCode);
        GameCore.eggBroken = true;
        Screens.Show(UIScreens.EggCodeScreen);
        Assert.Equal((false, false), (Screens.IsScreenShown(UIScreens.EggCodeScreen), GameCore.eggBroken));
    }

    [Fact]
    public void Only_an_unredeemed_code_gives_its_gun_and_only_once()
    {
        List<string> toasts = [];
        // Starts as true so that the false expected after the exchange can come only from the
        // event.
        bool isPromoting = true;
        KREventCenter.ShowMessage += toasts.Add;
        KREventCenter.ShowPushHotItem += shown => isPromoting = shown;
        BonusEggScreen keypad = Screens.Show<BonusEggScreen>(UIScreens.BonusEggScreen);
        // A code has to match in full: "571" is only the start of the valid one, and "571802"
        // merely begins with it.
        foreach (string wrong in new[] { "", "7041", "571", "571802" })
        {
            Enter(keypad, wrong);
            Assert.Equal(wrong, keypad.Code.Text);
        }

        Assert.Equal(Enumerable.Repeat("兑换失败", 4), toasts);
        Assert.False(GlobalSettings.IsWeaponSkinOpen(DogGun));

        Enter(keypad, DogCode);
        Run(0.4f);
        Assert.Equal((DogGun, true, false), (Var.WeaponSkinInfoId, GlobalSettings.IsWeaponSkinOpen(DogGun), isPromoting));
        Assert.Empty(BonusEggData.instance.GetValidBonusEggCode());
        Assert.False(Screens.IsScreenShown(UIScreens.BonusEggScreen));

        var prize = (BonusEggPopupScreen)Screens.TryGetScreen(UIScreens.BonusEggPopupScreen)!;
        Assert.Equal(GlobalSettings.GetWeaponSkinInfo(DogGun).VisibleName, prize._gunName.Text);
        Tap(prize._fetchButton);
        Assert.True(isPromoting);
    }

    /// <summary>
    /// The toast has two places to prove: clear of the labels while the keypad is open, and in the
    /// upper half of the display once it is closed.
    /// </summary>
    [Fact]
    public void The_toast_of_a_wrong_code_hides_none_of_the_keypad_and_stands_above_the_middle_when_nothing_is_there()
    {
        BonusEggScreen keypad = Screens.Show<BonusEggScreen>(UIScreens.BonusEggScreen);
        Enter(keypad, "7041");
        Run(0.4f);
        Rect toast = ToastBox();
        // Boxes that only touch at an edge are allowed, since an overlap must have both width and
        // height to count.
        Assert.All(keypad.FindAllInChildren<Label>(), label => Assert.False(label.Rect.ScreenBox.Intersection(toast) is { Width: > 0f, Height: > 0f }, label.Text));

        Tap(keypad._closeButton);
        KREventCenter.ShowMessage?.Invoke("视频加载中");
        Run(0.4f);
        Assert.True(ToastBox().Min.Y > Display.Height / 2f);

        static Rect ToastBox()
        {
            SceneObject toast = Scene.Find<MessageView>()!.MsgGo;
            // The box of a toast that is not showing would prove nothing about its place, so
            // visibility is checked first.
            Assert.True(toast.ActiveInHierarchy);
            return toast.Get<UiRect>().ScreenBox;
        }
    }

    /// <summary>
    /// A refused code stays on the display, so the reset has to come first or the new digits would
    /// follow the old. An empty code just presses exchange.
    /// </summary>
    private static void Enter(BonusEggScreen keypad, string code)
    {
        Tap(keypad._resetButton);
        foreach (char digit in code)
        {
            Tap(keypad.Keys.FindChild($"{digit}")!);
        }

        Tap(keypad._exchangeButton);
    }
}
