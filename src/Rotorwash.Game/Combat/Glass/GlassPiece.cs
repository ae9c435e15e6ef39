/*
 * Handles one piece of a broken pane: Explode pushes its body and sets the starting opacity, then
 * UpdateBreak, called by GlassDestroyer, raises it with speed.
 */
namespace Rotorwash.Game.Combat;

/// <summary>A shard, which catches the light as it picks up speed.</summary>
public sealed class GlassPiece : Component
{
    internal float _startOpacity = 0.2f;
    internal float _endOpacity = 0.5f;
    internal float _opacitySpeed = 1f;

    private RigidBody _rigidbody = null!;
    private BatchedMeshRenderer _renderer = null!;

    protected override void OnCreate()
    {
        _rigidbody = Get<RigidBody>();
        _renderer = Get<BatchedMeshRenderer>();
        if (!GlobalSettings.GlassEnabled)
        {
            SceneObject.SetActive(false);
        }
    }

    public void Explode(float impulse, Vector3 position, float radius, PushMode forceMode)
    {
        _rigidbody.PushFromBlast(impulse, position, radius, mode: forceMode);
        _renderer.Opacity = _startOpacity;
    }

    public void UpdateBreak(float deltaTime)
    {
        if (_renderer.Opacity < _endOpacity)
        {
            // The gain follows the square of the speed: at speed 2, rate 1 and a step of 0.02 it
            // is 0.08, so 0.2 becomes 0.28. A piece at rest does not change.
            _renderer.Opacity = MathF.Min(_renderer.Opacity + _rigidbody.Velocity.LengthSquared() * _opacitySpeed * deltaTime, _endOpacity);
        }
    }
}
