/*
 * Opens the booster screen by hand at level 1 and expects it to close itself exactly once within
 * two seconds, back to the menu.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class OfferScenarios : ScenarioTest
{
    [Fact]
    public void The_booster_screen_closes_when_there_is_nothing_to_offer()
    {
        Launch(SavedGame.AtLevel(1));
        Pilot.ReachMenu();
        int closes = 0;
        ScreenManager.Instance.Show<BuyBoosterScreen>(UIScreens.BuyBoosterScreen).onClose += _ => closes++;

        Game.Wait(2f);

        Assert.Equal(1, closes);
        Assert.True(Autopilot.IsAtMenu);
    }
}
