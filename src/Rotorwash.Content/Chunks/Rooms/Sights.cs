/*
 * Builds six rooms arranged around something to look at, from a fish tank to a throne. `All` calls
 * the private builders, and each chains from `Room` through `For`, the walls and the furniture to
 * its figures, then sets the slow motion. No state passes between rooms. Within a room, though,
 * the positions depend on one another: cover, barrels, hostages and enemies are spaced so that
 * certain shots work and others don't, so check the distances before moving any of them.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>
/// In `Museum` the small barrel at (2.4, -3.8) is about 1.0 from the crouching enemy and 1.1 from
/// the rifleman, but 2.3 from the one on the plinth; closing that last distance could spoil the
/// pose. In `Atelier` the hostages share x 4.1 and stand at z -4.4 and -1.6, so the enemy at z -3
/// is exactly midway, with 1.4 to each side. Shifting one hostage narrows or skews that gap.
/// </summary>
internal static class Sights
{
    /// <summary>
    /// The rooms are built afresh on each read, and a new builder has to be added to this list to
    /// be included. Difficulty changes how many figures a room holds: in `ThroneRoom` the boss has
    /// no `OnlyOn`, while the rifleman and the armoured guard each have their own. The rifleman's
    /// shot comes at 0.33, the boss's at 0.49 and the armoured guard's at 0.58, so slow motion runs
    /// on to 0.66 to cover them all.
    /// </summary>
    public static Chunk[] All => [Aquarium(), Museum(), Observatory(), Atelier(), Tomb(), ThroneRoom()];

    // Pane after pane between the gun and the visitors; none of them stops a bullet.
    private static Chunk Aquarium() => Room("Chunk_Aquarium", Flooring.Sandstone).For(Use.Middle | Use.Event)
        .Wall(Lining.Painted(Palette.Blue.Lighter(0.2f)), Side.West).Glass(Side.North)
        .Against(Side.West, FishTank).Hang(Shark, (2.2f, -3f)).PlaceEach(Coral, facing: 0, (5.1f, -0.9f), (5.1f, -5.1f), (1.5f, -5.2f))
        .Pane(at: (4.6f, -3.9f), facing: 105, width: 1.6f, height: 1.9f).Pane(at: (3.7f, -1.7f), facing: 70, width: 1.6f, height: 1.9f)
        .Enemy(at: (3.4f, -4.3f), notices: 0.15f, fires: 0.34f, Posture.Thinking, facing: 270)
        .Enemy(at: (1.7f, -3.6f), notices: 0.24f, fires: 0.46f, facing: 20).Walks()
        .SlowMotion(from: 0.2f, to: 0.46f);

    // One poses as a statue, out of reach of the barrel that takes the other two.
    private static Chunk Museum() => Room("Chunk_Museum", Flooring.Marble).For(Use.Middle).StartsFrom(0f)
        .Wall(Lining.Painted(Palette.Teal.Darker(0.15f)), Side.East).Open(Side.South.Left)
        .Place(Dinosaur, at: (5f, -2.9f)).Place(RopeBarrier, at: (4.1f, -3f), facing: 90)
        .Against(Side.East, Props.Picture, along: -1.7f, height: 3.2f)
        .PlaceEach(Plinth, facing: 270, (2.5f, -1.5f), (4.1f, -5.2f))
        .Place(Amphora, at: (4.1f, PlinthHeight, -5.2f), facing: 270, size: 0.7f)
        .Place(Props.BarrelSmall, at: (2.4f, -3.8f))
        .Enemy(at: (2.9f, -4.7f), notices: 0.3f, fires: 0.53f, Posture.Crouching, facing: 90)
        .Enemy(at: (2.5f, PlinthHeight, -1.5f), notices: 0.22f, fires: 0.45f, Posture.Thinking, facing: 300)
        .Enemy(at: (1.5f, -3.1f), notices: 0.15f, fires: 0.34f, Posture.Rifleman).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // The camera arrives behind the wall and finds two in orbit.
    private static Chunk Observatory() => Room("Chunk_Observatory", Flooring.Twilight).For(Use.Middle | Use.Event).StartsFrom(0f)
        .Wall(Lining.Painted(Color.Hex(0x4450B8)), Side.North).Glass(Side.East)
        .Against(Side.North, Constellation, along: -1.3f, height: 2.7f).Against(Side.North, ControlDesk, along: -1.2f)
        .Against(Side.North, Constellation, along: 1.3f, height: 2.9f).Place(Telescope, at: (3.9f, -1.9f), facing: 120)
        .Place(Planets, at: (3f, Building.StoreyHeight, -1.2f)).Place(Props.Chair, at: (1.2f, -1.6f), facing: 30)
        .Enemy(at: (3.2f, 0.5f, -4.8f), notices: 0.24f, fires: 0.46f).Flies(to: (4.4f, 1f, -4.6f))
        .Enemy(at: (1.5f, -3.2f), notices: 0.32f, fires: 0.55f).Flies(to: (1.6f, 1.2f, -3.8f), seconds: 1f, once: true)
        .SlowMotion(from: 0.24f, to: 0.55f);

    // Two hostages leave one gap to shoot through.
    private static Chunk Atelier() => Room("Chunk_hstg_Atelier", Flooring.Oak).For(Use.Hostage)
        .Wall(Lining.Stone(Palette.Lilac), Side.West).Glass(Side.North)
        .Against(Side.West, PaletteSign, height: 3.1f).Against(Side.West, Props.Picture, along: 1.9f, height: 2.8f)
        .Against(Side.West, Props.Picture, along: -1.9f, height: 2.6f).PlaceEach(Easel, facing: 90, (1f, -1.7f), (1f, -4.3f))
        .PlaceEach(PaintPots, facing: 40, (2.8f, -1f), (5f, -3.3f)).Place(Props.PaperStack, at: (2.6f, -5.1f))
        .Hostage(at: (4.1f, -4.4f), facing: 120).Hostage(at: (4.1f, -1.6f), facing: 70)
        .Enemy(at: (1.9f, -3f), notices: 0.2f, fires: 0.45f, Posture.Thinking, facing: 270)
        .SlowMotion(from: 0.2f, to: 0.46f, speed: 0.3f);

    // The obelisk hides the barrel for the first half of the fight, and the armour for the second.
    private static Chunk Tomb() => Room("Chunk_Tomb", Flooring.Sandstone).For(Use.Armoured)
        .Wall(Lining.Stone(Palette.Sand.Darker(0.08f)), Side.West).BreakableWall(Side.North.Right)
        .Against(Side.West, Sarcophagus, along: -1.5f).Against(Side.West, Sarcophagus, along: 1.5f)
        .Against(Side.West, WingedSun, height: 3.2f)
        .Against(Side.West, Brazier).Place(Obelisk, at: (4.5f, -2.4f)).Place(Amphora, at: (1.6f, -5.2f))
        .PlaceEach(Props.GoldPile, facing: 60, (5.1f, -4.7f), (4.9f, -1f)).Barrel(at: (2.7f, -2.3f))
        .Armoured(at: (2.9f, -3.8f), notices: 0.24f, fires: 0.48f, Posture.Gunner)
        .SlowMotion(from: 0.2f, to: 0.6f, speed: 0.3f);

    // The boss and a guard on either hand.
    private static Chunk ThroneRoom() => Room("Chunk_ThroneRoom", Flooring.Flagstones).For(Use.Boss)
        .Wall(Lining.Stone(Palette.Purple.Lighter(0.3f)), Side.West).Parapet(Side.North)
        .Against(Side.West, Throne).Against(Side.West, CoatOfArms, along: -1.7f, height: 2.9f)
        .Against(Side.West, CoatOfArms, 1.7f, height: 2.9f)
        .Place(Runner, at: (3.6f, -3f), facing: 90).PlaceEach(Brazier, facing: 0, (1f, -1.2f), (1f, -4.8f))
        .Place(GoldStack, at: (5f, -1f), facing: 60).Place(Props.GoldPile, at: (5.1f, -4.9f)).Barrel(at: (2f, -1.5f))
        .Hang(Chandelier, (3f, -3f))
        .Boss(at: (2.5f, -3f), notices: 0.25f, fires: 0.49f, Posture.Shotgun)
        .Enemy(at: (3.7f, -4.8f), notices: 0.15f, fires: 0.33f, Posture.Rifleman).OnlyOn(Difficulties.AboveEasy)
        .Armoured(at: (3.8f, -1.3f), notices: 0.36f, fires: 0.58f).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.66f, speed: 0.45f);
}
