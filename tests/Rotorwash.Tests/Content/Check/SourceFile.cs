/*
 * Loads the C# sources of two projects from the repository and finds the strings that a piece of
 * code names. StringsIn splits the code into terms with a regular expression, and ValueOf turns
 * each into a literal's text or, by reflection on the game's assembly, into a constant's value.
 * Terms that yield no string drop out.
 */
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Rotorwash.Tests;

/// <summary>A file of the game's code, read for the names that it asks the content for.</summary>
internal sealed partial record SourceFile(string Name, string Text)
{
    private const BindingFlags Constants =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Types may share a simple name, which a lookup allows; an unknown name gives an empty group
    /// instead of throwing.
    /// </summary>
    private static readonly ILookup<string, Type> GameTypes = typeof(PoolManager).Assembly.GetTypes().ToLookup(type => type.Name);

    public static SourceFile[] Game { get; } = Read("Rotorwash.Game");

    public static SourceFile[] Content { get; } = Read("Rotorwash.Content");

    /// <summary>The class that the file is named after.</summary>
    public Type? MainType => GameTypes[Name.Split('.')[0]].FirstOrDefault();

    /// <summary>
    /// The order matters: interpolated strings are consumed first, so their text is not taken for a
    /// plain literal.
    /// </summary>
    [GeneratedRegex("""\$"[^"]*"|"(?<literal>[^"]*)"|(?:(?<type>[A-Z]\w*)\.)?\b(?<constant>[A-Z]\w*)""")]
    private static partial Regex Term { get; }

    public MatchCollection Matches(string pattern) => Regex.Matches(Text, pattern);

    /// <summary>The plain literals and the values of the string constants in a piece of this file.</summary>
    public IEnumerable<string> StringsIn(string code) => Term.Matches(code).Select(ValueOf).OfType<string>();

    /// <summary>
    /// Climbs from the test's output folder until it meets the solution file, then reads the
    /// project's sources at once.
    /// </summary>
    private static SourceFile[] Read(string project)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(root.FullName, "Rotorwash.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("The content check must run inside the repository.");
        }

        string[] files = Directory.GetFiles(Path.Join(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories);
        return [.. files.Select(file => new SourceFile(Path.GetFileName(file), File.ReadAllText(file)))];
    }

    private string? ValueOf(Match term)
    {
        if (term.Groups["literal"].Success)
        {
            return term.Groups["literal"].Value;
        }

        // A bare name is looked up in the file's main type, a qualified one in the type before the
        // dot. Only a const passes IsLiteral, and a numeric one becomes null in the cast.
        Type? owner = term.Groups["type"].Success ? GameTypes[term.Groups["type"].Value].FirstOrDefault() : MainType;
        return owner?.GetField(term.Groups["constant"].Value, Constants) is { IsLiteral: true } constant
            ? constant.GetValue(null) as string
            : null;
    }
}
