/*
 * Moves a breakable sphere through a box of the chunk, turning it back from the box's sides and
 * from scenery, and counts hits until it breaks. Init must set the box and the health before the
 * first update, and OnStart picks the heading. A break calls Collect, which a subclass may
 * override, and starts the fade; Hide starts the same fade without a reward. From then on _isDead
 * stops movement and further damage, and the object destroys itself when _deathTimer runs out.
 */
namespace Rotorwash.Game.Meta;

/// <summary>A ball of the live event's energy that bounces about a chunk until it is broken or the fight there is over.</summary>
public class EnergySphere : Component, IHitTarget, IExplosionTarget
{
    public const float Radius = 0.43f;

    private const float RoomSide = 6f;
    private const float Headroom = 3f;
    private const float ProbeLength = 3f;
    private const float FadeSeconds = 0.5f;

    internal float _minSpeed;
    internal float _maxSpeed;
    internal int _maxHealth;

    /// <summary>The real seconds between two bullets that count.</summary>
    internal float _shootRateLimit;

    internal SceneObject _sphereObject = null!;

    /// <summary>The cracked shell, which takes the whole one's place at the first hit.</summary>
    internal SceneObject _spherePieces = null!;

    internal ParticleEmitter _sphereParticles = null!;
    internal Animator _animator = null!;
    internal SceneObject _details = null!;

    /// <summary>A <see cref="FlyingEnergy"/>.</summary>
    internal Template _collectPrefab = null!;

    private Vector3 _velocity;
    private Bounds _room;
    private int _currentHealth;
    private bool _isDead;
    private float _deathTimer;
    private double _lastShootTime;

    public event Action? Collected;

    protected override void OnStart()
    {
        // Sets off along the roomier axis, and along Forward on a tie. Each probe is capped at 3,
        // so 3 + 3 across beats 1 + 3 along.
        float across = GetFreeDistance(Transform.Right) + GetFreeDistance(-Transform.Right);
        float along = GetFreeDistance(Transform.Forward) + GetFreeDistance(-Transform.Forward);
        Vector3 heading = (across > along ? Transform.Right : Transform.Forward) * (Rng.Shared.Value() > 0.5f ? 1f : -1f);
        _velocity = (heading + Vector3.Up * Rng.Shared.Range(-1f, 1f)).Normalized * Rng.Shared.Range(_minSpeed, _maxSpeed);
    }

    protected override void OnUpdate()
    {
        if (!_isDead)
        {
            Bounce();
            Transform.Position += _velocity * GameTime.Delta;
        }
        else if ((_deathTimer -= GameTime.Delta) <= 0f)
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Brings the sphere to life in the chunk whose root is there. It must already face the way that the chunk does.</summary>
    public void Init(Vector3 basePosition)
    {
        // Two opposite corners make the box: with the base at the origin, Forward on +Z and Right
        // on +X, it spans x 0 to 6, y 0 to 3 and z -6 to 0.
        _room = Bounds.Of([basePosition - Transform.Forward * RoomSide, basePosition + Vector3.Up * Headroom + Transform.Right * RoomSide]);
        _currentHealth = _maxHealth;
        _lastShootTime = GameTime.RealNow;
        _isDead = false;
    }

    public void Hide()
    {
        if (!_isDead)
        {
            _animator.SetTrigger("Hide");
            Die();
        }
    }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        // With a limit of 0.5, a bullet at 1.0 counts, one at 1.25 is dropped and one at 1.5
        // counts. Init starts the clock too, so a new sphere ignores bullets for that long.
        if (GameTime.RealNow >= _lastShootTime + _shootRateLimit)
        {
            _lastShootTime = GameTime.RealNow;
            SetDamage();
        }
    }

    /// <summary>
    /// A blast takes one point whatever its radius, and the bullet limit does not hold it back.
    /// </summary>
    public void Explode(Explosive bomb, float explosionRadius) => SetDamage();

    /// <summary>What breaking it gives.</summary>
    protected virtual void Collect()
    {
        _collectPrefab.Instantiate<FlyingEnergy>(SceneLinks.RequiredCanvas.Transform).Collect(Transform.Position);
        Collected?.Invoke();
    }

    private void SetDamage()
    {
        // A broken sphere lingers for half a second, and a hit then must not pay again.
        if (_isDead)
        {
            return;
        }

        bool isBroken = --_currentHealth <= 0;
        _sphereObject.SetActive(false);
        _spherePieces.SetActive(!isBroken);
        _sphereParticles.Play();
        if (isBroken)
        {
            _details.SetActive(false);
            Collect();
            Die();
        }
    }

    private void Die() => (_isDead, _deathTimer) = (true, FadeSeconds);

    private void Bounce()
    {
        Vector3 position = Transform.Position;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 direction = Vector3.Zero;
            direction[axis] = 1f;
            Reflect(axis, position[axis] - Radius < _room.Min[axis], position[axis] + Radius > _room.Max[axis]);
            Reflect(axis, GetFreeDistance(-direction) <= Radius, GetFreeDistance(direction) <= Radius);
        }
    }

    private void Reflect(int axis, bool blockedBelow, bool blockedAbove)
    {
        // Sets the sign instead of flipping it, so a sphere still overlapping a wall in the next
        // frame keeps moving away from it. Blocked on both sides, it ends up negative.
        float speed = blockedBelow ? MathF.Abs(_velocity[axis]) : _velocity[axis];
        _velocity[axis] = blockedAbove ? -MathF.Abs(speed) : speed;
    }

    private float GetFreeDistance(Vector3 direction) =>
        Physics.Raycast(new Ray(Transform.Position, direction), out RayHit hit, ProbeLength, LayerMaskCustom.HardAll)
            ? hit.Distance
            : ProbeLength;
}
