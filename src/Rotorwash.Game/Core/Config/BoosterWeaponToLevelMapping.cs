namespace Rotorwash.Game.Core;

/// <summary>The trial weapons that are fixed to levels, as the remote setting lists them.</summary>
public sealed class BoosterWeaponToLevelMapping
{
    public WeaponIdToLevelMapping[] mappings = [];
}

public struct WeaponIdToLevelMapping
{
    public int id;
    public int level;
}

/// <summary>A gun type of the trial rotation, and the level from which it takes part.</summary>
public sealed record TryGunSequenceElement(WeaponCustomizationConfig.GunType GunType, int StartLevel);
