namespace Rotorwash.Engine;

/// <summary>Reusable lists for work that runs often and may re-enter itself.</summary>
internal static class Scratch<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Rent() => Spare.TryPop(out List<T>? list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
