using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.Layout;

/// <summary>What a player sees of the layout: the screen boxes of the visible interface and of the world's subjects (pixels, origin lower left).</summary>
public static class LayoutProbe
{
    /// <summary>
    /// Every graphic that is drawn with some colour: active, not see-through, not empty text, of some size. Window
    /// covers (backgrounds and blockers) are left out: they lie behind or over everything on purpose.
    /// </summary>
    public static List<(string name, Rect box)> VisibleInterface()
    {
        var found = new List<(string, Rect)>();
        foreach (var graphic in GameObject.FindObjectsOfType<Graphic>())
        {
            if (!graphic.isActiveAndEnabled || graphic.effectiveAlpha < 0.02f || graphic.rectTransform.coversWindow) continue;
            if (graphic is Text { text.Length: 0 }) continue;
            if (!graphic.rectTransform.TryGetScreenBounds(out var box) || box.width < 1f || box.height < 1f) continue;
            found.Add((PathOf(graphic.transform), box));
        }
        return found;
    }

    /// <summary>The screen box of a wall's cells: its board's unit square seen by the main camera.</summary>
    public static Rect ProjectedBoard(Transform board)
    {
        var toWorld = board.localToWorldMatrix;
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
            corners[i] = Vector3.Transform(new Vector3((i & 1) == 0 ? -0.5f : 0.5f, 0f, (i & 2) == 0 ? -0.5f : 0.5f), toWorld);
        return Project(corners);
    }

    /// <summary>The screen box of everything a house draws, seen by the main camera.</summary>
    public static Rect ProjectedHouse(GameObject house)
    {
        Assert.True(RendererBounds.TryGetWorldBounds(house, out var min, out var max));
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            corners[i] = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
        return Project(corners);
    }

    /// <summary>True when the boxes share some area (touching edges do not count).</summary>
    public static bool Meet(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>The interface elements that meet <paramref name="subject"/>, named with their boxes, for a failure message.</summary>
    public static List<string> Covering(Rect subject, Func<string, bool>? among = null) =>
        VisibleInterface().Where(e => (among == null || among(e.name)) && Meet(e.box, subject)).Select(e => $"{e.name} {e.box}").ToList();

    static Rect Project(ReadOnlySpan<Vector3> points)
    {
        var camera = Camera.main!;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var p in points)
        {
            var s = camera.WorldToScreenPoint(p);
            Assert.True(s.Z > 0f, "a corner of the subject is behind the camera");
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return new Rect(min, max - min);
    }

    static string PathOf(Transform t)
    {
        var path = t.gameObject.name;
        for (var p = t.parent; p != null; p = p.parent) path = p.gameObject.name + "/" + path;
        return path;
    }
}
