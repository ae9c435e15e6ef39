/*
 * Describes each world as data and turns its stored links into assets on demand. A caller gets a
 * WorldInfo through Find or straight from Infos, then reads properties such as Background or
 * Skybox, each of which calls Load on its link at every read. No loaded asset is kept in a field
 * here, so a caller decides for itself whether to hold one. The order of Infos matters, because
 * GlobalSettings falls back to the entry at index 0.
 */
namespace Rotorwash.Game.Core;

/// <summary>The worlds that levels are played in. The first stands in for any that is unknown.</summary>
public sealed class WorldsConfig
{
    public const string ResourcePath = "Configs/WorldsConfig";

    public required IReadOnlyList<WorldInfo> Infos { get; init; }

    /// <summary>
    /// Compares ids exactly, case included, so "nightcity" does not find "NightCity". Gives null
    /// when none matches, and the earlier of two worlds that share an id.
    /// </summary>
    public WorldInfo? Find(string id) => Infos.FirstOrDefault(world => world.Id == id);

    /// <summary>The worlds that the rules know by name.</summary>
    public static class WorldId
    {
        public const string Cottages = "cottages";
        public const string NightCity = "NightCity";
        public const string SimpleLight = "Simple_light";
    }

    public sealed class WorldInfo
    {
        public required string Id { get; init; }

        public GameMode GameMode { get; init; }

        public Vector3 BackgroundOffset { get; init; }

        public Color FogColor { get; init; } = new(0.3037113f, 0.6483698f, 0.990566f);

        public float FogStart { get; init; } = 15f;

        public float FogEnd { get; init; } = 60f;

        public IReadOnlyList<TextAssetLink> Roofs { get; init; } = [];

        public bool IsSimpleFurniture { get; init; }

        public GameObjectLink BackgroundLink { get; init; } = new();
        public SkyLink SkyboxLink { get; init; } = new();
        public MaterialLink ArchitectureMaterialLink { get; init; } = new();
        public MaterialLink GlassMaterialLink { get; init; } = new();
        public GameObjectLink FacadeLink { get; init; } = new();
        public GameObjectLink FacadeCornerLink { get; init; } = new();

        // The colours of each kind of character in this world
        public TextureLink SimpleTerrorist { get; init; } = new();
        public TextureLink ArmoredTerrorist { get; init; } = new();
        public TextureLink HeroicTerrorist { get; init; } = new();
        public TextureLink HostageTerrorist { get; init; } = new();
        public TextureLink HostageGirlTerrorist { get; init; } = new();

        public Template? Background => BackgroundLink.Load();
        public Sky? Skybox => SkyboxLink.Load();
        public Material? ArchitecturePalette => ArchitectureMaterialLink.Load();
        public Material? GlassMaterial => GlassMaterialLink.Load();
        public Template? Facade => FacadeLink.Load();
        public Template? FacadeCorner => FacadeCornerLink.Load();

        /// <summary>
        /// Draws anew at each read, so two reads may give different roofs. Keep the result where
        /// the same roof is needed twice.
        /// </summary>
        public TextAssetLink RandomRoof => Rng.Shared.Pick(Roofs);

        /// <summary>
        /// A type without an arm of its own throws, so a new HealthType that reaches this method
        /// needs both a link and an arm.
        /// </summary>
        public Texture? GetKillableTexture(HealthType type) => (type switch
        {
            HealthType.Simple => SimpleTerrorist,
            HealthType.Armored => ArmoredTerrorist,
            HealthType.Heroic => HeroicTerrorist,
            HealthType.Hostage => HostageTerrorist,
            HealthType.HostageGirl => HostageGirlTerrorist,
            _ => throw new ArgumentException($"No death material for type: {type}"),
        }).Load();
    }
}
