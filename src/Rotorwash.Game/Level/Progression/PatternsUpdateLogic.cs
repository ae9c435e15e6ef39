namespace Rotorwash.Game.Level;

/// <summary>Decides when a chunk's fight is over, stores the checkpoint and flies the rig on to the next chunk.</summary>
public abstract class PatternsUpdateLogic(
    IReadOnlyDictionary<PatternController, Enemy[]> enemies, IReadOnlyList<PatternController> patterns, Transform cameraParent)
{
    private const float LastKillTimeScale = 0.15f;
    private const float LastKillSmoothing = 0.3f;
    private const float LastKillReleaseSmoothing = 0.05f;
    private const float LastKillSettleSeconds = 0.01f;
    private const float LastKillSeconds = 0.225f;

    /// <summary>The end of a transit, in which the rig has arrived and only drifts.</summary>
    private const float ArrivalSeconds = 0.1f;

    private bool _tapToNextFloorActive;

    protected Transform CameraParent { get; } = cameraParent;

    public virtual void UpdatePatterns(int firstActivePatternIndex)
    {
        if (GetCurrentPattern(firstActivePatternIndex) is { } pattern && ShouldFinishCurrentPattern(pattern))
        {
            FinishCurrentPattern(pattern, firstActivePatternIndex);
        }
    }

    public PatternController? GetCurrentPattern(int firstActivePatternIndex) =>
        firstActivePatternIndex < 0 ? null : patterns[firstActivePatternIndex];

    /// <summary>A chunk is done when every enemy that is awake is dead or has spent his only shot.</summary>
    public bool ShouldFinishCurrentPattern(PatternController current)
    {
        for (int i = 0; i < patterns.Count; i++)
        {
            PatternController pattern = patterns[i];
            if (!pattern.isInactivePattern && !pattern.IsFinished
                && Array.Exists(enemies[pattern], static enemy => !enemy.IsKilled && !enemy.IsDefeated))
            {
                return false;
            }
        }

        return !current.IsFinished;
    }

    public void FinishCurrentPattern(PatternController pattern, int firstActivePatternIndex)
    {
        TimeLapseOnLastKilledEnemyOnPattern();
        KillAllAliveEnemiesOnPattern(pattern);
        pattern.Finish();
        TrySetCheckpoint(firstActivePatternIndex - 1);
        TryMoveToTheNextChunk(firstActivePatternIndex - 1);
    }

    /// <summary>Makes the next tap move on instead of shooting.</summary>
    public void ShowTapToNextFloor() => _tapToNextFloorActive = true;

    /// <summary>Returns whether the tap was used up.</summary>
    public bool HandleClick(int firstActivePatternIndex)
    {
        if (!_tapToNextFloorActive)
        {
            return false;
        }

        _tapToNextFloorActive = false;
        TryMoveToTheNextChunk(firstActivePatternIndex - 1);
        return true;
    }

    public void TryMoveToTheNextChunk(int newPatternIndex)
    {
        if (newPatternIndex >= 0)
        {
            GoToNextChunk(newPatternIndex);
        }
    }

    protected virtual float GetTransitDuration() => 2.5f;

    /// <summary>In real seconds from the start of the flight.</summary>
    protected virtual float GetChunkActivationDelay() => 0f;

    /// <summary>The turn to add to the rig's on the way to the chunk.</summary>
    protected abstract float GetCameraAngle(PatternController pattern);

    protected abstract Vector3 GetCameraPosition(PatternController pattern);

    /// <summary>The turn that brings the camera to where a lap is joined from the previous chunk, give or take whole turns.</summary>
    protected float TurnToLap(PatternController pattern)
    {
        RoundPatternBounds bounds = pattern.Get<RoundPatternBounds>();
        float pastStart = Vector3.Angle(bounds.PatternStartDirection, bounds.NonFirstPatterStart);
        float start = bounds.PatternStartDirection.X < 0f ? -bounds.StartAngle : bounds.StartAngle;
        return -CameraParent.EulerAngles.Y - pastStart - start;
    }

    /// <summary>Flies the rig to the chunk, during which its progress reads 0.</summary>
    protected void FlyTo(PatternController pattern, Action? onArrival = null)
    {
        CurveProgress progress = SceneLinks.CurveProgress!;
        progress.CurrentPattern = pattern;
        progress.InTransition = true;

        float seconds = GetTransitDuration() - ArrivalSeconds;
        CameraParent.MoveLocalTo(GetCameraPosition(pattern), seconds).Eased(Ease.InOutCubic);
        SceneLinks.MainCameraAnimator?.SetTrigger("NextChunk");
        SceneLinks.HelicopterAnimator?.SetTrigger("NextChunk");
        Tweens.Sequence(CameraParent)
            .Append(CameraParent.RotateBy(Vector3.Up * GetCameraAngle(pattern), seconds).Eased(Ease.Linear))
            .AppendInterval(ArrivalSeconds)
            .AppendCallback(() =>
            {
                progress.InTransition = false;
                onArrival?.Invoke();
            });
    }

    private static void TimeLapseOnLastKilledEnemyOnPattern()
    {
        TimeController time = SceneLinks.Level.TimeController;
        int token = time.AddRequest(LastKillTimeScale, TimeController.Priority.LastEnemyOnChunkKilled, LastKillSmoothing);
        Tweens.After(LastKillSettleSeconds, () =>
            time.UpdateRequestIfOpen(token, LastKillTimeScale, LastKillReleaseSmoothing)).InRealTime();
        Tweens.After(LastKillSeconds, () => time.RemoveRequest(token));
    }

    private static void Wake(PatternController pattern)
    {
        pattern.ActivatePhysics(false);
        pattern.FindAllInChildren<KillableRagdoll>().ForEach(character => character.Activate());
    }

    private void KillAllAliveEnemiesOnPattern(PatternController pattern)
    {
        foreach (Enemy enemy in enemies[pattern].Where(enemy => !enemy.IsKilled))
        {
            enemy.SetFullDamage(isExplosion: false);
        }
    }

    private void TrySetCheckpoint(int newPatternIndex)
    {
        if (newPatternIndex >= 0)
        {
            Var.StartFromChunk = patterns.Count - newPatternIndex;
        }
    }

    private void GoToNextChunk(int newPatternIndex)
    {
        PatternController next = patterns[newPatternIndex];
        Tweens.After(GetChunkActivationDelay(), () => Wake(next), owner: next).InRealTime();
        GlobalSettings.DebugChunk = next.SceneObject.Name;
        FlyTo(next, onArrival: () =>
        {
            // The chunk just finished is still in view.
            for (int i = patterns.Count - 1; i >= newPatternIndex + 2; i--)
            {
                patterns[i].SceneObject.SetActive(false);
            }
        });
    }
}
