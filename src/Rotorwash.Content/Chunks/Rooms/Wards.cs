/*
 * Builds a hospital, a spa and a washroom, the first two for hostages and the last an ordinary
 * middle room. `All` runs the three builders, and each chains from `Room` through walls and
 * furniture to its figures and slow motion. Each fight rests on who or what stands in front of
 * whom, so positions and facings have to be changed together.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>Places where people are looked after, and so mostly rooms with hostages.</summary>
internal static class Wards
{
    /// <summary>
    /// Rebuilt on each read. In `Hospital` the guard's facing of 105 roughly follows the line to
    /// the hostage, 1.6 across in x and -0.5 in z, or about 107 degrees. In `Spa` the hostage has
    /// the tub's x, z and facing, raised by 0.2. In `Washroom` the seated enemy's z of -3.65
    /// matches the toilet at `along` -0.65, counted from a middle of -3, so the two must move
    /// together.
    /// </summary>
    public static Chunk[] All => [Hospital(), Spa(), Washroom()];

    // The nurse screens the one behind her until the camera has passed the east.
    private static Chunk Hospital() => Room("Chunk_hstg_Hospital", Flooring.Clinical).For(Use.Hostage)
        .Wall(Lining.Tiles(Palette.Mint), Side.West).Glass(Side.North.Right)
        .Against(Side.West, HospitalBed, along: -1.9f).Against(Side.West, HeartMonitor, along: 0.9f, height: 2.7f)
        .Against(Side.West, GreenCross, along: -1.3f, height: 2.9f).Against(Side.West, Props.Locker, along: 1.8f)
        .Place(HospitalBed, at: (4f, -0.9f), facing: 90).Place(Props.Chair, at: (5.1f, -2.2f), facing: 120)
        .Hostage(at: (3.7f, -3.1f), facing: 100, waving: true)
        .Enemy(at: (2.1f, -2.6f), notices: 0.26f, fires: 0.48f, Posture.Guarding, facing: 105)
        .Enemy(at: (4.6f, -4.9f), notices: 0.15f, fires: 0.33f, Posture.Casual).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.48f, speed: 0.35f);

    // A guard walks out from behind the bather.
    private static Chunk Spa() => Room("Chunk_hstg_Spa", Flooring.Driftwood).For(Use.Hostage).StartsFrom(0f)
        .Wall(Lining.Boards(Palette.Peach), Side.East).Parapet(Side.South.Right)
        .Against(Side.East, Bamboo, along: -1.7f).Against(Side.East, Bamboo, along: 1.7f).Against(Side.East, Landscape, height: 2.7f)
        .Place(HotTub, at: (4.3f, -3f), facing: 270).Place(Lounger, at: (1.6f, -0.9f), facing: 270).Place(Brazier, at: (3.9f, -0.9f))
        .Place(Props.PottedPlant, at: (0.9f, -5.1f)).Hang(HangingBasket, (4.4f, -3f))
        .Hostage(at: (4.3f, 0.2f, -3f), facing: 270, waving: true)
        .Enemy(at: (1.5f, -2f), notices: 0.15f, fires: 0.33f, Posture.Casual)
        .Enemy(at: (4.2f, -4.6f), notices: 0.22f, fires: 0.46f, facing: 270).Walks()
        .SlowMotion(from: 0.18f, to: 0.48f, speed: 0.35f);

    // The brick screen hides the one who is washing his hands, unless the barrel beside it goes up.
    private static Chunk Washroom() => Room("Chunk_Washroom", Flooring.Mosaic).For(Use.Middle)
        .Wall(Lining.Tiles(Palette.Teal.Lighter(0.45f)), Side.West).Parapet(Side.North)
        .Against(Side.West, Props.Toilet, along: -1.85f).Against(Side.West, Props.Toilet, along: -0.65f)
        .Against(Side.West, Cubicle, along: -1.25f).Against(Side.West, Cubicle, along: -0.05f)
        .Against(Side.West, WashBasin, along: 0.7f).Against(Side.West, WashBasin, along: 1.8f).Place(Props.Bin, at: (5.1f, -1f))
        .Brickwork(at: (3.1f, -2f), facing: 100, width: 1.3f, height: 1.5f).Barrel(at: (3.8f, -2.9f))
        .Hang(Pendant, (1.6f, -1.7f), (1.6f, -4.3f))
        .Enemy(at: (4.2f, -4.5f), notices: 0.24f, fires: 0.48f, Posture.Thinking, facing: 270)
        .Enemy(at: (1.15f, -3.65f), notices: 0.15f, fires: 0.31f, Posture.Seated, facing: 90)
        .Enemy(at: (1.9f, -1.5f), notices: 0.33f, fires: 0.54f, facing: 270).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.18f, to: 0.52f);
}
