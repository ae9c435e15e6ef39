/*
 * Describes each world as one World object and, in Register, publishes them through the engine's
 * resources. The static fields hold settings and method references: a Scenery such as
 * Downtown.Build runs later, when World adds its scenery to a scene. Heavens fills in a sky's
 * colours, and the with block after it adds that world's light. Each field must keep holding one
 * shared object, because World caches recently built scenery in a dictionary keyed by the World
 * itself.
 */
using static Rotorwash.Game.Core.WorldsConfig;

namespace Rotorwash.Content;

/// <summary>
/// The seven worlds. Fights are mostly in the shade, so the ambient light is strong everywhere; at night it is the scenery that is
/// painted dark.
/// </summary>
internal static class Worlds
{
    /// <summary>
    /// The id becomes part of each resource path, as in Worlds/default/Sky, so no two worlds may
    /// share one. With no mode given, the world gets GameMode.AroundTower. Enemies, Elite and
    /// Hostages are left empty, so the figures are recoloured with no changes.
    /// </summary>
    public static readonly World Noon = new("default")
    {
        Sky = Heavens(zenith: 0x2A84EC, horizon: 0xBFE4FB, clouds: 0xFFFFFF, cover: 0.45f) with
        {
            SunLight = new(0.42f, 0.37f, 0.28f),
            SkyLight = new(0.75f, 0.79f, 0.87f),
            BounceLight = new(0.76f, 0.76f, 0.81f),
        },
        Fog = (45f, 220f),
        Architecture = Architecture.Of(wall: 0xE9EDF2, trim: 0xFFFFFF, accent: 0x2F8BE6, floor: 0xD9CDB8, roof: 0x9BA7B8, window: 0x7CC8F5),
        Facade = Facade.Concrete,
        Roofs = [Roofs.Landing, Roofs.Garden],
        Scenery = Downtown.Build,
    };

    /// <summary>
    /// The sun's direction is typed by eye and then brought to length 1: (-0.6, -0.58, 0.55) is
    /// about 0.999 long. Worlds that don't set it keep the direction that Sky starts with.
    /// </summary>
    private static readonly World Cuba = new("cuba")
    {
        Sky = Heavens(zenith: 0x35AEDC, horizon: 0xFFE9BC, clouds: 0xFFFAEC, cover: 0.3f) with
        {
            SunDirection = new Vector3(-0.6f, -0.58f, 0.55f).Normalized,
            SunLight = new(0.5f, 0.42f, 0.26f),
            SkyLight = new(0.76f, 0.75f, 0.78f),
            BounceLight = new(0.8f, 0.72f, 0.64f),
        },
        Fog = (70f, 330f),
        Architecture = Architecture.Of(wall: 0xFFDF9E, trim: 0xFFF8E8, accent: 0x25B7B0, floor: 0xEBC9A0, roof: 0xDD8050, window: 0x86DDE0),
        Facade = Facade.Stucco,
        Roofs = [Roofs.Terrace, Roofs.Mission],
        Scenery = Seaside.Build,
        Enemies = [(Swatch.Shoes, Palette.Cream), (Swatch.Trim, Palette.Gold)],
        Elite = [(Swatch.Accent, Palette.Orange)],
        Hostages = [(Swatch.Top, Palette.Cream), (Swatch.Legs, Palette.Mint), (Swatch.Hair, Palette.DarkWood)],
    };

