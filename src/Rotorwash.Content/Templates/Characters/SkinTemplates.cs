using Aim = Rotorwash.Game.Combat.EnemyAimShootState;
using Idle = Rotorwash.Game.Combat.EnemyIdleState;

namespace Rotorwash.Content;

/// <summary>The looks that an enemy can take instead of its own: creatures and costumes in three parts, and the bosses.</summary>
internal static class SkinTemplates
{
    /// <summary>On a figure of ordinary size: just over the tallest hat.</summary>
    private const float BossBarHeight = Skeleton.Height + 0.36f;

    public static void Register()
    {
        AddParts("Alien", Creatures.Alien);
        AddParts("Robot", Creatures.Robot);
        AddParts("Zombie", Creatures.Zombie);
        AddParts("Christmas", Creatures.ChristmasZombie);
        AddParts("Smith", Costumes.Blacksmith);
        AddParts("Scarface", Costumes.Punk);
        AddParts("Snowman", Costumes.Snowman);
        AddParts("Burger", Costumes.Burger);
        Resources.Register(HeroicSkinConfig.ResourcePath, () => new HeroicSkinConfig
        {
            Skins =
            [
                Boss("pirate", Bosses.Pirate, 1f, EnemyWeapons.Flintlock, Idle.DoubleHanded, Aim.DoubleHanded),
                Boss("baron", Bosses.Baron, 1f, EnemyWeapons.DrumGun, Idle.Shotgun, Aim.Shotgun),
                Boss("viking", Bosses.Viking, 1.03f, EnemyWeapons.RotaryGun, Idle.StayMiniGun, Aim.StayMiniGun),
                Boss("professor", Bosses.Professor, 0.96f, EnemyWeapons.CoilRifle, Idle.StayAutomate, Aim.StayAutomate),
            ],
        });
    }

    /// <summary>Makes the object a part that any skeleton can wear.</summary>
    private static void Wearable(SceneObject root, Mesh mesh, Material material) =>
        root.Add(new CharacterSkinLink { _renderer = root.Add(new SkinnedRenderer { Mesh = mesh, Material = material }) });

    private static void AddParts(string kind, Figure figure)
    {
        Func<Mesh>[] meshes = [() => figure.Head, () => figure.Body, () => figure.Legs];
        foreach ((string path, Func<Mesh> mesh) in SkinParts.PathsOf(kind).Zip(meshes))
        {
            Resources.RegisterTemplate(path, root => Wearable(root, mesh(), figure.Material));
        }
    }

    // The scale comes on top of the boss's own. The mark is his child and grows with him; the bar is not.
    private static HeroicSkinConfig.SkinInfo Boss(
        string name, Figure figure, float scale, Template weapon, Idle idle, Aim aim) => new()
        {
            Name = name,
            SkinPrefab = new Template(name, root => Wearable(root, figure.Whole, figure.Material)),
            WeaponPrefab = weapon,
            IsDoubleHanded = aim == Aim.DoubleHanded,
            IdleState = idle,
            AimShootState = aim,
            AfterShootState = idle,
            Scale = scale,
            HealthBarPositionY = BossBarHeight * CharacterTemplates.BossScale * scale,
            ExclamationPositionY = BossBarHeight * CharacterTemplates.BossScale - CharacterSigns.BarRoom,
        };
}
