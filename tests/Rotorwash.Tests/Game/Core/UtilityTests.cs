/*
 * Checks the small helpers: money text, array and list operations, scene object paths, asset
 * links, the asynchronous loader and the object registry. The tests are independent of one another
 * and call the helpers directly. Those that load assets register a template first or name a
 * missing one on purpose.
 */
namespace Rotorwash.Tests;

public sealed class UtilityTests : GameTest
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1001, "1 001")]
    [InlineData(1000000, "1 000 000")]
    [InlineData(-1234, "-1 234")]
    public void Money_is_grouped_in_threes(int amount, string expected) => Assert.Equal(expected, amount.ToMoneyString());

    /// <summary>
    /// A shift by 2 brings the 14 from index 2 to the front. A shift by the full length ends where
    /// it began, and a negative count changes nothing instead of shifting right.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 14, -1, -1 })]
    [InlineData(3, new[] { -1, -1, 14 })]
    [InlineData(-1, new[] { -1, -1, 14 })]
    public void Shifting_keeps_every_element(int count, int[] expected) => Assert.Equal(expected, new[] { -1, -1, 14 }.ShiftLeft(count));

    [Fact]
    public void Shuffling_reaches_every_order_and_leaves_the_original()
    {
        List<int> original = [1, 2, 3];
        // Three elements have 3! = 6 orders, and 100 shuffles are enough to expect them all.
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => string.Concat(original.Shuffle())).Distinct().Count());
        Assert.Equal([1, 2, 3], original);
    }

    [Fact]
    public void Paths_drop_the_ancestors_copy_markers_and_names_go_to_the_shallowest()
    {
        var level = new SceneObject("Level");
        SceneObject deep = level.AddChild("Chunk_3(Clone)").AddChild("Head(Clone)");
        // Added after the deeper namesake, so neither the order of adding nor a plain overwrite by
        // depth may decide which one the name keeps.
        SceneObject shallow = level.AddChild("Head(Clone)");
        Dictionary<string, Transform> names = [];
        level.Transform.FillChildrenNames(names);

        // Only the ancestor loses its "(Clone)"; the object's own name keeps it, and the name
        // table uses it too.
        Assert.Equal("Level/Chunk_3/Head(Clone)", deep.Transform.GetFullPath());
        Assert.Same(shallow.Transform, names["Head(Clone)"]);
    }

    [Fact]
    public void A_link_loads_what_lies_below_the_resources_folder()
    {
        Resources.RegisterTemplate("Guns/Rifle_01", _ => { });
        const string Path = "Assets/Art/Resources/Guns/Rifle_01.dat";
        var outside = new GameObjectLink("Assets/Art/Guns/Rifle_01.dat");

        Assert.Equal("Rifle_01", new GameObjectLink(Path).Load()?.Name);
        // A path without a Resources folder loads nothing, yet its file name can still be read.
        Assert.Equal((null, "Rifle_01"), (outside.Load(), outside.GetName()));
        Assert.Null(new GameObjectLink().Load());
        Assert.True(new GameObjectLink(Path) == new GameObjectLink(Path));
        // Equal paths are not enough: links of different types differ.
        Assert.False(new GameObjectLink(Path).Equals(new MaterialLink(Path)));
        // The hash is the ordinal hash of the path, and a link without a path gives 0.
        Assert.Equal((Path.GetHashCode(StringComparison.Ordinal), 0), (new MaterialLink(Path).GetHashCode(), new TextureLink().GetHashCode()));
    }

    [Fact]
    public void An_asynchronous_load_completes_though_the_asset_is_missing_or_its_assignment_fails()
    {
        List<string> calls = [];
        new AssetAsyncLoader<Template>("Nothing/Here", asset => calls.Add($"assign {asset}")).StartLoading(() => calls.Add("done"));
        new AssetAsyncLoader<Template>("Nothing/There", _ => throw new FormatException("unreadable")).StartLoading(() => calls.Add("done"));
        // Nothing may be called back before StartLoading returns; the callbacks come in later
        // frames.
        Assert.Empty(calls);
        Step(3);
        // The missing asset is assigned as null, which prints as nothing after "assign ". The
        // second loader's assignment throws, and its "done" still comes.
        Assert.Equal(["assign ", "done", "done"], calls);
        ExpectLogged("unreadable");
    }

    [Fact]
    public void A_registry_refuses_duplicates_and_always_has_a_default()
    {
        var registry = new ObjectMappingData();
        var crate = new Template("Crate", _ => { });
        // A new registry already holds its default entry at index 0, which answers for unlisted
        // names below.
        registry.list[0].obj = crate;

        Assert.False(registry.Add(new mObjectData { name = "default" }));
        ExpectLogged("已存在相同键值 = default");
        Assert.Same(crate, registry.GetObject("unlisted"));
        // Removing the only entry must leave a default behind, so the list does not end up empty.
        registry.Remove(registry.list[0]);
        Assert.Equal("default", Assert.Single(registry.list).name);
    }
}
