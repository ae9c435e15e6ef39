/*
 * Furnishes five rooms, from a supermarket to a jeweller's, and sets a fight in each. Every room
 * is one chain that starts from Room with a name and a floor, is given its uses by For, and then
 * takes walls, furniture, props and enemies before its slow motion. All gathers the rooms for
 * callers. OnlyOn and Flies act on the enemy just before them, so that order has to be kept.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>
/// An enemy on top of a piece is given its height and nearly its place: in Laundrette one is at
/// WasherHeight and (3, -1.55), over the washer at (2.9, -1.5), so the two move together. In
/// Jeweller the guard at (2, -1.6) faces 135 because the hostage at (3.4, -3) is 1.4 away along x
/// and -1.4 along z. Greenhouse has two slow motions that must not run into each other: the first
/// covers the shots at 0.35 and 0.45, and the second ends at 0.7, as the last enemy fires.
/// </summary>
internal static class Retailers
{
    /// <summary>
    /// Each read calls the room methods again and gives a new array. Uses are flags joined with |,
    /// so Supermarket serves both as an entrance and for an event, while Jeweller is for hostages
    /// alone. The rooms with their wall on the east, ToyShop and Jeweller, are the ones that call
    /// StartsFrom(0f); if one of the two changes, check the other.
    /// </summary>
    public static Chunk[] All => [Supermarket(), Laundrette(), ToyShop(), Greenhouse(), Jeweller()];

    // They queue, so that from the east the first covers the second.
    private static Chunk Supermarket() => Room("Chunk_Supermarket", Flooring.Lino).For(Use.Entrance | Use.Event)
        .Wall(Lining.Painted(Palette.Lime.Lighter(0.35f)), Side.West).Glass(Side.North.Left)
        .Against(Side.West, GroceryShelf, along: -1.25f).Against(Side.West, GroceryShelf, along: 1.25f)
        .Against(Side.West, Bunting, height: 3.3f)
        .Place(FruitStall, at: (5f, -2.4f), facing: 90).Place(Trolley, at: (3.4f, -0.9f), facing: 110)
        .Place(Trolley, at: (1.6f, -5.1f), facing: 100)
        .PlaceEach(Props.Carton, facing: 100, (5.1f, -5f), (1.5f, -1f))
        .Enemy(at: (4.4f, -3.9f), notices: 0.15f, fires: 0.35f, Posture.Casual, facing: 270)
        .Enemy(at: (2.2f, -3.7f), notices: 0.25f, fires: 0.46f, Posture.Thinking, facing: 270)
        .Enemy(at: (3.3f, -2.1f), notices: 0.33f, fires: 0.55f, Posture.Casual).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // The fight is over before the wall comes round: two quick shots, one of them up on a machine.
    private static Chunk Laundrette() => Room("Chunk_Laundrette", Flooring.Mosaic).For(Use.Entrance)
        .Wall(Lining.Tiles(Palette.Pink.Lighter(0.4f)), Side.North.Right, Side.West).Parapet(Side.North.Left)
        .Against(Side.West, Washer, along: -1.5f).Against(Side.West, Washer, along: -0.5f).Against(Side.West, Washer, along: 0.5f)
        .Against(Side.West, Washer, along: 1.5f).Against(Side.West, Washer, along: 1.5f, height: WasherHeight)
        .Against(Side.West, Washer, along: 0.5f, height: WasherHeight).Against(Side.West, WashingLine, height: 3.5f)
        .Place(Washer, at: (2.9f, -1.5f), facing: 120).Place(LaundryBasket, at: (4.9f, -4.9f)).Place(LaundryBasket, at: (1.7f, -5.1f))
        .Place(Bench, at: (4.3f, -0.8f)).Place(Props.Bin, at: (5.2f, -2f))
        .Enemy(at: (3.4f, -4.3f), notices: 0.15f, fires: 0.33f, Posture.TwoGuns)
        .Enemy(at: (3f, WasherHeight, -1.55f), notices: 0.22f, fires: 0.44f, Posture.Rifleman)
        .SlowMotion(from: 0.18f, to: 0.44f);

    // One on a block, one among the balloons, and one hiding behind the bear, who stops nothing.
    private static Chunk ToyShop() => Room("Chunk_ToyShop", Flooring.Playmat).For(Use.Middle | Use.Event).StartsFrom(0f)
        .Wall(Palette.SkyBlue, Side.East).Glass(Side.South.Right)
        .Against(Side.East, ToyShelf, along: -1.5f).Against(Side.East, ToyShelf, along: 1.5f).Against(Side.East, Bunting, height: 3.3f)
        .Place(ToyBlock, at: (3.8f, -3f), facing: 10).Place(ToyTrain, at: (0.9f, -2.6f), facing: 175).Place(Balloons, at: (4.6f, -0.9f))
        .Place(Props.TeddyBear, at: (1.3f, -4.5f), facing: 260)
        .Enemy(at: (3.8f, 1f, -3f), notices: 0.22f, fires: 0.45f, Posture.Sniper)
        .Enemy(at: (2.4f, 1f, -1.2f), notices: 0.15f, fires: 0.34f).Flies(to: (1.8f, 0.5f, -1.9f), seconds: 1.5f)
        .Enemy(at: (2.2f, -4.6f), notices: 0.32f, fires: 0.54f, Posture.Crouching).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // No wall, so the fight goes all the way round in two acts; and a blast brings down every pane.
    private static Chunk Greenhouse() => Room("Chunk_Greenhouse", Flooring.Lawn).For(Use.Middle | Use.Event)
        .Glass(Side.West, Side.North, Side.South.Left)
        .Against(Side.West, Sunflowers, along: -1.2f).Against(Side.West, Sunflowers, along: 1.2f)
        .Place(PottedPalm, at: (0.9f, -3f), size: 1.5f)
        .Place(Hedge, at: (3.3f, -1.9f), facing: 110).PlaceEach(Props.PottedPlant, facing: 0, (5.2f, -1f), (5.2f, -5.1f), (1.6f, -5.2f))
        .Against(Side.East, FlowerBox).Hang(HangingBasket, (1.6f, -1.8f), (1.6f, -4.2f)).Barrel(at: (3.4f, -3.3f))
        .Enemy(at: (4.1f, -4.8f), notices: 0.15f, fires: 0.35f, Posture.Thinking)
        .Enemy(at: (1.9f, -3.9f), notices: 0.24f, fires: 0.45f, Posture.Shotgun)
        .Enemy(at: (2.4f, -1.5f), notices: 0.5f, fires: 0.7f, Posture.Ambushing)
        .SlowMotion(from: 0.2f, to: 0.45f).SlowMotion(from: 0.52f, to: 0.7f);

    // The assistant stands between the two robbers; the loot bursts if a shot goes wide.
    private static Chunk Jeweller() => Room("Chunk_hstg_Jeweller", Flooring.Twilight).For(Use.Hostage).StartsFrom(0f)
        .Wall(Lining.Painted(Palette.Cream), Side.East).Glass(Side.South.Right, Side.North.Left)
        .Against(Side.East, DiamondSign, height: 2.9f).Against(Side.East, DepositBoxes, along: -1.9f)
        .Against(Side.East, DepositBoxes, along: 1.9f)
        .PlaceEach(Showcase, facing: 0, (1f, -1.2f), (1f, -4.9f), (5.1f, -3f)).Place(RopeBarrier, at: (0.8f, -3f), facing: 90)
        .Place(Props.GoldPile, at: (3.2f, -5.2f)).Place(Props.MoneyPile, at: (3.6f, -0.8f))
        .Hostage(at: (3.4f, -3f), facing: 270)
        .Enemy(at: (2f, -1.6f), notices: 0.21f, fires: 0.46f, Posture.Guarding, facing: 135)
        .Enemy(at: (2.3f, -4.5f), notices: 0.15f, fires: 0.32f, Posture.Crouching)
        .SlowMotion(from: 0.18f, to: 0.48f, speed: 0.35f);
}
