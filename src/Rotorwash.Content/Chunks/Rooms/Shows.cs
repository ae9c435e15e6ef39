/*
 * Builds eight rooms staged around a show or a game, each with its own fight. Reading `All` runs
 * the private builders, and each is one unbranching chain: `Room` gives the name and flooring,
 * `For` marks the uses, then come walls, furniture and figures, and `SlowMotion` closes it. The
 * builders share no state and can run in any order. What they do share is the set of names brought
 * in by the static usings, among them heights such as `StageHeight`, which keep figures level with
 * the furniture they stand on.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>
/// Positions are (x, z), or (x, height, z) when something is raised, with x positive and z
/// negative. Nothing links a figure to what it stands on: move the podium in `Circus` from (3, -3)
/// and the boss stays behind at `PodiumHeight`. `Walks`, `Flies`, `Again` and `OnlyOn` name no
/// figure, so they belong straight after the one they qualify. In `Bowling` the barrel at (4.3,
/// -3.2) has a reach of 3, and the enemies are about 1.7, 2.0 and 1.9 from it, so each can be moved
/// a little and still be caught.
/// </summary>
internal static class Shows
{
    /// <summary>
    /// Each read runs all eight builders again, so keep the result if the same chunks are wanted
    /// twice. Within a room `notices` is lower than `fires` for each figure, and the numbers set
    /// the order, not the place in the chain: in `IceRink` the second enemy listed fires first, at
    /// 0.34, then the others at 0.47 and 0.55. Slow motion there ends at 0.52, before that last
    /// shot. `Boxing` and `Casino` stretch it past the second round instead: 0.62 against a shot at
    /// 0.6, and 0.61 against 0.59.
    /// </summary>
    public static Chunk[] All => [Cinema(), Bowling(), IceRink(), Concert(), Studio(), Boxing(), Casino(), Circus()];

    // They have their backs to the gun and their eyes on the film.
    private static Chunk Cinema() => Room("Chunk_Cinema", Flooring.Twilight).For(Use.Entrance | Use.Event)
        .Wall(Lining.Painted(Palette.Indigo.Lighter(0.2f)), Side.West).Against(Side.West, CinemaScreen)
        .Place(CinemaSeats, at: (2.7f, -1.9f), facing: 250).Place(CinemaSeats, at: (4.3f, -3.7f), facing: 270)
        .Place(Popcorn, at: (5.1f, -1f)).Place(RopeBarrier, at: (3.6f, -5.4f)).Place(Props.Bin, at: (1.2f, -5.1f))
        .Enemy(at: (2.3f, -4.5f), notices: 0.15f, fires: 0.34f, Posture.Casual, facing: 270)
        .Enemy(at: (4.3f, -3.3f), notices: 0.24f, fires: 0.48f, Posture.Seated, facing: 270)
        .Enemy(at: (2.6f, -1.5f), notices: 0.32f, fires: 0.54f, Posture.Seated, facing: 250)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // They stand like skittles behind a barrel, and a strike takes them all.
    private static Chunk Bowling() => Room("Chunk_Bowling", Flooring.Carpet).For(Use.Middle | Use.Event)
        .Wall(Palette.Teal, Side.West).Against(Side.West, SkittleSign, height: 2.9f)
        .Against(Side.West, BowlingLane, along: -1.7f).Against(Side.West, BowlingLane).Against(Side.West, BowlingLane, along: 1.7f)
        .Place(BallReturn, at: (4.9f, -2.15f), facing: 0).Barrel(at: (4.3f, -3.2f), reach: 3f)
        .Enemy(at: (3.3f, -4.6f), notices: 0.15f, fires: 0.34f, Posture.Casual)
        .Enemy(at: (3.3f, -1.5f), notices: 0.24f, fires: 0.45f)
        .Enemy(at: (2.4f, -3.1f), notices: 0.29f, fires: 0.53f, Posture.Thinking)
        .SlowMotion(from: 0.2f, to: 0.52f, speed: 0.2f);

    // Everyone is on the move, behind the boards.
    private static Chunk IceRink() => Room("Chunk_IceRink", Flooring.Ice).For(Use.Middle | Use.Event).StartsFrom(0f)
        .Wall(Lining.Painted(Palette.Blue.Lighter(0.25f)), Side.East).Parapet(Side.North, Side.South)
        .Against(Side.East, HockeyGoal).Against(Side.East, Scoreboard, height: 2.6f).Against(Side.East, Bunting, height: 3.7f)
        .Against(Side.East, Props.Snowman, along: 1.9f).PlaceEach(Props.TrafficCone, facing: 0, (1f, -1.1f), (1f, -4.9f), (4.9f, -1.1f))
        .Enemy(at: (1.8f, -2.6f), notices: 0.24f, fires: 0.47f, facing: 165).Walks()
        .Enemy(at: (4f, -1.4f), notices: 0.15f, fires: 0.34f, facing: 265).Walks()
        .Enemy(at: (4.2f, -4.8f), notices: 0.33f, fires: 0.55f, facing: 350).Walks().OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // A band up on the stage, with its fireworks chained along the front.
    private static Chunk Concert() => Room("Chunk_Concert", Flooring.Dance).For(Use.Middle)
        .Wall(Lining.Painted(Palette.Purple), Side.West).Against(Side.West, Stage).Against(Side.West, StarSign, height: 2.9f)
        .Place(DrumKit, at: (1.1f, StageHeight, -3f), facing: 90).Place(Spotlights, at: (1.4f, Building.StoreyHeight, -3f), facing: 90)
        .PlaceEach(Loudspeaker, facing: 90, (0.7f, StageHeight, -1.2f), (0.7f, StageHeight, -4.8f))
        .PlaceEach(Props.BarrelSmall, facing: 0, (3.1f, -4.7f), (3.1f, -3f), (3.1f, -1.3f))
        .Enemy(at: (2f, StageHeight, -4.3f), notices: 0.15f, fires: 0.34f, Posture.Gunner, facing: 90)
        .Enemy(at: (2f, StageHeight, -1.8f), notices: 0.24f, fires: 0.45f, Posture.Rifleman, facing: 90)
        .Enemy(at: (4.6f, -1.3f), notices: 0.32f, fires: 0.54f, Posture.Casual, facing: 270).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // A flyer hangs in the air beside the newsreader.
    private static Chunk Studio() => Room("Chunk_hstg_Studio", Flooring.Carpet).For(Use.Hostage).StartsFrom(0f)
        .Wall(Lining.Painted(Palette.Lime.Lighter(0.2f)), Side.North).Glass(Side.East.Right)
        .Against(Side.North, WeatherMap, height: 2.6f).Place(ReceptionDesk, at: (2.3f, -2.1f)).Hang(Spotlights, (3f, -1.2f))
        .Place(StudioCamera, at: (1.5f, -4.9f), facing: 15).Place(StudioCamera, at: (5.2f, -3.6f), facing: 305)
        .Place(Props.PaperStack, at: (2.9f, CounterHeight, -2.1f)).Place(Props.Chair, at: (5.1f, -1.1f), facing: 200)
        .Hostage(at: (2.1f, -1.2f), facing: 220, waving: true)
        .Enemy(at: (4f, -4.5f), notices: 0.22f, fires: 0.45f, Posture.Casual)
        .Enemy(at: (4.6f, 0.9f, -2f), notices: 0.29f, fires: 0.54f).Flies(to: (4.9f, 1.4f, -2.6f))
        .SlowMotion(from: 0.22f, to: 0.54f, speed: 0.15f);

    // Two rounds: he swings again before the wall saves him.
    private static Chunk Boxing() => Room("Chunk_Boxing", Flooring.Walnut).For(Use.Armoured)
        .Wall(Lining.Boards(Palette.Orange.Lighter(0.45f)), Side.West).Against(Side.West, Scoreboard, along: -1.2f, height: 3.3f)
        .Against(Side.West, Lockers, along: 1.4f).Against(Side.West, Props.WaterCooler, along: -1.9f).Hang(Pendant, (3.4f, -2.2f))
        .Place(BoxingCanvas, at: (3.4f, -3f)).Place(Props.Chair, at: (1.1f, -3.6f), facing: 90)
        .Armoured(at: (3.5f, RingHeight, -3.4f), notices: 0.27f, fires: 0.51f, Posture.TwoGuns).Again(notices: 0.45f, fires: 0.6f)
        .Armoured(at: (2.5f, RingHeight, -1.9f), notices: 0.34f, fires: 0.55f, Posture.Crouching).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.45f);

    // He plays alone and fires twice; the one barrel is behind the table.
    private static Chunk Casino() => Room("Chunk_Casino", Flooring.Baize).For(Use.Boss).StartsFrom(0f)
        .Wall(Palette.Purple.Lighter(0.1f), Side.East).Glass(Side.South.Right).Against(Side.East, Dice, height: 3.2f)
        .Against(Side.East, SlotMachine, along: -1.9f).Against(Side.East, SlotMachine, along: -0.9f)
        .Against(Side.East, SlotMachine, along: 0.9f).Against(Side.East, SlotMachine, along: 1.9f)
        .Place(Roulette, at: (1.4f, -4.1f), facing: 80).Place(Props.MoneyPile, at: (1f, -1.3f)).Place(MoneyBags, at: (3.6f, -0.9f))
        .Barrel(at: (3.1f, -4.8f)).Hang(Pendant, (1.4f, -4.1f))
        .Boss(at: (3.1f, -2.7f), notices: 0.26f, fires: 0.5f, Posture.Rifleman).Again(notices: 0.44f, fires: 0.59f)
        .SlowMotion(from: 0.2f, to: 0.61f, speed: 0.45f);

    // The ringmaster on his drum, and the human cannonball overhead.
    private static Chunk Circus() => Room("Chunk_Circus", Flooring.Sawdust).For(Use.Boss)
        .Wall(Palette.Butter, Side.West.Left, Side.North.Right).Hang(BigTop, (3f, -3f))
        .Place(Podium, at: (3f, -3f)).Place(Cannon, at: (1.3f, -4.8f), facing: 60).Place(Balloons, at: (1f, -1f))
        .Against(Side.West, StarSign, along: 1.3f, height: 2.4f).Place(Props.TeddyBear, at: (5.1f, -1.2f), facing: 110)
        .PlaceEach(Props.BarrelSmall, facing: 0, (4.5f, -2f), (1.9f, -1.8f))
        .Boss(at: (3f, PodiumHeight, -3f), notices: 0.24f, fires: 0.48f, Posture.TwoGuns)
        .Enemy(at: (3.2f, 0.7f, -5f), notices: 0.15f, fires: 0.34f).Flies(to: (4.7f, 1.5f, -4.6f)).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.55f, speed: 0.45f);
}
