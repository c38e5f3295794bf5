using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// A horizontal view of full-screen pages. While the finger is down the scroll region on the same object drags
/// the content; when it is lifted this view decides what happens. With <see cref="paging"/> on, a quick swipe
/// turns exactly one page and a slow drag settles on the page nearest to the view's centre, eased over a fixed
/// number of frames. With paging off, a short touch is reported as a tap. The mouse stands in for the finger
/// everywhere but on a phone, where the first touch is read. The mouse's wheel (or a touchpad's two-finger scroll)
/// over the view turns a page, or slides a view without paging; the keyboard and gamepad focus do the same when they
/// are moved past the view's last button one way.
/// </summary>
public sealed class ScrollView : Component, IFocusPager
{
    /// <summary>The share of the view's width a notch of the wheel, or a push of the focus past the edge, slides a view without paging.</summary>
    public const float SlideShare = 0.3f;

    /// <summary>Travel (in doubled inches) beyond which a quick release turns a page.</summary>
    const float SwipeTravel = 0.3f;
    /// <summary>A release sooner than this after the press is quick enough to turn a page.</summary>
    const float SwipeSeconds = 0.4f;
    /// <summary>Travel (in doubled inches) up to which a touch is a tap.</summary>
    const float TapTravel = 0.15f;
    /// <summary>The settling movement's growth per frame before its easing.</summary>
    const float SettleStep = 0.001f;
    const float SettleRate = 1.4f;
    /// <summary>From here the settling movement snaps to its end.</summary>
    const float SettledOffset = 0.99f;
    /// <summary>The screen density assumed when the screen reports none.</summary>
    const float FallbackDotsPerInch = 96f;

    /// <summary>Raised with the new current page, and whether it was reached without animation, by every view.</summary>
    public static event Action<ScrollViewCell, bool>? DidScrollToPage;

    /// <summary>Raised by a view without paging with the screen point (x, y, 0) where a short touch ended.</summary>
    public static event Action<Vector3>? DidTapOn;

    /// <summary>The moving content that holds the pages; its grid (<see cref="PageGrid"/>) gives the page size.</summary>
    public GameObject? _content;

    /// <summary>The pages in order. A page without a <see cref="ScrollViewCell"/> is numbered by its place here.</summary>
    public List<GameObject> _cells = new();

    /// <summary>True: pages snap into place; false: taps are reported.</summary>
    public bool paging = true;

    /// <summary>A touch began on the view and has not ended.</summary>
    public bool is_touching_now;

    /// <summary>The settling movement is finished (nothing to settle before the first page is chosen).</summary>
    public bool page_fully_stopped = true;

    public int current_page_index;

    /// <summary>Progress of the settling movement, 0 to 1.</summary>
    public float page_moving_offset;

    /// <summary>How far (content local x) the settling movement carries the content.</summary>
    public float distance_to_next_page;

    /// <summary>Seconds since the touch began.</summary>
    public float swipeTime;

    /// <summary>The content's local position when the settling movement began.</summary>
    public Vector3 content_pos_now;

    /// <summary>Screen position where the touch began (z = 0).</summary>
    public Vector3 touch_begin_pos;

    public override void Update()
    {
        if (is_touching_now) swipeTime += Time.deltaTime;
        Settle();
        if (Var.IsMobile()) ReadFirstTouch();
        else
        {
            ReadMouse();
            ReadWheel();
        }
    }

    /// <summary>The wheel over the view: away from the player (or a scroll to the right) goes toward later content.</summary>
    void ReadWheel()
    {
        var wheel = Input.mouseScrollDelta;
        float toward = wheel.X - wheel.Y;
        if (toward == 0f || is_touching_now) return;
        var mouse = Input.mousePosition;
        if (!isTouchingScroll(new Vector2(mouse.X, mouse.Y))) return;
        Slide(toward > 0f ? 1 : -1, MathF.Min(3f, MathF.Abs(toward)));
    }

    public bool PageToward(PushDirection way) => way switch
    {
        PushDirection.Left => Slide(-1, 1f),
        PushDirection.Right => Slide(1, 1f),
        _ => false,
    };

