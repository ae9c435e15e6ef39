/*
 * Plays the home base in the running game, from its first floor to its hangar, including floors
 * with lost records, camera drags and online earnings. Each test describes a save, and Enter
 * launches the game from it and opens the base. TakeNextStep then presses whichever building step
 * is on offer. Results are read from the stored variables, the floors in the scene and the labels
 * on the screen, and leaving the test fails if an error was logged.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class BaseScenarios : ScenarioTest
{
    /// <summary>
    /// The id of the helicopter that the save marks as skipped, so that the hangar offers it for a
    /// video.
    /// </summary>
    private const int Scout = 2;

    private static MyBaseContorller Home => MyBaseContorller.Current;

    private static Transform Eye => Home.mainCamera.Transform;

    [Fact]
    public void The_base_is_built_from_nothing_to_its_first_hangar()
    {
        BaseBuildMainScreen screen = Enter(SavedGame.AtLevel(2).Storing("Diamonds", 3000).Storing("SkipHelicopters", $"{Scout}"));
        int shields = Var.ShieldBoosterCount;
        Assert.Equal((1, 3000), (Var.BaseUnlockFloor, Var.Diamonds));
        Assert.Equal(
            """{"roomId":2,"customParts":[1,1,2,3,1],"decorateCount":0,"isPlayerUnlock":false,"isHelicopterUnlock":false}""",
            Var.GetRoomDataById(2));

        while (Var.BaseUnlockFloor < 10)
        {
            screen = TakeNextStep(screen);
        }

        Game.Wait(1f);
        Game.Click(screen.ButtonHeli);
        Transform bay = Home.curFocusRoomDecorator!.FindInChildren<HelicopterSkinChanger>()!._modelParent;
        // Only one model may stand in the bay, so a second one left beside the first would fail
        // here.
        Assert.Equal(1, bay.ChildCount);
        Game.Wait(0.5f);
        CustomizeGridElement skipped = Game.WaitFor<BaseBuildHelicopterCustomiseScreen>().GridElements
            .Single(cell => cell.State == CustomizeGridElementState.AvailableForAds);
        Game.Click(skipped._adsButton.Button);
        Game.WaitUntil(() => GlobalSettings.IsHelicopterSkinOpen(Scout), "the video's helicopter");
        // Goes on until floor 10 has paid its reward. The screen is fetched anew in the body, so
        // the loop needs no step of its own.
        for (screen = Game.ReachBaseScreen(); Var.LastRewardFloor < 10;)
        {
            screen = TakeNextStep(screen);
        }

        // 2050 for decorations, 540 for floors and 110 for the helicopter; two of the rewards are diamonds.
        Assert.Equal((3000 - 2700 + 80, shields + 11, 40), (Var.Diamonds, Var.ShieldBoosterCount, Var.EnergyCount));
        Assert.InRange(Var.Coins, 1000, 1050);
        // The last place holds the helicopter, so floor 10 now shows number 2, the one won by the
        // video.
        Assert.Contains("[1,1,2,3,2]", Var.GetRoomDataById(10));
        Assert.Contains(">11<", screen._textReward.Text);
        Assert.All(Home.decorators[9].shaderAdpaters, adapter => Assert.True(adapter.FindInChildren<Renderer>()!.Surface.Tint.A > 0.5f));

        Pilot.Win(1);
        // What stands in the base is not what the player flies: after a level he still has
        // helicopter 1.
        Assert.Equal(1, GlobalSettings.GetCurrentHelicopterSkinInfo().Id);
    }

    [Fact]
    public void Steps_wait_for_their_diamonds_and_a_double_tap_unlocks_nothing()
    {
        BaseBuildMainScreen screen = Enter(SavedGame.AtLevel(2).WithBase(floors: 3).Storing("Diamonds", 70));

        Game.Click(screen.ButtonBuild);
        // Follows the first click without a wait, as a double tap would, and must not unlock the
        // player.
        Game.Click(screen.ButtonDecoratePlayer);
        Assert.False(Home.curFocusRoomData.isPlayerUnlock);

        Game.Wait(1f);
        screen = TakeNextStep(screen);
        // The 70 diamonds are down to 30 and the next step costs 40, so the bar stands at 30 / 40
        // = 0.75 and the button is locked.
        Assert.Equal(("30/40", 0.75f, false), (screen._textProgress.Text, screen.Progress.Value, screen.ButtonZS.Interactable));
    }

    [Fact]
    public void A_hangar_decorated_before_its_unlock_pays_once_its_popup_has_closed()
    {
        // Floor 10 has its four decorations and lacks only the helicopter, whose price is exactly
        // the 110 diamonds held; floor 9 was the last to be rewarded.
        BaseBuildMainScreen screen = Enter(SavedGame.AtLevel(2).WithBase(floors: 10).Storing("Diamonds", 110)
            .Storing("RoomData_10", """{"roomId":10,"decorateCount":4}""").Storing("LastRewardFloor", 9));

        Game.Click(screen.UnlockHelicopter);
        // The popup must be the only screen here; the reward may come only after the back key has
        // closed it.
        Assert.IsType<BaseBuildHelicopterCustomiseScreen>(Assert.Single(Driver.Screens()));
        Game.Press(Key.Escape);
        Game.WaitFor<CouponScreen>();
        Game.ReachBaseScreen();

        Assert.Equal((0, 20), (Var.Diamonds, Var.EnergyCount));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"roomId\":")]
    [InlineData("{\"roomId\":5,\"customParts\":[1]}")]
    public void A_tall_base_shows_its_top_floors_and_a_lost_record_costs_only_its_own(string lost)
    {
        Enter(SavedGame.AtLevel(2).WithBase(floors: 12).Storing("RoomData_5", lost));

        // Ten floors are shown, 4 to 13: the twelve of the save end at 12, and 13 is the next to
        // build.
        Assert.Equal(Enumerable.Range(4, 10), Home.decorators.Select(floor => floor.roomData.roomId));
        // Floor 5 falls back to locked because its record is empty, cut off or short of parts,
        // while its neighbours keep theirs.
        Assert.Equal([5, 13], Home.decorators.Where(floor => !floor.isFloorUnlocked).Select(floor => floor.roomData.roomId));
        Assert.Equal(12, Home.curFocusRoomData.roomId);
        // Floors are 2.8 apart: floor 2 has the camera at 6.95, so floor 12 has it at 6.95 + 10 *
        // 2.8 = 34.95.
        Assert.Equal(34.95f, Eye.Position.Y, 0.001f);
    }

    [Fact]
    public void Drags_choose_the_floor_that_is_dressed_and_the_camera_comes_back_from_it()
    {
        BaseBuildMainScreen screen = Enter(SavedGame.AtLevel(2).WithBase(floors: 3).Storing("ownedWeapons", "1,2"));
        Vector2 middle = Display.Size / 2f;
        // A short diagonal drag must not turn the camera.
        Game.Drag(middle, middle + new Vector2(40f, 40f));
        Assert.Equal(Quaternion.Identity, Eye.Rotation);

        Game.Climb(3);
        // Three floors are built and a fourth is still locked, so the climb stops at 4, where the
        // buttons are hidden.
        Assert.Equal((4, false), (Home.curFocusRoomData.roomId, screen.FollowParent.SceneObject.ActiveSelf));
        Game.Climb(-2);
        Game.Drag(middle, middle + new Vector2(150f, 0f));
        Game.Wait(1f);
        Assert.InRange(Eye.EulerAngles.Y, 29f, 34f);
        Assert.False(screen.ButtonParent.ActiveSelf);
        // The glass of the focused floor 2 clears fully, the other built floors keep 0.3 and the
        // locked one 0.8.
        Assert.Equal([0.3f, 0f, 0.3f, 0.8f], Home.decorators.Select(GlassOpacity));

        Game.Click(screen.DecoratePlayer);
        Game.Wait(1f);
        // Two guns are owned and one is already on the floor, so exactly one cell is open.
        Game.Click(Driver.Shown<BaseBuildCustomizeScreen>()!.GridElements.Single(cell => cell.State == CustomizeGridElementState.Open)
            ._selectButton);
        Assert.Contains("[1,12,7,5,1]", Var.GetRoomDataById(2));
        Assert.Equal("Pistol", Home.decorators[1].FindInChildren<WeaponData>()!.SceneObject.Name);

        // The tap comes in the middle of the flight back.
        Game.ReachBaseScreen();
        Game.Tap(middle + new Vector2(0f, 150f));
        Game.Wait(1f);
        // Despite the tap, the camera must end at floor 2's resting place and look straight ahead.
        Assert.True(Vector3.Distance(new Vector3(0f, 6.95f, -14.41f), Eye.Position) < 0.01f && Eye.Forward.Z > 0.9999f);

        static float GlassOpacity(BaseRoomDecorator floor) => floor.FindInChildren<BaseActivatedGlass>()!.Get<Renderer>().Surface.Tint.A;
    }

    [Fact]
    public void The_last_speed_up_runs_out_and_midnight_brings_three_more()
    {
        BaseBuildMainScreen screen = Enter(SavedGame.AtLevel(2).WithBase(floors: 7).Storing("SpeedUpTimes", 1));
        Game.Click(screen.ButtonOnlineEarnings);
        Game.Click(Driver.Shown<MultipleOnlineScreen>()!.videoButton);
        screen = Game.WaitFor<BaseBuildMainScreen>();
        Game.Step(2);
        // The speed-up triples the 14 a minute to 42, and its ten minutes have just begun to run.
        Assert.Equal(("42/分", "9:59"), (screen._profitOnline.Text, screen._profitCountDown.Text));

        // The payout falls while the offer stands in for the main screen.
        Game.Click(screen.ButtonOnlineEarnings);
        Assert.False(Driver.Shown<MultipleOnlineScreen>()!.videoButton.Interactable);
        Game.WaitUntil(() => Var.Coins == 42, "a payout", seconds: 60f);
        Game.Wait(1f);
        screen = Game.ReachBaseScreen();

        // Uses up the ten minutes; with no speed-up left, the rate falls back to 14 and the button
        // goes away.
        Game.Clock.Shift(TimeSpan.FromMinutes(10));
        Game.Wait(1.1f);
        Assert.Equal(("14/分", false), (screen._profitOnline.Text, screen.ButtonOnlineEarnings.SceneObject.ActiveSelf));

        Game.Clock.Shift(TimeSpan.FromHours(12));
        Game.Wait(1.1f);
        Assert.Equal(("(3/3)", true), (screen._profitimes.Text, screen.ButtonOnlineEarnings.SceneObject.ActiveSelf));

        // With the clock far in the past, the time since the last payout would be negative, and
        // earnings must not stall until it catches up.
        Game.Clock.Shift(TimeSpan.FromDays(-400));
        Game.WaitUntil(() => Var.Coins > 42, "a payout with the clock set back", seconds: 60f);
    }

    private BaseBuildMainScreen Enter(SavedGame save)
    {
        Launch(save);
        Game.OpenBase();
        return Game.ReachBaseScreen();
    }

    private BaseBuildMainScreen TakeNextStep(BaseBuildMainScreen screen)
    {
        // Clicks that follow too closely are ignored, so each step waits first.
        Game.Wait(0.5f);
        // Single also asserts that exactly one of the three steps is on offer.
        Game.Click(new[] { screen.ButtonDecoratePlayer, screen.ButtonZS, screen.ButtonBuild }.Single(step => step.SceneObject.ActiveSelf));
        return Game.ReachBaseScreen();
    }
}
