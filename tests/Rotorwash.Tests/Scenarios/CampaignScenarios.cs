/*
 * Plays long stretches of the campaign by autopilot and checks the authored level data behind it.
 * A scenario launches the game, from a saved game or without one, lets Pilot drive it to a screen
 * or a number of wins, and then asserts on Pilot's attempts, on Lookout's findings or on the state
 * in Var. The manner of play differs: at the highest speed, with the seeded reflexes of a person,
 * or holding fire. The last scenario plays no level; it goes as far as the menu and reads the
 * tables there.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class CampaignScenarios : ScenarioTest
{
    /// <summary>
    /// Highest level that an authored entry may name. The holding-fire scenario ends its first run
    /// on the same level (5 + 96 - 1 = 100), so the two numbers belong together.
    /// </summary>
    private const int LastAuthoredLevel = 100;

    [Theory]
    [InlineData("default")]
    [InlineData("cottages")]
    public void Every_room_is_won_at_the_highest_speed_with_the_first_gun(string world)
    {
        var course = new RoomCourse(world, RoomCourse.Speeds.Max());
        Launch(course.Save());
        Pilot.Win(course.Levels.Length);
        // Reaching the number of wins is not enough: one lost attempt on the way fails here, and
        // the message shows which.
        Assert.All(Pilot.Attempts, attempt => Assert.True(attempt.Outcome == Outcome.Won, $"{attempt}"));
    }

    // A phone held upright has the narrowest lens, a tablet a wider one, and a landscape window shows the most of the street.
    [Theory]
    [InlineData("default", 540, 960)]
    [InlineData("default", 768, 1024)]
    [InlineData("default", 1280, 720)]
    [InlineData("street", 540, 960)]
    [InlineData("street", 768, 1024)]
    [InlineData("street", 1280, 720)]
    [InlineData("cottages", 540, 960)]
    [InlineData("cottages", 768, 1024)]
    [InlineData("cottages", 1280, 720)]
    public void Every_enemy_is_seen_whole_as_he_fires_in_every_window(string world, int width, int height)
    {
        RoomCourse course = Lookout.Course(world, RoomCourse.Speeds.Max());
        Launch(Lookout.Save(course), options => options with { Size = (width, height) });
        var lookout = new Lookout(Game);
        lookout.Guide(Pilot);
        Pilot.Win(course.Levels.Length);
        Assert.True(lookout.Faults.Count == 0, string.Join('\n', lookout.Faults));
        // Without an attack there could be no fault either, so an empty list alone would prove
        // nothing. The count is a total over the course, not a check of each level.
        Assert.True(lookout.Attacks >= course.Levels.Length, $"Only {lookout.Attacks} attacks in {course}.");
    }

    [Fact]
    public void A_person_passes_the_lessons_and_can_afford_a_gun_at_the_first_shop()
    {
        Launch();
        Pilot.Reflexes = new Reflexes(seed: 1);
        Pilot.PlayTo<WinQuickShop>();
        Assert.Equal(0, Pilot.Lost);
        // The lower bound of 1 rejects a gun that costs nothing, the upper bound one that is
        // dearer than the coins in hand.
        Assert.InRange(WeaponCostConfigs.Instance.GetCost(GunShopResolver.GetShopSlots()[0].Name), 1, Var.Coins);
    }

    // A skip after every loss walks on through the levels.
    [Theory]
    [InlineData(5, 96)] // the authored campaign: the tower, the cottages, hostages, missions turned down, armour and bosses
    [InlineData(101, 10)] // drawn from the lists, after it
    public void Holding_fire_without_a_shield_loses_every_level_after_the_lessons(int first, int levels)
    {
        Launch(SavedGame.AtLevel(first).Setting("gameovers_before_skip_button", 0));
        Pilot.HoldsFire = true;
        for (int level = first; level < first + levels; level++)
        {
            LoseScreen lose = Pilot.PlayTo<LoseScreen>();
            Assert.Equal((level, 0, Outcome.Shot), (Var.CurrentLevel, Var.ShieldBoosterCount, Pilot.Attempts[^1].Outcome));
            Game.Click(lose._skipButton.Button);
            // The next round must not begin before the menu is back, or it could find the lose
            // screen of this one again.
            Game.WaitFor<MainMenu>();
        }

        Assert.Equal(levels, Pilot.Lost);
    }

    [Fact]
    public void The_street_mission_is_fatal_if_ignored_and_leaves_a_person_time_at_every_building()
    {
        Launch(SavedGame.AtLevel(8));
        Game.Click(Pilot.PlayTo<BonusLevelOffer>()._rewardButton.Button);
        Game.WaitUntil(() => SceneLinks.LevelController is { IsGameStarted: true }, "the mission");
        Assert.Equal(("street", "Railgun"), (Var.CurrentWorld, GlobalSettings.GetWeaponInUse().Name));
        // Pilot is not called between the start and this wait, so nobody shoots back and the
        // mission runs to its loss.
        Game.WaitFor<LoseScreen>();
        Assert.Equal(1, Var.StartFromChunk);

        Pilot.ReachMenu();
        Pilot.Reflexes = new Reflexes(seed: 1);
        Pilot.Win(1);
        // The one loss is the ignored run above, so the attempt with a person's reflexes was won
        // at the first try, and the world is back from the street.
        Assert.Equal((1, "default"), (Pilot.Lost, Var.CurrentWorld));
    }

    [Fact]
    public void The_authored_levels_name_only_what_exists_and_fits_their_world()
    {
        Launch();
        Pilot.ReachMenu();
        var levels = JsonHelper.ReadTable<OverriddenLevelsConfig.OverriddenLevel>(RemoteConfigWrapper.OverriddenLevels, "", "");
        // Assert.All passes on an empty table, so the table is checked for entries first.
        Assert.NotEmpty(levels);
        Assert.All(levels, level =>
        {
            Assert.InRange(level.level, 1, LastAuthoredLevel);
            Assert.All(level.chunks!, chunk =>
            {
                PatternsConfig.LinkToChunk(chunk).Require();
                // The comparison works both ways: a cottages level may hold only cottage chunks,
                // and a level of another world none.
                Assert.Equal(level.world == "cottages", chunk.Contains("Cottage", StringComparison.Ordinal));
            });
            if (level.bonuslevel.Length > 0)
            {
                CheckMission(Assert.IsType<BonusLevel>(LevelController.GetBonusLevel(level.level)), level.level, level.world);
            }
        });
    }

    private static void CheckMission(BonusLevel mission, int level, string world)
    {
        Assert.True(level % MoneyPlate.DiamondLevelPeriod != 0, "The level pays diamonds, and not the coins that were offered.");
        // A mission may name a world only where its level names none, and that world must exist. A
        // mission in "street" on a level in "cottages" fails.
        Assert.True(mission.world.Length == 0 || (world.Length == 0 && GlobalSettings.worldsConfig.Find(mission.world) is not null));
        Assert.Contains(GlobalSettings.GetWeaponInfos(), gun => gun.Name == mission.weaponname);
        // A title that comes back unchanged from the lookup counts as one without a text.
        Assert.NotEqual(mission.title, LocalisedString.GetLocalisedString(mission.title));
        Resources.Require<Sprite>(BonusLevelOffer.PictureFolder + mission.image);
    }
}
