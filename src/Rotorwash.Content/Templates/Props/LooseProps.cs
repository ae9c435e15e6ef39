/*
 * Builds props that stay in place as kinematic bodies until they are set loose. Register sends
 * them down one of two ways: AddStanding for things on the floor, whose layer and mass decide
 * whether they are light clutter or cover, and AddHanging for things on a wall, which get a heavy
 * body with drag and the tag for explosions. Both take the collider from the mesh, so a change to
 * a model also changes what can be hit.
 */
namespace Rotorwash.Content;

/// <summary>
/// Things that get knocked about, and that show only once their chunk is awake.
/// Shots pass through and topple "Carton", "Chair", "Bin" and "TrafficCone".
/// "Crate" (a unit cube) and "Locker" (1.9 tall) are cover, which stops bullets until it is knocked away.
/// "Picture" and "WallClock" hang with the middle of their back on their origin, and fall when hit.
/// </summary>
internal static class LooseProps
{
    // Masses are chosen against the pushes that throw a body of twenty, and not by what such things weigh.
    private const float LightMass = 16f;
    /// <summary>
    /// The same impulse gives cover 16/36, or about 44 percent, of the speed it gives a light prop.
    /// </summary>
    private const float CoverMass = 36f;
    /// <summary>
    /// Offsets the sixtyfold strike that AddHanging speaks of: an impulse p arrives as 60p, and
    /// over a mass of 60 leaves a speed of p. A light prop would get p/16 from the plain push.
    /// </summary>
    private const float DecorMass = 60f;

    /// <summary>
    /// The tape is 0.01 wider than the box and the label 0.01 deeper, so each stands out by 0.005
    /// on two opposite sides instead of flickering in the same plane.
    /// </summary>
    private static readonly Model Carton = new(m => m
        .Paint(Palette.Wood.Lighter(0.2f)).Block((0.7f, 0.55f, 0.55f), bevel: 0.025f)
        .Paint(Palette.Cream).Block((0.71f, 0.2f, 0.12f), on: (0f, 0.36f, 0f))
        .Paint(Palette.White).Box((0.24f, 0.15f, 0.56f), at: (0.14f, 0.2f, 0f))
        .DarkenFeet(height: 0.3f, amount: 0.2f));

    private static readonly Model Chair = new(m => m
        .Paint(Palette.Blue).Box((0.56f, 0.12f, 0.54f), at: (0f, 0.48f, 0f), bevel: 0.05f)
        .Box((0.5f, 0.48f, 0.1f), at: (0f, 0.86f, 0.26f), turn: (8f, 0f, 0f), bevel: 0.045f)
        .Paint(Palette.Steel).Rod((0f, 0.1f, 0f), (0f, 0.44f, 0f), 0.04f).Beam((0f, 0.44f, 0.27f), (0f, 0.8f, 0.32f), 0.08f, 0.04f)
        .Paint(Palette.Charcoal).Around(5, foot => foot.Beam((0f, 0.12f, 0f), (0f, 0.035f, 0.3f), 0.07f, 0.06f)));

    /// <summary>
    /// The lid's skirt is wider than the bin's mouth, 0.28 to 0.26, and starts 0.02 below it, which
    /// covers the seam.
    /// </summary>
    private static readonly Model Bin = new(m => m
        .Paint(Palette.Teal).Lathe([(0.2f, 0f), (0.26f, 0.56f)])
        .Paint(Palette.Silver).Lathe([(0.28f, 0.54f), (0.28f, 0.62f), (0.12f, 0.72f)])
        .Paint(Palette.Charcoal).Block((0.16f, 0.05f, 0.05f), on: (0f, 0.72f, 0f))
        .DarkenFeet(height: 0.3f));

    /// <summary>
    /// The stripe follows the cone 0.006 outside it. At height 0.3 the cone's radius is 0.2 - 0.16
    /// * 0.24 / 0.64 = 0.14, and the stripe's is 0.146; at 0.46 they are 0.1 and 0.106. Reshape the
    /// cone and the stripe must be worked out again.
    /// </summary>
    private static readonly Model TrafficCone = new(m => m
        .Paint(Palette.Charcoal).Block((0.48f, 0.06f, 0.48f), bevel: 0.02f)
        .Paint(Palette.Orange).Lathe([(0.2f, 0.06f), (0.04f, 0.7f)])
        .Paint(Palette.White).Lathe([(0.146f, 0.3f), (0.106f, 0.46f)]));

    /// <summary>
    /// The posts reach 0.43 + 0.07 = 0.5 from the middle and so give the full unit cube, while the
    /// planks inside stop at 0.46. The rails, 0.72 long, just fill the space between two posts.
    /// </summary>
    private static readonly Model Crate = new(m => m
        .Paint(Palette.Wood).Box(0.92f, at: (0f, 0.5f, 0f))
        .Paint(Palette.Wood.Darker(0.22f)).Around(4, side => side
            .Block((0.14f, 1f, 0.14f), on: (0.43f, 0f, 0.43f))
            .Each([0.07f, 0.93f], (rail, y) => rail.Box((0.72f, 0.14f, 0.12f), at: (0f, y, -0.43f)))
            .Beam((-0.38f, 0.12f, -0.45f), (0.38f, 0.88f, -0.45f), 0.05f, 0.13f))
        .DarkenFeet(height: 0.4f, amount: 0.2f));

