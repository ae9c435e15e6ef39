/*
 * Stores what the player owns, wears and has earned: skins, currencies, reward progress, boosters
 * and offer counts. Single numbers are properties over one key each, while sets of ids are kept as
 * comma-separated text and handled by the shared id helpers. Owned ids are added at most once, but
 * skipped ids and used chest levels are appended without that test. A few members also call Save
 * after writing; the others leave that to their callers.
 */
using static Rotorwash.Engine.Preferences;

namespace Rotorwash.Game.Core;

public static partial class Var
{
    // Ownership and equipment
    public static int OwnedWeaponsCount { get => GetInt("ownedWeaponsCount"); set => SetInt("ownedWeaponsCount", value); }
    /// <summary>
    /// Reads as -1 until an id is stored, so a caller must deal with -1 before looking the skin up.
    /// </summary>
    public static int WeaponSkinInfoId { get => GetInt("WeaponSkinInfoId", -1); set => SetInt("WeaponSkinInfoId", value); }

    public static int CharacterHeadSkinInfoId
    {
        get => GetInt("CharacterHeadSkinInfoId", -1);
        set => SetInt("CharacterHeadSkinInfoId", value);
    }

    public static int CharacterBodySkinInfoId
    {
        get => GetInt("CharacterBodySkinInfoId", -1);
        set => SetInt("CharacterBodySkinInfoId", value);
    }

    public static int CharacterLegsSkinInfoId
    {
        get => GetInt("CharacterLegsSkinInfoId", -1);
        set => SetInt("CharacterLegsSkinInfoId", value);
    }

    public static int HelicopterSkinInfoId { get => GetInt("HelicopterSkinInfoId", -1); set => SetInt("HelicopterSkinInfoId", value); }
    public static int BombInfoId { get => GetInt("bombInfoId", -1); set => SetInt("bombInfoId", value); }

    // Currencies

    /// <summary>Change it through <see cref="MoneyAgent"/>.</summary>
    public static int Coins { get => GetCount("coins"); set => SetInt("coins", value); }

    /// <summary>
    /// A negative stored amount is reported and read as 0.
    /// </summary>
    public static int Diamonds { get => GetCount("Diamonds"); set => SetInt("Diamonds", value); }
    public static int ChestKeys { get => GetInt("chestKeys"); set => SetInt("chestKeys", value); }
    public static int WeaponsBoughtCount { get => GetInt("weaponsBoughtCount"); set => SetInt("weaponsBoughtCount", value); }

    // Rewards and honors
    public static int LevelRewardProgress { get => GetCount("level_reward_progress"); set => SetInt("level_reward_progress", value); }

    /// <summary>
    /// The default of -1 keeps "nothing stored" apart from a progress of 0.
    /// </summary>
    public static int SkippedHelicopterProgress
    {
        get => GetInt("SkippedHelicopterProgress", -1);
        set => SetInt("SkippedHelicopterProgress", value);
    }

    public static int HelicopterRewardProgress
    {
        get => GetCount("HelicopterRewardProgress");
        set => SetInt("HelicopterRewardProgress", value);
    }

    /// <summary>
    /// As with the other reward levels below, -1 means that no level has been stored.
    /// </summary>
    public static int GunRewardLevel { get => GetInt("GunRewardLevel", -1); set => SetInt("GunRewardLevel", value); }
    public static int HeadRewardLevel { get => GetInt("HeadRewardLevel", -1); set => SetInt("HeadRewardLevel", value); }
    public static int BodyRewardLevel { get => GetInt("BodyRewardLevel", -1); set => SetInt("BodyRewardLevel", value); }
    public static int LegRewardLevel { get => GetInt("LegRewardLevel", -1); set => SetInt("LegRewardLevel", value); }
    public static int HelicopterRewardLevel { get => GetInt("HelicopterRewardLevel", -1); set => SetInt("HelicopterRewardLevel", value); }

    // Boosters
    public static int BoosterProgress { get => GetCount("booster_progress"); set => SetInt("booster_progress", value); }
    public static int ShieldBoosterCount { get => GetCount("shield_booster_count"); set => SetInt("shield_booster_count", value); }

    public static bool ShieldBoosterOfferShown
    {
        get => GetInt("ShieldBoosterOfferShown") > 0;
        set => SetBool("ShieldBoosterOfferShown", value);
    }

    public static bool BombTutorialShown { get => GetInt("bombTutorialShown") > 0; set => SetBool("bombTutorialShown", value); }

