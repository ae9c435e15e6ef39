namespace Rotorwash.Game.Combat;

/// <summary>The parts that a skin puts on a character's skeleton. While there are any, the character's own body is hidden.</summary>
public sealed class SkinParts
{
    private readonly SceneObject _ownBody;
    private readonly Transform _skinParent;
    private readonly Dictionary<string, Transform> _bones = [];
    private readonly List<CharacterSkinLink> _worn = [];

    public SkinParts(SceneObject ownBody, Transform skinRoot, Transform skinParent)
    {
        (_ownBody, _skinParent) = (ownBody, skinParent);
        skinRoot.FillChildrenNames(_bones);
    }

    /// <summary>In the order in which they were put on.</summary>
    public IReadOnlyList<CharacterSkinLink> Worn => _worn;

    /// <summary>The resource paths of a kind's head, body and legs.</summary>
    public static string[] PathsOf(string kind) =>
        [$"Characters/Parts/{kind} head", $"Characters/Parts/{kind} body", $"Characters/Parts/{kind} legs"];

    public CharacterSkinLink Wear(Template template)
    {
        CharacterSkinLink part = template.Instantiate<CharacterSkinLink>(_skinParent);
        part.SetBones(_bones);
        _worn.Add(part);
        _ownBody.SetActive(false);
        return part;
    }

    public void SetVisible(bool isVisible)
    {
        foreach (CharacterSkinLink part in _worn)
        {
            part.SceneObject.SetActive(isVisible);
        }
    }

    public void Destroy()
    {
        foreach (CharacterSkinLink part in _worn)
        {
            part.SceneObject.Destroy();
        }

        _worn.Clear();
        _ownBody.SetActive(true);
    }
}
