/*
 * Subscribes to ScrollView's two static events when made and stores each call in order, so tests
 * can compare whole lists. Dispose must run, or the static events would keep this recorder
 * listening during later tests.
 */
using System.Numerics;

namespace Brushville.Game.Tests.ScrollView;

using Brushville.Game.Characters;

/// <summary>Hears every scroll view's events while it lives.</summary>
sealed class ScrollEvents : IDisposable
{
    public readonly List<(int page, bool instantly)> pages = new();
    public readonly List<Vector3> taps = new();

    public ScrollEvents()
    {
        ScrollView.DidScrollToPage += OnPage;
        ScrollView.DidTapOn += OnTap;
    }

    void OnPage(ScrollViewCell page, bool instantly) => pages.Add((page.cell_index, instantly));
    void OnTap(Vector3 point) => taps.Add(point);

    public void Dispose()
    {
        ScrollView.DidScrollToPage -= OnPage;
        ScrollView.DidTapOn -= OnTap;
    }
}
