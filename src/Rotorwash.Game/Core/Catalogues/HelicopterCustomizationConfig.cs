/*
 * Finds helicopters by id and falls back to the default one, which it also equips and marks as
 * owned. GetSkinInfo is therefore not a pure lookup: a miss changes the player's stored state.
 * Each entry resolves its prefab and materials through links on first read and keeps them until
 * Clear.
 */
namespace Rotorwash.Game.Core;

/// <summary>Every helicopter that the player can own.</summary>
public sealed class HelicopterCustomizationConfig
{
    public const string ResourcePath = "Configs/HelicopterCustomizationConfig";

    public required IReadOnlyList<SkinInfo> SkinInfos { get; init; }

    public required int DefaultSkinId { get; init; }

    /// <summary>Asking for an unknown helicopter grants and equips the default one. That is also how a new player gets it.</summary>
    public SkinInfo? GetSkinInfo(int skinId)
    {
        // A known id returns here, with no write to Var and no check of ownership.
        if (Find(skinId) is { } info)
        {
            return info;
        }

        // Null when DefaultSkinId is not in the list either; then nothing is stored and the caller
        // gets null.
        SkinInfo? fallback = Find(DefaultSkinId);
        if (fallback is not null)
        {
            Var.HelicopterSkinInfoId = fallback.Id;
            Var.SetOwnedHelicopters(fallback.Id);
        }

        return fallback;
    }

    /// <summary>
    /// With duplicate ids the first entry in the list wins.
    /// </summary>
    private SkinInfo? Find(int id) => SkinInfos.FirstOrDefault(info => info.Id == id);

    public sealed class SkinInfo
    {
        private Template? _prefabCache;
        private Material? _maskedMaterialCache;
        private Material? _maskedVintMaterialCache;

        public required int Id { get; init; }

        public string Name { get; init; } = "";

        public int Price { get; init; } = 1000;

        public Sprite? Icon { get; init; }

        public GameObjectLink HelicopterPrefabLink { get; init; } = new();

        public MaterialLink MaskedMaterialLink { get; init; } = new();

        public MaterialLink MaskedVintMaterialLink { get; init; } = new();

        public Template HelicopterPrefab => _prefabCache ??= HelicopterPrefabLink.Require();

        /// <summary>For the body, inside screens.</summary>
        public Material MaskedMaterial => _maskedMaterialCache ??= MaskedMaterialLink.Require();

        /// <summary>For the rotor, inside screens.</summary>
        public Material MaskedVintMaterial => _maskedVintMaterialCache ??= MaskedVintMaterialLink.Require();

        /// <summary>
        /// Makes the next read of each property resolve its link again.
        /// </summary>
        public void Clear() => (_prefabCache, _maskedMaterialCache, _maskedVintMaterialCache) = (null, null, null);
    }
}