    /// <summary>
    /// Clamped on writing, so taking 5 from 3 stores 0 and not -2. The check on reading still
    /// covers a negative number that is already in the store.
    /// </summary>
    public static int EnergyCount { get => GetCount("EnergyCount"); set => SetInt("EnergyCount", Math.Max(0, value)); }

    /// <summary>
    /// Has no setter; NextLevelReward raises it by writing the key.
    /// </summary>
    public static int LevelRewardsCount => GetCount("level_reward_count");

    public static int ChestRoomVisitsCount
    {
        get => GetInt("chest_room_visits_count");
        set
        {
            // The new count must be written before Save, or Save would not include it.
            SetInt("chest_room_visits_count", value);
            Save();
        }
    }

    /// <summary>
    /// Parsed from the stored text on each call, with unreadable entries reported and left out. The
    /// array is a fresh one, so changing it does not change what is owned.
    /// </summary>
    public static int[] GetOwnedWeapons() => GetIds("ownedWeapons");

    public static int[] GetOwnedCharacters() => GetIds("ownedCharacters");

    public static int[] GetOwnedHelicopters() => GetIds("ownedHelicopters");

    /// <summary>
    /// Overwrites the whole list and does not remove duplicates, so pass the complete set of ids,
    /// not just the new ones.
    /// </summary>
    public static void ReplaceOwnedWeapons(IEnumerable<int> ids) => SetIds("ownedWeapons", ids);

    public static void ReplaceOwnedCharacters(IEnumerable<int> ids) => SetIds("ownedCharacters", ids);

    public static void ReplaceOwnedHelicopters(IEnumerable<int> ids) => SetIds("ownedHelicopters", ids);

    /// <summary>
    /// Adds the id only if it is missing: "3,7" stays as it is for 7 and becomes "3,7,9" for 9.
    /// </summary>
    public static void SetOwnedWeapon(int weaponId) => AppendIdOnce("ownedWeapons", weaponId);

    public static void SetOwnedCharacter(int characterId) => AppendIdOnce("ownedCharacters", characterId);

    public static void SetOwnedHelicopters(int helicopterId) => AppendIdOnce("ownedHelicopters", helicopterId);

    public static int[] GetSkipCharacters() => GetIds("skipCharacters");

    public static int[] GetSkipHelicopters() => GetIds("SkipHelicopters");

    /// <summary>
    /// Appends without looking, so the same id can be listed twice.
    /// </summary>
    public static void SetSkipCharacter(int characterId) => AppendId("skipCharacters", characterId);

    public static void SetSkipHelicopter(int helicopterId) => AppendId("SkipHelicopters", helicopterId);

    /// <summary>
    /// Drops every copy of the id: taking 4 from "4,9,4" leaves "9". An empty list is left
    /// untouched.
    /// </summary>
    public static void RemoveSkipCharacter(int characterId) => RemoveId("skipCharacters", characterId);

    public static void RemoveSkipHelicopter(int helicopterId) => RemoveId("SkipHelicopters", helicopterId);

    /// <summary>
    /// Raises the count and restarts the progress before a single Save, so both changes are saved
    /// together.
    /// </summary>
    public static void NextLevelReward()
    {
        SetInt("level_reward_count", LevelRewardsCount + 1);
        LevelRewardProgress = 0;
        Save();
    }

    public static void IncrementBoosterProgress(int currentLevel)
    {
        // The start level itself counts: with a start level of 5, level 4 adds nothing and level 5
        // adds one.
        if (currentLevel >= RemoteConfigWrapper.BoosterSequenceStartLevel)
        {
            BoosterProgress++;
        }
    }

    /// <summary>
    /// Gives the raw comma-separated text. A caller must compare whole entries, because a plain
    /// text search for 1 would also find 12.
    /// </summary>
    public static string GetLuckyChestConsumedLevels() => GetString("luckyChestConsumedLevels");

    public static void ConsumeLuckyChestLevel(int level)
    {
        // The level is appended even if it is already listed.
        AppendId("luckyChestConsumedLevels", level);
        Save();
    }

    /// <summary>
    /// Each offer has a counter of its own, found by its id, so an offer whose id changes starts
    /// counting anew.
    /// </summary>
    public static int GetOfferShowCount(string offerId) => GetInt($"offer_show_count_{offerId}");

    public static void IncreaseOfferShowCount(string offerId) => SetInt($"offer_show_count_{offerId}", GetOfferShowCount(offerId) + 1);
}
