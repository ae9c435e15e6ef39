/*
 * Builds a colourless city by handing Town pale colours and a Card callback, which raises a
 * flat-roofed block on each lot with the height Downtown gives.
 */
namespace Rotorwash.Content;

/// <summary>An architect's model in white card, against which only the fight has colour.</summary>
internal static class PaperCity
{
    private static readonly Color[] Cards = [Color.White, Color.Hex(0xF0F2F5), Color.Hex(0xDFE3E9)];
    /// <summary>
    /// Without lamps no window is lit, and none is left out for distance either.
    /// </summary>
    private static readonly Glazing Windows = new(Color.Hex(0xBCC6D3));

    public static Diorama Build(World world) => new Town
    {
        Road = Color.Hex(0xB9C0CA),
        Pavement = Color.Hex(0xEEF0F3),
        Lawn = Color.Hex(0xD8DDE3),
        Water = Color.Hex(0xBCC9D8),
        Leaves = Cards,
        CarPaints = Cards,
        Glazing = Windows,
        Building = Card,
    }.Build(world, Palette.Silver);

    private static void Card(Diorama d, float lot)
    {
        var walls = new Walls(d.Rng.Pick(Cards), lot, lot, Downtown.StoreysHere(d));
        d.Raise(walls, Windows, WindowPattern.Bands).FlatRoof(walls, Color.White, Cards[^1]);
    }
}
