/*
 * Dresses a figure in one prize part: Init hides the figure's own part of that type, then
 * instantiates the prize on the same skeleton in its UI-masked material.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>A plainly dressed figure that shows one prize part in place of its own.</summary>
public sealed class CharacterSkinDummy : Component
{
    internal Transform _skinParent = null!;
    internal Transform _skinRoot = null!;
    internal SceneObject _headObject = null!;
    internal SceneObject _bodyObject = null!;
    internal SceneObject _legsObject = null!;

    private readonly Dictionary<string, Transform> _bonesDictionary = [];

    public void Init(SkinInfo record)
    {
        // The bone map has to be filled before SetBones, which ties the new part to this figure's
        // skeleton through it.
        _skinRoot.FillChildrenNames(_bonesDictionary);
        SceneObject? ownPart = record.Type switch
        {
            SkinType.Head => _headObject,
            SkinType.Body => _bodyObject,
            SkinType.Legs => _legsObject,
            _ => null,
        };
        // For any other type there is nothing to hide, and the prize is added to the full outfit.
        ownPart?.SetActive(false);

        CharacterSkinLink part = record.Prefab.Instantiate<CharacterSkinLink>(_skinParent);
        part.SetBones(_bonesDictionary);
        part.SetMaterial(record.UIMaskedMaterial);
    }
}
