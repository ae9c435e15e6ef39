namespace Rotorwash.Game.Level;

/// <summary>How a level is laid out. The world decides.</summary>
public enum GameMode
{
    AroundTower,
    BetweenBuildings,
    Cottages,
}

public enum GameOverReason
{
    PlayerKilled,
    HostageDown,
}
