namespace Rotorwash.Game.Core;

public static partial class RemoteConfigWrapper
{
    // Level flow, generation and stages
    public static string LevelsConfigPath => RemoteConfig.levels_config_path;
    /// <summary>
    /// Outside 1 to 100 the built-in 3 applies rather than the nearest bound, so 0 and 250 both
    /// give 3.
    /// </summary>
    public static int ChunksPerLevel => Length(static c => c.chunks_per_level);
    /// <summary>
    /// List checks only the length: a text of more than 10,000 characters gives way to the built-in
    /// one, while odd entries reach the caller as they are.
    /// </summary>
    public static string IgnoredPatterns => List(static c => c.ignored_patterns);
    public static string TutorialLevelsMask => List(static c => c.tutorial_levels_mask);
    /// <summary>
    /// Divisor turns away 0 and negative values, so a remote 0 comes out as the built-in 4.
    /// </summary>
    public static int AllowHostageChunkEveryLevel => Divisor(static c => c.allow_hostage_chunk_every_level);
    public static int LevelsOnStage => Length(static c => c.levels_on_stage);
    public static bool BossLevelsEnabled => RemoteConfig.boss_levels_enabled != 0;
    /// <summary>
    /// One entry that is no whole number makes the entire list read as empty, not as the built-in
    /// one: "200,x" gives "". An empty remote text counts as sound and stays empty.
    /// </summary>
    public static string HardLevelsInStage => IntListText(static c => c.hard_levels_in_stage, unreadable: "");
    /// <summary>
    /// Yields text, not records: "outfile:name" is replaced by that resource's content and inline
    /// JSON passes through unparsed, so whoever parses it must cope with a malformed table. If
    /// neither the remote nor the built-in name resolves, the result is "".
    /// </summary>
    public static string BonusLevels => JsonText(static c => c.bonus_levels);
    /// <summary>
    /// The length test matters because splitting "" would give one empty id instead of none. Blanks
    /// are kept here, unlike in SplitWithoutBlanks: "a, b" gives "a" and " b".
    /// </summary>
    public static string[] BonusLevelsRotation => List(static c => c.bonus_levels_rotation) is { Length: > 0 } ids ? ids.Split(',') : [];
    public static bool BonusLevelsEnabled => RemoteConfig.bonus_levels_enabled != 0;
    public static string OverriddenLevels => JsonText(static c => c.overridden_levels);
    public static int RateUsAfterLevel => RemoteConfig.rate_us_after_level;

    // Difficulty
    public static int AdaptiveDifficultyStartLevel => RemoteConfig.adaptive_difficulty_start_level;
    /// <summary>
    /// Depends on the maximum too, since SpeedRange settles both bounds together. A remote pair of
    /// 60 and 50 gives 30 and 50; with 60 and 20 the minimum drops to 30, still above 20, so the
    /// maximum becomes 50.
    /// </summary>
    public static float DifficultyMin => SpeedRange.Min;
    public static float DifficultyMax => SpeedRange.Max;
    /// <summary>
    /// A speed outside the settled range is replaced by the built-in 40, itself clamped into that
    /// range: with bounds 45 and 50, a remote 20 gives 45.
    /// </summary>
    public static float MovementSpeedDefault => SpeedWithin(SpeedRange, static c => c.movement_speed_default);
    public static float EasyModeThreshold => RemoteConfig.easy_mode_threshold;
    public static float HardModeThreshold => RemoteConfig.hard_mode_threshold;
    public static bool UseDefaultDifficultySystem => RemoteConfig.use_default_difficulty_system != 0;
    /// <summary>
    /// An entry that is no finite number counts as 1 and is not reported. An empty text gives null,
    /// for which GetDifficultyStep returns 0.
    /// </summary>
    public static float[]? VictoryStepSequence => StringToFloatArray(List(static c => c.victory_step_sequence), 1f);
    /// <summary>
    /// Write the steps as positive numbers, because GetDifficultyStep negates them for a loss. A
    /// streak longer than the list keeps using the last entry: with steps 1, 2, 1 the second loss
    /// gives -2 and the fifth -1.
    /// </summary>
    public static float[]? LoseStepSequence => StringToFloatArray(List(static c => c.lose_step_sequence), 1f);
    public static float DifficultyStepWinMultiplier => Factor(static c => c.difficulty_step_win_multiplier);
    public static float DifficultyStepLoseMultiplier => Factor(static c => c.difficulty_step_lose_multiplier);
    public static string PredefinedLevelsLoseRates => JsonText(static c => c.predefined_levels_loserates);
    public static string RandomLevelsLoseRates => JsonText(static c => c.random_levels_loserates);
    public static float DifficultyMaxDecelerationCoefficient => Fraction(static c => c.difficulty_max_deceleration_coefficient);
    public static bool ChangeDifficultyByDecelerationOn => RemoteConfig.change_difficulty_by_deceleration_on != 0;
    /// <summary>
    /// Checked only as a speed from 1 to 1000, not against DifficultyMin and DifficultyMax.
    /// </summary>
    public static float MaxHelicopterSpeed => Speed(static c => c.max_helicopter_speed);
    public static bool ShieldsChangeDifficulty => RemoteConfig.shields_change_difficulty != 0;

