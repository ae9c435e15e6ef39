/*
 * Holds the farm, stable and workshop pieces as static properties, each built once from a recipe
 * that draws into a MeshBuilder. Heights count up from the floor at zero, and a Paint call colours
 * the shapes chained after it. Fowl and Stall draw the animals for more than one piece, with the
 * colours as arguments. Where a recipe also passes a top, that number repeats a height drawn in
 * the mesh, so the two have to be changed together.
 */
using static Rotorwash.Content.Furnishing;
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

// The trades of the countryside.
internal static partial class Furniture
{
    /// <summary>
    /// LogPile works its upper tier out from this, so the drawn pile follows when the number
    /// changes.
    /// </summary>
    public const float LogPileHeight = 0.8f;

    /// <summary>
    /// Three casks lie below and two above, with centres at 0.46 and 1.25. The step of 0.92 is
    /// twice the widest radius, so neighbours just touch, and the rise of 0.79 is close to 0.92 ×
    /// √3/2, which lets the upper casks settle into the gaps. The quarter turn lays the upright
    /// lathe shape on its side.
    /// </summary>
    public static Furnishing Casks { get; } = Solid(m => m.Each([0, 1], (stack, tier) => stack.Row(3 - tier, (0.92f, 0f, 0f), place => place
        .At((0f, 0.46f + tier * 0.79f, 0f), (90f, 0f, 0f), cask => cask
            .Flat().Paint(Wood).Lathe([(0.38f, -0.4f), (0.46f, 0f), (0.38f, 0.4f)])
            .Paint(Slate).Cylinder(0.425f, 0.07f, at: (0f, 0.28f, 0f)).Paint(Gold).Box((0.07f, 0.2f, 0.1f), at: (0f, 0.45f, 0.18f))))));

    /// <summary>
    /// The top of 0.7 is the rim of the tub, a cylinder 0.7 high centred at 0.35, and not the
    /// screw, which rises to 1.75. The apples are centred at 0.75 so that they heap over the rim.
    /// </summary>
    public static Furnishing ApplePress { get; } = Solid(
        m => m.Flat().Paint(Wood).Cylinder(0.45f, 0.7f, at: (0f, 0.35f, 0f), sides: 10)
            .Paint(Lime).Around(5, apple => apple.Sphere(0.13f, at: (0f, 0.75f, 0.27f), sides: 5))
            .Paint(DarkWood).Mirrored(post => post.Block((0.12f, 1.5f, 0.14f), on: (0.52f, 0f, 0f)))
            .Box((1.25f, 0.14f, 0.18f), (0f, 1.4f, 0f))
            .Paint(Steel).Rod((0f, 0.7f, 0f), (0f, 1.75f, 0f), 0.05f).Torus(0.26f, 0.06f, at: (0f, 1.72f, 0f), sides: 8, tubeSides: 3),
        top: 0.7f);

    public static Furnishing Hen { get; } = Decor(m => Fowl(m, White));

    /// <summary>
    /// The number n picks what a nest holds: 0 gives a white hen, 1 an egg, 2 a copper hen, 3 an
    /// egg, and then it repeats.
    /// </summary>
    public static Furnishing Roost { get; } = Solid(m => Shelving(m, 2f, 4, Wood, (shelf, row) => LineUp(shelf, 3, 0.62f, row, (nest, n) =>
    {
        nest.Paint(Yellow).Cylinder(0.16f, 0.1f, at: (0f, 0.05f, 0f), sides: 6, topRadius: 0.24f);
        // The discard is there because a conditional expression cannot stand alone as a statement.
        // Dropping the hen by 0.08 sinks her feet into the nest, so that her body rests in it.
        _ = n % 2 == 0
            ? nest.At((0f, -0.08f, 0f), (0f, 70f, 0f), 0.85f, hen => Fowl(hen, n % 4 == 0 ? White : Copper))
            : nest.Paint(Cream).Sphere((0.08f, 0.11f, 0.08f), at: (0f, 0.16f, 0.05f), sides: 5);
    })));

