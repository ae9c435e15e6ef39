using static Rotorwash.Game.Core.MoneyAgent;
using static Rotorwash.Game.UI.BestRewardConfig;

namespace Rotorwash.Game.UI;

/// <summary>Decides what each chest of one room holds, and grants it.</summary>
public sealed class ChestRewardLogic
{
    private const int Nothing = -1;
    private const int NoSmallestSum = 99999;
    private const string Key = "winscreen_*chests_rewards";

    private readonly ChestReward[] _rewards;
    private readonly List<int> _openedMoneyChests = [];
    private List<int> _moneyChests = [];
    private bool _bestRewardTaken;

    /// <summary>
    /// Sets without sums, or with a sum or weight below nothing, are left out, and a table with no set left gives way to the
    /// built-in one.
    /// </summary>
    public ChestRewardLogic(string configJson)
    {
        _rewards = Read(configJson);
        if (!Array.TrueForAll(_rewards, IsSound))
        {
            string rule = "must give every set a weight of 0 or more and the sums of its chests, and no sum below 0";
            RemoteConfigWrapper.ReportMalformed(Key, rule, configJson, "the sets that do");
            _rewards = Array.FindAll(_rewards, IsSound);
        }

        if (_rewards.Length == 0)
        {
            string builtIn = RemoteConfigWrapper.BuiltIn.winscreen_chests_rewards;
            RemoteConfigWrapper.ReportMalformed(Key, "must list a set of rewards", configJson, builtIn);
            _rewards = Read(RemoteConfigWrapper.GetConfigWithOtherFile(builtIn, builtIn));
        }

        Log.Info($"Chest reward sets: {_rewards.Length}");

        static ChestReward[] Read(string json) =>
            JsonHelper.ReadTable<ChestReward>(json, nameof(ChestRewardLogic), Key);
    }

    /// <summary>The room's own copy of the drawn set.</summary>
    public ChestReward? CurrentRewardSet { get; private set; }

    public BestRewardConfig BestReward => DrawnSet.best_reward;

    public int OpenedChests { get; private set; }

    /// <summary>The smallest sum of the drawn set.</summary>
    public int minMoney { get; private set; } = NoSmallestSum;

    /// <summary>0 until a sum has been taken.</summary>
    public int LastMoneyReward => _openedMoneyChests.LastOrDefault();

    private ChestReward DrawnSet => CurrentRewardSet ?? throw new InvalidOperationException("No reward set is drawn.");

    private VeltoKitInternal.SourceType SkinSource =>
        OpenedChests == 1 ? VeltoKitInternal.SourceType.Free : VeltoKitInternal.SourceType.Ads;

    public static bool IsRewardAvailable(ChestReward reward) => true;

    public static bool IsCharacterRewardAvailable(ChestReward reward) =>
        IsAvailable(reward, Character, Var.GetUnOwnedCharacters().Select(part => part.Id));

    public static bool IsGunRewardAvailable(ChestReward reward) => IsAvailable(reward, Gun, UnownedGuns());

    public static bool IsHelicopterRewardAvailable(ChestReward reward) => IsAvailable(reward, Helicopter, UnownedHelicopters());

    /// <summary>Copies of all sets, with weights that add up to 1.</summary>
    public List<ChestReward> GetAvailableRewards()
    {
        float total = _rewards.Sum(reward => reward.p);
        List<ChestReward> copies = [.. _rewards.Select(reward => reward.Copy())];
        copies.ForEach(copy => copy.p = total > 0f ? copy.p / total : 0f);
        return copies;
    }

    public void SelectCurrentRewardSet()
    {
        float draw = Rng.Shared.Value();
        List<ChestReward> sets = GetAvailableRewards();
        float passed = 0f;
        CurrentRewardSet = sets[^1];
        foreach (ChestReward set in sets)
        {
            if (passed < draw && draw <= passed + set.p)
            {
                CurrentRewardSet = set;
                break;
            }

            passed += set.p;
        }

        _moneyChests = [.. CurrentRewardSet.chests];
        minMoney = _moneyChests.DefaultIfEmpty(NoSmallestSum).Min();
    }

    public void ResetCurrentRewardSet() => CurrentRewardSet = null;

