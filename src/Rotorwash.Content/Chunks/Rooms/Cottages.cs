/*
 * Lays out the cottage rooms, each as one chain of calls: shell and floor first, then walls,
 * furnishings and props, and then the fight. All calls the room methods and gathers what they
 * return. ParlourSet and BarnSet give no use and no enemies, since more than one room is built on
 * each; their callers add these. OnlyOn, Walks and Flies qualify the enemy just before them, so
 * they have to stay right behind it.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>
/// A position of two figures is x and z on the floor; with three, the height is in the middle.
/// Facing is in degrees, with 90 towards positive x and 180 towards negative z. Rooms with their
/// wall on the east or north call StartsFrom(0f) and those with it on the west do not, so moving a
/// wall means looking at that call too.
/// </summary>
internal static class Cottages
{
    /// <summary>
    /// Builds the rooms again on each read, so keep the array if it is needed twice. They are
    /// grouped by use: middle, hostage, armoured, boss. A new room is left out until it is added
    /// here.
    /// </summary>
    public static Chunk[] All =>
    [
        Parlour(), Farmhouse(), Barn(), CiderHouse(), Henhouse(), Pottery(),
        Bedroom(), TeaRoom(), Workshop(), Stable(), Sawmill(), Lodge(), Smithy(),
    ];

    /// <summary>
    /// Parlour and Lodge share this, so anything added has to keep clear of the furniture and
    /// enemies of both. Lamp and picture are 1.8 to either side of the fireplace.
    /// </summary>
    private static Chunk ParlourSet(string name, Color paper) => Cottage(name, Flooring.Oak)
        .Wall(paper, Side.West).Glass(Side.North)
        .Against(Side.West, Fireplace).Against(Side.West, FloorLamp, along: 1.8f).Against(Side.West, Props.Picture, -1.8f, height: 2f)
        .Place(FlowerBox, at: (1.6f, -6.5f));

    /// <summary>
    /// Lessons builds an energy room on this too, so a piece put near (4.6, -3.2) would stand on
    /// that room's enemy. The third bale, at height 0.6, lies across the joint of the two beneath
    /// it, which are at -1.3 and -2.45.
    /// </summary>
    public static Chunk BarnSet(string name) => Cottage(name, Flooring.Flagstones)
        .Wall(Lining.Boards(Palette.Wood), Side.West).Open(Side.South.Right, Side.East.Left)
        .Against(Side.West, CartWheel, along: -1.3f, height: 2f)
        .PlaceEach(HayBale, facing: 90, (0.75f, -1.3f), (0.75f, -2.45f), (0.75f, 0.6f, -1.85f))
        .PlaceEach(MilkChurn, facing: 0, (0.8f, -4.9f), (1.3f, -5.2f)).Hang(Pendant, (3f, -3f));

    /// <summary>
    /// The second enemy sits on the sofa: an x of 3.3 falls on the cushion from 3.0 to 3.72, as the
    /// two cushions meet at the sofa's middle. Move the sofa and the enemy has to move with it.
    /// </summary>
    private static Chunk Parlour() => ParlourSet("Chunk_Cottage_Parlour", Palette.Mint).For(Use.Middle)
        .Place(Rug, at: (3f, -3.1f)).Place(Sofa, at: (3f, -1.2f)).Place(CoffeeTable, at: (3f, -2.7f))
        .Place(Armchair, at: (1.7f, -4.8f), facing: 130).Place(Props.PottedPlant, at: (5.1f, -0.9f))
        .Enemy(at: (4.5f, -4.2f), notices: 0.15f, fires: 0.36f, Posture.Casual)
        .Enemy(at: (3.3f, -1.2f), notices: 0.28f, fires: 0.48f, Posture.Seated, facing: 180)
        .SlowMotion(from: 0.2f, to: 0.45f);

    /// <summary>
    /// The barrel is exactly halfway between the first two enemies, 1.4 from each. The third sits
    /// on the first chair and so has its position; on easy that chair stays empty. The lamp shares
    /// the table's figures to hang over it.
    /// </summary>
    private static Chunk Farmhouse() => Cottage("Chunk_Cottage_Kitchen", Flooring.Chequered).For(Use.Middle)
        .Wall(Lining.Tiles(Palette.Butter), Side.West).Glass(Side.East.Right, Side.North.Left)
        .Against(Side.West, Dresser, along: 1.5f).Against(Side.West, Stove, along: -0.1f).Against(Side.West, Sink, along: -1.4f)
        .Place(DiningTable, at: (3.4f, -2.6f)).Place(DiningChair, at: (3.3f, -1.6f)).Place(DiningChair, at: (2.4f, -2.8f), facing: 80)
        .PlaceEach(FlowerBox, facing: 0, (1.6f, -6.5f), (4.4f, -6.5f)).Hang(Pendant, (3.4f, -2.6f))
        .Barrel(at: (3.8f, -3.8f))
        .Enemy(at: (2.7f, -4.7f), notices: 0.15f, fires: 0.35f, Posture.Thinking)
        .Enemy(at: (4.9f, -2.9f), notices: 0.25f, fires: 0.49f)
        .Enemy(at: (3.3f, -1.6f), notices: 0.33f, fires: 0.54f, Posture.Seated, facing: 180).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.48f);

    /// <summary>
    /// The perched enemy is not at the bale's centre but 0.17 out along its facing: the sine and
    /// cosine of 130 degrees times 0.17 are 0.13 and -0.11, which takes (4.2, -1.6) to (4.33,
    /// -1.71). Turn or move the bale and this has to be worked out again.
    /// </summary>
    private static Chunk Barn() => BarnSet("Chunk_Cottage_Barn").For(Use.Middle)
        .Place(HayBale, at: (4.2f, -1.6f), facing: 130).Barrel(at: (2.4f, -3.6f)).Barrel(at: (2.9f, -1.8f))
        .Enemy(at: (3.7f, -4.3f), notices: 0.15f, fires: 0.36f, Posture.Shotgun)
        .Enemy(at: (4.33f, 0.6f, -1.71f), notices: 0.28f, fires: 0.49f, Posture.Perched, facing: 130)
        .SlowMotion(from: 0.2f, to: 0.46f);

    /// <summary>
    /// The first enemy's facing aims at the hostage: from (3.7, -3.6) to (2.5, -5.1) is -1.2 in x
    /// and -1.5 in z, a bearing of about 218 degrees. Work it out again if either moves. The guard
    /// in TeaRoom is turned in the same way.
    /// </summary>
    private static Chunk Bedroom() => Cottage("Chunk_Cottage_hstg_Bedroom", Flooring.Oak).For(Use.Hostage)
        .Wall(Palette.Lilac, Side.West).Glass(Side.North)
        .Against(Side.West, Bed, along: 1.3f).Against(Side.West, Landscape, along: 1.3f, height: 2.1f)
        .Against(Side.West, Bookcase, along: -1.4f)
        .Place(RoundRug, at: (3.6f, -3.9f)).Place(Props.TeddyBear, at: (3f, -0.9f)).Place(FlowerBox, at: (4.4f, -6.5f))
        .Hostage(at: (2.5f, -5.1f), facing: 150)
        .Enemy(at: (3.7f, -3.6f), notices: 0.15f, fires: 0.32f, Posture.Guarding, facing: 218)
        .Enemy(at: (4.5f, -1.8f), notices: 0.28f, fires: 0.5f)
        .SlowMotion(from: 0.18f, to: 0.48f);

    /// <summary>
    /// In the armoured and boss rooms the slow motion runs on past the last "fires" figure: here to
    /// 0.62, against 0.55 on hard and 0.51 otherwise. Keep that margin when shifting an enemy.
    /// </summary>
    private static Chunk Workshop() => Cottage("Chunk_Cottage_Workshop", Flooring.Concrete).For(Use.Armoured)
        .Wall(Lining.Boards(Palette.SkyBlue), Side.West).Parapet(Side.North)
        .Against(Side.West, Workbench, along: -1.2f).Against(Side.West, StorageRack, along: 1.2f)
        .Place(Props.Crate, at: (4.9f, -1.1f), facing: 15).Place(Sandbags, at: (2.2f, -5.1f)).Hang(Pendant, (3f, -3f))
        .Barrel(at: (2.4f, -2.2f))
        .Armoured(at: (3.4f, -3.1f), notices: 0.26f, fires: 0.51f)
        .Armoured(at: (4.8f, -4.5f), notices: 0.34f, fires: 0.55f).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.35f);

    /// <summary>
    /// The stalls are 1.15 to either side of the wall's middle, with the horseshoe above and
    /// between them. Below hard the second armoured enemy is absent, so the room has to work with
    /// the first alone.
    /// </summary>
    private static Chunk Stable() => Cottage("Chunk_Cottage_Stable", Flooring.Sandstone).For(Use.Armoured)
        .Wall(Lining.Boards(Palette.Cream), Side.West).Open(Side.South.Right, Side.East.Left)
        .Against(Side.West, HorseStall, along: -1.15f).Against(Side.West, GreyStall, along: 1.15f)
        .Against(Side.West, Horseshoe, height: 2.3f).Hang(Pendant, (3f, -3f))
        .Place(WaterTrough, at: (2.6f, -5.3f), facing: 0).Place(SaddleStand, at: (5.1f, -4f), facing: 90)
        .Place(HayBale, at: (4.4f, -4.9f), facing: 160).Place(Props.Crate, at: (2.4f, -0.9f)).Barrel(at: (4.3f, -2.6f))
        .Armoured(at: (3f, -3.4f), notices: 0.26f, fires: 0.5f, Posture.Shotgun)
        .Armoured(at: (4.4f, -1.3f), notices: 0.32f, fires: 0.54f).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.2f, to: 0.67f, speed: 0.35f);

    /// <summary>
    /// ParlourSet has already filled the west wall, so what is added here stands free on the floor.
    /// The boss is within 0.15 of the rug's centre; move them together.
    /// </summary>
    private static Chunk Lodge() => ParlourSet("Chunk_Cottage_Lodge", Palette.Peach).For(Use.Boss)
        .Place(RoundRug, at: (3.2f, -3.2f)).Place(GoldStack, at: (4.7f, -1.1f)).Place(Armchair, at: (2.2f, -1.1f), facing: 150)
        .Place(MoneyBags, at: (1.6f, -5f)).Barrel(at: (4.7f, -4.6f))
        .Boss(at: (3.1f, -3.1f), notices: 0.26f, fires: 0.5f)
        .SlowMotion(from: 0.22f, to: 0.62f, speed: 0.5f);

    // Three barrels in a chain from the porch to the casks.
    private static Chunk CiderHouse() => Cottage("Chunk_Cottage_Cider", Flooring.Terracotta).For(Use.Middle)
        .Wall(Lining.Boards(Palette.Lime.Lighter(0.4f)), Side.West).BreakableWall(Side.North.Right).Open(Side.South.Right)
        .Against(Side.West, Casks, along: 0.9f).Against(Side.West, CartWheel, along: -1.4f, height: 2.6f)
        .Place(ApplePress, at: (1.2f, -4.7f), facing: 90).Place(Pumpkins, at: (5f, -1f)).Hang(Pendant, (3f, -3f))
        .PlaceEach(Props.BarrelSmall, facing: 0, (4.8f, -4.6f), (3.7f, -3.3f), (2.6f, -2f))
        .Enemy(at: (3.2f, -4.7f), notices: 0.15f, fires: 0.34f, Posture.Shotgun)
        .Enemy(at: (3.8f, -1.5f), notices: 0.24f, fires: 0.45f, Posture.Casual)
        .Enemy(at: (2.2f, -3.3f), notices: 0.29f, fires: 0.45f, Posture.Thinking).OnlyOn(Difficulties.AboveEasy)
        .SlowMotion(from: 0.2f, to: 0.5f, speed: 0.2f);

    // One chases the hens, and one is startled into the air.
    private static Chunk Henhouse() => Cottage("Chunk_Cottage_Henhouse", Flooring.Tatami).For(Use.Middle).StartsFrom(0f)
        .Wall(Lining.Boards(Palette.SkyBlue), Side.East).Open(Side.West.Left)
        .Against(Side.East, Roost, along: -1.2f).Against(Side.East, Roost, along: 1.2f).Against(Side.East, Bunting, height: 3.3f)
        .Place(Hen, at: (1.1f, -3.2f), facing: 220).Place(Hen, at: (3.4f, -3f), facing: 330).Place(HayBale, at: (1.2f, -4.9f), facing: 120)
        .Enemy(at: (4f, -1.3f), notices: 0.15f, fires: 0.34f, facing: 255).Walks()
        .Enemy(at: (3f, -4.4f), notices: 0.24f, fires: 0.46f).Flies(to: (3f, 1.1f, -4.2f), seconds: 0.8f, once: true)
        .SlowMotion(from: 0.2f, to: 0.46f);

    // The bomb at the kiln is behind bricks at first, and clears the house once it shows.
    private static Chunk Pottery() => Cottage("Chunk_Cottage_Pottery", Flooring.Flagstones).For(Use.Middle)
        .Wall(Lining.Stone(Palette.Teal.Lighter(0.4f)), Side.West).Parapet(Side.North.Right)
        .Against(Side.West, PotShelf, along: -1.3f).Against(Side.West, Kiln, along: 1.4f)
        .PlaceEach(Amphora, facing: 90, (5.1f, -0.9f), (1.6f, -5.2f)).Place(Props.PottedPlant, at: (5.2f, -5.1f))
        .Brickwork(at: (3.4f, -2.7f), facing: 140, width: 1.4f, height: 1f).Bomb(at: (2.7f, -2.1f))
        .Enemy(at: (4.2f, -4.3f), notices: 0.15f, fires: 0.34f, Posture.Crouching)
        .Enemy(at: (2.2f, -3.9f), notices: 0.24f, fires: 0.45f, Posture.Thinking)
        .Enemy(at: (4.2f, -1.3f), notices: 0.33f, fires: 0.55f, Posture.TwoGuns)
        .SlowMotion(from: 0.2f, to: 0.52f);

    // The waitress is in line with the one at the counter until the camera has passed the west.
    private static Chunk TeaRoom() => Cottage("Chunk_Cottage_hstg_TeaRoom", Flooring.Chequered).For(Use.Hostage).StartsFrom(0f)
        .Wall(Palette.Pink.Lighter(0.45f), Side.East).Glass(Side.South.Right)
        .Against(Side.East, CakeCounter, along: 0.9f).Against(Side.East, MenuBoard, along: 0.9f, height: 2.6f)
        .Against(Side.East, Dresser, along: -1.6f).Place(DiningTable, at: (1.3f, -4.7f)).Place(DiningChair, at: (2.2f, -5f), facing: 290)
        .Hang(HangingBasket, (4.4f, -1.4f)).Hostage(at: (2.3f, -2.9f), facing: 280, waving: true)
        .Enemy(at: (3.9f, -3.4f), notices: 0.26f, fires: 0.48f, Posture.Guarding, facing: 285)
        .Enemy(at: (1.5f, -1.2f), notices: 0.15f, fires: 0.33f, Posture.Casual)
        .SlowMotion(from: 0.2f, to: 0.48f, speed: 0.35f);

    // On hard, a sniper on the logs backs the armour up.
    private static Chunk Sawmill() => Cottage("Chunk_Cottage_Sawmill", Flooring.Driftwood).For(Use.Armoured).StartsFrom(0f)
        .Wall(Lining.Boards(Palette.Butter), Side.North).Open(Side.South, Side.East)
        .Against(Side.North, Workbench, along: -1.2f).Against(Side.North, SawBench, along: 1.1f)
        .Against(Side.North, CartWheel, along: 1.3f, height: 2.6f).Hang(Pendant, (3f, -2f))
        .Place(LogPile, at: (4.8f, -3f), facing: 90).Place(LogPile, at: (4.6f, -5f), size: 0.6f).Place(Props.Carton, at: (1.1f, -4.9f))
        .Place(PlankStack, at: (5.1f, -1.2f), facing: 90).Place(ChoppingBlock, at: (3.5f, -5.3f), facing: 200)
        .Barrel(at: (1.7f, -2.1f))
        .Armoured(at: (2.6f, -3.7f), notices: 0.26f, fires: 0.5f, Posture.Shotgun)
        .Enemy(at: (4.8f, LogPileHeight, -3f), notices: 0.34f, fires: 0.55f, Posture.Sniper).OnlyOn(Difficulties.Hard)
        .SlowMotion(from: 0.25f, to: 0.63f, speed: 0.35f);

    /// <summary>
    /// The two barrels are on opposite sides of the boss, each about 1.7 away. The horseshoe has
    /// the workbench's 1.3 so that it hangs above it.
    /// </summary>
    private static Chunk Smithy() => Cottage("Chunk_Cottage_Smithy", Flooring.Tarmac).For(Use.Boss)
        .Wall(Lining.Stone(Palette.Sand), Side.West).BreakableWall(Side.North.Right)
        .Against(Side.West, Kiln, along: -1.4f).Against(Side.West, Workbench, along: 1.3f).Against(Side.West, Horseshoe, 1.3f, height: 2.9f)
        .Place(Anvil, at: (4.6f, -4.5f), facing: 110).Place(Brazier, at: (5.1f, -0.9f))
        .PlaceEach(Props.BarrelSmall, facing: 0, (2.9f, -4.8f), (3.6f, -1.5f))
        .Boss(at: (3.2f, -3.1f), notices: 0.24f, fires: 0.48f, Posture.TwoGuns)
        .SlowMotion(from: 0.2f, to: 0.62f, speed: 0.3f);
}
