namespace Rotorwash.Game.Core;

/// <summary>The sets of outfit parts that live events give for their waves, read once.</summary>
public sealed class EventWaveRewardConfigs
{
    // With no sets at all, every wave pays money.
    private EventWaveRewardConfigs() => WavesRewards = RemoteConfigWrapper.TableOrBuiltIn<EventWavesRewards>(
        static c => c.event_wave_rewards_config, nameof(EventWaveRewardConfigs));

    public static EventWaveRewardConfigs Instance => field ??= new EventWaveRewardConfigs();

    public EventWavesRewards[] WavesRewards { get; }

    public sealed class EventWavesRewards
    {
        /// <summary>One part for each wave, in wave order.</summary>
        public int[]? skins;
    }
}
