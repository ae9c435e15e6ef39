/*
 * Fills the public fields of a settings object from a JSON file, logging what it cannot use. Read
 * parses the file and passes each property to Apply, which finds the field of that name and has
 * Convert check the value against the field's type. A bad value costs only its own setting, while
 * a file that cannot be read or parsed leaves the defaults.
 */
using System.IO;
using System.Reflection;
using System.Text.Json;

namespace Rotorwash.Desktop;

/// <summary>Marks a setting whose value is never logged.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecretAttribute : Attribute;

/// <summary>Reads an optional, hand-written JSON object over the defaults of a class's fields. No mistake in it stops the game.</summary>
public static class SettingsFile
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// A file for which the folder gives null yields the defaults without a warning. Properties are
    /// applied in file order, so the last of a repeated key wins.
    /// </summary>
    public static T Read<T>(IDataFolder folder, string name) where T : class, new()
    {
        try
        {
            var settings = new T();
            if (folder.Read(name) is { } bytes)
            {
                using var document = JsonDocument.Parse(new TextAsset(name, bytes).Text, Lenient);
                foreach (JsonProperty setting in document.RootElement.EnumerateObject())
                {
                    Apply(settings, setting, name);
                }
            }

            return settings;
        }
        catch (JsonException exception)
        {
            // Not the parser's own words, which quote the file and so might quote a key.
            Log.Warning($"{name}: line {exception.LineNumber + 1} is not valid JSON; using the defaults.");
        }
        catch (InvalidOperationException)
        {
            Log.Warning($"{name} must hold one JSON object of keys and values; using the defaults.");
        }
        catch (IOException exception)
        {
            Log.Warning($"{name} cannot be read ({exception.Message}); using the defaults.");
        }

        return new T();
    }

    private static void Apply(object settings, JsonProperty setting, string file)
    {
        // Names must match by case. Constants are static, so a key such as "FileName" is reported
        // as unknown rather than written to.
        if (settings.GetType().GetField(setting.Name) is not { IsStatic: false } field)
        {
            Log.Warning($"{file}: there is no setting \"{setting.Name}\"; it is ignored.");
            return;
        }

        (object? value, string expected) = Convert(setting.Value, field.FieldType);
        if (value is not null)
        {
            field.SetValue(settings, value);
        }
        else if (field.IsDefined(typeof(SecretAttribute)))
        {
            // The value found is left out here, since even a mistyped one may hold part of a
            // secret.
            Log.Warning($"{file}: \"{setting.Name}\" must be {expected}; using the default.");
        }
        else
        {
            string found = setting.Value.GetRawText();
            Log.Warning($"{file}: \"{setting.Name}\" must be {expected}, found {found}; using {Written(field.GetValue(settings))}.");
        }
    }

    /// <returns>The value, or null when it is of another type, and that type in words.</returns>
    private static (object? Value, string Expected) Convert(JsonElement json, Type type)
    {
        bool isNumber = json.ValueKind == JsonValueKind.Number;
        if (type.IsEnum)
        {
            object[] choices = [.. Enum.GetValues(type).Cast<object>()];
            // Raw JSON text is compared, quotes included: AdMode.Rewarded matches "rewarded", but
            // not "Rewarded" or the number 0.
            return (choices.FirstOrDefault(choice => Written(choice) == json.GetRawText()), string.Join(" or ", choices.Select(Written)));
        }

        // The number check comes first because TryGetInt32 and TryGetSingle throw on other kinds.
        // 1.5 or 3000000000 is refused as a whole number, and 1e99 as a float, being infinite
        // there. A field of any type not listed throws out of Read, which does not catch it.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => (isNumber && json.TryGetInt32(out int whole) ? whole : null, "a whole number"),
            TypeCode.Single => (isNumber && json.TryGetSingle(out float number) && float.IsFinite(number) ? number : null, "a number"),
            TypeCode.Boolean => (json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null, "true or false"),
            TypeCode.String => (json.ValueKind == JsonValueKind.String ? json.GetString() : null, "a text in quotes"),
            _ => throw new NotSupportedException($"A setting cannot be a {type.Name}."),
        };
    }

    private static string Written(object? value) => JsonHelper.ToJson(value is Enum choice ? choice.ToString().ToLowerInvariant() : value);
}
