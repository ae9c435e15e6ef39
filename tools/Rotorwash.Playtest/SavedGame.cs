using System.IO;
using System.Text.Json;

namespace Rotorwash.Playtest;

/// <summary>The files that a run starts from.</summary>
public sealed class SavedGame
{
    private const int EveryLesson = 0b11111;

    /// <summary>Stored keys with their int, float or string values.</summary>
    public Dictionary<string, object> Stored { get; } = [];

    /// <summary>Remote settings.</summary>
    public Dictionary<string, object> Settings { get; } = [];

    public Dictionary<string, object> Host { get; } = [];

    /// <summary>A player who has come that far and needs no more lessons.</summary>
    public static SavedGame AtLevel(int level) => new SavedGame().Storing("level", level).Storing("CompleteTutorials", EveryLesson);

    /// <summary>With a live event of that kind under way. Its first wave pays an outfit's part, its second money.</summary>
    public SavedGame InEvent(EventType type, int eventLevel, int energy) => Storing("RunningEventId", $"{type}")
        .Storing("NightCityEventLevel", eventLevel).Storing("EnergyCount", energy).Storing("CurrentEventSkinRewards", "30,-1,18");

    public SavedGame Storing(string key, object value) => With(Stored, key, value);

    public SavedGame Setting(string key, object value) => With(Settings, key, value);

    public SavedGame Hosting(string key, object value) => With(Host, key, value);

    public void WriteTo(string folder)
    {
        Write(Preferences.FileName, new { ints = StoredOf<int>(), floats = StoredOf<float>(), strings = StoredOf<string>() });
        Write("game-settings.json", Settings);
        Write("host.json", Host);

        void Write(string name, object contents) => File.WriteAllText(Path.Join(folder, name), JsonSerializer.Serialize(contents));
    }

    private Dictionary<string, object> StoredOf<T>() => Stored.Where(entry => entry.Value is T).ToDictionary();

    private SavedGame With(Dictionary<string, object> file, string key, object value)
    {
        file[key] = value;
        return this;
    }
}
