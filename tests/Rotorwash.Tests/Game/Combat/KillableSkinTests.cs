/*
 * Checks which skin an enemy wears and how each skin behaves when its wearer dies. The choice
 * hangs on global settings, so every test sets those first and spawns afterwards. Shown then lists
 * the renderers that are visible, and the tests read names, meshes and surfaces from it. Plain
 * enemies can change their looks, armour does not, and bosses have a config of their own.
 */
using Rotorwash.Content;
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Tests;

public sealed class KillableSkinTests : CharacterTest
{
    /// <summary>
    /// Lasts two seconds, so the fill should be half way after one.
    /// </summary>
    private static readonly PlayerBulletEffect Dissolving = new()
    {
        IsCustomDeath = true,
        DeathTime = 2f,
        _simpleMaterial = new Material { FillStyle = FillStyle.Dissolve },
    };

    /// <summary>
    /// The sources are asked in the order forced, bonus level, world, fallback, and the first
    /// usable name wins. An empty name passes the question on, but "default" in the world's setting
    /// is an answer: it gives the plain look, and the robot behind it is not reached.
    /// </summary>
    [Theory]
    [InlineData(TerroristSkinType.Scarface, "alien", "zombie", "robot", "Scarface head")]
    [InlineData(TerroristSkinType.Default, "alien", "zombie", "robot", "Alien head")]
    [InlineData(TerroristSkinType.Default, "Ranger", "zombie", "robot", "Zombie head")] // a bonus level cannot name an outfit
    [InlineData(TerroristSkinType.Default, "", "", "christmas", "Christmas head")]
    [InlineData(TerroristSkinType.Default, "", "default", "robot", null)]
    [InlineData(TerroristSkinType.Default, "", "", "", null)]
    public void An_ordinary_enemy_wears_the_first_skin_that_is_named_and_armour_never_changes(
        TerroristSkinType forced, string bonus, string world, string fallback, string? head)
    {
        Var.CurrentLevel = Settings.first_world_switch;
        (GlobalSettings.TerroristSkinType, GlobalSettings.BonusLevelTerroristSkin) = (forced, bonus);
        (Settings.world_terrorist_skin, Settings.default_terrorist_skin) = (world, fallback);

        // The plain figure has no separate head in front, so its first visible part is the body.
        Assert.Equal(head ?? "Body", Shown(Spawn())[0].SceneObject.Name);
        Assert.IsType<DefaultKillableSkin>(Spawn("EnemyArmored").Skin);
    }

    [Fact]
    public void A_live_event_overrides_every_other_choice()
    {
        ScreenManager.SetMapping(Resources.Require<UIPrefabMapping>(UIPrefabMapping.ResourcePath));
        GameplayScene.Screens(new SceneObject("Screens"), withPraise: false);
        (Var.CurrentLevel, Var.IsEventPlayActive) = (5, true);
        // The event is brought up to date and started before the spawn. Burger is forced as well,
        // to show that even this strongest setting gives way.
        EventManager.Instance.UpdateEventsState();
        EventManager.Instance.StartWaitingEvent();
        GlobalSettings.TerroristSkinType = TerroristSkinType.Burger;

        Assert.IsType<ChristmasZombieKillableSkin>(Spawn().Skin);
    }

    [Fact]
    public void Every_kind_of_skin_shows_three_bound_parts_and_can_die()
    {
        // Goes through the enum itself, so a new member is tested without a change here. Default
        // is left out, as it adds no parts.
        foreach (TerroristSkinType type in Enum.GetValues<TerroristSkinType>().Except([TerroristSkinType.Default]))
        {
            GlobalSettings.TerroristSkinType = type;
            Enemy enemy = Spawn();

            // A part counts only if its first bone lies under the enemy's own skin root; one bound
            // to another skeleton would not follow the figure.
            Assert.Equal(3, Shown(enemy).Count(part => part.Bones.Length > 0 && part.Bones[0].IsWithin(enemy._skinRoot)));
            Hit(enemy, damage: 1, enemy._headCollider);
            // Hits the corpse, so a skin must bear this too after its head has been shot.
            Hit(enemy, damage: 1);
            enemy.SceneObject.DestroyNow();
        }
    }

