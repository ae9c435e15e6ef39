/*
 * Furnishes the storeys of the base and gathers them into the data that its scene loads. Each
 * private method describes one storey as a chain on a new BaseFloor, and Catalogue turns the
 * descriptions into rooms, a hangar and a roof. Pieces before the first Decoration belong to the
 * storey itself, and each Decoration opens a group that is paid for as a whole, so moving a piece
 * across such a call changes what a payment buys. Spots are x and z in metres from a corner, with
 * z falling towards the south, and facings are degrees about the vertical, 180 being south.
 */
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>The floors of the base, from the first up. Each decoration is paid for, so the first floors have the fewest.</summary>
internal static class BaseFloors
{
    /// <summary>
    /// The rooms keep the order of this array, so a storey put in between moves up those after it.
    /// Each call describes them all afresh. The hangar and the roof are finished by methods of
    /// their own, as they hold no mannequin.
    /// </summary>
    public static BaseBuildData Catalogue() => new()
    {
        rooms = [.. new[] { Lounge(), Office(), Kitchen(), Gym(), Library(), Arcade(), Laboratory(), Bar(), Vault() }
            .Select(floor => floor.AsRoom())],
        helicopters = [Hangar().AsHangar()],
        chunkRoof = Roof().AsRoof(),
    };

    /// <summary>
    /// The rug lies at the mannequin's own spot. Seats turn inwards and to the south: the sofa,
    /// right of the middle, faces 230, which is south-west, and the armchair on the left faces 135,
    /// south-east. The landscape hangs above the low bookcase.
    /// </summary>
    private static BaseFloor Lounge() => new BaseFloor(nameof(Lounge), Flooring.Oak, Palette.Mint)
        .AtWall(Fireplace, along: -1.4f).Place(RoundRug, at: (3f, -3.3f)).AtWall(LowBookcase, along: 1.5f)
        .Decoration().Place(Sofa, at: (4.85f, -3f), facing: 230).AtWall(Landscape, along: 1.3f, height: 2.2f)
        .Decoration().Place(Armchair, at: (1.2f, -3.8f), facing: 135).Place(FloorLamp, at: (0.7f, -2.7f))
        .Place(CoffeeTable, at: (4.4f, -4.8f))
        .Decoration().Hang(Chandelier, (3f, -2.4f)).Place(PottedPalm, at: (5.2f, -1.5f)).Place(Shrub, at: (1f, -5.1f));

    /// <summary>
    /// Each chair stands about 0.9 behind its desk and shares its facing, so the two must be moved
    /// and turned together. The pendants hang near the desks.
    /// </summary>
    private static BaseFloor Office() => new BaseFloor(nameof(Office), Flooring.Carpet, Palette.Butter)
        .Place(Desk, at: (1.4f, -3f), facing: 160).Place(OfficeChair, at: (1.2f, -2.1f), facing: 160).AtWall(FilingCabinet, along: -2.1f)
        .Decoration().AtWall(SalesChart, along: -0.7f, height: 2.3f).AtWall(Bookcase, along: 1.65f)
        .Decoration().Place(Desk, at: (4.7f, -3.9f), facing: 205).Place(OfficeChair, at: (5f, -3f), facing: 205)
        .Decoration().Place(PottedPalm, at: (1f, -4.9f)).Hang(Pendant, (1.6f, -3f), (4.5f, -3.8f));

    /// <summary>
    /// The pendants are over the cake counter and the dining table; whoever moves those should move
    /// the lamps as well.
    /// </summary>
    private static BaseFloor Kitchen() => new BaseFloor(nameof(Kitchen), Flooring.Chequered, Palette.Peach)
        .AtWall(Fridge, along: -2f).AtWall(Stove, along: -0.85f).AtWall(Sink, along: 0.4f)
        .Decoration().Place(DiningTable, at: (4.6f, -4f)).Place(DiningChair, at: (4.9f, -3f), facing: 200)
        .Decoration().Place(CakeCounter, at: (1.3f, -3.9f), facing: 130)
        .Decoration().AtWall(Dresser, along: 1.8f)
        .Decoration().AtWall(MenuBoard, along: 0f, height: 2.7f).Hang(Pendant, (1.4f, -3.9f), (4.6f, -4f));

