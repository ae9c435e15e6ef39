namespace Rotorwash.Content;

internal static class Downtown
{
    public static Diorama Build(World world)
    {
        var d = new Diorama(world, Diorama.SectorOf);
        return d.At((0f, -Shaft.Height, 0f), () => Shaft.Build(d.Patch(Palette.Concrete, 900f, 900f), new Glazing(world.Architecture.Window)));
    }
}
