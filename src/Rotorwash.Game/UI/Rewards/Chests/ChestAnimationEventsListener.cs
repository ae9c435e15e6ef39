namespace Rotorwash.Game.UI;

/// <summary>Tells the room when its chest's opening has reached the moment at which the contents show.</summary>
public sealed class ChestAnimationEventsListener : Component
{
    public event Action? OnShowReward;

    public void ShowRewardEvent() => OnShowReward?.Invoke();
}
