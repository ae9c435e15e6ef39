/*
 * Answers each payout event with a burst of coins on the base's main screen; the money itself is
 * added elsewhere. SetFloor stores the camera and then subscribes, so the handler has a camera
 * when a payout arrives. OnDisable ends the subscription, and another SetFloor is needed to get it
 * back.
 */
namespace Rotorwash.Game.Meta;

/// <summary>Lets coins burst from its floor of the base at every payout.</summary>
public sealed class OnlineEarnings : Component
{
    public const string CoinName = "FlyingEarningMoneyUI";

    private const float _totalDuration = 1.4f;
    private const float _spawnRadius = 1f;
    private const float CoinSpacing = 10f;

    private BaseCameraController cameraCtl = null!;

    public int floorID { get; private set; }

    /// <summary>
    /// Call it once per enabling: each call adds a subscription, and OnDisable removes one.
    /// </summary>
    public void SetFloor(int floor)
    {
        floorID = floor;
        cameraCtl = MyBaseContorller.Current.cameraCtl;
        KREventCenter.CollectOnlineEanrings += StartMoneyFly;
    }

    protected override void OnDisable() => KREventCenter.CollectOnlineEanrings -= StartMoneyFly;

    private static void Spawn(Vector3 start, Vector3 end)
    {
        // The coins fly on the main screen; while another stands in for it, the money comes without them.
        if (ScreenManager.Instance.TryGetScreen(UIScreens.BaseBuildMainScreen) is { } screen
            && ObjectMappingData.instance.GetObject(CoinName) is { } template)
        {
            SceneObject coin = template.Instantiate(screen.Transform);
            FlyingMoney.Fly(coin.Transform, start, end, _spawnRadius, _totalDuration);
            Tweens.After(_totalDuration, coin.Destroy, coin);
        }
    }

    private void StartMoneyFly()
    {
        var home = new Vector3(cameraCtl.ToCanvas(Transform.Position), 0f);
        // The coin count is the pay per floor: 2 normally, 6 during a speed-up.
        int count = OnlineEarningManager.instance.VideoSpeedTimes;
        for (int i = 0; i < count; i++)
        {
            Vector3 start = home - Vector3.UnitX * (CoinSpacing * i);
            // Launches are spread over less than one second whatever the count: with 6 coins, coin
            // 3 starts 30 units to the left after a delay of 0.5.
            Tweens.After((float)i / count, () => Spawn(start, home), this);
        }
    }
}
