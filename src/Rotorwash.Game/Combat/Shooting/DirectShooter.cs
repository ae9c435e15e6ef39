/*
 * Turns an aimed point into pooled bullets from the held guns. Shoot decides whether the shot may
 * go, starts the figure's turn and builds a tween sequence that later fires timed rounds or a
 * single volley, both through SingleShot. A shot has its own WeaponBurst, which joins _bursts once
 * the last bullet is out and which Update drops when its bullets are dead. The first gun sets the
 * timing and bullet count for the others. SceneLinks.WeaponHolder must be set before construction,
 * and LevelController.Player before the first accepted shot.
 */
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Combat;

public sealed class DirectShooterInitializer : ShooterInitializer
{
    public int BombConfigIndex { get; init; }
    /// <summary>
    /// Runs from the accepted tap to the first bullet; the guns' directions are taken when it ends.
    /// </summary>
    public float ShootDelay { get; init; }
    public float ShootAnimationDelay { get; init; }
    /// <summary>
    /// Added to BurstRate * BurstCount to give the time for which the figure holds its turn.
    /// </summary>
    public float ShootAnimationWaitTime { get; init; }
    public float ShootAnimationResetTime { get; init; }
}

/// <summary>Fires the guns in the player's hands straight at the aimed point, in timed bursts or in volleys.</summary>
public sealed class DirectShooter : Shooter
{
    // Bullets, flashes and shells outlive their shot by about this many more.
    private const int ShotsInFlight = 6;

    private readonly DirectShooterInitializer _params;
    private readonly List<WeaponData> _weaponData;
    private readonly WeaponData _mainWeapon;
    private readonly List<WeaponBurst> _bursts = [];

    private Tween? _weaponRotationSequence;
    /// <summary>
    /// Starts at the time of construction, so an unforced first shot also has to wait out
    /// ShootRate.
    /// </summary>
    private double _lastShootTime = GameTime.Now;
    /// <summary>
    /// Already 1 when the first shot fires, so a FirstShotInTapDirectionRate of 3 makes shots 3, 6
    /// and 9 the true ones, and a rate of 1 makes them all true. The rate is a divisor and must not
    /// be 0.
    /// </summary>
    private int _shotsMade;
    private bool _suppressNextShot;
    private Vector3? _forceNextPoint;

    public DirectShooter(DirectShooterInitializer initializer)
        : base(initializer)
    {
        _params = initializer;
        _weaponData = SceneLinks.WeaponHolder!.UpdateWeapon().ConvertAll(weapon => weapon.Get<WeaponData>());
        // Needs at least one gun in the holder; an empty list throws here.
        _mainWeapon = _weaponData[0];
        foreach (WeaponData weapon in _weaponData)
        {
            weapon.ReserveShots(ShotsInFlight);
        }

        // The bus forgets its listeners with the scene.
        GlobalEventDispatcher.Instance.AddListener<SuppressNextShot>(_ => _suppressNextShot = true);
        GlobalEventDispatcher.Instance.AddListener<ForceNextShot>(forced => _forceNextPoint = forced.TargetPoint);
    }

    private static Transform Figure => LevelController.Player!.Transform;

    public override void Shoot(RayHit hitInfo)
    {
        // Comes before the rate check, so the flag is used up by the next call even if that call
        // came too soon to fire. A forced point stays pending for the call after it.
        if (_suppressNextShot)
        {
            _suppressNextShot = false;
            return;
        }

        if (_forceNextPoint is { } forced)
        {
            // Only the point changes; the hit's other values still describe what was tapped.
            // Taking this branch skips the rate check, yet the shot still restarts the rate's
            // clock below.
            hitInfo = hitInfo with { Point = forced };
            _forceNextPoint = null;
        }
        else if (GameTime.Now - _lastShootTime < _mainWeapon.ShootRate)
        {
            return;
        }

        _lastShootTime = GameTime.Now;
        _shotsMade++;
        SceneLinks.WeaponHolder!.Shoot();
        RotateWeapon(DirectionOf(_mainWeapon, hitInfo.Point));
        ScheduleShot(hitInfo);
    }

