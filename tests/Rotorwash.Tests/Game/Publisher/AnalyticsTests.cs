/*
 * Checks which events LogAnalytics hands to the tracking service. The constructor puts a recording
 * service into the static VeltoKit.Service before a test body runs, and a tracked event becomes
 * one line of text, its name followed by its values, which the tests compare in order.
 */
namespace Rotorwash.Tests;

public sealed class AnalyticsTests : GameTest
{
    private readonly RecordingService _service = new();

    public AnalyticsTests() => VeltoKit.Service = _service;

    [Fact]
    public void Money_and_energy_are_reported_as_income_or_outcome_with_positive_amounts()
    {
        Var.Coins = 70;
        // The balance in a money event comes from Var.Coins, hence 70 in both; energy events carry
        // the balance passed in. The change of 0 leaves no event.
        LogAnalytics.MoneyAmountChanged(20, MoneyAgent.MoneyChangeSource.Chest_Free);
        LogAnalytics.MoneyAmountChanged(0, MoneyAgent.MoneyChangeSource.Level);
        LogAnalytics.MoneyAmountChanged(-30, MoneyAgent.MoneyChangeSource.Outcome, "pistol");
        LogAnalytics.EnergyAmountChanged(10, 3, EnergyAgent.EnergyChangeSource.NoEnergyAds);
        LogAnalytics.EnergyAmountChanged(-5, 13, EnergyAgent.EnergyChangeSource.LevelStart, "robot");
        Assert.Equal(
            ["soft_income 20 70 chest_free", "soft_outcome 30 70 pistol", "energy_income 10 3 no_energy_ads", "energy_outcome 5 13 robot"],
            _service.Events);
    }

    [Fact]
    public void A_finished_chunk_is_announced_even_when_there_is_nothing_to_report()
    {
        List<ChunkCompletedEvent> announced = Record<ChunkCompletedEvent>();
        LogAnalytics.ChunkFinished(isComplete: true, isLastChunk: true, killer: null, killedByExplosion: false);
        Assert.Single(announced);
        Assert.Empty(_service.Events);
    }

    private sealed class RecordingService : VeltoKitService
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// TrimEnd drops the space that an event without values would leave behind its name.
        /// </summary>
        public override void Track(string name, IReadOnlyList<object> values) => Events.Add($"{name} {string.Join(' ', values)}".TrimEnd());
    }
}
