namespace Rotorwash.Game.UI;

/// <summary>The chest room after a live-event level, with blue or golden chests and stars round the best prize.</summary>
public sealed class BossChestOffer : ChestOffer
{
    internal Animator[] _blueChests = [];
    internal Animator[] _goldenChests = [];
    internal SceneObject[] _starParticles = [];

    public void Init(WinQuickShop screen, IngameCoinsHeader moneyHeader, string rewardsConfigJson, bool isGoldenLevel, bool isEvent)
    {
        _chestAnimators = isGoldenLevel ? _goldenChests : _blueChests;
        Init(screen, moneyHeader, rewardsConfigJson, isEvent);
    }

    protected override void PlayBestRewardEffects(int chestIndex) => _starParticles[chestIndex].SetActive(true);

    protected override string GetChestsAdsPlacement() => VeltoKitApp.RewardedBossChest;
}
