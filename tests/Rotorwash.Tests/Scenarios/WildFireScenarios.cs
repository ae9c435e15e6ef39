/*
 * Plays fights with shots at random places and moments, and wins levels with each kind of gun.
 * ReachFightWith brings the game from the menu into a fight with a chosen gun. The seeded scenario
 * then fires by itself and watches that control returns to the player, before the autopilot
 * finishes the level. One seed drives both the dice and the game, so a failing run can be repeated
 * as long as the order of the draws is kept.
 */
using Rotorwash.Playtest;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Tests;

/// <summary>A player who fires at anything at any moment. Whatever he hits, the game must go on.</summary>
public sealed class WildFireScenarios : ScenarioTest
{
    private const float WildSeconds = 40f;
    private const float LongestKillCameraSeconds = 15f;
    private const int LastLessonLevel = 4;

    private static readonly string[] Worlds = ["default", "cottages", "street"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    public static TheoryData<GunType> GunTypes => [.. Enum.GetValues<GunType>()];

    /// <summary>
    /// Without a level controller the pattern does not match, so this is simply false between
    /// scenes.
    /// </summary>
    private static bool IsPlaying => SceneLinks.LevelController is { IsGameStarted: true };

    private static bool InKillCamera => KillCameraAnimator.IsAnimation || KillEnemyCameraAnimator.IsAnimation;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_order_of_shots_leaves_the_game_frozen(int seed)
    {
        var dice = new Rng(seed);
        // About seven runs in ten take place in the early levels with lessons, the others in later
        // levels with a forced world.
        SavedGame save = dice.Value() < 0.7f
            ? new SavedGame().Storing("level", dice.Range(1, LastLessonLevel + 1))
            : new SavedGame().Storing("level", dice.Range(101, 111)).Setting("force_world", dice.Pick(Worlds));
        // These settings are there to let kill cameras come as often as possible, since they are
        // what takes the gun away.
        save.Storing("shield_booster_count", dice.Range(0, 4)).Setting("killcam_pause_active", 0).Setting("killcam_min_chunks", 0);
        Launch(save, options => options with { Seed = seed });
        ReachFightWith(dice.Pick);

        // Drawn once for a run, so that some runs fire in rapid bursts and others leave long gaps
        // between shots.
        int patience = dice.Pick([3, 12, 90]);
        // Real time is used because game time can stand still, and a freeze could then never be
        // measured.
        double end = GameTime.RealNow + WildSeconds, lastFree = GameTime.RealNow;
        while (IsPlaying && GameTime.RealNow < end)
        {
            FireAtAnything(dice);
            Game.Step(dice.Range(0, patience));
            if (Driver.Shown<TutorialMessage>() is { } lesson && dice.Value() < 0.3f)
            {
                Game.Wait(dice.Range(0f, 2f));
                Game.Tap(lesson.tutorialPositionAnchor.ScreenBox.Center);
                Game.WaitUntil(() => GameTime.Scale > 0f, "a tap where the lesson points to end it", seconds: 1f);
            }

            // The player is free when no kill camera runs and time moves. If he was last free at
            // 10 s, the run fails once the clock passes 25 s, unless a lesson is up, which may
            // hold time until it is tapped.
            if (!InKillCamera && GameTime.Scale > 0f)
            {
                lastFree = GameTime.RealNow;
            }
            else if (GameTime.RealNow > lastFree + LongestKillCameraSeconds && Driver.Shown<TutorialMessage>() is null)
            {
                throw Game.Stall("the player has not had his gun back");
            }
        }

        // The level may be over already or still under way. The autopilot counts the result in
        // either case.
        Pilot.PlayUntil(() => Pilot.Won + Pilot.Lost > 0, "the level's end");
    }

    [Theory]
    [MemberData(nameof(GunTypes))]
    public void A_level_is_won_with_each_kind_of_gun(GunType type)
    {
        Launch(SavedGame.AtLevel(101));
        ReachFightWith(guns => guns.First(gun => gun.GunType == type));
        Pilot.Win(1);
        Assert.Equal(type, GlobalSettings.GetWeaponInUse().GunType);
    }

    [Theory]
    [InlineData("CatGun")]
    [InlineData("SheepGun")]
    [InlineData("FunGun")]
    public void A_level_is_won_with_each_gun_of_a_projectile_of_its_own(string name)
    {
        Launch(SavedGame.AtLevel(101));
        // Single also fails if the name is missing or belongs to two guns.
        ReachFightWith(guns => guns.Single(gun => gun.Name == name));
        Pilot.Win(1);
    }

    private static IEnumerable<Vector3> Targets(PatternController room) =>
    [
        .. room.FindAllInChildren<KillableRagdoll>().Select(character => character.Center),
        .. room.FindAllInChildren<Explosive>().Select(explosive => explosive.GetCenter()),
        .. room.FindAllInChildren<WallDestroyer>().Select(wall => wall.Transform.Position + Vector3.Up),
    ];

    private void ReachFightWith(Func<IReadOnlyList<SkinInfo>, SkinInfo> choose)
    {
        Pilot.ReachMenu();
        // The gun is chosen at the menu, before the level starts, so that the fight begins with
        // it.
        Var.WeaponSkinInfoId = choose(GlobalSettings.GetWeaponInfos()).Id;
        Pilot.PlayUntil(() => IsPlaying, "the fight");
    }

    private void FireAtAnything(Rng dice)
    {
        Vector2 point = Display.Size * new Vector2(dice.Value(), dice.Value());
        // About three shots in ten, and those with no target in the room, keep the random point on
        // the screen.
        if (dice.Value() < 0.7f && SceneLinks.CurveProgress?.CurrentPattern is { } room && Targets(room).ToArray() is [_, ..] targets)
        {
            // The offset of up to 0.6 units makes some aimed shots hit the edge or narrowly miss.
            point = SceneLinks.MainCamera!.WorldToScreen(dice.Pick(targets) + dice.InsideUnitSphere() * 0.6f).XY;
        }

        // A point over a control is skipped, so that stray fire does not press buttons.
        if (UiPointer.ControlAt(point) is null)
        {
            Game.Tap(point);
        }
    }
}
