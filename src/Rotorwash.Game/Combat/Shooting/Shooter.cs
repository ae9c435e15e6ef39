/*
 * Keeps the ammunition count and the events of a shot, and leaves the firing to subclasses. The
 * base Shoot and StartShoot only raise their events, so an override has to call them:
 * DirectShooter does so after the last bullet and before the first.
 */
namespace Rotorwash.Game.Combat;

public class ShooterInitializer
{
    public int AmmoCount { get; init; }
    public bool IsInfinite { get; init; }
}

/// <summary>The player's trigger finger for one level: it turns aimed shots into bullets.</summary>
public abstract class Shooter(ShooterInitializer initializer)
{
    private readonly bool _isInfinite = initializer.IsInfinite;

    public event Action? Shown;
    public event Action? Hidden;
    public event Action? NoAmmo;
    public event Action? ShotStarted;
    public event Action? ShotPerformed;

    public int AmmoCount { get; private set; } = initializer.AmmoCount;

    public virtual void Shoot(RayHit hitInfo) => ShotPerformed?.Invoke();

    public virtual void StartShoot() => ShotStarted?.Invoke();

    public virtual void Show() => Shown?.Invoke();

    public virtual void Hide() => Hidden?.Invoke();

    public virtual void OnChangeAmmoAmount(int amount) => AmmoCount = amount;

    public virtual void Update()
    {
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so subclasses go through this
    /// method.
    /// </summary>
    protected void InvokeNoAmmo() => NoAmmo?.Invoke();

    protected void SpendAmmo()
    {
        if (!_isInfinite)
        {
            AmmoCount--;
        }
    }
}
