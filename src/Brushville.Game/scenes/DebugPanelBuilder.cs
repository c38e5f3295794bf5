/*
 * Builds the debug panel's fixed frame and hands its controller one template for each kind of
 * control, from which rows can be made. The panel starts closed, and the opener button and the
 * back key are wired to open and hide it. The opener and the frame-rate counter hang on the canvas
 * beside the panel, not inside it, so closing the panel does not hide them. Row sizes are shared
 * constants, and the positions inside the templates are worked out from them.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Effects;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Widgets;
using static Brushville.Game.Characters.CharacterScreenParts;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the debug panel under a canvas (1080 × 1920 units): the panel itself (closed), its six control templates,
/// the frame-rate counter in the upper right corner (hidden) and, when asked for, the small opener button in the
/// lower left corner that opens the panel.
/// </summary>
public static class DebugPanelBuilder
{
    public const string OpenerName = "DebugOpener";
    public const string OpenerText = "DEBUG";

    static readonly Vector2 RowSize = new(900f, 84f);
    static readonly Vector2 SliderSize = new(900f, 124f);
    static readonly Color Shade = new(0.08f, 0.07f, 0.12f, 0.9f);
    static readonly Color LabelInk = new(0.1f, 0.1f, 0.14f, 1f);
    static readonly Color Box = new(0.95f, 0.95f, 0.97f, 1f);
    static readonly Color Groove = new(1f, 1f, 1f, 0.25f);

    /// <summary>Builds the panel, inactive; with <paramref name="withOpener"/> the opener shows from the start.</summary>
    public static DebugUI Build(Transform canvas, bool withOpener)
    {
        var root = UIFactory.CreateFill("DebugUI", canvas);
        // Closed before DebugUI is added, so the component receives its templates and the counter
        // while its object is inactive.
        root.gameObject.SetActive(false);
        var panel = UIFactory.CreateWindowCover("Panel", root.transform, Shade);
        // The list starts 70 below the top and is 1780 high, so it ends at 1850 and leaves 70 free
        // at the bottom of a 1920 high canvas.
        var list = UIFactory.CreateRect("ItemList", panel.transform, Top, Top, new Vector2(0f, -70f), new Vector2(RowSize.X, 1780f));
        list.pivot = new Vector2(0.5f, 1f);
        list.anchoredPosition = new Vector2(0f, -70f);
        // Each plain row takes 84 + 14 = 98, so 18 of them fill 18 × 84 + 17 × 14 = 1750 of the
        // list's 1780; a 19th would run past its end.
        list.gameObject.AddComponent<StackLayout>().spacing = 14f;

        var debug = root.gameObject.AddComponent<DebugUI>();
        debug.buttonTemplate = ButtonTemplate();
        debug.sliderTemplate = SliderTemplate();
        debug.toggleTemplate = ToggleTemplate(RowSize);
        debug.inlinePanelTemplate = InlinePanelTemplate();
        // Three inline toggles of 280 with the inline panel's two gaps of 30 make exactly 900, the
        // row's width. Change these numbers together.
        debug.inlineToggleTemplate = ToggleTemplate(new Vector2(280f, RowSize.Y));
        debug.leftRightButtonTemplate = LeftRightTemplate();
        debug.fps = FrameRateCounter(canvas);

        // In the lower right corner, below the character button and clear of every screen's buttons.
        var lowerRight = new Vector2(1f, 0f);
        var opener = UIFactory.CreateButton(OpenerName, canvas, lowerRight, lowerRight, new Vector2(-95f, 38f), new Vector2(160f, 64f),
            new Color(0.2f, 0.2f, 0.26f, 0.75f), OpenerText, 40f);
        opener.onClick.AddListener(debug.Open);
        // The opener is built in either case; the flag only decides whether it shows.
        opener.gameObject.SetActive(withOpener);
        // Behind the panel, so the open panel covers its own opener.
        opener.transform.SetSiblingIndex(root.transform.GetSiblingIndex());
        UILayer.On(debug.gameObject, debug.Hide);
        return debug;
    }

    /// <summary>
    /// The text is centred 160 from the right edge and 300 wide, so it ends 10 short of the edge.
    /// Its first text and colour come from the same helper, both for a rate of 0.
    /// </summary>
    static GameObject FrameRateCounter(Transform canvas)
    {
        var label = UIFactory.CreateText("FPS", canvas, Vector2.One, Vector2.One, new Vector2(-160f, -50f), new Vector2(300f, 70f),
            FpsText.Format(0f), 48f, FpsText.ColorFor(0f), TextAnchor.MiddleRight);
        label.outlineColor = Color.black;
        label.outlineWidth = 3f;
        label.gameObject.AddComponent<FPSDisplay>();
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    static GameObject ButtonTemplate() => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("Button"), RowSize);
        // Anchored from corner to corner with no offsets, the background follows the root's size,
        // while the label keeps its fixed 860 × 74.
        var background = UIFactory.CreateImage("Background", root.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Color.white,
            Image.Shape.Rounded);
        background.cornerRadius = 20f;
        Line(root.transform, "Label", Vector2.Zero, RowSize - new Vector2(40f, 10f), TextAnchor.MiddleCenter);
        root.gameObject.AddComponent<Button>().targetGraphic = background;
        return root.gameObject;
    });

    static GameObject SliderTemplate() => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("Slider"), SliderSize);
        // A clear image gives the row a graphic over its whole area without drawing anything.
        root.gameObject.AddComponent<Image>().color = Color.clear;
        // The upper line holds both texts: the name from -440 to 40 and the value from 160 to 440,
        // so a long name cannot run into the number. The track lies below them.
        var label = Line(root.transform, "Label", new Vector2(-200f, 30f), new Vector2(480f, 56f), TextAnchor.MiddleLeft);
        label.color = Color.white;
        var value = Line(root.transform, "Value", new Vector2(300f, 30f), new Vector2(280f, 56f), TextAnchor.MiddleRight);
        value.color = Color.white;
        var track = Rounded("Track", root.transform, Middle, new Vector2(0f, -30f), new Vector2(860f, 26f), Groove, 13f);
        var fill = Rounded("Fill", track.transform, Middle, Vector2.Zero, new Vector2(860f, 26f), Color.FromHex("#7FD6FF"), 13f);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        var handle = UIFactory.CreateImage("Handle", track.transform, Middle, Middle, Vector2.Zero, new Vector2(56f, 56f), Color.white, Image.Shape.Circle);
        handle.raycastTarget = false;
        // The slider sits on the whole row here, not on its track, and no range is set in the
        // template.
        var slider = root.gameObject.AddComponent<DebugSlider>();
        slider.track = track.rectTransform;
        slider.fill = fill;
        slider.handle = handle.rectTransform;
        return root.gameObject;
    });

    static GameObject ToggleTemplate(Vector2 size) => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("Toggle"), size);
        root.gameObject.AddComponent<Image>().color = Color.clear;
        // Box and label are placed from the row's left edge, so both toggle sizes keep the same 33
        // between them: at width 900 the box ends at -378 and the label starts at -345, at width
        // 280 they do so at -68 and -35.
        var box = Rounded("Box", root.transform, Middle, new Vector2(-size.X / 2f + 40f, 0f), new Vector2(64f, 64f), Box, 14f);
        var check = Rounded("Checkmark", box.transform, Middle, Vector2.Zero, new Vector2(40f, 40f), Color.green, 10f);
        // Hidden to match a toggle that starts switched off.
        check.gameObject.SetActive(false);
        var label = Line(root.transform, "Label", new Vector2(50f, 0f), new Vector2(size.X - 110f, size.Y - 10f), TextAnchor.MiddleLeft);
        label.color = Color.white;
        root.gameObject.AddComponent<DebugToggle>().checkmark = check.gameObject;
        return root.gameObject;
    });

    static GameObject InlinePanelTemplate() => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("InlinePanel"), RowSize);
        var row = root.gameObject.AddComponent<StackLayout>();
        row.axis = RectTransform.Axis.Horizontal;
        row.alignment = TextAnchor.MiddleCenter;
        row.spacing = 30f;
        return root.gameObject;
    });

    static GameObject LeftRightTemplate() => World.BuildTemplate(() =>
    {
        var root = RectParts.Sized(new GameObject("LeftRight"), RowSize);
        // The buttons reach from 310 to 450 on either side, flush with the row's ends, and the 560
        // wide label stops at 280, which leaves 30 between them.
        foreach (var (name, x, mark) in new[] { ("Left", -380f, "<"), ("Right", 380f, ">") })
        {
            var side = UIFactory.CreateImage(name, root.transform, Middle, Middle, new Vector2(x, 0f), new Vector2(140f, RowSize.Y), Color.white,
                Image.Shape.Rounded);
            side.cornerRadius = 20f;
            side.gameObject.AddComponent<Button>().targetGraphic = side;
            Line(side.transform, "Mark", Vector2.Zero, new Vector2(120f, 70f), TextAnchor.MiddleCenter).text = mark;
        }
        var label = Line(root.transform, "Label", Vector2.Zero, new Vector2(560f, RowSize.Y - 10f), TextAnchor.MiddleCenter);
        label.color = Color.white;
        return root.gameObject;
    });

    /// <summary>
    /// Makes a centre-anchored text that is fitted to its rectangle, so long names shrink instead
    /// of spilling out. The dark ink suits the white button faces; callers whose text lies straight
    /// on the dark panel turn it white.
    /// </summary>
    static Text Line(Transform parent, string name, Vector2 position, Vector2 size, TextAnchor alignment)
    {
        var text = UIFactory.CreateText(name, parent, Middle, Middle, position, size, "", 44f, LabelInk, alignment);
        text.bestFit = true;
        return text;
    }
}
