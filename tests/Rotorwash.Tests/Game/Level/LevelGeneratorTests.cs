/*
 * Builds whole levels from named chunks and checks where floors, roofs and camera end up, and how
 * a finished chunk wakes its contents. Begin passes a fixed sequence to the generator of a game
 * mode and starts it; Generate then also updates it, frame by frame, until the level stands. All
 * chunks are built on the shared Platform, so its position shifts the expected heights. Tests set
 * Settings, Var or GlobalSettings beforehand, because the generator reads them while it builds.
 */
namespace Rotorwash.Tests;

public sealed class LevelGeneratorTests : ChunkTest
{
    private const float Storey = 5f;

    private static readonly string[] Rooms = ["Chunk_Lobby", "Chunk_Laboratory", "Chunk_Gym"];

    /// <summary>
    /// A chunk without a PatternController counts as a roof. The query runs anew at each use, so it
    /// reflects what stands on the platform at that moment.
    /// </summary>
    private IEnumerable<Transform> Roofs => Platform.Children.ToArray().Where(chunk => chunk.Find<PatternController>() is null);

    [Fact]
    public void A_tower_grows_by_a_floor_a_frame_and_reports_once()
    {
        Platform.Position = Vector3.Up * 10f;
        LevelGenerator tower = Begin(GameMode.AroundTower, Rooms);
        int reports = 0;
        tower.LevelGenerated += () => reports++;

        List<(int, bool)> frames = [];
        for (int frame = 0; frame < 4; frame++)
        {
            frames.Add((tower.Patterns.Count, tower.IsGenerationFinished));
            Step();
            tower.Update();
        }

        // StartGeneration has already built the first floor, and two updates add the others. The
        // third update adds no floor but finishes the level, and the fourth must not report it
        // again.
        Assert.Equal([(1, false), (2, false), (3, false), (3, true)], frames);
        Assert.Equal(1, reports);
        Assert.Equal(Rooms, tower.Patterns.Select(floor => floor.Transform.Name));
        // The platform is at 10 and a storey is 5 high, so the third floor stands at 20, and the
        // roof and the camera's base are at 25.
        AssertNear(new Vector3(-3f, 10f + 2f * Storey, 3f), tower.Patterns[2].Transform.Position);
        AssertNear(new Vector3(-3f, 10f + 3f * Storey, 3f), Assert.Single(Roofs).Position);
        AssertNear(Vector3.Up * (10f + 3f * Storey), tower.GetBaseCameraPosition());
    }

    [Fact]
    public void A_street_has_a_roof_on_each_building_and_only_the_streets_own_enemies()
    {
        Settings.force_world = "street";
        LevelGenerator street = Generate(GameMode.BetweenBuildings, Rooms);

        // Buildings stand 14 apart along X, from 25 down to -3.
        Assert.Equal([25f, 11f, -3f], street.Patterns.Select(building => building.Transform.Position.X));
        Assert.All(
            street.Patterns.Zip(Roofs), pair => AssertNear(pair.First.Transform.Position + Vector3.Up * Storey, pair.Second.Position));
        Assert.Equal([2, 1, 2], street.Patterns.Select(building => building.GetEnemiesCount()));
        AssertNear(Vector3.Up * Platform.Position.Y, street.GetBaseCameraPosition());
    }

    /// <summary>
    /// The rows follow 3 minus the checkpoint, held between 0 and 2: checkpoint 2 gives cottage 1,
    /// 9 gives -6 and so 0, and 0 gives 3 and so 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(9, 0)]
    [InlineData(0, 2)]
    public void The_cottages_camera_waits_at_the_clamped_checkpoint(int checkpoint, int cottage)
    {
        Var.StartFromChunk = checkpoint;
        LevelGenerator village = Generate(GameMode.Cottages, "Chunk_Cottage_Barn", "Chunk_Cottage_Lodge", "Chunk_Cottage_Stable");

        var anchors = Resources.Require<CottagesConfig>(CottagesConfig.ResourcePath);
        AssertNear(anchors.GetCameraPosition(village.Patterns[cottage].Transform), village.GetBaseCameraPosition());
        Assert.Empty(Roofs);
    }

    [Fact]
    public void A_damaged_chunk_is_named_and_another_of_its_kind_stands_in()
    {
        string[] bosses = [.. ((RandomPatternsConfig)Levels.RandomLevels[0]).HeroicTerroristChunks.Select(link => link.GetName())];
        // The first 900 bytes of a real chunk make a file that breaks off midway, registered under
        // the name of a boss chunk.
        byte[] start = ChunkNamed("Chunk_Gym").Bytes[..900];
        Resources.Register(PatternsConfig.ChunkFolder + bosses[0], () => new TextAsset(bosses[0], start));
        LevelGenerator tower = Generate(GameMode.AroundTower, bosses[0], "Chunk_Gym", "Chunk_Roof");

        ExpectLogged($"{bosses[0]}.bytes");
        // A roof listed as a floor is reported and replaced as well, so three different floors
        // still stand below the real roof at 15.
        ExpectLogged("Chunk_Roof.bytes");
        Assert.Contains(tower.Patterns[0].Transform.Name, bosses[1..]);
        Assert.Equal(3, tower.Patterns.DistinctBy(floor => floor.Transform.Name).Count());
        Assert.Equal(3f * Storey, Assert.Single(Roofs).Position.Y, 0.001f);
    }

