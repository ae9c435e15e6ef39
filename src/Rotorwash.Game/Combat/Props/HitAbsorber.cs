/*
 * Remembers its starting pose, takes a push from every shot, and moves to the Soft layer once it
 * has shifted or turned too far.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Cover that catches bullets until they have knocked it out of its place.</summary>
public sealed class HitAbsorber : Component, IHitTarget
{
    internal float _distanceThreshold = 1f;
    internal float _angleThreshold = 15f;

    private RigidBody _rigidbody = null!;
    private Vector3 _initialPos;
    private Vector3 _initialForward;
    private bool _absorb = true;

    /// <summary>
    /// Either limit is enough: a shift of 0.8 with a turn of 20 degrees counts as loose under the
    /// defaults. The position is local, so a moving parent does not count as a shift.
    /// </summary>
    private bool IsKnockedLoose => Vector3.Distance(Transform.LocalPosition, _initialPos) > _distanceThreshold
        || Vector3.Angle(Transform.Forward, _initialForward) > _angleThreshold;

    protected override void OnCreate() => _rigidbody = Get<RigidBody>();

    protected override void OnStart() => (_initialPos, _initialForward) = (Transform.LocalPosition, Transform.Forward);

    protected override void OnFixedUpdate()
    {
        if (_absorb && IsKnockedLoose)
        {
            // Never set back, so cover that slides home again stays on the Soft layer.
            _absorb = false;
            SceneObject.Layer = (int)Layers.Soft;
        }
    }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        // A kinematic body would not answer the push, so the first shot frees it.
        if (_rigidbody.IsKinematic)
        {
            _rigidbody.Release();
        }

        _rigidbody.PushAt(direction * bulletImpulse, position);
    }
}
