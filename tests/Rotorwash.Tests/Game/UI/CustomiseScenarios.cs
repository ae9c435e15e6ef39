/*
 * Plays the three shops through the menu as a player would. A scenario launches the game from a
 * prepared save, lets the pilot reach the menu, opens a shop with Enter and clicks in its grid,
 * closing one shop before it opens the next. Results are read from the cells, from the static Var
 * and from the models on the gunner and the helicopter. A Launch without a save carries on from
 * what the run before it stored.
 */
using Rotorwash.Playtest;
using static Rotorwash.Game.UI.CustomizeGridElementState;

namespace Rotorwash.Tests;

public sealed class CustomiseScenarios : ScenarioTest
{
    private const int Duellists = 3;
    private const int RangerBody = 9;
    private const int Scout = 2;

    /// <summary>
    /// Looked up on every use, so it also finds the menu of a second launch.
    /// </summary>
    private MainMenu Menu => Game.WaitFor<MainMenu>();

    /// <summary>
    /// Coins, owned ids and equipped ids in one string, so a single comparison shows that nothing
    /// at all has changed.
    /// </summary>
    private static string Possessions => string.Join(
        " | ",
        Var.Coins,
        string.Join(',', [.. Var.GetOwnedWeapons(), .. Var.GetOwnedCharacters(), .. Var.GetOwnedHelicopters()]),
        (Var.WeaponSkinInfoId, Var.CharacterHeadSkinInfoId, Var.CharacterBodySkinInfoId, Var.HelicopterSkinInfoId));

    [Fact]
    public void What_is_earned_and_bought_shows_at_once_in_the_next_level_and_after_a_restart()
    {
        // The three prices less the two videos, which pay 500 each, leave 200 coins to start with.
        // The videos raise that to 1200, exactly enough for the purchases, and the balance must
        // end at 0.
        Launch(SavedGame.AtLevel(2).Storing("coins", 550 + 150 + 500 - (2 * 500)));
        Pilot.ReachMenu();
        var guns = (CustomizeScreen)Enter(Menu.gunsButton);
        for (int video = 0; video < 2; video++)
        {
            Game.Click(guns._shopBottomContainer.watchVideo);
            Game.Wait(2.5f);
        }

        Game.Click(guns.GridElements[5]._softButton);
        // Buying also equips: the new cell becomes Selected and the one worn before falls back to
        // Open. Cell 5 holds the gun with id 3, as the grid is not in order of id.
        Assert.Equal((Open, Selected), (guns.GridElements[0].State, guns.GridElements[5].State));
        Assert.Equal(("2", "6"), (guns._bulletCountText.Text, guns._bulletDamageText.Text));
        Game.Click(guns._closeButton);

        var outfits = (CharactersScreen)Enter(Menu.lookButton);
        Game.Click(outfits._tabs._tabButtons[1]);
        Game.Click(outfits.GridElements[1]._softButton);
        Game.Click(outfits._closeButton);

        ShopPopup hangar = Enter(Menu.garageButton);
        Game.Click(hangar.GridElements[1]._softButton);
        Assert.Equal(0, Var.Coins);
        AssertNewLook();

        Pilot.Win(1);
        AssertNewLook();

        // Taken after the win, so the coins earned in the level must survive the restart too.
        string bought = Possessions;
        Launch();
        Pilot.ReachMenu();
        Assert.Equal(bought, Possessions);
        AssertNewLook();

        guns = (CustomizeScreen)Enter(Menu.gunsButton);
        // Changing back to an owned gun goes through the select button and not the one for buying.
        Game.Click(guns.GridElements[0]._selectButton);
        Assert.Equal((Selected, Open, 1), (guns.GridElements[0].State, guns.GridElements[5].State, Var.WeaponSkinInfoId));
    }

    [Fact]
    public void Without_the_money_or_the_egg_nothing_changes()
    {
        Launch(SavedGame.AtLevel(2).Storing("coins", 99));
        Pilot.ReachMenu();
        string before = Possessions;
        List<string> toasts = [];
        KREventCenter.ShowMessage += toasts.Add;

        foreach (LockableButton button in new[] { Menu.lookButton, Menu.garageButton, Menu.gunsButton })
        {
            ShopPopup shop = Enter(button);
            // Selecting a skin that is not owned must do nothing, not even show a message: the
            // three toasts expected below come from the three attempts to buy.
            Game.Click(shop.GridElements[1]._selectButton);
            Game.Click(shop.GridElements[1]._softButton);
            Assert.Equal(AvailableForSoft, shop.GridElements[1].State);
            Game.Click(shop._closeButton);
        }

        CustomizeGridElement egg = Enter(Menu.gunsButton).GridElements[^1];
        // The egg gun is the last cell of the grid and is scrolled into view before it is clicked.
        egg.FindInParents<ScrollView>()!.CenterOn(egg.Get<UiRect>());
        Game.Click(egg._eggButton);

        // The hint for an egg appears as text inside the cell and not as a toast, so the count of
        // toasts stays at three.
        Assert.Equal("彩蛋获得", egg.FindInChildren<FlyText>()?.FindInChildren<Label>()?.Text);
        Assert.Equal(Enumerable.Repeat("没有足够的绿票", 3), toasts);
        Assert.Equal(before, Possessions);
    }

