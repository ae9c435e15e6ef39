namespace Rotorwash.Game.Core;

/// <summary>
/// Every remote setting with its built-in default. A field's name is its key; switches are ints. The game reads them
/// through <see cref="RemoteConfigWrapper"/>.
/// </summary>
public sealed class VeltoKitGameConfig
{
    // Level flow, generation and stages
    public string levels_config_path = "DrovaneLevelsConfig2";
    public int chunks_per_level = 3;
    public string ignored_patterns = "";
    public string tutorial_levels_mask = "";
    public int allow_hostage_chunk_every_level = 4;
    public int levels_on_stage = 10;
    public int boss_levels_enabled = 1;
    public string hard_levels_in_stage = "200,2,300,3";
    /// <summary>
    /// Resolves to the resource "Configs/bonus_levels". It is also the last resort for a remote
    /// name that resolves to nothing, so without that resource the setting reads as "".
    /// </summary>
    public string bonus_levels = "outfile:bonus_levels";
    public string bonus_levels_rotation = "";
    public int bonus_levels_enabled = 1;
    public string overridden_levels = "outfile:overridden_levels";
    public int rate_us_after_level = 2;

    // Difficulty
    public int adaptive_difficulty_start_level = 2;
    /// <summary>
    /// Must not exceed movement_speed_max below: SpeedRange falls back to this pair and does not
    /// compare the two again after replacing both.
    /// </summary>
    public float movement_speed_min = 30f;
    public float movement_speed_max = 50f;
    public float movement_speed_default = 40f;
    public float easy_mode_threshold = 35f;
    public float hard_mode_threshold = 45f;
    /// <summary>
    /// Without an initialiser an int field is 0, so this switch is off by default.
    /// </summary>
    public int use_default_difficulty_system;
    /// <summary>
    /// The brackets count: "[5" and "1]" are no numbers and each reads as 1, so the steps are 1, 2,
    /// 1. Without the brackets the first step would be 5.
    /// </summary>
    public string victory_step_sequence = "[5,2,1]";
    public string lose_step_sequence = "[5,2,1]";
    public float difficulty_step_win_multiplier = 4f;
    public float difficulty_step_lose_multiplier = 8f;
    public string predefined_levels_loserates = "outfile:predefined_levels_loserates";
    public string random_levels_loserates = "outfile:random_levels_loserates";
    public float difficulty_max_deceleration_coefficient = 0.6666667f;
    public int change_difficulty_by_deceleration_on;
    public float max_helicopter_speed = 45f;
    public int shields_change_difficulty;

    // Worlds, enemy skins and health
    public string world_default = "default";
    public string world_sequence = "cuba,winter,default";
    public int first_world_switch = 21;
    public int world_switch_period = 20;
    /// <summary>
    /// Goes to the caller as text, and a remote text that is too long yields "" instead of this
    /// default.
    /// </summary>
    public string world_switch_period_override = "cottages,10";
    public string force_world = "";
    public int force_simple_bond;
    public string world_terrorist_skin = "";
    public string level_terrorist_skin = "";
    public string default_terrorist_skin = "";
    public string world_heroic_skin = "";
    public string default_heroic_skin = "";
    public string health_level_by_level = "2000000,3000000";

