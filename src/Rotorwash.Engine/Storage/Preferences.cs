/*
 * Keeps the game's preferences in memory and saves them, some time after a change, as a main file
 * and an identical backup. Load fills the static values from the main file, or from the backup if
 * that yields nothing. Setters and deletions change the values and set a due time; SaveIfDue
 * compares it with the real clock and calls Save, which hands the bytes to DataFiles.Folder. Load
 * should run after the folder is chosen and before values are read or set, since it replaces them
 * all.
 */
using System.IO;
using System.Text.Json;

namespace Rotorwash.Engine;

/// <summary>
/// The key-value store behind "preferences.json". A key holds one value of one type; read as another type it is reported
/// and counts as absent. Changes are saved by themselves within a second.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupFileName = "preferences.backup.json";
    public const string PreviousFileName = "preferences.previous.json";

    private const double SaveDelaySeconds = 0.5;

    /// <summary>
    /// Keys already reported, whatever the rule they broke; only Load clears them.
    /// </summary>
    private static readonly HashSet<string> Reported = [];

    private static PreferenceValues _values = new();
    /// <summary>
    /// Real time at which a save falls due, or null when nothing has changed since the last one.
    /// </summary>
    private static double? _saveDueAt;

    // Set when a file that may hold progress can be neither read nor moved: writing would destroy it.
    private static bool _isReadOnly;

    public static int GetInt(string key, int fallback = 0) => Get(_values.Ints, key, fallback, "must be among the \"ints\"");

    public static float GetFloat(string key, float fallback = 0f) => Get(_values.Floats, key, fallback, "must be among the \"floats\"");

    public static string GetString(string key, string fallback = "") =>
        Get(_values.Strings, key, fallback, "must be among the \"strings\"");

    public static bool HasKey(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    public static void DeleteKey(string key)
    {
        // The single | is deliberate: || would stop at the first section that held the key and
        // leave it in the others.
        if (_values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key))
        {
            MarkChanged();
        }
    }

    public static void DeleteAll()
    {
        _values = new PreferenceValues();
        MarkChanged();
    }

    /// <summary>Logs a stored value that cannot be used, once however often it is read.</summary>
    public static void ReportMalformed<T>(string key, string rule, T used)
    {
        if (Reported.Add(key))
        {
            object? found = _values.Ints.TryGetValue(key, out int whole) ? whole
                : _values.Floats.TryGetValue(key, out float number) ? (object)number
                : _values.Strings.GetValueOrDefault(key);
            Log.Warning($"{FileName}: \"{key}\" {rule}, found \"{found}\"; using \"{used}\".");
        }
    }

    /// <summary>Hands any changes to the data folder now.</summary>
    public static void Save()
    {
        // In a read-only run the due time stays set, but nothing is written.
        if (_saveDueAt is null || _isReadOnly)
        {
            return;
        }

        _saveDueAt = null;
        byte[] contents = _values.ToJson();
        // The main file goes first, so the backup still holds the previous save until the new one
        // has been handed over.
        DataFiles.Folder.Write(FileName, contents);
        DataFiles.Folder.Write(BackupFileName, contents);
    }

    internal static void SaveIfDue()
    {
        // A comparison with null is false, so nothing happens while no change is pending.
        if (GameTime.RealNow >= _saveDueAt)
        {
            Save();
        }
    }

    internal static void Load()
    {
        _saveDueAt = null;
        // Must be cleared before the reads below, since either may set it again.
        _isReadOnly = false;
        Reported.Clear();
        PreferenceValues? values = Read(FileName);
        if (values is not null)
        {
            KeepDifferingBackup(values);
        }
        else if ((values = Read(BackupFileName)) is not null)
        {
            Log.Warning($"{FileName}: continuing from the last good copy, {BackupFileName}.");
            // Makes the next save restore the main file. If that file was unreadable rather than
            // damaged, _isReadOnly still blocks the save, and the backup's values serve for this
            // run only.
            MarkChanged();
        }

        // With neither file usable the game starts empty, and nothing is written until something
        // is set or deleted.
        _values = values ?? new PreferenceValues();
    }

    // Damage that leaves valid JSON cannot be told from an edit by hand. So the file holds, but the next save, which
    // replaces the backup as well, must not destroy the only good copy.
    private static void KeepDifferingBackup(PreferenceValues loaded)
    {
        try
        {
            // Both sides are written out afresh before the comparison, so differences in spacing
            // or key order do not count. A missing backup needs no keeping.
            if (DataFiles.Folder.Read(BackupFileName) is { } backup
                && !PreferenceValues.FromJson(backup).ToJson().SequenceEqual(loaded.ToJson()))
            {
                DataFiles.Folder.Write(PreviousFileName, backup);
                Log.Info($"{FileName} differs from its backup, which is kept as {PreviousFileName}.");
            }
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // Unlike in Read, a failure here does not make the run read-only: the main file has
            // loaded, so the backup is not needed.
            Log.Info($"{BackupFileName} cannot be used ({exception.Message}); the next save replaces it.");
        }
    }

    private static PreferenceValues? Read(string fileName)
    {
        try
        {
            // Two levels, because SetAside can itself fail with an IOException. The outer catch
            // then protects the file that could not be moved. ForeignFileException is an
            // IOException too, so the inner catch has to take it first.
            try
            {
                return DataFiles.Folder.Read(fileName) is { } contents ? PreferenceValues.FromJson(contents) : null;
            }
            catch (Exception damage) when (damage is JsonException or ForeignFileException)
            {
                Log.Error($"{fileName} is damaged ({damage.Message}); it is kept as {DataFiles.Folder.SetAside(fileName)}.");
            }
        }
        catch (IOException failure)
        {
            _isReadOnly = true;
            Log.Error($"{fileName} cannot be used ({failure.Message}); it is left as it is and this run's progress is not saved.");
        }

        return null;
    }

    private static T Get<T>(SortedDictionary<string, T> section, string key, T fallback, string rule)
    {
        if (section.TryGetValue(key, out T? value))
        {
            return value;
        }

        // The key exists, but in another section, so its value has the wrong type.
        if (HasKey(key))
        {
            ReportMalformed(key, rule, fallback);
        }

        return fallback;
    }

    private static void Set<T>(SortedDictionary<string, T> section, string key, T value)
    {
        // Setting an equal value causes no save. The default comparer also counts NaN as equal to
        // NaN, where == would mark a change each time.
        if (!section.TryGetValue(key, out T? stored) || !EqualityComparer<T>.Default.Equals(stored, value))
        {
            // Clears the key from the other sections too, so that it keeps one type.
            DeleteKey(key);
            section[key] = value;
            MarkChanged();
        }
    }

    /// <summary>
    /// Counts from the first unsaved change; later ones do not push it back. Changes at 10.0 and
    /// 10.4 are both saved from 10.5 on, so steady changes cannot put off a save for ever.
    /// </summary>
    private static void MarkChanged() => _saveDueAt ??= GameTime.RealNow + SaveDelaySeconds;
}
