namespace Rotorwash.Engine;

internal static class RelativePath
{
    /// <summary>Whether a "/"-separated path stays below the folder that it is joined to, on every system.</summary>
    public static bool StaysInside(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(part => part.Trim('.', ' ').Length > 0);
}
