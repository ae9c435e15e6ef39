/*
 * Models the floor slab of a room once for each look and keeps it as a Furnishing that
 * Building.Frame lays at the room's middle. Each static property hands the constructor a pattern,
 * drawn by Tiled, Boarded or Ringed around the slab's own centre at height 0. The constructor adds
 * darker corners and the plain body underneath. Patterns must fill the square from -Width / 2 to
 * Width / 2, since the body below is wall-coloured and would show through a gap.
 */
using System.Runtime.CompilerServices;

namespace Rotorwash.Content;

/// <summary>What a room's slab is covered with. None is red, dark or busy enough to swallow a figure.</summary>
internal sealed class Flooring
{
    private const float Width = Building.Width;

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so Marble's slab is called
    /// "Marble floor" and renaming the property renames the slab.
    /// </summary>
    private Flooring(Action<MeshBuilder> pattern, [CallerMemberName] string name = "")
    {
        // Centred 0.15 below the origin and 0.3 thick, so the top lies at 0, the height people
        // stand at, and the bottom at -0.3. It is set before Describe is handed over because
        // Describe reads it.
        Bounds slab = Bounds.Around(Vector3.Down * Building.SlabThickness / 2f, new Vector3(Width, Building.SlabThickness, Width));
        Slab = Furnishing.Deck(Describe, slab, name: $"{name} floor");

        void Describe(MeshBuilder m)
        {
            m.Shade(0f).Group(pattern);
            // Side.Point answers in room space while the mesh is centred on itself, hence the
            // subtraction of Middle. Half a width along each of the four sides gives the four
            // corners.
            Array.ForEach(Side.All, side => m.DarkenAround(side.Point(Width / 2f) - Building.Middle, 2.2f, 0.16f));
            // Rises from -0.3 to -0.03 and so stops short of the pattern at 0; at full thickness
            // the two surfaces would coincide and flicker.
            m.Paint(Swatch.Wall).Block((Width, Building.SlabThickness - 0.03f, Width), on: (0f, slab.Min.Y, 0f));
        }
    }

    public static Flooring Marble { get; } = new(m => Tiled(m, 6, Color.Hex(0xE6D8C2), Color.Hex(0xC9B494)));
    public static Flooring Chequered { get; } = new(m => Tiled(m, 8, Color.Hex(0xE0E2DC), Color.Hex(0x6FBFBC)));
    public static Flooring Clinical { get; } = new(m => Tiled(m, 6, Color.Hex(0xCFDFE5), Color.Hex(0xB0CCD8)));
    public static Flooring Carpet { get; } = new(m => Tiled(m, 6, Color.Hex(0x8DB4E2), Color.Hex(0x7FA8DA)));
    public static Flooring Rubber { get; } = new(m => Tiled(m, 4, Color.Hex(0x7FD0B4), Color.Hex(0x6CC2A6)));
    public static Flooring Concrete { get; } = new(m => Tiled(m, 3, Color.Hex(0xBDBBB4), Color.Hex(0xAFADA7)));
    public static Flooring Flagstones { get; } = new(m => Tiled(m, 6, Color.Hex(0xCFC3AE), Color.Hex(0xB9AB95)));
    public static Flooring Dance { get; } = new(m => Tiled(m, 6, Color.Hex(0xC9B4F5), Color.Hex(0x8FD8F2)));
    public static Flooring Oak { get; } = new(m => Boarded(m, Color.Hex(0xE0B67E)));
    public static Flooring Walnut { get; } = new(m => Boarded(m, Color.Hex(0xCF9C68)));
    public static Flooring Tarmac { get; } = new(m => Tiled(m, 3, Color.Hex(0x939BAB), Color.Hex(0x8992A3)));
    public static Flooring Sandstone { get; } = new(m => Tiled(m, 5, Color.Hex(0xE3C483), Color.Hex(0xD6B26C)));
    public static Flooring Terracotta { get; } = new(m => Tiled(m, 8, Color.Hex(0xE0A878), Color.Hex(0xE8C196)));
    public static Flooring Lino { get; } = new(m => Tiled(m, 8, Color.Hex(0xE8D47E), Color.Hex(0xE0DEC8)));
    public static Flooring Mosaic { get; } = new(m => Tiled(m, 10, Color.Hex(0x74C6E6), Color.Hex(0xA9DDEB)));
    public static Flooring Playmat { get; } = new(m => Tiled(m, 4, Color.Hex(0xA6D96A), Color.Hex(0xEBD36A)));
    public static Flooring Tatami { get; } = new(m => Boarded(m, Color.Hex(0xC5CC86)));
    public static Flooring Lawn { get; } = new(m => Boarded(m, Color.Hex(0x93CF68)));
    public static Flooring Driftwood { get; } = new(m => Boarded(m, Color.Hex(0xBFB3A3)));
    public static Flooring Ice { get; } = new(m => Ringed(m, Color.Hex(0xB5DDF0), Color.Hex(0x7DB8E8)));
    public static Flooring Baize { get; } = new(m => Ringed(m, Color.Hex(0x52B583), Color.Hex(0xE3C463)));
    public static Flooring Twilight { get; } = new(m => Ringed(m, Color.Hex(0x8C8FDB), Color.Hex(0xDCD09A)));
    public static Flooring Plating { get; } = new(m => Ringed(m, Color.Hex(0x9FB0BF), Color.Hex(0xE8C545)));
    public static Flooring Sawdust { get; } = new(m => Ringed(m, Color.Hex(0xE6C98E), Color.Hex(0x62A8E8)));
    /// <summary>
    /// Both tiles come from the roof swatch rather than a fixed colour, so they change together
    /// with it; the cast is there to reach Paint's Darker.
    /// </summary>
    public static Flooring Roofing { get; } = new(m => Tiled(m, 4, Swatch.Roof, ((Paint)Swatch.Roof).Darker(0.05f)));

