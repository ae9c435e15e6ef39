/*
 * Makes torsos, arms, hands and upper clothing as Pieces. The torso is a Shell in the figure's own
 * space, and collars, ties, straps and pockets ask that Shell for points on its surface, so they
 * must be given the same build as the torso they are worn on. Arms and hands are measured from
 * their joints instead: Pair draws the right one and mirrors it to the left. In limbs and shells
 * alike a paint belongs to the strip between one ring and the next.
 */
namespace Rotorwash.Content;

/// <summary>Torsos, arms and what is worn on them.</summary>
public static class Tops
{
    /// <summary>
    /// Shared by upper arm and forearm, so that both are equally round where they meet at the
    /// elbow.
    /// </summary>
    private const int ArmSides = 7;

    /// <summary>Reaches into the balls of the shoulders on every build.</summary>
    private const float ShoulderWidth = 0.56f;

    /// <summary>
    /// Tapers from a chest of 0.52 to a waist of 0.43. Like the other builds it is made once and
    /// shared; it holds only measurements, and the mesh arises when a piece draws it.
    /// </summary>
    public static Shell Athletic { get; } = TorsoOf(waist: (0.43f, 0.33f), chest: (0.52f, 0.36f));

    public static Shell Slim { get; } = TorsoOf(waist: (0.4f, 0.31f), chest: (0.48f, 0.31f));

    /// <summary>
    /// Hardly wider at the chest than at the waist, and deeper at the waist, 0.48 against 0.46,
    /// which gives the belly.
    /// </summary>
    public static Shell Stout { get; } = TorsoOf(waist: (0.56f, 0.48f), chest: (0.57f, 0.46f));

    /// <summary>The torso, with a hem in another paint.</summary>
    public static Piece Torso(Shell build, Paint cloth, Paint? hem = null) =>
        m => build.Draw(m.Paint(cloth), panels: (band, _) => band == 0 ? hem ?? cloth : cloth);

    /// <summary>Sleeves down to a cuff at the wrist.</summary>
    public static Piece LongSleeves(Paint cloth, Paint cuff, float bulk = 1f) => m => UpperArms(m, cloth, cloth, bulk)
        .Pair(Bone.RightForearm, arm => arm.Limb(
            ArmSides,
            (0.05f, 0f, cloth), (0f, 0.076f * bulk, cloth),
            (-0.17f, 0.082f * bulk, cuff), (-0.225f, 0.07f * bulk, cuff), (-0.23f, 0f, cuff)));

    /// <summary>
    /// UpperArms gets skin as its elbow paint, so the sleeve ends at -0.24, just above the elbow,
    /// and bare arm follows. The bulk thickens the skin too, but leaves the forearm's length alone.
    /// </summary>
    public static Piece ShortSleeves(Paint cloth, float bulk = 1f) => m => UpperArms(m, cloth, Swatch.Skin, bulk)
        .Pair(Bone.RightForearm, arm => arm.Limb(
            ArmSides, (0.05f, 0f, Swatch.Skin), (-0.02f, 0.076f * bulk, Swatch.Skin), (-0.26f, 0.052f * bulk, Swatch.Skin)));

    /// <summary>Fists with a thumb; other paint on the fingers makes cut-off gloves.</summary>
    public static Piece Fists(Paint back, Paint? fingers = null, float size = 1f) => m => m.Pair(Bone.RightHand, wrist =>
        wrist.At(default, default, size, hand =>
            new Shell(6,
            [
                new(-0.155f, 0.085f, 0.11f, 0f, 0.4f), new(-0.1f, 0.13f, 0.16f, 0f, 0.4f),
                new(-0.03f, 0.12f, 0.145f, 0f, 0.3f), new(0.04f, 0.06f, 0.07f),
            ]).Draw(hand.Paint(fingers ?? back), panels: (band, _) => band == 0 ? fingers ?? back : back)
                .Rod((-0.025f, -0.03f, 0.04f), (-0.05f, -0.115f, 0.085f), radius: 0.034f, endRadius: 0.026f, sides: 5)));

    /// <summary>Flat hands with the thumb spread, for those who hold nothing.</summary>
    public static Piece OpenHands(float size = 1f) => m => m.Pair(Bone.RightHand, wrist => wrist.At(default, default, size, hand => hand
        .Loft(
            [new(-0.22f, 0.04f, 0.1f, 0f, 0.3f), new(-0.17f, 0.06f, 0.165f, 0f, 0.4f), new(-0.05f, 0.08f, 0.15f), new(0.04f, 0.06f, 0.07f)],
            sides: 6)
        .Rod((0f, -0.04f, 0.03f), (-0.015f, -0.115f, 0.14f), radius: 0.036f, endRadius: 0.025f, sides: 5)));

