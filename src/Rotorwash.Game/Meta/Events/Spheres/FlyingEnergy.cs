namespace Rotorwash.Game.Meta;

/// <summary>One unit of energy on its way from a broken sphere to the level bar's counter. Its one child is its picture.</summary>
public sealed class FlyingEnergy : Component
{
    private const float Depth = -500f;
    private const float ArrivalScale = 0.5f;

    private static readonly Vector3 Swing = new(-50f, 0f, 0f);

    internal float _totalDuration;

    // It is earned already, so it counts also when the scene ends before it has arrived.
    protected override void OnDestroy() => EnergyAgent.ChangeRealEnergyCount(1, EnergyAgent.EnergyChangeSource.Sphere);

    public void Collect(Vector3 spherePosition)
    {
        Canvas canvas = SceneLinks.RequiredCanvas;
        var start = new Vector3(Canvas.ScreenToCanvas(SceneLinks.MainCamera!.WorldToScreen(spherePosition).XY), Depth);

        // A last bullet may break the sphere after the level was lost and its bar has gone.
        Vector3 target = ScreenManager.Instance.TryGetScreen(UIScreens.LevelBar) is LevelBar bar
            ? canvas.Transform.InverseTransformPoint(bar.GetTargetEnergyPosition()) with { Z = Depth }
            : start;
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (start, Quaternion.Identity, Vector3.One);

        float seconds = _totalDuration;
        Transform picture = Transform.Children[0];
        Transform.MoveLocalTo(target, 0.8f * seconds).Eased(Ease.InSine).Delayed(0.2f * seconds).InRealTime();
        Transform.ScaleTo(ArrivalScale, 0.2f * seconds).Eased(Ease.InOutSine).Delayed(0.8f * seconds).InRealTime();
        picture.MoveLocalTo(Swing, 0.4f * seconds).Eased(Ease.InOutSine).Delayed(0.15f * seconds).InRealTime();
        picture.MoveLocalTo(Vector3.Zero, 0.05f * seconds).Eased(Ease.InSine).Delayed(0.95f * seconds).InRealTime();
        Tweens.After(seconds, () => SceneObject.Destroy(), this).InRealTime();
    }
}
