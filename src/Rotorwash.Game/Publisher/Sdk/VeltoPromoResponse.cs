/*
 * Plain data for a list of promoted games, with one line object for each game.
 */
namespace Rotorwash.Game.Publisher;

/// <summary>The SDK's list of other games to promote.</summary>
public sealed class VeltoPromoResponse
{
    /// <summary>
    /// Starts as an empty array, as the texts of a line start as empty strings, so a fresh response
    /// can be enumerated without a null check.
    /// </summary>
    public VeltoPromoResponseLine[] lines = [];
}

public sealed class VeltoPromoResponseLine
{
    public string app_title = "";
    public string app_store_id = "";
    public string app_scheme = "";
    public string click_url = "";
    public string impression_url = "";
    public string creative_text = "";
    public string creative_button = "";
    public string creative_type = "";
    public string creative_url = "";
    public bool _wasLoaded;
    public bool _wasInstalled;
    public string _localPath = "";
}
