namespace Rotorwash.Game.Level;

/// <summary>Plans a stage: a boss at its end, hard and hostage levels between, and one slot for a bonus level.</summary>
public static class StageStructureManager
{
    private const int HostageLevelsOnStage = 2;
    private const int NoBonusSlot = -1;

    public static List<LevelType> GetCurrentStageStructure() => Var.StageStructure;

    /// <summary>A level's place in its stage, from 0.</summary>
    public static int GetSlot(int level) => (level - 1) % RemoteConfigWrapper.LevelsOnStage;

    /// <summary>Plans anew once the current level has left the stage that was planned.</summary>
    public static void CheckRegenerateStageStructure()
    {
        if (Var.CurrentLevel >= Var.RegenerateStageStructureOnLevel)
        {
            int length = RemoteConfigWrapper.LevelsOnStage;
            RegenerateStageStructure(Var.CurrentLevel);
            Var.RegenerateStageStructureOnLevel = int.CreateSaturating((Var.CurrentLevel / length + 1L) * length + 1);
        }
    }

    /// <summary>The first level and the one before the boss stay simple. A short stage gets as many of the others as fit.</summary>
    public static void RegenerateStageStructure(int currentLevel)
    {
        int length = RemoteConfigWrapper.LevelsOnStage;
        List<LevelType> slots = [.. Enumerable.Repeat(LevelType.Simple, length - 1), LevelType.Boss];
        int hardLevels = Math.Min(GlobalSettings.GetCountHardLevelsInStage(currentLevel), (length - 2) / 2);
        if (hardLevels > (length - 3) / 2)
        {
            // Too many to scatter: every second slot takes one.
            for (int slot = 1; slot < length - 2; slot += 2)
            {
                slots[slot] = LevelType.Hard;
            }
        }
        else
        {
            Scatter(slots, LevelType.Hard, hardLevels);
        }

        Scatter(slots, LevelType.Hostage, HostageLevelsOnStage);
        Var.StageStructure = slots;
        GenerateBonusLevelStage();
    }

    public static void GenerateBonusLevelStage()
    {
        if (!RemoteConfigWrapper.BonusLevelsEnabled)
        {
            return;
        }

        List<LevelType> slots = Var.StageStructure;
        int[] candidates = [.. Between(1, slots.Count - 1)
            .Where(slot => slots[slot] == LevelType.Simple && !BoosterManager.IsWeaponBoosterLevel(Var.CurrentLevel + slot))];

        // The last candidate is drawn only when it is alone.
        Var.BonusLevelStage = candidates.Length == 0 ? NoBonusSlot : candidates[Rng.Shared.Range(0, candidates.Length - 1)];
    }

    /// <summary>Places levels of one type on free slots, never two of them side by side.</summary>
    private static void Scatter(List<LevelType> slots, LevelType type, int count)
    {
        for (int placed = 0; placed < count; placed++)
        {
            int[] free = [.. Between(1, slots.Count - 2)
                .Where(slot => slots[slot] == LevelType.Simple && slots[slot - 1] != type && slots[slot + 1] != type)];
            if (free.Length > 0)
            {
                slots[Rng.Shared.Pick(free)] = type;
            }
        }
    }

    private static IEnumerable<int> Between(int first, int endExclusive) => Enumerable.Range(first, Math.Max(0, endExclusive - first));
}
