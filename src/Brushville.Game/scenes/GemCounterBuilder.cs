using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Scenes;

/// <summary>The gem counter in the upper left corner: a gem on a pill with the number beside it; flying gems land on the gem.</summary>
public static class GemCounterBuilder
{
    static readonly Vector2 UpperLeft = new(0f, 1f);
    static readonly Vector2 Size = new(330f, 120f);
    const float OutlineWidth = 4f;

    public static ItemAmountController Build(Transform canvas)
    {
        var root = UIFactory.CreateRect("GemCounter", canvas, UpperLeft, UpperLeft, new Vector2(215f, -110f), Size);
        root.gameObject.tag = UIEffects.MainCounterTag;
        var pill = ShellUI.Card("Pill", root.transform, new Vector2(20f, 0f), new Vector2(290f, 96f), ShellColors.Cream, 48f);
        pill.raycastTarget = false;
        LayoutTag.On(pill, "gem_counter");
        var gem = UIFactory.CreateImage("Gem", root.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-110f, 0f),
            new Vector2(120f, 120f), Color.white, Image.Shape.Rect, GemTexture.Gem);
        gem.preserveAspect = true;
        gem.raycastTarget = false;
        var label = ShellUI.InkLabel("Amount", root.transform, new Vector2(45f, 0f), new Vector2(210f, 80f), "0", 64f);
        label.raycastTarget = false;
        // An outline in the number's own ink keeps it readable on the pill when a screen turns the number white.
        label.outlineColor = ShellColors.Ink;
        label.outlineWidth = OutlineWidth;
        var counter = root.gameObject.AddComponent<ItemAmountController>();
        counter._amount_label = label;
        counter.pillFace = ShellUI.FaceOf(pill).GetComponent<Image>();
        counter.item = gem.gameObject;
        return counter;
    }
}
