namespace Rotorwash.Game.Core;

public static class SceneNames
{
    public const string Gameplay = "GameplayScene";

    /// <summary>The hub of the live event.</summary>
    public const string City = "City";

    public const string BaseBuild = "BaseBuildScene";

    /// <summary>Holds nothing, to see what memory stays in use.</summary>
    public const string Empty = "Scenes/Empty";
}