    /// <summary>
    /// The gourds are turned by 0, 120 and 240 degrees and scaled by 1, 0.82 and 0.64. The scale
    /// also shrinks the offset of 0.34, so the smaller ones sit nearer the middle, and it works
    /// from the floor, so they stay on the ground.
    /// </summary>
    public static Furnishing Pumpkins { get; } = Decor(m => m.Each([0, 1, 2], (heap, i) =>
        heap.At(default, (0f, i * 120f, 0f), 1f - i * 0.18f, gourd => gourd
            .Flat().Paint(Orange).Sphere((0.3f, 0.24f, 0.3f), at: (0f, 0.22f, 0.34f))
            .Paint(Fir).Block((0.06f, 0.12f, 0.06f), (0f, 0.44f, 0.34f)))));

    /// <summary>
    /// The belly of the pot sits at 0.1, 0.15 or 0.2 by turns. It has to stay below the neck at
    /// 0.3, or the outline would fold back on itself.
    /// </summary>
    public static Furnishing PotShelf { get; } = Solid(m => Shelving(m, 1.8f, 4, DarkWood, (shelf, row) =>
        LineUp(shelf, 4, 0.42f, row, (pot, n) => pot.Paint(Any(n))
            .Lathe([(0.08f, 0f), (0.17f, 0.1f + n % 3 * 0.05f), (0.07f, 0.3f), (0.11f, 0.38f)], sides: 6))));

    /// <summary>
    /// The front of the dark mouth is at 0.8, so the flames stand at 0.81 and the smaller yellow
    /// ones at 0.83. At equal depths the layers would hide one another or flicker.
    /// </summary>
    public static Furnishing Kiln { get; } = Solid(
        m => m.Flat().Paint(Sand).Lathe([(0.8f, 0f), (0.8f, 1f), (0.55f, 1.7f), (0.25f, 2.1f), (0.22f, 4f)])
            .Paint(Charcoal).Block((0.62f, 0.8f, 0.2f), on: (0f, 0.15f, 0.7f), bevel: 0.08f),
        lights: m => m.Paint(Fire).At((0f, 0.2f, 0.81f), default, 0.75f, Flames)
            .Paint(Yellow).At((0f, 0.2f, 0.83f), default, 0.45f, Flames));

    /// <summary>
    /// The centres of the tiers are at 0.22 and, with a height of 0.8, at 0.22 + 0.36 = 0.58, which
    /// brings the pile's upper edge to about 0.8. The pale core is 0.02 longer than the log, so it
    /// shows as a disc at both ends.
    /// </summary>
    public static Furnishing LogPile { get; } = Solid(m => m.Each([0, 1], (pile, tier) => pile.Row(3 - tier, (0f, 0f, 0.44f), place => place
        .At((0f, 0.22f + tier * (LogPileHeight - 0.44f), 0f), (0f, 0f, 90f), log => log
            .Flat().Paint(DarkWood).Cylinder(0.23f, 1.7f).Paint(Sand).Cylinder(0.18f, 1.72f)))));

    /// <summary>
    /// The blade is centred at 0.68 with a radius of 0.52, so it cuts through the bench and shows
    /// below it as well. The top of 0.6 is the slab's surface, 0.5 + 0.1.
    /// </summary>
    public static Furnishing SawBench { get; } = Solid(
        m => Legs(m.Paint(Green), 1.6f, 0.5f, 0.55f, 0.12f).Block((1.9f, 0.1f, 0.7f), on: (0f, 0.5f, 0f))
            .Paint(Silver).Extrude(Star(0.52f, points: 12, waist: 0.8f), 0.03f, at: (0.3f, 0.68f, 0f))
            .Paint(Sand).Block((0.9f, 0.1f, 0.4f), on: (-0.6f, 0.6f, 0f)),
        top: 0.6f);

    /// <summary>Sawn boards drying in crossed layers.</summary>
    public static Furnishing PlankStack { get; } = Decor(m => m.Each([0, 1, 2, 3], (stack, tier) => stack
        .Paint(DarkWood).Mirrored(bearer => bearer.Block((1.5f, 0.08f, 0.1f), on: (0f, tier * 0.2f, 0.6f)))
        .Paint(tier % 2 == 0 ? Sand : Wood)
        .Row(5, (0.3f, 0f, 0f), plank => plank.Block((0.25f, 0.11f, 1.55f), on: (-0.6f, tier * 0.2f + 0.08f, 0f), bevel: 0.015f))));

