/*
 * Registers the three screens of the base. The two for customising are grid sheets that differ in
 * their cells and in what fills the header, tabs or a title. Main is laid out by hand: it adds the
 * screen component first, then passes it to Floating, SpeedUp and NextStep, which build their
 * parts and store them in its fields. The follow group and the next-step card start hidden.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Content;

/// <summary>The screens of the base. The main one keeps to the top and the bottom, clear of the focused floor.</summary>
internal static class BaseScreens
{
    private const float CardWidth = 690f;
    /// <summary>
    /// Two steps and the gap of 12 between them take 644 units, which fits the card's 690. A third
    /// beside them would not.
    /// </summary>
    private const float StepWidth = 316f;

    public static void Register()
    {
        ScreenTemplates.Add(UIScreens.BaseBuildMainScreen, Main);
        ScreenTemplates.Add(UIScreens.BaseBuildCustomizeScreen, root =>
        {
            var screen = new BaseBuildCustomizeScreen();
            // The tabs stand in the header that GridSheet returns, so they can be set only after
            // it has run.
            screen._tabs = root.GridSheet(screen, ItemGrids.Cell).Header.Tabs(SkinType.Head, SkinType.Body, SkinType.Legs, SkinType.Gun);
        });
        ScreenTemplates.Add(UIScreens.BaseBuildHelicopterScreen, root => root
            .GridSheet(new BaseBuildHelicopterCustomiseScreen(), ItemGrids.HelicopterCell).Header
            .Text("", TextStyle.Title).Localised("customise_hangar").Fill(6f));
    }

    private static void Main(SceneObject root)
    {
        var screen = root.Fill().Add<BaseBuildMainScreen>();
        screen._touchArea = root.Part("Touch", new PointerArea()).Fill();
        // The group has no size of its own and serves as a point from which the buttons hang.
        Floating(screen, root.Space(0f, 0f).Named("Follow").Hidden());

        UiRect stage = root.WideStage();
        screen.ButtonBack = stage.IconButton(Icons.Back).Pin(Anchor.TopLeft);
        screen._moneyParent = stage.MoneySlot();
        screen._profitOnline = Rate(stage, "base_online", top: 26f);
        // The first pill is 52 high and starts at 26, so it ends at 78 and leaves a gap of 6 above
        // this one.
        screen._profitOffline = Rate(stage, "base_offline", top: 84f);
        SpeedUp(screen, stage.BlankButton(ButtonStyle.Video).Named("SpeedUp").Sized(132f, 136f).Pin(Anchor.TopRight, 24f, 150f));
        NextStep(screen, stage.Space(CardWidth, 282f).Named("NextStep").Pin(Anchor.Bottom).Hidden());
    }

    private static Label Rate(UiRect stage, string key, float top)
    {
        Image pill = stage.Space(340f, 52f).Named("Rate").Pin(Anchor.TopLeft, 152f, top).Box(UiColors.Smoke, Pictures.Pill);
        // Of the pill's 340 units the caption gets 20 to 136 and the amount 196 to 320. The coin
        // of 48, just left of the middle, fills 144 to 192 between them. Longer captions or
        // amounts need these insets changed together.
        pill.Text("", TextStyle.Small.Left).Localised(key).Fill(new Insets(20f, 6f, 204f, 6f));
        pill.Icon(Icons.Money, 48f).At(-2f, 0f);
        return pill.Text("", TextStyle.Small.Right with { Size = 30f, Color = UiColors.Gold }).Fill(new Insets(196f, 4f, 20f, 4f));
    }

    private static void SpeedUp(BaseBuildMainScreen screen, Button button)
    {
        screen.ButtonOnlineEarnings = button;
        button.Face.Text("×3", TextStyle.Title).Sized(110f, 66f).Pin(Anchor.Top, 6f);
        button.Face.Icon(Icons.Video, 52f).At(Anchor.TopLeft, 2f, -4f);
        screen._profitimes = button.Face.Text("", TextStyle.Small with { Size = 30f }).Sized(116f, 40f).Pin(Anchor.Bottom, 4f);
        screen.NotProfiting = screen._profitimes.SceneObject;

        // This countdown takes the same place as the text above, so the screen gets both objects
        // separately, to show one or the other.
        Image running = button.Face.Space(116f, 38f).Pin(Anchor.Bottom, 4f).Box(UiColors.Ink, Pictures.Pill);
        running.Icon(Icons.Clock, 34f).Pin(Anchor.Left, 2f);
        screen._profitCountDown = running.Text("", TextStyle.Small).Fill(new Insets(36f, 2f, 8f, 2f));
        screen.InProfiting = running.SceneObject;
    }

    private static void Floating(BaseBuildMainScreen screen, UiRect group)
    {
        screen.FollowParent = group;
        screen.UnlockPlayer = Small("base_unlock", ButtonStyle.Go, Icons.Person);
        screen.UnlockHelicopter = Small("base_unlock", ButtonStyle.Go, Icons.Helicopter);
        screen.DecoratePlayer = Small("base_change", ButtonStyle.Neutral, Icons.Outfit);
        screen.DecorateHelicopter = Small("base_change", ButtonStyle.Neutral, Icons.Helicopter);

        // All four buttons are put at the same spot, 150 below the followed point, so two shown at
        // once would cover each other.
        Button Small(string key, ButtonStyle style, Sprite icon)
        {
            Button button = group.Button("", style, icon).Localised(key).Sized(280f, 96f).At(0f, -150f);
            button.Caption.FontSize = 34f;
            return button;
        }
    }

    private static void NextStep(BaseBuildMainScreen screen, UiRect group)
    {
        // The whole group is handed over, not just the row of steps, so showing or hiding it takes
        // the card, reward and progress along.
        screen.ButtonParent = group.SceneObject;
        Image card = group.Card(radius: 40f).Face;
        // Otherwise a tap on the card between its buttons could reach the touch area that fills
        // the screen behind it.
        card.BlocksPointer = true;
        card.Icon(Icons.Gift, 60f).Pin(Anchor.TopLeft, 24f, 10f);
        screen._textReward = card.Text("", TextStyle.Body.Left with { Size = 30f }).Sized(560f, 52f).Pin(Anchor.TopRight, 24f, 14f);

        screen.Progress = card.ProgressBar(ButtonStyle.Neutral).Sized(610f, 48f).Pin(Anchor.TopRight, 24f, 78f);
        screen.Progress.Icon(Icons.Diamond, 68f).At(Anchor.Left, 6f, 0f);
        screen._textProgress = screen.Progress.Text("", TextStyle.Small with { Size = 30f }).Fill(4f);

        // A hangar without its helicopter has two steps at once.
        RowLayout steps = card.Row(spacing: 12f).At(Anchor.Bottom, 0f, 70f);
        screen.ButtonDecoratePlayer = Step("base_unlock", Icons.Person);
        screen.ButtonHeli = Step("base_unlock", Icons.Helicopter);
        screen.ButtonZS = Step("base_decorate", Icons.Star);
        screen.ButtonBuild = Step("base_build", Icons.Hammer);

        Button Step(string key, Sprite icon) => steps.Button("", ButtonStyle.Go, icon).Localised(key).Sized(StepWidth, 110f);
    }
}
