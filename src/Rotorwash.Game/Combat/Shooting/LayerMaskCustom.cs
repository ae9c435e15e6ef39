namespace Rotorwash.Game.Combat;

/// <summary>The masks that the game's physics queries use.</summary>
public static class LayerMaskCustom
{
    public const int Default = 1 << (int)Layers.Default;
    public const int Ui = 1 << (int)Layers.Ui;
    public const int UIAlwaysOn = 1 << (int)Layers.UIAlwaysOn;
    public const int Enemy = 1 << (int)Layers.Enemy;
    public const int Hostage = 1 << (int)Layers.Hostage;
    public const int Player = 1 << (int)Layers.Player;
    public const int Explosive = 1 << (int)Layers.Explosive;
    public const int Hard = 1 << (int)Layers.Hard;
    public const int Soft = 1 << (int)Layers.Soft;
    public const int HardCustomInteraction = 1 << (int)Layers.HardCustomInteraction;
    public const int SoftCustomInteraction = 1 << (int)Layers.SoftCustomInteraction;
    public const int Shield = 1 << (int)Layers.Shield;

    public const int Character = Enemy | Hostage;

    /// <summary>The environment: everything that stops a shot.</summary>
    public const int HardAll = Hard | HardCustomInteraction;

    /// <summary>What an enemy can stand on.</summary>
    public const int Support = Default | HardAll | Soft | SoftCustomInteraction;

    /// <summary>What aim assist and the kill camera regard as worth hitting.</summary>
    public const int AimTarget = Enemy | Explosive;

    /// <summary>What ends the flight of a cat or a rocket before it reaches a wall.</summary>
    public const int ProjectileBody = Character | Explosive;

    /// <summary>What a player's bullet touches on its way to a wall.</summary>
    public const int BulletSweep = ProjectileBody | SoftCustomInteraction;
}