    /// <summary>
    /// Doors and vents are boxes that run right through the body, each a little deeper than the
    /// last: 0.55, 0.58, 0.59. They therefore show on the front and the back, while the handles are
    /// on the front only.
    /// </summary>
    private static readonly Model Locker = new(m => m
        .Paint(Palette.Navy).Block((1f, 1.9f, 0.55f), bevel: 0.04f)
        .Mirrored(door => door
            .Paint(Palette.Blue).Box((0.42f, 1.66f, 0.58f), at: (0.235f, 0.99f, 0f))
            .Paint(Palette.Navy).Row(3, (0f, 0.09f, 0f), vent => vent.Box((0.26f, 0.035f, 0.59f), at: (0.235f, 1.58f, 0f)))
            .Paint(Palette.Silver).Box((0.04f, 0.2f, 0.05f), at: (0.09f, 1f, -0.3f)))
        .DarkenFeet(height: 0.5f));

    /// <summary>
    /// The layers step towards the viewer, along negative z: frame at -0.09, sky at -0.094, sun at
    /// -0.097, hills at -0.1. Keep this order and these gaps, or one will hide or flicker through
    /// another.
    /// </summary>
    private static readonly Model Picture = new(m => m
        .Paint(Palette.Gold).Box((1.1f, 0.8f, 0.08f), at: (0f, 0f, -0.05f), bevel: 0.025f)
        .Shade(0f).Paint(Palette.SkyBlue).Panel(0.92f, 0.62f, at: (0f, 0f, -0.094f))
        .Paint(Palette.Butter).Cylinder(0.1f, 0.004f, at: (0.26f, 0.14f, -0.097f), turn: (90f, 0f, 0f))
        .Paint(Palette.Fir)
        .Extrude([(-0.46f, -0.31f), (-0.18f, 0.16f), (0.06f, -0.15f), (0.2f, -0.04f), (0.46f, -0.31f)], 0.01f, (0f, 0f, -0.1f)));

    /// <summary>
    /// The hands lie at -0.105, just before the face, which ends at -0.1. The longer one is about
    /// 0.225 and the shorter 0.15, both within the face's radius of 0.27.
    /// </summary>
    private static readonly Model WallClock = new(m => m
        .Paint(Palette.Navy).Cylinder(0.34f, 0.08f, at: (0f, 0f, -0.05f), turn: (90f, 0f, 0f), sides: 12, bevel: 0.02f)
        .Paint(Palette.White).Cylinder(0.27f, 0.02f, at: (0f, 0f, -0.09f), turn: (90f, 0f, 0f), sides: 12)
        .Paint(Palette.Charcoal).Beam((0f, 0f, -0.105f), (0.19f, 0.12f, -0.105f), 0.01f, 0.035f)
        .Beam((0f, 0f, -0.105f), (-0.12f, 0.09f, -0.105f), 0.01f, 0.045f));

    public static void Register()
    {
        AddStanding("Carton", Carton, Layers.SoftCustomInteraction, LightMass);
        AddStanding("Chair", Chair, Layers.SoftCustomInteraction, LightMass);
        AddStanding("Bin", Bin, Layers.SoftCustomInteraction, LightMass);
        AddStanding("TrafficCone", TrafficCone, Layers.SoftCustomInteraction, LightMass);
        // The hard layer is what makes these two cover; the four above are on the soft one, which
        // lets shots pass.
        AddStanding("Crate", Crate, Layers.HardCustomInteraction, CoverMass);
        AddStanding("Locker", Locker, Layers.HardCustomInteraction, CoverMass);
        AddHanging("Picture", Picture);
        AddHanging("WallClock", WallClock);
    }

    private static void AddStanding(string name, Model model, Layers layer, float mass) => ChunkTemplates.Add(name, root =>
    {
        root.Show(model);
        root.AddBoxAround(model.Mesh, layer);
        // Being kinematic, it ignores gravity and pushes while it waits, so it stays exactly where
        // the room put it.
        root.Add(new RigidBody { Mass = mass, IsKinematic = true });
        root.Add<ActivatedRigidbody>();
        root.Add<HitAbsorber>();
    });

    private static void AddHanging(string name, Model model) => ChunkTemplates.Add(name, root =>
    {
        root.Show(model).CastsShadow = false;
        // The box is taken from the mesh, which lies wholly in front of the origin, so it does not
        // reach into the wall behind.
        root.AddBoxAround(model.Mesh, Layers.SoftCustomInteraction);
        root.Tag = Tags.TargetExplosion;

        // A blast strikes these sixty times as hard as it pushes anything else; the drag keeps them in the picture.
        root.Add(new RigidBody { Mass = DecorMass, IsKinematic = true, Drag = 1.5f });
        // Takes the place of the ActivatedRigidbody that standing props have. Hanging props get
        // WallDecor where the others get a HitAbsorber.
        root.Add<NotReallyActivatedRigidbody>();
        root.Add<WallDecor>();
    });
}