    /// <summary>A thick roll round the neck: fleece, a scarf, a polo neck.</summary>
    public static Piece RollCollar(Paint cloth, float size = 1f) => m => m.At((0f, 1.265f, -0.01f), (10, 0, 0), size, collar =>
        collar.Limb(8, (0.055f, 0.09f, cloth), (0.045f, 0.18f, cloth), (-0.015f, 0.21f, cloth), (-0.06f, 0.16f, cloth)));

    /// <summary>
    /// Both flaps start from the same point in the middle of the front, 0.012 off the surface, so
    /// they meet under the chin on any build.
    /// </summary>
    public static Piece ShirtCollar(Shell build, Paint cloth) => m => m.Paint(cloth)
        .Cylinder(0.135f, 0.06f, at: (0f, 1.275f, 0f), topRadius: 0.115f)
        .Mirrored(side => side.Extrude(
            [(0f, 0.03f), (0.11f, 0.04f), (0.08f, -0.05f)], 0.025f, at: build.Front(0f, 1.22f, 0.012f), turn: (-30, 0, 0)));

    /// <summary>
    /// One straight piece set at a single point of the chest, reaching from 1.21 down to 0.93. Only
    /// its middle is fitted to the build; the thickness of 0.05 bridges the chest's curve above and
    /// below.
    /// </summary>
    public static Piece Tie(Shell build, Paint silk) => m => m.Paint(silk).Extrude(
        [(-0.022f, 0.13f), (0.022f, 0.13f), (0.048f, -0.09f), (0f, -0.15f), (-0.048f, -0.09f)],
        thickness: 0.05f, at: build.Front(0f, 1.08f), turn: (-3, 0, 0));

    /// <summary>A zip, or the shirt that shows in an open jacket.</summary>
    public static Piece Placket(Shell build, Paint paint, float width) => m =>
        build.Strip(m.Paint(paint), (0f, 0.885f), (0f, 1.24f), width);

    /// <summary>
    /// The boxes are centred on the surface, so half their depth is sunk and 0.025 stands out. The
    /// turn of 18 degrees follows the chest round to the side.
    /// </summary>
    public static Piece ChestPockets(Shell build, Paint cloth) => m => m.Detail(pockets => pockets.Paint(cloth)
        .Mirrored(side => side.Box((0.1f, 0.1f, 0.05f), at: build.Front(0.135f, 1.04f), turn: (0, 18, 0))));

    /// <summary>
    /// Three heights, mirrored, make six buttons. Each is a diamond reaching 0.027 from its centre
    /// at x = 0.087, and every corner is placed on the build by itself.
    /// </summary>
    public static Piece Buttons(Shell build, Paint paint) => m => m.Paint(paint).Mirrored(side => side.Each(
        [0.93f, 1.02f, 1.11f], (row, y) => build.Patch(row, [(0.06f, y), (0.087f, y + 0.027f), (0.114f, y), (0.087f, y - 0.027f)])));

    /// <summary>A star on a disc, between the shoulder blades.</summary>
    public static Piece StarBadge(Shell build, Paint disc, Paint star) => m => m.Shade(0f).At(build.Back(0f, 1.05f, -0.015f), badge => badge
        .Detail(flat => flat.Paint(disc).Cylinder(0.135f, 0.05f, turn: (90, 0, 0), sides: 12)
            .Paint(star).Face([.. Enumerable.Range(0, 10).Select(StarCorner)])));

    /// <summary>Straps crossed over chest and back.</summary>
    public static Piece Harness(Shell build, Paint straps, Paint buckle) => m => m.Paint(straps)
        .Mirrored(side => side.Each([false, true], (strap, onBack) => build.Strip(strap, (-0.11f, 0.885f), (0.13f, 1.21f), 0.085f, onBack)))
        .Detail(clasp => clasp.Paint(buckle).Box((0.075f, 0.075f, 0.05f), at: build.Front(0f, 1.03f, 0.005f), turn: (0, 0, 45)));

    /// <summary>
    /// Limb leaves its ends open, so the last two rings share the height -0.04 and shrink from
    /// 0.145 to nothing: a flat disc that closes the underside. The darker paint falls on the side,
    /// from 0.05 down to -0.04.
    /// </summary>
    public static Piece Epaulettes(Paint braid) => m => m.Paint(braid).Pair(Bone.RightUpperArm, shoulder =>
        shoulder.At((0.02f, 0.06f, 0f), (0, 0, -14), pad =>
            pad.Limb(8, (0.075f, 0f, braid), (0.05f, 0.135f, braid.Darker(0.2f)), (-0.04f, 0.145f, braid), (-0.04f, 0f, braid))));

