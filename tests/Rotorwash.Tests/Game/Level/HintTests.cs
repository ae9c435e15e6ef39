/*
 * Asks the hint collector for hints during a fight and checks what appears. Words for streaks show
 * on one fixed label, while other hints stand at points in the scene, and AtPoints lists those
 * without the two fixed labels. Earn makes a run of requests and records the label after each.
 */
using static Rotorwash.Game.Level.GameHint;

namespace Rotorwash.Tests;

public sealed class HintTests : FightTest
{
    private static GameHintCollector Collector => Scene.Find<GameHintCollector>()!;

    private static List<HintType> AtPoints => [.. Collector.FindAllInChildren<GameHint>()
        .Except([Collector._globalHint, Collector._checkpointHint]).Select(hint => hint.CurrentType)];

    [Fact]
    public void Streaks_earn_their_labels_and_a_gap_starts_them_over()
    {
        StartFight();

        Assert.Equal(
            [null, HintType.DoubleKill, HintType.TripleKill, HintType.KillingSpree, HintType.KillingSpree], Earn(GameHintType.Kill, 5));
        // Waiting just past the allowed gap ends the streak, so the next kill counts as the first
        // again and earns no label.
        Game.Wait(Collector._doubleKillDelay + 0.1f);
        Assert.Equal([null, HintType.DoubleKill], Earn(GameHintType.Kill, 2));
        Assert.Equal([null, null, HintType.Rampage, null], Earn(GameHintType.Explode, 4));
    }

    [Fact]
    public void Smiles_replace_the_words_and_survive_the_clearing_of_head_shots()
    {
        StartFight();
        GameHintCollector.ShowHint(GameHintType.HeadShot, Vector3.Zero);

        GlobalSettings.UseSmileHints = true;
        GameHintCollector.ShowHint(GameHintType.HeadShot, Vector3.Zero);
        Assert.Equal([null, null], Earn(GameHintType.Kill, 2));
        // Two head shots were requested but one hint stands, and the kills show nothing yet. Their
        // two hints are there by the time the wait below is over.
        Assert.Equal([HintType.HeadShot], AtPoints);

        Game.Wait(0.6f);
        GameHintCollector.DestroyHintsByType(HintType.HeadShot);
        Game.Step();
        Assert.Equal([HintType.SingleKill, HintType.SingleKill], AtPoints);
    }

    /// <summary>What the fixed label shows after each of so many requests, a frame apart.</summary>
    private List<HintType?> Earn(GameHintType request, int times) => [.. Enumerable.Range(0, times).Select(_ =>
    {
        // CurrentType keeps its last value when no label is earned, so the animator is put back to
        // Hidden first, and a label still hidden after the frame counts as none.
        GameHint label = Collector._globalHint;
        label._animator.Play("Hidden");
        GameHintCollector.ShowHint(request, Vector3.Zero);
        Game.Step();
        return label._animator.IsIn("Hidden") ? null : (HintType?)label.CurrentType;
    })];
}
