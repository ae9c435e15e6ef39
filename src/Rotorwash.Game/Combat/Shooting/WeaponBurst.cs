namespace Rotorwash.Game.Combat;

/// <summary>The bullets of one shot.</summary>
public sealed class WeaponBurst
{
    private readonly List<BulletController> _bullets = [];
    private bool _isComplete;

    public int BulletsCount => _bullets.Count;

    /// <summary>True until the last bullet has been fired and all have ended their flight.</summary>
    public bool IsAlive { get; private set; } = true;

    public void AddBullet(BulletController bullet) => _bullets.Add(bullet);

    public void Complete() => _isComplete = true;

    public void Update()
    {
        if (IsAlive && _isComplete && _bullets.TrueForAll(static bullet => bullet.IsDead))
        {
            IsAlive = false;
        }
    }
}
