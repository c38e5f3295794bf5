/*
 * Builds the exit question once under the given canvas and returns its controller with the popup
 * and both buttons assigned. No answer is handled here: yes calls didSelectExitLayerYes on the
 * gameplay flow, while no and the back key both call didSelectExitLayerNo. GameplaySceneBuilder
 * keeps the layer's object in the flow, which must therefore exist before this runs.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>Composes the exit question: a dim backdrop and a cream popup asking whether to leave, with yes and no.</summary>
public static class ExitLayerBuilder
{
    public static ExitLayerController Build(Transform canvas, GameplayController flow)
    {
        var layer = ShellUI.Layer("ExitLayer", canvas);
        var exit = layer.gameObject.AddComponent<ExitLayerController>();
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);

        var popup = ShellUI.Card("Popup", layer.transform, Vector2.Zero, new Vector2(860f, 640f), ShellColors.Cream, 70f);
        popup.rectTransform.fitInParent = true;
        exit.popup = popup.gameObject;
        ShellUI.InkLabel("Question", popup.transform, new Vector2(0f, 170f), new Vector2(760f, 120f), Varnel.getLocalizedString("exit_question"), 80f);
        var note = ShellUI.InkLabel("Note", popup.transform, new Vector2(0f, 60f), new Vector2(760f, 80f), Varnel.getLocalizedString("exit_note"), 46f);
        note.color = ShellColors.InkSoft;

        var middle = new Vector2(0.5f, 0.5f);
        // The two buttons mirror each other at x -190 and 190: centres 380 apart less a width of
        // 330 leave a gap of 50 between yes and no.
        exit.yesButton = ShellUI.Button("YesButton", popup.transform, middle, new Vector2(-190f, -150f), new Vector2(330f, 150f),
            ShellColors.Coral, Varnel.getLocalizedString("yes"), 72f);
        exit.yesButton.onClick.AddListener(flow.didSelectExitLayerYes);
        exit.noButton = ShellUI.Button("NoButton", popup.transform, middle, new Vector2(190f, -150f), new Vector2(330f, 150f),
            ShellColors.Mint, Varnel.getLocalizedString("no"), 72f);
        exit.noButton.onClick.AddListener(flow.didSelectExitLayerNo);
        // The back key gives the same answer as the no button; change both together.
        UILayer.On(layer.gameObject, flow.didSelectExitLayerNo);
        return exit;
    }
}
