/*
 * Runs ContentCheck on the real content, where a single fault fails the test, and on mistakes
 * planted on purpose, where each has to be reported. Both tests fill _survey first and then read
 * Faults; xUnit builds a new instance for each test, so they do not share it. The portrait test
 * asks Resources directly.
 */
using System.IO;

namespace Rotorwash.Tests;

/// <summary>Loads all that the game can load, and looks for anything that is named but not there.</summary>
public sealed class ContentCheckTests : ChunkTest
{
    /// <summary>
    /// The key is text that some fault must contain, and the value plants the mistake. The test
    /// reads both sides, so a new entry needs no other change.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> Mistakes = new()
    {
        ["BonusLevelOffer._titleText is not set"] = root => root.Add<BonusLevelOffer>(),
        ["no string \"misspelt\""] = root => root.Add(new LocalisedString { _id = "misspelt" }),
        ["glyph for U+10FFFD"] = root => root.Add(new Label { Text = "\U0010FFFD" }),
        ["which cannot close"] = root => root.Add<BossMessage>()._ribbonAnimator = Motionless(root),
        ["no pose \"Aim4\""] = root => root.Add<Player>()._animator = Motionless(root),
        ["has no graph"] = root => root.Add<Animator>(),
        ["for \"Stun\", which it lacks"] = root => root.Add<Enemy>()._animator = Motionless(root),
        ["for \"Finished\", which it lacks"] = root => root.Add<FlyText>()._animator = Motionless(root),
    };

    private readonly ContentSurvey _survey = new();

    [Fact]
    public void Nothing_is_unset_or_missing()
    {
        foreach (string path in Resources.RegisteredPaths)
        {
            _survey.Add(path, () => Resources.Require<object>(path));
        }

        string content = Path.Join(AppContext.BaseDirectory, "Content");
        foreach (string file in Directory.GetFiles(content, "*.svg", SearchOption.AllDirectories))
        {
            // Sprites are asked for by their path below Content without the extension, so
            // Content/Maps/A.svg becomes Maps/A.
            _survey.Add(file, () => Resources.Require<Sprite>(Path.ChangeExtension(Path.GetRelativePath(content, file), null)));
        }

        foreach (string chunk in ChunkCatalogue.Names)
        {
            _survey.Add(chunk, () => ChunkEditor.InstantiateChunk(ChunkNamed(chunk), Platform));
        }

        List<TextAsset> tables = Resources.LoadAll<TextAsset>("Configs");
        string[] faults = [.. new ContentCheck(_survey, [.. SourceFile.Game, .. SourceFile.Content], tables).Faults()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_boss_has_a_portrait_on_the_map() => Assert.All(
        Resources.Require<HeroicSkinConfig>(HeroicSkinConfig.ResourcePath).Skins,
        boss => Assert.NotNull(Resources.Load<MapPointBossSprite>($"Maps/Portraits/{boss.Name}")));

    [Fact]
    public void The_check_reports_each_kind_of_mistake()
    {
        foreach (Action<SceneObject> recipe in Mistakes.Values)
        {
            _survey.Add("Mistake", () => new Template("Mistake", recipe));
        }

        // Brings in the level camera, without which "ShopAway" would go unreported.
        _survey.Add(SceneNames.Gameplay, () => Resources.Require<SceneRecipe>(SceneNames.Gameplay));
        // Plants two faults at once: a type that the pool has no entry for, and a link that leads
        // nowhere.
        _survey.Add("Mistake", () => new PoolItemInfo((PoolItemType)999, GameObjectLink.To("Nowhere")));
        // Papers is a real member of the enum, so its entry has to be taken out before the request
        // in Careless.cs can fail.
        PoolConfig pool = Resources.Require<PoolConfig>(PoolConfig.ResourcePath);
        ((List<PoolItemInfo>)pool.PoolItemInfos).RemoveAll(info => info.Type == PoolItemType.Papers);
        // Exists has no arm for a table of this name, so the arms that accept any table judge both
        // columns.
        var table = new TextAsset("table", """{"config": [{"world": "moon", "chunks": ["Chunk_Gym", "Chunk_Jim"]}]}"""u8.ToArray());
        // The text is searched and not compiled, so fragments will do.
        SourceFile careless = new("Careless.cs", """
            AudioManager.Play(isLoud ? "Bang" : "Glass");
            LocalisedString.GetLocalisedString("no_such_key");
            PoolManager.SpawnObject(PoolItemType.Papers);
            CameraTriggers => ("ShopIn", "ShopAway");
            """);
        string[] faults = [.. new ContentCheck(_survey, [careless, .. SourceFile.Game], [table]).Faults()];

        string[] expected =
        [
            .. Mistakes.Keys, "leads to no Template", "no template for 999", "Careless.cs: the pool has no template for Papers",
            "no sound \"Bang\"", "no string \"no_such_key\"", "\"world\" names \"moon\"", "\"chunks\" names \"Chunk_Jim\"",
            "no shot \"ShopAway\"",
        ];
        // Asks only that each text turns up; further faults do not fail the test.
        Assert.All(expected, text => Assert.Contains(faults, fault => fault.Contains(text, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The graph has one state and no parameters, so a request for any trigger, or for a state
    /// other than Idle, is a fault.
    /// </summary>
    private static Animator Motionless(SceneObject root) => root.Add(new Animator { Graph = new("Still", graph => graph.State("Idle")) });
}
