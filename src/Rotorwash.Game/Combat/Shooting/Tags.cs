namespace Rotorwash.Game.Combat;

/// <summary>The scene-object tags that the game compares.</summary>
public static class Tags
{
    public const string Floor = "Floor";

    /// <summary>A collider of a character that blasts can hurt.</summary>
    public const string KillableRagdoll = "KillableRagdoll";

    /// <summary>A prop that reacts to blasts.</summary>
    public const string TargetExplosion = "ITargetExplosion";
}
