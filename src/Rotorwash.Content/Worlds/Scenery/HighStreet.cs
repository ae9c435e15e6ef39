namespace Rotorwash.Content;

internal static class HighStreet
{
    public static Diorama Build(World world) => new Diorama(world, Diorama.SectorOf).Patch(Palette.Asphalt, 900f, 900f, (0f, -6f, 0f));
}
