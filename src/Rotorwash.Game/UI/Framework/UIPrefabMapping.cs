namespace Rotorwash.Game.UI;

public sealed record SinglePrefabMapping(UIScreens type, GameObjectLink prefab);

public sealed record SingleComponentMapping(UIComponents type, GameObjectLink prefab);

/// <summary>Names the template of each screen and of each shared piece.</summary>
public sealed class UIPrefabMapping
{
    public const string ResourcePath = "Configs/UiPrefabMapping";

    public List<SinglePrefabMapping> mapping { get; init; } = [];

    public List<SingleComponentMapping> components { get; init; } = [];
}
