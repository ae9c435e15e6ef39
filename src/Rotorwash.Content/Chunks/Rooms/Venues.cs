/*
 * Builds six rooms for eating, drinking, training and leisure, and offers two of them as furnished
 * sets. `All` calls the private builders; `Cafe` and `Gym` start from `CafeSet` and `GymSet`,
 * while the other four start from `Room` directly. Every builder then adds its uses, its figures
 * and a stretch of slow motion. Changing a set therefore also changes the ground on which its
 * fight is laid out.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>
/// Seated figures are matched to furniture by hand, with the same position and facing written in
/// both places.
/// </summary>
internal static class Venues
{
    /// <summary>
    /// Each read builds the six rooms again. The sets are left out because they need a name and
    /// have no figures or uses.
    /// </summary>
    public static Chunk[] All => [Cafe(), Gym(), Kitchen(), Arcade(), Bar(), Penthouse()];

    /// <summary>
    /// Leaves the space around (4, -3) clear, where `Gym` puts its barrel and its fighters.
    /// </summary>
    public static Chunk GymSet(string name) => Room(name, Flooring.Rubber)
        .Wall(Palette.Yellow.Lighter(0.25f), Side.West).Glass(Side.North, Side.East.Right)
        .Against(Side.West, Lockers, along: 1.2f).Against(Side.West, DumbbellRack, along: -1.3f)
        .Against(Side.West, Props.WallClock, along: -1.3f, height: 2.4f)
        .PlaceEach(Treadmill, facing: 0, (2.1f, -1.3f), (3.2f, -1.3f)).Place(Props.WaterCooler, at: (5.1f, -0.8f))
        .Place(BenchPress, at: (1.8f, -4.7f), facing: 150).Place(ExerciseMat, at: (5f, -4.6f), facing: 170).Hang(PunchBag, (1.4f, -3f));

    /// <summary>
    /// Two pendants hang 0.7 either side of the counter's z of -4, and the third is over the table,
    /// so they move with those pieces.
    /// </summary>
    public static Chunk CafeSet(string name) => Room(name, Flooring.Oak)
        .Wall(Palette.Mint, Side.West).Glass(Side.North)
        .Against(Side.West, MenuBoard, along: -1f, height: 2.3f).Against(Side.West, Dresser, along: 1.4f)
        .Place(CakeCounter, at: (1.5f, -4f), facing: 90).Place(DiningTable, at: (3.9f, -1.5f))
        .Place(DiningChair, at: (2.9f, -1.4f), facing: 110).Place(DiningChair, at: (4.9f, -1.3f), facing: 250)
        .Against(Side.South, FlowerBox, along: -1.3f).Against(Side.East, FlowerBox, along: 1.3f)
        .Hang(Pendant, (1.5f, -3.3f), (1.5f, -4.7f), (3.9f, -1.5f));

    /// <summary>
    /// The seated enemy takes the set's dining chair at (2.9, -1.4), facing 110; change one and the
    /// other must follow.
    /// </summary>
    private static Chunk Cafe() => CafeSet("Chunk_Cafe").For(Use.Entrance | Use.Event)
        .Barrel(at: (3.7f, -3.2f))
        .Enemy(at: (2.7f, -4.5f), notices: 0.15f, fires: 0.36f, Posture.Thinking, facing: 230)
        .Enemy(at: (5f, -3f), notices: 0.24f, fires: 0.48f, Posture.Casual)
        .Enemy(at: (2.9f, -1.4f), notices: 0.34f, fires: 0.55f, Posture.Seated, facing: 110)
        .SlowMotion(from: 0.2f, to: 0.48f);

    /// <summary>
    /// The first two enemies are about 1.4 and 1.1 from the barrel. Slow motion ends at 0.45, just
    /// before the second fires at 0.47.
    /// </summary>
    private static Chunk Gym() => GymSet("Chunk_Gym").For(Use.Middle | Use.Event)
        .Barrel(at: (4f, -3f))
        .Enemy(at: (3.3f, -4.2f), notices: 0.15f, fires: 0.35f, Posture.Casual)
        .Enemy(at: (4.8f, -2.2f), notices: 0.23f, fires: 0.47f)
        .Enemy(at: (2.4f, -2.8f), notices: 0.32f, fires: 0.54f, Posture.Crouching).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.25f, to: 0.45f);

    /// <summary>
    /// The pendants hang 0.6 either side of the island's x of 3.4, at 2.8 and 4.
    /// </summary>
    private static Chunk Kitchen() => Room("Chunk_Kitchen", Flooring.Chequered).For(Use.Middle)
        .Wall(Lining.Tiles(Palette.Peach), Side.West).Parapet(Side.North).Glass(Side.South.Left)
        .Against(Side.West, Fridge, along: 1.9f).Against(Side.West, Stove, along: 0.7f).Against(Side.West, Sink, along: -0.55f)
        .Against(Side.West, Stove, along: -1.8f)
        .Place(KitchenIsland, at: (3.4f, -3.2f)).PlaceEach(BarStool, facing: 0, (3f, -4f), (3.8f, -4f))
        .Place(Props.Bin, at: (5.2f, -0.9f)).Hang(Pendant, (2.8f, -3.2f), (4f, -3.2f))
        .Barrel(at: (2.6f, -1.2f))
        .Enemy(at: (4.8f, -4.4f), notices: 0.15f, fires: 0.35f, Posture.Casual)
        .Enemy(at: (3.6f, -2.2f), notices: 0.24f, fires: 0.45f, Posture.Ambushing)
        .Enemy(at: (1.7f, -2.2f), notices: 0.33f, fires: 0.54f, facing: 250)
        .SlowMotion(from: 0.2f, to: 0.48f);

    /// <summary>
    /// `along` runs from the middle of the wall: the cabinets at 0 and 1 line up with the stools at
    /// z -3 and -2.
    /// </summary>
    private static Chunk Arcade() => Room("Chunk_Arcade", Flooring.Dance).For(Use.Middle | Use.Event)
        .Wall(Palette.Purple, Side.West).Glass(Side.North.Right)
        .Against(Side.West, ArcadeCabinet, along: -1f).Against(Side.West, ArcadeCabinet).Against(Side.West, ArcadeCabinet, along: 1f)
        .Against(Side.West, Loudspeaker, along: -2f).Against(Side.West, Loudspeaker, along: 2f)
        .Place(PoolTable, at: (3.8f, -2.4f)).PlaceEach(BarStool, facing: 0, (1.6f, -2f), (1.6f, -3f))
        .Place(Props.TeddyBear, at: (5f, -1f)).Hang(MirrorBall, (3f, -3f))
        .Enemy(at: (2.9f, -4.7f), notices: 0.15f, fires: 0.35f, facing: 240)
        .Enemy(at: (5.1f, -3.3f), notices: 0.25f, fires: 0.49f, Posture.Thinking)
        .Enemy(at: (3.2f, -1.1f), notices: 0.33f, fires: 0.54f, Posture.Casual).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.48f);

    /// <summary>
    /// The guard's facing of 218 points at the hostage: from (3.7, -3.6) to (2.5, -5.1) is -1.2 in
    /// x and -1.5 in z, about 38 degrees past 180. Work it out again if either moves.
    /// </summary>
    private static Chunk Bar() => Room("Chunk_hstg_Bar", Flooring.Walnut).For(Use.Hostage)
        .Wall(Palette.Lilac, Side.West).Glass(Side.North)
        .Against(Side.West, BottleShelf, along: 1.1f).Against(Side.West, CocktailSign, along: -1.3f, height: 2.2f)
        .Place(BarCounter, at: (1.8f, -2.3f), facing: 90).PlaceEach(BarStool, facing: 0, (2.5f, -1.4f), (2.5f, -2.3f), (2.5f, -3.2f))
        .Against(Side.West, Loudspeaker, along: -1.9f).Place(PottedPalm, at: (5.2f, -0.8f)).Hang(Pendant, (1.8f, -1.6f), (1.8f, -3f))
        .Hostage(at: (2.5f, -5.1f), facing: 150, waving: true)
        .Enemy(at: (3.7f, -3.6f), notices: 0.15f, fires: 0.32f, Posture.Guarding, facing: 218)
        .Enemy(at: (4.6f, -1.9f), notices: 0.28f, fires: 0.5f, Posture.Casual)
        .SlowMotion(from: 0.18f, to: 0.48f);

    /// <summary>
    /// The boss is alone and gets a second round through `Again`, which fires at 0.6, so slow
    /// motion lasts until 0.62.
    /// </summary>
    private static Chunk Penthouse() => Room("Chunk_Penthouse", Flooring.Walnut).For(Use.Boss)
        .Wall(Palette.Blue.Lighter(0.3f), Side.West).Glass(Side.North, Side.South.Left)
        .Against(Side.West, Fireplace).Against(Side.West, PottedPalm, along: -1.8f).Against(Side.West, Props.Picture, 1.8f, height: 2.1f)
        .Place(RoundRug, at: (3.2f, -3.2f)).Place(Sofa, at: (3f, -1f)).Place(CoffeeTable, at: (4.8f, -1.3f), facing: 30)
        .Place(Armchair, at: (1.7f, -5f), facing: 140).Place(MoneyBags, at: (5f, -5f)).Place(FloorLamp, at: (1.5f, -0.8f))
        .Barrel(at: (1.8f, -2.2f))
        .Boss(at: (3.2f, -3.2f), notices: 0.26f, fires: 0.5f).Again(notices: 0.45f, fires: 0.6f)
        .SlowMotion(from: 0.18f, to: 0.62f, speed: 0.5f);
}
