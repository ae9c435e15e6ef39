namespace Rotorwash.Game.Core;

/// <summary>The sets of outfit parts that live events give for their waves, read once.</summary>
public sealed class EventWaveRewardConfigs
{
    internal EventWaveRewardConfigs(string json) =>
        WavesRewards = JsonHelper.ReadTable<EventWavesRewards>(json, nameof(EventWaveRewardConfigs), "event_wave_rewards_config");

    public static EventWaveRewardConfigs Instance => field ??= new EventWaveRewardConfigs(RemoteConfigWrapper.EventWaveRewardsConfig);

    public EventWavesRewards[] WavesRewards { get; }

    public sealed class EventWavesRewards
    {
        /// <summary>One part for each wave, in wave order.</summary>
        public int[]? skins;
    }
}
