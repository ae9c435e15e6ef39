/*
 * Finds a boss's look by name in a list of entries that hold its prefabs, animation states and
 * measurements. A missing name is logged and gives null, so callers must handle having no skin.
 */
namespace Rotorwash.Game.Core;

/// <summary>The bosses' looks, besides the default one.</summary>
public sealed class HeroicSkinConfig
{
    public const string ResourcePath = "Configs/HeroicSkinConfig";

    public required IReadOnlyList<SkinInfo> Skins { get; init; }

    public SkinInfo? TryGetSkinInfo(string skinName)
    {
        // The match is exact and case-sensitive, and the first of several equal names wins.
        SkinInfo? skin = Skins.FirstOrDefault(info => info.Name == skinName);
        if (skin is null)
        {
            Log.Error($"Not found boss skin: {skinName}");
        }

        return skin;
    }

    public sealed class SkinInfo
    {
        public required string Name { get; init; }
        public required Template WeaponPrefab { get; init; }
        public required Template SkinPrefab { get; init; }
        /// <summary>
        /// The three states fall back to Stay when an entry leaves them out, whereas the required
        /// members must be set.
        /// </summary>
        public EnemyIdleState IdleState { get; init; } = EnemyIdleState.Stay;
        public EnemyAimShootState AimShootState { get; init; } = EnemyAimShootState.Stay;
        public EnemyIdleState AfterShootState { get; init; } = EnemyIdleState.Stay;
        public bool IsDoubleHanded { get; init; }
        public required float Scale { get; init; }
        public required float ExclamationPositionY { get; init; }
        public required float HealthBarPositionY { get; init; }
    }
}
