namespace Rotorwash.Game.Core;

/// <summary>A marker without behaviour.</summary>
public sealed class Promise : Component;
