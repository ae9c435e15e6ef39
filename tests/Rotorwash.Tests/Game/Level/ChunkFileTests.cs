/*
 * Pins down the binary chunk format from both sides: files spelt out field by field are loaded
 * into scene objects, and the writer must give the same bytes back. A file holds a counted list of
 * nodes, a counted list of child and parent ids, and ten blocks of component records, each opening
 * with its own count. Encode turns a field list into bytes, Load builds it on the platform, and
 * AssertRefused expects a named error and an empty platform. The order and the C# type of the
 * fields are the format, so a changed literal type changes the file.
 */
using System.IO;

namespace Rotorwash.Tests;

public sealed class ChunkFileTests : ChunkTest
{
    private const ushort Gangster = 1, Barrel = 2, Shelf = 3, Unknown = 99;
    private const int Blocks = 10;

    /// <summary>
    /// The template brings a mass of 5 and one linked child, so a test can tell what the file sets
    /// from what the template already had.
    /// </summary>
    private readonly Template _shelf = new("Shelf", root =>
    {
        root.Add(new RigidBody { Mass = 5f, IsKinematic = true });
        root.Add(new ChildTransformLink { Links = [root.AddChild("Door").Transform] });
    });

    /// <summary>
    /// The base constructor has already set the full catalogue. Real takes its prefabs from there
    /// while this argument is evaluated, before the smaller catalogue replaces it.
    /// </summary>
    public ChunkFileTests() => GlobalSettings.SetChunkPrefabConfig(new ChunkPrefabConfig
    {
        Prefabs = [new(Gangster, Real("Enemy")), new(Barrel, Real("Barrel")), new(Shelf, _shelf)],
    });

    /// <summary>
    /// Each row pairs a piece of the expected message with the fields of a bad file. Empty fills
    /// the blocks around the faulty one so that the total stays ten: Empty(4), one enemy record and
    /// Empty(5) put the record in the fifth block.
    /// </summary>
    public static TheoryData<string, object[]> Mismatches => new()
    {
        { "has only 0", [0, 0, .. Empty(Blocks)] },
        { "carries no Enemy", [1, .. Node(0, Unknown), 0, .. Empty(4), 1, .. EnemyRecord(0), .. Empty(5)] },
        { "carries no Explosive", [1, .. Node(0, Gangster), 0, .. Empty(6), 1, Id(0), 1f, 1f, 1f, 1, true, .. Empty(3)] },
        { "refers to node 7", [1, .. Node(0), 0, 1, Id(7), .. Empty(9)] },
        { "0 of the 1 children", [1, .. Node(0, Shelf), 0, .. Empty(8), 1, Id(0), 0, 0] },
        { "negative length", [1, .. Node(0, Shelf), 0, .. Empty(8), 1, Id(0), -1, 0] },
        { "its own ancestor", [2, .. Node(0), .. Node(1), 2, Id(1), Id(0), Id(0), Id(1), .. Empty(Blocks)] },
        { "ends too early", [int.MaxValue, .. Node(0)] },
    };

    /// <summary>A file with a record in every block, spelt out field by field.</summary>
    private static object[] Sample =>
    [
        4, .. Node(0, name: new string('n', 200)), .. Node(1, Gangster, "Enemy"), .. Node(2, Barrel, "Barrel"), .. Node(3, Shelf, "Shelf"),
        3, Id(1), Id(0), Id(2), Id(0), Id(3), Id(2),
        1, Id(0),
        1, Id(0), 30f, 0.75f,
        1, Id(0), 0.125f, Id(2), (int)TutorialType.Explosion,
        1, Id(1), true, false, true, false,
        1, .. EnemyRecord(1),
        1, Id(0), 0.25f, 0.5f, 0.2f, .. OneKeyCurve, 1, Id(1),
        1, Id(2), 3f, 900f, 0.5f, 77, false,
        1, Id(3), 12f,
        1, Id(3), 1, false, .. Shorts(150, 0, -25, 0, 3599, 0, 100, 200, 100),
        1, Id(1), .. Shorts(-25, 100, 0), .. OneKeyCurve, true, false,
    ];