    /// <summary>
    /// The mat is flat, so it may lie in the middle, where the mannequin stands; the machines keep
    /// to the sides. The punch bag goes through Hang, which puts it at ceiling height.
    /// </summary>
    private static BaseFloor Gym() => new BaseFloor(nameof(Gym), Flooring.Rubber, Palette.Yellow.Lighter(0.25f))
        .AtWall(Lockers, along: -1.5f).Place(ExerciseMat, at: (3f, -3.4f), facing: 90)
        .Decoration().Place(Treadmill, at: (4.9f, -2.6f), facing: 215)
        .Decoration().Place(BenchPress, at: (1.4f, -4.3f), facing: 140)
        .Decoration().Hang(PunchBag, (1.3f, -2.4f))
        .Decoration().Place(DumbbellRack, at: (4.7f, -4.9f))
        .Decoration().AtWall(SalesChart, along: 1.2f, height: 2.4f).AtWall(Loudspeaker, along: 0.9f);

    /// <summary>
    /// Only the rug and the chandelier are near the middle, one underfoot and one overhead, which
    /// leaves the view of the mannequin from the south open.
    /// </summary>
    private static BaseFloor Library() => new BaseFloor(nameof(Library), Flooring.Walnut, Palette.Teal.Lighter(0.35f))
        .AtWall(Bookcase, along: -1.7f).Place(Rug, at: (3f, -3.4f))
        .Decoration().AtWall(Bookcase, along: 1.7f).AtWall(Landscape, along: 0f, height: 2.5f)
        .Decoration().Place(ReadingTable, at: (4.7f, -3.8f), facing: 215).Place(DiningChair, at: (5.1f, -2.9f), facing: 215)
        .Decoration().Place(Armchair, at: (1.3f, -3.5f), facing: 140).Place(FloorLamp, at: (0.7f, -2.6f))
        .Decoration().Place(Globe, at: (1.3f, -5f)).Hang(Chandelier, (3f, -3.2f));

    /// <summary>
    /// The cabinets stand at 1 and 2 to either side of the wall's middle, the left pair with the
    /// floor and the right pair as its first decoration. The sign hangs between the right two,
    /// above them.
    /// </summary>
    private static BaseFloor Arcade() => new BaseFloor(nameof(Arcade), Flooring.Dance, Palette.Purple.Lighter(0.2f))
        .AtWall(ArcadeCabinet, along: -2f).AtWall(ArcadeCabinet, along: -1f)
        .Decoration().AtWall(ArcadeCabinet, along: 1f).AtWall(ArcadeCabinet, along: 2f)
        .Decoration().Place(PoolTable, at: (4.7f, -4f), facing: 110)
        .Decoration().Place(Loudspeaker, at: (1f, -4.9f), facing: 150).Place(Sofa, at: (1.1f, -3.1f), facing: 115)
        .Decoration().Hang(MirrorBall, (3f, -3f)).AtWall(CocktailSign, along: 1.5f, height: 2.7f);

    /// <summary>
    /// The second server rack stands 0.95 beside the first. The chart shares the wall with the
    /// bench, at a height of 2.4 to hang above it.
    /// </summary>
    private static BaseFloor Laboratory() => new BaseFloor(nameof(Laboratory), Flooring.Clinical, Palette.SkyBlue)
        .AtWall(ServerRack, along: -2f).AtWall(LabBench, along: 1.3f)
        .Decoration().Place(SpecimenTank, at: (4.9f, -3f))
        .Decoration().Place(LabBench, at: (1.3f, -4f), facing: 130)
        .Decoration().AtWall(ServerRack, along: -1.05f)
        .Decoration().AtWall(SalesChart, along: 0.9f, height: 2.4f).Place(OfficeChair, at: (4.3f, -4.7f), facing: 210)
        .Decoration().Place(HazardSquare, at: (3f, -3.3f)).Hang(Pendant, (1.4f, -4f), (4.4f, -4.4f));

