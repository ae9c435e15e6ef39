namespace Rotorwash.Content;

/// <summary>Lists what recipes have registered, so that no catalogue has to name them a second time.</summary>
internal static class Registered
{
    public static IEnumerable<string> Names(string folder) =>
        Resources.RegisteredPaths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..]);

    /// <summary>The templates of a folder in which each is named after a member of an enumeration.</summary>
    public static IEnumerable<(TKind Kind, GameObjectLink Link)> Kinds<TKind>(string folder) where TKind : struct, Enum =>
        Names(folder).Select(name => (Enum.Parse<TKind>(name), GameObjectLink.To(folder + name)));
}
