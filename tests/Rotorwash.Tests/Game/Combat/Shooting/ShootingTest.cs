namespace Rotorwash.Tests;

/// <summary>Gives each test a <see cref="ShootingRange"/>.</summary>
public abstract class ShootingTest : GameTest
{
    protected ShootingTest() => Camera = ShootingRange.Open().Camera;

    protected Camera Camera { get; }

    /// <summary>Each death by a hit is logged at error level, by design.</summary>
    protected void AssertKilled(KillableRagdoll character)
    {
        Assert.True(character.IsKilled);
        if (Logged.Any(entry => entry.Message.StartsWith("DeathEffect", StringComparison.Ordinal)))
        {
            ExpectLogged("DeathEffect");
        }
    }
}
