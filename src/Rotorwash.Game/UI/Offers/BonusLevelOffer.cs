/*
 * Presents one bonus level and turns the player's answer into either a bonus run or a skip. Show
 * wires the buttons and starts the decline delay, while Init supplies the level, so a caller needs
 * both before the player can answer.
 */
namespace Rotorwash.Game.UI;

public sealed record BonusLevelOfferShownEvent : GameEvent;

/// <summary>Offers to play the level as a special mission.</summary>
public sealed class BonusLevelOffer : OfferScreen
{
    public const string PictureFolder = "UI/Elements/SpecialMissionPic/";

    internal Label _rewardText = null!;
    internal Label _titleText = null!;
    internal ButtonNoThanks _noThanksButton = null!;
    internal SimpleRewardedButtonHandler _rewardButton = null!;
    internal Image _missionImage = null!;

    /// <summary>
    /// Null until Init; OnVideoWatched passes it on as it is.
    /// </summary>
    private BonusLevel? _level;

    public override UIScreens GetScreenType() => UIScreens.BonusLevelScreen;

    public override void Show()
    {
        base.Show();
        _rewardButton.Init(VeltoKitApp.RewardedBonusLevel);
        _rewardButton.VideoWatched += OnVideoWatched;
        _noThanksButton.Button.Clicked += OnSkip;
        ShowDeclineAfter(RemoteConfigWrapper.DelayContinue, _noThanksButton);
        GlobalEventDispatcher.Instance.Dispatch(new BonusLevelOfferShownEvent());
    }

    public void Init(BonusLevel level)
    {
        _level = level;
        _rewardText.Text = $"+{WinScreen.RewardFactor * level.reward}";
        _titleText.Text = LocalisedString.GetLocalisedString(level.title);
        // If no sprite loads for the level, the image keeps the one it already has.
        _missionImage.Sprite = Resources.Load<Sprite>(PictureFolder + level.image) ?? _missionImage.Sprite;
    }

    private void OnVideoWatched(bool success)
    {
        // A video may report back after the player has declined, and then grants nothing.
        if (success && !IsClosing)
        {
            BonusLevelsConfig.Instance.ApplyBonusLevel(_level, isRestart: true);
            Close();
        }
    }

    private void OnSkip()
    {
        Var.CurrentBonusLevelSkipped = true;
        Close();
    }
}
