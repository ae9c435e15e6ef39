/*
 * Runs one chunk from its measuring to its end. StartInit strips decor and measures the height,
 * then gathers explosives, enemies, path segments and activated elements a frame later and reports
 * back. ActivatePhysics wakes the chunk and enables the elements in batches. Finish puts them to
 * sleep, and OnUpdate gives those that asked for it a short time to settle.
 */
namespace Rotorwash.Game.Level;

/// <summary>The root of a chunk. A chunk is built inactive, wakes when the camera comes, and is finished when its fight is over.</summary>
public sealed class PatternController : Component
{
    /// <summary>
    /// Spreads the enabling over frames: 120 elements take three batches of 50, 50 and 20.
    /// </summary>
    private const int ElementsPerFrame = 50;
    private const float SettleSeconds = 2.1f;

    private readonly List<IActivatedElement> _activatedElementsForDisable = [];
    private readonly List<EnergySphere> _energySpheres = [];
    private List<IActivatedElement> _activatedElements = [];
    private List<PathSegment> _pathSegments = [];
    private int? _explosivesCount;
    private int? _enemiesCount;
    private float _disableUpdateTimer;

    /// <summary>How many chunks have woken since the level's start animation began.</summary>
    public static int index { get; set; }

    /// <summary>True until the chunk wakes; one that is skipped never does.</summary>
    public bool isInactivePattern { get; private set; } = true;

    /// <summary>The height, known as soon as <see cref="StartInit"/> returns.</summary>
    public float ySize { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>
    /// All four must hold: energy below the limit, a running event, no event play under way, and
    /// the energy sphere lesson done.
    /// </summary>
    private static bool OffersEnergy =>
        EnergyAgent.GetRealEnergyCount() < RemoteConfigWrapper.EnergyLimit && EventManager.Instance.GetRunningEvent() is not null
        && !Var.IsEventPlayActive && Var.IsTutorialComplete(TutorialType.EnergySphere);

    protected override void OnUpdate()
    {
        // The timer is above zero only for a while after Finish, so a chunk that is waiting or
        // being played does no work here.
        if (_disableUpdateTimer <= 0f)
        {
            return;
        }

        foreach (IActivatedElement element in _activatedElementsForDisable)
        {
            element.UpdateDisable(GameTime.Delta);
        }

        _disableUpdateTimer -= GameTime.Delta;
    }

    /// <summary>Measures the chunk now, and takes stock of it a frame later.</summary>
    public void StartInit(Action onComplete) => StartRoutine(Init(onComplete));

    public int GetCountExplosive() => _explosivesCount ??= FindAllInChildren<Explosive>().Count;

    /// <summary>Once the chunk is awake, without those that the difficulty has removed.</summary>
    public int GetEnemiesCount() => _enemiesCount ??= FindAllInChildren<Enemy>().Count;

    /// <summary>
    /// Call it once, after StartInit has reported back: until then the element and segment lists
    /// are empty, and nothing would be enabled.
    /// </summary>
    public void ActivatePhysics(bool isFirstChunk)
    {
        index++;
        isInactivePattern = false;
        UpdateCameraSpeed();
        if (isFirstChunk)
        {
            foreach (ActivatedGlass glass in _activatedElements.OfType<ActivatedGlass>())
            {
                glass.ImmediatelyEnable();
            }
        }

        // Starting a segment also returns a number of enemies, which is taken off the count. The
        // result replaces the cached value that GetEnemiesCount returns from then on.
        _enemiesCount = GetEnemiesCount() - _pathSegments.Sum(segment => segment.SegmentPatternStarted());
        StartRoutine(ActivateElements());
        if (OffersEnergy && EnergySphereGenerator.TryGenerate(Transform.Position, Transform.Forward, Transform.Right) is { } sphere)
        {
            _energySpheres.Add(sphere);
        }
    }

    public void Finish()
    {
        IsFinished = true;
        try
        {
            _activatedElements.ForEach(PutToSleep);
        }
        catch (Exception error)
        {
            // One broken prop must not hold up the level.
            Log.Error(error.Message);
        }

        // Set after the try, so elements gathered before a failure still get their time to settle.
        _disableUpdateTimer = _activatedElementsForDisable.Count > 0 ? SettleSeconds : 0f;
        _energySpheres.ForEach(sphere => sphere.Hide());
    }

    private static void UpdateCameraSpeed()
    {
        if (SceneLinks.LevelController is { } level)
        {
            level.CameraTransformManager.UpdateMoveSpeed(level.Schedule.GetBonusLevel(Var.CurrentLevel) is not null);
            Log.Info(FormattableString.Invariant($"Current speed is: {level.CameraTransformManager.MoveSpeed}"));
        }
    }

    private IEnumerator<Wait> Init(Action onComplete)
    {
        InitWorldLogic();
        // Must stay above the first yield: callers read the height as soon as StartInit returns.
        ySize = MeasureHeight();
        yield return Wait.Frame;

        _explosivesCount = FindAllInChildren<Explosive>().Count;
        _enemiesCount = FindAllInChildren<Enemy>().Count;
        _pathSegments = FindAllInChildren<PathSegment>();
        _activatedElements = FindAllInChildren<IActivatedElement>(includeInactive: true);
        _activatedElements.ForEach(element => element.Init());
        onComplete();
    }

    private void InitWorldLogic()
    {
        if (GlobalSettings.GetCurrentWorld().IsSimpleFurniture || !GlobalSettings.DecorEnabled)
        {
            foreach (WorldLogicObject decor in FindAllInChildren<WorldLogicObject>(includeInactive: true).Where(it => it.IsSimpleFurniture))
            {
                decor.SceneObject.Destroy();
            }
        }
    }

    /// <summary>
    /// Runs from the lowest solid up to the highest solid or the chunk's own position, whichever is
    /// higher. With the chunk at height 10 and solids from 2 to 8 the result is 8; with solids up
    /// to 12 it is 10. Characters do not count, and without solids the height is 0.
    /// </summary>
    private float MeasureHeight()
    {
        Bounds[] solids =
        [
            .. FindAllInChildren<Collider>()
                .Where(collider => !LayerMask.Contains(LayerMaskCustom.Character, collider.SceneObject.Layer))
                .Select(collider => collider.Bounds),
        ];
        return solids.Length == 0 ? 0f : MathF.Max(Transform.Position.Y, solids.Max(box => box.Max.Y)) - solids.Min(box => box.Min.Y);
    }

    private IEnumerator<Wait> ActivateElements()
    {
        for (int i = 0; i < _activatedElements.Count; i++)
        {
            // True for the first element too, so even the first batch waits a frame.
            if (i % ElementsPerFrame == 0)
            {
                yield return Wait.Frame;
            }

            _activatedElements[i].Enable();
        }
    }

    private void PutToSleep(IActivatedElement element)
    {
        // Asked before Disable is called. An element can be disabled and still be updated while it
        // settles.
        if (element.PrepareForUpdateDisable())
        {
            _activatedElementsForDisable.Add(element);
        }

        if (!GlobalSettings.InteractWithFinishedChunk)
        {
            element.Disable();
        }
    }
}
