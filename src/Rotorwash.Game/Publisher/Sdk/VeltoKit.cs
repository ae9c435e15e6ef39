namespace Rotorwash.Game.Publisher;

/// <summary>The game's side of the publisher's SDK.</summary>
public static class VeltoKit
{
    public const string CustomErrorEvent = "quarn_exception_custom";

    public static VeltoKitGameConfig gameConfig { get; internal set; } = new();

    public static void trackEvent(string name, string param, string param2) => Log.Info($"Event {name}: {param}, {param2}");
}
