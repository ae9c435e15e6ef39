/*
 * Checks how the screen manager shows, covers, closes and records screens, using templates made
 * here instead of the game's own. The constructor maps four kinds to a plain screen, a screen with
 * two closing fades and two empty popups, and this has to happen before a test shows anything. The
 * tests then drive the manager by Show, Hide, Close and the back key, let frames pass with Step or
 * Run, and look at what is active, how often the hooks ran and how loud the theme is.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class ScreenFrameworkTests : ScreenTest
{
    private const UIScreens Plain = UIScreens.GameScreen;
    private const UIScreens Fading = UIScreens.BossMessage;
    private const UIScreens Popup = UIScreens.GunsScreen;
    private const UIScreens SecondPopup = UIScreens.HonorScreen;

    public ScreenFrameworkTests()
    {
        ReplaceWithPopups(Popup, SecondPopup);
        Replace(Plain, root => root.Add(new CountingScreen(Plain)));
        Replace(Fading, root =>
        {
            var screen = root.Add(new CountingScreen(Fading) { CloseOnBack = true });
            screen.RegisterScreenAnimator(root.Group("Quick").Playing(UiMotion.Fade));
            Animator slow = root.Group("Slow").Playing(UiMotion.Fade);
            // At a fifth of the speed this fade lasts five times as long as the quick one, so a
            // close that waited only for the first to finish would show.
            slow.Speed = 0.2f;
            screen.RegisterScreenAnimator(slow);
        });
    }

    /// <summary>
    /// Read from the mixer itself, so it shows the volume in effect and not merely the one asked
    /// for.
    /// </summary>
    private static float ThemeVolume => AudioManager.Config.MasterMixer[AudioManager.Config.MainThemeTag];

    [Fact]
    public void A_kind_is_shown_once_and_can_be_shown_anew_from_its_close_handler()
    {
        var first = Screens.Show<CountingScreen>(Plain);
        Assert.Same(first, Screens.Show(Plain));
        Assert.Equal(1, first.TimesShown);

        // The handler asks for the same kind while the first screen is still closing, so the
        // manager must have forgotten the old one by then or it would hand it back.
        first.onClose += _ => Screens.Show(Plain);
        Screens.Hide(Plain);
        Step();
        Assert.False(first.Exists());
        Assert.True(Screens.TryGetScreen(Plain).Exists());
    }

    [Fact]
    public void Popups_cover_what_is_under_them_and_the_back_key_uncovers_one_layer_at_a_time()
    {
        BaseScreen[] layers = [Screens.Show(Plain), Screens.Show(Popup), Screens.Show(SecondPopup)];
        bool? uncoveredForOpener = null;
        // Notes whether the bottom screen is already active when the popup's handler runs, because
        // an opener may want to use its screen at once.
        layers[1].onClose += _ => uncoveredForOpener = layers[0].SceneObject.ActiveSelf;
        Step();
        Assert.Same(layers[2], OnlyActive());

        Press(Key.Escape);
        Assert.Same(layers[1], OnlyActive());
        Press(Key.Escape);
        Assert.Same(layers[0], OnlyActive());
        Assert.True(uncoveredForOpener);
        // The plain screen does not close on the back key, so a third press leaves it standing.
        Press(Key.Escape);
        Assert.Same(layers[0], OnlyActive());

        BaseScreen OnlyActive() => Assert.Single(layers, screen => screen.IsActiveAndEnabled);
    }

    [Fact]
    public void The_music_is_quiet_under_a_popup_and_comes_back_after_the_last()
    {
        Screens.Show(Popup);
        Screens.Show(SecondPopup);
        Run(1f);
        Screens.Hide(SecondPopup);
        Run(1f);
        Screens.Hide(Popup);
        Run(1f);
        Assert.Equal(AudioManager.Config.MusicSoundDefault, ThemeVolume, 0.01f);

        Screens.Show(Popup);
        Run(1f);
        Assert.Equal(AudioManager.Config.MusicSoundQuiet, ThemeVolume, 0.01f);
    }

    [Fact]
    public void A_close_waits_for_every_animation_and_happens_once_however_often_it_is_asked_for()
    {
        var screen = Screens.Show<CountingScreen>(Fading);
        int closes = 0;
        screen.onClose += _ => closes++;
        Step();
        screen.Close();
        // The screen has CloseOnBack set, so this is a second request to close during the fade.
        Press(Key.Escape);
        // After 0.4 seconds the slow fade still runs and must hold the screen; the further second
        // is enough to end it.
        Run(0.4f);
        Assert.True(Screens.IsScreenShown(Fading));

        Run(1f);
        Assert.Equal((1, 1, false), (closes, screen.TimesClosing, screen.Exists()));
        // One message for each of the two animators, so neither was skipped or counted twice.
        Assert.Equal(2, Logged.Count(entry => entry.Message.Contains("close animation finished", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_close_that_meets_a_popup_still_finishes(bool popupComesFirst)
    {
        BaseScreen screen = Screens.Show(Fading);
        Step();
        if (popupComesFirst)
        {
            Screens.Show(Popup);
        }

        screen.Close();
        // If the popup came first, this returns the one already shown; otherwise it covers the
        // screen in the middle of its fade. Either way a single frame must end the close, although
        // the slow fade would need far longer.
        Screens.Show(Popup);
        Step();
        Assert.False(screen.Exists() || Screens.IsScreenShown(Fading));
        Screens.Hide(Popup);
    }

    [Fact]
    public void A_popup_that_opens_over_a_closing_one_keeps_the_screens_covered_until_it_closes_itself()
    {
        BaseScreen under = Screens.Show(Plain);
        BaseScreen settings = Screens.Show(UIScreens.SettingsScreen);
        Step();
        settings.Close();
        Screens.Show(Popup);
        // Long enough for the settings to finish closing, which must not uncover the plain screen
        // or raise the music while the new popup is up.
        Run(1f);
        Assert.False(under.SceneObject.ActiveSelf || settings.Exists());
        Assert.Equal(AudioManager.Config.MusicSoundQuiet, ThemeVolume, 0.01f);

        Screens.Hide(Popup);
        Assert.True(under.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_kind_without_a_template_is_named_and_not_recorded()
    {
        Assert.Contains("LuckyChest", Assert.Throws<InvalidOperationException>(() => Screens.Show(UIScreens.LuckyChest)).Message);
        // A failed Show must leave no entry behind, or the kind would count as shown without a
        // screen.
        Assert.False(Screens.IsScreenShown(UIScreens.LuckyChest));
    }

    [Theory]
    [InlineData(SafeAreaAlign.Top, 1f)]
    [InlineData(SafeAreaAlign.Bottom, 0f)]
    public void An_element_is_pinned_to_the_edge_of_the_safe_area(SafeAreaAlign align, float edge)
    {
        UiRect rect = Canvas.Group("Bar");
        rect.SceneObject.Add(new AdjustToSafeArea { align = align });
        Step();
        // Both anchors share one height, so Top gives (0, 1) and (1, 1): the full width, pinned to
        // a single edge.
        Assert.Equal((new Vector2(0f, edge), new Vector2(1f, edge)), (rect.AnchorMin, rect.AnchorMax));
    }

    /// <summary>
    /// Counts its hooks, so that a test can tell a hook that ran twice from one that ran once.
    /// </summary>
    private sealed class CountingScreen(UIScreens kind) : BaseScreen
    {
        public int TimesShown { get; private set; }

        public int TimesClosing { get; private set; }

        public override UIScreens GetScreenType() => kind;

        public override void AfterShown() => TimesShown++;

        protected override void OnClosing() => TimesClosing++;
    }
}