    /// <summary>
    /// Elite goes to both the armoured figure and the boss, so navy legs appear on both. Hostages
    /// likewise recolours both hostage figures, which means that a swatch listed there has to suit
    /// the two of them.
    /// </summary>
    private static readonly World Winter = new("winter")
    {
        Sky = Heavens(zenith: 0x8478DC, horizon: 0xE6DAF7, clouds: 0xFFF0F6, cover: 0.5f) with
        {
            SunDirection = new Vector3(-0.55f, -0.55f, 0.62f).Normalized,
            SunLight = new(0.38f, 0.34f, 0.22f),
            SkyLight = new(0.76f, 0.77f, 0.91f),
            BounceLight = new(0.74f, 0.72f, 0.84f),
        },
        Fog = (45f, 290f),
        Architecture = Architecture.Of(wall: 0xB9B4E0, trim: 0xF4F6FF, accent: 0x5F63B8, floor: 0xDDBF98, roof: 0xF1F5FF, window: 0xCFE6FF),
        Facade = Facade.Snowy,
        Roofs = [Roofs.Festive, Roofs.Chalet],
        Scenery = SnowTown.Build,
        Enemies = [(Swatch.Trim, Palette.White), (Swatch.Legs, Palette.Gunmetal)],
        Elite = [(Swatch.Legs, Palette.Navy)],
        Hostages = [(Swatch.Top, Palette.Cream), (Swatch.Legs, Palette.Butter), (Swatch.Accent, Palette.Teal)],
    };

    /// <summary>
    /// The lights stay close to the daytime ones: SkyLight is (0.7, 0.7, 0.88) here against (0.75,
    /// 0.79, 0.87) in Noon. The darkness has to come from the colours of the sky, the architecture
    /// and the scenery, so dimming the lights would darken the fight as well.
    /// </summary>
    public static readonly World Night = new(WorldId.NightCity)
    {
        Sky = Heavens(zenith: 0x0B0A2E, horizon: 0x4B2F92, clouds: 0x6A43AC, cover: 0.2f) with
        {
            SunLight = new(0.34f, 0.34f, 0.34f),
            SkyLight = new(0.7f, 0.7f, 0.88f),
            BounceLight = new(0.78f, 0.64f, 0.84f),
        },
        Fog = (55f, 225f),
        Architecture = Architecture.Of(wall: 0x8480CF, trim: 0x3A3680, accent: 0x35E4FF, floor: 0xA5A3D6, roof: 0x4A468F, window: 0x8FA8FF),
        Facade = Facade.Neon,
        Roofs = [Roofs.Hoarding, Roofs.Beacon],
        Scenery = NeonCity.Build,
        Enemies = [(Swatch.Top, Color.Hex(0xFF4538)), (Swatch.Trim, Palette.NeonCyan), (Swatch.Legs, Palette.Gunmetal)],
        Elite = [(Swatch.Accent, Palette.NeonPink)],
        Hostages = [(Swatch.Accent, Palette.NeonCyan)],
    };

    /// <summary>
    /// The mode is passed on to the catalogue entry. Countryside supplies this world's scenery and
    /// also the layout that Register publishes for CottagesConfig, so a change there can touch
    /// both.
    /// </summary>
    private static readonly World Meadows = new(WorldId.Cottages, GameMode.Cottages)
    {
        Sky = Heavens(zenith: 0x3A9BEE, horizon: 0xD8F2F0, clouds: 0xFFFFFF, cover: 0.55f) with
        {
            SunLight = new(0.42f, 0.37f, 0.28f),
            SkyLight = new(0.74f, 0.76f, 0.82f),
            BounceLight = new(0.84f, 0.81f, 0.73f),
        },
        Fog = (35f, 260f),
        Architecture = Architecture.Of(wall: 0xFFF0D0, trim: 0x96623A, accent: 0x3E9E8A, floor: 0xDDB078, roof: 0xC9733E, window: 0xA5DFF7),
        Facade = Facade.Timber,
        Roofs = [Roofs.Mill],
        Scenery = Countryside.Build,
        Enemies = [(Swatch.Trim, Palette.Copper), (Swatch.Shoes, Palette.DarkWood)],
        Elite = [(Swatch.Hair, Palette.Copper), (Swatch.Accent, Palette.Yellow)],
        Hostages = [(Swatch.Legs, Palette.Lilac), (Swatch.Hair, Palette.Copper)],
    };

