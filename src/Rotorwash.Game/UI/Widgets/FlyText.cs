namespace Rotorwash.Game.UI;

/// <summary>A short message that plays its animation and removes itself. Whoever creates it fills its label.</summary>
public sealed class FlyText : Component
{
    internal Animator _animator = null!;

    protected override void OnUpdate()
    {
        if (_animator.IsIn(BaseScreen.FinishedState))
        {
            SceneObject.Destroy();
        }
    }
}
