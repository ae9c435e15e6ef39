using Rotorwash.Content;

namespace Rotorwash.Tests;

public abstract class PublisherTest : GameTest
{
    protected static korrinMgr Bridge => korrinMgr.instance;

    protected static bool ExitDialogIsOpen => Bridge.exitView!.SceneObject.ActiveSelf;

    /// <summary>Starts the bridge again, as at the start of a run, so that it asks the host anew.</summary>
    protected static void RestartBridge()
    {
        Bridge.SceneObject.DestroyNow();
        PublisherObjects.Create();
        Step();
    }

    /// <summary>Waits for its panel to pop in, then clicks it.</summary>
    protected static void Tap(Button button)
    {
        Run(0.4f);
        Click(button.Rect.ScreenBox.Center);
    }
}
