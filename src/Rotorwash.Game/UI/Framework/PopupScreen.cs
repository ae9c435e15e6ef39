namespace Rotorwash.Game.UI;

/// <summary>A modal screen: while it is open the screens under it are inactive and the music is quieter.</summary>
public abstract class PopupScreen : BaseScreen
{
    public override void Show()
    {
        // Covering first: it may finish another popup's close, which turns the music up.
        ScreenManager.Instance.PushAllScreensToStack();
        AudioManager.Config.FadeMainTheme(quiet: true);
        onClose += PopScreenStackOnClose;
        onClose += RestoreMusicOnClose;
        CloseOnBack = true;
        base.Show();
    }

    private static void PopScreenStackOnClose(BaseScreen screen) => ScreenManager.Instance.PopScreensStack();

    private static void RestoreMusicOnClose(BaseScreen screen) => AudioManager.Config.FadeMainTheme(quiet: false);
}
