/*
 * Builds a wall in two forms from the one list of blocks: baked into a single mesh while it
 * stands, and as separate rigid bodies that take its place. Register gives both forms, and the
 * collider that covers the whole, to a WallDestroyer. The pieces wait as kinematic bodies, and
 * their Debris counts no time until that ends.
 */
namespace Rotorwash.Content;

/// <summary>"BreakableWall": blockwork in the XY plane that stops bullets until a blast brings it down. Scale it to fit.</summary>
internal static class BreakableWalls
{
    /// <summary>
    /// Equals the sum of Bond, 1 + 1 + 0.5. Block centres a course by half this width, so change
    /// the two together.
    /// </summary>
    public const float Width = 2.5f;
    public const float Height = 3.6f;

    private const float Thickness = 0.24f;
    private const int Courses = 8;
    private const float CourseHeight = Height / Courses;
    private const float BlockMass = 14f;

    private static readonly Color[] Shades = [Palette.Brick, Palette.Brick.Lighter(0.14f), Palette.Brick.Darker(0.1f), Palette.Copper];

    /// <summary>The widths of the blocks in one course; every other course runs the opposite way, so that they bond.</summary>
    private static readonly float[] Bond = [1f, 1f, 0.5f];

    /// <summary>
    /// Has to stay below Bond: static fields are set in the order of the text, and this one reads
    /// Bond at once.
    /// </summary>
    private static readonly (Vector3 Center, Model Model)[] Blocks = [.. Enumerable.Range(0, Courses * Bond.Length).Select(Block)];

    /// <summary>
    /// The dusty core is 0.19 thick against the blocks' 0.24, so it shows only as sunken mortar in
    /// the joints.
    /// </summary>
    private static readonly Model Wall = new(m => m
        .Paint(Palette.Dust).Block((Width - 0.06f, Height - 0.03f, Thickness - 0.05f))
        .Each(Blocks, (wall, block) => wall.Place(block.Model, block.Center))
        .DarkenFeet(height: 0.6f, amount: 0.2f));

    private static readonly ParticleStyle Mortar = new()
    {
        Burst = 14,
        Mesh = Puffs.Ball,
        Box = new Vector3(Width, Height, 0f) * 0.8f,
        Speed = (1f, 3f),
        Drag = 4f,
        Gravity = 1f,
        Lifetime = (0.35f, 0.7f),
        Size = (0.25f, 0.55f),
        SizeOverLife = Puffs.Swell,
        Colors = [Palette.Dust, Palette.Cream],
    };

    public static void Register() => ChunkTemplates.Add("BreakableWall", root =>
    {
        SceneObject whole = root.AddModel("Wall", Wall);
        SceneObject pieces = PieceHolder.AddTo(root);
        foreach ((Vector3 center, Model model) in Blocks)
        {
            SceneObject piece = pieces.AddChild("Block", center);
            piece.Add(new BatchedMeshRenderer(model.Mesh));
            BoxCollider box = piece.AddBoxAround(model.Mesh, Layers.Hard);
            piece.Add(new Debris(piece.Add(new RigidBody { Mass = BlockMass, IsKinematic = true }), box));
        }

        // The emitter's box is centred on it, while the wall stands on its origin; hence the lift
        // by half the height.
        pieces.AddParticles("Mortar", Puffs.Solid, Mortar).Transform.LocalPosition = Vector3.Up * (Height / 2f);
        root.Tag = Tags.TargetExplosion;
        root.Add(new WallDestroyer { _fullWall = whole, _piecesRoot = pieces, _hitCollider = root.AddBoxAround(Wall.Mesh, Layers.Hard) });
    });

    /// <summary>
    /// Number 4 gives course 1, place 1: x is 1 + 0.5 - 1.25 = 0.25, turned to -0.25 because the
    /// course is odd, and y is 1.5 * 0.45 = 0.675. With four shades to three blocks, the colours
    /// move along by one in each course.
    /// </summary>
    private static (Vector3 Center, Model Model) Block(int number)
    {
        const float Joint = 0.04f;
        (int course, int place) = Math.DivRem(number, Bond.Length);
        float x = Bond.Take(place).Sum() + Bond[place] / 2f - Width / 2f;
        return (
            new Vector3(int.IsEvenInteger(course) ? x : -x, (course + 0.5f) * CourseHeight, 0f),
            new Model(m => m.Paint(Shades[number % Shades.Length]).Box((Bond[place] - Joint, CourseHeight - Joint, Thickness))));
    }
}
