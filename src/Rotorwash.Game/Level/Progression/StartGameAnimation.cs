/*
 * Runs the opening flight, for which subclasses supply the turn and the end point. Play finishes
 * the skipped chunks, wakes the checkpoint, starts the clips and, after take-off, turns and moves
 * the rig together; onEnded runs when the move completes. Chunks are counted from the end of the
 * list, so a Var.StartFromChunk of 1 means the last one.
 */
namespace Rotorwash.Game.Level;

public sealed record StartGameAnimationTriggeredEvent : GameEvent;

/// <summary>The fly-in: from the menu's view to the checkpoint chunk, which it wakes, passing over the chunks before it.</summary>
public abstract class StartGameAnimation(IReadOnlyList<PatternController> patterns, Transform cameraParent)
{
    private const float TakeOffSeconds = 0.5f;
    private const float FlightSeconds = 1.5f;

    protected Transform CameraParent { get; } = cameraParent;

    /// <summary>
    /// With 5 chunks, a StartFromChunk of 2 gives patterns[3], and 0 is read as 1. The list must
    /// not be empty, or Clamp throws.
    /// </summary>
    protected PatternController Checkpoint => patterns[^Math.Clamp(Var.StartFromChunk, 1, patterns.Count)];

    public virtual void Play(Action onEnded)
    {
        GlobalEventDispatcher.Instance.Dispatch(new StartGameAnimationTriggeredEvent());
        LevelController.Player?.StartGame();
        FinishSkippedChunks();
        Checkpoint.ActivatePhysics(true);
        ActivateRagdolls();

        float speed = GlobalSettings.InitialAnimationSpeed;
        StartClips(speed);
        // Waits and tweens are divided by the speed that the camera clip is multiplied by, which
        // keeps them in step: at speed 2, take-off lasts 0.25 seconds and the flight 0.75.
        Tweens.After(TakeOffSeconds / speed, () =>
        {
            CameraParent.RotateBy(Vector3.Up * GetRotationAngle(), FlightSeconds / speed).Eased(Ease.InOutSine);
            CameraParent.MoveLocalTo(GetCameraPosition(), FlightSeconds / speed).Eased(Ease.InOutSine).OnComplete(() =>
            {
                SceneLinks.MainCameraAnimator?.Speed = 1f;
                onEnded();
            });
        });
    }

    public Transform GetFirstActivePatternTransform() =>
        (patterns.FirstOrDefault(pattern => !pattern.isInactivePattern) ?? patterns[0]).Transform;

    protected abstract float GetRotationAngle();

    protected abstract Vector3 GetCameraPosition();

    protected void FinishSkippedChunks()
    {
        Var.StartFromChunk = Math.Clamp(Var.StartFromChunk, 1, patterns.Count);
        // A start from chunk 3 finishes the last two chunks and leaves the third from the end to
        // be played.
        for (int fromEnd = 1; fromEnd < Var.StartFromChunk; fromEnd++)
        {
            patterns[^fromEnd].Finish();
        }
    }

    /// <summary>Wakes the characters of the chunk that is awake and stills the others.</summary>
    protected void ActivateRagdolls()
    {
        foreach (PatternController pattern in patterns)
        {
            pattern.FindAllInChildren<KillableRagdoll>().ForEach(pattern.isInactivePattern
                ? character => character.Deactivate()
                : character => character.Activate());
        }
    }

    protected void StartClips(float cameraSpeed)
    {
        // Tweens still running on the rig would pull against the flight, so this must come before
        // the new ones start.
        CameraParent.KillTweens();
        SceneLinks.MainCameraAnimator?.Speed = cameraSpeed;
        SceneLinks.MainCameraAnimator?.SetTrigger("Start");
        SceneLinks.HelicopterAnimator?.SetTrigger("Start");
    }
}
