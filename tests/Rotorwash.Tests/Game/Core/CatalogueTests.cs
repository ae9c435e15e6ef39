/*
 * Checks the choices the game makes from its catalogues and settings: which skin, gun or world
 * applies, how the difficulty moves, which performance tier holds and which object the pool hands
 * out. The constructor loads characters and worlds from resources but installs six made-up guns,
 * so that the expected ids can be worked out from type and level. Tests then set stored values or
 * remote settings, call one rule and compare its result, or what it stored in Var. Settings must
 * be in place before the call that reads them.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;
using Weapon = Rotorwash.Game.Core.WeaponCustomizationConfig.SkinInfo;

namespace Rotorwash.Tests;

public sealed class CatalogueTests : GameTest
{
    public CatalogueTests()
    {
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        GlobalSettings.SetWorldConfig(Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath));
        GlobalSettings.SetWeaponConfig(new WeaponCustomizationConfig
        {
            DefaultSkinId = 1,
            SkinInfos =
            [
                Gun(1, GunType.Pistol, 1), Gun(2, GunType.Pistol, 3), Gun(3, GunType.Shotgun, 2),
                Gun(4, GunType.Automate, 2), Gun(5, GunType.Automate, 3), Gun(6, GunType.Automate, 4),
            ],
        });
    }

    [Fact]
    public void An_unknown_id_grants_and_equips_the_default()
    {
        Var.WeaponSkinInfoId = Var.CharacterHeadSkinInfoId = Var.HelicopterSkinInfoId = 999;
        Settings.skin_default_head = 2;

        // These getters do the repair: each finds 999 unknown, falls back to 1, stores it as the
        // current id and adds it to the owned ones. The checks on Var below depend on their having
        // run.
        Assert.Equal([1, 1, 1], [GlobalSettings.GetCurrentWeaponSkinInfo().Id, GlobalSettings.GetCurrentHeadSkinInfo()
            .Id, GlobalSettings.GetCurrentHelicopterSkinInfo().Id]);
        Assert.Equal([1, 1, 1], [Var.WeaponSkinInfoId, Var.CharacterHeadSkinInfoId, Var.HelicopterSkinInfoId]);
        Assert.Equal([1, 1, 1], [.. Var.GetOwnedWeapons(), .. Var.GetOwnedCharacters(), .. Var.GetOwnedHelicopters()]);
        // The head default of 2 was not accepted either: it is reported by its key, and 1 applies.
        ExpectLogged("\"skin_default_head\"");
    }

    [Fact]
    public void In_the_base_a_part_goes_to_the_floor_and_not_to_the_player()
    {
        Assert.Throws<ArgumentException>(() => GlobalSettings.GetCharactersConfig().GetDefaultSkinId(SkinType.Gun));
        // Has to come before Select, because being in the base decides where the part goes.
        EnterEmptyBase();
        GlobalSettings.GetCharacterSkinInfo(9)!.Select();

        // The player's body id is still unset at -1, while part 9 turns up in the stored data of
        // room 1.
        Assert.Equal(-1, Var.CharacterBodySkinInfoId);
        Assert.Contains("[1,1,9,3,1]", Var.GetRoomDataById(1));
    }

    [Theory]
    [InlineData("1", "", new[] { 4 })]
    [InlineData("1,4", "", new[] { 3, 2 })]
    [InlineData("1,6", "3", new[] { 2 })]
    public void The_shop_offers_the_smallest_steps_up(string owned, string excluded, int[] expected)
    {
        Preferences.SetString("ownedWeapons", owned);
        Settings.excluded_wepons = excluded;
        // The order of slots counts too: with 1 and 4 owned, the level 2 shotgun comes before the
        // level 3 pistol. With 6 owned, the lesser automatics 4 and 5 are not offered.
        Assert.Equal(expected, GunShopResolver.GetShopSlots().Select(gun => gun.Id));
    }

    [Theory]
    [InlineData(25, "1", "", null)]
    [InlineData(26, "1", "Gun6", 6)] // the first from two steps up that has a store price
    [InlineData(26, "1", "", 4)] // none has: one step up
    [InlineData(26, "1,6", "Gun6", null)]
    [InlineData(27, "1", "", 3)] // the shotguns' turn
    public void The_trial_rotation_lends_a_better_gun(int level, string owned, string storePriced, int? expected)
    {
        Preferences.SetString("ownedWeapons", owned);
        // The doubled dollar sign makes double braces the placeholder and leaves single ones as
        // JSON. An empty name matches no gun, so then none has a store price.
        Settings.weapon_cost_config = $$"""{"config":[{"name":"{{storePriced}}","inappcost":"1"}]}""";
        // At level 26 it is the automatics' turn. From gun 1 at level 1, two steps up begins at
        // level 3: gun 5 has no store price, so 6 is lent. With 6 owned nothing better is left,
        // hence null.
        Assert.Equal(expected, GlobalSettings.GetBoosterWeaponSkinInfoByLevel(level)?.Id);
    }

    [Theory]
    [InlineData("cottages,10", 20, -1)]
    [InlineData("cottages,10", 41, 1)]
    [InlineData("cottages,10", 81, 0)]
    [InlineData("cuba,10,winter,25,default,9", 51, 0)]
    public void Worlds_rotate_in_tens_of_levels(string periods, int level, int expected)
    {
        Settings.world_switch_period_override = periods;
        // Level 20 still has no world of the rotation, shown as -1; by level 81 the first one has
        // come round again after the second at 41.
        Assert.Equal(expected, GlobalSettings.GetWorldIndex(level));
    }

    [Theory]
    [InlineData(GunType.Shotgun, 35f, 0.2f)]
    [InlineData(GunType.Shotgun, 45f, 0.6f)] // beyond the gun's bins the pistol's count
    [InlineData(GunType.Shotgun, 55f, 0.2f)] // beyond those too, the gun's last
    [InlineData(GunType.Laser, 55f, 0.6f)]
    public void A_lose_rate_comes_from_the_next_bin_up(GunType gun, float speed, float expected)
    {
        // The rows are out of order and the gun's name differs in case, and neither may matter.
        // For the shotgun at 35 the next bin up is 40, so 20 percent; at 45 it has none left, so
        // the pistol's 50 gives 60; at 55 its own highest bin, 40, gives 20 again.
        Settings.random_levels_loserates = """
            {"config":[{"gun_type":"Shotgun","speed_bin":40,"LR":20},{"gun_type":"shotgun","speed_bin":30,"LR":10},
                       {"gun_type":"pistol","speed_bin":50,"LR":60}]}
            """;
        Assert.Equal(expected, DifficultyConfig.GetLoseRate(500, gun, speed), 1e-5f);
    }

    [Fact]
    public void Without_any_table_a_loss_counts_as_all_but_unheard_of()
    {
        Settings.random_levels_loserates = """{"config":[]}""";
        Assert.Equal(0.005f, DifficultyConfig.GetLoseRate(500, GunType.Shotgun, 40f), 1e-6f);
    }

    [Theory]
    [InlineData(500, true, 41f)]
    [InlineData(500, false, 34f)]
    [InlineData(1, false, 40f)]
    public void The_speed_moves_by_how_unexpected_the_outcome_was(int level, bool isWin, float expected)
    {
        Settings.random_levels_loserates = """{"config":[{"gun_type":"pistol","speed_bin":50,"LR":25}]}""";
        AdaptiveDifficulty.AfterRegularLevel(level, isWin);
        // The speed starts at 40 with a lose rate of 0.25. A loss takes off the multiplier 8 times
        // the 0.75 chance of winning, which is 6 and gives 34; the likelier win adds just 1. At
        // level 1 a loss changes nothing.
        Assert.Equal(expected, Var.GameDifficultyValue);
    }

    [Fact]
    public void A_speed_range_of_one_value_holds_the_speed_and_takes_no_slow_motion_away()
    {
        (Settings.movement_speed_min, Settings.movement_speed_max, Settings.movement_speed_default) = (45f, 45f, 45f);
        AdaptiveDifficulty.AfterRegularLevel(500, isWin: true);
        // A range without width has no share to measure: 0 divided by 0 would be NaN, which this
        // comparison would refuse.
        Assert.Equal((45f, 0f), (Var.GameDifficultyValue, GlobalSettings.GetCurrentDecelerationCoefficient()));
    }

    [Fact]
    public void An_upside_down_speed_range_stores_no_speed_beyond_the_sound_one()
    {
        Settings.movement_speed_min = 1000f;
        AdaptiveDifficulty.AfterRegularLevel(500, isWin: true);
        // The minimum of 1000 is dropped for the built-in 30, so the stored speed keeps within 30
        // to 50.
        Assert.InRange(Var.GameDifficultyValue, 30f, 50f);
        ExpectLogged("Game setting \"movement_speed_min\" must not exceed \"movement_speed_max\" (50)");
    }

    [Theory]
    [InlineData(10, false, 42f)]
    [InlineData(10, true, 46f)]
    [InlineData(11, false, 46f)]
    public void Each_event_wave_has_its_floor(int eventLevel, bool isWin, float expected)
    {
        (Settings.event_min_difficulties, Var.NightCityEventLevel) = ("42,46,50", eventLevel);
        AdaptiveDifficulty.AfterEventLevel(isWin);
        // Event level 10 has the first floor, 42, and 11 the second, 46; a win at 10 already
        // stores the floor of the following wave.
        Assert.Equal(expected, Var.EventGameDifficultyValue);
    }

    [Fact]
    public void A_slow_first_level_moves_the_device_to_the_low_tier()
    {
        RuntimePerformance.SaveIPhoneConfig("iOS 13.3");
        RuntimePerformance.InitGlobalSettings();
        // Checked first, so that the false at the end is a change made by the slow level.
        Assert.True(GlobalSettings.GlassEnabled);

        RuntimePerformance.StartGame();
        for (int frame = 0; frame < 100; frame++)
        {
            // A hundred frames at 31 a second, a little over three seconds of play, make the level
            // slow; the verdict is read after EndGame.
            GameLoop.Step(1f / 31f);
            RuntimePerformance.UpdateGame();
        }

        RuntimePerformance.EndGame();
        Assert.Equal((0, 30, false), (Var.PerformanceConfig, GlobalSettings.PerformanceTargetFps, GlobalSettings.GlassEnabled));
    }

    [Fact]
    public void The_pool_hands_out_what_came_back_last_and_never_twice()
    {
        PoolManager.SetPoolConfig(Resources.Require<PoolConfig>(PoolConfig.ResourcePath));
        _ = new PoolManager();
        SceneObject first = PoolManager.SpawnObject(PoolItemType.BulletHit, new SceneObject("Wall").Transform)!;
        first.Get<IPoolItem>().ReturnToPool();
        // The second return must be ignored: an object held twice would be handed to two owners,
        // and the NotSame check below would fail.
        first.Get<IPoolItem>().ReturnToPool();

        // It was spawned under the wall, and returning it must undo that, or it would share the
        // wall's fate.
        Assert.Null(first.Transform.Parent);
        Assert.Same(first, PoolManager.SpawnObject(PoolItemType.BulletHit));
        Assert.NotSame(first, PoolManager.SpawnObject(PoolItemType.BulletHit));
        Assert.Null(PoolManager.SpawnObject(PoolItemType.None));
    }

    /// <summary>
    /// The trial rotation's price table refers to a gun by this name, such as Gun6.
    /// </summary>
    private static Weapon Gun(int id, GunType type, int level) => new() { Id = id, Name = $"Gun{id}", GunType = type, GunLevel = level };
}
