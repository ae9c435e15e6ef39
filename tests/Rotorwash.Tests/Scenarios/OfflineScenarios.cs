/*
 * Simulates time away with two launches, the second with a later start time, and checks what the
 * player is offered and paid. The offer must come once, either straight after the event popup or
 * at the next menu if the event was begun first.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class OfflineScenarios : ScenarioTest
{
    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 1800)]
    public void A_day_away_is_offered_once_after_the_event_popup(bool watchesVideo, int expected)
    {
        ComeBackAfter(TimeSpan.FromHours(26.5));
        OfflineEarningScreen offer = Pilot.PlayTo<OfflineEarningScreen>();
        // The first session used up a second and a half of the 26.5 hours, so the whole minutes
        // come to 29 and not 30.
        Assert.Equal(("+600", "离线时间26时29分"), (offer._earningAmount.Text, offer._offlineTime.Text));

        Game.Wait(0.5f);
        Game.Click(watchesVideo ? offer._tripleButton : offer._closeButton);
        Game.WaitUntil(() => Autopilot.IsAtMenu, "the menu");
        // Asking again must not reopen the offer or pay twice: the coins stay at 600, or 3 × 600 =
        // 1800 with the video.
        OfflineManager.instance!.TryPopupOfflineEarnings();

        Assert.True(Autopilot.IsAtMenu);
        Assert.Equal(expected, Var.Coins);
    }

    [Fact]
    public void Beginning_the_event_keeps_the_offer_for_the_next_menu()
    {
        ComeBackAfter(TimeSpan.FromHours(2));
        EventPopup popup = Game.WaitFor<EventPopup>();
        Game.Wait(0.5f);
        Game.Click(popup._continueButton);
        Game.WaitFor<EventMainMenu>();
        Assert.Null(Driver.Shown<OfflineEarningScreen>());

        Pilot.ReachMenu();

        // The autopilot declines videos, so the postponed offer pays the plain 600.
        Assert.Equal(600, Var.Coins);
    }

    private void ComeBackAfter(TimeSpan away)
    {
        Launch(SavedGame.AtLevel(12).WithBase(floors: 10));
        Game.Wait(1.5f);
        Launch(adjust: options => options with { Start = options.Start + away });
    }
}
