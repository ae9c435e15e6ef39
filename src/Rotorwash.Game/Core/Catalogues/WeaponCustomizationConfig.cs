namespace Rotorwash.Game.Core;

/// <summary>Every weapon that the player can own, find or try.</summary>
public sealed class WeaponCustomizationConfig
{
    public const string ResourcePath = "Configs/WeaponCustomizationConfig";

    public enum GunType
    {
        Pistol = 0,
        Automate = 1,
        Shotgun = 2,
        Smg = 3,
        Laser = 4,
        Rocket = 5,
        Grenade = 6,
        Crossbow = 7,
        Special = 100,
    }

    public enum GunHandleType
    {
        Pistol,
        Rifle,
        Rocket,
    }

    public enum GunHandleInMenu
    {
        GunUp,
        Rifle,
    }

    public required IReadOnlyList<SkinInfo> SkinInfos { get; init; }

    public required int DefaultSkinId { get; init; }

    public IReadOnlyList<int> RewardOrder { get; init; } = [];

    public SkinInfo[] PremiumSkinInfos => [.. SkinInfos.Where(info => info.IsPremium)];

    public SkinInfo[] NonPremiumSkinInfos => [.. SkinInfos.Where(info => !info.IsPremium)];

    /// <summary>The type as the settings spell it: its name in lower case.</summary>
    public static GunType? ParseGunType(string name) =>
        Enum.GetValues<GunType>().Cast<GunType?>().FirstOrDefault(type =>
            type.ToString()!.ToLowerInvariant().Equals(name, StringComparison.Ordinal));

    /// <summary>Asking for an unknown weapon grants and equips the default one. That is also how a new player gets it.</summary>
    public SkinInfo? GetSkinInfo(int skinId)
    {
        if (Find(skinId) is { } info)
        {
            return info;
        }

        SkinInfo? fallback = Find(DefaultSkinId);
        if (fallback is not null)
        {
            Var.WeaponSkinInfoId = fallback.Id;
            Var.SetOwnedWeapon(fallback.Id);
        }

        return fallback;
    }

    private SkinInfo? Find(int id) => SkinInfos.FirstOrDefault(info => info.Id == id);

    public readonly record struct PreviewPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>How a model stands in a grid cell, in a square cell and on the turntable, in canvas units.</summary>
    public readonly record struct PreviewPoses(PreviewPose Cell, PreviewPose Square, PreviewPose Turntable);

    public sealed class SkinInfo
    {
        private Template? _skinPrefabCache;

        public required int Id { get; init; }

        public GunType GunType { get; init; }

        /// <summary>What the price table, bonus levels and statistics know it by.</summary>
        public required string Name { get; init; }

        public string VisibleName => VeltoKit.getLocalizedString($"gun_{Name}");

        public bool IsPremium { get; init; }

        public GameObjectLink SkinPrefabLink { get; init; } = new();

        public Sprite? Icon { get; init; }

        /// <summary>Its rank within its type; higher is better.</summary>
        public int GunLevel { get; init; }

        public bool AvailableInShop { get; init; } = true;

        public bool AvailableInEggs { get; init; }

        public bool DoubleHanded { get; init; }

        public GunHandleType GunHandleType { get; init; }

        public GunHandleInMenu GunHandleInMenu { get; init; }

        public string ShotSound { get; init; } = "";

        /// <summary>Worked out when first asked for, since that takes the model.</summary>
        public Lazy<PreviewPoses> Previews { get; init; } = new(() => default);

        public Vector3 Ui3dPosition => Previews.Value.Cell.Position;
        public Quaternion Ui3dRotation => Previews.Value.Cell.Rotation;
        public Vector3 Ui3dScale => Previews.Value.Cell.Scale;
        public Vector3 Ui3dPositionSquare => Previews.Value.Square.Position;
        public Quaternion Ui3dRotationSquare => Previews.Value.Square.Rotation;
        public Vector3 Ui3dScaleSquare => Previews.Value.Square.Scale;
        public Vector3 Ui3dPositionRotating => Previews.Value.Turntable.Position;
        public Quaternion Ui3dRotationRotating => Previews.Value.Turntable.Rotation;
        public Vector3 Ui3dScaleRotating => Previews.Value.Turntable.Scale;

        public Template Prefab => _skinPrefabCache ??= SkinPrefabLink.Require();

        public void Clear() => _skinPrefabCache = null;
    }
}
