namespace Rotorwash.Content;

internal static class Countryside
{
    private const int Plots = 7;
    private const float RingRadius = 34f;

    /// <summary>The cottages stand in a ring round the village green.</summary>
    public static CottagesConfig Layout { get; } = new()
    {
        Points = [.. Enumerable.Range(0, Plots).Select(plot => new CottagesConfig.CottagePoint(OnRing(plot, RingRadius), Quaternion.Identity))],
        ChunkOffset = new Vector3(-Facade.Width / 2f, 0f, Facade.Width / 2f),
    };

    public static Diorama Build(World world) =>
        new Diorama(world, Diorama.SectorOf) { SolidGround = 0f }.Patch(Palette.Grass, 900f, 900f, (0f, -0.06f, 0f));

    private static Vector3 OnRing(float plot, float radius) => Quaternion.Euler(0f, plot * 360f / Plots, 0f) * Vector3.Forward * radius;
}
