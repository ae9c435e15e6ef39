/*
 * Draws the lower body from one Pelvis shell, in heights of the whole figure, and from limbs
 * placed relative to their bones, where Y falls along the leg. Trousers and Skirt share Thighs and
 * add their own shins. Belt and Pouches are fitted to Pelvis, so they follow its shape. Leg parts
 * are described for the right bone, and Pair covers the left.
 */
namespace Rotorwash.Content;

/// <summary>Hips, legs and what is worn on them.</summary>
public static class Bottoms
{
    /// <summary>
    /// Shared by thigh and shin, so that their corners line up at the knee.
    /// </summary>
    private const int LegSides = 8;

    /// <summary>Reaches up into the torso, so that the waist stays closed when it bends.</summary>
    private static readonly Shell Pelvis = new(10,
    [
        new(0.62f, 0.24f, 0.18f),
        new(0.69f, 0.43f, 0.3f, Squareness: 0.25f),
        new(0.82f, 0.39f, 0.29f, Squareness: 0.25f),
        new(0.93f, 0.24f, 0.18f),
    ]);

    /// <summary>Trousers; with a paint for the shafts they are tucked into boots.</summary>
    public static Piece Trousers(Paint cloth, Paint? bootShafts = null, float bulk = 1f) => m =>
    {
        Paint ankle = bootShafts ?? cloth;
        // Bulk scales the radii but not the heights, so the joints stay in place. The step from
        // 0.104 to 0.088 forms the lip of the boot.
        Thighs(Pelvis.Draw(m.Paint(cloth)), cloth, bulk).Pair(Bone.RightShin, shin => shin.Limb(
            LegSides,
            (0f, 0.09f * bulk, cloth), (-0.15f, 0.104f * bulk, ankle), (-0.18f, 0.088f * bulk, ankle), (-0.32f, 0.082f * bulk, ankle)));
    };

    /// <summary>A flared skirt over bare legs in socks.</summary>
    public static Piece Skirt(Paint cloth, Paint trim) => m =>
    {
        // Band 0, from 0.5 to 0.55, is the hem. Above it, odd corners are 0.1 darker, which reads
        // as pleats; an even number of corners keeps them alternating all round.
        new Shell(12, [new(0.5f, 0.62f, 0.52f), new(0.55f, 0.59f, 0.49f), new(0.82f, 0.39f, 0.3f, 0f, 0.2f), new(0.93f, 0.24f, 0.18f)])
            .Draw(m.Paint(cloth.Darker(0.3f)), panels: (band, corner) => band == 0 ? trim : cloth.Darker(corner % 2 * 0.1f));
        Thighs(m, Swatch.Skin, bulk: 0.8f).Pair(Bone.RightShin, shin =>
            shin.Limb(LegSides, (0f, 0.07f, Swatch.Skin), (-0.11f, 0.078f, trim), (-0.32f, 0.06f, trim)));
    };

    /// <summary>
    /// Size scales width and length but not height, so a large shoe doesn't sink into the ground.
    /// Shift puts more of it ahead of the ankle than behind.
    /// </summary>
    public static Piece Shoes(Paint upper, Paint sole, float size = 1f) => m => m.Pair(Bone.RightFoot, foot =>
        new Shell(8,
        [
            new(-0.12f, 0.19f * size, 0.34f * size, Shift: 0.055f, Squareness: 0.3f),
            new(-0.08f, 0.195f * size, 0.345f * size, Shift: 0.055f, Squareness: 0.3f),
            new(-0.015f, 0.17f * size, 0.29f * size, Shift: 0.045f, Squareness: 0.2f),
            new(0.04f, 0.14f * size, 0.14f * size),
        ]).Draw(foot.Paint(sole), panels: (band, _) => band == 0 ? sole : upper));

    /// <summary>
    /// The buckle's face lies at 0.012 + 0.02 = 0.032, twice the belt's lift, so it stands clear of
    /// the leather.
    /// </summary>
    public static Piece Belt(Paint leather, Paint buckle) => m => Pelvis.Band(m.Paint(leather), bottom: 0.755f, top: 0.82f, lift: 0.016f)
        .Detail(clasp => clasp.Paint(buckle).Box((0.1f, 0.075f, 0.04f), at: Pelvis.Front(0f, 0.785f, 0.012f)));

    /// <summary>Two pouches on the back of the belt.</summary>
    public static Piece Pouches(Paint leather) => m => m.Paint(leather)
        .Mirrored(side => side.Box((0.11f, 0.12f, 0.08f), at: Pelvis.Back(0.125f, 0.76f, 0.025f), turn: (0, -20, 0), taper: (1.1f, 1.15f)));

    public static Piece CargoPockets(Paint cloth) => m => m.Pair(Bone.RightThigh, thigh => thigh
        .Paint(cloth).Box((0.05f, 0.14f, 0.12f), at: (0.1f, -0.17f, 0f), taper: (1.3f, 1.08f)));

    /// <summary>
    /// The forward offset grows with size, so that size 1.3 still clears trousers of bulk 1.3.
    /// </summary>
    public static Piece KneePads(Paint paint, float size = 1f) => m => m.Pair(Bone.RightShin, knee => knee
        .Paint(paint).Dome(new Vector3(0.08f, 0.06f, 0.095f) * size, on: (0f, -0.02f, 0.07f * size), turn: (90, 0, 0), sides: 6));

    /// <summary>Plates that hang over the thighs.</summary>
    public static Piece ThighPlates(Paint steel) => m => m.Pair(Bone.RightThigh, thigh => thigh
        .Paint(steel).Box((0.19f, 0.2f, 0.07f), at: (0.075f, -0.09f, 0.1f), turn: (-6, 35, 0), taper: (1.15f, 1f)));

    /// <summary>
    /// The last two rings round off the knee, so that it stays filled when bent. They move down
    /// with bulk, and bulk must stay above about 0.24 for the rings to keep descending.
    /// </summary>
    private static MeshBuilder Thighs(MeshBuilder builder, Paint paint, float bulk) => builder.Pair(Bone.RightThigh, thigh => thigh.Limb(
        LegSides,
        (0.09f, 0f, paint), (0.01f, 0.112f * bulk, paint), (-0.33f, 0.106f * bulk, paint),
        (-0.31f - 0.085f * bulk, 0.072f * bulk, paint), (-0.31f - 0.11f * bulk, 0f, paint)));
}