    /// <summary>A cloak from the shoulders to the thighs.</summary>
    public static Piece Cape(Paint cloth, Paint hem) => m => new Shell(8,
    [
        new(0.54f, 0.76f, 0.12f, Shift: -0.32f, 0.4f), new(0.61f, 0.745f, 0.13f, Shift: -0.31f, 0.4f),
        new(1.1f, 0.62f, 0.2f, Shift: -0.2f, 0.3f), new(1.28f, 0.44f, 0.14f, Shift: -0.1f),
    ]).Draw(m.Paint(cloth), panels: (band, _) => band == 0 ? hem : cloth);

    /// <summary>A breastplate, a power pack, and shells over shoulders and forearms.</summary>
    public static Piece Plating(Paint steel, Paint stripe) => m => m
        .Paint(steel).Box((0.58f, 0.34f, 0.48f), at: (0f, 1.1f, 0f), bevel: 0.08f)
        .Paint(stripe).Mirrored(vent => vent.Panel(0.05f, 0.18f, at: (0.06f, 1.08f, -0.355f)))
        .Extrude([(-0.15f, 0.07f), (0f, 0f), (0.15f, 0.07f), (0.15f, 0f), (0f, -0.08f), (-0.15f, 0f)], 0.02f, at: (0f, 1.1f, 0.243f))
        .Paint(Swatch.Gear).Box((0.32f, 0.3f, 0.14f), at: (0f, 1.08f, -0.28f), bevel: 0.035f)
        .Pair(Bone.RightUpperArm, shoulder => shoulder.At((0.04f, 0.01f, 0f), (0, 0, -24), pad =>
            pad.Limb(8, (0.15f, 0f, steel), (0.11f, 0.115f, steel), (0f, 0.17f, stripe), (-0.05f, 0.17f, steel), (-0.05f, 0f, steel))))
        .Pair(Bone.RightForearm, arm => arm.Paint(steel).Cylinder(0.1f, 0.18f, at: (0f, -0.12f, 0f), sides: 6, topRadius: 0.125f));

    /// <summary>
    /// Ten corners 36 degrees apart, by turns 0.115 and 0.05 from the centre, give five points, the
    /// first straight up. The depth of -0.03 lies 0.005 beyond the disc's face at -0.025. The
    /// corners go to Face in this order, without the check that Facing makes, so the direction of
    /// the turn decides which way the star looks.
    /// </summary>
    private static Xyz StarCorner(int index) =>
        Quaternion.Euler(0f, 0f, -36f * index) * new Vector3(0f, index % 2 == 0 ? 0.115f : 0.05f, -0.03f);

    /// <summary>
    /// The bulk widens the arm and rounds its ends but leaves the rings at -0.03 and -0.24 in
    /// place, so the arm keeps its length. The elbow paint starts at -0.24 and covers the ball in
    /// which the forearm begins; with a bulk of 1 that ball narrows at -0.31 and closes at -0.338.
    /// </summary>
    private static MeshBuilder UpperArms(MeshBuilder builder, Paint sleeve, Paint elbow, float bulk) =>
        builder.Pair(Bone.RightUpperArm, arm => arm.Limb(
            ArmSides,
            (0.082f * bulk, 0f, sleeve), (0.055f * bulk, 0.075f * bulk, sleeve), (-0.03f, 0.1f * bulk, sleeve),
            (-0.24f, 0.086f * bulk, elbow), (-0.26f - 0.05f * bulk, 0.064f * bulk, elbow), (-0.26f - 0.078f * bulk, 0f, elbow)));

    /// <summary>
    /// The heights are the same for every build, and other pieces count on them: 0.82 to 0.885 is
    /// the strip that Torso paints as the hem, and straps and plackets start at 0.885, above it.
    /// Shoulder width and neck are fixed too, so arms and collars fit all builds. An Athletic torso
    /// gets a hem of 0.4 by 0.3 and shoulders of 0.56 by 0.3. The sections must stay in rising
    /// order, as Shell finds the pair around a height by counting those below it.
    /// </summary>
    private static Shell TorsoOf((float Width, float Depth) waist, (float Width, float Depth) chest) => new(10,
    [
        new(0.82f, waist.Width - 0.03f, waist.Depth - 0.03f, Squareness: 0.25f),
        new(0.885f, waist.Width, waist.Depth, Squareness: 0.25f),
        new(1.1f, chest.Width, chest.Depth, Squareness: 0.35f),
        new(1.21f, ShoulderWidth, chest.Depth - 0.06f, Squareness: 0.35f),
        new(1.275f, 0.25f, 0.19f),
    ]);
}
