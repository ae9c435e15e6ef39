using System.Text.RegularExpressions;

namespace Rotorwash.Game.Publisher;

/// <summary>
/// Holds the screens' font and the substitution table, through which every label's text goes on its way to the screen. The
/// table is the authored lines and then the current language's <see cref="StringTable.FixedTexts"/>. In a key "{1}", "{2}"…
/// stand for numbers, which the value puts where its language wants them.
/// </summary>
public sealed partial class FontMgr : Component
{
    /// <summary>Lines of "key=value".</summary>
    internal TextAsset? objectsInfoListText;

    internal Font? tmpFontAsset;

    private readonly OrderedDictionary<string, Substitute> objectInfoDict = [];

    public static FontMgr _instance { get; private set; } = null!;

    [GeneratedRegex(@"\\?\{(\d)\}")]
    private static partial Regex Placeholder { get; }

    protected override void OnCreate()
    {
        _instance = this;
        VeltoKit.LanguageChanged += ReadInfo;
        ReadInfo();
    }

    protected override void OnDestroy()
    {
        VeltoKit.LanguageChanged -= ReadInfo;
        Label.Substitution = null;
    }

    public void ReadInfo()
    {
        objectInfoDict.Clear();
        foreach (string line in objectsInfoListText?.Text.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            if (line.Split('=') is not [{ Length: > 0 } key, var value, ..] || !TryAdd(key, value))
            {
                Log.Warning($"{objectsInfoListText!.Name}: the line \"{line}\" is no \"key=value\" with a new key, and is skipped.");
            }
        }

        // The longest first, or a word would be replaced inside a sentence that has a row of its own.
        foreach (string key in StringTable.FixedTexts.Rows.Keys.OrderByDescending(key => key.Length))
        {
            TryAdd(key, StringTable.FixedTexts.Find(key, VeltoKit.Language) ?? "");
        }

        Label.Substitution = GetObjectInfoByID;
    }

    /// <summary>The text with each key of the table replaced in turn; later keys see what earlier ones left.</summary>
    public string GetObjectInfoByID(string key)
    {
        string text = key;
        foreach (Substitute substitute in objectInfoDict.Values)
        {
            text = substitute.ApplyTo(text);
        }

        return text;
    }

    public void Replace(Label label) => label.Text = GetObjectInfoByID(label.Text);

    public void Replace(WorldText label) => label.Text = GetObjectInfoByID(label.Text);

    private bool TryAdd(string key, string value) => objectInfoDict.TryAdd(key, new Substitute(key, value));

    private sealed class Substitute(string key, string value)
    {
        // A number may have a sign, separators and a unit, as in "-1,234" or "1.5K".
        private const string Number = @"-?\d+(?:[.,]\d+)*[A-Za-z]*";

        private readonly Regex? _pattern = value.Length > 0 && Placeholder.IsMatch(key)
            ? new Regex(Placeholder.Replace(Regex.Escape(key), $"(?<n$1>{Number})"))
            : null;

        private readonly string _replacement = Placeholder.Replace(value.Replace("$", "$$"), "$${n$1}");

        public string ApplyTo(string text) =>
            value.Length == 0 ? text : _pattern?.Replace(text, _replacement) ?? text.Replace(key, value, StringComparison.Ordinal);
    }
}
