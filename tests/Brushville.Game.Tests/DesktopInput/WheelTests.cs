/*
 * Turns the simulated mouse wheel over the city's street and over the character pages and checks
 * how far each moves. Both tests first place the pointer on the middle of the view with MiddleOf
 * and step once, so that the wheel has a view to act on, then scroll one notch each way and expect
 * to be back where they began.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Tests.City;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.DesktopInput;

/// <summary>The mouse's wheel slides the city's street and turns the character screen's pages.</summary>
[Collection("Engine")]
public sealed class WheelTests
{
    /// <summary>
    /// Fails the test when the view has no bounds on the screen, since the pointer would then have
    /// nowhere to go.
    /// </summary>
    static Vector2 MiddleOf(Component view)
    {
        Assert.True(view.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        return bounds.center;
    }

    [Fact]
    public void TheWheelSlidesTheStreetAndBack()
    {
        using var run = new CityScreenRun(5, "{}", (0, 1, 0), (1, 1, 0), (2, 1, 0), (3, 1, 0), (4, 1, 0));
        var city = run.Open();
        var content = city.scroll!._content!.GetComponent<RectTransform>()!;
        run.host.MovePointer(MiddleOf(city.scroll));
        run.host.Step();
        float start = content.anchoredPosition.X;

        // The street opens at its newest plot, its right end: away from the player slides it toward the first plots.
        run.host.Scroll(new Vector2(0f, 1f));
        run.host.Step(2);
        float earlier = content.anchoredPosition.X;
        Assert.True(earlier > start + 1f, $"the street did not slide back: {start} → {earlier}");

        run.host.Scroll(new Vector2(0f, -1f));
        run.host.Step(2);
        // One notch back must undo one notch forward, to one decimal place, so the street may not
        // have run into its end on the way.
        Assert.Equal(start, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void TheWheelTurnsTheCharacterPagesOneANotch()
    {
        using var scope = new FlowScope();
        var screen = scope.Flow.ui_Characters!;
        scope.Flow.didSelectMenuCharactersButton();
        scope.host.RunSeconds(1f);
        var pages = screen.scroll!;
        int first = pages.current_page_index;
        scope.host.MovePointer(MiddleOf(pages));
        scope.host.Step();
        // A negative Y goes to the next page and a positive one to the page before.
        scope.host.Scroll(new Vector2(0f, -1f));
        scope.host.Step();
        Assert.Equal(first + 1, pages.current_page_index);
        // The second notch waits until the page has come to rest, so that it is judged on its own
        // and not as part of the first turn.
        Assert.True(scope.host.RunUntil(() => pages.page_fully_stopped, 120));
        scope.host.Scroll(new Vector2(0f, 1f));
        scope.host.Step();
        Assert.Equal(first, pages.current_page_index);
    }
}
