/*
 * Builds the extra settings layer once and returns its controller with every control already
 * assigned and wired. The rows are stacked first and the card takes its final height from them
 * afterwards, so a row can be added without working out the card's size by hand. Sliders, switches
 * and closing report to the layer's own controller, while the language button goes to the gameplay
 * controller. No slider position or switch state is set here.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the layer of further settings over the settings: a dim backdrop, a cream card under a title ribbon with the
/// language row, the music and effects sliders, the reduced motion and colour-blind help switches, and a round close button.
/// </summary>
public static class ComfortLayerBuilder
{
    /// <summary>
    /// Widths nest: the 720 rows leave 70 free at each side of the 860 card.
    /// </summary>
    const float RowHeight = 170f, RowGap = 24f, CardWidth = 860f, RowWidth = 720f;
    /// <summary>Room above the column of rows (the ribbon's) and below it, in the card.</summary>
    const float ColumnTop = 190f, ColumnBottom = 110f;

    public static ComfortLayerController Build(Transform settingsLayer, GameplayController flow)
    {
        var layer = ShellUI.Layer("ComfortLayer", settingsLayer);
        var comfort = layer.gameObject.AddComponent<ComfortLayerController>();
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);
        // This height of 190 + 110 = 300 is only a start, the card with no rows in it; the real
        // height is set once the column has been arranged.
        var card = ShellUI.Card("Panel", layer.transform, Vector2.Zero, new Vector2(CardWidth, ColumnTop + ColumnBottom), ShellColors.Cream, 70f);
        comfort.panel = card.transform;
        SettingsLayerBuilder.TitleRibbon(card.transform, Varnel.getLocalizedString("comfort"), 70f);

        var top = new Vector2(0.5f, 1f);
        // The height starts at 0 because the column fits itself to its content.
        var rows = UIFactory.CreateRect("Rows", card.transform, top, top, new Vector2(0f, -ColumnTop), new Vector2(RowWidth, 0f));
        rows.pivot = top;
        // Written again after the pivot has moved to the top edge, so that this edge lies 190
        // below the card's top and the column grows downwards only.
        rows.anchoredPosition = new Vector2(0f, -ColumnTop);
        var column = rows.gameObject.AddComponent<StackLayout>();
        column.spacing = RowGap;
        column.fitContent = true;

        comfort.languageButton = SettingsLayerBuilder.LanguageRow(rows.transform);
        comfort.languageButton.onClick.AddListener(flow.didSelectSettingsLanguage);
        comfort.musicSlider = SliderRow("MusicRow", rows.transform, Varnel.getLocalizedString("music"));
        // Listeners are added after SliderRow has set the slider's range, so that setup cannot
        // reach the controller as if the player had moved the slider.
        comfort.musicSlider.onValueChanged.AddListener(comfort.didSlideMusic);
        comfort.effectsSlider = SliderRow("EffectsRow", rows.transform, Varnel.getLocalizedString("effects"));
        comfort.effectsSlider.onValueChanged.AddListener(comfort.didSlideEffects);
        comfort.reducedMotionButton = SettingsLayerBuilder.SwitchRow("ReducedMotionButton", rows.transform, Varnel.getLocalizedString("reduced_motion"));
        comfort.reducedMotionButton.onClick.AddListener(comfort.didSelectReducedMotion);
        comfort.colourBlindButton = SettingsLayerBuilder.SwitchRow("ColourBlindButton", rows.transform, Varnel.getLocalizedString("colour_blind_help"));
        comfort.colourBlindButton.onClick.AddListener(comfort.didSelectColourBlindHelp);
        // Arranging has to follow the last row and come before the measuring below. Five rows of
        // 170 with four gaps of 24, for instance, would take 946, and the card would become 946 +
        // 300 = 1246 high.
        column.Arrange();
        card.rectTransform.sizeDelta = new Vector2(CardWidth, column.Measure() + ColumnTop + ColumnBottom);

        var back = ShellUI.RoundButton("BackButton", card.transform, Vector2.One, new Vector2(-40f, -40f), 130f, ShellColors.Coral);
        ShellIcons.Cross(ShellUI.FaceOf(back), 60f, Color.white);
        back.onClick.AddListener(comfort.close);
        // The back key runs the same close as the round button, so both ways out behave alike.
        UILayer.On(layer.gameObject, comfort.close);
        return comfort;
    }

    /// <summary>A row with its name at the left and a slider from 0 to 100 at the right.</summary>
    static DebugSlider SliderRow(string name, Transform card, string label)
    {
        var row = ShellUI.Card(name, card, Vector2.Zero, new Vector2(RowWidth, RowHeight), ShellColors.RowTint, 50f);
        var text = ShellUI.InkLabel("Label", row.transform, new Vector2(-170f, 0f), new Vector2(300f, 110f), label, 64f);
        text.alignment = TextAnchor.MiddleLeft;
        // The track runs from 0 to 320 right of the row's middle, which leaves 40 before the row's
        // edge at 360.
        var track = UIFactory.CreateImage("Track", row.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(160f, 0f),
            new Vector2(320f, 30f), ShellColors.Grey, Image.Shape.Rounded);
        track.cornerRadius = 15f;
        // The track is the part that takes the touch; fill and handle let it through, so a press
        // on the handle still reaches the slider.
        track.raycastTarget = true;
        var fill = UIFactory.CreateImage("Fill", track.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(320f, 30f), ShellColors.Mint, Image.Shape.Rounded);
        fill.cornerRadius = 15f;
        // The fill is as wide as the track and is shown in part, not resized, to follow the value.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.raycastTarget = false;
        var handle = UIFactory.CreateImage("Handle", track.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(70f, 70f), Color.white, Image.Shape.Circle);
        handle.raycastTarget = false;
        var slider = track.gameObject.AddComponent<DebugSlider>();
        slider.track = track.rectTransform;
        slider.fill = fill;
        slider.handle = handle.rectTransform;
        slider.maxValue = SoundVolumes.Full;
        return slider;
    }
}
