/*
 * Fills the grid with the catalogue's helicopters on each showing, and leaves selling, equipping
 * and camera moves to its base classes.
 */
namespace Rotorwash.Game.UI;

/// <summary>Where the player buys helicopters and picks the one to fly.</summary>
public sealed class HelicopterCustomiseScreen : ShopPopup
{
    public const string SourceLabel = "helicopter_customize_screen";

    private const int StartingHelicopter = 1;

    protected override string ShopName => "plane";

    protected override string ScreenLabel => SourceLabel;

    protected override (string In, string Out) CameraTriggers => (IsTablet ? "HelicopterIn43" : "HelicopterIn", "HelicopterOut");

    public override UIScreens GetScreenType() => UIScreens.HelicopterCustomiseScreen;

    public override void Show()
    {
        base.Show();
        int[] order = [.. RemoteConfigWrapper.HelicopterSkinsOrder];
        // Helicopter 1 gets key -1, ahead of place 0. Ids missing from the configured order get
        // int.MaxValue, and the stable sort keeps those in catalogue order.
        Fill(SkinInfoCustomizeAdaptersHelper.Adapt(GlobalSettings.GetHelicopterInfos()
            .OrderBy(helicopter => helicopter.Id == StartingHelicopter ? -1 : PlaceIn(order, helicopter.Id))));
    }
}