    public override void Update()
    {
        foreach (WeaponBurst burst in _bursts)
        {
            burst.Update();
        }

        // A burst whose bullets have all ended has nothing left to follow.
        _bursts.RemoveAll(static burst => !burst.IsAlive);
    }

    /// <summary>Throws the figure right round to a direction, with an overshoot.</summary>
    public void WeaponRecoil(Vector3 nextHitDirection) =>
        Figure.RotateLocalTo(LocalLook(nextHitDirection), _mainWeapon.BurstRate).Eased(Ease.OutBack);

    private static Vector3 DirectionOf(WeaponData weapon, Vector3 target) => (target - weapon.ShootPoint.Position).Normalized;

    private static Quaternion LocalLook(Vector3 direction) => Quaternion.LookRotation(Figure.InverseTransformDirection(direction));

    /// <summary>
    /// Turns the direction towards straight up, and no further: one that is 10 degrees off vertical
    /// and asked to climb 15 climbs 10, so a long burst cannot tip over backwards.
    /// </summary>
    private static Vector3 Lift(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(MathF.Min(degrees, Vector3.Angle(direction, Vector3.Up)), Vector3.Cross(direction, Vector3.Up)) * direction;

    /// <summary>A point in the unit ball. Averaging several draws gathers the bullets towards the middle.</summary>
    private static Vector3 DrawNoise(WeaponData weapon)
    {
        // The mean of several points in the unit ball is still in the ball, so Dispersion remains
        // the upper limit however many draws are made.
        int draws = weapon.IsNormalDistribution ? weapon.NormalDistributionN : 1;
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < draws; i++)
        {
            sum += Rng.Shared.InsideUnitSphere();
        }

        return sum / draws;
    }

    private static void PlayWeaponSound()
    {
        SkinInfo skin = GlobalSettings.GetWeaponInUse();
        // A sound named by the skin wins; the gun type decides only when that name is empty.
        AudioManager.Play(skin.ShotSound.Length > 0 ? skin.ShotSound : skin.GunType switch
        {
            GunType.Automate or GunType.Smg => "ShotAuto",
            GunType.Shotgun => "ShotShotgun",
            GunType.Laser => "ShotLaser",
            GunType.Rocket or GunType.Special => "ShotRPG",
            GunType.Grenade => "ShotGrenade",
            _ => "ShotPistol",
        });
    }

    private static void DoHaptic(bool isShotgun)
    {
        if (RemoteConfigWrapper.ShotsHapticEnabled)
        {
            Haptics.Pulse(intensity: isShotgun ? 0.7f : 0.6f, sharpness: isShotgun ? 0f : 0.2f);
        }
    }

    private void ScheduleShot(RayHit hit)
    {
        // The burst and the directions belong to this shot alone, so a shot that starts before
        // another has finished does not mix with it. The first callback fills the directions in
        // the order of _weaponData, and the rounds rely on that order for their indices.
        var burst = new WeaponBurst();
        List<Vector3> directions = [];
        Sequence shot = Tweens.Sequence(owner: _mainWeapon).ByHand().AppendInterval(_params.ShootDelay).AppendCallback(() =>
        {
            StartShoot();
            foreach (WeaponData weapon in _weaponData)
            {
                directions.Add(DirectionOf(weapon, hit.Point));
            }
        });

        // With a delay of 0.05, a BurstRate of 0.1 and a BurstCount of 3, rounds leave at 0.05,
        // 0.15 and 0.25, and the closing callback runs at 0.35.
        if (_mainWeapon.BurstRate > 0f)
        {
            for (int i = 0; i < _mainWeapon.BurstCount; i++)
            {
                // The callbacks run after the loop has ended and would share its one variable, so
                // without this copy they would all see BurstCount.
                int round = i;
                shot.AppendCallback(() => FireRound(round, directions, burst)).AppendInterval(_mainWeapon.BurstRate);
            }
        }
        else
        {
            shot.AppendCallback(() => FireVolley(directions, burst));
        }

        shot.AppendCallback(() =>
        {
            // Update walks _bursts, so a burst enters the list only when it is complete. The base
            // call then raises ShotPerformed.
            burst.Complete();
            _bursts.Add(burst);
            base.Shoot(hit);
        });
    }

