/*
 * Starts two looping tweens of equal length and easing, so the label reaches its top and its
 * smallest size together after half a second, then swings back.
 */
namespace Rotorwash.Game.Core;

/// <summary>Bobs a lesson's label.</summary>
public sealed class tutorialTextScript : Component
{
    private const float TopY = 145f;
    private const float SmallestScale = 0.95f;
    private const float SwingSeconds = 0.5f;

    protected override void OnStart()
    {
        Transform.MoveLocalYTo(TopY, SwingSeconds).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo);
        Transform.ScaleTo(SmallestScale, SwingSeconds).Eased(Ease.InOutSine).Looping(LoopMode.Yoyo);
    }
}
