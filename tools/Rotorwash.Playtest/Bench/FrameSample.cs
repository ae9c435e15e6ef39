namespace Rotorwash.Playtest;

/// <summary>What one frame cost the game. The driver's own work between frames is no part of it.</summary>
public readonly record struct FrameSample(Moment Simulation, Moment Whole, long Bytes, int FullCollections, FrameCost Drawn)
{
    public bool IsDrawn => Drawn.Draws > 0;

    /// <summary>Steps the game, and draws it if a window is given.</summary>
    public static FrameSample Take(float seconds, GameWindow? window)
    {
        (long bytes, int collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        Moment start = Moment.Now;
        GameLoop.Step(seconds);
        Moment stepped = Moment.Now;
        window?.Draw();
        return new FrameSample(
            stepped - start,
            Moment.Now - start,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.CollectionCount(GC.MaxGeneration) - collections,
            window?.LastFrame ?? default);
    }
}
