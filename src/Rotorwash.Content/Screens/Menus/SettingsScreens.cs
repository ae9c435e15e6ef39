/*
 * Registers the recipes for two popups, the settings and the pause. Both call Switches first and
 * SmallPrint last, which fill the fields of a SettingsScreen; the pause can share them because its
 * screen is a SettingsScreen too. In between, the settings add their links and the pause its home
 * and resume buttons. Switch and Link build the single controls.
 */
namespace Rotorwash.Content;

/// <summary>The settings, and the pause, which is the settings with a way on and a way home.</summary>
internal static class SettingsScreens
{
    private const float LinkWidth = 268f;
    private const float LinkHeight = 76f;

    public static void Register()
    {
        ScreenTemplates.Add(UIScreens.SettingsScreen, Panels.Popup<SettingsScreen>("settings_title", (screen, panel) =>
        {
            Switches(screen, panel);

            UiRect policies = panel.Space(panel.ItemWidth, LinkHeight).Named("Policies");
            // The links end flush with the space, as their places are measured from its middle.
            // With an item width of 600 the offset is 166, so the right link runs from 32 to 300;
            // below 536 the two would overlap.
            float offset = (panel.ItemWidth - LinkWidth) * 0.5f;
            screen._PrivatePolicyButton = Link(policies, Message("host_privacy_title")).At(-offset, 0f)
                .AsPublisherButton(MyButton.eButtonType.PrivatePolicy);
            Link(policies, Message("host_agreement_title")).At(offset, 0f).AsPublisherButton(MyButton.eButtonType.UserAgreement);

            RowLayout extras = panel.Row(spacing: 16f);
            Link(extras, "更多游戏").AsPublisherButton(MyButton.eButtonType.MoreGames);
            Link(extras, "意见反馈").AsPublisherButton(MyButton.eButtonType.Feeback);
            SmallPrint(screen, panel);
        }));

        ScreenTemplates.Add(UIScreens.PauseScreen, Panels.Popup<PauseScreen>("pause_title", (screen, panel) =>
        {
            Switches(screen, panel);
            RowLayout choices = panel.Row();
            screen._homeButton = choices.IconButton(Icons.Home).Wide(128f);
            screen._resumeButton = choices.Button("", ButtonStyle.Go, Icons.Play).Localised("continue");
            SmallPrint(screen, panel);
        }));
    }

    private static void Switches(SettingsScreen screen, Panel panel)
    {
        screen._centerAnimator = panel.Animator;
        screen._closeButton = panel.CloseButton;
        screen._soundsSwitchButton = Switch(panel, Icons.Sound, "settings_sound");
        screen._musicSwitchButton = Switch(panel, Icons.Music, "settings_music");
        screen._hapticSwitchButton = Switch(panel, Icons.Vibration, "settings_vibration");
        screen._bloodSwitchButton = Switch(panel, Icons.Blood, "settings_blood");
    }

    private static void SmallPrint(SettingsScreen screen, Panel panel)
    {
        screen._gdprButton = Link(panel, Message("settings_consent"));
        // Loose keeps this button out of the panel's layout, so it sits in the corner without
        // taking a row.
        screen._gmButton = panel.Button("GM", ButtonStyle.Special).Sized(128f, 84f).Loose().At(Anchor.BottomRight, -70f, 20f);
        screen._versionTextField = panel.Text("", TextStyle.Note).Named("Version");
    }

    /// <summary>The whole line is the button.</summary>
    private static SwitchButton Switch(Panel panel, Sprite icon, string nameKey)
    {
        const float TrackWidth = 150f;
        Image row = panel.SettingRow(icon, nameKey, TrackWidth).Localised(nameKey);
        row.SceneObject.Add<Button>();
        row.SceneObject.Add<ButtonSound>();
        // Both faces are built in this one track, and SwitchButton gets the state and the caption
        // of each to choose between. TrackWidth also goes to SettingRow, so that row and track
        // agree on the room taken.
        UiRect track = row.Space(TrackWidth, 64f).Pin(Anchor.Right, 18f);
        (SwitchFace off, SwitchFace on) = (track.SwitchFace(isOn: false), track.SwitchFace(isOn: true));
        return row.SceneObject.Add(new SwitchButton
        {
            _onState = on.State,
            _offState = off.State,
            _onTextField = on.Caption,
            _offTextField = off.Caption,
        });
    }

    /// <summary>
    /// Reads the text at once, while the popup is being built, since Link takes a finished caption;
    /// Localised is handed the key instead.
    /// </summary>
    private static string Message(string key) => LocalisedString.GetLocalisedString(key);

    private static Button Link(SceneElement parent, string caption)
    {
        Button button = parent.Button(caption, ButtonStyle.Neutral).Sized(LinkWidth, LinkHeight);
        // The insets leave 232 by 64 of the link's 268 by 76 for the words.
        button.Caption.Fill(new Insets(18f, 6f)).FontSize = TextStyle.Small.Size;
        return button;
    }
}
