using System.Diagnostics;

namespace Rotorwash.Playtest;

/// <summary>One run of the benchmark: a save to start from, and what is measured from there.</summary>
public sealed record BenchCase(string Name, SavedGame Save, Action<Driver, BenchTable> Measure)
{
    public DriverOptions Prepare(DriverOptions options)
    {
        Precompiler.Start();
        Save.WriteTo(options.DataFolder);
        return options with { Window = true };
    }
}

/// <summary>The table of the benchmark's cases.</summary>
public static class Bench
{
    private const int FightLevel = 12;

    /// <summary>A chain of barrels, a wall and panes of glass; while the rig flies on, two rooms and their dead are in view.</summary>
    private const string BusiestLevel = """
        {"config": [{"level": 12, "type": "simple", "chunks": ["Chunk_Garage", "Chunk_Office", "Chunk_ServerRoom"]}]}
        """;

    private static readonly SavedGame FightSave = SavedGame.AtLevel(FightLevel).Setting("overridden_levels", BusiestLevel);

    private static readonly SavedGame OutfitsSave = SavedGame.AtLevel(4);
    private static readonly SavedGame BaseSave = SavedGame.AtLevel(2).WithBase(floors: 20);

    /// <summary>
    /// Each case with a "-sim" twin plays the same frames there with nothing drawn, and is judged by it for the simulation. On the
    /// virtual screen each step follows the software renderer's work on every core, and takes two to three times as long as
    /// the same step with none; a graphics card would leave the processor to the game.
    /// </summary>
    public static IReadOnlyList<BenchCase> Cases { get; } =
    [
        new("launch", new SavedGame(), Launch),
        new("fight", FightSave, Fight),
        new("fight-sim", FightSave, FightSimulation),
        new("outfits", OutfitsSave, Outfits),
        new("outfits-sim", OutfitsSave, OutfitsSimulation),
        new("base", BaseSave, Base),
        new("base-sim", BaseSave, BaseSimulation),
        new("campaign", new SavedGame(), Campaign),
    ];

    private static bool IsFighting => SceneLinks.LevelController is { IsGameStarted: true, IsUndecided: true };

    /// <summary>On the real clock, as the game itself runs.</summary>
    private static void Launch(Driver driver, BenchTable table)
    {
        driver.Window!.Run(afterStep: () =>
        {
            if (Scene.Name == SceneNames.Gameplay && !SceneLoader.IsActive)
            {
                GameLoop.RequestQuit();
            }
        });
        using var process = Process.GetCurrentProcess();
        table.Time("to the menu", Moment.Now with { Clock = (DateTime.Now - process.StartTime).TotalMilliseconds }, reach: 4500);
    }

    private static void Fight(Driver driver, BenchTable table)
    {
        Autopilot pilot = FightPilot(driver);
        List<FrameSample> fight = RecordFight(driver, pilot);
        table.Play(fight, isFight: true);
        table.Slowest("first shots and blasts", fight);
        table.Slowest("first popups", Record(driver, () => pilot.PlayUntil(() => SceneLoader.IsActive, "the way on")));

        // One floor is built in each frame, so the load is more than the frame that changes the scene.
        LevelController? left = SceneLinks.LevelController;
        List<FrameSample> load = Record(
            driver,
            () => pilot.PlayUntil(() => SceneLinks.LevelController is { IsUndecided: true } next && next != left, "the next level"),
            when: () => SceneLinks.LevelController is { } level && level != left);
        table.Time("reload", load.Aggregate(default(Moment), (sum, frame) => sum + frame.Simulation), reach: 150);
    }

    private static void FightSimulation(Driver driver, BenchTable table) =>
        table.Simulation(RecordFight(driver, FightPilot(driver), isDrawn: false));

    // Both fights must be flown alike to be the same fight.
    private static Autopilot FightPilot(Driver driver) => new(driver) { HuntsBarrels = true };

    private static List<FrameSample> RecordFight(Driver driver, Autopilot pilot, bool isDrawn = true)
    {
        // The way to the fight is drawn either way: at the pace of drawn frames the runtime has recompiled the hot code by
        // then, as it has in play, and undrawn it would not have.
        pilot.ReachMenu();
        pilot.PlayUntil(() => IsFighting, "the fight");
        driver.DrawsEveryFrame = isDrawn;
        return Record(driver, () => pilot.PlayUntil(() => !IsFighting, "the fight's end"));
    }

