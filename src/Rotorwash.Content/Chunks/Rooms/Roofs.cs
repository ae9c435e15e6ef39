/*
 * Builds the twelve dressed rooftops, each a single chain that starts from `Roof` with a name and
 * a flooring and then adds furniture by position. The chains are property initialisers, so they
 * run once, when the class is first used, and later reads return the same `Chunk`. No roof here is
 * given an enemy, a hostage or a `Use`.
 */
using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

/// <summary>Each world links its own.</summary>
internal static class Roofs
{
    public static Chunk Landing { get; } = Roof("Chunk_Roof", Flooring.Roofing)
        .Place(Helipad, at: (3.5f, -3.5f))
        .Place(WaterTower, at: (1.05f, -1.05f)).Place(RadioMast, at: (5.2f, -0.75f), facing: 150)
        .Place(AirConditioner, at: (2.9f, -0.8f)).Place(AirConditioner, at: (0.8f, -2.9f), facing: 90)
        .Place(PottedPalm, at: (0.85f, -5.1f)).Place(Shrub, at: (0.75f, -4.2f)).Place(Shrub, at: (4.15f, -0.75f));

    public static Chunk Garden { get; } = Roof("Chunk_Roof_Garden", Flooring.Lawn)
        .Place(Stairhead, at: (1.3f, -1.3f)).Place(Sunflowers, at: (4.2f, -0.8f)).Place(Hedge, at: (0.8f, -3.8f), facing: 90)
        .Place(Parasol, at: (4.2f, -3.9f)).Place(Bench, at: (3.2f, -2.6f), facing: 150)
        .PlaceEach(FlowerBox, facing: 0, (1.8f, -5.3f), (4.2f, -5.3f));

    /// <summary>
    /// The loungers sit 0.7 to either side of the parasol's x of 3.6, at 2.9 and 4.3, so the
    /// parasol and both spots have to move together.
    /// </summary>
    public static Chunk Terrace { get; } = Roof("Chunk_Roof_Terrace", Flooring.Terracotta)
        .Place(PaddlingPool, at: (3.6f, -4.2f)).Place(Parasol, at: (3.6f, -1.4f))
        .PlaceEach(Lounger, facing: 180, (2.9f, -1.7f), (4.3f, -1.7f))
        .Place(PottedPalm, at: (1f, -1.1f), size: 2.1f).Place(PottedPalm, at: (1f, -4.8f), facing: 30, size: 1.5f);

    /// <summary>
    /// Palms and amphorae stand 2 away from the belfry on both axes: 3 - 2 = 1 and 3 + 2 = 5, and
    /// likewise for z.
    /// </summary>
    public static Chunk Mission { get; } = Roof("Chunk_Roof_Belfry", Flooring.Roofing)
        .Place(Belfry, at: (3f, -3f)).PlaceEach(Amphora, facing: 180, (1f, -5f), (5f, -5f))
        .Place(PottedPalm, at: (1f, -1f), size: 1.6f).Place(PottedPalm, at: (5f, -1f), facing: 30, size: 1.6f);

    public static Chunk Festive { get; } = Roof("Chunk_Roof_Fir", Flooring.Roofing)
        .Place(FestiveFir, at: (3.2f, -3f)).Place(Props.Snowman, at: (4.8f, -4.8f), size: 1.4f).Place(Chimneys, at: (1.3f, -0.9f))
        .PlaceEach(Snowdrift, facing: 0, (1.4f, -4.9f), (4.2f, -1.1f));

    public static Chunk Chalet { get; } = Roof("Chunk_Roof_Chalet", Flooring.Roofing)
        .Place(LogCabin, at: (2.2f, -2.8f)).Place(FestiveFir, at: (4.8f, -1.4f), size: 0.7f).Place(LogPile, at: (4.7f, -4.6f), size: 0.8f)
        .Place(Snowdrift, at: (1.9f, -5f));

    public static Chunk Hoarding { get; } = Roof("Chunk_Roof_Hoarding", Flooring.Roofing)
        .Place(NeonHoarding, at: (3f, -3.4f), facing: 165).Place(RadioMast, at: (5.1f, -0.9f))
        .PlaceEach(AirConditioner, facing: 0, (1.2f, -1f), (2.6f, -1f));

    public static Chunk Beacon { get; } = Roof("Chunk_Roof_Spire", Flooring.Roofing)
        .Place(Spire, at: (3f, -3f)).Place(AirConditioner, at: (5f, -0.9f)).Place(RadioMast, at: (0.8f, -5.1f), size: 0.7f);

    /// <summary>
    /// The middle number of a three-part position is height: the line hangs 1.85 up over the same x
    /// and z as its poles. Nothing ties the two together, so move both.
    /// </summary>
    public static Chunk Tenement { get; } = Roof("Chunk_Roof_Washing", Flooring.Roofing)
        .Place(WashingPoles, at: (3f, -4.6f)).Place(WashingLine, at: (3f, 1.85f, -4.6f)).Place(LaundryBasket, at: (4.2f, -5.2f))
        .Place(Chimneys, at: (4.6f, -1.6f)).Place(WaterTower, at: (1.3f, -1.5f));

    /// <summary>
    /// `PlaceEach` gives both chimneys the one facing; they stand 2.1 either side of the tower's x
    /// of 3.
    /// </summary>
    public static Chunk TownHall { get; } = Roof("Chunk_Roof_Clock", Flooring.Roofing)
        .Place(ClockTower, at: (3f, -4.2f)).PlaceEach(Chimneys, facing: 90, (0.9f, -2.4f), (5.1f, -2.4f));

    public static Chunk Mill { get; } = Roof("Chunk_Roof_Windmill", Flooring.Lawn)
        .Place(Windmill, at: (3f, -2.6f)).Place(HayBale, at: (4.8f, -4.8f), facing: 150).Place(Hen, at: (1.4f, -4.8f));

    public static Chunk Atrium { get; } = Roof("Chunk_Roof_Skylight", Flooring.Roofing)
        .Place(Skylight, at: (3.9f, -3.9f)).Place(Stairhead, at: (1.4f, -1.4f)).Place(AirConditioner, at: (4.6f, -1f));

    /// <summary>
    /// The array is new on each read but holds the same twelve chunks. A roof added above must be
    /// listed here too, or it stays out of `All`.
    /// </summary>
    public static Chunk[] All => [Landing, Garden, Terrace, Mission, Festive, Chalet, Hoarding, Beacon, Tenement, TownHall, Mill, Atrium];
}
