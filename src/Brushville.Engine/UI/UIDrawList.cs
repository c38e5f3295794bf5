using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The graphics of every canvas in draw order: world canvases, then screen canvases, each group by sorting
/// order and then hierarchy order; within a canvas parents before children and siblings in order. The last
/// item is the top-most. The desktop draws this list; the pointer is cast against it from the end. One list is
/// kept for the frame (<see cref="Current"/>) and walked again only when something it is made of has changed.
/// </summary>
public static class UIDrawList
{
    static readonly List<Canvas> canvasBuffer = new();
    static readonly List<UIDrawItem> current = new();
    static long currentStamp = -1, currentPoses = -1;
    static bool currentFollowsPoses;
    static int currentWidth, currentHeight;
    static Func<Vector3, Vector3?>? currentProjection;

    /// <summary>
    /// The list as things stand, shared by every pointer test and by drawing: walked again only when the UI, the
    /// window's size or the world canvases' projection changed since it was last walked, or when a canvas in the
    /// world (or held by an object outside the UI) is shown and something outside the UI moved.
    /// </summary>
    public static IReadOnlyList<UIDrawItem> Current
    {
        get
        {
            if (currentStamp != ChangeStamp.value || (currentFollowsPoses && currentPoses != ChangeStamp.poses)
                || currentWidth != Screen.width || currentHeight != Screen.height
                || currentProjection != Canvas.WorldToScreen)
            {
                currentFollowsPoses = Collect(current);
                currentStamp = ChangeStamp.value;
                currentPoses = ChangeStamp.poses;
                currentWidth = Screen.width;
                currentHeight = Screen.height;
                currentProjection = Canvas.WorldToScreen;
                Walks++;
            }
            return current;
        }
    }

    /// <summary>How many times <see cref="Current"/> walked the canvases (for tests of when it does).</summary>
    internal static int Walks { get; private set; }

    /// <summary>
    /// Clears <paramref name="items"/> and fills it with this frame's graphics, bottom first. True when a canvas
    /// walked lies in the world or under an object outside the UI, so that the list follows moves outside the UI too.
    /// </summary>
    public static bool Collect(List<UIDrawItem> items)
    {
        items.Clear();
        bool followsPoses = false;
        foreach (var canvas in RootCanvases())
        {
            followsPoses |= canvas.renderMode == Canvas.RenderMode.WorldSpace || HasAncestorOutsideUi(canvas.transform);
            Visit(canvas.transform, Matrix4x4.Identity, default, 1f, true, false, default, canvas, items);
        }
        return followsPoses;
    }

    static bool HasAncestorOutsideUi(Transform t)
    {
        for (var p = t.parent; p != null; p = p.parent)
            if (!p.inUi) return true;
        return false;
    }

    /// <summary>Lays every canvas out (positions follow anchors, screen canvases follow the window) when anything changed.</summary>
    internal static void LayOut() => _ = Current;

    /// <summary>Forgets the frame's list (a fresh run: its objects are gone).</summary>
    internal static void Reset()
    {
        current.Clear();
        currentStamp = currentPoses = -1;
    }

    /// <summary>The canvases that lead a tree, visible this frame, in draw order (a list reused by every call).</summary>
    static List<Canvas> RootCanvases()
    {
        canvasBuffer.Clear();
        var canvases = World.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i] is { isActiveAndEnabled: true, isRootCanvas: true } canvas)
                canvasBuffer.Add(canvas);
        canvasBuffer.Sort(static (a, b) =>
        {
            int byMode = (b.renderMode == Canvas.RenderMode.WorldSpace).CompareTo(a.renderMode == Canvas.RenderMode.WorldSpace);
            if (byMode != 0) return byMode;
            int byOrder = a.sortingOrder.CompareTo(b.sortingOrder);
            return byOrder != 0 ? byOrder : CompareHierarchy(a.transform, b.transform);
        });
        return canvasBuffer;
    }

    /// <summary>
    /// Adds the graphics of <paramref name="t"/> and what it holds. Below the canvas each rectangle is laid out in its
    /// parent's rectangle, <paramref name="parentRect"/>, worked out once on the way down.
    /// </summary>
    static void Visit(Transform t, Matrix4x4 parentMatrix, Rect parentRect, float alpha, bool blocks, bool clipped, Rect clip, Canvas canvas, List<UIDrawItem> items)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed) return;
        var rt = go.RectTransformFast();
        if (rt == null) return;
        bool atCanvas = t == canvas.transform;
        var matrix = atCanvas ? canvas.RootMatrix() : rt.LocalMatrixIn(parentRect) * parentMatrix;

        bool masks = false;
        foreach (var c in go.components)
        {
            if (!c.isActiveAndEnabled) continue;
            if (c is CanvasGroup group) { alpha *= group.alpha; blocks &= group.blocksRaycasts; }
            else if (c is RectMask) masks = true;
        }

        var rect = atCanvas ? rt.rect : rt.RectIn(parentRect);
        bool shown = canvas.CanvasToScreen(matrix, rect, out var screen);
        if (masks)
        {
            if (!shown) return;
            var bounds = ScreenBounds(screen, rect);
            clip = clipped ? Rect.Intersect(clip, bounds) : bounds;
            clipped = true;
        }
        if (shown)
            foreach (var c in go.components)
                if (c is Graphic g && g.isActiveAndEnabled)
                    items.Add(new UIDrawItem(g, canvas, rect, screen, g.DrawColor(alpha), clipped, clip, blocks));

        var children = t.children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], matrix, rect, alpha, blocks, clipped, clip, canvas, items);
    }

    /// <summary>The axis-aligned screen box around a local rectangle mapped by <paramref name="m"/>.</summary>
    internal static Rect ScreenBounds(Matrix3x2 m, Rect r)
    {
        var a = Vector2.Transform(r.min, m);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var c = Vector2.Transform(r.max, m);
        var d = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min, max - min);
    }

    /// <summary>
    /// Hierarchy order: the order of the sibling indices from the scene root down, an ancestor before what it holds.
    /// Walks the two parent chains in place, so sorting the canvases allocates nothing.
    /// </summary>
    internal static int CompareHierarchy(Transform a, Transform b)
    {
        int depthA = Depth(a), depthB = Depth(b);
        Transform x = a, y = b;
        for (int d = depthA; d > depthB; d--) x = x.parent!;
        for (int d = depthB; d > depthA; d--) y = y.parent!;
        if (x == y) return depthA.CompareTo(depthB);
        while (x.parent != y.parent)
        {
            x = x.parent!;
            y = y.parent!;
        }
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    static int Depth(Transform t)
    {
        int depth = 0;
        for (var x = t.parent; x != null; x = x.parent) depth++;
        return depth;
    }
}
