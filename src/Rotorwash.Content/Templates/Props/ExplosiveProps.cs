/*
 * Builds the things that explode, from two models and three sizes of Blast. Register pairs them,
 * and Place does the common work: a child for the model, a box on the explosive layer, a kinematic
 * body, and the Explosive that the blast fills in. PlaceBomb goes through Place too, then sets the
 * bomb's own flag and returns the root, so that the kill camera's version can add its target.
 */
namespace Rotorwash.Content;

/// <summary>"Barrel", "BarrelSmall", "Bomb", and "BombKillCamera", to which the kill camera follows the bullet.</summary>
internal static class ExplosiveProps
{
    // Heavy enough that it only hops a little while it waits its turn in a chain.
    private const float Mass = 30f;

    private const float Radius = 0.4f;
    private const float Height = 1.1f;
    private const int Sides = 12;

    private static readonly Material Enamel = new() { Gloss = 0.35f, Emission = Color.Hex(0x1E0604) };

    /// <summary>
    /// The four hoops of the open skin form the rim: up the outside, over the edge and down the
    /// inside to 1.05, just below the lid at 1.06, so that no gap shows.
    /// </summary>
    private static readonly Model Barrel = new(
        m => m
            .Paint(Palette.Red).Cylinder(Radius - 0.03f, Height - 0.04f, at: (0f, Height / 2f - 0.02f, 0f), sides: Sides)
            .Paint(Palette.Crimson).Each([0.035f, 0.35f, 0.75f], (hoop, y) => hoop.Cylinder(Radius, 0.07f, (0f, y, 0f), sides: Sides))
            .Skin([Hoop(Radius, Height - 0.08f), Hoop(Radius, Height), Hoop(0.34f, Height), Hoop(0.33f, Height - 0.05f)], capped: false)
            .Paint(Palette.Silver).Cylinder(0.07f, 0.06f, at: (0.16f, Height - 0.02f, -0.08f), sides: 6)
            .Group(HazardBand)
            .DarkenFeet(height: 0.3f, amount: 0.2f),
        Enamel);

    /// <summary>
    /// Three sticks lie below and two above, at heights 0.14 and 0.37. The radius of 0.14 rests the
    /// lower row on the floor, and a spacing of 0.27 is a little less than a stick's width, which
    /// closes the gaps.
    /// </summary>
    private static readonly Model Bomb = new(
        m => m
            .Paint(Palette.Red).Each([0, 1], (bundle, tier) => bundle.Row(3 - tier, (0f, 0f, 0.27f), stick => stick
                .Cylinder(0.14f, 0.95f, at: (0f, 0.14f + tier * 0.23f, 0f), turn: (0f, 0f, 90f), bevel: 0.025f)))
            .Mirrored(side => side
                .Paint(Palette.Yellow).Block((0.13f, 0.53f, 0.88f), on: (0.3f, 0f, 0f), bevel: 0.05f, taper: (1f, 0.62f))
                .Paint(Palette.Blue)
                .Tube([(0.12f, 0.66f, 0f), (0.36f, 0.76f, 0.05f), (0.52f, 0.55f, 0.1f), (0.46f, 0.37f, 0.13f)], 0.02f, sides: 4))
            .Paint(Palette.Charcoal).Block((0.4f, 0.27f, 0.3f), on: (0f, 0.48f, 0f), bevel: 0.04f)
            .Shade(0f).Paint(Palette.Lime).Row(3, (0.1f, 0f, 0f), digit => digit.Box((0.06f, 0.12f, 0.31f), at: (0f, 0.62f, 0f)))
            .Paint(Palette.Red).Dome(0.07f, on: (0f, 0.75f, 0f), sides: 6),
        Enamel);

    public static void Register()
    {
        ChunkTemplates.Add("Barrel", root => Place(root, Barrel, Blast.Medium));
        ChunkTemplates.Add("BarrelSmall", root => Place(root, Barrel, Blast.Small, scale: 0.72f));
        ChunkTemplates.Add("Bomb", root => PlaceBomb(root));
        ChunkTemplates.Add("BombKillCamera", root => PlaceBomb(root).Add<KillCameraTarget>());
    }

    private static SceneObject PlaceBomb(SceneObject root)
    {
        Place(root, Bomb, Blast.Great)._forceTriggerSequence = true;
        return root;
    }

    private static Explosive Place(SceneObject root, Model model, Blast blast, float scale = 1f)
    {
        // The model is a child so that it shows while its chunk sleeps: the player should see a barrel coming.
        root.AddModel("Model", model, scale: scale);
        // The box is measured on the unscaled mesh and sits on the unscaled root, so it must be
        // scaled by hand. Scaling the centre as well as the size keeps its foot on the origin: at
        // 0.72 both shrink alike.
        BoxCollider box = root.AddBoxAround(model.Mesh, Layers.Explosive);
        (box.Center, box.Size) = (box.Center * scale, box.Size * scale);
        root.Add(new RigidBody { Mass = Mass, IsKinematic = true });
        root.Add<ActivatedRigidbody>();
        return blast.AddTo(root);
    }

    /// <summary>Its upper edge is turned one side further than its lower, which slants the stripes.</summary>
    private static void HazardBand(MeshBuilder m)
    {
        // The band runs from 0.38 to 0.72, so its edges end within the hoops at 0.35 and 0.75. One
        // side of twelve is a slant of 30 degrees. Sides must stay even, or two stripes of one
        // colour would meet where the ring closes.
        Vector3[] upper = Hoop(Radius, 0.72f);
        m.Shade(0f).Skin(
            [Hoop(Radius, 0.38f), [.. upper.Skip(1), upper[0]]],
            capped: false,
            panels: (_, side) => int.IsEvenInteger(side) ? Palette.Yellow : Palette.Charcoal);
    }

    /// <summary>
    /// Lays the flat circle on the ground plane: its Y becomes z, and the height comes from the
    /// argument. Rings share their number and order of corners, which lets Skin join them side by
    /// side.
    /// </summary>
    private static Vector3[] Hoop(float radius, float y) =>
        Array.ConvertAll(Polygons.Circle(Sides), way => new Vector3(way.X * radius, y, way.Y * radius));
}