    /// <summary>
    /// The wrap after the end comes before the wrap before the start, then the number of keys. In a
    /// key, tangents and weights alternate and its 0.5 and 1 come last, whereas CurveKey takes
    /// those two first.
    /// </summary>
    private static object[] OneKeyCurve =>
        [(int)CurveWrap.Loop, (int)CurveWrap.PingPong, 1, 2f, 0.25f, 3f, 0.75f, (int)KeyWeights.Out, 0.5f, 1f];

    [Fact]
    public void Every_field_of_a_file_reaches_its_component()
    {
        SceneObject chunk = Load([.. Sample, "what follows the last block is ignored"]);

        Assert.Equal((Platform, 200), (chunk.Transform.Parent, chunk.Name.Length));
        Assert.NotNull(chunk.Find<PatternController>());
        Assert.Equal(
            (30f, 0.75f), (chunk.Get<RoundPatternBounds>().SecondChunkAdditionalDegree, chunk.Get<RoundPatternBounds>().StartDirection));

        Enemy enemy = chunk.FindInChildren<Enemy>()!;
        AssertNear(new Vector3(1f, 2f, 3f), enemy.Transform.LocalPosition);
        AssertNear(new Vector3(0f, 90f, 0f), enemy.Transform.LocalEulerAngles, 0.01f);
        Assert.Equal((0.25f, 0.5f, 0.03f, false), (enemy.AttentionPercent, enemy.ShootPercent, enemy.StunTime, enemy.IsKillByGravity));
        Assert.Equal((EnemyIdleState.Sit, EnemyAimShootState.Sniper, EnemyIdleState.Thinking),
            (enemy.IdleState, enemy.AimShootState, enemy.AfterShootState));
        Assert.Equal([new EnemyPhase(0.1f, 0.2f, 0.3f, 0.4f)], enemy.Phases);
        Assert.True(enemy.Get<DifficultyEnemyEnabler>()
            is { EnableOnDefault: true, EnableOnEasy: false, EnableOnNormal: true, EnableOnHard: false });
        Assert.True(enemy.Get<AirEnemyMovement>() is { EndPoint: { X: -0.25f, Y: 1f }, Loop: true, StartOnAttention: false });

        PathSegment stretch = chunk.Get<PathSegment>();
        Assert.Equal((0.25f, 0.5f, 0.2f, enemy), (stretch.SegmentStart, stretch.SegmentEnd, stretch.RestoreTime, stretch.LinkedEnemies[0]));
        Assert.Equal((CurveWrap.Loop, CurveWrap.PingPong), (stretch.TimeCurve.PostWrap, stretch.TimeCurve.PreWrap));
        Assert.Equal([new CurveKey(0.5f, 1f, InTangent: 2f, OutTangent: 3f, 0.25f, 0.75f, KeyWeights.Out)], stretch.TimeCurve.Keys);

        Explosive bomb = chunk.FindInChildren<Explosive>()!;
        Assert.True(
            bomb is { ExplosionRadius: 3f, ExplosionForce: 900f, NextExplosionDelay: 0.5f, Damage: 77, ParticipateInSequences: false });
        Assert.Equal((0.125f, bomb.SceneObject), (chunk.Get<Tutorial>().StartProgress, chunk.Get<Tutorial>().TargetObject));

        Transform door = bomb.Transform.FindChild("Shelf/Door")!;
        Assert.Equal((12f, false), (door.Parent!.Get<RigidBody>().Mass, door.SceneObject.ActiveSelf));
        // Offsets and scales of linked children are stored as hundredths: 150 and -25 become 1.5
        // and -0.25, and 200 becomes a scale of 2.
        Assert.Equal((new Vector3(1.5f, 0f, -0.25f), new Vector3(1f, 2f, 1f)), (door.LocalPosition, door.LocalScale));
    }

    [Fact]
    public void The_writer_gives_back_the_bytes_that_were_loaded()
    {
        Transform root = Load(Sample).Transform;
        ChunkPrefabConfig catalogue = GlobalSettings.chunkPrefabConfig;
        // A node's place in this list has to match its id in Sample, or the bytes differ. The
        // names in Sample must likewise equal the prefabs' names, though loading takes a templated
        // node's name from its template.
        ChunkNode[] nodes =
        [
            new(root), new(root.FindChild("Enemy")!, catalogue.TryGetPrefab(Gangster)),
            new(root.FindChild("Barrel")!, catalogue.TryGetPrefab(Barrel)), new(root.FindChild("Barrel/Shelf")!, _shelf),
        ];

        Assert.Equal(Encode(Sample), ChunkFile.Write(nodes, catalogue));
    }

