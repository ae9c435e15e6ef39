using System.Runtime.CompilerServices;

namespace Rotorwash.Content;

/// <summary>
/// A thing that never moves, and is drawn as one mesh with the rest of its room. It stands on its origin and faces +Z; building
/// swatches in it take the world's colours. It is named after the property that holds it.
/// </summary>
internal sealed record Furnishing : Part
{
    private const string Folder = "Furniture/";

    private Furnishing(string name, Model body, Action<MeshBuilder>? lights, Action<SceneObject, MeshRenderer> finish)
        : base(Folder + name, RecipeOf(body, lights is null ? null : new Model(m => m.Shade(0f).Group(lights), Material.Unlit), finish))
    {
    }

    /// <summary>Stops shots and bodies with the box around it.</summary>
    /// <param name="body">Its shape.</param>
    /// <param name="top">Where the box ends, if below the model's top: a desk is solid and the lamp on it is not.</param>
    /// <param name="lights">The parts of it that shine.</param>
    /// <param name="name">The template's name.</param>
    public static Furnishing Solid(
        Action<MeshBuilder> body, float? top = null, Action<MeshBuilder>? lights = null, [CallerMemberName] string name = "") =>
        new(name, Grounded(body), lights, (root, look) =>
        {
            Bounds box = look.Mesh!.Bounds;
            Harden(root, box with { Max = box.Max with { Y = top ?? box.Max.Y } });
        });

    /// <summary>Lets shots through: seats, railings, and whatever else is too slight to hide behind.</summary>
    public static Furnishing Slight(Action<MeshBuilder> body, Action<MeshBuilder>? lights = null, [CallerMemberName] string name = "") =>
        new(name, Grounded(body), lights, (_, _) => { });

    /// <summary>Lets shots through, and is left out of plain worlds: plants, rugs, pictures and lamps.</summary>
    public static Furnishing Decor(Action<MeshBuilder> body, Action<MeshBuilder>? lights = null, [CallerMemberName] string name = "") =>
        new(name, new Model(body), lights, (root, _) => root.Add(new WorldLogicObject { _isSimpleFurniture = true }));

    /// <summary>A floor or a ceiling. It casts no shadow, so that the sun reaches the fight below it.</summary>
    public static Furnishing Deck(
        Action<MeshBuilder> body, Bounds? solid = null, Action<MeshBuilder>? lights = null, [CallerMemberName] string name = "") =>
        new(name, new Model(body), lights, (root, look) =>
        {
            look.CastsShadow = false;
            if (solid is { } box)
            {
                root.Tag = Tags.Floor;
                Harden(root, box);
            }
        });

    private static Model Grounded(Action<MeshBuilder> body) => new(m => m.Group(body).DarkenFeet(0.4f, 0.18f));

    private static void Harden(SceneObject root, Bounds box)
    {
        root.Layer = (int)Layers.Hard;
        root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }

    private static Action<SceneObject> RecipeOf(Model body, Model? lights, Action<SceneObject, MeshRenderer> finish) => root =>
    {
        // On children of their own, so that the looks stay on one layer and merge whatever the collider's is.
        MeshRenderer look = root.AddChild("Body").Show(body);
        look.IsStatic = true;
        look.SceneObject.Add<WorldPaletteChanger>();
        if (lights is not null)
        {
            MeshRenderer shine = root.AddChild("Lights").Show(lights);
            (shine.IsStatic, shine.CastsShadow) = (true, false);
        }

        finish(root, look);
    };
}
