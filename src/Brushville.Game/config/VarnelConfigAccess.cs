/*
 * Stands between the raw configuration fields and the game code: a getter fetches the
 * configuration object through Config, picks one field and limits it, in nearly all cases with a
 * Clamp overload and bounds written on the spot. Nothing is stored here, so calls may come in any
 * order, also before the services start, when the built-in defaults answer. A value out of range
 * is replaced silently by the nearer bound. Switches come back as the integers 0 and 1, not as
 * bool. A new default in VarnelGameConfig must lie within the bounds here, or callers get the
 * bound instead.
 */
namespace Brushville.Game.Config;

/// <summary>
/// The game's reads of the remote configuration, each clamped to the range the game can handle. Every call reads
/// the current <see cref="Varnel.gameConfig"/>, so a value that arrives while the game runs is used at the next read.
/// </summary>
public static class VarnelConfigAccess
{
    /// <summary>
    /// Fetched anew on each read because Varnel replaces the whole object on start and on reset; a
    /// reference kept in a field would go on serving the old values.
    /// </summary>
    static VarnelGameConfig Config => Varnel.gameConfig;

    /// <summary>
    /// Math.Clamp throws when min exceeds max, so a getter must pass its bounds in ascending order;
    /// the value itself may be any int.
    /// </summary>
    static int Clamp(int value, int min, int max) => Math.Clamp(value, min, max);
    /// <summary>
    /// Picked by the compiler only where the field itself is a float. NaN passes through unchanged,
    /// since it compares as neither below min nor above max.
    /// </summary>
    static float Clamp(float value, float min, float max) => Math.Clamp(value, min, max);

    // Levels and walls
    public static int GetAutoLevelGeneratorEnabled() => Clamp(Config.auto_generator_enabled, 0, 1);
    /// <summary>
    /// The default 12 is also the upper bound, so a configured value can only lower the height: 20
    /// gives 12, 2 gives 4.
    /// </summary>
    public static int GetMaxLevelHeight() => Clamp(Config.max_level_height, 4, 12);
    public static int GetMaxLevelHeightForBeginners() => Clamp(Config.max_level_height_for_beginners, 4, 12);
    /// <summary>
    /// Zero does not switch the threshold off: it becomes 5.
    /// </summary>
    public static int GetBeginnerLevelThreshold() => Clamp(Config.beginner_level_threshold, 5, 50);
    public static int GetChanceForThirdWall() => Clamp(Config.chance_for_third_wall, 0, 100);
    public static int GetChanceForFourthWall() => Clamp(Config.chance_for_fourth_wall, 0, 100);
    public static int Getrare_level_min_height() => Clamp(Config.rare_level_min_height, 4, 12);
    public static int GetRoofRareEnabled() => Clamp(Config.roof_rare_enabled, 0, 1);

    // Special and epic levels
    public static int GetSpecialLevelEnabled() => Clamp(Config.special_level_enabled, 0, 1);
    public static int GetSpecialLevelFirstShow() => Clamp(Config.special_level_first_show, 1, 50);
    /// <summary>
    /// Limited separately from the maximum below, so the order of the two rests on the configured
    /// values, 4 and 8 by default.
    /// </summary>
    public static int GetSpecialLevelMinReq() => Clamp(Config.special_level_min_req, 1, 100);
    public static int GetSpecialLevelMaxReq() => Clamp(Config.special_level_max_req, 1, 100);
    public static int GetEpicLevelEnabled() => Clamp(Config.epic_level_enabled, 0, 1);
    public static int GetEpicLevelMinReq() => Clamp(Config.epic_level_min_req, 1, 100);
    public static int GetEpicLevelMaxReq() => Clamp(Config.epic_level_max_req, 1, 100);

    // Level rewards, advertisements and the level screens
    public static float GetLevelCompletedRewardMultiplier() => Clamp(Config.level_completed_reward_multiplier, 1f, 100f);
    /// <summary>
    /// A configured 0 gives 1, so multiplying by the result cannot wipe out or shrink a reward.
    /// </summary>
    public static int GetLevelCompletedAdRewardMultiplier() => Clamp(Config.level_completed_claim_x_multiplier, 1, 10);

    /// <summary>The stored value clamped to [0, <paramref name="max"/>]; 0 when <paramref name="max"/> is negative.</summary>
    public static int GetLevelCompletedX3Visual(int max) => Math.Max(0, Math.Min(Config.level_completed_claim_x_visual, max));

