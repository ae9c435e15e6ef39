/*
 * Turns a pattern configuration into the chunk list of one level; the level generator takes the
 * last entry as the roof and the rest as floors. A configuration's Accept leads to the matching
 * Visit, which filters the candidate lists, chooses an index for each slot and loads the links.
 * Random levels draw through a basket shared by all lists and store their indices for a restart,
 * while event levels walk through shuffled lists with stored counters. Stored indices are
 * positions in the filtered lists, so a change of filter or list order can make them name other
 * chunks.
 */
using System.Globalization;

namespace Rotorwash.Game.Level;

/// <summary>Chooses the chunks of one level: its floors in build order, and then a roof.</summary>
/// <param name="randomLevelType">The type of the level.</param>
/// <param name="randomPatternLevel">The level's number, not counting the fixed first levels.</param>
public sealed class GetPrefabsListVisitor(LevelType randomLevelType, int randomPatternLevel)
{
    private const string HostageMark = "_hstg_";

    /// <summary>The chunks drawn lately from any list, oldest first.</summary>
    private static readonly List<TextAssetLink> CommonBasket = [];

    private static int Floors => RemoteConfigWrapper.ChunksPerLevel;

    private static bool InCottages => GlobalSettings.GetCurrentWorld().Id == WorldsConfig.WorldId.Cottages;

    /// <summary>
    /// Each read builds a new list, so code that shuffles the roofs and then indexes them must hold
    /// on to one copy.
    /// </summary>
    private List<TextAssetLink> Roofs => Allowed(GlobalSettings.GetCurrentWorld().Roofs);

    /// <summary>Draws every chunk of a list once before any comes again, and never the same twice running.</summary>
    public static int GetRandomIntWithBasket(List<TextAssetLink> basket, List<TextAssetLink> list)
    {
        // Once the whole list is in the basket, its entries leave, except the latest. With A, B, C
        // drawn in the order A, C, B, only B stays and the next draw is A or C. A list of one
        // chunk keeps nothing back, or there would be nothing to draw. The list must not be empty.
        if (list.TrueForAll(basket.Contains))
        {
            TextAssetLink latest = basket.Last(list.Contains);
            basket.RemoveAll(list.Contains);
            if (list.Exists(link => link != latest))
            {
                basket.Add(latest);
            }
        }

        TextAssetLink drawn = Rng.Shared.Pick(list.FindAll(link => !basket.Contains(link)));
        basket.Add(drawn);
        return list.IndexOf(drawn);
    }

    /// <summary>
    /// Ignored names never pass. With boss levels off, hostage chunks pass only on every n-th
    /// level: for n = 3 on levels 3 and 6, but not 4. Levels numbered zero or below are exempt.
    /// </summary>
    public bool CanAddPattern(TextAssetLink pattern) => !GlobalSettings.IsIgnoredPattern(pattern.GetName())
        && (RemoteConfigWrapper.BossLevelsEnabled || !pattern.GetName().Contains(HostageMark, StringComparison.Ordinal)
            || randomPatternLevel <= 0 || randomPatternLevel % RemoteConfigWrapper.AllowHostageChunkEveryLevel == 0);

    public void FillCorrectPatterns(IEnumerable<TextAssetLink> patterns, List<TextAssetLink> correctPatterns) =>
        correctPatterns.AddRange(patterns.Where(CanAddPattern));

    public List<TextAsset> Visit(RandomPatternsConfig config) =>
        Load(randomLevelType is LevelType.Boss or LevelType.Hard ? GenerateBossOrHardLevel(config) : GenerateOrdinaryLevel(config));

    public List<TextAsset> Visit(EventPatternsConfig config)
    {
        List<TextAssetLink> entrances = Allowed(config.Entrances), middles = Allowed(config.MiddlePatternsPrefabs), roofs = Roofs;

        // The stored seed gives every event level the same shuffled lists to walk on through.
        int seed = Var.EventRandomSeed;
        Var.EventRandomSeed = seed;
        Rng.Shared.Seed(seed);
        // All three lists are shuffled from one random sequence, so their order here and their
        // lengths decide the result: a longer entrance list also reorders the middles and roofs.
        Array.ForEach([entrances, middles, roofs], Shuffle);
        // Leaves the event's fixed sequence, so that later draws do not repeat with every event
        // level.
        Rng.Shared.Seed(GameTime.Frame);

        List<TextAssetLink>[] slots = [entrances, .. Enumerable.Repeat(middles, Floors - 1), roofs];
        // The counters move on only when there is no level to replay, so a retry uses up no
        // chunks.
        List<int> indices = LastEventIndices(slots) ?? NextEventIndices(entrances.Count, middles.Count, roofs.Count);
        return Load(slots.Zip(indices, (slot, index) => slot[index]));
    }

