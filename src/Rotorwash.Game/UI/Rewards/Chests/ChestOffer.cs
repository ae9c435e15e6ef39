/*
 * Runs a room of chests from entrance to payout. Init draws a reward set, readies each chest and
 * starts the entrances of the chests and their free buttons. OpenChest decides at once whether a
 * chest holds the best prize and notes it in _unrevealed; the opening animation later calls
 * Reveal, which takes the entry out, grants it and shows it. Whatever is still in _unrevealed when
 * the room shuts is granted by OnShut without being shown, so an opened chest is paid once either
 * way.
 */
namespace Rotorwash.Game.UI;

/// <summary>A row of chests, one of which holds the best prize. The first is free, and each further one costs a video.</summary>
public class ChestOffer : QuickShopOffer
{
    public const string OpenTrigger = "open";

    private const float ChestAppearDelay = 0.2f;
    private const float FreeButtonsDelay = 1f;
    private const float LeaveDelay = 3f;
    private const int FewestDiamonds = 10;
    private const int MostDiamonds = 15;

    // One entry for each chest, in the same order.
    internal ChestCard[] _chests = [];
    internal Button[] _openFreeButtons = [];
    internal SimpleRewardedButtonHandler[] _rewardedButtons = [];
    internal SceneObject[] _completeMarks = [];
    internal Animator[] _chestAnimators = [];

    internal ButtonNoThanks _continueButton = null!;
    internal Label _bestOfferTitle = null!;
    internal PrizeDisplay? _bestOfferIcon;

    private readonly List<int> _selectedChests = [];

    /// <summary>The chests that are still opening, and whether each holds the best prize.</summary>
    private readonly OrderedDictionary<int, bool> _unrevealed = [];

    private ChestRewardLogic _rewardLogic = null!;
    /// <summary>
    /// Whether one smallest sum is still to be paid as diamonds. Never set for an event.
    /// </summary>
    private bool _owesDiamonds;

    public event Action<int>? MoneyAdded;

    protected override ButtonNoThanks LeaveButton => _continueButton;

    /// <summary>
    /// A subclass that picks its own animators must fill _chestAnimators before calling this, as
    /// InitChest reads it for each chest.
    /// </summary>
    public virtual void Init(WinQuickShop screen, IngameCoinsHeader moneyHeader, string rewardsConfigJson, bool isEvent)
    {
        Open(screen, LeaveDelay);
        _owesDiamonds = !isEvent;
        _rewardLogic = new ChestRewardLogic(rewardsConfigJson);
        // BestReward throws until a set is drawn, so this comes before the icon is filled.
        _rewardLogic.SelectCurrentRewardSet();

        _bestOfferTitle.Text = LocalisedString.GetLocalisedString("chests_best_prize");
        if (_rewardLogic.BestReward.type == BestRewardConfig.Money)
        {
            _bestOfferIcon?.ShowSum(_rewardLogic.BestReward.value);
        }
        else
        {
            _bestOfferIcon?.ShowItem();
        }

        for (int i = 0; i < _chests.Length; i++)
        {
            InitChest(i, moneyHeader);
        }

        Tweens.After(FreeButtonsDelay, ShowFreeButtons, owner: this);
        StartRoutine(BringInChests());
    }

    public void OnChestOpenedFree(int chestIndex) => OpenChest(chestIndex);

    public void OnContinueButton() => Finish();

    public void Deinit() => Shut();

    protected virtual void PlayBestRewardEffects(int chestIndex)
    {
    }

    /// <summary>
    /// Names the placement for both the video buttons and the readiness check, so an override
    /// changes them together.
    /// </summary>
    protected virtual string GetChestsAdsPlacement() => VeltoKitApp.RewardedChest;

    protected override void StyleLeaveButton()
    {
        _continueButton.SetSmall();
        _continueButton.SetTextToNoThanks();
    }

    // An opened chest is the player's, even if he does not stay to look into it.
    protected override void OnShut()
    {
        // Grant needs the drawn set, so it runs before the reset. Afterwards the emptied list
        // makes a late animation event find nothing, and the null set makes OpenChest ignore a
        // late video.
        foreach (bool isBest in _unrevealed.Values)
        {
            Grant(isBest);
        }

        _unrevealed.Clear();
        _rewardLogic.ResetCurrentRewardSet();
    }

