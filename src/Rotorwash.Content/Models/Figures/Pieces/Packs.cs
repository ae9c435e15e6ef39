/*
 * Makes what hangs on the gunner's back, as Pieces in the figure's own space, where -Z points away
 * from the back. Most start from the shared Mount and describe themselves around it, and long
 * things go through Slung, which also tilts them across the back. Where one paint lies on another,
 * the upper shape is thicker or set further out, so that it shows and the two faces do not share a
 * plane.
 */
using static Rotorwash.Content.Palette;

namespace Rotorwash.Content;

/// <summary>What is carried on the back: the side of the gunner that the player sees most.</summary>
public static class Packs
{
    /// <summary>
    /// Chest height, just clear of the stoutest torso, whose back lies at about z = -0.23 here. On
    /// slimmer builds there is more room, which thick pieces fill by reaching forwards past this
    /// point. Moving it moves everything hung from it, but not the pieces that give their own
    /// coordinates.
    /// </summary>
    private static readonly Vector3 Mount = new(0f, 1.05f, -0.24f);

    public static Piece Rucksack(Paint canvas, Paint pocket) => m => m.At(Mount, pack => pack
        .Paint(canvas).Box((0.38f, 0.36f, 0.2f), bevel: 0.05f)
        .Paint(pocket).Box((0.24f, 0.15f, 0.06f), at: (0f, -0.05f, -0.11f)));

    /// <summary>
    /// Spans heights 1.18 to 1.36, so it sinks a little into a rucksack, whose top is at 1.23, and
    /// the two can be worn together.
    /// </summary>
    public static Piece Bedroll(Paint wool) => m => m.Paint(wool).Cylinder(0.09f, 0.62f, at: (0f, 1.27f, -0.3f), turn: (0, 0, 90));

    public static Piece Whip(Paint tip) => m => m.Paint(Charcoal).Rod((-0.15f, 1.2f, -0.3f), (-0.36f, 1.6f, -0.34f), 0.015f, sides: 3)
        .Paint(tip).Sphere(0.04f, at: (-0.36f, 1.6f, -0.34f), sides: 4);

    /// <summary>
    /// The spacing of 0.23 is twice the tank's radius of 0.115, so neighbours just touch. Each ring
    /// paints down to the next: the valve on top takes the palette's Steel, the body the steel
    /// passed in.
    /// </summary>
    public static Piece Tanks(int count, Paint steel, Paint band) => m => m.At(Mount + Vector3.Back * 0.03f, pack =>
        pack.Row(count, (0.23f, 0f, 0f), tank => tank.Limb(
            7, (0.3f, 0f, Steel), (0.22f, 0.05f, steel), (0.15f, 0.115f, band), (0.06f, 0.115f, steel), (-0.2f, 0.115f, steel),
            (-0.24f, 0f, steel))));

    /// <summary>
    /// The last two rings are the flame, a cone from the nozzle's mouth at -0.2 to a point at
    /// -0.33. The last ring only ends the shape, and its paint is not read.
    /// </summary>
    public static Piece Thrusters { get; } = m => m.Mirrored(side => side.At((0.24f, 1.05f, -0.27f), jet =>
        jet.Limb(
            6, (0.24f, 0f, Red), (0.12f, 0.08f, Silver), (-0.14f, 0.08f, Gunmetal), (-0.2f, 0.095f, NeonCyan), (-0.33f, 0f, NeonCyan))));

    /// <summary>
    /// The turn lays the shell on its side, so that what rises in the sections points away from the
    /// back. Strip 2, from width 0.49 in to 0.15, is the face, and its eight panels alternate
    /// between the two paints; an odd number would put two alike side by side. Rim and boss stay
    /// gold.
    /// </summary>
    public static Piece RoundShield(Paint face, Paint other) => m => m.At(Mount, (-90, 0, 0), shield =>
        new Shell(8,
        [
            new(-0.02f, 0.58f, 0.58f), new(0.03f, 0.58f, 0.58f), new(0.035f, 0.49f, 0.49f), new(0.05f, 0.15f, 0.15f), new(0.12f, 0f, 0f),
        ]).Draw(shield.Paint(Gold), panels: (band, corner) => band != 2 ? Gold : corner % 2 == 0 ? face : other));

    public static Piece KiteShield(Paint field, Paint charge) => m => m.At(Mount, (0, 0, 10), shield => shield
        .Paint(field).Extrude([(0f, -0.32f), (-0.22f, -0.08f), (-0.23f, 0.22f), (0.23f, 0.22f), (0.22f, -0.08f)], 0.07f)
        .Paint(charge).Extrude([(0f, 0.12f), (0.21f, -0.06f), (0.14f, -0.15f), (0f, -0.02f), (-0.14f, -0.15f), (-0.21f, -0.06f)], 0.09f));

    /// <summary>
    /// Mirrored stands outside Slung so that the tilt is mirrored as well and the swords cross.
    /// Inside it, both would lie along one line.
    /// </summary>
    public static Piece CrossedSwords(Paint sheath, Paint grip) => m => m.Mirrored(side => Slung(side, sword => sword
        .Paint(sheath).Box((0.06f, 0.62f, 0.05f), at: (0f, 0.02f, 0f))
        .Paint(Gold).Box((0.15f, 0.03f, 0.09f), at: (0f, 0.34f, 0f))
        .Paint(grip).Box((0.05f, 0.22f, 0.05f), at: (0f, 0.46f, 0f))));

