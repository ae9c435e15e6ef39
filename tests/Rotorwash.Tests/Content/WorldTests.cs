/*
 * Checks the catalogue of worlds: that its links are filled, that scenery leaves room for fights
 * and flight, that meshes are reused, and that cottages have ground under them. The scenery tests
 * instantiate a world's background and look at its meshes, triangle by triangle where room
 * matters. The cottage anchors serve twice, as fight places to be kept clear and as points to be
 * tested against the physics ground.
 */
using Rotorwash.Content;

namespace Rotorwash.Tests;

public sealed class WorldTests : GameTest
{
    private const float FlightRadius = 20f;

    public static TheoryData<string> Ids => ["default", "cuba", "winter", "NightCity", "cottages", "street", "Simple_light"];

    private static WorldsConfig Catalogue => Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath);

    private static Vector3[] Anchors =>
        [.. Resources.Require<CottagesConfig>(CottagesConfig.ResourcePath).Points.Select(point => point.Position)];

    [Fact]
    public void The_default_world_comes_first_and_every_link_leads_somewhere()
    {
        Assert.Equal("default", Catalogue.Infos[0].Id);
        Assert.All(Catalogue.Infos, world =>
        {
            object?[] linked = [world.Skybox, world.ArchitecturePalette, world.GlassMaterial, world.Facade, world.FacadeCorner];
            Assert.All(linked, Assert.NotNull);
            Assert.All(Enum.GetValues<HealthType>(), type => Assert.NotNull(world.GetKillableTexture(type)));
            Assert.NotEmpty(world.Roofs);
        });
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void No_scenery_stands_in_a_fight_or_in_the_flight_path(string id)
    {
        WorldsConfig.WorldInfo world = Catalogue.Find(id)!;
        Vector3[] anchors = Anchors;
        // The flight is sampled at the anchors and halfway between neighbours, so five anchors
        // give nine points.
        Vector3[] route = [.. anchors, .. anchors.Zip(anchors.Skip(1), (from, to) => (from + to) / 2f)];
        Bounds[] streetRooms = [.. Enumerable.Range(0, 5).Select(i => Bounds.Around(new(i * 14f, 5f, 0f), new(5.4f, 10f, 5.4f)))];
        // The rule depends on the game mode. Among cottages, low things up to 1.3 may stand near
        // the route but not within 4.3 of an anchor; between buildings, the space in front and
        // five rooms 14 apart stay empty; elsewhere, nothing above the ground comes within 40 of
        // the origin.
        Func<Bounds, bool> intrudes = world.GameMode switch
        {
            GameMode.Cottages => face => (face.Max.Y > 1.3f && route.Any(point => Gap(face, point) < FlightRadius))
                || (face.Max.Y > 0f && anchors.Any(anchor => Gap(face, anchor) < 4.3f)),
            GameMode.BetweenBuildings => face => (face.Max.Y > -1f && face.Min.Z < -3.5f) || streetRooms.Any(face.Overlaps),
            _ => face => face.Max.Y > 0f && Gap(face, Vector3.Zero) < FlightRadius * 2f,
        };

        // Triangles are tested one at a time, because the box around a whole mesh could cover a
        // clearing that the mesh only surrounds.
        Assert.DoesNotContain(MeshesOf(world).SelectMany(Faces), face => intrudes(face));
    }

    [Fact]
    public void Scenery_is_shared_between_levels_and_leaves_the_random_sequence_alone()
    {
        Rng.Shared.Seed(3);
        // Two instantiations must give equal meshes in the same order.
        Assert.All(Catalogue.Infos, world => Assert.Equal(MeshesOf(world), MeshesOf(world)));
        // A fresh generator with the same seed gives the first value of the sequence. A single
        // draw from the shared one while scenery was built would make the two differ.
        Assert.Equal(new Rng(3).Value(), Rng.Shared.Value());
    }

    [Fact]
    public void Cottages_stand_far_apart_on_hard_ground()
    {
        // The background has to be in the scene before the rays below can hit its ground.
        Catalogue.Find(WorldsConfig.WorldId.Cottages)!.Background!.Instantiate();
        Vector3[] anchors = Anchors;

        Assert.True(anchors.Length >= 5);
        Assert.All(anchors, anchor =>
        {
            Assert.True(anchor.Length() >= 20f);
            // The single match is the anchor itself at distance 0, so the others are at least 25
            // away.
            Assert.Single(anchors, other => Vector3.Distance(anchor, other) < 25f);
            // The ray starts one unit above the anchor and reaches one below it, and the mask lets
            // it hit the Hard layer only.
            Assert.True(Physics.Raycast(new Ray(anchor + Vector3.Up, Vector3.Down), out RayHit hit, 2f, 1 << (int)Layers.Hard));
            AssertNear(anchor, hit.Point);
        });
    }

    private static Mesh[] MeshesOf(WorldsConfig.WorldInfo world) =>
        [.. world.Background!.Instantiate().FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!)];

    /// <summary>
    /// Each three indices make one triangle. The boxes are in the mesh's own coordinates, as no
    /// renderer transform is applied.
    /// </summary>
    private static IEnumerable<Bounds> Faces(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).Select(corners => Bounds.Of(corners));

    /// <summary>How far a box is from a point, seen from above.</summary>
    private static float Gap(Bounds box, Vector3 point) => Cell.Radius(Vector3.Clamp(point, box.Min, box.Max) - point);
}