    /// <summary>Counts an opening, and says whether that chest holds the best prize, which is then reserved for it.</summary>
    public bool OpenChest()
    {
        OpenedChests++;
        float[] chances = BestReward.chests_p;
        bool isBest = !_bestRewardTaken && (chances.Length < OpenedChests || Rng.Shared.Value() <= chances[OpenedChests - 1]);
        _bestRewardTaken |= isBest;
        return isBest;
    }

    /// <summary>Grants the best prize, or takes the next sum. Money is left for the caller to pay.</summary>
    /// <returns>The skin's id, the compensation or the sum; -1 for a best prize that is no skin, or when no sum is left.</returns>
    public int GiveReward(bool best) => best ? GiveBestReward() : TakeMoneyChest();

    /// <summary>Silently: the counter is told when the coins arrive.</summary>
    public void AddMoney(int moneyAmount) => ChangeMoneyAmount(moneyAmount, GetMoneySource(), silent: true);

    public MoneyChangeSource GetMoneySource() => OpenedChests switch
    {
        2 => MoneyChangeSource.Chest_Ad1,
        3 => MoneyChangeSource.Chest_Ad2,
        _ => MoneyChangeSource.Chest_Free,
    };

    // A sum below nothing would take coins from the player, and a weight below nothing would upset the draw of the others.
    private static bool IsSound(ChestReward set) =>
        set.p >= 0f && set.chests.Length > 0 && Array.TrueForAll(set.chests, static sum => sum >= 0)
        && (set.best_reward.type != Money || set.best_reward.value >= 0);

    private static bool IsAvailable(ChestReward reward, string kind, IEnumerable<int> unowned) =>
        reward.best_reward.type == kind && unowned.Any(id => reward.best_reward.value == AnySkin || id == reward.best_reward.value);

    private static IEnumerable<int> UnownedCharacters() => RewardResolver.GetOrderCharacters()
        .Where(id => GlobalSettings.GetCharacterSkinInfo(id) is not null && !GlobalSettings.IsCharacterSkinOpen(id));

    private static IEnumerable<int> UnownedGuns() => Var.GetUnOwnedWeapons().Select(gun => gun.Id);

    private static IEnumerable<int> UnownedHelicopters() => Var.GetUnOwnedHelicopters().Select(helicopter => helicopter.Id);

    private int TakeMoneyChest()
    {
        if (_moneyChests.Count == 0)
        {
            return Nothing;
        }

        int index = Rng.Shared.Range(0, _moneyChests.Count);
        _openedMoneyChests.Add(_moneyChests[index]);
        _moneyChests.RemoveAt(index);
        return LastMoneyReward;
    }

    private int GiveBestReward()
    {
        Log.Info("best reward");
        _bestRewardTaken = true;
        return BestReward.type switch
        {
            Character => Choose(UnownedCharacters()) is { } id ? GiveCharacterReward(id) : GiveCompensation(),
            Gun => Choose(UnownedGuns()) is { } id ? GiveWeaponReward(id) : GiveCompensation(),
            Helicopter => Choose(UnownedHelicopters()) is { } id ? GiveHelicopterReward(id) : GiveCompensation(),
            _ => Nothing,
        };
    }

    private int? Choose(IEnumerable<int> unowned)
    {
        if (BestReward.value != AnySkin)
        {
            return BestReward.value;
        }

        // The last of a kind is kept until it is the only one left.
        int[] candidates = [.. unowned];
        return candidates.Length == 0 ? null : candidates[Rng.Shared.Range(0, candidates.Length - 1)];
    }

    private int GiveCharacterReward(int id)
    {
        if (GlobalSettings.GetCharacterSkinInfo(id) is not { } part)
        {
            return GiveCompensation();
        }

        Prizes.Give(part, SkinSource);
        return part.Id;
    }

    private int GiveWeaponReward(int id)
    {
        Prizes.Give(GlobalSettings.GetWeaponSkinInfo(id), SkinSource);
        return Var.WeaponSkinInfoId;
    }

    private int GiveHelicopterReward(int id)
    {
        Prizes.Give(GlobalSettings.GetHelicopterSkinInfo(id), SkinSource);
        return Var.HelicopterSkinInfoId;
    }

    private int GiveCompensation()
    {
        BestReward.type = Money;
        return BestReward.value = int.CreateSaturating(DrawnSet.chests.Sum(sum => (long)sum));
    }
}