    /// <summary>
    /// Two overlapping discs make the body. The upper one is thicker by 0.01, which keeps their
    /// faces out of one plane, and the sound hole is set at its outer face to stand proud.
    /// </summary>
    public static Piece Guitar(Paint wood) => m => Slung(m, guitar => guitar
        .Paint(wood).Cylinder(0.2f, 0.1f, (0f, -0.13f, -0.02f), (90, 0, 0), sides: 10)
        .Cylinder(0.15f, 0.11f, (0f, 0.09f, -0.02f), (90, 0, 0))
        .Paint(Black).Cylinder(0.06f, 0.02f, (0f, 0.02f, -0.075f), (90, 0, 0), sides: 6).Box((0.06f, 0.44f, 0.04f), (0f, 0.31f, -0.07f))
        .Paint(Cream).Box((0.1f, 0.12f, 0.05f), at: (0f, 0.57f, -0.07f)));

    public static Piece FryingPan { get; } = m => Slung(m, pan => pan
        .Paint(Charcoal).Cylinder(0.24f, 0.06f, (0f, -0.04f, -0.04f), (90, 0, 0), sides: 10).Box((0.06f, 0.38f, 0.04f), (0f, 0.37f, -0.04f))
        .Paint(White).Dome((0.16f, 0.02f, 0.14f), on: (0f, -0.04f, -0.07f), turn: (-90, 0, 0), sides: 7)
        .Paint(Yellow).Dome((0.07f, 0.05f, 0.07f), on: (0.02f, -0.03f, -0.08f), turn: (-90, 0, 0), sides: 6));

    public static Piece Spanner { get; } = m => Slung(m, tool => tool.Paint(Silver).Box((0.09f, 0.62f, 0.05f)).Extrude(
        [(-0.05f, 0f), (-0.15f, 0.1f), (-0.11f, 0.26f), (-0.05f, 0.12f), (0.05f, 0.12f), (0.11f, 0.26f), (0.15f, 0.1f), (0.05f, 0f)],
        thickness: 0.06f, at: (0f, 0.3f, 0f)));

    /// <summary>
    /// The stripe is a narrower but thicker ball, 0.052 against 0.04, so it breaks through the deck
    /// on both faces, and being shorter it ends before the tips.
    /// </summary>
    public static Piece Surfboard(Paint deck, Paint stripe) => m => Slung(m, board => board
        .Paint(deck).Sphere((0.19f, 0.56f, 0.04f), at: (0f, 0.1f, -0.02f))
        .Paint(stripe).Sphere((0.055f, 0.54f, 0.052f), at: (0f, 0.1f, -0.02f)));

    /// <summary>
    /// The joints are as long as their spacing, 0.25, and so stand end to end. Each widens from
    /// 0.04 to 0.058, which leaves a step at every knot.
    /// </summary>
    public static Piece Bamboo { get; } = m => Slung(m, cane => cane
        .Paint(Lime).Row(4, (0f, 0.25f, 0f), joint => joint.Cylinder(0.04f, 0.25f, (0f, 0.1f, -0.04f), sides: 5, topRadius: 0.058f))
        .Paint(Leaf).Mirrored(leaf => leaf.Sphere((0.13f, 0.045f, 0.02f), at: (0.12f, 0.58f, -0.04f), turn: (0, 0, 35), sides: 4)));

    public static Piece Staff(Paint gem) => m => Slung(m, staff => staff
        .Paint(Wood).Rod((0f, -0.4f, -0.13f), (0f, 0.52f, -0.1f), 0.025f, endRadius: 0.045f, sides: 5)
        .Paint(gem).Flat().Sphere((0.1f, 0.14f, 0.1f), at: (0f, 0.62f, -0.1f), sides: 5));

    /// <summary>
    /// The silk is 0.25 wide around x = -0.135, so its edge at -0.01 lies within the pole's radius
    /// of 0.02. A change of width needs a new offset.
    /// </summary>
    public static Piece Banner(Paint silk, Paint emblem) => m => m.At(Mount + Vector3.Back * 0.06f, (-8, 0, 24), flag => flag
        .Paint(Black).Rod((0f, -0.2f, 0.08f), (0f, 0.52f, 0f), 0.02f, sides: 4)
        .Paint(silk).Box((0.25f, 0.46f, 0.02f), at: (-0.135f, 0.27f, 0f))
        .Paint(emblem).Box((0.13f, 0.13f, 0.03f), at: (-0.135f, 0.32f, 0f), turn: (0, 0, 45)));

    public static Piece Record(Paint face, Paint centre) => m => m.At(Mount + Vector3.Forward * 0.03f, (-90, 0, 0), disc => disc
        .Paint(face).Cylinder(0.22f, 0.04f, sides: 12).Paint(centre).Cylinder(0.09f, 0.06f));

    /// <summary>Across the back, with +Y over the left shoulder, away from the gun.</summary>
    private static MeshBuilder Slung(MeshBuilder builder, Action<MeshBuilder> describe) => builder.At(Mount, (0, 0, 42), describe);
}
