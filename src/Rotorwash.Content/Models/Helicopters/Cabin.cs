/*
 * Adds the cabin's fixed parts to a helicopter's mesh, in the cabin's own space with the deck at
 * about Y 0 and the nose towards +Z. Describe is the way in: it lays the deck, moves the origin to
 * the rear door edge for Bulkhead and to Z 1.2 for Cockpit, and mirrors one Sill and one step to
 * the other side. Lengths along the door come from Fuselage, so deck, sill and opening stay in
 * line.
 */
namespace Rotorwash.Content;

/// <summary>What every helicopter has in and under its cabin: deck, bench, cockpit, pilot, sills and steps.</summary>
internal static class Cabin
{
    /// <summary>The outer edge of the sill.</summary>
    public const float SillX = 1.02f;

    /// <summary>
    /// 1.48, the whole opening from rear post to front post.
    /// </summary>
    private const float DoorWidth = Fuselage.DoorHalfWidth * 2f;

    /// <summary>
    /// The deck lies 0.005 below the sills' tops, so the two surfaces do not coincide where they
    /// overlap, from X 0.78 to 0.92.
    /// </summary>
    public static void Describe(MeshBuilder m, Livery livery) => m
        .Paint(Palette.Steel).At((0f, -0.005f, 0f), deck => deck.Floor(1.84f, DoorWidth, rim: 0.4f)
            .Paint(Palette.Slate).Face((-0.92f, 0f, DoorWidth / 2f), (-0.8f, 0f, 1.7f), (0.8f, 0f, 1.7f), (0.92f, 0f, DoorWidth / 2f)))
        .At((0f, 0f, -Fuselage.DoorHalfWidth), Bulkhead)
        .At((0f, 0f, 1.2f), cockpit => Cockpit(cockpit, livery))
        .Mirrored(Sill)
        .Paint(Palette.Silver).Mirrored(step => step.Box((0.3f, 0.06f, 2.04f), at: (1.28f, -0.4f, 0f)));

    /// <summary>
    /// Z 0 is the rear door edge and +Z looks into the cabin. The first-aid box is turned half
    /// round, so its cross goes on local -Z, 0.005 proud of the box face at -0.06.
    /// </summary>
    private static void Bulkhead(MeshBuilder m) => m
        .Paint(Palette.Wood).Box((1f, 0.16f, 0.4f), at: (0f, 0.36f, 0.2f), bevel: 0.05f)
        .Box((1f, 0.5f, 0.1f), at: (0f, 0.74f, 0.06f))
        .Paint(Palette.Slate).Block((0.86f, 0.3f, 0.3f), on: (0f, 0f, 0.16f))
        .At((0f, 1.2f, 0.06f), (0f, 180f, 0f), firstAid => firstAid
            .Paint(Palette.Green).Box((0.38f, 0.28f, 0.12f))
            .Paint(Palette.White).Panel(0.2f, 0.06f, at: (0f, 0f, -0.065f)).Panel(0.06f, 0.2f, at: (0f, 0f, -0.065f)));

    /// <summary>
    /// The face ball sits 0.12 forward and reaches Z 0.36, so it shows through the white ball of
    /// radius 0.31.
    /// </summary>
    private static void Cockpit(MeshBuilder m, Livery livery) => m
        .Paint(Palette.Wood).Block((0.66f, 0.98f, 0.16f), on: (0f, 0f, -0.24f), turn: (-5f, 0f, 0f), bevel: 0.06f, taper: (0.85f, 1f))
        .Paint(Palette.Charcoal).Hull([new(0.6f, 1.5f, 0.7f, 0.36f, 0.5f), new(1.15f, 0.95f, 0.55f, 0.3f, 0.5f)])
        .Paint(livery.Stripe).Loft([new(0f, 0.55f, 0.4f), new(0.78f, 0.6f, 0.36f), new(0.92f, 0.3f, 0.24f)], sides: 6)
        .Mirrored(arm => arm.Rod((0.28f, 0.76f, 0f), (0.16f, 0.62f, 0.55f), radius: 0.09f, sides: 4))
        .At((0f, 1.14f, 0.04f), head => head
            .Paint(Palette.White).Sphere(0.31f, sides: 10)
            .Paint(Palette.TanSkin).Sphere((0.24f, 0.23f, 0.24f), at: (0f, -0.07f, 0.12f))
            .Mirrored(side => side
                .Paint(Palette.Black).Sphere((0.12f, 0.1f, 0.07f), at: (0.11f, 0.03f, 0.3f), turn: (0f, 22f, 0f), sides: 6)
                .Paint(livery.Body).Cone(0.13f, 0.08f, on: (0.29f, -0.02f, 0f), turn: (0f, 0f, -90f), sides: 6)));

    /// <summary>A tread plate with a hazard band.</summary>
    private static void Sill(MeshBuilder m) => m.At((SillX - 0.12f, 0f, 0f), sill => sill
        .Paint(Palette.Yellow).Box((0.24f, 0.08f, DoorWidth), at: (0f, -0.04f, 0f))
        .Paint(Palette.Charcoal).At((0f, 0.004f, 0f), band => band.Row(5, (0f, 0f, 0.28f), stripe => stripe
            .Face((-0.12f, 0f, -0.12f), (-0.12f, 0f, 0f), (0.124f, 0f, 0.12f), (0.124f, 0f, 0f))
            .Panel(0.12f, 0.084f, at: (0.124f, -0.042f, 0.06f), turn: (0f, -90f, 0f)))));
}
