/*
 * Builds office, library and laboratory pieces as static Furnishing values, with Books as the
 * shared filler for the two bookcases. Working surfaces are placed from TableHeight, CounterHeight
 * and Seat, usually by subtracting the slab's thickness so that its upper face lands on the
 * constant. Where a piece passes `top`, it matches the surface or the load that the drawing ends
 * at. Screens, flasks and indicators are drawn by the `lights` lambda, which has its own builder
 * and so must repeat the positions used in the main lambda.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// Offices, libraries and laboratories.
internal static partial class Furniture
{
    /// <summary>
    /// The screen is drawn outside the `top` group, so it repeats that group's offset: x -0.3 and
    /// TableHeight + 0.33. Its front lies at z -0.128, just ahead of the monitor casing at -0.135,
    /// so moving the monitor means moving both. The pedestals have a fixed height of 0.6 and don't
    /// follow TableHeight.
    /// </summary>
    public static Furnishing Desk { get; } = Solid(
        m => m.Paint(Wood).Block((1.6f, 0.08f, 0.8f), on: (0f, TableHeight - 0.08f, 0f), bevel: 0.03f)
            .Paint(White).Block((0.45f, 0.6f, 0.7f), on: (0.52f, 0f, 0f)).Block((0.07f, 0.6f, 0.7f), on: (-0.72f, 0f, 0f))
            .Paint(Silver).Box((1.1f, 0.34f, 0.04f), at: (-0.2f, 0.42f, -0.28f))
            .Paint(Steel).At((0.52f, 0.32f, 0.36f), drawers => drawers.Row(3, (0f, 0.17f, 0f), pull => pull.Box((0.2f, 0.03f, 0.03f))))
            .At((-0.3f, TableHeight, 0f), top => top
                .Paint(Silver).Block((0.08f, 0.2f, 0.05f), on: (0f, 0f, -0.2f))
                .Box((0.62f, 0.4f, 0.05f), at: (0f, 0.33f, -0.16f), bevel: 0.02f)
                .Paint(White).Block((0.46f, 0.03f, 0.16f), on: (0f, 0f, 0.18f)).At((0.45f, 0f, 0.25f), Mug)),
        top: TableHeight,
        lights: m => m.Paint(SkyBlue).Box((0.54f, 0.32f, 0.01f), at: (-0.3f, TableHeight + 0.33f, -0.133f)));

    /// <summary>
    /// The cushion's top is exactly at Seat, because its base is lowered by its thickness of 0.1.
    /// The backrest starts 0.04 above that and tilts by 8 degrees.
    /// </summary>
    public static Furnishing OfficeChair { get; } = Slight(m => m
        .Paint(Slate).Around(5, foot => foot.Beam((0f, 0.1f, 0f), (0f, 0.03f, 0.32f), 0.06f, 0.05f)).Rod(default, (0f, 0.25f, 0f), 0.04f)
        .Paint(Teal).Block((0.58f, 0.1f, 0.54f), on: (0f, Seat - 0.1f, 0f), bevel: 0.04f)
        .Block((0.52f, 0.55f, 0.1f), on: (0f, Seat + 0.04f, -0.3f), turn: (-8f, 0f, 0f), bevel: 0.045f));

    /// <summary>
    /// Drawer centres fall at 0.27, 0.67 and 1.07. Each front is 0.33 high on a 0.4 step, which
    /// leaves a 0.07 strip of cabinet visible as the gap.
    /// </summary>
    public static Furnishing FilingCabinet { get; } = Solid(m => m
        .Paint(Steel).Block((0.62f, 1.3f, 0.55f), bevel: 0.03f)
        .At((0f, 0.67f, 0.28f), front => front.Row(3, (0f, 0.4f, 0f), drawer => drawer
            .Paint(Silver).Box((0.5f, 0.33f, 0.03f)).Paint(Slate).Box((0.2f, 0.04f, 0.07f)))));

    /// <summary>
    /// Bars share a baseline at -0.44 and grow from 0.22 to 0.82. Their x falls from 0.54 to -0.54
    /// as they grow, so the tallest stands at the negative end of the board's space.
    /// </summary>
    public static Furnishing SalesChart { get; } = Decor(m => Framed(m, 1.9f, 1.25f, Silver, White, board => board
        .Each([0, 1, 2, 3], (bar, i) => bar.Paint(Any(i)).Block((0.24f, 0.22f + i * 0.2f, 0.02f), on: (0.54f - i * 0.36f, -0.44f, 0f)))));

    /// <summary>
    /// The flutes are 0.73 deep around a 0.7 body, so each block forms a 0.015 ridge on both the
    /// front and the back.
    /// </summary>
    public static Furnishing ReceptionDesk { get; } = Solid(
        m => m.Paint(Navy).Block((2.2f, CounterHeight - 0.08f, 0.7f), bevel: 0.05f)
            .Paint(Gold).Row(7, (0.28f, 0f, 0f), flute => flute.Block((0.05f, 0.52f, 0.73f), on: (0f, 0.1f, 0f)))
            .Paint(White).Block((2.36f, 0.08f, 0.84f), on: (0f, CounterHeight - 0.08f, 0f), bevel: 0.03f)
            .Paint(Gold).Dome(0.11f, on: (0.7f, CounterHeight, 0.1f))
            .Paint(Teal).Block((0.45f, 0.05f, 0.3f), on: (-0.6f, CounterHeight, 0f)),
        top: CounterHeight);

    /// <summary>
    /// The load is stacked by hand: the deck ends at 0.22, the leather case at 0.54 and the teal
    /// one at 0.8, which is the value given as `top`. Changing any thickness moves everything above
    /// it.
    /// </summary>
    public static Furnishing LuggageCart { get; } = Solid(
        m => Legs(m.Paint(Charcoal), 0.9f, 0.45f, 0.12f, 0.12f).Paint(Navy).Block((1.1f, 0.1f, 0.62f), on: (0f, 0.12f, 0f), bevel: 0.03f)
            .Paint(Gold).Mirrored(hoop => hoop.Tube([(0.5f, 0.2f, 0f), (0.5f, 1.3f, 0f), (0.3f, 1.58f, 0f), (0f, 1.65f, 0f)], 0.03f))
            .Paint(Leather).Block((0.85f, 0.32f, 0.52f), on: (0f, 0.22f, 0f), bevel: 0.06f)
            .Paint(Teal).Block((0.6f, 0.26f, 0.42f), on: (0.04f, 0.54f, 0f), turn: (0f, 12f, 0f), bevel: 0.06f),
        top: 0.8f);

    /// <summary>
    /// Each door starts 0.015 from the centre, so the mirrored pair leaves a 0.03 gap where the
    /// gold frame shows as a seam. The lit arrow is at z 0.07, clear of the dome behind it, which
    /// is 0.06 deep.
    /// </summary>
    public static Furnishing Elevator { get; } = Slight(
        m => m.Paint(Gold).Block((1.7f, 2.5f, 0.1f), bevel: 0.03f).Dome((0.4f, 0.36f, 0.06f), on: (0f, 2.58f, 0f))
            .Paint(Silver).Mirrored(door => door.Block((0.68f, 2.3f, 0.04f), on: (0.355f, 0f, 0.05f))),
        lights: m => m.Paint(Flash).Extrude([(-0.12f, 2.66f), (0f, 2.85f), (0.12f, 2.66f)], 0.02f, at: (0f, 0f, 0.07f)));

    /// <summary>
    /// Shelving calls Books with a builder and the shelf number, which is why Books has that
    /// signature.
    /// </summary>
    public static Furnishing Bookcase { get; } = Solid(m => Shelving(m, 1.5f, 5, DarkWood, Books));

    /// <summary>
    /// Differs from Bookcase only in the count given to Shelving, 1 instead of 5.
    /// </summary>
    public static Furnishing LowBookcase { get; } = Solid(m => Shelving(m, 1.5f, 1, DarkWood, Books));

    /// <summary>
    /// Items inside `top` are measured from the table's surface. The yellow book is raised 0.08,
    /// the thickness of the blue one below it. One page tilted by 10 degrees is mirrored to form
    /// the open book.
    /// </summary>
    public static Furnishing ReadingTable { get; } = Solid(
        m => Legs(m.Paint(DarkWood), 1.4f, 0.7f, TableHeight - 0.08f, 0.11f)
            .Block((1.7f, 0.08f, 0.95f), on: (0f, TableHeight - 0.08f, 0f), bevel: 0.03f)
            .At((0f, TableHeight, 0f), top => top.Paint(Fir).Block((1.4f, 0.01f, 0.68f))
                .Paint(Cream).Mirrored(page => page.Block((0.2f, 0.03f, 0.28f), on: (0.1f, 0.02f, 0.1f), turn: (0f, 0f, 10f)))
                .Paint(Blue).Block((0.3f, 0.08f, 0.22f), on: (0.55f, 0f, -0.1f))
                .Paint(Yellow).Block((0.26f, 0.07f, 0.2f), on: (0.55f, 0.08f, -0.1f), turn: (0f, 25f, 0f))
                .Paint(Gold).Rod((-0.55f, 0f, -0.2f), (-0.55f, 0.3f, -0.2f), 0.02f)
                .Paint(Green).Dome((0.2f, 0.11f, 0.11f), on: (-0.55f, 0.28f, -0.2f))),
        top: TableHeight);

    /// <summary>
    /// The sphere, land and ring share one tilted group, so they lean together. Land patches are
    /// small spheres centred at 0.26 with a depth of 0.1, reaching 0.36, so only a 0.02 bulge shows
    /// above the 0.34 globe.
    /// </summary>
    public static Furnishing Globe { get; } = Decor(m => m
        .Paint(DarkWood).Lathe([(0.28f, 0f), (0.06f, 0.12f), (0.05f, 0.6f)])
        .At((0f, 0.92f, 0f), (20f, 0f, 20f), world => world.Paint(Water).Sphere(0.34f)
            .Paint(Grass).Around(3, land => land.Sphere((0.17f, 0.22f, 0.1f), at: (0f, 0f, 0.26f), sides: 5))
            .Paint(Gold).Torus(0.39f, 0.04f, turn: (90f, 0f, 0f), tubeSides: 3)));

    /// <summary>
    /// The flasks stand at x -0.6 to 0, leaving x 0.5 for the microscope. They are in `lights`, so
    /// each sets its height from CounterHeight itself.
    /// </summary>
    public static Furnishing LabBench { get; } = Solid(
        m => Counter(m, 1.75f, White, Teal).At((0.5f, CounterHeight, 0f), microscope => microscope
            .Paint(Slate).Block((0.24f, 0.05f, 0.24f)).Tube([(0f, 0f, -0.09f), (0f, 0.24f, -0.12f), (0f, 0.32f, 0f)], 0.035f, sides: 4)
            .Paint(White).Rod((0f, 0.16f, 0.05f), (0f, 0.44f, -0.04f), 0.05f)),
        top: CounterHeight,
        lights: m => m.Each([(X: -0.6f, Brew: Lime), (X: -0.3f, Brew: NeonPink), (X: 0f, Brew: NeonCyan)], (glass, flask) => glass
            .Paint(flask.Brew).Lathe([(0.12f, 0f), (0.035f, 0.2f), (0.035f, 0.3f)], at: (flask.X, CounterHeight, 0f), sides: 6)));

    /// <summary>
    /// The two caps cover 0 to 0.42 and 1.7 to 2.12, and the lit cylinder runs from 0.36 to 1.76,
    /// so each end is buried by 0.06. Bubbles climb 0.16 and turn 137 degrees each time (0, 137,
    /// 274, then 51), so neighbours don't line up. They reach 0.39 from the axis, beyond the 0.36
    /// cylinder, and so break its surface.
    /// </summary>
    public static Furnishing SpecimenTank { get; } = Solid(
        m => m.Paint(Slate).Row(2, (0f, 1.7f, 0f), cap => cap.Cylinder(0.46f, 0.42f, at: (0f, 1.06f, 0f), bevel: 0.06f))
            .Paint(Silver).Around(4, strut => strut.Block((0.06f, 1.4f, 0.06f), on: (0.28f, 0.4f, 0.28f)))
            .Dome((0.3f, 0.22f, 0.3f), on: (0f, 2.12f, 0f)),
        lights: m => m.Shade(0.3f).Paint(Lime).Cylinder(0.36f, 1.4f, at: (0f, 1.06f, 0f))
            .Paint(Flash).Each(Enumerable.Range(0, 7), (bubble, i) => bubble.At(default, (0f, i * 137f, 0f), side => side
                .Sphere(0.06f, at: (0f, 0.6f + i * 0.16f, 0.33f), sides: 4))));

    /// <summary>
    /// The units come from a centred Row, so the lowest is at 1.08 - 2 * 0.38 = 0.32. The lights
    /// repeat that start and step by hand, so both must change together. The diodes lie at z 0.3,
    /// just ahead of the unit fronts at 0.295, and are turned 180 degrees to face out.
    /// </summary>
    public static Furnishing ServerRack { get; } = Solid(
        m => m.Paint(Slate).Block((0.85f, 2.1f, 0.55f), bevel: 0.04f)
            .Paint(Gunmetal).Row(5, (0f, 0.38f, 0f), unit => unit.Box((0.7f, 0.3f, 0.03f), at: (0f, 1.08f, 0.28f))),
        lights: m => m.Each(Enumerable.Range(0, 5), (unit, i) => unit.At((0f, 0.32f + i * 0.38f, 0.3f), (0f, 180f, 0f), panel =>
            LineUp(panel, 4, 0.14f, i, (diode, n) => diode.Paint(n % 3 == 0 ? Lime : NeonCyan).Panel(0.07f, 0.07f)))));

    /// <summary>
    /// Fills one shelf with eight books, 0.15 wide on a 0.17 step, about 1.36 in all for shelves
    /// 1.5 wide. Heights cycle through 0.3, 0.345, 0.39 and 0.435 by n % 4, and `shelf` is passed
    /// on to LineUp.
    /// </summary>
    private static void Books(MeshBuilder m, int shelf) =>
        LineUp(m, 8, 0.17f, shelf, (book, n) => book.Paint(Any(n)).Block((0.15f, 0.3f + n % 4 * 0.045f, 0.28f), on: (0f, 0f, 0.02f)));
}