    private void InitChest(int index, IngameCoinsHeader moneyHeader)
    {
        _chestAnimators[index].SceneObject.SetActive(false);
        _chestAnimators[index].Get<ChestAnimationEventsListener>().OnShowReward += () => Reveal(index);
        _chests[index]._coins.FlyTarget = moneyHeader.Transform;
        _openFreeButtons[index].SceneObject.SetActive(false);
        _openFreeButtons[index].Clicked += () => OnChestOpenedFree(index);

        SimpleRewardedButtonHandler video = _rewardedButtons[index];
        video.Init(GetChestsAdsPlacement());
        video.SceneObject.SetActive(false);
        video.VideoWatched += success =>
        {
            if (success)
            {
                OpenChest(index);
            }
        };
    }

    private void ShowFreeButtons()
    {
        // A chest may have been opened before the delay ran out; bringing the free buttons in then
        // would offer a second free one.
        if (_selectedChests.Count == 0)
        {
            Array.ForEach(_openFreeButtons, ButtonEntrance.Play);
        }
    }

    private IEnumerator<Wait> BringInChests()
    {
        yield return Get<Animator>().PoppedUp();
        foreach (Animator chest in _chestAnimators)
        {
            chest.SceneObject.SetActive(true);
            yield return Wait.Seconds(ChestAppearDelay);
        }
    }

    private void OpenChest(int index)
    {
        if (_rewardLogic.CurrentRewardSet is null || _selectedChests.Contains(index))
        {
            return;
        }

        Log.Info($"OpenChest {index}");
        _selectedChests.Add(index);
        // Only whether the chest is the best one is settled here; an ordinary chest's sum is drawn
        // when it is granted.
        _unrevealed[index] = _rewardLogic.OpenChest();
        _chestAnimators[index].SetTrigger(OpenTrigger);
        AudioManager.Play("OpenChest");
        if (_rewardLogic.OpenedChests == 1)
        {
            OfferVideos();
        }
        else if (_selectedChests.Count == _chests.Length)
        {
            _continueButton.Text = LocalisedString.GetLocalisedString("continue");
        }

        _rewardedButtons[index].SceneObject.SetActive(false);
        _completeMarks[index].SetActive(true);
    }

    private void OfferVideos()
    {
        // Asked once, at the first opening. If no video is ready then, the other chests get no
        // button for the rest of the visit.
        bool isReady = korrinMgr.instance.IsAdReady(GetChestsAdsPlacement());
        for (int i = 0; i < _chests.Length; i++)
        {
            _openFreeButtons[i].RemoveClickListeners();
            _openFreeButtons[i].SceneObject.SetActive(false);
            _rewardedButtons[i].SceneObject.SetActive(isReady && !_selectedChests.Contains(i));
        }

        ShowLeaveButton();
    }

    private void Reveal(int index)
    {
        // An animation event that repeats, or comes after the room has shut, finds no entry and
        // grants nothing.
        if (!_unrevealed.Remove(index, out bool isBest))
        {
            return;
        }

        ChestCard card = _chests[index];
        card.Burst();
        (PrizeKind kind, int value) = Grant(isBest);
        if (isBest)
        {
            PlayBestRewardEffects(index);
        }

        if (kind == PrizeKind.Skin)
        {
            card.ShowSkin(_rewardLogic.BestReward.type, value);
            return;
        }

        card._prize.ShowSum(value, inDiamonds: kind == PrizeKind.Diamonds);
        if (kind == PrizeKind.Money)
        {
            card._coins.FlyIntoCounter(value);
        }
    }

    private (PrizeKind Kind, int Value) Grant(bool isBest)
    {
        int granted = _rewardLogic.GiveReward(isBest);
        // The type is read after GiveReward, because a best prize with no skin left to give turns
        // into money there: sums of 50, 100 and 150 set its type to money and its value to 300,
        // which is then paid below like any other sum.
        if (isBest && _rewardLogic.BestReward.type != BestRewardConfig.Money)
        {
            return (PrizeKind.Skin, granted);
        }

        // Not taken from granted, which is -1 for a best prize in money and when no sum is left.
        int amount = isBest ? _rewardLogic.BestReward.value : _rewardLogic.LastMoneyReward;
        // The first smallest sum becomes 10 to 15 diamonds, once per room. With sums of 50, 50 and
        // 100, the 50 drawn first is paid in diamonds and the other in coins.
        if (!isBest && _owesDiamonds && amount == _rewardLogic.minMoney)
        {
            _owesDiamonds = false;
            int diamonds = Rng.Shared.Range(FewestDiamonds, MostDiamonds + 1);
            GameCore.AddDiamondsSilently(diamonds);
            return (PrizeKind.Diamonds, diamonds);
        }

        _rewardLogic.AddMoney(amount);
        MoneyAdded?.Invoke(amount);
        return (PrizeKind.Money, amount);
    }

    private enum PrizeKind
    {
        Money,
        Diamonds,
        Skin,
    }
}
