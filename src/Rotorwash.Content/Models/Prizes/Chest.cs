/*
 * Builds a chest from a body that stands on Y 0 and a lid, in the three colours given. AddTo hangs
 * the lid under the body with its origin at the rear top edge, so turning the lid's object about X
 * swings it open. The three ready-made chests are created once, and each shows its same two models
 * wherever it is added.
 */
namespace Rotorwash.Content;

/// <summary>A treasure chest, one unit wide, that stands on its origin and opens towards -Z.</summary>
internal sealed class Chest(Color boards, Color bands, Color jewel)
{
    public const string BodyName = "Chest";
    public const string LidName = "Lid";

    private const float Width = 0.96f;
    private const float Height = 0.46f;
    private const float Depth = 0.64f;
    private const float BandOffset = 0.36f;

    /// <summary>
    /// Must stay above the static chests: their models take it as they are built, and it would
    /// still be null.
    /// </summary>
    private static readonly Material Lacquer = new() { Gloss = 0.3f };

    /// <summary>
    /// Row centres its copies, so three planks of a third of Height fill the walls exactly. The
    /// heap rises to 0.59, above the rim's top at 0.5, and so fits inside the closed lid's arch.
    /// The coins sink towards the sides to follow it, from 0.575 at X -0.1 to 0.548 at -0.28.
    /// </summary>
    private readonly Model _body = new(
        m => m
            .At((0f, Height / 2f, 0f), walls => walls.Paint(boards)
                .Row(3, (0f, Height / 3f, 0f), plank => plank.Box((Width, Height / 3f, Depth), bevel: 0.018f)))
            .Paint(bands)
            .Block((Width + 0.06f, 0.07f, Depth + 0.06f), bevel: 0.02f)
            .Mirrored(side => side
                .Block((0.13f, Height, Depth + 0.05f), on: (BandOffset, 0f, 0f), bevel: 0.015f)
                .Box((0.07f, 0.08f, Depth + 0.06f), at: (Width / 2f, Height, 0f), bevel: 0.02f)
                .Torus(0.08f, 0.02f, at: (Width / 2f + 0.02f, 0.26f, 0f), turn: (0f, 0f, 90f), sides: 8, tubeSides: 4))
            .Row(2, (0f, 0f, Depth), rim => rim.Box((Width + 0.06f, 0.08f, 0.07f), at: (0f, Height, 0f), bevel: 0.02f))
            .Box((0.24f, 0.24f, 0.08f), at: (0f, 0.33f, -Depth / 2f - 0.02f), bevel: 0.035f)
            .Paint(Palette.Charcoal).Sphere((0.036f, 0.036f, 0.015f), at: (0f, 0.34f, -Depth / 2f - 0.06f))
            .Box((0.03f, 0.08f, 0.02f), at: (0f, 0.29f, -Depth / 2f - 0.06f))
            .Paint(Palette.Yellow).Dome((0.44f, 0.13f, 0.28f), on: (0f, Height, 0f))
            .Paint(Palette.Butter).Each([-0.28f, -0.1f, 0.09f, 0.27f], (heap, x) =>
                heap.Cylinder(0.07f, 0.025f, at: (x, Height + 0.13f - MathF.Abs(x) * 0.15f, -0.1f), turn: (-45f, x * 120f, 0f))),
        Lacquer);

    // Its origin is the hinge.
    private readonly Model _lid = new(
        m => m.At((0f, 0f, -Depth / 2f), lid => lid
            .Paint(boards).Profile(Arch(Depth / 2f), Width, bevel: 0.015f)
            .Paint(bands).Mirrored(side => side.Profile(Arch(Depth / 2f + 0.035f), 0.13f, at: (BandOffset, 0f, 0f), bevel: 0.015f))
            .Box((Width + 0.06f, 0.06f, Depth + 0.06f), at: (0f, 0.02f, 0f), bevel: 0.02f)
            .Box((0.19f, 0.19f, 0.08f), at: (0f, 0.07f, -Depth / 2f - 0.01f), bevel: 0.03f)
            .Paint(boards.Darker(0.3f)).Box((Width - 0.1f, 0.02f, Depth - 0.1f), at: (0f, -0.01f, 0f))
            .Paint(jewel).Flat().Sphere((0.065f, 0.065f, 0.04f), at: (0f, 0.07f, -Depth / 2f - 0.05f), sides: 6)),
        Lacquer);

    public static Chest Wooden { get; } = new(Palette.Brick, Palette.Yellow, Palette.Red);
    public static Chest Blue { get; } = new(Palette.Blue, Palette.White, Palette.NeonCyan);
    public static Chest Golden { get; } = new(Palette.Gold, Palette.Butter, Palette.Red);

    /// <summary>
    /// The rim is 0.08 high and centred on Height, so adding 0.04 sets the hinge on top of it. The
    /// lid reaches from there to Z -Depth, back over the body.
    /// </summary>
    public void AddTo(SceneObject parent) =>
        parent.AddModel(BodyName, _body).AddModel(LidName, _lid, at: (0f, Height + 0.04f, Depth / 2f));

    /// <summary>
    /// Seven corners, 30 degrees apart, run from (radius, 0) over (0, radius) to (-radius, 0). The
    /// bands use the same corners with 0.035 more radius, so they stand proud of the boards all the
    /// way over.
    /// </summary>
    private static (float Z, float Y)[] Arch(float radius) =>
        [.. Enumerable.Range(0, 7).Select(corner => MathF.SinCos(corner * MathF.PI / 6f)).Select(on => (on.Cos * radius, on.Sin * radius))];
}
