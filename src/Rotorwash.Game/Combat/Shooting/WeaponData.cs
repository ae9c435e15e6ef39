namespace Rotorwash.Game.Combat;

/// <summary>A gun: what it fires, how, and the flash, shell and camera kick of each shot.</summary>
public class WeaponData : Component
{
    private const float KickDegreesPerUnit = 3f;

    internal Transform[] _shootPoints = [];
    internal PoolItemType _shootEffect;
    internal Transform? _bulletShellPoint;
    internal PoolItemType _bulletShellPrefab;
    internal PoolItemType _bulletPrefab;
    internal Renderer _renderer = null!;
    internal Material _maskedMaterial = Material.Lit;
    internal Material _uiMaterial = Material.Lit;
    internal float _bulletSpeed;
    internal float _bulletImpulse;
    internal float _upBodyImpulse;
    internal float _forwardBodyImpulse;
    internal float _shootRate;
    internal int _burstCount = 1;
    internal float _burstRate;
    internal float _burstRecoilAdditionalAngle;
    internal float _dispersion;
    internal int _firstShotInTapDirectionRate = 1;
    internal float _shakeDuration;
    internal float _shakeStrength;
    internal float _shakeResetDuration;
    internal bool _isNormalDistribution;
    internal int _normalDistributionN = 4;
    internal int _damage;
    internal bool _isFakeDamage;

    private Tween? _kick;
    private int _shootPointIndex;

    public Transform ShootPoint => _shootPoints[_shootPointIndex];
    public PoolItemType BulletPrefab => _bulletPrefab;
    public float BulletSpeed => _bulletSpeed;
    public float BulletImpulse => _bulletImpulse;
    public float UpBodyImpulse => _upBodyImpulse;
    public float ForwardBodyImpulse => _forwardBodyImpulse;
    public int Damage => _damage;
    public bool IsFakeDamage => _isFakeDamage;

    /// <summary>The least game time between two shots.</summary>
    public float ShootRate => _shootRate;

    /// <summary>Bullets to a shot.</summary>
    public int BurstCount => _burstCount;

    /// <summary>Seconds between the bullets of a shot; at 0 they leave together.</summary>
    public float BurstRate => _burstRate;

    /// <summary>Degrees by which each bullet of a timed burst flies higher than the one before.</summary>
    public float BurstRecoilAdditionalAngle => _burstRecoilAdditionalAngle;

    /// <summary>The most that chance adds to a bullet's unit direction.</summary>
    public float Dispersion => _dispersion;

    /// <summary>In every so-manyth shot the first bullet is not dispersed.</summary>
    public int FirstShotInTapDirectionRate => _firstShotInTapDirectionRate;

    public bool IsNormalDistribution => _isNormalDistribution;
    public int NormalDistributionN => _normalDistributionN;

    /// <summary>Has the pool ready with what so many shots in a row put out.</summary>
    public void ReserveShots(int shots)
    {
        PoolManager.Reserve(_bulletPrefab, shots * Math.Max(1, _burstCount));
        PoolManager.Reserve(_shootEffect, shots);
        if (_bulletShellPoint is not null)
        {
            PoolManager.Reserve(_bulletShellPrefab, shots);
        }
    }

    /// <summary>Moves on to the next barrel.</summary>
    public void Shoot() => _shootPointIndex = (_shootPointIndex + 1) % _shootPoints.Length;

    public virtual void ShootEffects()
    {
        SpawnOn(ShootPoint, _shootEffect);
        if (_bulletShellPoint is not null)
        {
            SpawnOn(_bulletShellPoint, _bulletShellPrefab);
        }

        if (SceneLinks.MainCameraHolder.Exists())
        {
            Kick(SceneLinks.MainCameraHolder);
        }
    }

    /// <summary>For a gun that stands in a scrolling list.</summary>
    public virtual void EnableMasking() => _renderer.Material = _maskedMaterial;

    public void EnableUiMaterial() => _renderer.Material = _uiMaterial;

    // A pooled effect comes back with the size of whichever gun had it last.
    private static void SpawnOn(Transform point, PoolItemType effect) =>
        PoolManager.SpawnObject(effect, point)?.Transform.LocalScale = Vector3.One;

    private void Kick(Transform camera)
    {
        _kick?.Kill();
        _kick = Tweens.Sequence()
            .Append(camera.MoveLocalTo(new Vector3(0f, -_shakeStrength, _shakeStrength), _shakeDuration).Eased(Ease.OutCubic))
            .Join(camera.RotateLocalTo(Vector3.Right * (KickDegreesPerUnit * _shakeStrength), _shakeDuration).Eased(Ease.OutCubic))
            .Append(camera.MoveLocalTo(Vector3.Zero, _shakeResetDuration).Eased(Ease.OutCubic))
            .Join(camera.RotateLocalTo(Quaternion.Identity, _shakeResetDuration).Eased(Ease.OutCubic));
    }
}
