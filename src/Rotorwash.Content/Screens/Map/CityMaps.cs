/*
 * Registers the island, bridge and map resources of each climate, and builds a map from them when
 * its template runs. A place number from 0 up identifies an island throughout: it picks the plan,
 * the cell, the resource paths and the position in the container's district array. CellOf turns it
 * into a grid cell, MiddleOf into a position, and BridgeAfter joins it to the next place. Register
 * has to run before DrawingsOf or a map's template asks for the sprites.
 */
using static Rotorwash.Content.Lot;

namespace Rotorwash.Content;

/// <summary>The worlds' maps: a city on twelve islands, joined by bridges and played in a serpentine from the bottom left.</summary>
internal static class CityMaps
{
    private const string Folder = "Maps/";
    private const string BridgePath = Folder + "Bridge";
    private const int Columns = 3;
    private const int Rows = MapContainer.DistrictCount / Columns;
    /// <summary>
    /// A route spans at most 408 units, three blocks of 136, so 101 remain on each side.
    /// </summary>
    private const float DistrictSide = 610f;

    private static readonly Vector2 Size = new(Columns * Island.Pitch + 90f, Rows * Island.Pitch + 220f);

    /// <summary>
    /// Each plan has nine moves, hence ten crossings with the boss on the last, and must keep
    /// within crossings 0 to 3. PlanOf shifts the list by five for each world: world 2 begins at
    /// plan 10 and wraps round to plan 0 at place 2.
    /// </summary>
    private static readonly DistrictPlan[] Plans =
    [
        new((0, 0), "EENWWNEEE", Wood, Houses, Stadium, Houses, Lake, Shops, Field, Houses, Houses),
        new((0, 1), "SENNNESSE", Shops, Houses, Wood, Plaza, Shops, Houses, Houses, Funfair, Lake),
        new((0, 2), "SSEEENWNN", Factory, Factory, Depot, Shops, Helipad, Depot, Depot, Factory, Depot),
        new((2, 0), "ENNWSWNNW", Field, Wood, Field, Houses, Field, Lake, Field, Houses, Field),
        new((3, 2), "NWSSSWNNW", Towers, Towers, Shops, Towers, Plaza, Towers, Shops, Towers, Helipad),
        new((3, 1), "SWWWNENEN", Wood, Lake, Wood, Funfair, Wood, Plaza, Houses, Wood, Lake),
        new((1, 0), "WNNESENNE", Shops, Castle, Houses, Houses, Plaza, Shops, Shops, Houses, Wood),
        new((0, 1), "NNEESWSEE", Stadium, Towers, Towers, Wood, Stadium, Shops, Towers, Shops, Plaza),
        new((0, 2), "ESSEENNWN", Helipad, Depot, Factory, Towers, Helipad, Depot, Shops, Factory, Wood),
        new((2, 0), "ENWNENWWS", Funfair, Shops, Lake, Plaza, Funfair, Houses, Houses, Stadium, Shops),
        new((3, 2), "SSWNNNWSW", Towers, Helipad, Towers, Towers, Towers, Towers, Plaza, Towers, Lake),
        new((3, 1), "SWWWNEENW", Wood, Castle, Wood, Lake, Plaza, Castle, Towers, Helipad, Wood),
    ];

    /// <summary>
    /// Uses the same paths as the templates in Register, in the order of the worlds.
    /// </summary>
    public static GameObjectLink[] Links => [.. Climate.All.Select(climate => GameObjectLink.To(Folder + climate.Name))];

    private static IEnumerable<int> Places => Enumerable.Range(0, MapContainer.DistrictCount);

    public static void Register()
    {
        Resources.Register(BridgePath, Island.DrawBridge);
        foreach ((int world, Climate climate) in Climate.All.Index())
        {
            Resources.RegisterTemplate(Folder + climate.Name, root => Build(root, world));
            foreach (int place in Places)
            {
                // The seed differs for each island: world 1, place 3 gives 1 * 12 + 3 = 15. One
                // Island serves both drawings, so the plain and the completed one share plan, seed
                // and exits.
                var island = new Island(PlanOf(world, place), climate, seed: world * Plans.Length + place) { Exits = [.. ExitsOf(place)] };
                Resources.Register(IslandPath(world, place), island.Draw);
                Resources.Register(CompletedPath(world, place), island.DrawCompleted);
            }
        }
    }

    /// <summary>The drawings that a map is made of, by its number as the map screen counts them.</summary>
    public static IEnumerable<Sprite> DrawingsOf(int map)
    {
        // Map numbers run on past the last world and wrap: with three climates, map 4 shows world
        // 1. The number must not be negative, as the remainder would be too.
        int world = map % Climate.All.Length;
        return Places.SelectMany(place => (string[])[IslandPath(world, place), CompletedPath(world, place)])
            .Append(BridgePath).Select(Resources.Require<Sprite>);
    }

    private static string IslandPath(int world, int place) => $"{Folder}{Climate.All[world].Name}/Island{place}";

    private static string CompletedPath(int world, int place) => IslandPath(world, place) + "Completed";

    // Each world begins with another of the plans.
    private static DistrictPlan PlanOf(int world, int place) => Plans[(place + world * 5) % Plans.Length];

