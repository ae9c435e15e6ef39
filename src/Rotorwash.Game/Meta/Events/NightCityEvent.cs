namespace Rotorwash.Game.Meta;

/// <summary>Three waves of levels in the night city. Every kind of event runs as this; only the enemies differ.</summary>
public sealed class NightCityEvent(EventData connectedEventData, bool alreadyStarted) : Event(connectedEventData, alreadyStarted)
{
    public override void Start()
    {
        base.Start();
        WaveRewards.GenerateCurrentEventRewards();
        EventPopup.Open(EventPopupState.FirstShow);
        Var.NightCityEventLevel = 1;
        Var.NightCityEventWinAnimationPlayed = false;
        Var.EventLoseStreak = Var.EventWinStreak = 0;
        Var.EventGameDifficultyValue = RemoteConfigWrapper.EventMinDifficulties[0];
    }

    public override void Finish() => EnergyAgent.SetRealEnergyCount(0);

    public override void Update()
    {
    }
}
