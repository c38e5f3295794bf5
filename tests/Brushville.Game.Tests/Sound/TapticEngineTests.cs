/*
 * Checks which haptic triggers give a pulse and how strong it is. Pulses are gathered from the
 * static TapticEngine.Pulse event between constructor and Dispose, and a test sets
 * Application.platform before it fires a trigger. The constructor stores haptics as on, so in the
 * trigger tests the platform alone decides whether a pulse comes.
 */
using Brushville.Engine;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Sound;

[Collection("Engine")]
public sealed class TapticEngineTests : IDisposable
{
    readonly GameHarness harness = new();

    readonly List<float> pulses = new();

    public TapticEngineTests()
    {
        KeyValueStore.SetInt(TapticEngine.HapticEnabledKey, 1);
        TapticEngine.Pulse += pulses.Add;
    }

    public void Dispose()
    {
        // This creates a new delegate, but delegates with the same target and method are equal, so
        // it removes the one added in the constructor.
        TapticEngine.Pulse -= pulses.Add;
        harness.Dispose();
    }

    /// <summary>
    /// Maps names to triggers because InlineData can carry only constants, not delegates.
    /// </summary>
    static readonly Dictionary<string, Action> triggers = new()
    {
        ["light"] = TapticEngine.TriggerLight,
        ["medium"] = TapticEngine.TriggerMedium,
        ["heavy"] = TapticEngine.TriggerHeavy,
        ["success"] = TapticEngine.TriggerSuccess,
        ["warning"] = TapticEngine.TriggerWarning,
        ["error"] = TapticEngine.TriggerError,
        ["selection"] = TapticEngine.TriggerSelectionChange,
    };

    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.Desktop)]
    public void Where_haptics_are_not_supported_no_trigger_gives_a_pulse(RuntimePlatform platform)
    {
        Application.platform = platform;

        foreach (var trigger in triggers.Values) trigger();

        Assert.False(TapticEngine.isHapticSupported());
        Assert.Empty(pulses);
    }

    [Theory]
    [InlineData("light", 0.2f)]
    [InlineData("medium", 0.4f)]
    [InlineData("heavy", 0.7f)]
    [InlineData("success", 0.5f)]
    [InlineData("warning", 0.6f)]
    [InlineData("error", 0.8f)]
    [InlineData("selection", 0.15f)]
    public void On_an_iPhone_a_trigger_gives_one_pulse_of_its_strength(string kind, float strength)
    {
        Application.platform = RuntimePlatform.IPhone;

        triggers[kind]();

        Assert.True(TapticEngine.isHapticSupported());
        Assert.Equal(strength, Assert.Single(pulses));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void setHapticEnabled_stores_the_setting(bool state, int stored)
    {
        // Starts from the opposite value, so a setter that did nothing would fail in both cases.
        TapticEngine.setHapticEnabled(!state);

        TapticEngine.setHapticEnabled(state);

        Assert.Equal(stored, KeyValueStore.GetInt(TapticEngine.HapticEnabledKey, -1));
        Assert.Equal(state, TapticEngine.is_HapticEnabled());
    }
}
