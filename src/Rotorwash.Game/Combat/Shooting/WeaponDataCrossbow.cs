namespace Rotorwash.Game.Combat;

/// <summary>A gun with a shot animation of its own.</summary>
public sealed class WeaponDataCrossbow : WeaponData
{
    public const string ShootTrigger = "Shoot";

    internal Animator _animator = null!;

    public override void ShootEffects()
    {
        base.ShootEffects();
        _animator.SetTrigger(ShootTrigger);
    }
}
