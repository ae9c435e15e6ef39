using static Rotorwash.Content.Chunk;
using static Rotorwash.Content.Furniture;

namespace Rotorwash.Content;

internal static class Roofs
{
    public static Chunk[] All => [Landing()];

    private static Chunk Landing() => Roof("Chunk_Roof", Flooring.Roofing)
        .Place(Helipad, at: (3.5f, -3.5f))
        .Place(WaterTower, at: (1.05f, -1.05f)).Place(RadioMast, at: (5.2f, -0.75f), facing: 150)
        .Place(AirConditioner, at: (2.9f, -0.8f)).Place(AirConditioner, at: (0.8f, -2.9f), facing: 90)
        .Place(PottedPalm, at: (0.85f, -5.1f)).Place(Shrub, at: (0.75f, -4.2f)).Place(Shrub, at: (4.15f, -0.75f));
}
