/*
 * Leaves the grant to each subclass and makes declining a no-op.
 */
namespace Rotorwash.Game.UI;

/// <summary>A booster's preview, turning slowly.</summary>
public abstract class BoosterTemplate : Component, IBoosterTemplate
{
    /// <summary>For a quarter turn.</summary>
    internal float _rotationDurationInSeconds = 4f;

    public abstract void OnVideoSuccess();

    public void OnCanceled()
    {
    }

    /// <summary>
    /// Each loop adds to the last, so at 4 seconds a quarter, a full turn takes 16.
    /// </summary>
    protected void Spin(Transform slot) =>
        slot.RotateLocalBy(Vector3.Up * 90f, _rotationDurationInSeconds).Eased(Ease.Linear).Looping(LoopMode.Incremental);
}
