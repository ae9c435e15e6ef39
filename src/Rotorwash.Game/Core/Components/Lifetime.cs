namespace Rotorwash.Game.Core;

/// <summary>Destroys its object after a game time, or as soon as it is disabled.</summary>
public sealed class Lifetime : Component
{
    internal float _lifeTime;

    protected override void OnUpdate()
    {
        _lifeTime -= GameTime.Delta;
        if (_lifeTime < 0f)
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDisable() => SceneObject.Destroy();
}