    // Worlds, enemy skins and health
    public static string WorldDefault => RemoteConfig.world_default;
    /// <summary>
    /// Null for an empty text, so callers need a null check. Spaces are dropped but empty entries
    /// stay: "cuba,,default" has three entries.
    /// </summary>
    public static string[]? WorldSequence => SplitWithoutBlanks(List(static c => c.world_sequence));
    public static int FirstWorldSwitch => RemoteConfig.first_world_switch;
    public static int WorldSwitchPeriod => RemoteConfig.world_switch_period;
    public static string WorldSwitchPeriodOverride => List(static c => c.world_switch_period_override, unreadable: "");
    public static string ForceWorld => RemoteConfig.force_world;
    public static int ForceSimpleBond => RemoteConfig.force_simple_bond;
    public static string WorldTerroristSkin => List(static c => c.world_terrorist_skin);
    public static string LevelTerroristSkin => List(static c => c.level_terrorist_skin);
    public static string DefaultTerroristSkin => RemoteConfig.default_terrorist_skin;
    public static string WorldHeroicSkin => List(static c => c.world_heroic_skin);
    public static string DefaultHeroicSkin => RemoteConfig.default_heroic_skin;
    /// <summary>
    /// Stays text after the check. One bad entry, such as a number too large for an int, discards
    /// the whole remote list in favour of the built-in one.
    /// </summary>
    public static string HealthLevelByLevel => IntListText(static c => c.health_level_by_level);

    // Rewards and result screens
    public static int EnemiesToMoneyMultiplier => Money(static c => c.enemies_to_money_multiplier);
    public static int ArmoredToMoneyMultiplier => Money(static c => c.armored_to_money_multiplier);
    public static int BossToMoneyMultiplier => Money(static c => c.boss_to_money_multiplier);
    public static int HostagesToMoneyMultiplier => Money(static c => c.hostages_to_money_multiplier);
    public static int ClothesCustomizeStartLevel => RemoteConfig.clothes_customize_start_level;
    public static int GunShopStartLevel => RemoteConfig.gunshop_start_level;
    public static int MoneyX3StartLevel => RemoteConfig.money_x3_start_level;
    public static int ChestsStartLevel => RemoteConfig.chests_start_level;
    public static string WinscreenChestsRewards => JsonText(static c => c.winscreen_chests_rewards);
    public static string WinscreenBossBlueChestsRewards => JsonText(static c => c.winscreen_boss_blue_chests_rewards);
    public static string WinscreenBossGoldenChestsRewards => JsonText(static c => c.winscreen_boss_golden_chests_rewards);
    public static string WinscreenSequence => List(static c => c.winscreen_sequence);
    public static int WinscreenSequenceStart => RemoteConfig.winscreen_sequence_start;
    public static int LevelBallUnlockSteps1 => Divisor(static c => c.level_ball_unlock_steps_1);
    public static int LevelBallUnlockSteps2 => Divisor(static c => c.level_ball_unlock_steps_2);
    public static int LevelBallUnlockSteps3 => Divisor(static c => c.level_ball_unlock_steps_3);
    public static int WinscreenHelicopterStartAfter => Count(static c => c.winscreen_helicopter_start_after);
    public static int WinscreenHelicopterFrequency => Divisor(static c => c.winscreen_helicopter_frequency);
    public static int WinscreenHelicopterSteps => Divisor(static c => c.winscreen_helicopter_steps);
    public static int GamoversBeforeSkipButton => Count(static c => c.gameovers_before_skip_button);
    /// <summary>
    /// A value beyond 60 is not cut to 60 but replaced: 90 gives the built-in 2.
    /// </summary>
    public static float DelayContinue => Delay(static c => c.delay_continue);
    public static float DelayContinueBoosters => Delay(static c => c.delay_continue_boosters);
    public static float SecondsUntilShowCloseButtonRateGameAndroid =>
        Delay(static c => c.second_until_show_close_button_rate_game_android);
    public static int UnlockLevelMissions => RemoteConfig.unlock_level_missions;
    public static int UnlockLevelGarage => RemoteConfig.unlock_level_garage;
    /// <summary>
    /// The key says characters where the property says outfits; look for the field's name in the
    /// remote settings.
    /// </summary>
    public static int UnlockLevelOutfits => RemoteConfig.unlock_level_characters;
    public static int UnlockLevelGuns => RemoteConfig.unlock_level_guns;
    public static bool ShowVeltoPromo => RemoteConfig.show_velto_promo != 0;

