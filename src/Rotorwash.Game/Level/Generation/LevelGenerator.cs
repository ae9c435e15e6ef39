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

    /// <exception cref="ChunkFileException">A floor and all its stand-ins are damaged; nothing has been built.</exception>
    public void StartGeneration()
    {
        OverrideEnergyTutorialChunks();
        ReplaceDamagedChunks();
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

    public TextAsset GetPatternPrefab(int floorIndex) => _floors[floorIndex];

    /// <summary>Null when none of the world's roofs can be used.</summary>
    public TextAsset? GetRoofPrefab() => _roof;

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
        if (GetRoofPrefab() is { } file)
        {
            Transform roof = Build(file).Transform;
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
        _roof = PatternsConfig.LoadChunk(GlobalSettings.GetCurrentWorld().RandomRoof);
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

    // Checked before the first floor is built, so that the player gets a whole level or none. Nothing is drawn by chance here:
    // a revive must find the same stand-ins.
    private void ReplaceDamagedChunks()
    {
        for (int i = 0; i < _floors.Count; i++)
        {
            _floors[i] = StandInsFor(_floors[i]).Prepend(_floors[i]).FirstOrDefault(floor => IsUsable(floor, asFloor: true))
                ?? throw new ChunkFileException(_floors[i].Name, "it is damaged, and so is every floor that could stand in for it");
        }

        _roof = GlobalSettings.GetCurrentWorld().Roofs.Select(PatternsConfig.LoadChunk).Prepend(_roof)
            .FirstOrDefault(roof => roof is not null && IsUsable(roof, asFloor: false));
    }

    private IEnumerable<TextAsset> StandInsFor(TextAsset damaged)
    {
        IEnumerable<TextAssetLink> links = LevelSchedule.Load().Levels.RandomLevels.OfType<RandomPatternsConfig>()
            .SelectMany(config => config.ChunksLike(damaged.Name, this is CottagesLevelGenerator))
            .Where(link => link.GetName() != damaged.Name)
            .Distinct();
        foreach (TextAssetLink link in links.OrderBy(link => _floors.Exists(floor => floor.Name == link.GetName())))
        {
            yield return PatternsConfig.LoadChunk(link);
        }
    }

    private void GenerateFloor(int floorIndex)
    {
        PatternController floor = Build(GetPatternPrefab(floorIndex)).Get<PatternController>();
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
