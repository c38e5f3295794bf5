using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The keyboard and gamepad focus: Tab and Shift+Tab step through the pressable targets in reading order, the arrow
/// keys and the gamepad's pushes move to the nearest one that way (unless the game has claimed them, as a wall in play
/// does; sideways in a paged view, past its last target, the page turns), and Enter, Space or the gamepad's south button press the focused one. The ring shows after such a key and
/// hides at the next use of the mouse. Only targets of the top-most layer of the <see cref="LayerStack"/> take the focus;
/// a target that vanishes or is covered hands the focus to the nearest target left.
/// </summary>
public static class Focus
{
    enum Move { None, Next, Previous, Way, Press }

    static readonly List<IFocusTarget> registered = new();
    static readonly List<(IFocusTarget target, Rect rect)> order = new();
    static readonly HashSet<Button> seen = new();
    static readonly PointerEventData pressData = new();
    /// <summary>The paged or scrolling view the focus last rested in; it still turns when its page holds nothing to focus.</summary>
    static IFocusPager? recentPager;

    /// <summary>The target the focus rests on, or null.</summary>
    public static IFocusTarget? current { get; private set; }

    /// <summary>True while the ring is to be drawn (a key or the gamepad was used since the mouse).</summary>
    public static bool ringVisible { get; private set; }

    /// <summary>The focused target's screen rectangle this frame (pixels, origin lower left).</summary>
    public static Rect ringRect { get; private set; }

    /// <summary>When it answers true the arrow keys and the gamepad's pushes belong to the game this frame, not to the focus.</summary>
    public static Func<bool>? arrowsClaimed { get; set; }

    /// <summary>The line of text the keys type into, or null; while there is one, Space types a space and presses nothing.</summary>
    public static object? typingInto { get; set; }

    /// <summary>Adds a target that is not a button; remove it with <see cref="Unregister"/> when it goes.</summary>
    public static void Register(IFocusTarget target)
    {
        if (!registered.Contains(target)) registered.Add(target);
    }

    public static void Unregister(IFocusTarget target)
    {
        registered.Remove(target);
        if (current == target) current = null;
    }

    /// <summary>True when <paramref name="target"/> can take the focus now: shown, pressable, on screen and in the top layer.</summary>
    public static bool CanTake(IFocusTarget target) => Accepts(target, out _);

    /// <summary>True when the ring is drawn on <paramref name="target"/>.</summary>
    public static bool IsShownOn(IFocusTarget target) => ringVisible && current == target;

    /// <summary>The targets that can take the focus now, in reading order, with their screen rectangles.</summary>
    public static IReadOnlyList<(IFocusTarget target, Rect rect)> Targets()
    {
        order.Clear();
        seen.Clear();
        var items = UIDrawList.Current;
        for (int i = 0; i < items.Count; i++)
        {
            var owner = EventRouting.FindHandler<IPointerClickHandler>(items[i].graphic.gameObject);
            if (owner?.GetComponent<Button>() is { } button && seen.Add(button) && Accepts(button, out var rect)) order.Add((button, rect));
        }
        foreach (var target in registered)
            if (Accepts(target, out var rect)) order.Add((target, rect));
        FocusOrder.SortReadingOrder(order);
        return order;
    }

    /// <summary>Puts the focus on a target and shows the ring.</summary>
    public static void MoveTo(IFocusTarget target)
    {
        current = target;
        recentPager = target.focusPager ?? recentPager;
        ringVisible = true;
        if (target.TryGetFocusRect(out var rect)) ringRect = rect;
    }

    /// <summary>The frame's focus work, after the pointer's: read the keys and the gamepad, keep the ring on a target.</summary>
    internal static void Process()
    {
        if (Input.mouseUsed) ringVisible = false;
        var (move, way) = ReadMove();
        if (move == Move.None)
        {
            if (ringVisible) Keep();
            return;
        }
        if (!ringVisible)
        {
            ringVisible = true;
            if (current == null || !Accepts(current, out _))
            {
                var targets = Targets();
                current = targets.Count > 0 ? targets[move == Move.Previous ? targets.Count - 1 : 0].target : null;
            }
            Keep();
            return;
        }
        Keep();
        if (current == null) return;
        switch (move)
        {
            case Move.Press: current.PressFromFocus(); break;
            case Move.Next or Move.Previous: Step(move == Move.Next ? 1 : -1); break;
            case Move.Way: Toward(way); break;
        }
    }

