namespace Rotorwash.Playtest;

/// <summary>Words for runs that go to the base.</summary>
public static class BaseVisits
{
    /// <summary>The ids of a head, a body and legs that go together.</summary>
    private static readonly int[][] Outfits = [[1, 2, 3], [11, 9, 4], [12, 7, 5], [23, 35, 36], [43, 47, 63], [44, 45, 64], [24, 33, 37]];

    /// <summary>A base of that many floors, all unlocked, decorated and rewarded; each floor's gun is by default the floor's number.</summary>
    public static SavedGame WithBase(this SavedGame save, int floors, int? gun = null, int helicopter = 1)
    {
        for (int floor = 1; floor <= floors; floor++)
        {
            bool isHangar = BaseBuildData.IsHangar(floor);
            var record = new RoomData { roomId = floor, decorateCount = 5, isPlayerUnlock = !isHangar, isHelicopterUnlock = isHangar };
            record.customParts = [gun ?? floor, .. Outfits[floor % Outfits.Length], helicopter];
            save.Storing($"RoomData_{floor}", JsonHelper.ToJson(record));
        }

        return save.Storing("BaseUnlockFloor", floors).Storing("LastRewardFloor", floors);
    }

    /// <summary>From wherever the game is, through the main menu, until the base has faded in.</summary>
    public static void OpenBase(this Driver driver)
    {
        new Autopilot(driver).ReachMenu();
        driver.Click(Driver.Shown<MainMenu>()!._baseButton);
        driver.WaitUntil(() => Scene.Name == SceneNames.BaseBuild && !SceneLoader.IsActive, "the base");
    }

    /// <summary>Dismisses whatever stands before the base's main screen.</summary>
    public static BaseBuildMainScreen ReachBaseScreen(this Driver driver)
    {
        new Autopilot(driver).PlayTo<BaseBuildMainScreen>();
        driver.Step(2);
        return Driver.Shown<BaseBuildMainScreen>() ?? driver.ReachBaseScreen();
    }

    /// <summary>Drags the camera up by that many floors, or down, and lets it settle.</summary>
    public static void Climb(this Driver driver, int floors)
    {
        // The last of a drag's moves comes with its release, and is not followed.
        const float UnitsPerFloor = 182f;
        Vector2 from = Canvas.CanvasToScreen(new Vector2(0f, 100f));
        for (int i = 0; i < Math.Abs(floors); i++)
        {
            driver.Drag(from, from - Vector2.UnitY * (Math.Sign(floors) * UnitsPerFloor * Canvas.PixelsPerUnit));
            driver.Wait(0.5f);
        }
    }
}