    /// <summary>One page later (+1) or earlier (−1), or a slide of <see cref="SlideShare"/> × <paramref name="notches"/> without paging; false when there is nothing more that way.</summary>
    bool Slide(int way, float notches)
    {
        if (!paging) return ScrollRegion()?.ScrollHorizontally(way * SlideShare * notches) ?? false;
        int target = Math.Clamp(current_page_index + way, 0, Math.Max(0, _cells.Count - 1));
        if (target == current_page_index || !IsPage(target)) return false;
        scroll_to_page(target, false);
        return true;
    }

    /// <summary>A touch cannot outlive the view being shown.</summary>
    public override void OnDisable() => is_touching_now = false;

    /// <summary>Starts a new, empty page list and makes the content <paramref name="pagesCount"/> pages wide and one page high.</summary>
    public void prepare(int pagesCount)
    {
        _cells = new List<GameObject>();
        var page = PageSize();
        SetContentSize(new Vector2(page.X * pagesCount, page.Y));
    }

    /// <summary>Makes the content <paramref name="size"/> pages wide (x) and high (y); the page list is kept.</summary>
    public void prepareWithSize(Vector2 size) => SetContentSize(size * PageSize());

    /// <summary>Makes <paramref name="index"/> the current page: at once, or by the settling movement of the following frames.</summary>
    public void scroll_to_page(int index, bool instantly)
    {
        current_page_index = index;
        page_moving_offset = 0f;
        content_pos_now = _content?.transform.localPosition ?? Vector3.Zero;
        if (!IsPage(index)) return;
        var page = _cells[index];
        DidScrollToPage?.Invoke(CellOf(index), instantly);
        float pageX = page.transform.localPosition.X;
        distance_to_next_page = pageX + content_pos_now.X;
        page_fully_stopped = false;
        ScrollRegion()?.StopMovement();
        if (!instantly) return;
        PlaceContentX(-pageX);
        page_fully_stopped = true;
    }

    /// <summary>Makes <paramref name="index"/> the current page at once by placing the content's anchored position.</summary>
    public void scroll_to_page_anchored(int index)
    {
        current_page_index = index;
        page_moving_offset = 0f;
        if (!IsPage(index)) return;
        var cell = CellOf(index);
        DidScrollToPage?.Invoke(cell, true);
        page_fully_stopped = true;
        if (ContentRect() is not { } content) return;
        float pageWidth = content.rect.width / _cells.Count;
        content.anchoredPosition = new Vector2(-pageWidth * cell.cell_index, content.anchoredPosition.Y);
        ScrollRegion()?.StopMovement();
    }

    /// <summary>A touch at <paramref name="point"/> (screen) begins, if it lies on the view.</summary>
    public void touch_begin(Vector3 point)
    {
        if (!isTouchingScroll(new Vector2(point.X, point.Y))) return;
        swipeTime = 0f;
        touch_begin_pos = new Vector3(point.X, point.Y, 0f);
        is_touching_now = true;
    }

    /// <summary>The scroll region follows the finger; the view waits for the end of the touch.</summary>
    public void touch_moved(Vector3 point)
    {
    }

    /// <summary>The touch ends at <paramref name="point"/> (screen): a page is chosen, or a tap is reported.</summary>
    public void touch_end(Vector3 point)
    {
        if (!is_touching_now) return;
        float travel = TravelInDoubledInches(touch_begin_pos, point, Screen.dpi);
        if (paging)
        {
            if (ChoosePage(point, travel) is { } target) scroll_to_page(target, false);
        }
        else if (travel <= TapTravel) DidTapOn?.Invoke(new Vector3(point.X, point.Y, 0f));
        is_touching_now = false;
    }

    /// <summary>True when the screen point lies inside the view's rectangle.</summary>
    public bool isTouchingScroll(Vector2 touchPos) => GetComponent<RectTransform>() is { } view && view.ContainsScreenPoint(touchPos);

