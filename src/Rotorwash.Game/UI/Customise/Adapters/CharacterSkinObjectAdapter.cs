namespace Rotorwash.Game.UI;

/// <summary>The bare skeleton on which a screen shows one outfit part.</summary>
public sealed class CharacterSkinObjectAdapter : Component
{
    private const string UiTrigger = "UI";

    internal Animator _animator = null!;
    internal Transform _skinParent = null!;
    internal Transform _skinRoot = null!;

    /// <summary>The part that was shown last.</summary>
    internal CharacterSkinLink? _skinLink;

    private readonly Dictionary<string, Transform> _bonesDictionary = [];

    public void SetUiAnimation() => _animator.SetTrigger(UiTrigger);

    public void SetMaterial(Material material) => _skinLink?.SetMaterial(material);

    public void SetPrefab(Template skinPrefab)
    {
        // Not on creation: a mannequin may be dressed while its screen is still hidden.
        _skinRoot.FillChildrenNames(_bonesDictionary);
        _skinLink = skinPrefab.Instantiate<CharacterSkinLink>(_skinParent);
        _skinLink.SetBones(_bonesDictionary);
    }
}
