/*
 * Checks that the VarnelConfigAccess getters return the configured value limited to a range, or a
 * default when the key is absent. Rows of getter name, JSON key and limits go through ReadWith,
 * which writes a settings file, starts the services and calls the getter by reflection. Separate
 * tests cover the getter that takes its maximum from the caller, the return types, and reading the
 * configuration anew on each call. Settings have to be written before the services start, so every
 * value tried gets its own scope.
 */
using System.Globalization;
using System.Reflection;
using Brushville.Game.Config;
using Brushville.Game.Tests.Services;

namespace Brushville.Game.Tests.Config;

/// <summary>
/// The services and their configuration are static state, so this class shares the Engine
/// collection, whose tests xUnit doesn't run in parallel with one another.
/// </summary>
[Collection("Engine")]
public class VarnelConfigAccessTests
{
    /// <summary>Every clamping getter: its key, the key's type, the range [min, max] and the built-in default.</summary>
    public static readonly TheoryData<string, string, string, double, double, double> Getters = new()
    {
        { "GetAutoLevelGeneratorEnabled", "auto_generator_enabled", "int", 0, 1, 1 },
        { "GetMaxLevelHeight", "max_level_height", "int", 4, 12, 12 },
        { "GetMaxLevelHeightForBeginners", "max_level_height_for_beginners", "int", 4, 12, 9 },
        { "GetBeginnerLevelThreshold", "beginner_level_threshold", "int", 5, 50, 15 },
        { "GetChanceForThirdWall", "chance_for_third_wall", "int", 0, 100, 40 },
        { "GetChanceForFourthWall", "chance_for_fourth_wall", "int", 0, 100, 10 },
        { "Getrare_level_min_height", "rare_level_min_height", "int", 4, 12, 7 },
        { "GetRoofRareEnabled", "roof_rare_enabled", "int", 0, 1, 1 },
        { "GetSpecialLevelEnabled", "special_level_enabled", "int", 0, 1, 1 },
        { "GetSpecialLevelFirstShow", "special_level_first_show", "int", 1, 50, 4 },
        { "GetSpecialLevelMinReq", "special_level_min_req", "int", 1, 100, 4 },
        { "GetSpecialLevelMaxReq", "special_level_max_req", "int", 1, 100, 8 },
        { "GetEpicLevelEnabled", "epic_level_enabled", "int", 0, 1, 1 },
        { "GetEpicLevelMinReq", "epic_level_min_req", "int", 1, 100, 5 },
        { "GetEpicLevelMaxReq", "epic_level_max_req", "int", 1, 100, 10 },
        { "GetLevelCompletedRewardMultiplier", "level_completed_reward_multiplier", "float", 1, 100, 2.0 },
        { "GetLevelCompletedAdRewardMultiplier", "level_completed_claim_x_multiplier", "int", 1, 10, 3 },
        { "GetNoThanksDelay", "level_completed_no_thanks_delay", "int", 0, 10, 3 },
        { "GetSkipWallButtonAppearDelay", "skip_wall_button_appear_delay", "float", 0, 100, 20.0 },
        { "GetInterstitial_show_min_level", "interstitial_show_min_level", "int", 1, 100, 3 },
        { "GetRateUsAfterLevel", "rate_us_after_level", "int", 0, 100, 2 },
        { "GetAndroidRatePopupCloseDelay", "android_rate_popup_close_delay", "float", 0, 10, 2.0 },
        { "GetOfflineEnabled", "offline_gems_enabled", "int", 0, 1, 0 },
        { "GetOfflineMinMinutes", "offline_gems_min_minutes", "int", 0, 100000, 3 },
        { "GetOfflineMaxMinutes", "offline_gems_max_minutes", "int", 0, 100000, 480 },
        { "GetOfflineGemsMax", "offline_gems_max_reward", "int", 0, 100000, 200 },
        { "GetOfflineSuperClaimTime", "offline_gems_min_reward_for_super_claim", "int", 0, 1440, 120 },
        { "GetAdWaitTime", "offline_gems_ad_wait_time", "int", 0, 60, 20 },
        { "GetOfflineExitButtonDelay", "offline_gems_exit_button_delay", "int", 0, 30, 3 },
        { "GetXpAreaUpgradeFixedXpEnabled", "xp_area_upgrade_fixed_xp_enabled", "int", 0, 1, 0 },
        { "GetXpAreaUpgradeMinimumXp", "xp_area_upgrade_minimum_xp", "int", 0, 10000, 0 },
        { "GetMiningEnabled", "mining_enabled", "int", 0, 1, 1 },
        { "GetMiningRewardTime", "mining_reward_time", "int", 0, 86400, 14400 },
        { "GetMiningAreaIncrease", "mining_increase_per_area", "int", 0, 1000, 5 },
        { "GetMiningLevelIncrease", "mining_increase_per_level", "int", 0, 1000, 5 },
        { "GetMyCityGemAmount", "my_city_gem_amount", "int", 1000, 1000000, 10000 },
        { "GetSlotsMaxSpins", "slots_spin_count", "int", 0, 3, 3 },
        { "GetSlotsNoThanksAppearTime", "slots_no_thanks_appear_time", "int", 0, 100, 3 },
        { "GetSlotsAdWaitTime", "slots_ad_wait_time", "int", 0, 100, 10 },
        { "GetSlotsColorVariant", "slots_color_variant", "int", 0, 1, 0 },
        { "GetSlots1SpinChance", "slots_1_spin_chance_for_win", "int", 0, 100, 10 },
        { "GetSlots1SpinChanceFirstTime", "slots_1_spin_chance_for_win_first_time", "int", 0, 100, 10 },
        { "GetSlots2SpinChance", "slots_2_spin_chance_for_win", "int", 0, 100, 40 },
        { "GetSlots3SpinChance", "slots_3_spin_chance_for_win", "int", 0, 100, 70 },
        { "GetSlotsSpecialRulesEnabled", "slots_special_rules_enabled", "int", 0, 1, 1 },
        { "GetCharacterUnlockRequirement", "character_ads_unlock_requirement", "int", 0, 100, 5 },
        { "GetCharacterCustomizeButtonEnabled", "character_customize_button_enabled", "int", 0, 1, 1 },
        { "GetCharacterCustomSoundsEnabled", "character_sounds_custom_enabled", "int", 0, 1, 1 },
        { "GetNewHitAnimation", "new_hit_animation", "int", 0, 1, 1 },
        { "GetNewBlickAnimation", "new_blick_animation", "int", 0, 1, 1 },
        { "GetSoundEnabled", "sound_enabled", "int", 0, 1, 1 },
        { "GetSocialRewardAmount", "social_reward", "int", 0, 100, 25 },
        { "GetRollerType", "roller_type", "int", 1, 4, 1 },
    };

