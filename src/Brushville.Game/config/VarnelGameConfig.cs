namespace Brushville.Game.Config;

/// <summary>
/// The remotely tunable values of the game ("game_settings"), each field named as its key and holding its built-in
/// default until a remote value replaces it. Most are read through the clamping getters of <see cref="VarnelConfigAccess"/>;
/// the text fields hold JSON content tables.
/// </summary>
public class VarnelGameConfig
{
    // Levels and walls
    public string levels_from_launchcer = VarnelContentDefaults.LevelsFromLauncher;
    public string banned_walls = "{\"banned_walls\":[]}";
    public int auto_generator_enabled = 1;
    public int max_level_height = 12;
    public int max_level_height_for_beginners = 9;
    public int beginner_level_threshold = 15;
    public int chance_for_third_wall = 40;
    public int chance_for_fourth_wall = 10;
    public int rare_level_min_height = 7;
    public int roof_rare_enabled = 1;

    // Special and epic levels
    public int special_level_enabled = 1;
    public int special_level_first_show = 4;
    public int special_level_min_req = 4;
    public int special_level_max_req = 8;
    public int epic_level_enabled = 1;
    public int epic_level_min_req = 5;
    public int epic_level_max_req = 10;

    // Level rewards, advertisements and the level screens
    public float level_completed_reward_multiplier = 2.0f;
    public int level_completed_claim_x_multiplier = 3;
    public int level_completed_claim_x_visual = 0;
    public int level_completed_no_thanks_delay = 3;
    public float skip_wall_button_appear_delay = 20.0f;
    public int interstitial_show_min_level = 3;
    public int rate_us_after_level = 2;
    public int rate_us_stars = 0;
    public float android_rate_popup_close_delay = 2.0f;

    // Offline gems
    public int offline_gems_enabled = 0;
    public int offline_gems_min_minutes = 3;
    public int offline_gems_max_minutes = 480;
    public int offline_gems_max_reward = 200;
    public int offline_gems_min_reward_for_super_claim = 120;
    public int offline_gems_ad_wait_time = 20;
    public int offline_gems_exit_button_delay = 3;

    // City, prestige and miners
    public string city_house_prices = VarnelContentDefaults.CityHousePrices;
    public string city_area_xp = "{\"xp\":[10,20,30,40,50,60,70,80,90,100]}";
    public int xp_area_upgrade_fixed_xp_enabled = 0;
    public int xp_area_upgrade_minimum_xp = 0;
    public string city_prestige_levels = VarnelContentDefaults.CityPrestigeLevels;
    public int mining_enabled = 1;
    public int mining_reward_time = 14400;
    public int mining_increase_per_area = 5;
    public int mining_increase_per_level = 5;
    public string mining_base_rewards = "{\"base_rewards\": [25, 30, 35, 40, 45, 50, 55, 60, 65, 70]}";
    public int my_city_gem_amount = 10000;

    // Slot machine
    public int slots_spin_count = 3;
    public int slots_no_thanks_appear_time = 3;
    public int slots_ad_wait_time = 10;
    public int slots_color_variant = 0;
    public string slot_gem_rewards = "{\"rewards\": [50, 100, 150, 200]}";
    public int slots_1_spin_chance_for_win = 10;
    public int slots_1_spin_chance_for_win_first_time = 10;
    public int slots_2_spin_chance_for_win = 40;
    public int slots_3_spin_chance_for_win = 70;
    public int slots_special_rules_enabled = 1;

    // Characters, presentation, sound and social
    public int character_ads_unlock_requirement = 5;
    public int character_customize_button_enabled = 1;
    public int character_sounds_custom_enabled = 1;
    public int new_hit_animation = 1;
    public int new_blick_animation = 1;
    public int sound_enabled = 1;
    public int social_reward = 25;
    public int roller_type = 1;
    public int none = -1;
}
