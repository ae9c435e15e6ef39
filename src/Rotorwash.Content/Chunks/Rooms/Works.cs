/*
 * Describes nine machine-filled rooms as data, each as one chain of calls that starts with Room
 * and a flooring. The chain first names the parts of a level the room may serve, then sets its
 * sides, furniture, fighters and the stretch of slow motion. Positions are in room space, where
 * the floor runs from 0 to Width in x and from 0 to -Width in z; a third number, put in the
 * middle, is a height. Walks, Flies, Again and OnlyOn take no fighter as an argument, so their
 * place straight after one is what ties them to him.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>Rooms full of machinery, where most can be settled with a blast.</summary>
internal static class Works
{
    /// <summary>
    /// Runs the nine factories anew on every read, so a caller that needs the same chunks twice
    /// should keep the array. The factories are private, and a new room joins the game's choice
    /// only once it is listed here. When tuning one, keep notices below fires for every fighter,
    /// and the room's first shot inside its slow motion: the garage's first shot is at 0.35 and
    /// time is slow from 0.2 to 0.5. Fighters matter to Street.Cast too: given the garage's three
    /// ordinary enemies and no hostages it fills both balcony posts, given the jail's it sends out
    /// the armoured one alone.
    /// </summary>
    public static Chunk[] All => [Garage(), Station(), BuildingSite(), LaunchPad(), ServerRoom(), PowerPlant(), Jail(), Range(), Lair()];

    // A fuse of small barrels runs round the car and reaches all three.
    private static Chunk Garage() => Room("Chunk_Garage", Flooring.Tarmac).For(Use.Entrance | Use.Event)
        .Wall(Lining.Stone(Palette.Butter), Side.West).BreakableWall(Side.North.Right).Open(Side.South.Right)
        .Against(Side.West, Workbench, along: -1.3f).Against(Side.West, FuelPump, along: 1.9f)
        .Against(Side.West, ChequeredFlag, height: 2.6f)
        .Place(Roadster, at: (3.9f, -3f), facing: 170).Place(Tyres, at: (5.1f, -0.9f)).Place(Props.TrafficCone, at: (5.3f, -4.4f))
        .PlaceEach(Props.BarrelSmall, facing: 0, (4.1f, -5.1f), (2.6f, -4.2f), (2.5f, -2.5f))
        .Enemy(at: (2.6f, -5.1f), notices: 0.15f, fires: 0.35f, Posture.Shotgun)
        .Enemy(at: (1.7f, -3.2f), notices: 0.22f, fires: 0.43f, Posture.Thinking)
        .Enemy(at: (3.3f, -1.1f), notices: 0.3f, fires: 0.5f, Posture.Ambushing)
        .SlowMotion(from: 0.2f, to: 0.5f);

    // Two commuters cross the platform in opposite directions.
    private static Chunk Station() => Room("Chunk_Station", Flooring.Lino).For(Use.Entrance | Use.Event).StartsFrom(0f)
        .Wall(Lining.Tiles(Palette.Teal.Lighter(0.3f)), Side.East).Parapet(Side.South.Right)
        .Against(Side.East, Carriage).Against(Side.East, DepartureBoard, height: 3.3f)
        .PlaceEach(Turnstile, facing: 90, (0.9f, -2.1f), (0.9f, -3f), (0.9f, -3.9f))
        .Place(Bench, at: (3.6f, -0.8f)).Place(Props.Bin, at: (4.7f, -0.8f)).Place(Props.Carton, at: (4.4f, -5.1f))
        .Enemy(at: (2f, -4.3f), notices: 0.2f, fires: 0.45f, facing: 0).Walks()
        .Enemy(at: (4f, -2.2f), notices: 0.28f, fires: 0.52f, facing: 190).Walks()
        .Enemy(at: (3.3f, -0.8f), notices: 0.15f, fires: 0.33f, Posture.Seated, facing: 180).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.5f);

    // The bomb takes the bricks, the one behind them and the sniper; without it each must be waited for.
    private static Chunk BuildingSite() => Room("Chunk_BuildingSite", Flooring.Concrete).For(Use.Middle | Use.Event)
        .BreakableWall(Side.West.Left, Side.North.Right).Parapet(Side.West.Right).Open(Side.East.Left)
        .Place(Scaffold, at: (1.1f, -3.9f), facing: 90).Place(CementMixer, at: (5f, -1f), facing: 130)
        .Place(Girder, at: (1.6f, Building.StoreyHeight, -1.7f), facing: 110)
        .Brickwork(at: (3.6f, -2f), facing: 110, width: 1.6f, height: 1.7f)
        .Place(Props.TrafficCone, at: (5.2f, -3.6f)).Bomb(at: (3.3f, -3.6f))
        .Enemy(at: (4.3f, -4.7f), notices: 0.29f, fires: 0.49f, Posture.Casual)
        .Enemy(at: (1.2f, ScaffoldHeight, -3.9f), notices: 0.15f, fires: 0.34f, Posture.Sniper)
        .Enemy(at: (2.7f, -1.5f), notices: 0.27f, fires: 0.44f, Posture.Thinking)
        .SlowMotion(from: 0.2f, to: 0.54f);

    // Jetpack trials: one hovers to and fro, one takes off when he sees the helicopter.
    private static Chunk LaunchPad() => Room("Chunk_LaunchPad", Flooring.Plating).For(Use.Middle | Use.Event)
        .Wall(Lining.Plates(Palette.Blue.Lighter(0.1f)), Side.West.Left, Side.North.Right)
        .Place(SpaceRocket, at: (1.3f, -2.7f), facing: 90).Place(ControlDesk, at: (1.7f, -0.8f))
        .Place(Props.Chair, at: (1.9f, -1.6f), facing: 20).Place(RadioMast, at: (0.8f, -4.9f), facing: 100)
        .Enemy(at: (3.6f, -4.4f), notices: 0.15f, fires: 0.34f).Flies(to: (3.6f, 1.3f, -4.4f), seconds: 0.9f, once: true)
        .Enemy(at: (3.3f, 1.2f, -1.4f), notices: 0.24f, fires: 0.47f).Flies(to: (4.7f, 0.6f, -2.5f))
        .Enemy(at: (2.9f, -3.3f), notices: 0.3f, fires: 0.47f, Posture.Thinking).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.5f, speed: 0.2f);

    // A rack in the middle gives each of them in turn.
    private static Chunk ServerRoom() => Room("Chunk_ServerRoom", Flooring.Clinical).For(Use.Middle).StartsFrom(0f)
        .Wall(Lining.Plates(Palette.Blue.Lighter(0.35f)), Side.East).Glass(Side.South)
        .Against(Side.East, ServerRack, along: -1.8f).Against(Side.East, ServerRack, along: -0.9f)
        .Against(Side.East, ServerRack, along: 0.9f).Against(Side.East, ServerRack, along: 1.8f).Against(Side.East, Props.Locker)
        .Place(ServerRack, at: (2.7f, -3.1f), facing: 270).Place(CableTray, at: (4.4f, Building.StoreyHeight, -3f), facing: 90)
        .Place(Props.Chair, at: (1f, -4.9f), facing: 40).Place(Props.BarrelSmall, at: (3.6f, -1.7f))
        .Enemy(at: (1.6f, -1.8f), notices: 0.15f, fires: 0.33f, Posture.Casual)
        .Enemy(at: (3.2f, -4.8f), notices: 0.22f, fires: 0.44f, Posture.Crouching)
        .Enemy(at: (4.1f, -3f), notices: 0.34f, fires: 0.55f, Posture.Thinking)
        .SlowMotion(from: 0.2f, to: 0.55f, speed: 0.2f);

    // The armour stands between two barrels, which only show once the camera is round the wall.
    private static Chunk PowerPlant() => Room("Chunk_PowerPlant", Flooring.Plating).For(Use.Armoured).StartsFrom(0f)
        .Wall(Lining.Plates(Palette.Lime.Lighter(0.3f)), Side.North).BreakableWall(Side.East.Right)
        .Against(Side.North, Reactor).Against(Side.North, Pipework, along: -1.6f).Against(Side.North, Pipework, along: 1.7f)
        .Place(ControlDesk, at: (5.2f, -4.2f), facing: 270).Barrel(at: (4.3f, -2.3f)).Place(Props.BarrelSmall, at: (1.9f, -2.4f))
        .Armoured(at: (3f, -3.5f), notices: 0.25f, fires: 0.48f, Posture.Gunner)
        .Enemy(at: (4.6f, 0.9f, -3.5f), notices: 0.33f, fires: 0.56f).Flies(to: (4.5f, 1.4f, -4.7f)).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.25f, to: 0.62f, speed: 0.45f);

    // A jailbreak: the charge at the cell's wall is also the quickest way through the armour.
    private static Chunk Jail() => Room("Chunk_Jail", Flooring.Flagstones).For(Use.Armoured)
        .Wall(Lining.Stone(Palette.Mint.Darker(0.12f)), Side.West).BreakableWall(Side.North.Right)
        .Against(Side.West, BunkBed, along: -1.4f).Against(Side.West, Props.Toilet, along: 1.9f)
        .Against(Side.West, Props.WallClock, along: 0.8f, height: 3.1f)
        .PlaceEach(CellBars, facing: 90, (2f, -1.45f), (2f, -4.55f)).Place(Props.Bin, at: (5.1f, -1f))
        .Place(Props.BombKillCamera, at: (3f, -1.2f), facing: 120)
        .Armoured(at: (3.9f, -4.1f), notices: 0.26f, fires: 0.5f, Posture.Shotgun)
        .Enemy(at: (1.2f, -3f), notices: 0.15f, fires: 0.33f, facing: 80).Walks()
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.3f);

    // No explosives, and two attacks: it is all down to the trigger finger.
    private static Chunk Range() => Room("Chunk_Range", Flooring.Lawn).For(Use.Armoured).StartsFrom(0f)
        .Wall(Lining.Boards(Palette.Sand), Side.East).Parapet(Side.North.Left, Side.South.Right)
        .Against(Side.East, ShootingTarget, along: -1.6f).Against(Side.East, ShootingTarget).Against(Side.East, ShootingTarget, along: 1.6f)
        .Place(Sandbags, at: (1.2f, -2.4f), facing: 100).Place(Tyres, at: (1f, -4.9f)).Place(Props.Crate, at: (4.2f, -4.6f))
        .Armoured(at: (2.7f, -2.8f), notices: 0.26f, fires: 0.5f).Again(notices: 0.45f, fires: 0.6f)
        .Armoured(at: (4.2f, 1f, -4.6f), notices: 0.3f, fires: 0.53f, Posture.Sniper).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.45f);

    // His own bomb sits behind the glass, beside him.
    private static Chunk Lair() => Room("Chunk_Lair", Flooring.Plating).For(Use.Boss).StartsFrom(0f)
        .Wall(Lining.Plates(Palette.Fir.Lighter(0.3f)), Side.East).Glass(Side.South.Right)
        .Against(Side.East, WallScreen, height: 2.7f).Against(Side.East, ControlDesk, along: -1.3f)
        .Against(Side.East, ControlDesk, along: 1.3f)
        .Place(Globe, at: (1f, -1f)).Pane(at: (1.5f, -4.4f), facing: 70, width: 1.4f, height: 1.6f)
        .Place(Props.BombKillCamera, at: (2.4f, -4.7f), facing: 250)
        .Boss(at: (3.2f, -2.8f), notices: 0.26f, fires: 0.5f, Posture.TwoGuns)
        .Enemy(at: (2f, 0.9f, -1.2f), notices: 0.15f, fires: 0.33f).Flies(to: (1.2f, 1.4f, -1.9f)).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.61f, speed: 0.5f);
}
