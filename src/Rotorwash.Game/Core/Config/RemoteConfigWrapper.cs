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

    /// <summary>The most that one kill, hostage or wave pays: it buys every gun many times over, and more only runs the
    /// balance into its limit.</summary>
    private const int MostMoney = 1_000_000;

    private static readonly string MoneyRule = $"must be from 0 to {MostMoney}";
    private static readonly string MoneyEntries = $"sums from 0 to {MostMoney}";

    /// <summary>
    /// The longest text of a comma-separated list. A list names things of the game, of which there are hundreds at most, and
    /// many lists are read again at every use.
    /// </summary>
    private const int MostListLength = 10_000;

    private const string FileMarker = "outfile";

    private static readonly string ListRule = $"must be a list of at most {MostListLength} characters";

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

    /// <summary>
    /// The records of a table, none if it lists none; the built-in ones only where the text cannot be read as a table.
    /// </summary>
    internal static T[] TableOrBuiltIn<T>(
        Func<VeltoKitGameConfig, string> read, string owner, [CallerArgumentExpression(nameof(read))] string reader = "")
    {
        if (JsonHelper.TryReadTable<T>(JsonText(read, reader), owner, KeyOf(reader)) is { } records)
        {
            return records;
        }

        ReportMalformed(KeyOf(reader), "must be a table", read(RemoteConfig), read(BuiltIn));
        return JsonHelper.ReadTable<T>(Resolve(read(BuiltIn)) ?? "", owner, KeyOf(reader));
    }

    /// <summary>Whether the helicopter can fly at that speed: at none the level would never end.</summary>
    internal static bool IsSpeed(float speed) => speed is >= 1f and <= 1000f;

    private static bool IsMoney(int sum) => sum is >= 0 and <= MostMoney;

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

    /// <summary>The text of a setting that lists whole numbers, each within its bound, or else the text that stands in.</summary>
    /// <param name="unreadable">What a list that cannot be read stands for, where the setting's rules say; else the built-in list.</param>
    private static string IntListText(
        Func<VeltoKitGameConfig, string> read, string entries = "whole numbers", Func<int, bool>? isSound = null,
        string? unreadable = null, [CallerArgumentExpression(nameof(read))] string reader = "")
    {
        string text = read(RemoteConfig);
        string used = unreadable ?? read(BuiltIn);

        // The built-in list is what stands in for an unsound one, so it holds as it is, even where its bound hangs on
        // another setting.
        if (text == read(BuiltIn))
        {
            return text;
        }

        if (IsTooLong(text, reader, used))
        {
            return used;
        }

        bool isSoundList = true;
        foreach (string item in SplitWithoutBlanks(text) ?? [])
        {
            isSoundList &= int.TryParse(item, CultureInfo.InvariantCulture, out int value) && (isSound?.Invoke(value) ?? true);
        }

        if (isSoundList)
        {
            return text;
        }

        ReportMalformed(KeyOf(reader), $"must list {entries}", text, used);
        return used;
    }

    private static int[]? IntList(
        Func<VeltoKitGameConfig, string> read, string entries = "whole numbers", Func<int, bool>? isSound = null,
        [CallerArgumentExpression(nameof(read))] string reader = "") =>
        StringToIntArray(IntListText(read, entries, isSound, reader: reader));

    /// <param name="unreadable">What a list that cannot be read stands for, where the setting's rules say; else the built-in list.</param>
    private static string List(
        Func<VeltoKitGameConfig, string> read, string? unreadable = null, [CallerArgumentExpression(nameof(read))] string reader = "")
    {
        string used = unreadable ?? read(BuiltIn);
        return IsTooLong(read(RemoteConfig), reader, used) ? used : read(RemoteConfig);
    }

    // Such a text is told by its length: written out whole it would swamp the log.
    private static bool IsTooLong(string list, string reader, string used)
    {
        if (list.Length <= MostListLength)
        {
            return false;
        }

        ReportMalformed(KeyOf(reader), ListRule, $"{list.Length} characters", used);
        return true;
    }

    /// <summary>A setting that the rules divide by.</summary>
    private static int Divisor(Func<VeltoKitGameConfig, int> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be 1 or more", static value => value >= 1);

    /// <summary>The length of a level or a stage, for each step of which something is built.</summary>
    private static int Length(Func<VeltoKitGameConfig, int> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be from 1 to 100", static value => value is >= 1 and <= 100);

    private static float Speed(Func<VeltoKitGameConfig, float> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, SpeedRule, IsSpeed);

    /// <summary>The bounds of the difficulty, the least first: an upside-down pair would pin every level to the minimum.</summary>
    private static (float Min, float Max) SpeedRange
    {
        get
        {
            float min = Speed(static c => c.movement_speed_min);
            float max = Speed(static c => c.movement_speed_max);
            if (min > max)
            {
                ReportMalformed("movement_speed_min", $"must not exceed \"movement_speed_max\" ({max})", min, BuiltIn.movement_speed_min);
                min = BuiltIn.movement_speed_min;
            }

            if (min > max)
            {
                ReportMalformed("movement_speed_max", $"must not be below \"movement_speed_min\" ({min})", max, BuiltIn.movement_speed_max);
                max = BuiltIn.movement_speed_max;
            }

            return (min, max);
        }
    }

    /// <summary>A speed that the difficulty starts at, so one that it may take.</summary>
    private static float SpeedWithin(
        (float Min, float Max) range, Func<VeltoKitGameConfig, float> read, [CallerArgumentExpression(nameof(read))] string reader = "")
    {
        float speed = Speed(read, reader);
        if (speed >= range.Min && speed <= range.Max)
        {
            return speed;
        }

        float used = Math.Clamp(read(BuiltIn), range.Min, range.Max);
        string rule = $"must be from \"movement_speed_min\" to \"movement_speed_max\" ({range.Min} to {range.Max})";
        ReportMalformed(KeyOf(reader), rule, speed, used);
        return used;
    }

    /// <summary>Floors of the difficulty. One above its maximum would hold the levels at a speed that it never takes.</summary>
    private static int[] SpeedsUpTo(
        float max, Func<VeltoKitGameConfig, string> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        IntList(read, $"speeds from 1 to \"movement_speed_max\" ({max})", speed => speed >= 1 && speed <= max, reader)
            ?? StringToIntArray(read(BuiltIn))!;

    /// <summary>A number of things or of seconds: there is no less than none.</summary>
    private static int Count(Func<VeltoKitGameConfig, int> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be 0 or more", static value => value >= 0);

    private static float Factor(Func<VeltoKitGameConfig, float> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be 0 or more", static value => value >= 0f);

    /// <summary>A share of something, such as of the way from the slow motion back to normal time.</summary>
    private static float Fraction(Func<VeltoKitGameConfig, float> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, "must be from 0 to 1", static value => value is >= 0f and <= 1f);

    /// <summary>Money for each kill, hostage or wave.</summary>
    private static int Money(Func<VeltoKitGameConfig, int> read, [CallerArgumentExpression(nameof(read))] string reader = "") =>
        Checked(read, reader, MoneyRule, IsMoney);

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
