using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

internal static class Cottages
{
    public static Chunk[] All => [Parlour(), Farmhouse(), Barn(), Bedroom(), Workshop(), Stable(), Lodge()];

    private static Chunk ParlourSet(string name, Color paper) => Cottage(name, Flooring.Oak)
        .Wall(paper, Side.West).Glass(Side.North)
        .Against(Side.West, Fireplace).Against(Side.West, FloorLamp, along: 1.8f).Against(Side.West, Props.Picture, -1.8f, height: 2f)
        .Place(FlowerBox, at: (1.6f, -6.5f));

    public static Chunk BarnSet(string name) => Cottage(name, Flooring.Flagstones)
        .Wall(Palette.Wood, Side.West).Open(Side.South.Right, Side.East.Left)
        .Against(Side.West, CartWheel, along: -1.3f, height: 2f)
        .PlaceEach(HayBale, facing: 90, (0.75f, -1.3f), (0.75f, -2.45f), (0.75f, 0.6f, -1.85f))
        .PlaceEach(MilkChurn, facing: 0, (0.8f, -4.9f), (1.3f, -5.2f)).Hang(Pendant, (3f, -3f));

    private static Chunk Parlour() => ParlourSet("Chunk_Cottage_Parlour", Palette.Mint).For(Use.Middle)
        .Place(Rug, at: (3f, -3.1f)).Place(Sofa, at: (3f, -1.2f)).Place(CoffeeTable, at: (3f, -2.7f))
        .Place(Armchair, at: (1.7f, -4.8f), facing: 130).Place(Props.PottedPlant, at: (5.1f, -0.9f))
        .Enemy(at: (4.5f, -4.2f), notices: 0.15f, fires: 0.36f, Posture.Casual)
        .Enemy(at: (3.3f, -1.2f), notices: 0.28f, fires: 0.48f, Posture.Seated, facing: 180)
        .SlowMotion(from: 0.2f, to: 0.45f);

    private static Chunk Farmhouse() => Cottage("Chunk_Cottage_Kitchen", Flooring.Chequered).For(Use.Middle)
        .Wall(Palette.Butter, Side.West).Glass(Side.East.Right, Side.North.Left)
        .Against(Side.West, Dresser, along: 1.5f).Against(Side.West, Stove, along: -0.1f).Against(Side.West, Sink, along: -1.4f)
        .Place(DiningTable, at: (3.4f, -2.6f)).Place(DiningChair, at: (3.3f, -1.6f)).Place(DiningChair, at: (2.4f, -2.8f), facing: 80)
        .PlaceEach(FlowerBox, facing: 0, (1.6f, -6.5f), (4.4f, -6.5f)).Hang(Pendant, (3.4f, -2.6f))
        .Barrel(at: (3.8f, -3.8f))
        .Enemy(at: (2.7f, -4.7f), notices: 0.15f, fires: 0.35f, Posture.Thinking)
        .Enemy(at: (4.9f, -2.9f), notices: 0.25f, fires: 0.49f)
        .Enemy(at: (3.3f, -1.6f), notices: 0.33f, fires: 0.54f, Posture.Seated, facing: 180).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.48f);

    private static Chunk Barn() => BarnSet("Chunk_Cottage_Barn").For(Use.Middle)
        .Place(HayBale, at: (4.2f, -1.6f), facing: 130).Barrel(at: (2.4f, -3.6f)).Barrel(at: (2.9f, -1.8f))
        .Enemy(at: (3.7f, -4.3f), notices: 0.15f, fires: 0.36f, Posture.Shotgun)
        .Enemy(at: (4.33f, 0.6f, -1.71f), notices: 0.28f, fires: 0.49f, Posture.Perched, facing: 130)
        .SlowMotion(from: 0.2f, to: 0.46f);

    private static Chunk Bedroom() => Cottage("Chunk_Cottage_hstg_Bedroom", Flooring.Oak).For(Use.Hostage)
        .Wall(Palette.Lilac, Side.West).Glass(Side.North)
        .Against(Side.West, Bed, along: 1.3f).Against(Side.West, Landscape, along: 1.3f, height: 2.1f)
        .Against(Side.West, Bookcase, along: -1.4f)
        .Place(RoundRug, at: (3.6f, -3.9f)).Place(Props.TeddyBear, at: (3f, -0.9f)).Place(FlowerBox, at: (4.4f, -6.5f))
        .Hostage(at: (2.5f, -5.1f), facing: 150)
        .Enemy(at: (3.7f, -3.6f), notices: 0.15f, fires: 0.32f, Posture.Guarding, facing: 218)
        .Enemy(at: (4.5f, -1.8f), notices: 0.28f, fires: 0.5f)
        .SlowMotion(from: 0.18f, to: 0.48f);

    private static Chunk Workshop() => Cottage("Chunk_Cottage_Workshop", Flooring.Concrete).For(Use.Armoured)
        .Wall(Palette.SkyBlue, Side.West).Parapet(Side.North)
        .Against(Side.West, Workbench, along: -1.2f).Against(Side.West, StorageRack, along: 1.2f)
        .Place(Props.Crate, at: (4.9f, -1.1f), facing: 15).Place(Sandbags, at: (2.2f, -5.1f)).Hang(Pendant, (3f, -3f))
        .Barrel(at: (2.4f, -2.2f))
        .Armoured(at: (3.4f, -3.1f), notices: 0.2f, fires: 0.45f)
        .Enemy(at: (4.8f, -4.5f), notices: 0.15f, fires: 0.36f, Posture.Crouching)
        .SlowMotion(from: 0.2f, to: 0.5f, speed: 0.5f);

    private static Chunk Stable() => BarnSet("Chunk_Cottage_Stable").For(Use.Armoured)
        .Place(HayBale, at: (4.4f, -4.9f), facing: 160).Place(Props.Crate, at: (2.4f, -0.9f)).Barrel(at: (4.3f, -2.6f))
        .Armoured(at: (3f, -3.4f), notices: 0.2f, fires: 0.44f, Posture.Shotgun)
        .Enemy(at: (4.4f, -1.3f), notices: 0.32f, fires: 0.54f, Posture.Casual).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.5f, speed: 0.5f);

    private static Chunk Lodge() => ParlourSet("Chunk_Cottage_Lodge", Palette.Peach).For(Use.Boss)
        .Place(RoundRug, at: (3.2f, -3.2f)).Place(GoldStack, at: (4.7f, -1.1f)).Place(Armchair, at: (2.2f, -1.1f), facing: 150)
        .Place(MoneyBags, at: (1.6f, -5f)).Barrel(at: (4.7f, -4.6f))
        .Boss(at: (3.1f, -3.1f), notices: 0.22f, fires: 0.47f)
        .SlowMotion(from: 0.22f, to: 0.55f, speed: 0.5f);
}