    /// <summary>
    /// This fog begins and ends nearest of all the worlds, at 20 and 160. Its colour isn't set
    /// here, since World takes it from the sky's horizon, 0xFFB77E.
    /// </summary>
    private static readonly World Street = new("street", GameMode.BetweenBuildings)
    {
        Sky = Heavens(zenith: 0x7A55B8, horizon: 0xFFB77E, clouds: 0xFFC9C0, cover: 0.5f) with
        {
            SunDirection = new Vector3(-0.68f, -0.42f, 0.6f).Normalized,
            SunLight = new(0.48f, 0.37f, 0.2f),
            SkyLight = new(0.78f, 0.74f, 0.85f),
            BounceLight = new(0.78f, 0.7f, 0.75f),
        },
        Fog = (20f, 160f),
        Architecture = Architecture.Of(wall: 0xE3B892, trim: 0xFFF0D8, accent: 0x2C8C84, floor: 0xE0CBA8, roof: 0x6F6584, window: 0xFFE0B0),
        Facade = Facade.Brick,
        Roofs = [Roofs.Tenement, Roofs.TownHall],
        Scenery = HighStreet.Build,
        Enemies = [(Swatch.Trim, Palette.Gold), (Swatch.Shoes, Palette.White)],
        Elite = [(Swatch.Shoes, Palette.White)],
        Hostages = [(Swatch.Accent, Palette.Green)],
    };

    /// <summary>
    /// Shares Facade.Concrete with Noon, yet looks different, because World shows the facade's
    /// meshes in each world's own architecture material.
    /// </summary>
    private static readonly World Plain = new(WorldId.SimpleLight)
    {
        Sky = Heavens(zenith: 0xC3CDDA, horizon: 0xF3F5F8, clouds: 0xFFFFFF, cover: 0.25f) with
        {
            SunLight = new(0.3f, 0.29f, 0.26f),
            SkyLight = new(0.77f, 0.79f, 0.82f),
            BounceLight = new(0.76f, 0.77f, 0.8f),
        },
        Fog = (30f, 200f),
        Architecture = Architecture.Of(wall: 0xF7F8FA, trim: 0xD3D8DF, accent: 0x929BA8, floor: 0xE2E5EA, roof: 0xC2C8D1, window: 0xC9D8E6),
        Facade = Facade.Concrete,
        Roofs = [Roofs.Atrium],
        Scenery = PaperCity.Build,
        IsSimpleFurniture = true,
        Enemies = [(Swatch.Trim, Palette.Silver), (Swatch.Legs, Palette.Slate)],
        Elite = [(Swatch.Accent, Palette.White)],
        Hostages = [(Swatch.Top, Palette.Butter), (Swatch.Legs, Palette.SkyBlue)],
    };

    public static void Register()
    {
        // A world missing from this list gets neither resources nor a catalogue entry. The entries
        // in Infos keep this order.
        World[] worlds = [Noon, Cuba, Winter, Night, Meadows, Street, Plain];
        // World.Register does two jobs: it registers the recipes for the world's resources and
        // returns the entry that links to them. The entries are made at once, while skies,
        // materials and textures wait in their recipes.
        var catalogue = new WorldsConfig { Infos = Array.ConvertAll(worlds, world => world.Register()) };
        // The recipe hands out the catalogue built above, so running it again doesn't register the
        // worlds a second time.
        Resources.Register(WorldsConfig.ResourcePath, () => catalogue);
        Resources.Register(CottagesConfig.ResourcePath, () => Countryside.Layout);
    }

    /// <summary>
    /// The ground takes the horizon's colour, and World uses the same colour for the fog, so the
    /// three meet without a seam. Change the horizon through the parameter: setting Horizon in a
    /// with block would leave Ground at the old colour.
    /// </summary>
    private static Sky Heavens(int zenith, int horizon, int clouds, float cover) => new()
    {
        Zenith = Color.Hex(zenith),
        Horizon = Color.Hex(horizon),
        Ground = Color.Hex(horizon),
        Clouds = Color.Hex(clouds),
        CloudCover = cover,
    };
}
