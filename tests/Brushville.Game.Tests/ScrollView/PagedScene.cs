using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.ScrollView;

using Brushville.Game.Characters;

/// <summary>
/// A paged view on a 540 × 960 window (half a canvas unit per pixel): the view is the middle half of the
/// screen (pixels y 240..720, centre (270, 480)), its pages 1080 × 960 canvas units side by side, page p
/// at content x = 1080 × p, with the engine's scroll region on the view dragging the content.
/// </summary>
sealed class PagedScene
{
    public const float PageWidth = 1080f;
    public static readonly Vector2 Centre = new(270f, 480f);

    public readonly HeadlessHost host;
    public readonly ScrollView view;
    public readonly ScrollRect region;
    public readonly RectTransform content;
    public readonly List<ScrollViewCell> pages = new();

    public PagedScene(int pageCount = 3, bool paging = true, float dpi = 96f)
    {
        host = new HeadlessHost(540, 960, dpi);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var frame = UIFactory.CreateImage("Scroll", canvas.transform, new Vector2(0f, 0.25f), new Vector2(1f, 0.75f), Vector2.Zero, Vector2.Zero,
            new Color(1f, 1f, 1f, 0f));
        frame.gameObject.AddComponent<RectMask>();
        content = UIFactory.CreateRect("Content", frame.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        content.pivot = new Vector2(0.5f / pageCount, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        content.gameObject.AddComponent<PageGrid>().cellSize = new Vector2(PageWidth, 960f);

        region = frame.gameObject.AddComponent<ScrollRect>();
        region.content = content;
        region.vertical = false;

        view = frame.gameObject.AddComponent<ScrollView>();
        view._content = content.gameObject;
        view.paging = paging;
        view.prepare(pageCount);
        for (int p = 0; p < pageCount; p++)
        {
            var page = UIFactory.CreateImage($"Page {p}", content.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(PageWidth, 960f), Color.white);
            page.transform.localPosition = new Vector3(PageWidth * p, 0f, 0f);
            var cell = page.gameObject.AddComponent<ScrollViewCell>();
            cell.cell_index = p;
            view._cells.Add(page.gameObject);
            pages.Add(cell);
        }
        host.Step();
    }

    public float ContentX => content.transform.localPosition.X;

    /// <summary>Shows a page at once and lets one frame pass.</summary>
    public void ShowPage(int page)
    {
        view.scroll_to_page(page, true);
        host.Step();
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves evenly over the frames and releases at from + travel, so that
    /// <paramref name="frames"/> frames pass from the press to the release.
    /// </summary>
    public void Gesture(Vector2 from, Vector2 travel, int frames)
    {
        host.Press(from);
        host.Step();
        for (int i = 1; i < frames; i++)
        {
            host.MovePointer(from + travel * i / frames);
            host.Step();
        }
        host.Release(from + travel);
        host.Step();
    }

    /// <summary>Steps until the settling movement ends; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool Settle(int maxFrames = 60) => host.RunUntil(() => view.page_fully_stopped, maxFrames);
}
