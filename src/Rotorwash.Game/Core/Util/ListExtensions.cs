namespace Rotorwash.Game.Core;

public static class ListExtensions
{
    /// <summary>A copy in random order, drawn from the shared generator.</summary>
    public static List<T> Shuffle<T>(this IList<T> listToShuffle)
    {
        List<T> shuffled = [.. listToShuffle];
        for (int last = shuffled.Count - 1; last > 0; last--)
        {
            int drawn = Rng.Shared.Range(0, last + 1);
            (shuffled[drawn], shuffled[last]) = (shuffled[last], shuffled[drawn]);
        }

        return shuffled;
    }
}