    public List<TextAsset> Visit(TutorialPatternsConfig config)
    {
        LevelsConfig levels = (SceneLinks.LevelController?.Schedule ?? LevelSchedule.Load()).Levels;
        var fallback = (RandomPatternsConfig)Rng.Shared.Pick(levels.RandomLevels);
        return
        [
            .. config.PatternsSequence.Select(link => link.Load() ?? StandInFor(link, fallback)),
            PatternsConfig.LoadChunk(GlobalSettings.GetCurrentWorld().RandomRoof),
        ];
    }

    /// <summary>
    /// One draw fills every entry, and the last copy becomes the roof: a setting of 5 gives 4
    /// floors and a roof.
    /// </summary>
    public List<TextAsset> Visit(AnyOfPatternsConfig config) =>
        [.. Enumerable.Repeat(Rng.Shared.Pick(config.Prefabs), RemoteConfigWrapper.ChunksPerLevel)];

    private static List<TextAsset> Load(IEnumerable<TextAssetLink> links) => [.. links.Select(PatternsConfig.LoadChunk)];

    private static bool Fits(int index, int count) => index >= 0 && index < count;

    /// <summary>One chunk for each slot: the one of the last attempt where that is known and still fits, else a fresh draw.</summary>
    private static List<TextAssetLink> DrawOrReplay(List<TextAssetLink>[] slots, Func<int, int>? replayed)
    {
        List<int> indices =
        [
            .. slots.Select((slot, i) =>
                replayed?.Invoke(i) is int index && Fits(index, slot.Count) ? index : GetRandomIntWithBasket(CommonBasket, slot)),
        ];
        // Only a wholly fresh level is stored. A replay leaves the stored indices alone, even
        // where a slot had to be drawn again.
        if (replayed is null)
        {
            Var.RestartRandomSequence = indices;
        }

        return [.. slots.Zip(indices, (slot, index) => slot[index])];
    }

    private static void PlaceHostages(List<TextAssetLink> level, List<TextAssetLink> hostages)
    {
        // Floor and chunk are kept or redrawn together. The floor stays below Floors, because that
        // index in the level is the roof's.
        if (!Var.IsRestarted || !Fits(Var.RestartHostageFloor, Floors) || !Fits(Var.RestartHostageIndex, hostages.Count))
        {
            Var.RestartHostageFloor = Rng.Shared.Range(0, Floors);
            Var.RestartHostageIndex = GetRandomIntWithBasket(CommonBasket, hostages);
        }

        level[Var.RestartHostageFloor] = hostages[Var.RestartHostageIndex];
    }

