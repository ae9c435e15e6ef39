namespace Rotorwash.Game.Level;

/// <summary>Sets the rig down at the cottage, so far round that its own turning brings it to the start just in time.</summary>
public sealed class StartCottagesGameAnimation(IReadOnlyList<PatternController> patterns, Transform cameraParent)
    : StartGameAnimation(patterns, cameraParent)
{
    private const float AsleepSeconds = 1.5f;
    private const float AwakeSeconds = 2.5f;

    private readonly CottagesConfig _config = Resources.Require<CottagesConfig>(CottagesConfig.ResourcePath);

    public override void Play(Action onEnded)
    {
        GlobalEventDispatcher.Instance.Dispatch(new StartGameAnimationTriggeredEvent());
        LevelController.Player?.UpdateGunPose();
        FinishSkippedChunks();
        StartClips(cameraSpeed: 1f);
        CameraParent.EulerAngles = Vector3.Up * GetRotationAngle();
        CameraParent.LocalPosition = GetCameraPosition();
        Tweens.Sequence()
            .AppendInterval(AsleepSeconds)
            .AppendCallback(() =>
            {
                Checkpoint.ActivatePhysics(false);
                ActivateRagdolls();
            })
            .AppendInterval(AwakeSeconds)
            .AppendCallback(onEnded);
    }

    protected override float GetRotationAngle()
    {
        Vector3 start = Checkpoint.Get<RoundPatternBounds>().PatternStartDirection;

        // A bonus level caps the speed; planning with the full one would leave the rig short of the start, at progress 1.
        CameraTransformManager rig = SceneLinks.Level.CameraTransformManager;
        float flying = CameraTransformManager.GetLevelSpeed(LevelController.GetBonusLevel(Var.CurrentLevel) is not null);
        return MathF.Atan2(-start.X, -start.Z) * Maths.RadiansToDegrees + rig.MoveSpeed * AsleepSeconds + flying * AwakeSeconds;
    }

    protected override Vector3 GetCameraPosition() => _config.GetCameraPosition(Checkpoint.Transform);
}
