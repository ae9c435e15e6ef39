/*
 * Covers the energy events: their start and order, the rewards for each wave, the hub scene, the
 * screen offering energy to a player who has run short, and the spheres that yield it.
 * EventManager moves an event from waiting to running, which StartNext does in one go for the
 * tests. Progress lives in the static Var, settings come from JSON or comma-separated text, and
 * the screens act on both. Tests about waiting times depend on the test clock, which Run and
 * Clock.Shift move.
 */
namespace Rotorwash.Tests;

public sealed class EventTests : ScreenTest
{
    private const string TwoSets = """{"config":[{"skins":[5,6,7]},{"skins":[8,9,10]}]}""";

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// An unknown saved id must be cleared even when the level is too low for an event to start.
    /// From level 3 on, the third event is of the first kind again.
    /// </summary>
    [Fact]
    public void Events_begin_at_level_three_and_alternate_between_two_kinds()
    {
        (Var.CurrentLevel, Var.RunningEventId) = (2, "Unheard of");
        Assert.Null(StartNext());
        Assert.Equal(Var.NoEventRunningId, Var.RunningEventId);

        Var.CurrentLevel = 3;
        foreach (EventType expected in new[] { EventType.Christmas, EventType.Aliens, EventType.Christmas })
        {
            Assert.Equal(expected, StartNext());
            // Gives the player some energy to lose, as winning has to reset it to 0.
            EnergyAgent.SetRealEnergyCount(70);
            Events.WinRunningEvent();
            Assert.Equal(0, Var.EnergyCount);
        }

        Assert.Equal(3, Var.EventRewardsIndex);
    }

    /// <summary>
    /// The index wraps around the table, so 2 means the first of two sets. If that set is all
    /// owned, the search goes on to the second and stores 1; if nothing new is left anywhere, the
    /// index stays. Owned skins turn into -1, and a shift of 1 moves the others forward: -1, 6, -1
    /// becomes 6, -1, -1. Short sets are filled up with -1 to three.
    /// </summary>
    [Theory]
    [InlineData(TwoSets, 2, new[] { 5, 7 }, 0, new[] { -1, 6, -1 }, 2)]
    [InlineData(TwoSets, 2, new[] { 5, 7 }, 1, new[] { 6, -1, -1 }, 2)]
    [InlineData(TwoSets, 2, new[] { 5, 6, 7, 9 }, 0, new[] { 8, -1, 10 }, 1)]
    [InlineData(TwoSets, 3, new[] { 5, 6, 7, 8, 9, 10 }, 1, new[] { -1, -1, -1 }, 3)]
    [InlineData("""{"config":[{},{"skins":[8]}]}""", 0, new int[0], 0, new[] { 8, -1, -1 }, 1)]
    [InlineData("""{"config":[]}""", 0, new int[0], 0, new[] { -1, -1, -1 }, 0)]
    public void The_rewards_come_from_the_next_set_with_something_new(
        string table, int index, int[] owned, int shift, int[] rewards, int indexAfter)
    {
        (Settings.event_wave_rewards_config, Settings.shift_event_rewards, Var.EventRewardsIndex) = (table, shift, index);
        Array.ForEach(owned, Var.SetOwnedCharacter);
        WaveRewards.GenerateCurrentEventRewards();
        Assert.Equal(rewards, Var.CurrentEventSkinRewards);
        Assert.Equal(indexAfter, Var.EventRewardsIndex);
    }

    /// <summary>
    /// Waves count from 1: wave 1 finds -1 and pays 50, wave 2 finds the unknown 9999 and pays 60.
    /// Wave 3 has no entry in either list and gets the fallback of 3000.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 60)]     // a part that the catalogue lacks
    [InlineData(3, 3000)]   // beyond both lists
    public void A_wave_without_a_part_shows_and_pays_money(int wave, int money)
    {
        (Var.CurrentEventSkinRewards, Settings.event_wave_money_rewards) = ([-1, 9999], "50,60");
        EventRewardScreen screen = Screens.Show<EventRewardScreen>(UIScreens.EventReward);
        screen.Init(wave, isLast: false);
        Assert.Equal((money, $"{money}"), (Var.Coins, screen._moneyIcon.FindInChildren<Label>()!.Text));
    }

    [Fact]
    public void The_schedule_is_read_and_an_unknown_kind_is_reported()
    {
        Settings.event_data_config =
            """{"config":[{"id":"a","event_type":"dragons","start_date_time":"1970-01-02 00:00:05","duration_seconds":9}]}""";
        EventData data = Assert.Single(EventManager.ReadEventDataFromRemote());
        // An unknown kind is logged and falls back to Robots, so the entry is kept. The start is
        // read as UTC: one day and five seconds after the epoch make 86405.
        Assert.Equal(("a", EventType.Robots, 86405, 9), (data.Id, data.EventType, data.StartTimestamp, data.DurationInSeconds));
        ExpectLogged("Unsupported Envent Type [dragons]");
    }

    /// <summary>
    /// The hub has a single path, so 0 is the only valid index, and stored values below or beyond
    /// it must end up there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_hub_of_one_path_keeps_it_when_a_wave_is_paid(int storedPath)
    {
        Var.CurrentLevel = 3;
        StartNext();
        (Var.NightCityEventLevel, Var.EventPathIndex) = (11, storedPath);
        PoolManager.SetPoolConfig(Resources.Require<PoolConfig>(PoolConfig.ResourcePath));
        var flight = new SceneObject("Flight");
        new SceneObject("Hub").Add(new EventSceneController
        {
            _animator = flight.Add(new EventAnimatorController { _animator = flight.Add<Animator>() }),
            _dummyPaths = [new SceneObject("Path").Add(new TerroristDummyPath { _groupTransforms = [new SceneObject("Step 1").Transform] })],
            _terroristDummyPrefab = new Template("Dummy", _ => { }),
            _mainCanvas = Canvas,
        });
        // One step is enough for the hub to start, pay the wave and show the reward screen.
        Step();

        Assert.True(Screens.IsScreenShown(UIScreens.EventReward));
        Assert.Equal((0, 1), (Var.EventPathIndex, Var.EventWaveRewardsGot));
    }

