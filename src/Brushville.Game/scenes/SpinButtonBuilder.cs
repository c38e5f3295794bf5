using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Characters;
using static Brushville.Game.Characters.SlotsLayout;

namespace Brushville.Game.Scenes;

/// <summary>
/// The slot machine's spin button: a pressable area with a fade group and five looks, each a candy-coloured face on a
/// darker lip — the free spin, the advertisement spin (Android and iOS icons), leaving, and the wait with its countdown.
/// </summary>
internal static class SpinButtonBuilder
{
    public static readonly Vector2 Size = new(640f, 200f);
    const float Lip = 16f;

    public static AdButtonState Build(Transform parent, Vector2 position, out Text counter)
    {
        var area = UIFactory.CreateImage("SpinButton", parent, new Vector2(0.5f), new Vector2(0.5f), position, Size, Color.clear);
        var go = area.gameObject;
        go.AddComponent<CanvasGroup>();
        go.AddComponent<Button>().targetGraphic = area;
        go.AddComponent<YoYoButton>();

        var looks = go.AddComponent<AdButtonState>();
        looks.defaultBtn = Look("Default", area.transform, SlotsPalette.Spin, SlotsPalette.SpinLip, Varnel.getLocalizedString("spin_free"), 0f).gameObject;
        looks.android = AdLook("Android", area.transform, Image.Shape.Circle);
        looks.iOS = AdLook("iOS", area.transform, Image.Shape.Rounded);
        looks.exit = Look("Exit", area.transform, SlotsPalette.Leave, SlotsPalette.LeaveLip, Varnel.getLocalizedString("continue"), 0f).gameObject;
        var waiting = Look("Waiting", area.transform, SlotsPalette.Wait, SlotsPalette.WaitLip, null, 0f);
        Clock(waiting, new Vector2(-110f, Lip / 2f));
        counter = Label("Counter", waiting, new Vector2(70f, Lip / 2f), new Vector2(200f, 120f), "", 96f, Color.white);
        looks.waiting = waiting.gameObject;
        looks.SwitchToDefault();
        return looks;
    }

    /// <summary>A face on its lip, with an optional label moved right by <paramref name="labelShift"/>.</summary>
    static Transform Look(string name, Transform button, Color face, Color lip, string? label, float labelShift)
    {
        var look = Group(name, button, Vector2.Zero, Size);
        Plate("Lip", look, new Vector2(0f, -Lip / 2f), Size - new Vector2(0f, Lip), lip, (Size.Y - Lip) / 2f);
        Plate("Face", look, new Vector2(0f, Lip / 2f), Size - new Vector2(0f, Lip), face, (Size.Y - Lip) / 2f);
        Plate("Shine", look, new Vector2(0f, Size.Y * 0.24f), new Vector2(Size.X - 120f, 30f), Color.white.WithAlpha(0.3f), 15f);
        if (label != null)
        {
            var ink = ShellColors.TextOn(face);
            Label("Label", look, new Vector2(labelShift, Lip / 2f), new Vector2(Size.X - 90f - labelShift, 130f), label, 92f, ink).outlineColor =
                ShellColors.OutlineFor(ink, face);
        }
        return look;
    }

    /// <summary>The advertisement spin: a small "AD" tag (a disc on Android, a rounded square on iOS) before the label.</summary>
    static GameObject AdLook(string name, Transform button, Image.Shape tagShape)
    {
        var look = Look(name, button, SlotsPalette.Advert, SlotsPalette.AdvertLip, Varnel.getLocalizedString("spin"), 70f);
        var tag = Plate("Tag", look, new Vector2(-170f, Lip / 2f), new Vector2(130f), Color.white, 34f);
        tag.shape = tagShape;
        Label("Ad", tag.transform, Vector2.Zero, new Vector2(110f, 80f), Varnel.getLocalizedString("ad_badge"), 58f, SlotsPalette.Advert);
        return look.gameObject;
    }

    /// <summary>A clock face with two hands.</summary>
    static void Clock(Transform parent, Vector2 position)
    {
        var face = Disc("Clock", parent, position, 116f, Color.white);
        Disc("Dial", face.transform, Vector2.Zero, 88f, SlotsPalette.Wait);
        Bar("Hour", face.transform, new Vector2(0f, 14f), new Vector2(14f, 40f), Color.white, 0f).cornerRadius = 7f;
        Bar("Minute", face.transform, new Vector2(13f, 0f), new Vector2(40f, 12f), Color.white, 0f).cornerRadius = 6f;
    }
}