    // Customisation
    public static string CharacterSkinOrder => List(static c => c.character_skin_order);
    /// <summary>
    /// An empty text parses to null, which becomes an empty array here, so callers can loop over it
    /// without a check.
    /// </summary>
    public static int[] HelicopterSkinsOrder => IntList(static c => c.helicopter_skins_order) ?? [];
    public static int SkinDefaultHead => RemoteConfig.skin_default_head;
    public static int SkinDefaultBody => RemoteConfig.skin_default_body;
    public static int SkinDefaultLegs => RemoteConfig.skin_default_legs;
    /// <summary>
    /// Null, not an empty array, when nothing is listed, which is also the built-in case.
    /// </summary>
    public static int[]? ExcludedWeaponIds => IntList(static c => c.excluded_wepons);
    /// <summary>
    /// Only the raw text. WeaponCostConfigs reads the same setting through TableOrBuiltIn, which
    /// also falls back when the JSON cannot be parsed.
    /// </summary>
    public static string WeaponsCostConfig => JsonText(static c => c.weapon_cost_config);

    // Boosters and trial weapons
    public static int ShieldStartLevel => RemoteConfig.shield_start_level;
    public static int WeaponboosterStartLevel => RemoteConfig.weaponbooster_start_level;
    public static string BoosterSequence => List(static c => c.booster_sequence);
    public static int BoosterSequenceStartLevel => RemoteConfig.booster_sequence_start_level;
    /// <summary>
    /// Handed on as it stands: unlike the JsonText settings, this one does not resolve an
    /// "outfile:" name.
    /// </summary>
    public static string BoosterWeaponToLevelMapping => RemoteConfig.booster_weapon_to_level_mapping;
    public static int TryGunMinLevel => RemoteConfig.try_gun_min_level;
    public static int TryGunPeriod => Divisor(static c => c.try_gun_period);
    public static string TryGunSequence => List(static c => c.try_gun_sequence, unreadable: "");
    public static int ShieldBoosterMaxCount => Count(static c => c.shield_booster_maxcount);

    // Kill cameras, feedback and banners
    public static bool KillCamPauseActive => RemoteConfig.killcam_pause_active != 0;
    /// <summary>
    /// Whole seconds without an upper bound; 0 passes, and a negative value gives 5.
    /// </summary>
    public static int KillCamPauseSeconds => Count(static c => c.killcam_pause_seconds);
    public static int KillCamMinChunks => Count(static c => c.killcam_min_chunks);
    public static bool ShotsHapticEnabled => RemoteConfig.shots_haptic_enabled != 0;
    public static bool ExplosionsHapticEnabled => RemoteConfig.explosions_haptic_enabled != 0;
    public static int BloodDefaultSettings => RemoteConfig.blood_default_settings;
    public static bool HideBannersOnLowConfig => RemoteConfig.hide_banners_on_low_config != 0;

    // Live event
    public static string EventDataConfig => JsonText(static c => c.event_data_config);
    public static int EventMinLevel => RemoteConfig.event_min_level;
    public static int EventStartEnergy => RemoteConfig.event_start_energy;
    public static int EnergyLimit => Count(static c => c.energy_limit);
    public static int EventLevelEnergyCost => Count(static c => c.event_level_energy_cost);
    public static int EventFreeEnergyCount => Count(static c => c.event_free_energy_count);
    /// <summary>
    /// The upper bound is the maximum as settled at this moment, so lowering movement_speed_max can
    /// invalidate a remote list. With a maximum of 50, "45,45,60" is dropped as a whole for the
    /// built-in floors. An empty list falls back to them too, so the result is not null.
    /// </summary>
    public static int[] EventMinDifficulties => SpeedsUpTo(DifficultyMax, static c => c.event_min_difficulties);
    public static string EventWaveRewardsConfig => JsonText(static c => c.event_wave_rewards_config);
    public static bool ShiftEventRewards => RemoteConfig.shift_event_rewards != 0;
    /// <summary>
    /// An empty text passes the check but parses to null, and then the built-in sums apply without
    /// a report. A single sum outside 0 to 1,000,000 replaces the whole list.
    /// </summary>
    public static int[] EventWaveMoneyRewards =>
        IntList(static c => c.event_wave_money_rewards, MoneyEntries, IsMoney) ?? StringToIntArray(BuiltIn.event_wave_money_rewards)!;
    public static bool EventShieldsActive => RemoteConfig.event_shields_active != 0;
}
