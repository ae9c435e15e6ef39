namespace Rotorwash.Content;

/// <summary>
/// Plans a stroll straight ahead at the start of the lap. A walk's destination is a point of the world, which a template cannot know
/// until its chunk stands in its final place, so the plan waits for the walker to come alive.
/// </summary>
internal sealed class WalkAhead(Enemy walker) : Component
{
    /// <summary>A chunk keeps this much floor free in front of the walker.</summary>
    public const float Distance = 2f;

    private const float StartProgress = 0.02f;
    private const float Seconds = 1.4f;
    private const float FullTurn = 360f;

    protected override void OnUpdate()
    {
        if (walker.IsAlive)
        {
            walker.MovementConfig!._steps =
                [new(StartProgress, Transform.Position + Transform.Forward * Distance, Seconds, -Transform.EulerAngles.Y / FullTurn)];
            Enabled = false;
        }
    }
}
