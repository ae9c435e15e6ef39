namespace Rotorwash.Game.Meta;

/// <summary>How far the player has come in the running event.</summary>
/// <param name="WavesDone">0 while the first wave is played.</param>
/// <param name="Step">The place of the next level in its wave, from 1.</param>
public readonly record struct EventStage(int WavesDone, int Step)
{
    public static EventStage Current
    {
        get
        {
            (int waves, int steps) = Math.DivRem(Math.Max(0, Var.NightCityEventLevel - 1), Var.EventLevelsOnWave);
            return new EventStage(waves, steps + 1);
        }
    }
}
