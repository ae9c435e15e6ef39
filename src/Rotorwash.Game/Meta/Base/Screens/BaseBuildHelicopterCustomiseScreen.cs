/*
 * Fills the inherited grid with the helicopter infos on Show, and hooks each added cell so that a
 * successful video goes to GrantForVideo under the label of HelicopterCustomiseScreen.
 */
namespace Rotorwash.Game.Meta;

/// <summary>Picks the helicopter of the focused hangar.</summary>
public sealed class BaseBuildHelicopterCustomiseScreen : BaseGridPopup
{
    public override UIScreens GetScreenType() => UIScreens.BaseBuildHelicopterScreen;

    public override void Show()
    {
        base.Show();
        Fill(SkinInfoCustomizeAdaptersHelper.Adapt(GlobalSettings.GetHelicopterInfos()));
    }

    protected override void OnCellAdded(CustomizeGridElement cell) =>
        cell.VideoWatchedSuccess += watched => GrantForVideo(watched, HelicopterCustomiseScreen.SourceLabel);
}