    static (Move move, PushDirection way) ReadMove()
    {
        if (Input.GetKeyDown(KeyCode.Tab)) return (Input.shiftHeld ? Move.Previous : Move.Next, PushDirection.None);
        if (Input.GetKeyDown(KeyCode.Return) || (typingInto == null && Input.GetKeyDown(KeyCode.Space)) || Input.GetGamepadButtonDown(GamepadButton.South))
            return (Move.Press, PushDirection.None);
        if (arrowsClaimed?.Invoke() == true) return (Move.None, PushDirection.None);
        var way = WayPressed();
        return way == PushDirection.None ? (Move.None, way) : (Move.Way, way);
    }

    /// <summary>The way the arrow key pressed this frame points, or else the gamepad's push: what moves the focus.</summary>
    public static PushDirection WayPressed() =>
        Input.GetKeyDown(KeyCode.UpArrow) ? PushDirection.Up
        : Input.GetKeyDown(KeyCode.DownArrow) ? PushDirection.Down
        : Input.GetKeyDown(KeyCode.LeftArrow) ? PushDirection.Left
        : Input.GetKeyDown(KeyCode.RightArrow) ? PushDirection.Right
        : Input.gamepadPush;

    /// <summary>Keeps the ring on the focused target, or hands the focus to the target nearest to where the ring was.</summary>
    static void Keep()
    {
        if (current != null && Accepts(current, out var rect))
        {
            ringRect = rect;
            return;
        }
        var targets = Targets();
        current = null;
        rect = default;
        float nearest = float.MaxValue;
        foreach (var (target, r) in targets)
        {
            float d = Vector2.DistanceSquared(r.center, ringRect.center);
            if (d >= nearest) continue;
            nearest = d;
            current = target;
            rect = r;
        }
        if (current != null) ringRect = rect;
    }

    static void Step(int by)
    {
        var targets = Targets();
        if (targets.Count == 0) return;
        int at = -1;
        for (int i = 0; i < targets.Count; i++)
            if (targets[i].target == current) at = i;
        int next = at < 0 ? (by > 0 ? 0 : targets.Count - 1) : (at + by + targets.Count) % targets.Count;
        MoveTo(targets[next].target);
    }

    /// <summary>
    /// The nearest target that way. Sideways inside a paged or scrolling view the focus keeps to the view's own targets,
    /// and past its last one the view turns its page or slides.
    /// </summary>
    static void Toward(PushDirection way)
    {
        var targets = Targets();
        int next = FocusOrder.Step(targets, current, ringRect, way);
        if (next >= 0)
        {
            MoveTo(targets[next].target);
            return;
        }
        if (way is not (PushDirection.Left or PushDirection.Right)) return;
        if (current?.focusPager is { } pager) pager.PageToward(way);
        else if (recentPager is Component { isActiveAndEnabled: true } view && InTopLayer(view.gameObject)) recentPager.PageToward(way);
    }

    static bool Accepts(IFocusTarget target, out Rect rect)
    {
        if (!target.TryGetFocusRect(out rect)) return false;
        var c = rect.center;
        if (c.X < 0f || c.Y < 0f || c.X > Screen.width || c.Y > Screen.height) return false;
        return InTopLayer(target.focusOwner);
    }

    static bool InTopLayer(GameObject owner) => LayerStack.Top?.layerRoot is not { } top || owner.transform.IsChildOf(top);

    /// <summary>Presses a button from the focus: down, up and click on its object, as a tap in its middle would.</summary>
    internal static void Press(GameObject target, Vector2 at)
    {
        pressData.Begin(EventSystem.MousePointerId, at, target);
        pressData.pointerPress = target;
        EventRouting.Execute<IPointerDownHandler>(target, static (h, d) => h.OnPointerDown(d), pressData);
        EventRouting.Execute<IPointerUpHandler>(target, static (h, d) => h.OnPointerUp(d), pressData);
        EventRouting.Execute<IPointerClickHandler>(target, static (h, d) => h.OnPointerClick(d), pressData);
    }

    /// <summary>Forgets the focus and every registered target (a fresh run or test).</summary>
    public static void Reset()
    {
        registered.Clear();
        current = null;
        recentPager = null;
        ringVisible = false;
        ringRect = default;
        arrowsClaimed = null;
        typingInto = null;
    }
}