    private static void Outfits(Driver driver, BenchTable table)
    {
        table.Slowest("opening", OpenOutfits(driver));
        table.Play(RecordScrolls(driver, isDrawn: true));
    }

    private static void OutfitsSimulation(Driver driver, BenchTable table)
    {
        OpenOutfits(driver);
        table.Simulation(RecordScrolls(driver, isDrawn: false));
    }

    private static List<FrameSample> OpenOutfits(Driver driver)
    {
        new Autopilot(driver).ReachMenu();
        return Record(driver, () =>
        {
            driver.Click(Driver.Shown<MainMenu>()!.lookButton.Button);
            driver.Wait(1f);
        });
    }

    private static List<FrameSample> RecordScrolls(Driver driver, bool isDrawn)
    {
        driver.DrawsEveryFrame = isDrawn;
        return Record(driver, () =>
        {
            foreach (float to in (ReadOnlySpan<float>)[0.4f, 0.4f, 0.1f, 0.1f])
            {
                driver.Drag(Display.Size * new Vector2(0.5f, 0.25f), Display.Size * new Vector2(0.5f, to), frames: 30);
                driver.Wait(0.5f);
            }
        });
    }

    private static void Base(Driver driver, BenchTable table) => table.Play(RecordClimb(driver, isDrawn: true));

    private static void BaseSimulation(Driver driver, BenchTable table) => table.Simulation(RecordClimb(driver, isDrawn: false));

    private static List<FrameSample> RecordClimb(Driver driver, bool isDrawn)
    {
        driver.DrawsEveryFrame = false;
        driver.OpenBase();
        driver.ReachBaseScreen();
        driver.DrawsEveryFrame = true;
        driver.Wait(0.5f);
        driver.DrawsEveryFrame = isDrawn;
        return Record(driver, () => driver.Climb(-6));
    }

    /// <summary>
    /// A hundred levels through every world, of which only a frame now and then is drawn: one in 240, and one in 24 of a fight.
    /// A fight's busiest moment, two rooms full of enemies, lasts under a second, and the sparser pictures caught it only now and
    /// then.
    /// </summary>
    private static void Campaign(Driver driver, BenchTable table)
    {
        var pilot = new Autopilot(driver);
        (int between, int betweenInFights) = (driver.FramesPerPicture * 240, driver.FramesPerPicture * 24);
        driver.FramesPerPicture = between;
        List<FrameSample> pictures = [];
        driver.Stepped += sample =>
        {
            if (!sample.IsDrawn)
            {
                driver.Window!.SkipFrame();
            }
            else if (IsFighting)
            {
                pictures.Add(sample);
            }

            driver.FramesPerPicture = IsFighting ? betweenInFights : between;
        };

        (long Heap, int Objects) early = HeldAfter(30);
        (long Heap, int Objects) late = HeldAfter(100);
        table.Count("growth of the heap, %", 100.0 * late.Heap / early.Heap - 100, reach: 10);
        table.Count("growth of GL objects, %", 100.0 * late.Objects / early.Objects - 100, reach: 10);
        table.Geometry(pictures, isFight: true);
        table.Megabytes("resident", Environment.WorkingSet, reach: 500);

        (long, int) HeldAfter(int level)
        {
            pilot.Win(level - pilot.Won);
            long heap = GC.GetTotalMemory(forceFullCollection: true);
            driver.Window!.Draw();
            int objects = GlCensus.Count();
            table.Megabytes($"heap after level {level}", heap);
            table.Count($"GL objects after level {level}", objects);
            return (heap, objects);
        }
    }

    private static List<FrameSample> Record(Driver driver, Action play, Func<bool>? when = null)
    {
        List<FrameSample> frames = [];
        driver.Stepped += Keep;
        play();
        driver.Stepped -= Keep;
        return frames;

        void Keep(FrameSample frame)
        {
            if (when?.Invoke() ?? true)
            {
                frames.Add(frame);
            }
        }
    }
}
