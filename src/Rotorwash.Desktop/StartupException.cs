namespace Rotorwash.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message says how.</summary>
public class StartupException(string message) : Exception(message);
