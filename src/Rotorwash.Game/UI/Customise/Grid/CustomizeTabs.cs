using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>The tabs above a grid. The open one shows its raised twin in place of its button.</summary>
public sealed class CustomizeTabs : Component
{
    internal Button[] _tabButtons = [];
    internal SceneObject[] _tabTopObjects = [];
    internal SkinType[] _tabTypes = [];

    /// <summary>Raised with the tab's index.</summary>
    public event Action<int>? Clicked;

    protected override void OnCreate()
    {
        foreach ((int index, Button button) in _tabButtons.Index())
        {
            button.Clicked += () => Clicked?.Invoke(index);
        }
    }

    /// <summary>Raises that tab, and answers what it lists.</summary>
    public SkinType Open(int tabIndex)
    {
        for (int i = 0; i < _tabButtons.Length; i++)
        {
            _tabButtons[i].SceneObject.SetActive(i != tabIndex);
            _tabTopObjects[i].SetActive(i == tabIndex);
        }

        return _tabTypes[tabIndex];
    }
}