    /// <summary>
    /// The stools are 0.9 south of the counter, on the guests' side, with the bottle shelf on the
    /// wall behind it. The two pendants hang over the counter, 1.1 apart.
    /// </summary>
    private static BaseFloor Bar() => new BaseFloor(nameof(Bar), Flooring.Walnut, Palette.Pink.Lighter(0.2f))
        .AtWall(BottleShelf, along: -1.4f).Place(BarCounter, at: (1.7f, -2.1f))
        .Decoration().Place(BarStool, at: (1f, -3f)).Place(BarStool, at: (1.9f, -3f))
        .Decoration().AtWall(CocktailSign, along: 1.2f, height: 2.4f)
        .Decoration().Place(Sofa, at: (4.8f, -3f), facing: 225).Place(CoffeeTable, at: (4.4f, -4.6f))
        .Decoration().AtWall(Loudspeaker, along: 2.1f).Place(PottedPalm, at: (1f, -4.9f))
        .Decoration().Hang(Pendant, (1.1f, -2.2f), (2.2f, -2.2f)).Hang(MirrorBall, (4f, -4f));

    /// <summary>
    /// Both pairs of money bags come with one payment, whereas the two gold stacks are bought
    /// separately.
    /// </summary>
    private static BaseFloor Vault() => new BaseFloor(nameof(Vault), Flooring.Marble, Palette.Steel.Lighter(0.2f))
        .AtWall(VaultDoor, along: -1.1f).Place(Runner, at: (3f, -3.8f))
        .Decoration().AtWall(DepositBoxes, along: 1.6f)
        .Decoration().Place(GoldStack, at: (4.7f, -4.4f), facing: 200)
        .Decoration().Place(MoneyBags, at: (1.5f, -4.9f)).Place(MoneyBags, at: (4.9f, -2.7f))
        .Decoration().Place(GoldStack, at: (1.2f, -3.3f), facing: 150)
        .Decoration().Hang(Chandelier, (3f, -3.2f));

    /// <summary>
    /// AsHangar hangs the helicopter over the middle, at a height reckoned from the top of the
    /// helipad's lamps, so the pad belongs to the floor itself. The rest keeps to the walls and
    /// corners.
    /// </summary>
    private static BaseFloor Hangar() => new BaseFloor(nameof(Hangar), Flooring.Concrete, Palette.Orange.Lighter(0.45f))
        .Place(Helipad, at: (3f, -3.1f)).AtWall(Lockers, along: -1.7f)
        .Decoration().AtWall(StorageRack, along: 1.4f)
        .Decoration().Place(Workbench, at: (0.55f, -4.7f), facing: 90)
        .Decoration().Place(Sandbags, at: (5.45f, -1.9f), facing: 90)
        .Decoration().AtWall(SalesChart, along: -1.2f, height: 2.8f).Hang(Pendant, (1.2f, -4.9f), (4.8f, -4.9f));

    /// <summary>
    /// Has no Decoration, since AsRoof builds the first group alone and would leave out later ones.
    /// The paper is left at its default because a roof has no walls to use it.
    /// </summary>
    private static BaseFloor Roof() => new BaseFloor(nameof(Roof), Flooring.Roofing, paper: default)
        .Place(WaterTower, at: (1.3f, -4.2f)).Place(RadioMast, at: (4.9f, -4.4f), facing: 150).Place(AirConditioner, at: (3f, -4.9f))
        .Place(AirConditioner, at: (2f, -1f), facing: 0).Place(PottedPalm, at: (4.9f, -1.1f));
}