    /// <summary>
    /// Even rows run left to right and odd rows back, so place 2 is at (2, 0) and place 3 right
    /// above it at (2, 1). Consecutive places are therefore neighbours, which BridgeAfter relies
    /// on.
    /// </summary>
    private static (int Column, int Row) CellOf(int place) =>
        (place / Columns % 2 == 0 ? place % Columns : Columns - 1 - place % Columns, place / Columns);

    // The middle column stands one block higher, which breaks up the grid and still lets the streets meet.
    private static Vector2 MiddleOf(int place)
    {
        (int column, int row) = CellOf(place);
        // Centres the grid on the origin, then moves the middle column up by 68 and the outer ones
        // down by 68, one block of 136 between them.
        return new Vector2(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f) * Island.Pitch
            + Vector2.UnitY * DistrictPlan.Block * (column % 2 - 0.5f);
    }

    /// <summary>The bridge from a place to the next.</summary>
    private static (Vector2 Middle, bool RunsNorth) BridgeAfter(int place)
    {
        // The place must have a successor, so callers leave out the last one.
        bool runsNorth = CellOf(place).Row != CellOf(place + 1).Row;
        // Neighbours in a row differ by one block in height, so halfway lies 68 above the lower
        // middle and 68 below the higher one, which is a street on both islands.
        Vector2 between = (MiddleOf(place) + MiddleOf(place + 1)) / 2f;
        // A row ends in column 0 or 2. The middle of an island is no street, so the bridge shifts
        // to street 1 (-68) in column 0 or street 2 (+68) in column 2.
        return (runsNorth ? between + Vector2.UnitX * DistrictPlan.Street(1 + CellOf(place).Column / 2) : between, runsNorth);
    }

    /// <summary>
    /// Yields the bridges after and before this place, measured from its middle; the first and last
    /// places have just one.
    /// </summary>
    private static IEnumerable<Vector2> ExitsOf(int place) => Places.SkipLast(1)
        .Where(from => from == place || from == place - 1)
        .Select(from => BridgeAfter(from).Middle - MiddleOf(place));

    private static void Build(SceneObject root, int world)
    {
        root.Sized(Size.X, Size.Y);
        // The negative inset carries the sea one pitch beyond the map on each side. What follows
        // is laid over it in order: boats, islands, bridges, districts.
        root.Part("Sea", new Image { Color = Climate.All[world].Sea }).Fill(-Island.Pitch);
        Shipping(root);
        foreach (int place in Places)
        {
            root.Picture(Resources.Require<Sprite>(IslandPath(world, place))).At(MiddleOf(place).X, MiddleOf(place).Y);
        }

        foreach ((Vector2 middle, bool runsNorth) in Places.SkipLast(1).Select(BridgeAfter))
        {
            root.Picture(Resources.Require<Sprite>(BridgePath)).At(middle.X, middle.Y).Tilted(runsNorth ? 90f : 0f);
        }

        root.Add<MapContainer>()._districts = [.. Places.Select(place => District(root, world, place))];
    }

    /// <summary>Boats where four islands meet, and on the open water.</summary>
    private static void Shipping(SceneObject root)
    {
        for (int i = 0; i < (Columns + 1) * (Rows + 1); i++)
        {
            // Steps through the corners of the cells, half a pitch off the columns' centres: i = 5
            // gives (-0.5, -1) pitches.
            Vector2 corner = new Vector2(i % (Columns + 1) - Columns / 2f, i / (Columns + 1) - Rows / 2f) * Island.Pitch;
            Image mark = root.Picture(Resources.Require<Sprite>(i % 3 == 0 ? "Art/Map/Boat" : "Art/Map/Waves"));
            // The outermost marks drop 68 units, as the outer columns of islands do.
            mark.At(corner.X, corner.Y - (MathF.Abs(corner.X) > Island.Pitch ? DistrictPlan.Block / 2f : 0f)).MirrorX = i % 2 == 1;
        }
    }

    private static MapDistrict District(SceneObject root, int world, int place)
    {
        Vector2[] route = PlanOf(world, place).Route();
        UiRect area = root.Space(DistrictSide, DistrictSide).Named($"District{place}").At(MiddleOf(place).X, MiddleOf(place).Y);
        Image completed = area.Picture(Resources.Require<Sprite>(CompletedPath(world, place))).Hidden();
        // Fade has a Finished state, so Playing adds a UiGroup, through which the seal fades along
        // with the picture.
        completed.Playing(UiMotion.Fade);

        // The seal stands in the corner opposite the boss.
        Vector2 corner = Vector2.CopySign(new Vector2(DistrictPlan.Block), -route[^1]);
        // A boss at (204, 68) puts the seal at (-136, -136).
        Image seal = completed.Picture(UiShapes.Disc, UiColors.Ink).Sized(170f).At(corner.X, corner.Y);
        seal.Picture(UiShapes.Disc, ButtonStyle.Go.Face).Fill(9f).Icon(Icons.Check, 120f);
        // The groups are made in the order written, so roads lie under the points and the boss on
        // top.
        return area.SceneObject.Add(new MapDistrict
        {
            _boundingBox = area.Group("Bounds"),
            _pointPrefab = MapPoints.Level,
            _roadPrefab = MapPoints.Road,
            _roadParent = area.Group("Roads").Transform,
            _pointParent = area.Group("Points").Transform,
            _path = route,
            _completedState = completed.SceneObject,
            _bossPoint = MapPoints.Boss(area.Part("Boss", new ResistZoom { Map = root.Transform }).At(route[^1].X, route[^1].Y)),
        });
    }
}
