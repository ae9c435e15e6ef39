/*
 * Builds one fixed backdrop mesh of 96 towers in six widening rows. Downtown picks each lot and
 * passes its shared, seeded generator to Tower, which draws more values from it. Adding, dropping
 * or reordering a draw therefore changes the towers that follow.
 */
namespace Rotorwash.Content;

/// <summary>Cities that are only ever seen from afar, and from -Z.</summary>
public static class Skyline
{
    private const float Storey = 2.6f;
    private const float Lot = 17f;

    private static readonly Color[] Walls = [Palette.White, Palette.Cream, Palette.Peach, Palette.Silver, Palette.Lilac, Palette.Butter];

    /// <summary>Rows of towers that fan out along +Z from the origin, on the ground.</summary>
    public static Model Downtown { get; } = new(m =>
    {
        var rng = new Rng(seed: 11);
        for (int row = 0; row < 6; row++)
        {
            for (int column = -5 - row; column <= 5 + row; column++)
            {
                // Odd rows shift by half a lot, so their towers stand behind the gaps in the row
                // ahead.
                var lot = new Vector3((column + rng.Range(-0.2f, 0.2f) + row % 2 * 0.5f) * Lot, 0f, row * Lot * 1.5f);
                m.At(lot, (0f, 32f, 0f), tower => Tower(tower, rng.Range(8f, 11f), rng.Range(7, 13) + row, rng.Pick(Walls), rng));
            }
        }
    });

    private static void Tower(MeshBuilder m, float width, int storeys, Color wall, Rng rng)
    {
        float height = storeys * Storey;
        // No windows face local +Z, which the viewer can't see. Row centres its copies: 8 storeys,
        // 20.8 high, get 7 bands from 2.6 to 18.2.
        m.Shade(0.25f).Paint(wall).Block((width, height, width))
            .Shade(0f).Box((width + 0.6f, 0.6f, width + 0.6f), at: (0f, height, 0f))
            .Paint(Palette.Steel).Block((width * 0.45f, 2f, width * 0.4f), on: (rng.Range(-1.5f, 1.5f), height, 0f))
            .Paint(Color.Lerp(Palette.Blue, Palette.Glass, rng.Range(0.2f, 0.6f)))
            .Each([0f, 90f, -90f], (side, yaw) => side.At((0f, height * 0.5f, 0f), (0f, yaw, 0f), front => front
                .Row(storeys - 1, (0f, Storey, 0f), band => band.Panel(width - 1.6f, 1.4f, at: (0f, 0f, -width * 0.5f - 0.1f)))));
    }
}
