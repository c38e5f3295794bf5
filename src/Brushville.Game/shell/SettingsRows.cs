using Brushville.Game.Config;

namespace Brushville.Game.Shell;

/// <summary>
/// The rows of the settings panel, top to bottom: sound, vibration (only where the device vibrates), smooth edges (fixed
/// while the command line chose the edges), the interface size, privacy (hidden where consent rules do not apply) and
/// the further settings.
/// </summary>
public static class SettingsRows
{
    public static IReadOnlyList<SettingsRow> All(Action openFurtherSettings) =>
    [
        new("sound", "SoundButton", SettingsRowKind.Switch, ToggleSound)
        {
            isOn = () => SoundSingleton.Instance?.is_soundEnabled() ?? true,
        },
        new("vibration", "VibrationButton", SettingsRowKind.Switch, () => TapticEngine.setHapticEnabled(!TapticEngine.is_HapticEnabled()))
        {
            visible = TapticEngine.isHapticSupported,
            isOn = TapticEngine.is_HapticEnabled,
        },
        new("smooth_edges", "SmoothEdgesButton", SettingsRowKind.Switch,
            () => SmoothEdgesSetting.setSmoothEdgesEnabled(!SmoothEdgesSetting.is_smoothEdgesEnabled()))
        {
            isOn = SmoothEdgesSetting.is_smoothEdgesEnabled,
            adjustable = SmoothEdgesSetting.isAdjustable,
        },
        new("interface_size", "InterfaceSizeButton", SettingsRowKind.Value, InterfaceSizeSetting.next)
        {
            value = () => InterfaceSizeSetting.percent() + "%",
        },
        new("privacy", "GdprButton", SettingsRowKind.Opens, Varnel.revokeGdprConsent)
        {
            visible = () => ShowsPrivacy(Varnel.isGdprApplicable()),
        },
        new("comfort", "ComfortButton", SettingsRowKind.Opens, openFurtherSettings),
    ];

    /// <summary>The privacy row hides only where consent rules definitely do not apply; before the services answer it shows.</summary>
    public static bool ShowsPrivacy(bool? consentApplies) => consentApplies != false;

    static void ToggleSound()
    {
        if (SoundSingleton.Instance is { } sound) sound.setSoundEnabled(!sound.is_soundEnabled());
    }
}
