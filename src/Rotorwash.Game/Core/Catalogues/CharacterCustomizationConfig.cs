/*
 * Looks up wearable parts by id, type or material name, and equips them. The lookups that take a
 * default fall back to it when the id is unknown, and this fallback also writes the player's
 * choice and ownership. Default ids come from the remote settings and are checked against the
 * catalogue before use. Each part resolves its prefab and materials on first use, and decides by
 * the current scene whether its selection lives in Var or in the base's focused floor.
 */
namespace Rotorwash.Game.Core;

/// <summary>Every head, body and pair of legs that the player, or an enemy dressed like him, can wear.</summary>
public sealed class CharacterCustomizationConfig
{
    public const string ResourcePath = "Configs/CharacterCustomizationConfig";

    /// <summary>
    /// Passed as the default id when no fallback is wanted. This relies on no part having the id
    /// -1.
    /// </summary>
    private const int NoSkin = -1;

    /// <summary>
    /// Head, Body and Legs are the values that the default and selection switches accept; Gun makes
    /// them throw.
    /// </summary>
    public enum SkinType
    {
        Head,
        Body,
        Legs,

        /// <summary>Only a tab of the customisation screens.</summary>
        Gun,
    }

    public enum TerroristSkinType
    {
        Default, RandomSet, RandomPart, Custom, Robot, Alien, Smith, Scarface, Snowman, Burger, Zombie, Christmas,
    }

    public required IReadOnlyList<SkinInfo> SkinInfos { get; init; }

    /// <summary>The figure on which screens show a part.</summary>
    public Template UIPrefab { get; init; } = null!;

    /// <summary>
    /// Reads the remote id for the type and accepts it only if the catalogue has a part of that
    /// type under it. For example, a skin_default_head that names a Legs part is reported, and the
    /// built-in head id is returned.
    /// </summary>
    public int GetDefaultSkinId(SkinType type)
    {
        (string key, int id, int builtIn) = type switch
        {
            SkinType.Head => ("skin_default_head", RemoteConfigWrapper.SkinDefaultHead, RemoteConfigWrapper.BuiltIn.skin_default_head),
            SkinType.Body => ("skin_default_body", RemoteConfigWrapper.SkinDefaultBody, RemoteConfigWrapper.BuiltIn.skin_default_body),
            SkinType.Legs => ("skin_default_legs", RemoteConfigWrapper.SkinDefaultLegs, RemoteConfigWrapper.BuiltIn.skin_default_legs),
            _ => throw UnknownType(type),
        };
        // The built-in id passes without a lookup, so a caller's Find can still give null for it.
        if (id == builtIn || Find(id)?.Type == type)
        {
            return id;
        }

        RemoteConfigWrapper.ReportMalformed(key, $"must be the id of a {type} part", id, builtIn);
        return builtIn;
    }

    /// <summary>Asking for an unknown part grants and equips the default one. That is also how a new player gets it.</summary>
    public SkinInfo? GetSkinInfo(int skinId, int defaultSkinId)
    {
        if (Find(skinId) is { } info)
        {
            return info;
        }

        // If the default is unknown too, the result is null and nothing is equipped or granted.
        SkinInfo? fallback = Find(defaultSkinId);
        if (fallback is not null)
        {
            // Select goes by the fallback's own type, so the default id decides which slot
            // changes.
            fallback.Select();
            Var.SetOwnedCharacter(fallback.Id);
        }

        return fallback;
    }

    /// <summary>
    /// The default id is worked out even when skinId is known, so Gun throws here in any case.
    /// </summary>
    public SkinInfo? GetSkinInfo(int skinId, SkinType type) => GetSkinInfo(skinId, GetDefaultSkinId(type));

    /// <summary>
    /// An unknown id gives null and leaves the player's equipment alone.
    /// </summary>
    public SkinInfo? GetSkinInfo(int skinId) => GetSkinInfo(skinId, NoSkin);

    /// <summary>A set's part of that type, or else the default part.</summary>
    public SkinInfo? GetSkinInfo(SkinType type, string materialName) =>
        SkinInfos.FirstOrDefault(info => info.Type == type && info.GetMaterialName() == materialName) ?? Find(GetDefaultSkinId(type));