    /// <summary>
    /// Unlike a bonus level, a world may name an outfit. Forcing the plain look replaces Ranger
    /// with Player Bond.
    /// </summary>
    [Theory]
    [InlineData(0, "Ranger")]
    [InlineData(1, "Player Bond")]
    public void A_world_can_dress_enemies_from_the_wardrobe_unless_the_plain_look_is_forced(int forceSimpleBond, string set)
    {
        Var.CurrentLevel = Settings.first_world_switch;
        (Settings.world_terrorist_skin, Settings.force_simple_bond) = ("Ranger", forceSimpleBond);

        // Index 1 is the body, as the head comes first in the list.
        Assert.Equal(GlobalSettings.GetCharactersConfig().GetSkinInfo(SkinType.Body, set)!.Prefab.Name, Shown(Spawn())[1].SceneObject.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_head_shot_does_not_throw_a_creature_and_takes_its_head_only_where_blood_is_allowed(bool blood)
    {
        (GlobalSettings.TerroristSkinType, GlobalSettings.BloodEnabled) = (TerroristSkinType.Alien, blood);
        Enemy alien = Spawn();
        // The skin adds its own collider beside the enemy's on the head. Single fails the test if
        // there is not exactly one such collider.
        Collider skull = alien.HeadRigidBody.FindAllInChildren<Collider>().Single(collider => collider != alien._headCollider);
        Assert.Equal((false, true), (alien.IsSolidCollider(skull), alien.IsSolidCollider(alien._bodyCollider)));

        Hit(alien, damage: 1, skull);

        Assert.Equal(Vector3.Zero, alien.HeadRigidBody.Velocity);
        // With blood the head disappears, leaving two parts of three, and its collider is switched
        // off. Without blood both remain.
        Assert.Equal((blood ? 2 : 3, !blood), (Shown(alien).Count, skull.Enabled));
        // The fountain must hang on this enemy's head, so that it follows the body as it falls.
        Assert.Equal(blood, InUse(PoolItemType.AlienHeadFountain).Any(gush => gush.Transform.Parent == alien.HeadRigidBody.Transform));
    }

    [Theory]
    [InlineData(TerroristSkinType.Default)]
    [InlineData(TerroristSkinType.Robot)]
    public void A_dissolve_keeps_the_colours_and_runs_in_real_time(TerroristSkinType type)
    {
        GlobalSettings.TerroristSkinType = type;
        Enemy enemy = Spawn();
        // Read before the hit, because the dissolve swaps the material and must carry the texture
        // over.
        Texture? colours = Shown(enemy)[0].Surface.Texture;
        // By game time only 0.2 seconds would pass in the next second, a fill of 0.1 and not the
        // 0.5 expected below.
        GameTime.Scale = 0.2f;

        Hit(enemy, damage: 1, effects: Dissolving);
        Run(1f);
        Assert.All(Shown(enemy), part =>
        {
            Assert.Equal((FillStyle.Dissolve, colours), (part.Material.FillStyle, part.Surface.Texture));
            Assert.Equal(0.5f, part.Surface.Fill, 0.02f);
        });

        // Three seconds in all, one more than the dissolve takes, so the fill must stop at 1.
        Run(2f);
        Assert.All(Shown(enemy), part => Assert.Equal(1f, part.Surface.Fill, 0.02f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dissolve_ends_with_its_parts(bool wholeCharacter)
    {
        GlobalSettings.TerroristSkinType = TerroristSkinType.Zombie;
        Enemy enemy = Spawn();
        // Taken before the hit, since the part can no longer be found through the enemy once the
        // skin or the whole figure is gone.
        Renderer part = Shown(enemy)[0];
        Hit(enemy, damage: 1, effects: Dissolving);

        (wholeCharacter ? enemy.SceneObject.DestroyNow : (Action)enemy.Skin.DeInit)();
        Run(1f);

        // A dissolve still running would have reached 0.5 by now.
        Assert.InRange(part.Surface.Fill, 0f, 0.02f);
    }

    [Fact]
    public void Each_boss_skin_brings_its_size_weapons_and_poses()
    {
        // Reads the skins from the config, so a new entry is checked as soon as it is added.
        foreach (HeroicSkinConfig.SkinInfo skin in Resources.Require<HeroicSkinConfig>(HeroicSkinConfig.ResourcePath).Skins)
        {
            GlobalSettings.DebugHeroicSkin = skin.Name;
            Enemy boss = Spawn("EnemyBoss");

            Assert.Equal(skin.Name, Assert.Single(Shown(boss)).SceneObject.Name);
            // A boss who fights with both hands carries the same weapon twice.
            Assert.Equal(
                Enumerable.Repeat(skin.WeaponPrefab.Name, skin.IsDoubleHanded ? 2 : 1),
                boss.FindAllInChildren<WeaponData>().Select(weapon => weapon.SceneObject.Name));
            Assert.Equal((skin.Scale, skin.HealthBarPositionY), (boss.Transform.LocalScale.X, boss.HealthBarHeight));
            // The pose is picked by a blend value in steps of an eighth, so state 2 would be 0.25.
            Assert.Equal((int)skin.AimShootState / 8f, boss._animator.GetFloat("AimShootBlend"));
        }
    }

    /// <summary>
    /// A wrong name must not leave the boss without a figure: the default mesh is worn and the name
    /// is logged.
    /// </summary>
    [Fact]
    public void An_unknown_boss_skin_is_reported_and_the_default_one_worn()
    {
        GlobalSettings.DebugHeroicSkin = "nobody";

        Assert.Same(Figures.Boss.Whole, Assert.Single(Shown(Spawn("EnemyBoss"))).Mesh);
        ExpectLogged("Not found boss skin: nobody");
    }

    /// <summary>
    /// Parts that are switched off are left out, so a hidden plain body or a lost head does not
    /// count. Callers rely on the order, with the head first.
    /// </summary>
    private static List<SkinnedRenderer> Shown(Enemy enemy) =>
        enemy.FindAllInChildren<SkinnedRenderer>().FindAll(part => part.IsActiveAndEnabled);
}
