using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>Where the player dresses the gunner: a tab each for his head, body and legs.</summary>
public sealed class CharactersScreen : ShopPopup
{
    /// <summary>Parts up to this id are the starting outfit, and lead their tabs.</summary>
    private const int LastStartingPart = 3;

    internal CustomizeTabs _tabs = null!;

    protected override string ShopName => "skin";

    protected override string ScreenLabel => "character_customize_screen";

    protected override (string In, string Out) CameraTriggers => (IsTablet ? "CharacterIn43" : "CharacterIn", "CharacterOut");

    /// <summary>The parts of that type that are owned or can be had, in the catalogue's order.</summary>
    public static IEnumerable<SkinInfo> ListedParts(SkinType type)
    {
        int[] listed = [.. Var.GetOwnedCharacters(), .. RewardResolver.GetOrderCharacters()];
        return GlobalSettings.GetCharacterInfos().Where(part => part.Type == type && listed.Contains(part.Id));
    }

    public override UIScreens GetScreenType() => UIScreens.CharactersScreen;

    public override void Show()
    {
        base.Show();
        _tabs.Clicked += OnTabClick;
        OnTabClick(0);
    }

    public void OnTabClick(int tabIndex)
    {
        int[] order = RewardResolver.GetOrderCharacters();
        Fill(SkinInfoCustomizeAdaptersHelper.Adapt(
            ListedParts(_tabs.Open(tabIndex)).OrderBy(part => part.Id <= LastStartingPart ? -1 : PlaceIn(order, part.Id))));
    }
}
