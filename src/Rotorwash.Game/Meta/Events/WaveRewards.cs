namespace Rotorwash.Game.Meta;

/// <summary>What the running event's waves pay: an outfit part each, or money where there is none to give. Waves count from 1.</summary>
public static class WaveRewards
{
    public const int Waves = 3;

    /// <summary>In the stored list, a wave that pays money.</summary>
    public const int Money = -1;

    private const int DefaultMoney = 3000;

    /// <summary>Fixes the rewards of an event that starts: the next set of the table in which the player still lacks something.</summary>
    public static void GenerateCurrentEventRewards()
    {
        int[] rewards = TakeNextSet();
        rewards = [.. rewards, .. Enumerable.Repeat(Money, Math.Max(0, Waves - rewards.Length))];
        Var.CurrentEventSkinRewards = RemoteConfigWrapper.ShiftEventRewards ? ShiftSkinRewards(rewards) : rewards;
    }

    /// <summary>Builds the part's preview in the slot, or else shows the money icon, with the sum on its label.</summary>
    public static void InitRewardSlot(int wave, Transform slot, SceneObject moneyIcon)
    {
        CharacterCustomizationConfig.SkinInfo? skin = SkinOf(wave);
        moneyIcon.SetActive(skin is null);
        if (skin is null)
        {
            moneyIcon.FindInChildren<Label>(includeInactive: true)?.Text = $"{MoneyOf(wave)}";
        }
        else
        {
            new CharacterSkinInfoCustomizeAdapter(skin).CreatePreview(slot);
        }
    }

    /// <summary>A part is put on at once.</summary>
    public static void GiveReward(int wave)
    {
        if (SkinOf(wave) is { } skin)
        {
            RewardResolver.SetCharacterOwned(skin, VeltoKitInternal.SourceType.Free, "event_reward_screen");
            skin.Select();
        }
        else
        {
            MoneyAgent.ChangeMoneyAmount(MoneyOf(wave), MoneyAgent.MoneyChangeSource.Event);
        }

        Var.EventWaveRewardsGot++;
    }

    /// <summary>Null for money, and for an id that the catalogue lacks.</summary>
    private static CharacterCustomizationConfig.SkinInfo? SkinOf(int wave)
    {
        int id = Entry(Var.CurrentEventSkinRewards, wave, Money);
        return GlobalSettings.GetCharacterInfos().FirstOrDefault(skin => skin.Id == id);
    }

    private static int MoneyOf(int wave) => Entry(RemoteConfigWrapper.EventWaveMoneyRewards, wave, DefaultMoney);

    private static int Entry(int[] list, int wave, int fallback) => wave <= list.Length ? list[wave - 1] : fallback;

    private static int[] TakeNextSet()
    {
        EventWaveRewardConfigs.EventWavesRewards[] sets = EventWaveRewardConfigs.Instance.WavesRewards;
        for (int skipped = 0; skipped < sets.Length; skipped++)
        {
            int index = (Math.Max(0, Var.EventRewardsIndex) % sets.Length + skipped) % sets.Length;
            int[] rewards = Array.ConvertAll(sets[index].skins ?? [], id => GlobalSettings.IsCharacterSkinOpen(id) ? Money : id);
            if (Array.Exists(rewards, id => id != Money))
            {
                Var.EventRewardsIndex = skipped > 0 ? index : Var.EventRewardsIndex;
                return rewards;
            }
        }

        return [.. Enumerable.Repeat(Money, sets.FirstOrDefault()?.skins?.Length ?? 0)];
    }

    /// <summary>Rotates the list until it begins with a part.</summary>
    private static int[] ShiftSkinRewards(int[] rewards)
    {
        int first = Array.FindIndex(rewards, id => id != Money);
        return rewards.ShiftLeft(first);
    }
}
