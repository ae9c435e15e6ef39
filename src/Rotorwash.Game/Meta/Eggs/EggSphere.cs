namespace Rotorwash.Game.Meta;

/// <summary>Drifts and breaks as an energy sphere does, but gives a digit of a code at the next main menu instead of energy.</summary>
public sealed class EggSphere : EnergySphere
{
    protected override void Collect() => GameCore.eggBroken = true;
}
