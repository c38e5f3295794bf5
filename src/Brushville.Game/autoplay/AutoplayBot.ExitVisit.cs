using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Shell;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The bot's visit to the exit question: once the settings have been seen, on the menu it presses the back key, which
/// asks whether to leave, waits for the question to pop in and answers no.
/// </summary>
public sealed partial class AutoplayBot
{
    bool exitVisited;

    /// <summary>True when the visit is due and the back key was pressed on the menu.</summary>
    bool StartExitVisit()
    {
        if (exitVisited || !settingsVisited || flow?.ui_ExitLayer == null) return false;
        exitVisited = true;
        TapBack();
        steps.Enqueue(() => { });
        return true;
    }

    /// <summary>One decision on the open exit question: "No" once it has popped in.</summary>
    void AnswerExit(ExitLayerController exit)
    {
        if (Tweener.IsTweening(SettingsLayerController.PopAnimationId)) return;
        PressButton(exit.noButton);
    }
}
