namespace Rotorwash.Game.UI;

/// <summary>The strip under a shop's grid that pays money for a video, as often as the player likes.</summary>
public sealed class ShopBottom : Component
{
    private const string Placement = "home_mfzs";

    internal Button watchVideo = null!;

    public int videoMoney { get; set; }

    /// <summary>Names the shop in the statistics.</summary>
    public string from { get; set; } = "";

    protected override void OnCreate()
    {
        watchVideo.SceneObject.SetActive(korrinMgr.instance.IsAdReady(Placement));
        watchVideo.Clicked += () => korrinMgr.instance.WatchVideo(Placement, OnVideoClosed, false);
    }

    public void Init(string from, int videoMoney) => (this.from, this.videoMoney) = (from, videoMoney);

    private void OnVideoClosed(bool watched)
    {
        if (watched)
        {
            MoneyAgent.ChangeMoneyAmount(videoMoney, MoneyAgent.MoneyChangeSource.Legacy);
            Zt.TjManager.TJCustomEvent("Unlock", from);
        }
    }
}