    public static int GetNoThanksDelay() => Clamp(Config.level_completed_no_thanks_delay, 0, 10);
    public static float GetSkipWallButtonAppearDelay() => Clamp(Config.skip_wall_button_appear_delay, 0f, 100f);
    public static int GetInterstitial_show_min_level() => Clamp(Config.interstitial_show_min_level, 1, 100);
    public static int GetRateUsAfterLevel() => Clamp(Config.rate_us_after_level, 0, 100);
    public static float GetAndroidRatePopupCloseDelay() => Clamp(Config.android_rate_popup_close_delay, 0f, 10f);

    // Offline gems
    public static int GetOfflineEnabled() => Clamp(Config.offline_gems_enabled, 0, 1);
    public static int GetOfflineMinMinutes() => Clamp(Config.offline_gems_min_minutes, 0, 100000);
    public static int GetOfflineMaxMinutes() => Clamp(Config.offline_gems_max_minutes, 0, 100000);
    public static int GetOfflineGemsMax() => Clamp(Config.offline_gems_max_reward, 0, 100000);
    /// <summary>
    /// Reads the minimum-reward key, although the getter is named after a time; the default is 120.
    /// </summary>
    public static int GetOfflineSuperClaimTime() => Clamp(Config.offline_gems_min_reward_for_super_claim, 0, 1440);
    public static int GetAdWaitTime() => Clamp(Config.offline_gems_ad_wait_time, 0, 60);
    public static int GetOfflineExitButtonDelay() => Clamp(Config.offline_gems_exit_button_delay, 0, 30);

    // City, prestige and miners
    public static int GetXpAreaUpgradeFixedXpEnabled() => Clamp(Config.xp_area_upgrade_fixed_xp_enabled, 0, 1);
    public static int GetXpAreaUpgradeMinimumXp() => Clamp(Config.xp_area_upgrade_minimum_xp, 0, 10000);
    public static int GetMiningEnabled() => Clamp(Config.mining_enabled, 0, 1);
    /// <summary>
    /// Zero is let through, so a caller must cope with it, for instance before dividing.
    /// </summary>
    public static int GetMiningRewardTime() => Clamp(Config.mining_reward_time, 0, 86400);
    public static int GetMiningAreaIncrease() => Clamp(Config.mining_increase_per_area, 0, 1000);
    public static int GetMiningLevelIncrease() => Clamp(Config.mining_increase_per_level, 0, 1000);
    /// <summary>
    /// The floor lies well above zero: a configured 0 yields 1000.
    /// </summary>
    public static int GetMyCityGemAmount() => Clamp(Config.my_city_gem_amount, 1000, 1000000);

    // Slot machine
    public static int GetSlotsMaxSpins() => Clamp(Config.slots_spin_count, 0, 3);
    /// <summary>The whole seconds are clamped first, then handed out as a float.</summary>
    public static float GetSlotsNoThanksAppearTime() => Clamp(Config.slots_no_thanks_appear_time, 0, 100);
    /// <summary>The whole seconds are clamped first, then handed out as a float.</summary>
    public static float GetSlotsAdWaitTime() => Clamp(Config.slots_ad_wait_time, 0, 100);
    public static int GetSlotsColorVariant() => Clamp(Config.slots_color_variant, 0, 1);
    /// <summary>
    /// Independent of the first-time variant below; both default to 10.
    /// </summary>
    public static int GetSlots1SpinChance() => Clamp(Config.slots_1_spin_chance_for_win, 0, 100);
    public static int GetSlots1SpinChanceFirstTime() => Clamp(Config.slots_1_spin_chance_for_win_first_time, 0, 100);
    public static int GetSlots2SpinChance() => Clamp(Config.slots_2_spin_chance_for_win, 0, 100);
    public static int GetSlots3SpinChance() => Clamp(Config.slots_3_spin_chance_for_win, 0, 100);
    public static int GetSlotsSpecialRulesEnabled() => Clamp(Config.slots_special_rules_enabled, 0, 1);

    // Characters, presentation, sound and social
    public static int GetCharacterUnlockRequirement() => Clamp(Config.character_ads_unlock_requirement, 0, 100);
    public static int GetCharacterCustomizeButtonEnabled() => Clamp(Config.character_customize_button_enabled, 0, 1);
    public static int GetCharacterCustomSoundsEnabled() => Clamp(Config.character_sounds_custom_enabled, 0, 1);
    public static int GetNewHitAnimation() => Clamp(Config.new_hit_animation, 0, 1);
    public static int GetNewBlickAnimation() => Clamp(Config.new_blick_animation, 0, 1);
    public static int GetSoundEnabled() => Clamp(Config.sound_enabled, 0, 1);
    public static int GetSocialRewardAmount() => Clamp(Config.social_reward, 0, 100);
    /// <summary>
    /// Counts from 1, so a configured 0 gives 1 and 9 gives 4.
    /// </summary>
    public static int GetRollerType() => Clamp(Config.roller_type, 1, 4);
}