    [Fact]
    public void Only_a_skipped_helicopter_is_had_for_a_video_also_after_the_shop_was_covered()
    {
        Launch(SavedGame.AtLevel(2).Storing("SkipHelicopters", $"{Scout}"));
        Pilot.ReachMenu();
        ShopPopup hangar = Enter(Menu.garageButton);
        // Stands for another screen covering the shop and going away again; the video button must
        // still be on the right cell afterwards.
        hangar.Deactivate();
        hangar.Activate();
        Game.Wait(0.5f);
        CustomizeGridElement finch = Assert.Single(hangar.GridElements, cell => cell._adsButton.SceneObject.ActiveSelf);

        Game.Click(finch._adsButton.Button);
        // Escape is pressed after the video was asked for, and the reward must come nevertheless.
        Game.Press(Key.Escape);
        Game.WaitUntil(() => finch.State == Selected, "the video's reward");

        Assert.Equal((Scout, Open), (Var.HelicopterSkinInfoId, hangar.GridElements[0].State));
        Assert.Equal([1, Scout], Var.GetOwnedHelicopters());
        // Once it is owned, the helicopter is no longer listed as skipped.
        Assert.Empty(Var.GetSkipHelicopters());
    }

    [Fact]
    public void The_grids_follow_the_settings_and_open_on_what_is_equipped()
    {
        Launch(SavedGame.AtLevel(2).Storing("ownedCharacters", "1,2,3,11").Storing("HelicopterSkinInfoId", 7)
            .Setting("character_skin_order", "10,9,12").Setting("excluded_wepons", "4"));
        Pilot.ReachMenu();

        ShopPopup outfits = Enter(Menu.lookButton);
        Assert.Equal(
            ["GunnerHead", "CommandoHead", "BuilderHead", "RangerHead"],
            outfits.GridElements.Select(cell => cell.FindInChildren<CharacterSkinLink>()!.SceneObject.Name));
        Game.Click(outfits._closeButton);

        ShopPopup guns = Enter(Menu.gunsButton);
        Assert.Equal(["Pistol", "Revolver"], guns.GridElements.Take(2).Select(cell => cell.SkinInfo.Get3DObject().Name));
        Game.Click(guns._closeButton);

        ShopPopup hangar = Enter(Menu.garageButton);
        // The equipped helicopter, id 7, sits in cell 9, and the content must already be scrolled
        // by 150 units when the shop opens.
        Assert.Equal(Selected, hangar.GridElements[9].State);
        Assert.Equal(150f, hangar._content.AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// Waits half a second for the shop to open and returns the common base type; callers cast it
    /// when they need what a particular screen adds.
    /// </summary>
    private ShopPopup Enter(LockableButton button)
    {
        Game.Click(button.Button);
        Game.Wait(0.5f);
        return Game.WaitFor<ShopPopup>();
    }

    private void AssertNewLook()
    {
        // One step lets the exchange of models take effect before they are read.
        Game.Step();
        Player gunner = LevelController.Player!;
        Assert.Equal((Duellists, RangerBody, Scout), (Var.WeaponSkinInfoId, Var.CharacterBodySkinInfoId, Var.HelicopterSkinInfoId));
        Assert.Equal(["Duellists", "Duellists"], gunner.FindAllInChildren<WeaponData>().Select(gun => gun.SceneObject.Name));
        // Only the body was bought, so head and legs must still be the gunner's. Sorting makes the
        // order of the parts irrelevant.
        Assert.Equal(
            ["GunnerHead", "GunnerLegs", "RangerBody"],
            gunner.FindAllInChildren<CharacterSkinLink>().Select(part => part.SceneObject.Name).Order());
        // Single also proves that the model of the previous helicopter has been removed.
        Assert.Equal("Scout", Assert.Single(gunner.FindInParents<HelicopterSkinChanger>()!._modelParent.Children.ToArray()).Name);
    }
}
