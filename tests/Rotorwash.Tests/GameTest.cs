using Rotorwash.Content;

namespace Rotorwash.Tests;

/// <summary>An <see cref="EngineTest"/> with the game's content and the publisher's objects, default settings and an empty bus.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        GameStatics.Restore();
        GameContent.Register();
        Bus.Clear();
        Zt.AndroidBridge.Attach(Host);
        VeltoKitApp.init("", "");
        PublisherObjects.Create();
    }

    /// <summary>Stands for the publisher's host. No advert is ready until the test says so.</summary>
    protected RecordingHost Host { get; } = new();

    protected static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    /// <summary>The remote settings of this test, to be changed at will.</summary>
    protected static VeltoKitGameConfig Settings => VeltoKit.gameConfig;

    /// <summary>The base's root, focused on a first floor that is never built.</summary>
    protected static void EnterEmptyBase()
    {
        var root = new SceneObject("Base");
        Camera camera = root.Add<Camera>();
        root.Add<BaseCameraController>();
        root.Add(new MyBaseContorller { Enabled = false, mainCamera = camera });
    }

    /// <summary>Collects every event of that class from now on.</summary>
    protected static List<T> Record<T>() where T : GameEvent
    {
        List<T> events = [];
        Bus.AddListener<T>(events.Add);
        return events;
    }
}
