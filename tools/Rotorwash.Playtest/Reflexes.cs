namespace Rotorwash.Playtest;

/// <summary>
/// A person's limits. He acts on what he saw a moment ago, a little off, and not very often; so he may miss what crosses the
/// picture quickly, and fires again at an enemy whose fall he has not yet taken in.
/// </summary>
/// <param name="seed">Of a generator of his own, which leaves the game's draws as they would be without him.</param>
/// <param name="reactionSeconds">From what he sees to his tap.</param>
/// <param name="tapsPerSecond">The most that he decides on.</param>
public sealed class Reflexes(int seed, float reactionSeconds = Reflexes.DefaultReactionSeconds, float tapsPerSecond = Reflexes.DefaultTaps)
{
    public const float DefaultReactionSeconds = 0.35f;
    public const float DefaultTaps = 3f;

    /// <summary>The standard deviation along each axis, in pixels of the default window.</summary>
    private const float AimError = 10f;

    /// <summary>How much of the way that a target moves while he reacts he allows for.</summary>
    private const float LeadShare = 0.5f;

    /// <summary>In pixels: what has moved farther between two looks is another target.</summary>
    private const float SameTargetReach = 30f;

    private readonly Rng _rng = new(seed);
    private readonly Queue<(double Due, Vector2 Point)> _decided = new();
    private double _nextDecision;
    private (double Time, Vector2 Point)? _lastLook;

    /// <summary>Looks at this frame, and returns the tap that is due in it, if any.</summary>
    public Vector2? NextTap(Func<Vector2?> findTarget)
    {
        double now = GameTime.RealNow;
        Vector2? seen = findTarget();
        if (now >= _nextDecision && seen is { } target && _lastLook is var (then, before)
            && Vector2.Distance(before, target) < SameTargetReach)
        {
            Vector2 lead = (target - before) / (float)(now - then) * reactionSeconds * LeadShare;
            _decided.Enqueue((now + reactionSeconds, target + lead + Scatter()));
            _nextDecision = now + 1f / tapsPerSecond;
        }

        _lastLook = seen is { } point ? (now, point) : null;
        return _decided.TryPeek(out (double Due, Vector2 Point) tap) && tap.Due <= now ? _decided.Dequeue().Point : null;
    }

    // Normally distributed, after Box and Muller.
    private Vector2 Scatter() => _rng.OnUnitCircle() * MathF.Sqrt(-2f * MathF.Log(_rng.Range(1e-6f, 1f)))
        * AimError * Display.Size.Y / Display.DefaultHeight;
}
