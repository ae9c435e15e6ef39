namespace Rotorwash.Game.Combat;

/// <summary>The layers that colliders live on. The values are layer numbers; <see cref="LayerMaskCustom"/> has the bits.</summary>
public enum Layers
{
    Default = 0,
    IgnoreRaycast = 2,
    Ui = 5,
    UIAlwaysOn = 11,
    Enemy = 12,
    Hostage = 14,
    Player = 15,
    Explosive = 16,

    /// <summary>Scenery that stops shots and blocks the aim.</summary>
    Hard = 18,

    /// <summary>Loose pieces that stop nothing.</summary>
    Soft = 19,

    /// <summary>Scenery that stops shots and reacts to them.</summary>
    HardCustomInteraction = 20,

    /// <summary>Things that react to a shot and let it through, such as glass.</summary>
    SoftCustomInteraction = 21,

    Shield = 22,

    /// <summary>Broken glass, which meets nothing but floors and walls.</summary>
    Shard = 23,
}
