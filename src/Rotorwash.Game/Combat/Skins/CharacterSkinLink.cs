namespace Rotorwash.Game.Combat;

/// <summary>On every outfit part and skin: ties its mesh to the skeleton of whoever wears it.</summary>
public sealed class CharacterSkinLink : Component
{
    internal SkinnedRenderer _renderer = null!;

    public SkinnedRenderer Renderer => _renderer;

    /// <summary>The mesh names its own bones. One that the skeleton lacks is an error that names both.</summary>
    public void SetBones(IReadOnlyDictionary<string, Transform> bonesDictionary) => _renderer.Bind(bonesDictionary.GetValueOrDefault);

    public void SetMaterial(Material material) => _renderer.Material = material;
}
