using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Shell;

/// <summary>
/// The main menu over the first wall: the logo, the "tap to play" hint on the play button, the settings button,
/// the character button (when the remote configuration allows it), the city button and the cross-promotion box.
/// </summary>
public sealed class UIMenu : Component
{
    public const float FadeSeconds = 0.25f;
    public const float DestroyDelay = 2f;

    public Image? tap_to_play;
    public Image? logo;
    public Button? settings;
    public Button? playButton;
    public Button? myCityButton;
    public GameObject? characters;
    public CrossPromo? crossPromo;
    /// <summary>"Make a wall", "Play a code" and the wall of the day.</summary>
    public GameObject? wallEntries;

    public override void Start()
    {
        if (crossPromo != null)
        {
            crossPromo.gameObject.SetActive(true);
            crossPromo.Show();
        }
        characters?.SetActive(VarnelConfigAccess.GetCharacterCustomizeButtonEnabled() == 1);
    }

    /// <summary>The level starts: every control stops taking input and fades out, the cross-promotion hides, and 2 s later the menu is gone.</summary>
    public void animateOnExit()
    {
        if (playButton != null) FadeOut(playButton.gameObject, playButton);
        if (myCityButton != null) FadeOut(myCityButton.gameObject, myCityButton);
        if (characters != null) FadeOut(characters, null);
        if (logo != null) Fade(GroupOf(logo.gameObject));
        if (settings != null) FadeOut(settings.gameObject, null);
        if (wallEntries != null) FadeOut(wallEntries, null);
        crossPromo?.Hide();
        var menu = gameObject;
        Tweener.DelayedCall(DestroyDelay, () => GameObject.Destroy(menu)).SetTarget(menu);
    }

    static void FadeOut(GameObject control, Button? button)
    {
        var group = GroupOf(control);
        group.interactable = false;
        group.blocksRaycasts = false;
        if (button != null) button.interactable = false;
        Fade(group);
    }

    static void Fade(CanvasGroup group) =>
        Tweener.To(() => group.alpha, a => group.alpha = a, 0f, FadeSeconds).SetEase(Ease.OutSine).SetTarget(group);

    static CanvasGroup GroupOf(GameObject go) => go.GetComponent<CanvasGroup>() ?? go.AddComponent<CanvasGroup>();
}
