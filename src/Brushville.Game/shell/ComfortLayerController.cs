using Brushville.Engine.Tweens;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Shell;

/// <summary>
/// The layer of further settings over the settings: the language, the music and effects volumes on sliders, and the
/// reduced motion and colour-blind help switches. Every change is stored at once and takes effect at once.
/// </summary>
public sealed class ComfortLayerController : Component
{
    /// <summary>The language row: each click turns to the next language.</summary>
    public Button? languageButton;
    /// <summary>The card that pops in when the layer opens.</summary>
    public Transform? panel;
    public DebugSlider? musicSlider;
    public DebugSlider? effectsSlider;
    public Button? reducedMotionButton;
    public Button? colourBlindButton;

    bool refreshing;

    /// <summary>Shows the stored settings and pops the layer in.</summary>
    public void open()
    {
        gameObject.SetActive(true);
        refresh();
        if (panel == null) return;
        panel.KillTweens();
        panel.localScale = System.Numerics.Vector3.Zero;
        SettingsLayerController.PopIn(panel).SetTarget(panel);
    }

    public void close() => gameObject.SetActive(false);

    public void refresh()
    {
        refreshing = true;
        if (musicSlider != null) musicSlider.value = SoundVolumes.stored(SoundVolumes.MusicKey);
        if (effectsSlider != null) effectsSlider.value = SoundVolumes.stored(SoundVolumes.EffectsKey);
        refreshing = false;
        Switch(reducedMotionButton)?.setActiveState(ComfortSettings.reducedMotion);
        Switch(colourBlindButton)?.setActiveState(ComfortSettings.colourBlindHelp);
    }

    public void didSlideMusic(float volume)
    {
        if (!refreshing) SoundVolumes.setMusic((int)MathF.Round(volume));
    }

    public void didSlideEffects(float volume)
    {
        if (!refreshing) SoundVolumes.setEffects((int)MathF.Round(volume));
    }

    public void didSelectReducedMotion()
    {
        ComfortSettings.setReducedMotion(!ComfortSettings.reducedMotion);
        refresh();
    }

    public void didSelectColourBlindHelp()
    {
        ComfortSettings.setColourBlindHelp(!ComfortSettings.colourBlindHelp);
        refresh();
    }

    static ToggleButtonHelper? Switch(Button? button) => button?.GetComponent<ToggleButtonHelper>();
}
