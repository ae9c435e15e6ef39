/*
 * Swings the object's scale between its starting value and nine tenths of it, for instance 2 and
 * 1.8, taking 0.4 seconds each way.
 */
namespace Rotorwash.Game.Level;

/// <summary>Makes the start prompt pulse.</summary>
public sealed class TapToStartScript : Component
{
    private const float SmallestScale = 0.9f;
    private const float SwingSeconds = 0.4f;

    protected override void OnStart() =>
        Transform.ScaleTo(Transform.LocalScale * SmallestScale, SwingSeconds).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo);
}
