using static Rotorwash.Game.Core.CharacterCustomizationConfig;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Content;

/// <summary>The figures on which screens show outfit parts.</summary>
internal static class Mannequins
{
    /// <summary>A <see cref="CharacterSkinObjectAdapter"/>: nothing shows but the part.</summary>
    public static Template Bare { get; } = new("Mannequin", root => root.Add(new CharacterSkinObjectAdapter
    {
        _skinRoot = Skeleton.Build(root).Root,
        _skinParent = root.AddChild("Skin").Transform,
        _animator = root.Playing(GunnerAnimations.Standing),
    }));

    /// <summary>A <see cref="CharacterSkinDummy"/> in the gunner's clothes, on its origin and facing +Z.</summary>
    public static Template Dummy { get; } = new("Dummy", root =>
    {
        Figure figure = Figures.Gunner;
        Transform skeleton = Skeleton.Build(root).Root;
        root.Playing(GunnerAnimations.Standing).SetTrigger("UI");
        root.Add(new CharacterSkinDummy
        {
            _skinRoot = skeleton,
            _skinParent = root.AddChild("Skin").Transform,
            _headObject = Wear("OwnHead", figure.Head),
            _bodyObject = Wear("OwnBody", figure.Body),
            _legsObject = Wear("OwnLegs", figure.Legs),
        });

        SceneObject Wear(string name, Mesh mesh)
        {
            SkinnedRenderer part = root.Part(name, new SkinnedRenderer { Mesh = mesh, Material = figure.Material });
            part.Bind(skeleton);
            return part.SceneObject;
        }
    });

    /// <summary>Brings that part of a figure to the middle of a cell, about as large as a gun there.</summary>
    public static PreviewPose PoseFor(SkinType type)
    {
        (float middle, float scale) = type switch { SkinType.Head => (1.67f, 148f), SkinType.Body => (1.04f, 116f), _ => (0.44f, 122f) };
        Quaternion turn = Quaternion.Euler(-8f, 0f, 0f) * Quaternion.Euler(0f, 200f, 0f);
        return new PreviewPose(turn * (Vector3.Up * (-middle * scale)), turn, new Vector3(scale));
    }
}
