/*
 * Swaps the mesh, bones and material of one skin link when EnableSkin is called.
 */
namespace Rotorwash.Game.Combat;

/// <summary>Turns a hostage into the girl.</summary>
public sealed class HostageSkinLink : Component
{
    internal Transform _skinRoot = null!;
    internal CharacterSkinLink _skinLink = null!;
    internal Mesh _mesh = null!;
    internal Material _material = null!;

    public void EnableSkin()
    {
        Dictionary<string, Transform> bones = [];
        _skinRoot.FillChildrenNames(bones);
        // Must precede SetBones, which binds by the bone names of the mesh that the renderer holds
        // then.
        _skinLink.Renderer.Mesh = _mesh;
        _skinLink.SetBones(bones);
        _skinLink.SetMaterial(_material);
    }
}
