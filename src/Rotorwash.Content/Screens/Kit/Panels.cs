namespace Rotorwash.Content;

/// <summary>Words for panels and popups.</summary>
/// <example><code>
/// Panel panel = root.Popup("Paused");
/// screen._animator = panel.Animator;
/// screen._close = panel.CloseButton;
/// screen._music = panel.SettingRow(Icons.Music, "Music").Toggle().Pin(Anchor.Right);
/// RowLayout choices = panel.Row();
/// screen._home = choices.IconButton(Icons.Home);
/// screen._resume = choices.Button("Continue", ButtonStyle.Go);
/// </code></example>
public static class Panels
{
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
