/*
 * Builds the pause card under a canvas and returns its controller with the card and its three
 * buttons filled in. Presses and the back key go straight to handlers of the gameplay flow, so
 * nothing is decided here. A stack column places the buttons, while the note and the two key
 * prompts sit at fixed offsets below it.
 */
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
    static readonly Vector2 ButtonSize = new(600f, 150f);
    /// <summary>The buttons stand in a column from this far above the card's middle, this far apart.</summary>
    const float ButtonsTop = 320f, ButtonGap = 50f;

    public static PauseCardController Build(Transform canvas, GameplayController flow)
    {
        var (layer, card) = ShellUI.CardLayer("PauseCard", canvas, new Vector2(820f, 1100f), Varnel.getLocalizedString("pause_title"), 430f, 90f);
        var pause = layer.gameObject.AddComponent<PauseCardController>();
        pause.card = card.gameObject;
        var face = card.transform;

        var middle = new Vector2(0.5f, 0.5f);
        var buttons = UIFactory.CreateRect("Buttons", face, middle, middle, Vector2.Zero, new Vector2(ButtonSize.X, 0f));
        // With the pivot on the top edge, the column starts at ButtonsTop and grows downwards from
        // its initial zero height. Three buttons of 150 and two gaps of 50 take 550 units, from
        // 320 down to -230, just above the note, whose box starts at -250. A fourth button would
        // run into it.
        buttons.pivot = new Vector2(0.5f, 1f);
        buttons.anchoredPosition = new Vector2(0f, ButtonsTop);
        var column = buttons.gameObject.AddComponent<StackLayout>();
        column.spacing = ButtonGap;
        column.fitContent = true;
        pause.resumeButton = ShellUI.Button("ResumeButton", buttons.transform, middle, Vector2.Zero, ButtonSize, ShellColors.Mint,
            Varnel.getLocalizedString("pause_resume"), 72f);
        pause.resumeButton.onClick.AddListener(flow.didSelectPauseResume);
        pause.settingsButton = ShellUI.Button("SettingsButton", buttons.transform, middle, Vector2.Zero, ButtonSize, ShellColors.Blue,
            Varnel.getLocalizedString("settings"), 72f);
        // The same handler as the main menu's settings button, so a change to it affects both
        // places.
        pause.settingsButton.onClick.AddListener(flow.didSelectMenuSettings);
        pause.menuButton = ShellUI.Button("MenuButton", buttons.transform, middle, Vector2.Zero, ButtonSize, ShellColors.Coral,
            Varnel.getLocalizedString("pause_main_menu"), 72f);
        pause.menuButton.onClick.AddListener(flow.didSelectPauseMainMenu);
        // Runs after the last button is added, so that all three are counted in the layout.
        column.Arrange();
        var note = ShellUI.InkLabel("Note", face, new Vector2(0f, -300f), new Vector2(700f, 100f), Varnel.getLocalizedString("pause_note"), 40f);
        // Equal to the label's own font size, which leaves no smaller size to shrink to.
        note.minFontSize = 40f;

        PromptBuilder.Prompt("ChoosePrompt", face, new Vector2(-190f, -430f), Varnel.getLocalizedString("key_enter"), GamepadButton.South,
            Varnel.getLocalizedString("prompt_choose"));
        PromptBuilder.Prompt("BackPrompt", face, new Vector2(210f, -430f), Varnel.getLocalizedString("key_esc"), GamepadButton.East,
            Varnel.getLocalizedString("pause_resume"));
        // The back key resumes the game through the same handler as the Resume button, matching
        // the prompt above.
        UILayer.On(pause.gameObject, flow.didSelectPauseResume);
        return pause;
    }
}
