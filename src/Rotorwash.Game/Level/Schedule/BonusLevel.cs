using System.Text.Json.Serialization;

namespace Rotorwash.Game.Level;

/// <summary>A level with a lent gun, other enemies and a fixed reward, offered for a video. One record of the remote table.</summary>
public sealed record BonusLevel
{
    public string id = "";
    public string weaponname = "";
    public string skin = "";
    public int reward;
    public string title = "";
    public string image = "";
    public bool blood = true;

    /// <summary>Empty to stay in the current world.</summary>
    public string world = "";

    /// <summary>The offer was accepted and its reward is still to be paid.</summary>
    [JsonIgnore]
    public bool levelStarted;
}