    public Furnishing Slab { get; }

    /// <summary>
    /// The count is per side, so 6 gives 36 panels, and any count fills the width exactly.
    /// </summary>
    private static void Tiled(MeshBuilder m, int count, Paint first, Paint second)
    {
        float size = Width / count;
        // Whole-number division gives the row and the remainder the column. With a count of 4,
        // tile 5 is row 1, column 1, an even sum and the first paint; tile 4 is row 1, column 0
        // and takes the second. Testing i alone would give stripes for every even count.
        m.Each(Enumerable.Range(0, count * count), (tile, i) => tile
            .Paint((i / count + i % count) % 2 == 0 ? first : second)
            .Panel(size, size, ((i % count + 0.5f) * size - Width / 2f, 0f, (i / count + 0.5f) * size - Width / 2f), (90f, 0f, 0f)));
    }

    private static void Ringed(MeshBuilder m, Color ground, Color ring)
    {
        // The ground is a faint chequer, 3% apart, so that the rings stay the strongest mark.
        Tiled(m, 4, ground, ground.Darker(0.03f));
        m.Paint(ring).Each([(Inner: 2.05f, Outer: 2.25f), (Inner: 1f, Outer: 1.1f)], (_, band) => m.Around(20, arc =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 20f);
            // Half an arc is π / 20, or 9 degrees, so twenty arcs of 18 degrees close the circle
            // with shared edges. The 0.006 lifts the ring off the tiles, which lie at 0.
            Xyz Corner(float radius, float side) => (side * sin * radius, 0.006f, cos * radius);
            // The corners go round the outline in order; reversing them would turn the face over.
            arc.Face(Corner(band.Inner, -1f), Corner(band.Outer, -1f), Corner(band.Outer, 1f), Corner(band.Inner, 1f));
        }));
    }

    private static void Boarded(MeshBuilder m, Color wood)
    {
        const int Rows = 12;
        const float Board = Width / Rows;
        m.Each(Enumerable.Range(0, Rows), (row, i) =>
        {
            // Gives 0, 1.2, 0.6 and then repeats, so the joints of neighbouring rows never line
            // up.
            float shift = i * 5 % 3 * 0.6f;
            // Must stay in rising order. The inner joints range from -1.8 to 1.8, which have to
            // lie inside the slab, and the middle board is 2.4 long in every row.
            float[] joints = [-Width / 2f, shift - 1.8f, shift + 0.6f, Width / 2f];
            // Boards touch without a gap, so only their tone parts them. The remainder picks one
            // of five steps: row 0 gets 0, 3 and 1, and no board matches the next one in its row.
            row.Each([0, 1, 2], (board, j) => board.Paint(wood.Darker((i * 2 + j * 3) % 5 * 0.028f)).Panel(
                joints[j + 1] - joints[j], Board, ((joints[j] + joints[j + 1]) / 2f, 0f, (i + 0.5f) * Board - Width / 2f), (90f, 0f, 0f)));
        });
    }
}