    [Fact]
    public void Saved_health_finds_its_armoured_enemy_in_the_rebuilt_level()
    {
        Enemy before = Generate(GameMode.AroundTower, Rooms).Patterns[1].FindInChildren<Enemy>()!;
        // Health is stored by the enemy's full scene path, so the rebuilt level must give the same
        // names and nesting for the value 3 to find its enemy.
        Var.HealthList = [new PersistentHealth(before.Transform.GetFullPath(), 3)];

        Assert.Equal(3, Generate(GameMode.AroundTower, Rooms).Patterns[1].FindInChildren<Enemy>()!.CurrentHealth);
    }

    [Fact]
    public void The_debug_chunk_makes_a_tower_even_of_a_street()
    {
        (GlobalSettings.DebugTestChunk, GlobalSettings.DebugTestChunkName) = (true, "Chunk_Vault");
        LevelGenerator level = Generate(GameMode.BetweenBuildings, Rooms);

        // An X of -3 is the tower's position, whereas a street would spread its buildings out.
        Assert.All(level.Patterns, floor => Assert.Equal(("Chunk_Vault", -3f), (floor.Transform.Name, floor.Transform.Position.X)));
    }

    /// <summary>
    /// The third enemy needs both the later level and the higher difficulty value; either one alone
    /// leaves two.
    /// </summary>
    [Theory]
    [InlineData(1, 50f, 2)]
    [InlineData(5, 40f, 2)]
    [InlineData(5, 50f, 3)]
    public void A_chunk_wakes_without_the_enemies_of_other_difficulties(int level, float speed, int enemies)
    {
        (Var.CurrentLevel, Var.GameDifficultyValue) = (level, speed);
        PatternController gym = Generate(GameMode.AroundTower, "Chunk_Gym").Patterns[0];
        gym.ActivatePhysics(isFirstChunk: true);

        // The controller's count must agree with the enemies actually found below it, so the
        // unwanted ones may not merely go uncounted.
        Assert.Equal((enemies, enemies), (gym.GetEnemiesCount(), gym.FindAllInChildren<Enemy>().Count));
    }

    [Fact]
    public void Elements_wake_fifty_a_frame_and_settle_for_a_while_after_the_fight()
    {
        PatternController chunk = Platform.SceneObject.Add<PatternController>();
        List<Element> elements = [.. Enumerable.Range(0, 120).Select(_ => chunk.SceneObject.Add<Element>())];
        chunk.StartInit(() => { });
        Step();
        chunk.ActivatePhysics(isFirstChunk: false);

        List<int> awake = [];
        // The count is taken before each step, so the first entry shows that ActivatePhysics
        // itself wakes nothing. After that 50, 50 and the last 20 wake.
        for (int frame = 0; frame < 4; frame++, Step())
        {
            awake.Add(elements.Count(element => element.IsAwake));
        }

        chunk.Finish();
        Run(3f);

        Assert.Equal([0, 50, 100, 120], awake);
        // Of the 3 seconds run after Finish, the chunk passes about 2.1 to its elements and then
        // stops calling them.
        Assert.Equal(2.1f, elements[0].SettledSeconds, 0.02f);
    }

    private LevelGenerator Begin(GameMode mode, string[] chunks)
    {
        var config = new TutorialPatternsConfig { PatternsSequence = [.. chunks.Select(PatternsConfig.LinkToChunk)] };
        LevelGenerator generator = ModeServicesFabric.GetLevelGenerator(mode, config, Platform, LevelType.Simple, 0);
        generator.StartGeneration();
        return generator;
    }

    private LevelGenerator Generate(GameMode mode, params string[] chunks)
    {
        LevelGenerator generator = Begin(mode, chunks);
        // This makes one update more than there are chunks. Three chunks need two for the
        // remaining floors and one to finish, which leaves one to spare.
        for (int frame = 0; frame <= chunks.Length; frame++, Step())
        {
            generator.Update();
        }

        return generator;
    }

    /// <summary>
    /// Records the calls a chunk makes to its elements: the last of Init, Enable and Disable
    /// decides IsAwake, and the time passed to UpdateDisable is added up.
    /// </summary>
    private sealed class Element : Component, IActivatedElement
    {
        public bool IsAwake { get; private set; }

        public float SettledSeconds { get; private set; }

        public void Init() => IsAwake = false;

        public void Enable() => IsAwake = true;

        public void Disable() => IsAwake = false;

        public bool PrepareForUpdateDisable() => true;

        public void UpdateDisable(float deltaTime) => SettledSeconds += deltaTime;
    }
}