    private static void Shuffle(List<TextAssetLink> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Rng.Shared.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Null for a new event level, and when the lists have changed so that the stored indices no longer fit.</summary>
    private static List<int>? LastEventIndices(List<TextAssetLink>[] slots)
    {
        // A part that is no number becomes -1, which fits no list, so one bad part rejects the
        // whole stored level.
        List<int> stored =
            [.. Var.LastEventPatterns.Split(',')
                .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int index) ? index : -1)];
        return stored.Count == slots.Length && stored.Zip(slots).All(pair => Fits(pair.First, pair.Second.Count)) ? stored : null;
    }

    private static List<int> NextEventIndices(int entrances, int middles, int roofs)
    {
        // Filled in slot order: entrance, middles, roof. Each counter holds the next position and
        // wraps when used: with 4 floors, 4 middles and a counter of 3, the level takes 3, 0 and 1
        // and stores 2.
        List<int> indices = [];
        Var.EventEntranceRandomIndex = Take(Var.EventEntranceRandomIndex, entrances);
        for (int floor = 1; floor < Floors; floor++)
        {
            Var.EventMiddleRandomIndex = Take(Var.EventMiddleRandomIndex, middles);
        }

        Var.EventRoofRandomIndex = Take(Var.EventRoofRandomIndex, roofs);
        Var.LastEventPatterns = string.Join(',', indices);
        return indices;

        int Take(int next, int count)
        {
            indices.Add(Fits(next, count) ? next : 0);
            return indices[^1] + 1;
        }
    }

    private static TextAsset StandInFor(TextAssetLink missing, RandomPatternsConfig fallback)
    {
        TextAssetLink standIn = Rng.Shared.Pick(fallback.MiddlePatternsPrefabs);
        string problem = $"chunk with name {missing.GetName()} does not exist. Falling back to {standIn.GetName()}.";
        Log.Error($"OverriddenLevelsConfig; {problem}");
        VeltoKit.trackEvent(VeltoKit.CustomErrorEvent, "OverriddenLevelsConfig;Chunk_not_exists", problem);
        return PatternsConfig.LoadChunk(standIn);
    }

    /// <summary>Settings that would leave nothing of a list do not apply to it: a level must be built of something.</summary>
    private List<TextAssetLink> Allowed(IReadOnlyList<TextAssetLink> patterns)
    {
        List<TextAssetLink> allowed = [];
        FillCorrectPatterns(patterns, allowed);
        // Both results are new lists, so callers may shuffle or extend them without changing the
        // configuration.
        return allowed.Count > 0 ? allowed : [.. patterns];
    }

    private List<TextAssetLink> GenerateOrdinaryLevel(RandomPatternsConfig config)
    {
        List<TextAssetLink> entrances = Allowed(InCottages ? config.CottagesChunks : config.Entrances);
        List<TextAssetLink> middles = Middles(config);
        IReadOnlyList<TextAssetLink> hostages = InCottages ? config.CottagesHostageChunks : config.HostageChunks;
        if (!RemoteConfigWrapper.BossLevelsEnabled)
        {
            // Added at the end, so the ordinary middles keep their indices.
            FillCorrectPatterns(hostages, middles);
        }

        // Say 4 indices are stored and the level now has 5 floors: slots 0 to 2 are replayed, 3
        // and 4 are drawn, and the roof in slot 5 takes the last index.
        List<int> stored = Var.RestartRandomSequence;
        List<TextAssetLink> level =
            DrawOrReplay(
                [entrances, .. Enumerable.Repeat(middles, Floors - 1), Roofs], Var.IsRestarted && stored.Count > 0 ? Stored : null);
        if (randomLevelType == LevelType.Hostage)
        {
            PlaceHostages(level, Allowed(hostages));
        }

        return level;

        // The stored level may have had another number of floors; its last index is the roof's in any case.
        int Stored(int slot) => slot == Floors ? stored[^1] : slot == 0 || slot < stored.Count - 1 ? stored[slot] : -1;
    }

    private List<TextAssetLink> GenerateBossOrHardLevel(RandomPatternsConfig config)
    {
        List<TextAssetLink> heroic = Allowed(InCottages ? config.CottagesHeroicChunks : config.HeroicTerroristChunks);
        List<TextAssetLink> armored = Allowed(InCottages ? config.CottagesArmoredChunks : config.ArmoredTerroristChunks);
        // These levels have three floors whatever the configured number. The first slot is built
        // first and so played last, which puts the heroic chunk at the end of a boss level. A
        // stored sequence of any other length is not replayed.
        List<TextAssetLink>[] slots = [randomLevelType == LevelType.Boss ? heroic : armored, armored, Middles(config), Roofs];
        List<int> stored = Var.RestartRandomSequence;
        return DrawOrReplay(slots, Var.IsRestarted && stored.Count == slots.Length ? slot => stored[slot] : null);
    }

    /// <summary>
    /// In the cottages, entrances and middles share one list, and the common basket keeps them from
    /// repeating before it is used up.
    /// </summary>
    private List<TextAssetLink> Middles(RandomPatternsConfig config) =>
        Allowed(InCottages ? config.CottagesChunks : config.MiddlePatternsPrefabs);
}
