using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Mining;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// "Prefabs/MinerDialog": the round mine bubble over a house. A ring fills as the mine fills, the gem sits in the
/// middle over the amount, and a clock pill shows the time left. The parts the miner drives are named: "RadialBar",
/// "Glow", "Gem", "BG/Reflection", "BG/Dots", "Timer/BG", "Timer/BG/Clock/Arrow" and "Timer/BG/TimeLeft"; the amount
/// is the first text of the bubble. Taps on its box are recognised by the tag "MinerDialog".
/// </summary>
public static class MineBubblePrefab
{
    public const string Tag = "MinerDialog";
    public static readonly Vector2 Size = new(280f, 280f);

    static readonly Color Track = Color.FromHex("#E4ECF5");
    static readonly Color Ring = Color.FromHex("#6BD88A");
    static readonly Color Face = Color.FromHex("#BFE9FF");
    static readonly Color Ink = Color.FromHex("#1F4E79");
    static readonly Color TimerFace = Color.FromHex("#5B4CC4");
    static readonly Color TimerEdge = Color.FromHex("#3A2E8C");

    public static GameObject Build()
    {
        var go = new GameObject("MinerDialog") { tag = Tag };
        RectParts.Sized(go, Size);
        var t = go.transform;

        BubbleParts.Picture("Glow", t, Vector2.Zero, Size * 1.35f, Color.FromHex("#FFF3A0").WithAlpha(0.8f), Image.Shape.Rect, ParticlePresets.SoftDot);
        // The ring's track catches the pointer for the whole bubble.
        BubbleParts.Picture("Track", t, Vector2.Zero, Size * 0.9f, Track, Image.Shape.Circle).raycastTarget = true;
        var bar = BubbleParts.Picture("RadialBar", t, Vector2.Zero, Size * 0.9f, Ring, Image.Shape.Circle);
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Radial360;
        bar.fillOrigin = Image.Origin360Top;
        bar.fillAmount = 0f;

        // The face clips what lies on it, so the shine sweeps in from the left and out at the right of it.
        var face = BubbleParts.Picture("BG", t, Vector2.Zero, Size * 0.74f, Face, Image.Shape.Circle).transform;
        face.gameObject.AddComponent<RectMask>();
        var shine = BubbleParts.Picture("Reflection", face, new Vector2(-150, 0), new Vector2(46, 150), Color.white.WithAlpha(0.55f), Image.Shape.Circle);
        shine.transform.localRotation = Mathf.Euler(0f, 0f, -25f);
        var dots = UIFactory.CreateRect("Dots", face, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -78), new Vector2(76, 16)).transform;
        for (int i = 0; i < 3; i++)
            BubbleParts.Picture("Dot", dots, new Vector2((i - 1) * 24, 0), new Vector2(14, 14), Ink.WithAlpha(0.6f), Image.Shape.Circle);

        BubbleParts.Picture("Gem", t, new Vector2(0, 24), new Vector2(110, 110), Color.white, Image.Shape.Rect, GemTexture.Gem).preserveAspect = true;
        BubbleParts.Label("Value", t, new Vector2(0, -48), new Vector2(180, 64), "0", 56f, Ink, Color.white);

        var timer = UIFactory.CreateRect("Timer", t, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -Size.Y / 2f - 10f), new Vector2(230, 72)).transform;
        var pill = BubbleParts.Picture("BG", timer, Vector2.Zero, new Vector2(230, 72), TimerFace, Image.Shape.Rounded);
        pill.cornerRadius = 36f;
        var clock = BubbleParts.Picture("Clock", pill.transform, new Vector2(-76, 0), new Vector2(52, 52), Color.white, Image.Shape.Circle).transform;
        var arrow = BubbleParts.Picture("Arrow", clock, Vector2.Zero, new Vector2(6, 20), TimerEdge, Image.Shape.Rect);
        arrow.rectTransform.pivot = new Vector2(0.5f, 0f);
        BubbleParts.Label("TimeLeft", pill.transform, new Vector2(26, 0), new Vector2(150, 56), "", 40f, Color.white, TimerEdge);

        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(Size.X, Size.Y, 20f);
        go.AddComponent<Button>();
        go.AddComponent<ButtonScale>();
        go.AddComponent<CanvasGroup>();
        go.AddComponent<Miner>();
        return go;
    }
}
