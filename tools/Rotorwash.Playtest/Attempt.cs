namespace Rotorwash.Playtest;

public enum Outcome
{
    Won,
    Shot,
    HostageHurt,
}

/// <summary>One go at a level, and the chunk that it ended in.</summary>
public sealed record Attempt(int Level, float Speed, Outcome Outcome, string? Chunk)
{
    public override string ToString() => $"level {Level} at speed {Speed:0}: {Outcome} in {Chunk}";
}
