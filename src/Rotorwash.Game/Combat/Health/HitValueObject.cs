/*
 * Throws a number out from a point, bends its path by gravity and fades it until its lifetime
 * ends. PrepareSpawn clears what the last use left and draws a new lifetime, angle, speed and
 * gravity; Init adds only the text and the place. OnUpdate then moves the child _targetTransform
 * and returns the object to the pool. The side of the jump depends on a static threshold shared by
 * all numbers.
 */
using System.Globalization;

namespace Rotorwash.Game.Combat;

/// <summary>The pooled number that jumps out of a hit. It runs in real time, so slow motion does not let numbers pile up.</summary>
public sealed class HitValueObject : Component, IPoolItem
{
    private const float StraightAngle = 180f;

    /// <summary>The chance of a jump to the right. Each jump makes its own side less likely, so that numbers tend to alternate.</summary>
    private static float _sideThreshold = 0.5f;

    internal WorldText _text = null!;
    internal Transform _targetTransform = null!;
    internal float _minLifeTime;
    internal float _maxLifeTime;
    internal float _minAngle;
    internal float _maxAngle;
    internal float _minSpeed;
    internal float _maxSpeed;
    internal float _minGravity;
    internal float _maxGravity;
    internal Curve _opacityCurve = null!;

    private float _lifeTime;
    private float _timer;
    private Vector3 _velocity;
    private float _gravity;

    public PoolItemType PoolItemType { get; set; }

    protected override void OnUpdate()
    {
        _timer += GameTime.RealDelta;
        // Tested before the fade, so the curve is never read past 1 and the division is not
        // reached with a lifetime of zero.
        if (_timer >= _lifeTime)
        {
            ReturnToPool();
            return;
        }

        Fade(_timer / _lifeTime);
        // Gravity is added, so it takes a negative value to pull the number down.
        _velocity.Y += _gravity * GameTime.RealDelta;
        _targetTransform.LocalPosition += _targetTransform.LocalRotation * _velocity * GameTime.RealDelta;
    }

    public void Init(int hitValue, Vector3 position)
    {
        _text.Text = hitValue.ToString(CultureInfo.InvariantCulture);
        Transform.Position = position;
    }

    public SceneObject GetGameObject() => SceneObject;

    public void PrepareSpawn()
    {
        SceneObject.SetActive(true);
        _targetTransform.LocalPosition = Vector3.Zero;
        Fade(0f);
        _timer = 0f;
        _lifeTime = Rng.Cosmetic.Range(_minLifeTime, _maxLifeTime);

        float angle = Rng.Cosmetic.Range(_minAngle, _maxAngle);
        bool toTheLeft = Rng.Cosmetic.Value() > _sideThreshold;
        // From 0.5, a jump to the left raises the threshold to 1, so the next goes right and
        // halves it to 0.5 again; a jump to the right lowers it to 0.25.
        _sideThreshold *= toTheLeft ? 2f : 0.5f;
        // Mirrors the angle about the vertical: 60 degrees becomes 120, which turns the sideways
        // speed round and leaves the upward speed as it was.
        angle = toTheLeft ? StraightAngle - angle : angle;
        _velocity = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0f) * Rng.Cosmetic.Range(_minSpeed, _maxSpeed);
        _gravity = Rng.Cosmetic.Range(_minGravity, _maxGravity);
    }

    public void ReturnToPool()
    {
        SceneObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    private void Fade(float age) => _text.Color = _text.Color.WithAlpha(_opacityCurve.Evaluate(age));
}
