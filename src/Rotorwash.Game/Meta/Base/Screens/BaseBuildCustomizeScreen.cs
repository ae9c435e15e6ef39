/*
 * Refills the inherited grid with guns or character parts whenever a tab opens, starting with one
 * that Show opens itself, and poses the focused floor's mannequin anew after each equip.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.Meta;

/// <summary>Dresses and arms the mannequin of the focused floor.</summary>
public sealed class BaseBuildCustomizeScreen : BaseGridPopup
{
    private const int FirstOpenTab = 3;

    internal CustomizeTabs _tabs = null!;

    public override UIScreens GetScreenType() => UIScreens.BaseBuildCustomizeScreen;

    public override void Show()
    {
        base.Show();
        _tabs.Clicked += OnTabClick;
        OnTabClick(FirstOpenTab);
    }

    protected override void Equip(CustomizeGridElement cell)
    {
        // The pose is chosen from the current weapon info, so the base must equip first; a floor
        // without a mannequin skips it.
        base.Equip(cell);
        MyBaseContorller.Current.FocusedPlayer?.ChangePose(CustomizeScreen.ShowPose(GlobalSettings.GetCurrentWeaponSkinInfo()));
    }

    private void OnTabClick(int tabIndex)
    {
        SkinType type = _tabs.Open(tabIndex);
        Fill(type == SkinType.Gun
            ? SkinInfoCustomizeAdaptersHelper.Adapt(CustomizeScreen.ListedWeapons())
            : SkinInfoCustomizeAdaptersHelper.Adapt(CharactersScreen.ListedParts(type)));
    }
}
