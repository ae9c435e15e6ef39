/*
 * Checks which chunk names the visitor picks for a level, without building any chunk. The first
 * letter of a made-up name tells the list it came from, and the result ends with the roof after
 * the floors. Choose runs one selection; what carries over between selections, such as restart
 * sequences and event indices, lives in Var, so tests set or clear it there to stage a restart or
 * a finished event.
 */
namespace Rotorwash.Tests;

public sealed class ChunkSelectionTests : ChunkTest
{
    private const string Roof = "Chunk_Roof";

    private readonly RandomPatternsConfig _random;
    private readonly EventPatternsConfig _event;

    public ChunkSelectionTests()
    {
        _random = new()
        {
            Entrances = Links("E1", "E2", "E3"),
            MiddlePatternsPrefabs = Links("M1", "M2", "M3", "M4", "M5"),
            HostageChunks = Links("H_hstg_1", "H_hstg_2"),
            ArmoredTerroristChunks = Links("A1", "A2"),
            HeroicTerroristChunks = Links("B1"),
            CottagesChunks = Links("c1", "c2"),
            CottagesArmoredChunks = Links("a1"),
            CottagesHeroicChunks = Links("b1"),
        };
        _event = new() { Entrances = _random.Entrances, MiddlePatternsPrefabs = _random.MiddlePatternsPrefabs };
    }

    /// <summary>
    /// The letters are the lists' initials and the last C is the roof's. The floor setting counts
    /// for simple levels, while the boss row with 6 and the hard row with 2 both give three floors.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Simple, 3, "default", "EMMC")]
    [InlineData(LevelType.Simple, 1, "default", "EC")]
    [InlineData(LevelType.Boss, 6, "default", "BAMC")]
    [InlineData(LevelType.Hard, 2, "street", "AAMC")]
    [InlineData(LevelType.Simple, 3, "cottages", "cccC")]
    [InlineData(LevelType.Boss, 3, "cottages", "bacC")]
    public void Each_floor_comes_from_its_list(LevelType type, int floors, string world, string initials)
    {
        (Settings.chunks_per_level, Settings.force_world) = (floors, world);

        Assert.Equal(initials, string.Concat(Choose(_random, type).Select(name => name[0])));
    }

    [Fact]
    public void A_list_is_used_up_before_a_chunk_repeats_and_none_comes_twice_running()
    {
        string[] entrances = [.. Enumerable.Range(0, 60).Select(_ => Choose(_random)[0])];

        Assert.Equal(3, entrances[..3].Distinct().Count());
        // The lists are refilled many times in 60 draws, so this also covers the seam where one
        // round ends and the next begins.
        Assert.DoesNotContain(entrances.Zip(entrances.Skip(1)), pair => pair.First == pair.Second);
    }

    [Theory]
    [InlineData(LevelType.Simple)]
    [InlineData(LevelType.Hostage)]
    [InlineData(LevelType.Boss)]
    public void A_restart_replays_the_level(LevelType type)
    {
        for (int level = 0; level < 10; level++)
        {
            Var.IsRestarted = false;
            string[] first = Choose(_random, type);
            Var.IsRestarted = true;

            Assert.Equal(first, Choose(_random, type));
            Assert.Equal(type == LevelType.Hostage ? 1 : 0, first[..^1].Count(name => name[0] == 'H'));
        }
    }

    [Fact]
    public void A_stored_sequence_is_used_as_far_as_it_fits_and_is_kept()
    {
        // Entries are zero-based indices, one per floor. 40 is beyond the three entrances, so any
        // entrance will do; 3 gives M4; the fourth floor has no entry and is drawn.
        Settings.chunks_per_level = 4;
        (Var.IsRestarted, Var.RestartRandomSequence) = (true, [40, 3, 0]);

        Assert.True(Choose(_random) is [['E', _], "M4", ['M', _], ['M', _], _]);
        Assert.Equal([40, 3, 0], Var.RestartRandomSequence);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 8, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 8, false)]
    public void Without_boss_levels_hostages_are_mixed_into_every_fourth_level(int bossLevels, int level, bool expected)
    {
        (Settings.boss_levels_enabled, Settings.chunks_per_level) = (bossLevels, 8);

        Assert.Equal(expected, Choose(_random, level: level).Any(name => name[0] == 'H'));
    }

    [Fact]
    public void Ignored_chunks_are_left_out_unless_nothing_else_is_left()
    {
        // With every entrance ignored the list is used after all. M3 is the one middle chunk left,
        // so it has to come twice running, and the roof stays although it is ignored too.
        Settings.ignored_patterns = $"E1,E2,E3,M1,M2,M4,M5,{Roof}";

        Assert.True(Choose(_random) is [['E', _], "M3", "M3", _]);
    }

    [Fact]
    public void Event_levels_repeat_until_they_end_and_then_walk_on()
    {
        string[] first = Choose(_event);
        Assert.Equal(first, Choose(_event));

        // An empty string marks the event level as over, so the next choice moves on to other
        // floors. The roof is shared, which is why it is cut off before comparing.
        Var.LastEventPatterns = "";
        string[] second = Choose(_event);
        Assert.Empty(first[..^1].Intersect(second));

        (Var.LastEventPatterns, Var.EventEntranceRandomIndex) = ("", 5);
        // An index of 5 is past the three entrances and starts again at the first, not at 5 % 3 =
        // 2; the stored index then points to the second.
        Assert.Equal((first[0], 1), (Choose(_event)[0], Var.EventEntranceRandomIndex));
    }

    /// <summary>
    /// The rows hold an index past the end, too few entries, and entries that are no number or
    /// negative. Each leads to a fresh level, stored as entrance 0, middles 0 and 1, and roof 0.
    /// </summary>
    [Theory]
    [InlineData("9,0,1,0")]
    [InlineData("0,1")]
    [InlineData("0,x,-1,0")]
    public void Stored_event_indices_that_do_not_fit_count_as_absent(string stored)
    {
        Var.LastEventPatterns = stored;

        Assert.Equal(4, Choose(_event).Length);
        Assert.Equal("0,0,1,0", Var.LastEventPatterns);
    }

    [Fact]
    public void A_missing_chunk_of_a_fixed_level_is_reported_and_replaced()
    {
        string[] level =
            Choose(new TutorialPatternsConfig { PatternsSequence = [_random.Entrances[1], PatternsConfig.LinkToChunk("Gone")] });

        Assert.Equal(("E2", 3), (level[0], level.Length));
        ExpectLogged($"chunk with name Gone does not exist. Falling back to {level[1]}.");
    }

    /// <summary>
    /// Each name is registered as an empty asset so that its link resolves; the tests compare
    /// names, so no content is needed.
    /// </summary>
    private static TextAssetLink[] Links(params string[] names) => Array.ConvertAll(names, name =>
    {
        Resources.Register(PatternsConfig.ChunkFolder + name, () => new TextAsset(name, []));
        return PatternsConfig.LinkToChunk(name);
    });

    private static string[] Choose(PatternsConfig config, LevelType type = LevelType.Simple, int level = 1) =>
        [.. config.Accept(new GetPrefabsListVisitor(type, level)).Select(chunk => chunk.Name)];
}