    /// <summary>
    /// Gives null for a type without parts, so Pick is not called on an empty list.
    /// </summary>
    public SkinInfo? GetRandomSkinInfo(SkinType type) =>
        SkinInfos.Where(info => info.Type == type).ToList() is { Count: > 0 } parts ? Rng.Shared.Pick(parts) : null;

    /// <summary>
    /// Parts of one set share a material name, so a head, body and legs of the same set yield one
    /// entry.
    /// </summary>
    public List<string> GetSkinSetsNames() => [.. SkinInfos.Select(info => info.GetMaterialName()).Distinct()];

    private static ArgumentException UnknownType(SkinType type) => new($"Unknown character skin type: {type}");

    private SkinInfo? Find(int id) => SkinInfos.FirstOrDefault(info => info.Id == id);

    public sealed class SkinInfo
    {
        /// <summary>
        /// The three caches are filled by the first read of their properties and hold until Clear.
        /// </summary>
        private Template? _prefabCache;
        private Material? _materialCache;
        private Material? _uiMaskedMaterialCache;

        public required int Id { get; init; }

        public string Name { get; init; } = "";

        public int Price { get; init; } = 1000;

        public required SkinType Type { get; init; }

        public GameObjectLink PrefabLink { get; init; } = new();

        /// <summary>Its name is also the name of the set that the part belongs to.</summary>
        public MaterialLink MaterialLink { get; init; } = new();

        public MaterialLink UIMaskedMaterialLink { get; init; } = new();

        public Vector3 Ui3dPosition { get; init; }
        public Quaternion Ui3dRotation { get; init; } = Quaternion.Identity;
        public Vector3 Ui3dScale { get; init; } = Vector3.One;

        public Template Prefab => _prefabCache ??= PrefabLink.Require();

        public Material Material => _materialCache ??= MaterialLink.Require();

        public Material UIMaskedMaterial => _uiMaskedMaterialCache ??= UIMaskedMaterialLink.Require();

        public string GetMaterialName() => MaterialLink.GetName();

        /// <summary>Puts it on the player; in the base, on the figure of the focused floor.</summary>
        public void Select()
        {
            // Null in a game scene, and also outside one while no base exists; in both cases the
            // choice goes to Var.
            MyBaseContorller? home = GameCore.InGameScene ? null : MyBaseContorller.instance;
            // Only picks the setter; nothing is stored until the call below, so an unsupported
            // type throws before any change.
            Action<int> store = Type switch
            {
                SkinType.Head => home is null ? id => Var.CharacterHeadSkinInfoId = id : home.UpdateFocusHead,
                SkinType.Body => home is null ? id => Var.CharacterBodySkinInfoId = id : home.UpdateFocusBody,
                SkinType.Legs => home is null ? id => Var.CharacterLegsSkinInfoId = id : home.UpdateFocusLeg,
                _ => throw UnknownType(Type),
            };
            store(Id);
        }

        /// <summary>
        /// The switch binds tighter than the comparison, so Id is compared with the id it yields:
        /// the stored one in a game scene, the focused floor's elsewhere.
        /// </summary>
        public bool IsSelected() => Id == Type switch
        {
            SkinType.Head => GameCore.InGameScene ? Var.CharacterHeadSkinInfoId : MyBaseContorller.FocusedParts[RoomData.HeadPart],
            SkinType.Body => GameCore.InGameScene ? Var.CharacterBodySkinInfoId : MyBaseContorller.FocusedParts[RoomData.BodyPart],
            SkinType.Legs => GameCore.InGameScene ? Var.CharacterLegsSkinInfoId : MyBaseContorller.FocusedParts[RoomData.LegsPart],
            _ => throw UnknownType(Type),
        };

        /// <summary>
        /// Drops only the references held here; the next read of a property goes through its link
        /// again.
        /// </summary>
        public void Clear() => (_prefabCache, _materialCache, _uiMaskedMaterialCache) = (null, null, null);
    }
}
