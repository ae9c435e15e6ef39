namespace Rotorwash.Game.Combat;

public enum BoosterType
{
    Shield,
    Weapon,
}

/// <summary>A booster as the offer screen shows it.</summary>
public abstract class BoosterDescription(BoosterType type)
{
    public BoosterType Type { get; } = type;

    public required Sprite Icon { get; init; }

    /// <summary>The key of its name among the strings.</summary>
    public required string Name { get; init; }

    /// <summary>Its preview, whose root carries an <see cref="IBoosterTemplate"/>.</summary>
    public required Template BuyMenuTemplatePrefab { get; init; }
}

public sealed class ShieldBoosterDescription() : BoosterDescription(BoosterType.Shield)
{
    public const float DefaultActiveTime = 0.4f;

    /// <summary>How long a bubble stays open once the last bullet has arrived.</summary>
    public float ActiveTimeInSeconds { get; init; } = DefaultActiveTime;
}

public sealed class WeaponBoosterDescription() : BoosterDescription(BoosterType.Weapon);