    [Fact]
    public void What_a_template_already_says_is_not_written()
    {
        SceneObject shelf = _shelf.Instantiate();
        // The door has moved by 0.09, nine of the format's hundredths, and still counts as
        // unchanged. What must remain at the end of the file is ten zero counts of four bytes
        // each.
        shelf.Transform.Children[0].LocalPosition = new Vector3(0.09f, 0f, 0f);

        Assert.Equal(
            new byte[4 * Blocks], ChunkFile.Write([new(shelf.Transform, _shelf)], GlobalSettings.chunkPrefabConfig)[^(4 * Blocks)..]);
    }

    [Fact]
    public void Templates_name_their_nodes_and_the_last_parent_holds()
    {
        // Node 2 is linked first to 0 and then to 1, so it ends under the shelf; its unknown
        // template leaves a plain object with the name from the file. Node 3 has no link and lands
        // on the platform itself. The count of -5 reads as an empty block.
        Load([4, .. Node(0, name: "Root"), .. Node(1, Shelf, "Ignored"), .. Node(2, Unknown, "Lost"), .. Node(3, name: "Orphan"),
            3, Id(1), Id(0), Id(2), Id(0), Id(2), Id(1), -5, .. Empty(Blocks - 1)]);

        Assert.NotNull(Platform.FindChild("Root/Shelf/Lost"));
        Assert.Equal(["Root", "Orphan"], Platform.Children.ToArray().Select(child => child.Name));
    }

    [Fact]
    public void A_file_cut_off_anywhere_is_named_and_builds_nothing()
    {
        byte[] whole = Encode(Sample);
        for (int length = 0; length < whole.Length; length++)
        {
            AssertRefused(whole[..length], length == 0 ? "missing or empty" : "ends too early");
        }
    }

    [Theory]
    [MemberData(nameof(Mismatches), DisableDiscoveryEnumeration = true)]
    public void A_file_that_does_not_fit_is_named_and_builds_nothing(string problem, object[] fields) =>
        AssertRefused(Encode(fields), problem);

    private static Template Real(string name) => GlobalSettings.chunkPrefabConfig.Prefabs.First(entry => entry.Prefab.Name == name).Prefab;

    private static ushort Id(int id) => (ushort)id;

    private static IEnumerable<object> Empty(int blocks) => Enumerable.Repeat<object>(0, blocks);

    private static IEnumerable<object> Shorts(params short[] values) => values.Cast<object>();

    /// <summary>
    /// Angles are stored as tenths of a degree, so 900 is a quarter turn, while position and scale
    /// are full floats here.
    /// </summary>
    private static object[] Node(int id, ushort template = 0, string name = "Node") =>
        [Id(id), name, template, 1f, 2f, 3f, .. Shorts(0, 900, 0), 1f, 1f, 1f];

    private static object[] EnemyRecord(int id) => [Id(id), 0.25f, 0.5f, 3, 7, 9, 0.03f, false, 1, 0.1f, 0.2f, 0.3f, 0.4f];

    private static byte[] Encode(object[] fields)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // Dynamic dispatch picks the Write overload by the runtime type of the field: an int takes
        // four bytes, a ushort two, a bool one, and a string carries a length prefix.
        foreach (dynamic field in fields)
        {
            writer.Write(field);
        }

        return bytes.ToArray();
    }

    private SceneObject Load(object[] fields) => ChunkEditor.InstantiateChunk(new TextAsset("Chunk_Sample", Encode(fields)), Platform);

    private void AssertRefused(byte[] bytes, string problem)
    {
        string message = Assert.Throws<ChunkFileException>(
            () => ChunkEditor.InstantiateChunk(new TextAsset("Chunk_Bad", bytes), Platform)).Message;
        Assert.Contains("ChunksData/Chunk_Bad.bytes", message);
        Assert.Contains(problem, message);
        // Nothing may be left behind by a refused file; the loop over cut-off lengths also relies
        // on this, as it uses one platform throughout.
        Assert.Equal(0, Platform.ChildCount);
    }
}
