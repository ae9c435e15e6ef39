/*
 * Puts a given material on the object's skinned renderer, looked up at each call.
 */
namespace Rotorwash.Game.Core;

public sealed class PlayerMaterialHelper : Component
{
    public void ChangeMaterial(Material mat) => Get<SkinnedRenderer>().Material = mat;
}
