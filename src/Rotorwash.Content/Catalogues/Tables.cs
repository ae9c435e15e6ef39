namespace Rotorwash.Content;

internal static class Tables
{
    /// <summary>The rows of a JSON file of the form {"config": [...]}.</summary>
    public static TRow[] Read<TRow>(string path) => JsonHelper.FromJson<TRow>(Resources.Require<TextAsset>(path).Text)
        ?? throw new InvalidOperationException($"\"{path}\" has no list \"config\".");
}
