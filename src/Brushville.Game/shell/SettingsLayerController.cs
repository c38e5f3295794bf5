using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;

namespace Brushville.Game.Shell;

/// <summary>
/// The settings layer: switches for sound, vibration and smooth edges, the privacy button that asks for consent
/// again, the social pages with their tokens, and the pop-in of its parts when it opens.
/// </summary>
public sealed class SettingsLayerController : Component
{
    /// <summary>The id of the pop-in animations of the layer's parts.</summary>
    public const int PopAnimationId = 222665;
    public const float PopSeconds = 0.5f;
    public const float PopStagger = 0.05f;

    public Button? gdprButton;
    public Button? soundButton;
    public Button? vibrationButton;
    /// <summary>The graphics switch: shapes drawn with smoothed edges or not.</summary>
    public Button? smoothEdgesButton;
    /// <summary>The interface size: each press takes the next size; its value label shows the size.</summary>
    public Button? interfaceSizeButton;
    public Text? interfaceSizeValue;
    /// <summary>The row that opens <see cref="comfortLayer"/>.</summary>
    public Button? comfortButton;
    /// <summary>The further settings over these: language, volumes, reduced motion and colour-blind help.</summary>
    public ComfortLayerController? comfortLayer;
    /// <summary>The social pages' buttons, left to right.</summary>
    public List<SocialButtonWithToken> socialButtons = new();
    public List<GameObject> listOfAnimationObjects = new();

    /// <summary>Refreshes the buttons and pops the layer's parts in one after the other.</summary>
    public void animateOnEnter()
    {
        refreshSoundButton();
        refreshVibrationButton();
        refreshSmoothEdgesButton();
        refreshInterfaceSizeButton();
        refreshGdprButton(Varnel.isGdprApplicable());
        Tweener.Kill(PopAnimationId);
        for (int i = 0; i < listOfAnimationObjects.Count; i++)
        {
            var part = listOfAnimationObjects[i].transform;
            part.KillTweens();
            part.localScale = System.Numerics.Vector3.Zero;
            Tweener.Sequence()
                .AppendInterval(ComfortSettings.reducedMotion ? 0f : i * PopStagger)
                .Append(PopIn(part))
                .SetId(PopAnimationId)
                .SetTarget(part);
        }
    }

    /// <summary>A part's pop-in: elastic, or a short plain grow with reduced motion.</summary>
    public static Tween PopIn(Transform part) => ComfortSettings.reducedMotion
        ? part.TweenScale(1f, ComfortSettings.ReducedSeconds).SetEase(Ease.OutQuad)
        : part.TweenScale(1f, PopSeconds).SetEase(Ease.OutElastic, 1f, 0.65f);

    public void didSelectSoundButton()
    {
        var sound = SoundSingleton.Instance;
        if (sound == null) return;
        sound.setSoundEnabled(!sound.is_soundEnabled());
        refreshSoundButton();
    }

    public void didSelectVibrationButton()
    {
        TapticEngine.setHapticEnabled(!TapticEngine.is_HapticEnabled());
        refreshVibrationButton();
    }

    public void didSelectSmoothEdgesButton()
    {
        if (!SmoothEdgesSetting.isAdjustable()) return;
        SmoothEdgesSetting.setSmoothEdgesEnabled(!SmoothEdgesSetting.is_smoothEdgesEnabled());
        refreshSmoothEdgesButton();
    }

    public void didSelectInterfaceSizeButton()
    {
        InterfaceSizeSetting.next();
        refreshInterfaceSizeButton();
    }

    /// <summary>The interface size row shows the stored size as a percentage.</summary>
    public void refreshInterfaceSizeButton()
    {
        if (interfaceSizeValue != null) interfaceSizeValue.text = InterfaceSizeSetting.percent() + "%";
    }

    public void didSelectGdprButton() => Varnel.revokeGdprConsent();

    /// <summary>The sound switch shows the stored sound setting.</summary>
    public void refreshSoundButton()
    {
        if (SoundSingleton.Instance is { } sound) Switch(soundButton)?.setActiveState(sound.is_soundEnabled());
    }

    /// <summary>Without haptics on the device the vibration button is hidden; otherwise its switch shows the setting.</summary>
    public void refreshVibrationButton()
    {
        if (vibrationButton == null) return;
        if (!TapticEngine.isHapticSupported())
        {
            vibrationButton.gameObject.SetActive(false);
            return;
        }
        Switch(vibrationButton)?.setActiveState(TapticEngine.is_HapticEnabled());
    }

    /// <summary>
    /// The smooth-edges switch shows whether edges are smoothed now; while the window was told on its command line to
    /// draw one way only, it shows that way and takes no clicks.
    /// </summary>
    public void refreshSmoothEdgesButton()
    {
        if (smoothEdgesButton == null) return;
        smoothEdgesButton.interactable = SmoothEdgesSetting.isAdjustable();
        Switch(smoothEdgesButton)?.setActiveState(SmoothEdgesSetting.is_smoothEdgesEnabled());
    }

    /// <summary>Hides the privacy button when consent rules definitely do not apply; a yes or no answer yet leaves it as it is.</summary>
    public void refreshGdprButton(bool? applicable)
    {
        if (applicable == false) gdprButton?.gameObject.SetActive(false);
    }

    static ToggleButtonHelper? Switch(Button? button) => button?.GetComponent<ToggleButtonHelper>();
}
