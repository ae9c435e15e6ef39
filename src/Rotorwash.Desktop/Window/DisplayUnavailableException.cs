namespace Rotorwash.Desktop;

/// <summary>No window can be opened. The message tells the player why, and what to do.</summary>
public sealed class DisplayUnavailableException(string message) : StartupException(message);
