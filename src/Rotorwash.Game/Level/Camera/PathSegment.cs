namespace Rotorwash.Game.Level;

/// <summary>
/// A stretch of a chunk's progress that plays in slow motion, zoomed in and with quieter music, for as long as one of its
/// enemies lives. Only one stretch of the level runs at a time.
/// </summary>
public sealed class PathSegment : Component
{
    /// <summary>Time always recovers from this scale, whatever the curve ended on.</summary>
    private const float RestoreStartTimescale = 0.2f;

    private List<Enemy> _segmentEnemies = [];
    private PatternController? _pattern;
    private bool _startRequested;
    private bool _inProcess;
    private bool _lastInSegment;
    private bool _isOutTimescaleChange;
    private float _currentRestoreTime;
    private int? _timescaleToken;

    /// <summary>May lie after <see cref="SegmentEnd"/>, for a stretch that crosses progress 0.</summary>
    public float SegmentStart { get; set; }

    public float SegmentEnd { get; set; }

    /// <summary>The time scale over the stretch's own progress, 0 to 1.</summary>
    public Curve TimeCurve { get; set; } = null!;

    /// <summary>Game seconds in which time returns to normal afterwards.</summary>
    public float RestoreTime { get; set; } = 0.1f;

    /// <summary>Enemies elsewhere in the chunk that belong to the stretch, besides those below its own object.</summary>
    public Enemy?[] LinkedEnemies { get; set; } = [];

    public IReadOnlyList<Enemy> Enemies => _segmentEnemies;

    public float RealStart => SegmentStart < SegmentEnd ? SegmentStart : SegmentStart - 1f;

    public float SegmentLength => SegmentEnd - RealStart;

    private static bool AnySegmentInProcess
    {
        get => SceneLinks.Level.AnySegmentInProcess;
        set => SceneLinks.Level.AnySegmentInProcess = value;
    }

    private bool IsCurrentChunk => _pattern is not null && _pattern == SceneLinks.CurveProgress?.CurrentPattern;

    protected override void OnStart() => RecalculateSegmentData();

    protected override void OnUpdate()
    {
        if (SceneLinks.CurveProgress is null)
        {
            return;
        }

        if (_isOutTimescaleChange)
        {
            Restore();
        }

        if (_inProcess && !IsCurrentChunk)
        {
            FinishSegment();
        }

        bool isInside = IsInSegment();
        if ((isInside && !_lastInSegment) || _startRequested)
        {
            RequestStartSegment();
        }

        if (_inProcess && (!isInside || AreAllEnemiesKilled()))
        {
            FinishSegment();
        }
        else if (_inProcess)
        {
            UpdateTimescale(CurrentTimescale());
        }

        _lastInSegment = isInside;
    }

    public void RecalculateSegmentData()
    {
        _pattern = FindInParents<PatternController>();
        _segmentEnemies = [.. FindAllInChildren<Enemy>().Union(LinkedEnemies.OfType<Enemy>())];
    }

    /// <summary>Takes out the enemies that the difficulty leaves out, and returns their number.</summary>
    public int SegmentPatternStarted()
    {
        List<Enemy> leftOut = _segmentEnemies.FindAll(enemy => enemy.Find<DifficultyEnemyEnabler>()?.ShouldEnable() == false);
        leftOut.ForEach(enemy => enemy.DeactivateByDifficulty());
        return _segmentEnemies.RemoveAll(leftOut.Contains);
    }

    public bool AreAllEnemiesKilled() => _segmentEnemies.TrueForAll(static enemy => enemy.IsKilled);

    /// <summary>The chunk's progress, read as negative in the first half of a crossing stretch.</summary>
    public float GetCorrectedCurrentRotation()
    {
        float progress = SceneLinks.CurveProgress?.PatternPercent ?? 0f;
        return progress - 1f >= RealStart && progress < 1f ? progress - 1f : progress;
    }

    public bool IsInSegment() =>
        IsCurrentChunk && GetCorrectedCurrentRotation() is var progress && progress >= RealStart && progress < SegmentEnd;

    public float GetSegmentProgress() => IsInSegment() ? (GetCorrectedCurrentRotation() - RealStart) / SegmentLength : 0f;

    /// <summary>Starts now, or as soon as the stretch that is running has finished.</summary>
    public void RequestStartSegment()
    {
        _startRequested = true;
        if (!AnySegmentInProcess)
        {
            StartSegment();
        }
    }

    public void StartSegment()
    {
        _startRequested = false;
        SetRunning(true);
    }

    public void FinishSegment()
    {
        SetRunning(false);
        if (GameTime.Scale < 1f)
        {
            _isOutTimescaleChange = true;
            _currentRestoreTime = 0f;
        }
        else
        {
            CancelTimescale();
        }
    }

    public void UpdateTimescale(float timescale)
    {
        TimeController time = SceneLinks.Level.TimeController;
        if (_timescaleToken is { } token)
        {
            time.UpdateRequestIfOpen(token, timescale);
        }
        else
        {
            _timescaleToken = time.AddRequest(timescale, TimeController.Priority.Default);
        }
    }

    public void CancelTimescale()
    {
        if (_timescaleToken is { } token)
        {
            SceneLinks.Level.TimeController.RemoveRequest(token);
            _timescaleToken = null;
        }
    }

    private void SetRunning(bool isRunning)
    {
        AnySegmentInProcess = _inProcess = isRunning;
        ZoomCameraAnimator.SetZoom(isRunning ? 1f : 0f);
        HelicopterSoundController.SetHelicopterSound(isRunning ? HelicopterSoundVolume.Game : HelicopterSoundVolume.Transition);
        AudioManager.Config.FadeMainTheme(quiet: isRunning);
    }

    private float CurrentTimescale()
    {
        float timescale = Maths.Clamp01(TimeCurve.Evaluate(GetSegmentProgress()));
        return RemoteConfigWrapper.ChangeDifficultyByDecelerationOn
            ? float.Lerp(timescale, 1f, GlobalSettings.GetCurrentDecelerationCoefficient())
            : timescale;
    }

    private void Restore()
    {
        _currentRestoreTime += GameTime.Delta;
        if (AnySegmentInProcess || _currentRestoreTime >= RestoreTime)
        {
            _isOutTimescaleChange = false;
            CancelTimescale();
        }
        else
        {
            UpdateTimescale(float.Lerp(RestoreStartTimescale, 1f, _currentRestoreTime / RestoreTime));
        }
    }
}
