/*
 * Shows the reward of one finished wave and grants it in the same call. Show wires the button,
 * then the caller runs Init, and the button only closes the screen.
 */
namespace Rotorwash.Game.Meta;

/// <summary>A finished wave's reward. It is granted as the screen opens, so leaving the game cannot lose it.</summary>
public sealed class EventRewardScreen : BaseScreen
{
    internal Animator _centerAnimator = null!;
    internal Label _waveText = null!;
    internal Label _descriptionText = null!;
    internal Button _continueButton = null!;
    internal SceneObject _eventCompletedRibbon = null!;
    internal Transform _rewardSlot = null!;
    internal SceneObject _moneyIcon = null!;

    public override UIScreens GetScreenType() => UIScreens.EventReward;

    public override void Show()
    {
        base.Show();
        RegisterScreenAnimator(_centerAnimator);
        _continueButton.Clicked += Close;
    }

    /// <summary>
    /// Call it once for each showing, because the grant is part of it; isLast changes the text and
    /// adds the ribbon.
    /// </summary>
    public void Init(int waveNumber, bool isLast)
    {
        _waveText.Text = EventHelper.WaveTitle(waveNumber);
        _descriptionText.Text = LocalisedString.GetLocalisedString(isLast ? "wait_next_event" : "event_continue_play");
        _eventCompletedRibbon.SetActive(isLast);
        WaveRewards.InitRewardSlot(waveNumber, _rewardSlot, _moneyIcon);
        WaveRewards.GiveReward(waveNumber);
    }
}
