using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>Pays for the base's floors while the game runs, times the speed-up, and notes when the game was last running.</summary>
public sealed class OnlineEarningManager : Component
{
    /// <summary>Money per floor and payout.</summary>
    public const int baseSpeed = 2;

    public const int SpeedUpsPerDay = 3;

    private const int earningFrequecy = 60;
    private const int SpeedUpFactor = 3;
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private Routine? timerCo;

    public static OnlineEarningManager instance { get; private set; } = null!;

    public bool hasShowed { get; private set; }

    /// <summary>What was left of the speed-up when <see cref="speedUpLeftTime"/> last looked.</summary>
    public TimeSpan speedUpSpan { get; private set; }

    public int AdSpeed
    {
        get;
        set
        {
            field = value;
            KREventCenter.UpdateProfits?.Invoke();
        }
    }

    public int VideoSpeedTimes => baseSpeed * AdSpeed;

    public int earningPerMin => Var.BaseUnlockFloor * VideoSpeedTimes;

    /// <summary>The speed-up videos left for today.</summary>
    public static int SpeedUpTimes
    {
        get => Preferences.GetInt("SpeedUpTimes", SpeedUpsPerDay);
        set => Preferences.SetInt("SpeedUpTimes", value);
    }

    public static DateTime LastOnlineTime { get => ReadTime("LastOnlineTime"); set => WriteTime("LastOnlineTime", value); }

    public static DateTime SpeedFinishTime { get => ReadTime("SpeedFinishTime"); set => WriteTime("SpeedFinishTime", value); }

    private static bool IsNewDay => LastOnlineTime.Day != WallClock.Now.Day;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        StartRoutine(PayOut());
        StartRoutine(Heartbeat());
        SceneObject.Add<OfflineManager>().InitOfflineEarnings();
        if (IsNewDay)
        {
            SpeedUpTimes = SpeedUpsPerDay;
        }

        ResumeSpeedUp();
    }

    /// <summary>In seconds; zero or less when no speed-up runs.</summary>
    public double speedUpLeftTime()
    {
        speedUpSpan = SpeedFinishTime - WallClock.Now;
        return speedUpSpan.TotalSeconds;
    }

    /// <summary>Starts a speed-up of that many seconds, or adds them to the running one.</summary>
    public void AddAdSpeed(int duration)
    {
        SpeedFinishTime = (speedUpLeftTime() > 0 ? SpeedFinishTime : WallClock.Now).AddSeconds(duration);
        ResumeSpeedUp();
    }

    /// <summary>Offers the speed-up, once in a run.</summary>
    public void TryShowMulEarningScreen()
    {
        if (!hasShowed)
        {
            hasShowed = true;
            ScreenManager.Instance.Show(UIScreens.MultipleOnlineScreen);
        }
    }

    /// <summary>A time that is missing or cannot be read counts as now, which earns nothing and costs nothing.</summary>
    private static DateTime ReadTime(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            ? time
            : WallClock.Now;

    private static void WriteTime(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(TimeFormat, CultureInfo.InvariantCulture));

    private IEnumerator<Wait> Heartbeat()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (IsNewDay)
            {
                SpeedUpTimes = SpeedUpsPerDay;
                KREventCenter.SpeedUpTimeCountingDown?.Invoke();
            }

            // A clock set back before the end of a speed-up that has run out brings it back, as a restart would,
            // so that the pay keeps to what the labels show.
            if (timerCo is not { IsRunning: true } && speedUpLeftTime() > 0)
            {
                ResumeSpeedUp();
            }

            LastOnlineTime = WallClock.Now;
        }
    }

    private IEnumerator<Wait> PayOut()
    {
        while (true)
        {
            yield return Wait.Seconds(earningFrequecy);
            if (earningPerMin > 0)
            {
                MoneyAgent.ChangeMoneyAmount(earningPerMin, MoneyAgent.MoneyChangeSource.Outcome);
                KREventCenter.CollectOnlineEanrings?.Invoke();
            }
        }
    }

    private void ResumeSpeedUp()
    {
        bool isRunning = speedUpLeftTime() > 0;
        AdSpeed = isRunning ? SpeedUpFactor : 1;
        if (isRunning && timerCo is not { IsRunning: true })
        {
            timerCo = StartRoutine(CountDown());
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        while (speedUpLeftTime() > 0)
        {
            KREventCenter.SpeedUpTimeCountingDown?.Invoke();
            yield return Wait.Seconds(1f);
        }

        KREventCenter.SpeedUpTimeCountingDown?.Invoke();
        AdSpeed = 1;
    }
}
