/*
 * Registers the recipes of three popups that follow a broken egg. Register gives each builder to
 * Panels.Popup, which yields the recipe that ScreenTemplates keeps under the screen's kind. A
 * builder receives the screen component and an empty panel, makes the widgets from top to bottom,
 * and stores the ones that the screen drives in its fields. Showcase serves the two popups that
 * display a gun, while Command and OnPad serve the keypad alone.
 */
using System.Globalization;

namespace Rotorwash.Content;

/// <summary>The way from a broken egg to its gun: the code, the keypad, the prize.</summary>
internal static class EggScreens
{
    private const float ButtonWidth = 460f;
    /// <summary>
    /// Three keys and two gaps make a row 3 * 168 + 2 * 16 = 536 wide, which has to stay within the
    /// panel's ItemWidth, because the pad is made just that wide.
    /// </summary>
    private const float KeyWidth = 168f;
    private const float KeyHeight = 116f;
    private const float KeyGap = 16f;

    public static void Register()
    {
        ScreenTemplates.Add(UIScreens.EggCodeScreen, Panels.Popup<EggCodeScreen>("egg_found", Reveal));
        ScreenTemplates.Add(UIScreens.BonusEggScreen, Panels.Popup<BonusEggScreen>("egg_keypad", Keypad));
        ScreenTemplates.Add(UIScreens.BonusEggPopupScreen, Panels.Popup<BonusEggPopupScreen>("egg_new_gun", Prize));
    }

    private static void Reveal(EggCodeScreen screen, Panel panel)
    {
        screen._closeButton = panel.CloseButton;
        screen._gunParent = Showcase(panel);
        screen._codeText = panel.Well(96f).Text("", TextStyle.Body with { Size = 62f }).Fill(new Insets(24f, 8f));

        // The note and the video button share one column, so that the screen can switch both
        // through its single video object. The exchange button stands outside both alternatives
        // and keeps its place under either.
        ColumnLayout offer = panel.Column().Named("Partial");
        offer.Text("", TextStyle.Note, lines: 2).Localised("egg_partial_note");
        screen._videoButton = offer.Button("", ButtonStyle.Video).Localised("egg_reveal").Wide(ButtonWidth);
        screen.video = offer.SceneObject;
        screen.normal = panel.Text("", TextStyle.Note, lines: 2).Localised("egg_complete_note").Named("Complete").SceneObject;
        screen._exchangeButton = panel.Button("", ButtonStyle.Go).Localised("egg_keypad").Wide(ButtonWidth);
    }

    private static void Keypad(BonusEggScreen screen, Panel panel)
    {
        screen._closeButton = panel.CloseButton;
        screen.RegisterScreenAnimator(panel.Animator);
        panel.Text("", TextStyle.Note, lines: 2).Localised("egg_keypad_note");
        Image display = panel.Well(112f);
        display.Icon(Icons.Egg, 84f).Pin(Anchor.Left, 14f);
        screen.Code = display.Text("", TextStyle.Body with { Size = 76f }).Fill(new Insets(104f, 6f));

        // As on a telephone: the zero stands under the nine others, between the two commands.
        UiRect pad = panel.Space(panel.ItemWidth, 4f * KeyHeight + 3f * KeyGap).Named("Pad");
        // The digits are made in order from 0 to 9 in a group of their own, so their order there
        // matches their value. The two commands hang on the pad itself and stay out of that
        // sequence.
        screen.Keys = pad.Group("Keys").Transform;
        foreach (int digit in Enumerable.Range(0, 10))
        {
            Button key = screen.Keys.Button(digit.ToString(CultureInfo.InvariantCulture), ButtonStyle.Neutral);
            // Digits 1 to 9 take places 0 to 8, and 0 takes place 10, the middle of the last row.
            OnPad(key, digit == 0 ? 10 : digit - 1).Caption.FontSize = 60f;
        }

        // Place 9 is column 0 of row 3, by remainder and whole division, so its centre lies at
        // (-184, -198). Place 11 mirrors it at (184, -198), with the zero between them.
        screen._resetButton = OnPad(Command(pad, Icons.Restart, ButtonStyle.Close), 9);
        screen._exchangeButton = OnPad(Command(pad, Icons.Next, ButtonStyle.Go), 11);
    }

    private static void Prize(BonusEggPopupScreen screen, Panel panel)
    {
        screen.RegisterScreenAnimator(panel.Animator);
        screen._gunParent = Showcase(panel);
        screen._gunName = panel.Text("", TextStyle.Body with { Size = 46f });
        screen._fetchButton = panel.Button("领取", ButtonStyle.Go).Named("Continue");
        screen.SceneObject.Celebrate();
    }

    private static Transform Showcase(Panel panel) => panel.PrizeWindow(360f, ButtonStyle.Special).ModelStand(0.48f, yaw: 50f).Transform;

    private static Button Command(UiRect pad, Sprite icon, ButtonStyle style)
    {
        Button button = pad.BlankButton(style).Named(icon.Name);
        button.Face.Icon(icon, 76f);
        return button;
    }

    /// <summary>Places are counted in reading order.</summary>
    private static Button OnPad(Button key, int place) =>
        key.Sized(KeyWidth, KeyHeight).At((place % 3 - 1) * (KeyWidth + KeyGap), (1.5f - place / 3) * (KeyHeight + KeyGap));
}
