/*
 * Turns one table of weapons into the shop's catalogue and a template for each gun. Register is
 * the way in: it registers the shooting settings, the catalogue and the templates under their
 * resource paths, then lets ShotEffects and Projectiles register theirs. A row says how a gun
 * looks and sounds, and Numbers supplies its figures, joined by name. From the two,
 * Weapon.Describe makes the catalogue entry and Weapon.Build assembles the object.
 */
using static Rotorwash.Game.Core.PoolItemType;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;
using static Rotorwash.Game.Core.WeaponCustomizationConfig.GunType;

namespace Rotorwash.Content;

/// <summary>
/// The player's weapons. A new one needs a row here and one of the same name in Configs/weapons.json, in
/// Configs/weapons_cost.json and, as "gun_" and the name, in Strings/guns.json.
/// </summary>
internal static class Armoury
{
    /// <summary>
    /// Refers to an id in the numbers file, which Describe copies into the entry, and not to a
    /// place in the table below.
    /// </summary>
    private const int FirstWeaponId = 1;
    private const string NumbersPath = "Configs/weapons";
    /// <summary>
    /// Besides the grip, this value picks the GunUp pose in the menu and shrinks the gun's previews
    /// to 0.8 of their usual scale. Rows that set no Hold get the rifle's.
    /// </summary>
    private const GunHandleType OneHand = GunHandleType.Pistol;
    private const GunHandleType OnShoulder = GunHandleType.Rocket;

    /// <summary>
    /// Through the static usings, a bare name in the second column is a GunType, and those in the
    /// fourth and fifth are PoolItemTypes. The type does more than pick a ladder: Crossbow also
    /// changes how the punch is shared out, even for the nail gun, which has no Bow. Build looks at
    /// Toy before Bow, so a row with both would get only the toy. Names must be unique, since each
    /// makes a resource path.
    /// </summary>
    private static readonly Weapon[] Weapons =
    [
        new("Pistol", Pistol, Guns.Pistol, PlayerPistolBullet, PlayerPistolShootEffect) { Hold = OneHand, EjectsShells = true },
        new("Revolver", Pistol, Guns.Revolver, BulletPistol01, PlayerPistolShootEffect, "ShotRevolver") { Hold = OneHand },
        new("Duellists", Pistol, Guns.Duellist, BulletPistol02, PlayerPistolShootEffect, "ShotDuellists")
        {
            Hold = OneHand, IsPair = true, EjectsShells = true,
        },
        new("HandCannon", Pistol, Guns.HandCannon, SuperBullet, PlayerShotgunShootEffect, "ShotCannon")
        {
            Hold = OneHand, EjectsShells = true,
        },

        new("Hornet", Smg, Guns.Hornet, BulletSMG01, PlayerPistolShootEffect, "ShotSmg") { Hold = OneHand, EjectsShells = true },
        new("Vipers", Smg, Guns.Viper, BulletSMG02, PlayerPistolShootEffect, "ShotSilenced")
        {
            Hold = OneHand, IsPair = true, EjectsShells = true,
        },

        new("Ranger", Automate, Guns.Ranger, BulletRifle01, PlayerRifleShootEffect) { EjectsShells = true },
        new("Commando", Automate, Guns.Commando, BulletRifle02, PlayerRifleShootEffect, "ShotCarbine") { EjectsShells = true },
        new("Minigun", Automate, Guns.Minigun, BulletRifle03, PlayerRifleShootEffect, "ShotMinigun") { EjectsShells = true },

        new("Farmhand", Shotgun, Guns.Farmhand, PlayerShotgunBullet, PlayerShotgunShootEffect, "ShotBoomstick"),
        new("Breacher", Shotgun, Guns.Breacher, BulletShotgun01, PlayerShotgunShootEffect) { EjectsShells = true },
        new("Thunder", Shotgun, Guns.Thunder, SuperBulletShotgun, PlayerShotgunShootEffect, "ShotThunder") { EjectsShells = true },

        new("Zapper", Laser, Gadgets.Zapper, PlayerLaserBullet, PlayerLaserShootEffect) { Hold = OneHand },
        new("Railgun", Laser, Gadgets.Railgun, PlayerLaser2Bullet, PlayerLaser2ShootEffect, "ShotRail"),
        new("PlasmaCannon", Laser, Gadgets.PlasmaCannon, PlayerLaser3Bullet, PlayerLaser3ShootEffect, "ShotPlasma"),

        new("Bazooka", Rocket, Guns.Bazooka, BulletRocketLauncher, PlayerRocketShootEffect) { Hold = OnShoulder },
        new("Hydra", Rocket, Guns.Hydra, BulletRocketLauncher2, PlayerRocketShootEffect, "ShotSalvo") { Hold = OnShoulder },
        new("Thumper", Grenade, Guns.Thumper, BulletGrenade0, GrenadeGunMuzzleFlare),
        new("Carousel", Grenade, Guns.Carousel, BulletGrenade1, GrenadeGunMuzzleFlare, "ShotCarousel"),

        new("Crossbow", Crossbow, Gadgets.Crossbow, BulletCrossbowBolt01, CatGunMuzzleFlare, "ShotBow")
        {
            Bow = Gadgets.Bow(Palette.Leaf, 0.3f),
        },
        new("NailGun", Crossbow, Gadgets.NailGun, BulletNail, CatGunMuzzleFlare, "ShotNail") { Hold = OneHand },
        new("Ballista", Crossbow, Gadgets.Ballista, BulletStake, CatGunMuzzleFlare, "ShotBallista")
        {
            Bow = Gadgets.Bow(Palette.Silver, 0.4f),
        },

        // The toys for sale stand on ordinary ladders. On that of the egg guns, one egg would outrank them and end their offers.
        new("CatGun", Grenade, ToyGuns.CatGun, BulletCat, CatGunMuzzleFlare, "ShotCork") { Hold = OnShoulder, Toy = Toys.Cat },
        new("SheepGun", Laser, ToyGuns.SheepGun, BulletOvtsevatel, OvtsevatelMuzzleFlare, "ShotSpell"),
        new("FunGun", Smg, ToyGuns.FunGun, BulletColorBall, ColorGunMuzzleFlare, "ShotBubble"),

        new("DogGun", Special, ToyGuns.DogGun, xiaoGou, CatGunMuzzleFlare, "ShotBark") { Toy = Toys.Dog },
        new("PlungerGun", Special, ToyGuns.PlungerGun, DaBian, CatGunMuzzleFlare, "ShotRaspberry") { Toy = Toys.Dollop },
        new("ChickGun", Special, ToyGuns.ChickGun, xiaoJi, CatGunMuzzleFlare, "ShotCheep") { Hold = OneHand, Toy = Toys.Chick },
        new("ScreamGun", Special, ToyGuns.ScreamGun, JianJiaoJi, CatGunMuzzleFlare, "ShotScream"),
        new("FireGun", Special, ToyGuns.FireGun, fireBullet, PlayerRocketShootEffect, "ShotFlame"),
        new("WaterGun", Special, ToyGuns.WaterGun, waterBullet, CatGunMuzzleFlare, "ShotSquirt"),
        new("DuckGun", Special, ToyGuns.DuckGun, duckBullet, CatGunMuzzleFlare, "ShotQuack") { Toy = Toys.Duck },
        new("FootballGun", Special, ToyGuns.FootballGun, footballBullet, CatGunMuzzleFlare, "ShotKick") { Toy = Toys.Football },
        new("CoinGun", Special, ToyGuns.CoinGun, yuanbaoBullet, OvtsevatelMuzzleFlare, "ShotCoin") { Hold = OneHand },
        new("IceCreamGun", Special, ToyGuns.IceCreamGun, icecreamBullet, ColorGunMuzzleFlare, "ShotScoop")
        {
            Hold = OneHand, Toy = Toys.Scoops,
        },
    ];