    /// <summary>One bullet from each gun; the muzzle climbs from round to round.</summary>
    private void FireRound(int round, List<Vector3> directions, WeaponBurst burst)
    {
        for (int i = 0; i < _weaponData.Count; i++)
        {
            WeaponData weapon = _weaponData[i];
            // With an added angle of 2 degrees, rounds 0, 1 and 2 are lifted by 0, 2 and 4. The
            // lift starts from the first direction each time and does not accumulate.
            Vector3 direction = Lift(directions[i], round * weapon.BurstRecoilAdditionalAngle);
            SingleShot(direction, burst, ignoreDispersion: round == 0 && i == 0 && IsTrueShot(weapon), weapon);
            // Must come before weapon.Shoot, which moves ShootPoint on to the next barrel; the
            // flash belongs at the one that has just fired.
            weapon.ShootEffects();
            weapon.Shoot();
        }

        PlayWeaponSound();
        DoHaptic(isShotgun: false);
    }

    private void FireVolley(List<Vector3> directions, WeaponBurst burst)
    {
        for (int pellet = 0; pellet < _mainWeapon.BurstCount; pellet++)
        {
            for (int i = 0; i < _weaponData.Count; i++)
            {
                WeaponData weapon = _weaponData[i];
                // On a true shot every gun gets one undispersed pellet, whereas a timed burst
                // grants it to the first gun only.
                SingleShot(directions[i], burst, ignoreDispersion: pellet == 0 && IsTrueShot(weapon), weapon);
                weapon.Shoot();
            }
        }

        _mainWeapon.ShootEffects();
        PlayWeaponSound();
        DoHaptic(isShotgun: _mainWeapon.BurstCount > 1);
    }

    /// <summary>Whether this is one of the shots whose first bullet goes exactly where it was aimed.</summary>
    private bool IsTrueShot(WeaponData weapon) => _shotsMade % weapon.FirstShotInTapDirectionRate == 0;

    private void SingleShot(Vector3 hitDirection, WeaponBurst burst, bool ignoreDispersion, WeaponData weapon)
    {
        BulletController bullet = BulletFactory.CreateBullet(weapon);
        if (bullet.HasKillcam)
        {
            // Gets the direction before dispersion, and the count before this bullet is added, so
            // the first bullet of a shot passes 0.
            KillEnemyCameraAnimator.TryStart(bullet.Transform, hitDirection, weapon.BulletSpeed, weapon.Damage, burst.BulletsCount);
        }

        if (!ignoreDispersion)
        {
            // The sum is not normalised again, so dispersion touches speed as well as direction:
            // at 0.1 the velocity is 0.9 to 1.1 times BulletSpeed.
            hitDirection += DrawNoise(weapon) * weapon.Dispersion;
        }

        Vector3 velocity = hitDirection * weapon.BulletSpeed;
        bullet.Init(velocity, weapon.BulletImpulse, weapon.Damage, weapon.IsFakeDamage, weapon.UpBodyImpulse, weapon.ForwardBodyImpulse);
        burst.AddBullet(bullet);
        SpendAmmo();
    }

    /// <summary>Turns the figure halfway to the target for as long as the shot lasts.</summary>
    private void RotateWeapon(Vector3 hitDirection)
    {
        Quaternion halfway = Quaternion.Lerp(LocalLook(hitDirection), Quaternion.Identity, 0.5f);
        // A turn still running from the last shot would pull the same rotation another way.
        _weaponRotationSequence?.Kill();
        _weaponRotationSequence = Tweens.Sequence()
            .Append(Figure.RotateLocalTo(halfway, _params.ShootAnimationDelay))
            .AppendInterval(_mainWeapon.BurstRate * _mainWeapon.BurstCount + _params.ShootAnimationWaitTime)
            .Append(Figure.RotateLocalTo(Quaternion.Identity, _params.ShootAnimationResetTime).Eased(Ease.InOutSine));
    }
}
