namespace Rotorwash.Game.Meta;

/// <summary>Where one dummy of the hub stands, and how.</summary>
public sealed class TerroristDummyPoint : Component
{
    public EnemyIdleState IdleState { get; set; } = EnemyIdleState.Stay;

    public TerroristDummy? Dummy { get; private set; }

    public void Spawn(string skinName, Template template, bool isDead)
    {
        if (Dummy is null)
        {
            Dummy = template.Instantiate<TerroristDummy>(Transform);
            Dummy.Init(skinName, IdleState);
            StartRoutine(Settle(Dummy, isDead));
        }
    }

    // By then he has taken his pose, from which a dead one falls.
    private static IEnumerator<Wait> Settle(TerroristDummy dummy, bool isDead)
    {
        yield return Wait.EndOfFrame;
        dummy.EnableAnimation(!isDead);
    }
}