    /// <summary>
    /// The pale cylinder shares the block's centre but is 0.02 taller, so it stands 0.01 proud and
    /// reads as the cut face.
    /// </summary>
    public static Furnishing ChoppingBlock { get; } = Slight(m => m.Flat()
        .Paint(DarkWood).Cylinder(0.34f, 0.5f, at: (0f, 0.25f, 0f), sides: 8).Paint(Sand).Cylinder(0.28f, 0.52f, at: (0f, 0.25f, 0f), sides: 8)
        .At((0.02f, 0.5f, 0f), (0f, 0f, -12f), axe => axe
            .Paint(Wood).Rod((0f, 0f, 0f), (0.04f, 0.7f, 0f), 0.035f, sides: 4)
            .Paint(Silver).Extrude([(-0.05f, -0.02f), (-0.05f, 0.1f), (0.18f, 0.16f), (0.2f, -0.1f)], 0.05f))
        .Paint(Sand).Mirrored(chip => chip.Box((0.14f, 0.03f, 0.08f), at: (0.45f, 0.015f, 0.2f), turn: (0f, 30f, 0f))));

    /// <summary>
    /// The outline starts at 0.36, the height of the wooden block beneath, so both numbers move
    /// together. The long point at 0.55 is the horn, on one side only.
    /// </summary>
    public static Furnishing Anvil { get; } = Solid(m => m.Flat().Paint(DarkWood).Cylinder(0.32f, 0.36f, at: (0f, 0.18f, 0f))
        .Paint(Slate).Extrude(
            [(-0.24f, 0.36f), (-0.1f, 0.52f), (-0.34f, 0.62f), (-0.34f, 0.76f), (0.55f, 0.76f), (0.12f, 0.52f), (0.24f, 0.36f)], 0.24f));

    /// <summary>
    /// The tube starts at x = 0, so the half and its mirror image meet there in one closed curve
    /// and leave the other end open.
    /// </summary>
    public static Furnishing Horseshoe { get; } = Decor(m => m.Paint(Gold).Mirrored(half => half
        .Tube([(0f, -0.36f, 0f), (0.22f, -0.27f, 0f), (0.33f, 0f, 0f), (0.23f, 0.36f, 0f)], 0.07f, sides: 4)));

    /// <summary>
    /// The rail's upper edge and the top of both stalls follow this number, but the door panel does
    /// not. The panel ends at 0.1 + 0.92 = 1.02, just where the rail begins now; at 1.2 the rail
    /// would begin at 1.12 and leave a gap of 0.1.
    /// </summary>
    public const float StallDoorHeight = 1.1f;

    /// <summary>A loose box with its horse looking out over the half door.</summary>
    public static Furnishing HorseStall { get; } = Solid(m => Stall(m, Copper, DarkWood, Green), top: StallDoorHeight);

    /// <summary>
    /// The colours go in as coat, mane and door, and being of one type they can be swapped without
    /// a compile error.
    /// </summary>
    public static Furnishing GreyStall { get; } = Solid(m => Stall(m, Silver, Slate, Teal), top: StallDoorHeight);

    public static Furnishing WaterTrough { get; } = Solid(m => m
        .Paint(DarkWood).Mirrored(foot => foot.Block((0.12f, 0.14f, 0.62f), on: (0.55f, 0f, 0f)))
        .Paint(Slate).Block((1.4f, 0.4f, 0.52f), on: (0f, 0.12f, 0f), bevel: 0.05f, taper: (1.06f, 1.15f))
        .Paint(Water).Block((1.34f, 0.02f, 0.5f), on: (0f, 0.49f, 0f)));

    public static Furnishing SaddleStand { get; } = Slight(m => m
        .Paint(DarkWood).Mirrored(end => end
            .Beam((0.42f, 0f, -0.28f), (0.42f, 0.86f, 0f), 0.08f, 0.08f).Beam((0.42f, 0f, 0.28f), (0.42f, 0.86f, 0f), 0.08f, 0.08f))
        .Paint(Wood).Beam((-0.55f, 0.86f, 0f), (0.55f, 0.86f, 0f), 0.12f, 0.12f, bevel: 0.03f)
        .Paint(Blue).Mirrored(cloth => cloth.Box((0.66f, 0.36f, 0.04f), at: (0f, 0.78f, 0.1f), turn: (-22f, 0f, 0f)))
        .Paint(Leather).Mirrored(skirt => skirt.Box((0.46f, 0.3f, 0.05f), at: (0f, 0.82f, 0.13f), turn: (-22f, 0f, 0f), bevel: 0.02f))
        .Dome((0.3f, 0.1f, 0.2f), on: (0f, 0.92f, 0f), sides: 7).Sphere((0.07f, 0.09f, 0.06f), at: (0.24f, 1f, 0f), sides: 5)
        .Paint(Gunmetal).Mirrored(stirrup => stirrup.Rod((0f, 0.8f, 0.2f), (0f, 0.5f, 0.24f), 0.015f, sides: 3)
            .Torus(0.07f, 0.025f, at: (0f, 0.44f, 0.24f), turn: (90f, 0f, 0f), sides: 6, tubeSides: 3)));