    /// <summary>
    /// Parsed on first use and then kept. Two rows of one name in the file make ToDictionary throw,
    /// and a weapon without a row makes the lookup throw. As the catalogue describes all weapons in
    /// one go, a single missing row stops the whole of it. Rows that no weapon asks for do no harm.
    /// </summary>
    private static Dictionary<string, WeaponNumbers> Numbers => field ??=
        JsonHelper.Parse<WeaponNumbers[]>(Resources.Require<TextAsset>(NumbersPath).Text).ToDictionary(row => row.name);

    public static void Register()
    {
        Resources.Register(ShootModeConfig.ResourcePath, ShootMode);
        // The bare ResourcePath is that of WeaponCustomizationConfig. False sorts before true, so
        // guns for sale come first by level and egg guns follow: sale levels 3 and 1 with an egg
        // gun of level 2 give 1, 3, 2. Equal keys keep the table's order, because OrderBy is
        // stable.
        Resources.Register(ResourcePath, () => new WeaponCustomizationConfig
        {
            DefaultSkinId = FirstWeaponId,
            SkinInfos = [.. Weapons.Select(weapon => weapon.Describe(Numbers[weapon.Name]))
                .OrderBy(gun => (gun.AvailableInEggs, gun.GunLevel))],
        });
        foreach (Weapon weapon in Weapons)
        {
            // This is the same path that Describe puts into SkinPrefabLink, which is how a
            // catalogue entry leads to its template. Each pass has its own loop variable, so each
            // factory keeps its own weapon.
            Resources.RegisterTemplate(weapon.ResourcePath, root => weapon.Build(root, Numbers[weapon.Name]));
        }

        ShotEffects.Register();
        Projectiles.Register();
    }

    // There is no delay between the tap and the bullet: slow motion would stretch even a short one into lag.
    private static ShootModeConfig ShootMode() => new()
    {
        BallSpeed = 50f,
        ShootAnimationDelay = 0.04f,
        ShootAnimationWaitTime = 0.35f,
        ShootAnimationResetTime = 0.4f,
        ScreenShootRect = new Vector4(0.5f, 0.5f, 0.5f, 0.39f),
        ScreenShootRadius = 0.018f,
    };
}
