using System.Text.Json;

namespace Rotorwash.Game.Publisher;

/// <summary>
/// The texts of all JSON files in one content folder. Each file maps a key to its languages, side by side:
/// <c>"continue": { "zh": "继续", "en": "Continue", … }</c>. A list in place of a text holds variants.
/// </summary>
public sealed class StringTable
{
    public const string ChineseCode = "zh";

    private readonly OrderedDictionary<string, Dictionary<string, string[]>> _rows = [];

    public StringTable(IEnumerable<TextAsset> files)
    {
        foreach (TextAsset file in files)
        {
            try
            {
                Read(file);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                Log.Error($"The strings in {file.Name}.json cannot be read: {exception.Message}");
            }
        }
    }

    /// <summary>Messages that the code asks for by key.</summary>
    public static StringTable Messages => field ??= new StringTable(Resources.LoadAll<TextAsset>("Strings"));

    /// <summary>Translations of the texts that stand in the code in Chinese; the key is that text. See <see cref="FontMgr"/>.</summary>
    public static StringTable FixedTexts => field ??= new StringTable(Resources.LoadAll<TextAsset>("Strings/Fixed"));

    /// <summary>By key, then by language code.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string[]>> Rows => _rows;

    /// <summary>A language that the game is not translated into reads English.</summary>
    public static string CodeOf(VeltoKitLanguage language) => language switch
    {
        VeltoKitLanguage.Chinese or VeltoKitLanguage.ChineseSimplified => ChineseCode,
        VeltoKitLanguage.Russian => "ru",
        VeltoKitLanguage.German => "de",
        VeltoKitLanguage.French => "fr",
        VeltoKitLanguage.Spanish => "es",
        VeltoKitLanguage.Italian => "it",
        VeltoKitLanguage.Portuguese => "pt",
        VeltoKitLanguage.Japanese => "ja",
        VeltoKitLanguage.Korean => "ko",
        _ => "en",
    };

    /// <summary>One of the text's variants, or null when there is none.</summary>
    public string? Find(string key, VeltoKitLanguage language) =>
        _rows.GetValueOrDefault(key)?.GetValueOrDefault(CodeOf(language)) is [_, ..] variants ? Rng.Cosmetic.Pick(variants) : null;

    private static string[] Variants(JsonElement text) =>
        text.ValueKind == JsonValueKind.Array ? [.. text.EnumerateArray().SelectMany(Variants)] : [text.GetString() ?? ""];

    private void Read(TextAsset file)
    {
        using var document = JsonDocument.Parse(file.Text);
        foreach (JsonProperty row in document.RootElement.EnumerateObject())
        {
            Dictionary<string, string[]> languages = [];
            foreach (JsonProperty language in row.Value.EnumerateObject())
            {
                languages[language.Name] = Variants(language.Value);
            }

            if (!_rows.TryAdd(row.Name, languages))
            {
                Log.Warning($"{file.Name}.json: the string \"{row.Name}\" is there already, and is skipped.");
            }
        }
    }
}
