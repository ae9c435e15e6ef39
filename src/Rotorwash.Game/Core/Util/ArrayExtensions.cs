namespace Rotorwash.Game.Core;

public static class ArrayExtensions
{
    /// <summary>A copy with the first <paramref name="count"/> elements moved to the end; a count outside the array moves none.</summary>
    public static T[] ShiftLeft<T>(this T[] arr, int count) => [.. arr.Skip(count), .. arr.Take(count)];
}
