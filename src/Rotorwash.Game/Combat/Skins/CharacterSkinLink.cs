namespace Rotorwash.Game.Combat;

/// <summary>On every outfit part and skin: ties its mesh to the skeleton of whoever wears it.</summary>
public sealed class CharacterSkinLink : Component
{
    internal SkinnedRenderer _renderer = null!;

    public SkinnedRenderer Renderer => _renderer;

    /// <summary>The mesh names its own bones. One that the skeleton lacks is reported, and follows the root.</summary>
    public void SetBones(IReadOnlyDictionary<string, Transform> bonesDictionary) =>
        _renderer.Bind(name => bonesDictionary.GetValueOrDefault(name) ?? RootInPlaceOf(name, bonesDictionary));

    public void SetMaterial(Material material) => _renderer.Material = material;

    private Transform RootInPlaceOf(string bone, IReadOnlyDictionary<string, Transform> bones)
    {
        Log.Error($"{this}: the skeleton has no bone \"{bone}\"; using its root.");
        return bones.GetValueOrDefault(_renderer.Mesh!.Bones[0].Name) ?? Transform;
    }
}
