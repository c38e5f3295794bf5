using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Prompts;

namespace Brushville.Game.Scenes;

/// <summary>Composes the pause card: a dim backdrop and a cream card with Resume, Settings and Main menu, and its prompts.</summary>
public static class PauseCardBuilder
{
    public static PauseCardController Build(Transform canvas, GameplayController flow)
    {
        var (layer, card) = ShellUI.CardLayer("PauseCard", canvas, new Vector2(820f, 1100f), Varnel.getLocalizedString("pause_title"), 430f, 90f);
        var pause = layer.gameObject.AddComponent<PauseCardController>();
        pause.card = card.gameObject;
        var face = card.transform;

        var middle = new Vector2(0.5f, 0.5f);
        var size = new Vector2(600f, 150f);
        pause.resumeButton = ShellUI.Button("ResumeButton", face, middle, new Vector2(0f, 245f), size, ShellColors.Mint,
            Varnel.getLocalizedString("pause_resume"), 72f);
        pause.resumeButton.onClick.AddListener(flow.didSelectPauseResume);
        pause.settingsButton = ShellUI.Button("SettingsButton", face, middle, new Vector2(0f, 45f), size, ShellColors.Blue,
            Varnel.getLocalizedString("settings"), 72f);
        pause.settingsButton.onClick.AddListener(flow.didSelectMenuSettings);
        pause.menuButton = ShellUI.Button("MenuButton", face, middle, new Vector2(0f, -155f), size, ShellColors.Coral,
            Varnel.getLocalizedString("pause_main_menu"), 72f);
        pause.menuButton.onClick.AddListener(flow.didSelectPauseMainMenu);
        var note = ShellUI.InkLabel("Note", face, new Vector2(0f, -300f), new Vector2(700f, 100f), Varnel.getLocalizedString("pause_note"), 40f);
        note.minFontSize = 40f;

        PromptBuilder.Prompt("ChoosePrompt", face, new Vector2(-190f, -430f), Varnel.getLocalizedString("key_enter"), GamepadButton.South,
            Varnel.getLocalizedString("prompt_choose"));
        PromptBuilder.Prompt("BackPrompt", face, new Vector2(210f, -430f), Varnel.getLocalizedString("key_esc"), GamepadButton.East,
            Varnel.getLocalizedString("pause_resume"));
        UILayer.On(pause.gameObject, flow.didSelectPauseResume);
        return pause;
    }
}