    /// <summary>
    /// Each gift is worth 5. The second tap falls within the five-minute wait and pays nothing;
    /// after the second gift the button disappears.
    /// </summary>
    [Fact]
    public void The_gift_of_energy_is_given_twice_with_a_wait_between()
    {
        NotEnoughEnergyScreen screen = ShowOffers();
        Tap(screen._payedEnergyButton);
        Tap(screen._payedEnergyButton);
        Assert.Equal(5, Var.EnergyCount);

        Clock.Shift(TimeSpan.FromSeconds(300));
        // Shifting the clock alone does not update the screen, so it gets a second of running time
        // to offer the gift again.
        Run(1f);
        Tap(screen._payedEnergyButton);
        Assert.Equal((10, false), (Var.EnergyCount, screen._payedEnergyButton.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_gift_taken_while_the_offers_leave_lets_them_close()
    {
        NotEnoughEnergyScreen screen = ShowOffers();
        Tap(screen._closeButton);
        // The offers are already closing but still on screen, so the click at the button's place
        // still pays. The gift must not interrupt the closing, after which the screen no longer
        // exists.
        Click(screen._payedEnergyButton.Get<UiRect>().ScreenBox.Center);
        Run(1f);
        Assert.Equal((5, false, false), (Var.EnergyCount, Screens.IsScreenShown(UIScreens.EventNoEnergy), screen.Exists()));
    }

    /// <summary>
    /// At noon, 100 of the 300 seconds have passed since 11:58:20, which leaves 3:20. Exactly five
    /// minutes is enough to claim. Another day, or a time that cannot be read, restores both gifts.
    /// </summary>
    [Theory]
    [InlineData("2030-06-15 11:58:20", 1, "<color=#FF4444>3:20</color> ")]
    [InlineData("2030-06-15 11:55:00", 1, "领取")]
    [InlineData("2030-06-15 18:00:00", 1, "领取")]   // the clock was set back
    [InlineData("2029-06-15 11:59:00", 1, "领取")]   // only the day of the year is compared
    [InlineData("2030-06-14 23:59:59", 2, "领取")]
    [InlineData("not a time", 2, "领取")]
    public void The_gifts_follow_the_time_of_the_last_one(string lastGift, int left, string caption)
    {
        (NotEnoughEnergyScreen.RestTime, NotEnoughEnergyScreen.LastFetchTime) = (1, lastGift);
        Assert.Equal((caption, left), (ShowOffers()._payedEnergyButtonText.Text, NotEnoughEnergyScreen.RestTime));
    }

    /// <summary>
    /// A video broken off pays nothing and leaves the offers open for another choice.
    /// </summary>
    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 0)]
    public void Only_a_finished_video_pays_and_closes_the_offers(bool finished, int energy)
    {
        (Host.AdsAreReady, Settings.event_free_energy_count) = (true, 15);
        Tap(ShowOffers()._freeEnergyButton);
        Host.EndVideo("fast_mfzs", finished);
        Run(1f);
        Assert.Equal((energy, !finished), (Var.EnergyCount, Screens.IsScreenShown(UIScreens.EventNoEnergy)));
    }

    [Fact]
    public void A_sphere_counts_spaced_bullets_and_all_blasts_and_pays_only_when_broken_even_above_the_limit()
    {
        SceneLinks.InitMainCamera(new SceneObject("Camera").Add<Camera>());
        int full = Settings.energy_limit;
        EnergyAgent.SetRealEnergyCount(full);
        (EnergySphere shot, EnergySphere hidden) = (Sphere(), Sphere());
        Shoot(shot);
        Assert.True(shot._sphereObject.ActiveSelf);

        // The gap lets the next bullet count and break the sphere; the extra shot right after it
        // must not lead to a second payment.
        Run(0.2f);
        Shoot(shot);
        Shoot(shot);
        Assert.True(shot._spherePieces.ActiveSelf);

        hidden.Hide();
        // The blasts hit one sphere that is already broken and one that is already hidden. Both
        // vanish, yet the energy rises by just one.
        Array.ForEach([shot, shot, hidden, hidden], sphere => sphere.Explode(null!, 1f));
        // Energy arrives with a delay, so nothing has been paid at this point.
        Assert.Equal(full, Var.EnergyCount);
        Run(1.2f);
        Assert.Equal((full + 1, false, false), (Var.EnergyCount, shot.Exists(), hidden.Exists()));

        static EnergySphere Sphere() => EnergySphereGenerator.TryGenerate(Vector3.Forward * 12f, Vector3.Forward, Vector3.Right)!;
        static void Shoot(EnergySphere sphere) => sphere.Shoot(1f, sphere.Transform.Position, Vector3.Forward);
    }

    private static NotEnoughEnergyScreen ShowOffers() => Screens.Show<NotEnoughEnergyScreen>(UIScreens.EventNoEnergy);

    /// <summary>
    /// Updating only makes an event wait, hence the check that none is running before it is
    /// started. The popup is then hidden and given time to leave. The result is null when no event
    /// could start, as at level 2.
    /// </summary>
    private static EventType? StartNext()
    {
        Events.UpdateEventsState();
        Assert.Null(Events.GetRunningEvent());
        Events.StartWaitingEvent();
        Screens.Hide(UIScreens.EventPopup);
        Run(0.6f);
        return Events.GetRunningEvent()?.ConnectedEventData.EventType;
    }
}
