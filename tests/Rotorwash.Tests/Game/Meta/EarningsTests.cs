/*
 * Covers the money earned while the player is away, the money paid each minute during play, and
 * the speed-up that videos give. Starting an OnlineEarningManager sets it all going, so the saved
 * times and the floor count have to be in place before StartManager is called. Away pay is then
 * read from OfflineManager.instance, while online pay reaches Var.Coins as Run moves time on.
 */
namespace Rotorwash.Tests;

/// <summary>The clock begins at noon on 15 June 2030.</summary>
public sealed class EarningsTests : GameTest
{
    /// <summary>
    /// Pay is the minutes away times the floors, and nothing below five minutes. Seven and a half
    /// minutes with 3 floors make 22.5, which the cast to int cuts to 22.
    /// </summary>
    [Theory]
    [InlineData("2030-06-15 11:55:01", 3, 0)]
    [InlineData("2030-06-15 11:55:00", 0, 5)] // one floor always counts
    [InlineData("2030-06-15 11:52:30", 3, 22)]
    [InlineData("2030-06-14 10:00:00", 10, 600)] // an hour at most
    [InlineData("2030-06-15 15:00:00", 3, 0)] // the clock was set back
    [InlineData("yesterday", 3, 0)]
    [InlineData("", 3, 0)]
    public void Time_away_pays_by_the_minute_and_the_floor(string lastOnline, int floors, int expected)
    {
        Var.BaseUnlockFloor = floors;
        Preferences.SetString("LastOnlineTime", lastOnline);
        StartManager();

        Assert.Equal((expected > 0, expected), (OfflineManager.instance!.hasReward, (int)OfflineManager.instance.totalEarnings));
    }

    /// <summary>
    /// Each floor pays 2 a minute, or 6 if a speed-up is still running when the minute ends: 7
    /// floors give 14 or 42.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(7, "", 14)]
    [InlineData(7, "2030-06-15 12:05:00", 42)]
    [InlineData(7, "2030-06-15 12:00:30", 14)] // over before the payout
    [InlineData(7, "2030-06-15 12:00:00", 14)] // over this very moment
    [InlineData(7, "soon", 14)]
    public void Every_minute_pays_for_each_floor(int floors, string speedUpEnd, int expected)
    {
        Var.BaseUnlockFloor = floors;
        Preferences.SetString("SpeedFinishTime", speedUpEnd);
        int bursts = 0;
        KREventCenter.CollectOnlineEanrings += () => bursts++;
        StartManager();
        // A second manager must not pay again, so coins and bursts stay those of one.
        StartManager();

        Run(59f);
        Assert.Equal(0, Var.Coins);
        Run(2f);
        Assert.Equal((expected, Math.Sign(expected)), (Var.Coins, bursts));
    }

    /// <summary>
    /// The 600 seconds are added to an end that lies ahead, 12:03:20, but to the present noon when
    /// the old end has passed.
    /// </summary>
    [Theory]
    [InlineData("2030-06-15 12:03:20", "2030-06-15 12:13:20")]
    [InlineData("2030-06-15 11:00:00", "2030-06-15 12:10:00")]
    public void A_video_adds_to_a_running_speed_up_or_starts_one(string end, string newEnd)
    {
        Preferences.SetString("SpeedFinishTime", end);
        OnlineEarningManager manager = StartManager();

        manager.AddAdSpeed(600);

        Assert.Equal((newEnd, 3), (Preferences.GetString("SpeedFinishTime"), manager.AdSpeed));
    }

    [Fact]
    public void A_clock_set_back_into_a_speed_up_that_ran_out_pays_as_its_labels_show_until_the_end()
    {
        Var.BaseUnlockFloor = 7;
        Preferences.SetString("SpeedFinishTime", "2030-06-15 11:58:30");
        OnlineEarningManager manager = StartManager();
        Clock.Shift(TimeSpan.FromMinutes(-5));
        Run(61f);
        Assert.Equal((3, 42), (manager.AdSpeed, Var.Coins));

        // The clock now reads about 11:56, so payouts follow near 11:57, 11:58 and 11:59. The
        // speed-up ends at 11:58:30, which leaves the plain 14 for the last.
        Run(180f);
        Assert.Equal((1, 42 + 42 + 42 + 14), (manager.AdSpeed, Var.Coins));
    }

    [Theory]
    [InlineData("2030-06-14 23:59:59", 3)]
    [InlineData("2030-06-15 00:00:00", 1)]
    [InlineData("2030-05-15 12:00:00", 1)] // only the day of the month is compared
    public void A_start_on_another_day_renews_the_videos(string lastOnline, int expected)
    {
        Preferences.SetString("LastOnlineTime", lastOnline);
        // Starting from 1 tells a renewal, which gives 3, from a count left alone.
        OnlineEarningManager.SpeedUpTimes = 1;
        StartManager();

        Assert.Equal(expected, OnlineEarningManager.SpeedUpTimes);
    }

    private static OnlineEarningManager StartManager() => new SceneObject("Earnings").Add<OnlineEarningManager>();
}
