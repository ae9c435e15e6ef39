using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rotorwash.Game.Core;

/// <summary>Plain records as JSON: public members by their exact names, missing ones at their defaults, unknown ones ignored.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text is null.");

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The records of a table, which is wrapped as {"config":[...]}; null when that member is missing.</summary>
    /// <exception cref="JsonException">The text is no such table.</exception>
    public static T[]? FromJson<T>(string json)
    {
        T[]? records = Parse<Wrapper<T>>(json).config;
        return records?.Any(record => record is null) == true ? throw new JsonException("The table has a null record.") : records;
    }

    /// <summary>The records of a table, or none after reporting why it cannot be read.</summary>
    /// <param name="json">The table's text.</param>
    /// <param name="reader">The class that owns the table.</param>
    /// <param name="key">The remote setting that the text came from.</param>
    public static T[] ReadTable<T>(string json, string reader, string key) => TryReadTable<T>(json, reader, key) ?? [];

    /// <summary>As <see cref="ReadTable"/>, but null for a table that cannot be read.</summary>
    public static T[]? TryReadTable<T>(string json, string reader, string key)
    {
        try
        {
            return FromJson<T>(json) ?? throw new JsonException("The member \"config\" is missing.");
        }
        catch (JsonException exception)
        {
            Log.Error($"Game setting \"{key}\" is no table that {reader} can read. {exception.Message}");
            VeltoKit.trackEvent(VeltoKit.CustomErrorEvent, $"{reader};JSON_Parsing", exception.ToString());
            return null;
        }
    }

    public sealed class Wrapper<T>
    {
        public T[]? config;
    }
}
