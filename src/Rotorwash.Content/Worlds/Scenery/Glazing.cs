namespace Rotorwash.Content;

/// <summary>The windows of the scenery: the colour of their glass, and what share of them has a lamp on.</summary>
internal sealed record Glazing(Color Glass, float LitShare = 0f, params Color[] Lamps)
{
    private const float DarkWindowRange = 62f;

    /// <summary>A flat window on a wall that faces -Z.</summary>
    public void Window(Diorama d, float width, float height, Vector3 at)
    {
        bool isLit = Lamps.Length > 0 && d.Chance(LitShare);
        if (!isLit && Lamps.Length > 0 && d.Distance > DarkWindowRange)
        {
            // Among lit windows, the dark ones are lost at this distance.
            return;
        }

        d.Pane(isLit ? d.Rng.Pick(Lamps) : Glass.Lighter(d.Rng.Range(0f, 0.12f)), width, height, at with { Z = at.Z - 0.05f }, isLit);
    }

    /// <summary>A window for close by, with a frame, glazing bars and a sill.</summary>
    public void FramedWindow(Diorama d, Color frame, float width, float height, Vector3 at)
    {
        Window(d, width, height, at);
        d.Pane(frame, width + 0.2f, height + 0.2f, at + Vector3.Back * 0.03f)
            .Pane(Glass.Darker(0.3f), width, 0.12f, at + new Vector3(0f, height / 2f - 0.06f, -0.06f))
            .Pane(frame, 0.06f, height, at + Vector3.Back * 0.07f)
            .Pane(frame, width, 0.06f, at + new Vector3(0f, height * 0.18f, -0.07f))
            .Block(frame, (width + 0.3f, 0.12f, 0.3f), at + Vector3.Down * (height / 2f + 0.12f));
    }
}