    /// <summary>
    /// The distance between two screen points in the measure of the release rules: inches, doubled. A density
    /// of 0 (or an unreadable one) counts as <see cref="FallbackDotsPerInch"/>.
    /// </summary>
    public static float TravelInDoubledInches(Vector3 from, Vector3 to, float dotsPerInch)
    {
        float dpi = dotsPerInch > 0f ? dotsPerInch : FallbackDotsPerInch;
        return Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)) / dpi * 2f;
    }

    public static float EaseIn(float from, float to, float t, float rate) => from + (to - from) * Clamp01(MathF.Pow(t, rate));

    public static float EaseOut(float from, float to, float t, float rate) => from + (to - from) * Clamp01(MathF.Pow(t, 1f / rate));

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>One frame of the settling movement; it waits while a finger is down.</summary>
    void Settle()
    {
        if (!paging || is_touching_now || page_fully_stopped || !IsPage(current_page_index) || _content == null) return;
        page_moving_offset = MathF.Min(page_moving_offset + SettleStep, 1f);
        page_moving_offset = EaseOut(0f, 1f, page_moving_offset, SettleRate);
        if (page_moving_offset >= SettledOffset)
        {
            page_moving_offset = 1f;
            page_fully_stopped = true;
        }
        PlaceContentX(content_pos_now.X - distance_to_next_page * page_moving_offset);
        // The settling owns the content: no glide of the scroll region may carry it past the page.
        ScrollRegion()?.StopMovement();
    }

    /// <summary>The page a lifted finger leads to, or null when no page is near enough.</summary>
    int? ChoosePage(Vector3 point, float travel)
    {
        if (travel > SwipeTravel && swipeTime < SwipeSeconds)
        {
            int step = point.X < touch_begin_pos.X ? 1 : -1;
            return Math.Max(0, Math.Min(current_page_index + step, _cells.Count - 1));
        }
        return NearestPage();
    }

    /// <summary>The page whose centre lies nearest (on screen, along x) to the view's position; the earlier page on a tie.</summary>
    int? NearestPage()
    {
        if (GetComponent<RectTransform>() is not { } view || !view.TryGetLocalToScreen(out var viewToScreen)) return null;
        float viewX = Vector2.Transform(Vector2.Zero, viewToScreen).X;
        float limit = ContentRect()?.rect.width ?? 0f;
        int? nearest = null;
        float nearestDistance = 0f;
        for (int i = 0; i < _cells.Count; i++)
        {
            if (!GameObject.IsAlive(_cells[i]) || _cells[i].GetComponent<RectTransform>() is not { } page ||
                !page.TryGetLocalToScreen(out var pageToScreen)) continue;
            float distance = MathF.Abs(Vector2.Transform(page.rect.center, pageToScreen).X - viewX);
            if (distance >= limit || (nearest != null && distance >= nearestDistance)) continue;
            nearest = i;
            nearestDistance = distance;
        }
        return nearest;
    }

    void ReadFirstTouch()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        var point = new Vector3(touch.position, 0f);
        switch (touch.phase)
        {
            case TouchPhase.Began: touch_begin(point); break;
            case TouchPhase.Moved: touch_moved(point); break;
            case TouchPhase.Ended: touch_end(point); break;
        }
    }

    void ReadMouse()
    {
        var point = Input.mousePosition with { Z = 0f };
        if (Input.GetMouseButtonDown(0)) touch_begin(point);
        if (Input.GetMouseButtonUp(0)) touch_end(point);
    }

    bool IsPage(int index) => index >= 0 && index < _cells.Count;

    ScrollViewCell CellOf(int index)
    {
        var page = _cells[index];
        if (page.GetComponent<ScrollViewCell>() is { } cell) return cell;
        cell = page.AddComponent<ScrollViewCell>();
        cell.cell_index = index;
        return cell;
    }

    void PlaceContentX(float x)
    {
        if (_content == null) return;
        var p = _content.transform.localPosition;
        _content.transform.localPosition = new Vector3(x, p.Y, p.Z);
    }

    RectTransform? ContentRect() => _content?.GetComponent<RectTransform>();

    ScrollRect? ScrollRegion() => GetComponent<ScrollRect>();

    /// <summary>The cell size of the content's grid; without a grid a page is as large as the view.</summary>
    Vector2 PageSize() =>
        _content?.GetComponent<PageGrid>()?.cellSize ?? GetComponent<RectTransform>()?.rect.size ?? Vector2.Zero;

    void SetContentSize(Vector2 size)
    {
        if (ContentRect() is not { } content) return;
        content.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, size.X);
        content.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, size.Y);
    }
}
