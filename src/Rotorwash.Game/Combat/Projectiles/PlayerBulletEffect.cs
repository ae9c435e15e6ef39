namespace Rotorwash.Game.Combat;

/// <summary>How a bullet's victims bleed and die, where that differs from their own way.</summary>
public sealed class PlayerBulletEffect
{
    internal Material? _simpleMaterial;

    public bool IsCustomBlood { get; init; }
    public PoolItemType DamageBloodEffect { get; init; }
    public PoolItemType KillBloodEffect { get; init; }

    /// <summary>The victim dissolves: in the death material, over the death time, towards the target colour.</summary>
    public bool IsCustomDeath { get; init; }

    public float DeathTime { get; init; }
    public Color TargetColor { get; set; } = Color.Black;

    /// <summary>For damage that comes from no bullet.</summary>
    public static PlayerBulletEffect GetDefault() => new();

    public Material? GetDeathMaterial() => _simpleMaterial;
}