    // Rewards and result screens
    public int enemies_to_money_multiplier = 5;
    /// <summary>
    /// Must lie from 0 to 1,000,000, the range that Money demands of the remote value.
    /// </summary>
    public int armored_to_money_multiplier = 10;
    public int boss_to_money_multiplier = 15;
    public int hostages_to_money_multiplier = 10;
    public int clothes_customize_start_level = 1;
    public int gunshop_start_level = 3;
    public int money_x3_start_level = 3;
    public int chests_start_level = 5;
    public string winscreen_chests_rewards = "outfile:winscreen_chest_rewards";
    public string winscreen_boss_blue_chests_rewards = "outfile:winscreen_chest_rewards";
    public string winscreen_boss_golden_chests_rewards = "outfile:winscreen_chest_rewards";
    public string winscreen_sequence = "x3,x3,chests,x3,x3,x3,x3";
    public int winscreen_sequence_start = 3;
    /// <summary>
    /// At least 1, as the getter treats it as a divisor and returns this default unchecked.
    /// </summary>
    public int level_ball_unlock_steps_1 = 4;
    public int level_ball_unlock_steps_2 = 7;
    public int level_ball_unlock_steps_3 = 7;
    public int winscreen_helicopter_start_after = 3;
    public int winscreen_helicopter_frequency = 5;
    public int winscreen_helicopter_steps = 5;
    public int gameovers_before_skip_button = 2;
    public float delay_continue = 2f;
    public float delay_continue_boosters = 3f;
    public float second_until_show_close_button_rate_game_android = 2f;
    public int unlock_level_missions = 1000000;
    public int unlock_level_garage = 1000000;
    public int unlock_level_characters = 1000000;
    public int unlock_level_guns = 1000000;
    public int show_velto_promo = 1;

    // Customisation
    public string character_skin_order =
        "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,"
        + "58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18";
    /// <summary>
    /// Keep to whole numbers: IntListText lets the built-in text through unchecked, and
    /// StringToIntArray would then throw a FormatException at every read.
    /// </summary>
    public string helicopter_skins_order = "1,2,3,4,5,6,15,12,13,7,10,14,9,8,11";
    public int skin_default_head = 1;
    public int skin_default_body = 2;
    public int skin_default_legs = 3;
    public string excluded_wepons = "";
    /// <summary>
    /// If this resource were missing as well as a usable remote table, WeaponCostConfigs would get
    /// no records and GetCost would return 0 for each weapon.
    /// </summary>
    public string weapon_cost_config = "outfile:weapons_cost";

    // Boosters and trial weapons
    public int shield_start_level = 6;
    public int weaponbooster_start_level = 2;
    /// <summary>
    /// The trailing commas make empty entries when the text is split, so trimming them would
    /// shorten the sequence.
    /// </summary>
    public string booster_sequence = "shield,,,,,,,";
    public int booster_sequence_start_level = 6;
    /// <summary>
    /// The records sit under "mappings", not under the "config" member that JsonHelper.FromJson
    /// expects, so the table methods cannot read this text. Id 11 occurs twice, for levels 2 and
    /// 16, so an id is no unique key.
    /// </summary>
    public string booster_weapon_to_level_mapping = """{"mappings":[{"id":11,"level":2},{"id":8,"level":9},{"id":11,"level":16}]}""";
    public int try_gun_min_level = 17;
    public int try_gun_period = 10;
    public string try_gun_sequence = "automate:26,shotgun:26";
    public int shield_booster_maxcount = 3;

    // Kill cameras, feedback and banners
    public int killcam_pause_active = 1;
    public int killcam_pause_seconds = 5;
    public int killcam_min_chunks = 3;
    public int shots_haptic_enabled = 1;
    public int explosions_haptic_enabled = 1;
    public int blood_default_settings = 1;
    public int hide_banners_on_low_config;

    // Live event
    public string event_data_config = "outfile:event_data_config";
    public int event_min_level = 21;
    public int event_start_energy = 13;
    public int energy_limit = 50;
    public int event_level_energy_cost = 5;
    public int event_free_energy_count = 10;
    /// <summary>
    /// Parsed as ints, so "45.5" would not do. This list holds even when the remote maximum is set
    /// below 50, because a text equal to the built-in one is accepted before the bound is checked.
    /// </summary>
    public string event_min_difficulties = "45,45,50";
    public string event_wave_rewards_config = "outfile:event_wave_rewards_config";
    public int shift_event_rewards;
    /// <summary>
    /// Also used when the remote list is empty, and parsed without a check, so it must stay a
    /// non-empty list of whole numbers.
    /// </summary>
    public string event_wave_money_rewards = "3000,3000,3000";
    public int event_shields_active;
}
