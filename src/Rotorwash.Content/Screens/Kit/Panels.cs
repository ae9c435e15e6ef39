namespace Rotorwash.Content;

/// <summary>Words for panels and popups.</summary>
/// <example><code>
/// ScreenTemplates.Add(UIScreens.PauseScreen, Panels.Popup&lt;PauseScreen&gt;("pause_title", (screen, panel) =>
/// {
///     screen._centerAnimator = panel.Animator;
///     screen._closeButton = panel.CloseButton;
///     RowLayout choices = panel.Row();
///     screen._homeButton = choices.IconButton(Icons.Home);
///     screen._resumeButton = choices.Button("", ButtonStyle.Go).Localised("continue");
/// }));
/// </code></example>
public static class Panels
{
    /// <summary>The recipe of a screen that is one popup, with the message of that key, if any, on its ribbon.</summary>
    public static Action<SceneObject> Popup<TScreen>(string? titleKey, Action<TScreen, Panel> build)
        where TScreen : BaseScreen, new() => root =>
    {
        Panel panel = root.Popup(titleKey is null ? null : LocalisedString.GetLocalisedString(titleKey));
        build(root.Add<TScreen>(), panel);
    };

    extension(SceneElement parent)
    {
        public Panel Panel(string? title = null, float width = Content.Panel.DefaultWidth) => Content.Panel.Build(parent, title, width);

        /// <summary>Makes this root a popup: a panel that pops in over a dimmed backdrop, and out again on "Disappear".</summary>
        public Panel Popup(string? title = null, float width = Content.Panel.DefaultWidth)
        {
            UiRect.Of(parent).Stretch();
            parent.Backdrop();
            parent.Playing(UiMotion.Popup);
            return parent.Panel(title, width);
        }
    }
}
