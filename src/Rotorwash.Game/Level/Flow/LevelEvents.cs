namespace Rotorwash.Game.Level;

public sealed record LevelWinEvent : GameEvent;

/// <summary>A loss has been shown, and the game-over screen may follow.</summary>
public sealed record KillCameraFinished(GameOverReason Reason) : GameEvent;
