/*
 * Holds preferences in memory as three maps, for whole numbers, floats and strings, and turns them
 * into JSON bytes and back. Reading is all or nothing: FromJson fills a new object entry by entry
 * through Add, and one unexpected entry fails the whole file with a JsonException. ToJson writes
 * the three maps in a fixed order through WriteSection. Nothing here stops a key from standing in
 * two sections; Preferences.Set sees to that.
 */
using System.Buffers;
using System.Globalization;
using System.IO;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rotorwash.Engine;

/// <summary>The three sections of the preference file, and their JSON form.</summary>
internal sealed class PreferenceValues
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ArrayBufferWriter<byte> _json = new();

    /// <summary>
    /// Ordinal sorting gives equal contents equal bytes, whatever the order of insertion or the
    /// culture. Preferences compares two files by their ToJson output and relies on this.
    /// </summary>
    public SortedDictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    /// <exception cref="JsonException">Anything in the file is not as it was written.</exception>
    public static PreferenceValues FromJson(byte[] contents)
    {
        using JsonDocument document = JsonDocument.Parse(new MemoryStream(contents));
        var values = new PreferenceValues();
        // Follows the loop so that the error can name the spot, such as "fuel" in "ints".
        string place = "the top level";
        try
        {
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                place = $"\"{section.Name}\"";
                foreach (JsonProperty entry in section.Value.EnumerateObject())
                {
                    place = $"\"{entry.Name}\" in \"{section.Name}\"";
                    values.Add(section.Name, entry);
                }
            }
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            // Wrong kinds and numbers out of range surface as these two exception types; callers
            // need to catch only JsonException.
            throw new JsonException($"unexpected contents at {place}", exception);
        }

        return values;
    }

    public byte[] ToJson()
    {
        // Saves come every few seconds of play; writing into the last save's room leaves one array to each.
        _json.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_json, Readable))
        {
            writer.WriteStartObject();
            WriteSection(writer, "ints", Ints, writer.WriteNumber);
            WriteSection(writer, "floats", Floats, (key, value) => WriteFloat(writer, key, value));
            WriteSection(writer, "strings", Strings, writer.WriteString);
            writer.WriteEndObject();
        }

        // The writer must be disposed first, as that flushes its last bytes into the buffer. The
        // copy is needed because the next save overwrites the buffer.
        return _json.WrittenSpan.ToArray();
    }

    private static void WriteSection<T>(Utf8JsonWriter writer, string name, SortedDictionary<string, T> section, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        foreach ((string key, T value) in section)
        {
            write(key, value);
        }

        writer.WriteEndObject();
    }

    // JSON has no number for infinity or NaN, and one such value must not cost the whole save.
    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber(key, value);
        }
        else
        {
            writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Add(string section, JsonProperty entry)
    {
        JsonElement value = entry.Value;
        switch (section)
        {
            case "ints":
                Ints[entry.Name] = value.GetInt32();
                break;
            case "floats":
                // Reads back what WriteFloat stored as text, such as "NaN"; text that is no number
                // throws FormatException.
                Floats[entry.Name] = value.ValueKind == JsonValueKind.String
                    ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
                    : value.GetSingle();
                break;
            case "strings":
                // GetString returns null for a JSON null, which is refused like any other wrong
                // kind.
                Strings[entry.Name] = value.GetString() ?? throw new FormatException();
                break;
            default:
                // Reached per entry, so an unknown section fails the file only if it has entries.
                throw new FormatException();
        }
    }
}
