/*
 * Builds seven rooms where people work or goods are kept, and two furnished sets behind three of
 * them. `All` calls the private builders; `Office` and `HeldOffice` both start from `OfficeSet`,
 * `Warehouse` starts from `WarehouseSet`, and the rest start from `Room`. Each builder then adds
 * uses, figures and slow motion. A change to the office furniture therefore reaches two different
 * fights, and both need checking.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>
/// The builders keep no state. A set takes only a name, so rooms made from it differ in what the
/// caller chains on afterwards.
/// </summary>
internal static class Workplaces
{
    /// <summary>
    /// Builds all seven again on each read. The sets aren't listed, since they have neither uses
    /// nor figures.
    /// </summary>
    public static Chunk[] All => [Lobby(), Office(), Library(), HeldOffice(), Laboratory(), Warehouse(), Vault()];

    /// <summary>A set is furnished, and has nobody in it yet.</summary>
    public static Chunk OfficeSet(string name) => Room(name, Flooring.Carpet)
        .Wall(Palette.Butter, Side.West).Glass(Side.North, Side.East.Right)
        .Against(Side.West, SalesChart, along: 0.9f, height: 2.2f).Against(Side.West, Props.WallClock, along: -1.3f, height: 2.6f)
        .Against(Side.West, FilingCabinet, along: -1.7f).Against(Side.West, FilingCabinet, along: -1.05f)
        .Against(Side.West, Props.WaterCooler, along: -0.3f)
        .Place(Desk, at: (1.9f, -2.2f), facing: 0).Place(OfficeChair, at: (1.8f, -1.3f))
        .Place(Desk, at: (4.2f, -0.9f)).Place(OfficeChair, at: (4.9f, -1.7f), facing: 320)
        .Place(Props.PaperStack, at: (2.4f, TableHeight, -2.3f)).Place(Props.Bin, at: (3.1f, -0.8f))
        .Place(PottedPalm, at: (0.85f, -0.8f)).Place(Props.PottedPlant, at: (5.2f, -5.2f));

    /// <summary>
    /// The floor marking at (3.3, -3.1) lies where the `Warehouse` fight gathers, so the crates and
    /// the cone are kept out towards the edges.
    /// </summary>
    public static Chunk WarehouseSet(string name) => Room(name, Flooring.Concrete)
        .Wall(Lining.Plates(Palette.Silver), Side.West).BreakableWall(Side.North.Right)
        .Against(Side.West, StorageRack, along: -1.2f).Against(Side.West, StorageRack, along: 1.2f)
        .Place(HazardSquare, at: (3.3f, -3.1f))
        .Place(Props.Crate, at: (1.5f, -1f)).Place(Props.Carton, at: (2.5f, -0.8f), facing: 160).Place(Props.TrafficCone, at: (1.4f, -5.1f))
        .Hang(Pendant, (2f, -3f), (4.5f, -3f));

    /// <summary>
    /// The enemy listed last fires second, at 0.47, between 0.36 and 0.53. When `OnlyOn` leaves him
    /// out, there is a longer pause between the other two shots.
    /// </summary>
    private static Chunk Lobby() => Room("Chunk_Lobby", Flooring.Marble).For(Use.Entrance | Use.Event)
        .Wall(Palette.Teal, Side.West).Glass(Side.North, Side.South.Left)
        .Against(Side.West, Elevator, along: -1.25f).Against(Side.West, Landscape, along: 1.2f, height: 2.2f)
        .Against(Side.West, Sofa, along: 1.2f)
        .Place(Runner, at: (3.6f, -4.05f)).Place(ReceptionDesk, at: (3.6f, -1.8f)).Place(LuggageCart, at: (1.4f, -5.1f), facing: 20)
        .PlaceEach(PottedPalm, facing: 0, (5.2f, -0.8f), (0.8f, -3.05f)).Hang(Chandelier, (3f, -3f))
        .Enemy(at: (4.4f, -4.2f), notices: 0.15f, fires: 0.36f, Posture.Casual)
        .Enemy(at: (4f, -0.9f), notices: 0.3f, fires: 0.53f, Posture.Thinking, facing: 180)
        .Enemy(at: (1.3f, -3.7f), notices: 0.24f, fires: 0.47f, facing: 75).Walks().OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.45f);

    /// <summary>
    /// The seated enemy shares the set's first office chair at (1.8, -1.3). He is about 2.7 from
    /// the barrel, against 1.2 and 1.5 for the other two.
    /// </summary>
    private static Chunk Office() => OfficeSet("Chunk_Office").For(Use.Middle | Use.Event)
        .Barrel(at: (3.4f, -3.5f))
        .Enemy(at: (4.4f, -4.2f), notices: 0.15f, fires: 0.36f)
        .Enemy(at: (2.2f, -4.4f), notices: 0.24f, fires: 0.45f, Posture.Thinking, facing: 230)
        .Enemy(at: (1.8f, -1.3f), notices: 0.32f, fires: 0.54f, Posture.Seated, facing: 180).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.45f);

    /// <summary>
    /// The second enemy sits in the armchair, so position and facing are the same in both calls.
    /// Slow motion ends at 0.5, before the last shot at 0.55.
    /// </summary>
    private static Chunk Library() => Room("Chunk_Library", Flooring.Oak).For(Use.Middle)
        .Wall(Palette.Green, Side.West).Glass(Side.South.Left, Side.East.Right)
        .Against(Side.West, Bookcase, along: -1.65f).Against(Side.West, Bookcase).Against(Side.West, Bookcase, along: 1.65f)
        .Against(Side.North, LowBookcase, along: -1.1f).Against(Side.North, LowBookcase, along: 1.1f)
        .Place(Rug, at: (3.2f, -3.1f)).Place(ReadingTable, at: (3f, -2.7f)).Place(Armchair, at: (4.7f, -1.6f), facing: 200)
        .Place(Globe, at: (1.3f, -5.1f)).Place(FloorLamp, at: (1.2f, -1f)).Hang(Chandelier, (3f, -3f))
        .Enemy(at: (3.4f, -4.4f), notices: 0.15f, fires: 0.34f, Posture.Thinking)
        .Enemy(at: (4.7f, -1.6f), notices: 0.25f, fires: 0.45f, Posture.Seated, facing: 200)
        .Enemy(at: (2.2f, -1.5f), notices: 0.34f, fires: 0.55f, Posture.Casual)
        .SlowMotion(from: 0.2f, to: 0.5f);

    /// <summary>
    /// The same furniture as `Office` with another fight in it. The guard at (3.7, -3.6) is turned
    /// to 218, which points him at the hostage at (2.5, -5.1), 1.2 less in x and 1.5 less in z. If
    /// either moves, the facing has to be worked out again.
    /// </summary>
    private static Chunk HeldOffice() => OfficeSet("Chunk_hstg_Office").For(Use.Hostage)
        .Place(RoundRug, at: (3.2f, -4.2f))
        .Hostage(at: (2.5f, -5.1f), facing: 150)
        .Enemy(at: (3.7f, -3.6f), notices: 0.15f, fires: 0.32f, Posture.Guarding, facing: 218)
        .Enemy(at: (5f, -2.5f), notices: 0.28f, fires: 0.5f, Posture.Casual)
        .SlowMotion(from: 0.18f, to: 0.48f, speed: 0.2f);

    /// <summary>
    /// The second armoured enemy appears only on `Difficulties.Hard`. Slow motion runs to 0.62
    /// either way, past both shots at 0.51 and 0.55.
    /// </summary>
    private static Chunk Laboratory() => Room("Chunk_Laboratory", Flooring.Clinical).For(Use.Armoured)
        .Wall(Lining.Tiles(Palette.SkyBlue), Side.West).Glass(Side.North, Side.South)
        .Against(Side.West, ServerRack, along: -0.45f).Against(Side.West, ServerRack, along: 0.45f)
        .Against(Side.West, SpecimenTank, along: -1.7f).Against(Side.West, SpecimenTank, along: 1.7f)
        .Place(LabBench, at: (3.5f, -1f)).Place(LabBench, at: (2.3f, -5.1f)).Place(OfficeChair, at: (4.9f, -1.3f), facing: 220)
        .Barrel(at: (2.2f, -2.4f))
        .Armoured(at: (3.3f, -3f), notices: 0.26f, fires: 0.51f)
        .Armoured(at: (4.7f, -4.3f), notices: 0.34f, fires: 0.55f).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.45f);

    /// <summary>
    /// The flyer starts at height 1 and moves to 1.5, firing at 0.48, just ahead of the armoured
    /// enemy at 0.5. The two barrels stand on either side of the armoured one, at z -4.2 and -2.1
    /// against his -3.5.
    /// </summary>
    private static Chunk Warehouse() => WarehouseSet("Chunk_Warehouse").For(Use.Armoured)
        .Place(Sandbags, at: (4.4f, -5.1f))
        .Barrel(at: (2.4f, -4.2f)).Barrel(at: (2.8f, -2.1f))
        .Armoured(at: (3.6f, -3.5f), notices: 0.26f, fires: 0.5f, Posture.Shotgun)
        .Enemy(at: (4.7f, 1f, -1.3f), notices: 0.28f, fires: 0.48f).Flies(to: (4.9f, 1.5f, -2.4f))
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.3f);

    /// <summary>
    /// This boss has no second round. The crouching guard, when present, fires first at 0.36 and
    /// the boss follows at 0.5. The deposit boxes sit 2 either side of the door, which has no
    /// `along` and so takes the middle.
    /// </summary>
    private static Chunk Vault() => Room("Chunk_Vault", Flooring.Marble).For(Use.Boss)
        .Wall(Lining.Plates(Palette.Steel), Side.West)
        .Against(Side.West, VaultDoor).Against(Side.West, DepositBoxes, along: -2f).Against(Side.West, DepositBoxes, along: 2f)
        .Place(Rug, at: (3.2f, -3f)).Place(GoldStack, at: (1.7f, -5f), facing: 10).Place(GoldStack, at: (4.7f, -1.1f), facing: 80)
        .Place(MoneyBags, at: (1.6f, -1f)).Place(Props.MoneyPile, at: (3.2f, -5f)).Place(Props.GoldPile, at: (5.1f, -2.6f))
        .Barrel(at: (3.1f, -1.3f))
        .Boss(at: (3f, -3f), notices: 0.26f, fires: 0.5f)
        .Enemy(at: (4.6f, -4.4f), notices: 0.15f, fires: 0.36f, Posture.Crouching).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.22f, to: 0.62f, speed: 0.5f);
}
