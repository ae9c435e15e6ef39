/*
 * Builds the lower body of the tower from the ground of the current scope up to Height. Build sets
 * the core and a podium, then calls Side four times, turned by 90 degrees each, to add a corner
 * post, an entrance and the storeys' edges and windows.
 */
namespace Rotorwash.Content;

/// <summary>The part of the player's tower that lies below the fight.</summary>
internal static class Shaft
{
    /// <summary>
    /// 8 storeys of 3.25 make 26. Rooftop and Seaside also measure from it, so a change moves their
    /// heights too.
    /// </summary>
    public const float Height = Storeys * Storey;

    private const int Storeys = 8;
    private const int TrimmedStoreys = 2;
    private const float Storey = 3.25f;
    private const float Half = Facade.Width / 2f;

    /// <summary>Stands on the current scope. Nobody can see in at its windows, so nobody looks for targets there.</summary>
    public static void Build(Diorama d, Glazing glazing)
    {
        Architecture colors = d.World.Architecture;
        // The core is 0.2 narrower than the facade, which puts its walls at Half - 0.1, where Side
        // hangs the windows.
        d.Block(colors.Wall, (Facade.Width - 0.2f, Height - 0.02f, Facade.Width - 0.2f))
            .BoxShadow((Facade.Width, Height + 12f, Facade.Width))
            .Block(colors.Wall, (9f, 2.6f, 9f)).Block(colors.Trim, (9.6f, 0.4f, 9.6f), on: (0f, 2.6f, 0f))
            .Patch(colors.Roof, 8.6f, 8.6f, at: (0f, 3.05f, 0f));
        for (int side = 0; side < 4; side++)
        {
            d.At(default, side * 90f, () => Side(d, glazing));
        }
    }

    private static void Side(Diorama d, Glazing glazing)
    {
        Architecture colors = d.World.Architecture;
        // One post per side is enough, as the four turns bring it to each corner.
        d.Block(colors.Wall, (0.5f, Height - 0.04f, 0.5f), on: (Half - 0.2f, 0f, 0.2f - Half))
            .Pane(glazing.Glass, 7f, 1.8f, at: (0f, 1.1f, -4.55f)).Block(colors.Accent, (3f, 0.25f, 1.6f), on: (0f, 2.1f, -5.2f));
        // Counts down from the top: storey 1 has its floor at 22.75 and storey 7 at 3.25. The
        // lowest storey is left to the podium.
        for (int below = 1; below < Storeys; below++)
        {
            float floor = Height - below * Storey;
            // The two upper storeys use the facade's own edge and corner models, and those below a
            // plain band.
            if (below <= TrimmedStoreys)
            {
                d.Place(d.World.Facade.Edge, (0f, floor, -Half)).Place(d.World.Facade.Corner, (Half - 0.1f, floor, 0.1f - Half));
            }
            else
            {
                d.Block(colors.Trim, (Facade.Width + 0.3f, 0.3f, 0.4f), on: (0f, floor - 0.3f, -Half));
            }

            for (int column = -1; column <= 1; column++)
            {
                // Columns are 1.68 apart and a sill is 1.6 wide, so neighbouring windows do not
                // touch.
                var at = new Vector3(column * 1.68f, floor + 1.5f, 0.1f - Half);
                if (below <= TrimmedStoreys + 1)
                {
                    glazing.FramedWindow(d, colors.Trim, 1.3f, 1.9f, at);
                }
                else
                {
                    glazing.Window(d, 1.3f, 1.9f, at);
                }
            }
        }
    }
}
