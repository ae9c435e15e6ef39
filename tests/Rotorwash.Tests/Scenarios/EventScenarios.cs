/*
 * Follows a running event beside the regular campaign: through its popup and hub into levels paid
 * with energy, over won and lost steps and wave rewards, to the event that comes next. Event
 * levels are played in the NightCity world, so the scenarios note the regular level and world and
 * check that both come back. At builds the common save, PressPlay goes from the popup through the
 * hub into a level, and PlayToLesson plays up to the tutorial message. A further Launch, or
 * KillAndRelaunch, goes on from what was stored, which shows whether a reward or a cost is counted
 * twice.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class EventScenarios : ScenarioTest
{
    /// <summary>
    /// The default energy pays for exactly one level at the usual cost of 5. Regular level 12 and
    /// "cuba" are the values that later assertions expect back.
    /// </summary>
    private static SavedGame At(int eventLevel, int energy = 5) =>
        SavedGame.AtLevel(12).Storing("CurrentWorld", "cuba").InEvent(EventType.Aliens, eventLevel, energy);

    [Fact]
    public void An_event_is_played_through_its_three_waves_on_spheres_and_videos_and_the_next_one_begins()
    {
        // The four lowest tutorial bits are set and the fifth is clear, so the energy lesson is
        // still to come.
        Launch(SavedGame.AtLevel(12).Storing("CompleteTutorials", 0b01111));
        Assert.Equal(EventPopupState.FirstShow, Game.WaitFor<EventPopup>().State);
        // Read now, because the list in Var changes to the next event's prizes before the final
        // assertions.
        int[] prizes = Var.CurrentEventSkinRewards;
        Game.Click(Driver.Shown<EventPopup>()!._continueButton);
        Game.Click(Game.WaitFor<EventMainMenu>()._playButton);
        Game.Click(Game.WaitFor<NotEnoughEnergyScreen>()._playRegularLevelsButton);

        PlayToLesson();
        Pilot.HuntsSpheres = true;
        // The ninth win ends the wait even without the energy, and the range check below then
        // fails instead of the game playing on without end.
        Pilot.PlayUntil(() => (Var.EnergyCount >= 5 || Pilot.Won > 8) && Autopilot.IsAtMenu, "the energy for a level");
        Assert.InRange(Var.EnergyCount, 5, 10);
        (int level, string world) = (Var.CurrentLevel, Var.CurrentWorld);
        Game.Click(Driver.Shown<MainMenu>()!._eventBanner.Get<Button>());

        HashSet<int> paths = [];
        // Thirty levels have to be won; the limit of 60 leaves room for lost attempts but stops a
        // run that makes no progress.
        for (int attempt = 0; attempt < 60 && Var.NightCityEventLevel <= 30; attempt++)
        {
            EventMainMenu hub = Pilot.PlayTo<EventMainMenu>();
            paths.Add(Var.EventPathIndex);
            // With too little energy the play button opens the offer of a video, and the level is
            // started by the second press below.
            if (Var.EnergyCount < 5)
            {
                Game.Click(hub._playButton);
                Game.Click(Game.WaitFor<NotEnoughEnergyScreen>()._freeEnergyButton.Button);
            }

            int energy = Var.EnergyCount;
            Game.Click(hub._playButton);
            Game.WaitUntil(() => Scene.Name == SceneNames.Gameplay, "the level");
            // A video adds 10 and the level costs 5: 3 becomes 8, and 7 becomes 2. The formula
            // also holds if the video has already paid when the energy is read, since 13 becomes 8
            // as well.
            Assert.Equal(("NightCity", (energy < 5 ? energy + 10 : energy) - 5), (Var.CurrentWorld, Var.EnergyCount));
            Pilot.PlayUntil(() => Scene.Name == SceneNames.City, "the way back");
        }

        Assert.Equal(EventPopupState.FirstShow, Pilot.PlayTo<EventPopup>().State);
        Assert.Equal(("Aliens", 1, 0, 2), (Var.RunningEventId, Var.NightCityEventLevel, Var.EnergyCount, paths.Count));
        // Thirty event wins must leave the regular level and its world where they were noted
        // before the loop.
        Assert.Equal((level, world, 30), (Var.CurrentLevel, Var.CurrentWorld, Var.TotalEventLevelsWon));
        Assert.All(prizes, id => Assert.True(GlobalSettings.IsCharacterSkinOpen(id)));
        Assert.True(GlobalSettings.GetCharacterSkinInfo(prizes[^1])!.IsSelected());
        Assert.Empty(prizes.Intersect(Var.CurrentEventSkinRewards));
    }

    [Fact]
    public void A_won_step_is_blown_up_once_and_the_helicopter_stops_at_the_next()
    {
        Launch(At(eventLevel: 4).Storing("EventPathIndex", -1));
        Game.Click(Game.WaitFor<EventPopup>()._continueButton);
        EventMenuPoint[] dots = Game.WaitFor<EventProgress>()._points;
        // The points count from 0, so step 3 is dots[2]. It is still the yellow one under the
        // popup although the save stands at step 4; the hub then turns it green and passes yellow
        // on to dots[3].
        Assert.True(dots[2]._yellowState.ActiveSelf);

        EventMainMenu hub = Game.WaitFor<EventMainMenu>();
        Assert.True(dots[2]._greenState.ActiveSelf && dots[3]._yellowState.ActiveSelf && dots[4]._grayState.ActiveSelf);
        Assert.All(Gang(step: 3), dummy => Assert.False(dummy._animator.Enabled));
        Camera camera = Camera.All.Single(camera => !camera.IsOrthographic);
        // Only the horizontal place in the picture is checked: the next gang must stand clear of
        // the left and right edges.
        Assert.All(Gang(step: 4), dummy => Assert.InRange(camera.WorldToViewport(dummy.Transform.Position).X, 0.1f, 0.9f));

        Game.Click(hub._backButton);
        Game.Click(Game.WaitFor<MainMenu>()._eventBanner.Get<Button>());
        Game.WaitFor<EventMainMenu>();
        // On the second visit only the gang of step 4 may be in the scene, so the explosion of
        // step 3 is not shown again.
        Assert.Equal(Gang(step: 4).Count, Scene.FindAll<TerroristDummy>().Count);
    }

    [Fact]
    public void A_wave_pays_once_even_if_the_game_is_closed_over_its_reward()
    {
        Launch(At(eventLevel: 21).Storing("EventWaveRewardGot", 1).Setting("event_wave_money_rewards", "1,700,3"));
        Game.Click(Game.WaitFor<EventPopup>()._continueButton);
        Game.WaitFor<EventRewardScreen>();

        // Starts again from the stored state with the reward screen left untouched.
        Launch();
        Game.Click(Game.WaitFor<EventPopup>()._continueButton);
        Game.WaitFor<EventMainMenu>();
        // One reward is stored as received, so the second entry, 700, is due. A second payment
        // would show as 1400.
        Assert.Equal((700, 2, 1), (Var.Coins, Var.EventWaveRewardsGot, Var.EventPathIndex));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void A_lost_level_costs_its_energy_and_leads_back_to_the_same_step(int cost)
    {
        Launch(At(eventLevel: 1).Setting("event_level_energy_cost", cost));
        PressPlay();
        Game.WaitUntil(() => Scene.Name == SceneNames.Gameplay, "the level");
        Pilot.HoldsFire = true;
        Pilot.PlayTo<EventMainMenu>();
        Assert.Equal((5 - cost, 1, "cuba"), (Var.EnergyCount, Var.NightCityEventLevel, Var.CurrentWorld));
    }

    [Fact]
    public void A_game_killed_in_an_event_level_keeps_the_step_and_the_chest_that_were_won_before()
    {
        Launch(At(eventLevel: 4, energy: 10));
        PressPlay();
        BossChestOffer room = Pilot.PlayTo<WinQuickShop>()._bossChestOffer;
        Game.Wait(2.5f);
        Assert.All(room._goldenChests, chest => Assert.True(chest.SceneObject.ActiveInHierarchy));
        Game.Click(Pilot.PlayTo<EventMainMenu>()._playButton);
        Pilot.PlayUntil(() => Marksman.FindTarget() is not null, "a fight");
        Game.Wait(1f);
        int money = Var.Coins;
        Assert.Equal("NightCity", Var.CurrentWorld);

        KillAndRelaunch();
        Pilot.ReachMenu();
        // The won step 4 stays won. Both levels were paid for, 10 - 5 - 5 = 0, so the killed one
        // does not return its energy.
        Assert.Equal(("cuba", 12, 5, 0), (GlobalSettings.GetCurrentWorld().Id, Var.CurrentLevel, Var.NightCityEventLevel, Var.EnergyCount));
        Assert.Equal((money, ""), (Var.Coins, Var.PrevEventWorld));
        Pilot.Win(1);
        Assert.Equal((13, 5), (Var.CurrentLevel, Var.NightCityEventLevel));
    }

    [Fact]
    public void Closing_the_game_while_the_energy_flies_costs_nothing()
    {
        Launch(At(eventLevel: 1));
        PressPlay();
        // Half a second after the press the level has not begun; a launch at this point must find
        // all 5 energy still there.
        Game.Wait(0.5f);

        Launch();
        Pilot.ReachMenu();
        Assert.Equal((5, "cuba"), (Var.EnergyCount, Var.CurrentWorld));
    }

    [Fact]
    public void The_offline_earnings_wait_for_the_next_menu_when_the_popup_leads_to_the_hub()
    {
        Launch(At(eventLevel: 1));
        Pilot.ReachMenu();
        Game.Wait(5f);

        // The clock of this launch is an hour ahead, which is the absence that earns something.
        // The popup leads to the hub first, so the earnings are awaited only after the hub's back
        // button.
        Launch(adjust: options => options with { Start = options.Start.AddHours(1) });
        Game.Click(Game.WaitFor<EventPopup>()._continueButton);
        Game.Click(Game.WaitFor<EventMainMenu>()._backButton);
        Game.WaitFor<OfflineEarningScreen>();
    }

    [Fact]
    public void The_energy_lesson_is_passed_among_the_cottages_too()
    {
        Launch(At(eventLevel: 1, energy: 0).Storing("CompleteTutorials", 0b01111).Setting("force_world", "cottages"));
        PlayToLesson();
        Pilot.Win(1);
        Assert.True(Var.IsTutorialComplete(TutorialType.EnergySphere) && Var.EnergyCount > 0);
    }

    /// <summary>
    /// Steps count from 1 and the groups from 0. The check for an empty gang keeps the callers'
    /// Assert.All from passing on nothing.
    /// </summary>
    private static List<TerroristDummy> Gang(int step)
    {
        List<TerroristDummy> gang = Scene.FindAll<TerroristDummyPath>()[0]._groupTransforms[step - 1].FindAllInChildren<TerroristDummy>();
        Assert.NotEmpty(gang);
        return gang;
    }

    private void PlayToLesson()
    {
        Pilot.HoldsFire = true;
        // A loss also ends the wait, so a lesson that does not appear fails in the next line. Fire
        // is allowed again afterwards, because the callers go on to win.
        Pilot.PlayUntil(() => Driver.Shown<TutorialMessage>() is not null || Pilot.Lost > 0, "the lesson");
        Assert.Equal(0, Pilot.Lost);
        Pilot.HoldsFire = false;
    }

    /// <summary>
    /// Needs a launch that opens on the event popup and enough energy for a level; otherwise the
    /// play button leads to the energy offer.
    /// </summary>
    private void PressPlay()
    {
        Game.Click(Game.WaitFor<EventPopup>()._continueButton);
        Game.Click(Game.WaitFor<EventMainMenu>()._playButton);
    }
}
