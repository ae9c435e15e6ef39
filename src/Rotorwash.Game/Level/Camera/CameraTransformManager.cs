namespace Rotorwash.Game.Level;

/// <summary>The rig's own steady motion, which goes on under the scripted flights.</summary>
public abstract class CameraTransformManager(Transform cameraTransform)
{
    private const float MenuSpeed = 20f;
    private const float FastestOnBonusLevel = 35f;

    /// <summary>Degrees a second round a tower or a cottage, units a second along the street.</summary>
    public float MoveSpeed { get; set; } = MenuSpeed;

    protected Transform Rig { get; } = cameraTransform;

    public void Update()
    {
        if (SceneLinks.Level.StartLevelAnimationTriggered)
        {
            UpdateAfterStart();
        }
        else
        {
            UpdateBeforeStart();
        }
    }

    public void UpdateMoveSpeed(bool isBonusLevel) => MoveSpeed = GetLevelSpeed(isBonusLevel);

    public static float GetLevelSpeed(bool isBonusLevel) =>
        isBonusLevel ? MathF.Min(GlobalSettings.GetHelicopterSpeed(), FastestOnBonusLevel) : GlobalSettings.GetHelicopterSpeed();

    /// <summary>How fast something that hangs on the rig moves, in units a second.</summary>
    public abstract float GetLinearSpeed(Transform target);

    protected abstract void UpdateBeforeStart();

    protected abstract void UpdateAfterStart();
}

public sealed class CameraRotation(Transform cameraTransform) : CameraTransformManager(cameraTransform)
{
    public override float GetLinearSpeed(Transform target) =>
        Vector3.Distance(Rig.Position, target.Position) * MoveSpeed * Maths.DegreesToRadians;

    protected override void UpdateBeforeStart() => UpdateAfterStart();

    protected override void UpdateAfterStart() => Rig.RotateLocal(Vector3.Down * MoveSpeed * GameTime.Delta);
}

public sealed class CameraMovement(Transform cameraTransform) : CameraTransformManager(cameraTransform)
{
    public Vector3 Velocity => Rig.Right * MoveSpeed;

    public override float GetLinearSpeed(Transform target) => MoveSpeed;

    protected override void UpdateBeforeStart()
    {
    }

    protected override void UpdateAfterStart() => Rig.Position += Velocity * GameTime.Delta;
}
