/*
 * Builds the card that lists the game's controls and returns its controller to the caller. A table
 * of rows is turned into equal bands under one stacking layout, each holding a deed, its keys and,
 * where there is one, a gamepad control. The controller sits on the layer around the card, and its
 * Close method serves both the OK button and the layer. Texts are looked up once, while the card
 * is built, so they keep the language of that moment.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Prompts;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the card of keys and gamepad buttons: one row a deed, its keys in the middle and the gamepad's button (drawn,
/// or named) at the right, and an OK button.
/// </summary>
public static class ShortcutsCardBuilder
{
    /// <summary>From one band's top to the next; the bands hang from <see cref="ListTop"/> above the card's middle.</summary>
    const float RowStep = 132f, BandGap = 12f, BandWidth = 980f, ListTop = 485f;
    /// <summary>The smallest text on the card: 12 px in a 1000 × 600 window.</summary>
    const float SmallText = 40f;

    public static ShortcutsCardController Build(Transform canvas)
    {
        var (layer, card) = ShellUI.CardLayer("ShortcutsCard", canvas, new Vector2(1040f, 1400f), Varnel.getLocalizedString("shortcuts_title"), 560f, 80f);
        var shortcuts = layer.gameObject.AddComponent<ShortcutsCardController>();
        shortcuts.card = card.gameObject;
        var face = card.transform;

        // One lookup serves both rows that are worked with the stick.
        string stick = Varnel.getLocalizedString("shortcuts_stick");
        // Each row gives a drawn button, a name to write instead, or neither. The deed is a
        // localisation key, not a text, and also becomes the band's object name.
        var rows = new (string deed, string keys, GamepadButton? pad, string? padName)[]
        {
            ("shortcuts_move", Varnel.getLocalizedString("shortcuts_move_keys"), null, stick),
            ("shortcuts_focus", Varnel.getLocalizedString("shortcuts_focus_keys"), null, stick),
            ("shortcuts_press", Varnel.getLocalizedString("shortcuts_press_keys"), GamepadButton.South, null),
            ("shortcuts_back", Varnel.getLocalizedString("key_esc"), GamepadButton.East, null),
            ("shortcuts_pause", Varnel.getLocalizedString("key_esc"), GamepadButton.Start, null),
            ("shortcuts_this_card", "F1, ?", null, null),
            ("shortcuts_full_screen", "F11", null, null),
        };
        // The list is created with no height. The pivot moves to the top edge before the position
        // is set, so ListTop places that edge and the bands hang below it.
        var middle = new Vector2(0.5f, 0.5f);
        var list = UIFactory.CreateRect("Rows", face, middle, middle, Vector2.Zero, new Vector2(BandWidth, 0f));
        list.pivot = new Vector2(0.5f, 1f);
        list.anchoredPosition = new Vector2(0f, ListTop);
        var column = list.gameObject.AddComponent<StackLayout>();
        column.spacing = BandGap;
        // Seven bands of 120 and six gaps of 12 make 912 units, from 485 down to -427. The OK
        // button's top edge is at -485, so 58 units are free and an eighth row of 132 would run
        // into it.
        column.fitContent = true;
        foreach (var (deed, keys, pad, padName) in rows)
        {
            var band = UIFactory.CreateImage(deed, list.transform, middle, middle, Vector2.Zero,
                new Vector2(BandWidth, RowStep - BandGap), ShellColors.RowTint, Image.Shape.Rounded);
            band.cornerRadius = 24f;
            band.raycastTarget = false;
            // The three columns share a band reaching from -490 to 490: the deed takes -480 to
            // -80, the keys -75 to 255, and a written pad name 259 to 485. Widening one means
            // moving its neighbours.
            var what = ShellUI.InkLabel("Deed", band.transform, new Vector2(-280f, 0f), new Vector2(400f, 110f), Varnel.getLocalizedString(deed), 44f);
            what.alignment = TextAnchor.MiddleLeft;
            what.minFontSize = SmallText;
            var how = ShellUI.InkLabel("Keys", band.transform, new Vector2(90f, 0f), new Vector2(330f, 110f), keys, SmallText);
            how.minFontSize = SmallText;
            // A drawn button wins over a name. Rows with neither, such as F11, leave the right
            // column empty.
            if (pad is { } button) PromptBuilder.PadButton("Pad", band.transform, new Vector2(385f, 0f), button);
            else if (padName != null) ShellUI.InkLabel("Pad", band.transform, new Vector2(372f, 0f), new Vector2(226f, 110f), padName, SmallText).minFontSize = SmallText;
        }
        // Runs after the loop, because the bands are all created at the same point and only the
        // layout spreads them out.
        column.Arrange();

        shortcuts.okButton = ShellUI.Button("OkButton", face, new Vector2(0.5f, 0.5f), new Vector2(0f, -560f), new Vector2(420f, 150f),
            ShellColors.Mint, Varnel.getLocalizedString("ok"), 72f);
        shortcuts.okButton.onClick.AddListener(shortcuts.Close);
        UILayer.On(shortcuts.gameObject, shortcuts.Close);
        return shortcuts;
    }
}
