using System.Globalization;
using System.Runtime.CompilerServices;

namespace Rotorwash.Game.Core;

/// <summary>
/// The remote settings, typed and parsed, read anew at every access. A value that makes no sense is reported once and the
/// built-in default applies.
/// </summary>
public static partial class RemoteConfigWrapper
{
    internal const string SpeedRule = "must be a speed from 1 to 1000";

    private const string FileMarker = "outfile";

    private static readonly ConditionalWeakTable<VeltoKitGameConfig, HashSet<string>> Reported = [];

    static RemoteConfigWrapper() => Log.Info("Remote config wrapper init");

    public static VeltoKitGameConfig RemoteConfig => VeltoKit.gameConfig;

    /// <summary>The defaults, for where a remote value cannot be used.</summary>
    internal static VeltoKitGameConfig BuiltIn { get; } = new();

    /// <summary>Of a local and a remote value the remote one always holds.</summary>
    public static T GetConfig<T>(T localConfigValue, T veltokitValue) => veltokitValue;

    /// <summary>
    /// The remote value itself, or for "outfile:name" the text of the resource "Configs/name". Where that names no
    /// resource, the local value is resolved in its place.
    /// </summary>
    public static string GetConfigWithOtherFile(string localConfigValue, string veltokitValue) =>
        Resolve(veltokitValue) ?? Resolve(localConfigValue) ?? "";

    /// <exception cref="FormatException">An entry is no whole number.</exception>
    public static int[]? StringToIntArray(string? input) => SplitWithoutBlanks(input)?
        .Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"\"{entry}\" is no whole number."))
        .ToArray();

    /// <summary>Brackets are not removed, so "[5,2,1]" has two entries that are no numbers. The difficulty is tuned to that.</summary>
    public static float[]? StringToFloatArray(string? input, float defaultValue) => SplitWithoutBlanks(input)?
        .Select(entry =>
            float.TryParse(entry, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : defaultValue)
        .ToArray();

    /// <summary>The change of difficulty after that many wins or losses in a row.</summary>
    public static float GetDifficultyStep(bool isWin, int streak)
    {
        if (streak <= 0 || (isWin ? VictoryStepSequence : LoseStepSequence) is not { } steps)
        {
            return 0f;
        }

        float step = steps[Math.Min(streak, steps.Length) - 1];
        return isWin ? step : -step;
    }

    /// <summary>The entries of a comma-separated setting; null for an empty one.</summary>
    public static string[]? SplitWithoutBlanks(string? input) =>
        string.IsNullOrEmpty(input) ? null : input.Trim().Replace(" ", "", StringComparison.Ordinal).Split(',');

    /// <summary>The records of a table that the game cannot do without: the built-in ones where the setting gives none.</summary>
    internal static T[] RequiredTable<T>(
        Func<VeltoKitGameConfig, string> read, string owner, bool mayBeEmpty = false,
        [CallerArgumentExpression(nameof(read))] string reader = "")
    {
        if (JsonHelper.TryReadTable<T>(JsonText(read, reader), owner, KeyOf(reader)) is { } records && (mayBeEmpty || records.Length > 0))
        {
            return records;
        }

        ReportMalformed(KeyOf(reader), "must be a table with records", read(RemoteConfig), read(BuiltIn));
        return JsonHelper.ReadTable<T>(Resolve(read(BuiltIn)) ?? "", owner, KeyOf(reader));
    }

    /// <summary>Whether the helicopter can fly at that speed: at none the level would never end.</summary>
    internal static bool IsSpeed(float speed) => speed is >= 1f and <= 1000f;

    /// <summary>Logs a setting that cannot be used, once however often it is read.</summary>
    public static void ReportMalformed(string key, string rule, object found, object used)
    {
        string message = Log.Line($"Game setting \"{key}\" {rule}, found \"{found}\"; using \"{used}\".");
        if (Reported.GetOrCreateValue(RemoteConfig).Add(message))
        {
            Log.Error(message);
        }
    }

    private static string? Resolve(string value)
    {
        // Inline JSON may well contain the marker, in a name for instance.
        if (value.AsSpan().TrimStart().StartsWith('{') || !value.Contains(FileMarker, StringComparison.Ordinal))
        {
            return value;
        }

        return value.Split(':') is [_, string name, ..] ? Resources.Load<TextAsset>($"Configs/{name}")?.Text : null;
    }

    private static string JsonText(Func<VeltoKitGameConfig, string> read, [CallerArgumentExpression(nameof(read))] string reader = "")
    {
        if (Resolve(read(RemoteConfig)) is null)
        {
            ReportMalformed(KeyOf(reader), "must name a table among the resources", read(RemoteConfig), read(BuiltIn));
        }

        return GetConfigWithOtherFile(read(BuiltIn), read(RemoteConfig));
    }

    /// <summary>The text of a setting that lists whole numbers, or none.</summary>
    private static string IntListText(Func<VeltoKitGameConfig, string> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must list whole numbers", static text =>
            SplitWithoutBlanks(text)?.All(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out _)) ?? true);

    private static int[]? IntList(Func<VeltoKitGameConfig, string> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        StringToIntArray(IntListText(read, reader));

    /// <summary>A setting that the rules divide by.</summary>
    private static int Divisor(Func<VeltoKitGameConfig, int> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be 1 or more", static value => value >= 1);

    /// <summary>The length of a level or a stage, for each step of which something is built.</summary>
    private static int Length(Func<VeltoKitGameConfig, int> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be from 1 to 100", static value => value is >= 1 and <= 100);

    private static float Speed(Func<VeltoKitGameConfig, float> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, SpeedRule, IsSpeed);

    /// <summary>The seconds before a screen shows its only way out.</summary>
    private static float Delay(Func<VeltoKitGameConfig, float> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be from 0 to 60 seconds", static value => value is >= 0f and <= 60f);

    private static T Checked<T>(Func<VeltoKitGameConfig, T> read, string reader, string rule, Func<T, bool> isSound) where T : notnull
    {
        if (isSound(read(RemoteConfig)))
        {
            return read(RemoteConfig);
        }

        ReportMalformed(KeyOf(reader), rule, read(RemoteConfig), read(BuiltIn));
        return read(BuiltIn);
    }

    // The reader's source text ends in the field, whose name is the key.
    private static string KeyOf(string reader) => reader[(reader.LastIndexOf('.') + 1)..];
}
