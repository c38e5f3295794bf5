using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Characters;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The bot's visit to the settings: the first time it stands on the menu it opens the settings, waits for the panel to
/// pop in, presses each social button once (so every unpaid token is paid) and leaves with the back key.
/// </summary>
public sealed partial class AutoplayBot
{
    bool settingsVisited;
    int socialPressed;
    readonly HashSet<SocialButton.SocialAction> paidAtStart = PaidTokens();

    /// <summary>True when the visit is due and the menu's settings button took the press.</summary>
    bool StartSettingsVisit()
    {
        if (settingsVisited || flow?.ui_SettingsLayer == null) return false;
        if (!CanPress(flow.ui_Menu?.settings)) return false;
        settingsVisited = true;
        socialPressed = 0;
        PressButton(flow.ui_Menu?.settings);
        return true;
    }

    /// <summary>One decision on the open settings: the next social button, then the way out.</summary>
    void VisitSettings(SettingsLayerController settings)
    {
        if (Tweener.IsTweening(SettingsLayerController.PopAnimationId)) return;
        var buttons = settings.socialButtons;
        while (socialPressed < buttons.Count)
        {
            var button = buttons[socialPressed++].GetComponent<Engine.UI.Button>();
            if (!PressButton(button)) continue;
            return;
        }
        TapBack();
        steps.Enqueue(() => { });
    }

    /// <summary>Tokens paid since the bot started.</summary>
    int TokensPaid() => PaidTokens().Count(action => !paidAtStart.Contains(action));

    static HashSet<SocialButton.SocialAction> PaidTokens() =>
        Enum.GetValues<SocialButton.SocialAction>().Where(a => a != SocialButton.SocialAction.Invalid && Var.getSocialRewarded(a) != 0).ToHashSet();
}
