namespace Rotorwash.Game.Level;

/// <summary>Builds a level from its chunks, one floor a frame. Each mode says where the floors go.</summary>
public abstract class LevelGenerator
{
    public const string EnergyTutorialChunk = "Chunk_EnergyLesson";
    public const string CottageEnergyTutorialChunk = "Chunk_Cottage_EnergyLesson";

    private readonly Transform _platform;
    private List<TextAsset> _floors;
    private TextAsset? _roof;
    private int _countCompletedFloor;

    protected LevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
    {
        _platform = platform;
        List<TextAsset> chunks = config.Accept(new GetPrefabsListVisitor(randomLevelType, currentRandomLevel));
        (_floors, _roof) = (chunks[..^1], chunks[^1]);
    }

    /// <summary>Raised once, when every floor has finished its initialisation.</summary>
    public event Action? LevelGenerated;

    /// <summary>The floors built so far, in build order, which is the reverse of the order of play.</summary>
    public List<PatternController> Patterns { get; } = [];

    public int CountFloors => _floors.Count;

    /// <summary>True from the frame after the last floor was built.</summary>
    public bool IsGenerationFinished { get; private set; }

    /// <summary>The world height at which the next floor stands.</summary>
    protected float LevelHeight { get; set; }

    public virtual Vector3 GetBaseCameraPosition() => Vector3.Up * LevelHeight;

    /// <exception cref="InvalidOperationException">Not one of the level's chunk files can be used; nothing has been built.</exception>
    public void StartGeneration()
    {
        OverrideEnergyTutorialChunks();
        LeaveOutDamagedChunks();
        ClampCheckpoint();
        LevelHeight = _platform.Position.Y;
        Rng.Shared.Seed(Var.GetGenerationSeed());
        GenerateFloor(0);
    }

    public void Update()
    {
        if (Patterns.Count == CountFloors)
        {
            IsGenerationFinished = true;
        }
        else if (Patterns.Count > 0)
        {
            GenerateFloor(Patterns.Count);
        }
    }

    /// <summary>The stored checkpoint may come from a level with more floors than this one.</summary>
    public void ClampCheckpoint()
    {
        if (Var.StartFromChunk < 1 || Var.StartFromChunk > CountFloors)
        {
            Var.StartFromChunk = Math.Clamp(Var.StartFromChunk, 1, CountFloors);
        }
    }

    /// <summary>Moves a floor that has just been built and measured to its place, and roofs it if it needs that.</summary>
    protected abstract void PlaceFloor(PatternController floor, int floorIndex);

    /// <summary>Builds the roof at a world height, shifted along x.</summary>
    protected void GenerateRoof(float height, float xOffset = 0f)
    {
        if (_roof is not null)
        {
            Transform roof = Build(_roof).Transform;
            roof.Position = roof.Position with { X = roof.Position.X + xOffset, Y = height };
        }
    }

    /// <summary>Makes every floor the chunk that the debug menu names.</summary>
    protected void UseTestChunk()
    {
        if (PatternsConfig.LinkToChunk(GlobalSettings.DebugTestChunkName).Load() is not { } chunk)
        {
            Log.Error($"not found chunk with name: {GlobalSettings.DebugTestChunkName}");
            return;
        }

        _floors = [.. Enumerable.Repeat(chunk, CountFloors)];
        _roof = GlobalSettings.GetCurrentWorld().RandomRoof.Require();
    }

    private static bool IsUsable(TextAsset chunk, bool asFloor)
    {
        try
        {
            if (!ChunkFile.Read(chunk, GlobalSettings.chunkPrefabConfig).IsPlayable && asFloor)
            {
                throw new ChunkFileException(chunk.Name, "it is no floor, for its root has no controller");
            }

            return true;
        }
        catch (ChunkFileException error)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    private void OverrideEnergyTutorialChunks()
    {
        if (EventManager.Instance.GetRunningEvent() is not null
            && !Var.IsTutorialComplete(TutorialType.EnergySphere) && !Var.IsEventPlayActive)
        {
            bool inCottages = GlobalSettings.GetCurrentWorld().Id == WorldsConfig.WorldId.Cottages;
            _floors[^1] = PatternsConfig.LinkToChunk(inCottages ? CottageEnergyTutorialChunk : EnergyTutorialChunk).Load() ?? _floors[^1];
        }
    }

    // Checked before the first floor is built, so that the player gets a shorter level and never a part of one.
    private void LeaveOutDamagedChunks()
    {
        _floors = _floors.FindAll(floor => IsUsable(floor, asFloor: true));
        _roof = _roof is not null && IsUsable(_roof, asFloor: false) ? _roof : null;
        if (_floors.Count == 0)
        {
            throw new InvalidOperationException("The level has no usable floor; the errors before this one name the files.");
        }
    }

    private void GenerateFloor(int floorIndex)
    {
        PatternController floor = Build(_floors[floorIndex]).Get<PatternController>();
        floor.StartInit(OnFloorGenerationComplete);
        PlaceFloor(floor, floorIndex);
        Patterns.Add(floor);
    }

    private SceneObject Build(TextAsset file)
    {
        SceneObject chunk = ChunkEditor.InstantiateChunk(file, _platform);
        chunk.Name = file.Name;

        // Health is saved under a character's path, which is final only now.
        chunk.FindAllInChildren<KillableRagdoll>().ForEach(character => character.RestoreSavedHealth());
        return chunk;
    }

    private void OnFloorGenerationComplete()
    {
        if (++_countCompletedFloor == CountFloors)
        {
            LevelGenerated?.Invoke();
        }
    }
}