    // The back of the box is against the wall; its door faces the room.
    private static void Stall(MeshBuilder m, Color coat, Color mane, Color door) => m
        .Paint(Wood).Mirrored(side => side.Block((0.1f, 1.35f, 1.3f), on: (0.95f, 0f, 0.65f), bevel: 0.02f))
        .Paint(DarkWood).Mirrored(post => post.Block((0.16f, 1.75f, 0.16f), on: (0.95f, 0f, 1.32f), bevel: 0.03f))
        .Paint(Gold).Mirrored(knob => knob.Sphere(0.09f, at: (0.95f, 1.8f, 1.32f), sides: 5))
        .Paint(door).Block((1.74f, 0.92f, 0.07f), on: (0f, 0.1f, 1.34f), bevel: 0.02f)
        .Paint(Cream).Mirrored(brace => brace.Beam((-0.78f, 0.16f, 1.39f), (0.78f, 0.96f, 1.39f), 0.09f, 0.03f))
        .Paint(DarkWood).Block((1.9f, 0.08f, 0.14f), on: (0f, StallDoorHeight - 0.08f, 1.34f), bevel: 0.02f)
        .Paint(coat).Sphere((0.36f, 0.4f, 0.6f), at: (0f, 0.95f, 0.55f), sides: 7)
        .Tube([(0f, 1.1f, 0.8f), (0f, 1.45f, 1.05f), (0f, 1.7f, 1.18f)], 0.2f, 0.14f, sides: 6)
        .Paint(mane).Tube([(0f, 1.22f, 0.66f), (0f, 1.56f, 0.9f), (0f, 1.86f, 1.06f)], 0.06f, 0.05f, sides: 4)
        .At((0f, 1.8f, 1.12f), (32f, 0f, 0f), 1.3f, head => head
            .Paint(coat).Hull([new(0f, 0.26f, 0.3f), new(0.25f, 0.25f, 0.27f), new(0.5f, 0.2f, 0.2f)], sides: 6)
            .Mirrored(ear => ear.Cone(0.05f, 0.15f, on: (0.08f, 0.13f, 0.03f), sides: 4))
            .Paint(coat.Darker(0.35f)).Sphere((0.11f, 0.1f, 0.08f), at: (0f, 0f, 0.5f), sides: 6)
            .Paint(White).Box((0.07f, 0.02f, 0.32f), at: (0f, 0.13f, 0.27f))
            .Paint(Black).Mirrored(eye => eye.Sphere(0.035f, at: (0.125f, 0.05f, 0.12f), sides: 4))
            .Paint(mane).Box((0.08f, 0.08f, 0.12f), at: (0f, 0.15f, 0.08f)));

    /// <summary>
    /// The origin is on the ground between the feet and the beak points along positive z, so
    /// callers place and turn the bird by its feet. Only the feathers take the given colour.
    /// </summary>
    private static void Fowl(MeshBuilder m, Color feathers) => m
        .Paint(feathers).Sphere((0.17f, 0.17f, 0.23f), at: (0f, 0.26f, 0f), sides: 6).Sphere(0.1f, at: (0f, 0.46f, 0.15f), sides: 5)
        .Profile([(-0.1f, 0.26f), (-0.32f, 0.5f), (-0.25f, 0.24f)], 0.07f)
        .Paint(Orange).Box((0.05f, 0.05f, 0.1f), at: (0f, 0.45f, 0.26f)).Box((0.03f, 0.09f, 0.12f), at: (0f, 0.57f, 0.15f))
        .Block((0.12f, 0.12f, 0.03f));
}
