using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>
/// Haptic pulses of the standard kinds, and the player's vibration setting. Callers check
/// <see cref="isHapticSupported"/> and <see cref="is_HapticEnabled"/> first; where haptics are not supported
/// a trigger does nothing. On an emulated iPhone a pulse is raised as <see cref="Pulse"/> with its strength.
/// </summary>
public static class TapticEngine
{
    public const string HapticEnabledKey = "haptic_enabled";

    public const float LightStrength = 0.2f;
    public const float MediumStrength = 0.4f;
    public const float HeavyStrength = 0.7f;
    public const float SuccessStrength = 0.5f;
    public const float WarningStrength = 0.6f;
    public const float ErrorStrength = 0.8f;
    public const float SelectionStrength = 0.15f;

    /// <summary>A pulse was given, with its strength from 0 to 1.</summary>
    public static event Action<float>? Pulse;

    /// <summary>Only the iPhone gives haptic feedback; Android and the desktop do not.</summary>
    public static bool isHapticSupported() => Application.platform == RuntimePlatform.IPhone;

    public static bool is_HapticEnabled() => KeyValueStore.GetInt(HapticEnabledKey, 1) == 1;

    public static void setHapticEnabled(bool state) => KeyValueStore.SetInt(HapticEnabledKey, state ? 1 : 0);

    public static void TriggerLight() => Give(LightStrength);
    public static void TriggerMedium() => Give(MediumStrength);
    public static void TriggerHeavy() => Give(HeavyStrength);
    public static void TriggerSuccess() => Give(SuccessStrength);
    public static void TriggerWarning() => Give(WarningStrength);
    public static void TriggerError() => Give(ErrorStrength);
    public static void TriggerSelectionChange() => Give(SelectionStrength);

    static void Give(float strength)
    {
        if (isHapticSupported()) Pulse?.Invoke(strength);
    }
}
