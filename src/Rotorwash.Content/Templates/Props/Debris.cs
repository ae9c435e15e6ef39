namespace Rotorwash.Content;

/// <summary>Shrinks a shard or a brick away some time after it has come loose, so that floors clear and nothing falls for ever.</summary>
internal sealed class Debris(RigidBody body, Collider collider) : Component
{
    private const float ShrinkSeconds = 0.25f;

    private float _secondsLeft;

    protected override void OnCreate() => _secondsLeft = Rng.Cosmetic.Range(1.6f, 2.4f);

    protected override void OnUpdate()
    {
        if (body.IsKinematic)
        {
            return;
        }

        float before = _secondsLeft;
        _secondsLeft -= GameTime.Delta;
        if (_secondsLeft <= 0f)
        {
            SceneObject.SetActive(false);
        }
        else if (before < ShrinkSeconds)
        {
            // The solver would have to rebuild a shrinking collider in every step.
            collider.Enabled = false;
            Transform.LocalScale *= _secondsLeft / before;
        }
    }
}
