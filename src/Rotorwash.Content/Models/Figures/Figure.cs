using System.Threading;

namespace Rotorwash.Content;

/// <summary>Adds one thing to a figure: a nose, a hat, a pair of boots.</summary>
public delegate void Piece(MeshBuilder builder);

/// <summary>
/// A character's looks: pieces for the head, the body and the legs, and the colours that their swatches take. The three meshes of
/// any figures fit together.
/// </summary>
/// <param name="colors">Another palette on the same meshes recolours the figure.</param>
/// <param name="head">Drawn about <see cref="Skeleton.HeadCentre"/>.</param>
/// <param name="body">Drawn in the figure's space, on the chest.</param>
/// <param name="legs">Drawn in the figure's space, on the hips.</param>
public sealed class Figure((Swatch Swatch, Color Color)[] colors, Piece[] head, Piece[] body, Piece[] legs)
{
    // The gunner's whole mesh is built ahead on another thread, and the first picture may ask for it before that is done.
    private readonly Lock _buildingWhole = new();

    public Material Material => field ??= Swatches.Material(colors);

    public Mesh Head => field ??= Build(DrawHead);

    public Mesh Body => field ??= Build(DrawBody);

    public Mesh Legs => field ??= Build(DrawLegs);

    /// <summary>All three in one, for characters that never change their clothes.</summary>
    public Mesh Whole
    {
        get
        {
            lock (_buildingWhole)
            {
                return field ??= Build(m => m.Group(DrawHead).Group(DrawBody).Group(DrawLegs));
            }
        }
    }

    /// <summary>This figure's palette with some colours exchanged.</summary>
    public Texture Recolored(params (Swatch Swatch, Color Color)[] changes) =>
        Swatches.Texture([.. changes.UnionBy(colors, entry => entry.Swatch)]);

    /// <summary>Adds a child "Body" that shows the whole figure on the skeleton.</summary>
    public SkinnedRenderer Dress(SceneObject owner, Skeleton skeleton)
    {
        SkinnedRenderer renderer = owner.AddChild("Body").Add(new SkinnedRenderer { Mesh = Whole, Material = Material });
        renderer.Bind(skeleton.Root);
        return renderer;
    }

    // The shadow of a figure drawn this small is a soft patch on the floor some pixels wide: corners a fifth of a metre apart
    // trace its outline as well as the finer weld does, in under half the triangles.
    private const float DistantShadowCell = 0.2f;

    // Naming every bone first gives all meshes the same table, so that one can take another's place in a renderer; so do
    // their far copies.
    private static Mesh Build(Action<MeshBuilder> describe) => MeshBuilder.Build(
        m => m.Each(Skeleton.Bones, (bones, bone) => bones.On(bone)).Paint(Swatch.Skin).Group(describe),
        FarCopy.InFight,
        FarCopy.Distant with { ShadowCell = DistantShadowCell });

    private static void Draw(MeshBuilder builder, Piece[] pieces) => builder.Each(pieces, (m, piece) => piece(m));

    private void DrawHead(MeshBuilder builder) => builder.On(Bone.Head).At(Skeleton.HeadCentre, m => Draw(m, head));

    private void DrawBody(MeshBuilder builder) => Draw(builder.On(Bone.Chest), body);

    private void DrawLegs(MeshBuilder builder)
    {
        Draw(builder.On(Bone.Hips), legs);
        builder.DarkenFeet(height: 0.5f, amount: 0.18f);
    }
}