    /// <summary>
    /// Looks the getter up by name and takes only the form without parameters, so a misspelt name
    /// in a row fails that row. Convert brings int and float results to double, which lets one
    /// theory compare both kinds.
    /// </summary>
    static double Read(string getter) =>
        Convert.ToDouble(typeof(VarnelConfigAccess).GetMethod(getter, Type.EmptyTypes)!.Invoke(null, null), CultureInfo.InvariantCulture);

    /// <summary>The getter's value with the key set (or absent, for null) in the data folder's settings.</summary>
    static double ReadWith(string getter, string key, string? remote)
    {
        // The scope lasts until the getter has been read and is then disposed, so no value carries
        // over to the next call.
        using var scope = new ServicesTestScope();
        // The text goes into the JSON unquoted, so it must be a valid JSON number. With null no
        // settings are written here and the built-in default applies.
        if (remote != null) scope.WriteGameSettings($"{{\"{key}\":{remote}}}");
        scope.Start();
        return Read(getter);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 0.5 must not become 0,5 on a machine with
    /// other regional settings, as that would break the JSON.
    /// </summary>
    static string Json(double v) => v.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Each row is read eight times: once without the key, twice below the range, twice above it,
    /// on both limits and once inside. Out-of-range values must land on the nearer limit and not on
    /// the default, so 0 for a key with range 1 to 10 and default 3 reads as 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Getters))]
    public void GetterReadsTheDefaultAndClampsRemoteValuesToItsRange(string getter, string key, string type, double min, double max, double defaultValue)
    {
        // The smallest useful distance outside the range: a whole unit for int keys, and a half
        // for float keys.
        double step = type == "float" ? 0.5 : 1;
        // A value near the middle that must come back unchanged. The range 4 to 12 gives 8, and
        // the float range 1 to 100 gives 50.75, whose fraction would reveal rounding to a whole
        // number. For switches from 0 to 1 it is 0, the same as the minimum.
        double inside = type == "float" ? (min + max) / 2 + 0.25 : Math.Floor((min + max) / 2);

        // Five decimals of tolerance absorb the difference between float and double.
        Assert.Equal(defaultValue, ReadWith(getter, key, null), 5);
        Assert.Equal(min, ReadWith(getter, key, Json(min - step)), 5);
        // A value far outside the range must end at the same limit as one just outside it.
        Assert.Equal(min, ReadWith(getter, key, Json(min - 100000)), 5);
        Assert.Equal(max, ReadWith(getter, key, Json(max + step)), 5);
        Assert.Equal(max, ReadWith(getter, key, Json(max + 100000)), 5);
        Assert.Equal(min, ReadWith(getter, key, Json(min)), 5);
        Assert.Equal(max, ReadWith(getter, key, Json(max)), 5);
        Assert.Equal(inside, ReadWith(getter, key, Json(inside)), 5);
    }

    /// <summary>The cases the game's balance depends on most, as remote values in the settings file.</summary>
    public static readonly TheoryData<string, string, string?, double> EdgeCases = new()
    {
        { "GetMaxLevelHeight", "max_level_height", "20", 12 },
        { "GetMaxLevelHeight", "max_level_height", "2", 4 },
        { "GetSkipWallButtonAppearDelay", "skip_wall_button_appear_delay", "-5.0", 0 },
        { "GetLevelCompletedAdRewardMultiplier", "level_completed_claim_x_multiplier", "0", 1 },
        { "GetSlotsNoThanksAppearTime", "slots_no_thanks_appear_time", "150", 100 },
        { "GetSlotsAdWaitTime", "slots_ad_wait_time", "-3", 0 },
        { "GetLevelCompletedRewardMultiplier", "level_completed_reward_multiplier", "1.5", 1.5 },
        { "GetLevelCompletedRewardMultiplier", "level_completed_reward_multiplier", "0.5", 1 },
        { "GetAndroidRatePopupCloseDelay", "android_rate_popup_close_delay", "10.25", 10 },
        { "GetSkipWallButtonAppearDelay", "skip_wall_button_appear_delay", "7", 7 },
        { "GetRollerType", "roller_type", "0", 1 },
        { "GetMyCityGemAmount", "my_city_gem_amount", null, 10000 },
    };

    /// <summary>
    /// These rows spell out remote values as they would stand in the file, including a whole number
    /// for a float key (7), a fraction just over the limit (10.25 reads as 10) and a missing key,
    /// which gives the default of 10000.
    /// </summary>
    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void RemoteValueReadsAsExpected(string getter, string key, string? remote, double expected) =>
        Assert.Equal(expected, ReadWith(getter, key, remote), 5);

    /// <summary>
    /// The lower limit is fixed at 0 and the upper one comes from the caller. A stored 5 with
    /// maximum 2 gives 2, and -1 gives 0. With a negative maximum the two limits cross and 0 wins,
    /// so 3 with -4 gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(-1, 2, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(3, -4, 0)]
    public void X3VisualClampsToTheCallersMaximum(int stored, int max, int expected)
    {
        using var scope = new ServicesTestScope();
        scope.WriteGameSettings($"{{\"level_completed_claim_x_visual\":{stored}}}");
        scope.Start();
        Assert.Equal(expected, VarnelConfigAccess.GetLevelCompletedX3Visual(max));
    }

    /// <summary>
    /// Guards the signatures, which the other theories can't see because they convert every result
    /// to double. The two slot time getters return float although their keys are listed as int.
    /// </summary>
    [Fact]
    public void OnlyTheDelayMultiplierAndSlotTimeGettersReturnFloats()
    {
        // Sorted by ordinal comparison, because reflection promises no order. A new float getter
        // has to be added to the expected names at its sorted place.
        var floats = typeof(VarnelConfigAccess).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.ReturnType == typeof(float)).Select(m => m.Name).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(new[]
        {
            "GetAndroidRatePopupCloseDelay", "GetLevelCompletedRewardMultiplier", "GetSkipWallButtonAppearDelay",
            "GetSlotsAdWaitTime", "GetSlotsNoThanksAppearTime",
        }, floats);
        // Any public static method with another return type fails here, and its name is given as
        // the message.
        Assert.All(typeof(VarnelConfigAccess).GetMethods(BindingFlags.Public | BindingFlags.Static),
            m => Assert.True(m.ReturnType == typeof(float) || m.ReturnType == typeof(int), m.Name));
    }

    /// <summary>
    /// Changes the loaded configuration in memory between reads. The first read of 12 matters,
    /// because a getter that kept its first result would then return 12 instead of 6.
    /// </summary>
    [Fact]
    public void GettersReadTheCurrentConfigurationOnEveryCall()
    {
        using var scope = new ServicesTestScope();
        scope.Start();
        Assert.Equal(12, VarnelConfigAccess.GetMaxLevelHeight());
        Varnel.gameConfig.max_level_height = 6;
        Assert.Equal(6, VarnelConfigAccess.GetMaxLevelHeight());
        Varnel.gameConfig.skip_wall_button_appear_delay = 250f;
        // The limit is applied when the value is read, not only when settings are loaded: 250 put
        // straight into the configuration still reads as 100.
        Assert.Equal(100f, VarnelConfigAccess.GetSkipWallButtonAppearDelay());
    }
}
