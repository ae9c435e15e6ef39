namespace Rotorwash.Game.Publisher;

/// <summary>A game to promote. <paramref name="icon"/> is the address of its creative, a picture or a video.</summary>
public sealed record PushData(string icon, string linkUrl)
{
    public string image { get; init; } = "";
    public string adShowUrl { get; init; } = "";
    public string adClickUrl { get; init; } = "";
    public string open { get; init; } = "";
    public string param { get; init; } = "";
}

/// <summary>The regional SDK's stock of promotions, which it lends to the slots that show them.</summary>
public interface IPushDataManager
{
    /// <summary>Takes the next free entry; negative when there is none.</summary>
    int GetEnablePushIndex(string key);

    PushData GetPushData(int index, string key);

    /// <summary>Gives an entry back.</summary>
    void PushToEnablePushData(int index, string key);

    /// <summary>Calls back, now or later, unless the creative cannot be had. A video is a still of it.</summary>
    void LoadCreative(string address, Action<Sprite> loaded);

    void Exposure(string linkUrl, string adShowUrl);

    void handleClick(PushData entry);
}
