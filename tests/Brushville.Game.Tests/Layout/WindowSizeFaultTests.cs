/*
 * Boots the game in windows of several sizes and compares screen rectangles, or world distances
 * for the lawn, to catch layout faults. Each test opens its own FlowScope, runs the host for a
 * while so that the layout can settle, then measures. Box turns an element into a screen rectangle
 * and gives an empty one for whatever is missing or inactive, so the tests filter on a positive
 * width. LayoutProbe supplies the overlap checks and the projected outline of the house.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Layout;

/// <summary>
/// Faults of the layout that showed in some windows: a hidden skip-wall button left on screen in a wide window, the
/// menu's corner buttons and the city button's badge over "Tap to play", the gem counter and the level's ribbon over
/// the house being played in a landscape window.
/// </summary>
[Collection("Engine")]
public class WindowSizeFaultTests
{
    /// <summary>
    /// An empty rectangle of zero width, which the width checks below read as "not on screen".
    /// </summary>
    static readonly Rect Nowhere = default;

    /// <summary>
    /// Gives Nowhere for a null element, one inactive in the hierarchy, one without a RectTransform
    /// and one whose bounds can't be found, so callers need no null checks.
    /// </summary>
    static Rect Box(Component? element)
    {
        if (element == null || !element.gameObject.activeInHierarchy) return Nowhere;
        return element.GetComponent<RectTransform>() is { } rect && rect.TryGetScreenBounds(out var box) ? box : Nowhere;
    }

    /// <summary>
    /// True as soon as part of the box overlaps the window; it need not lie wholly inside. The
    /// width check keeps Nowhere from counting.
    /// </summary>
    static bool InWindow(Rect box) => box.width > 0f && LayoutProbe.Meet(box, new Rect(0f, 0f, Screen.width, Screen.height));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1000, 600)]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void AHiddenSkipWallButtonIsOffTheWindow(int width, int height)
    {
        using var scope = new FlowScope(window: (width, height));
        scope.Play();
        var overlay = scope.Flow.ui_Gameplay!;
        overlay.showSkipWallButton();
        scope.host.RunSeconds(1f);
        // Without this check the test would also pass if the button had never appeared, since Box
        // gives Nowhere for an inactive element.
        Assert.True(InWindow(Box(overlay.skipWallButton!.transform)), "shown, the button is on screen");

        overlay.hideSkipWallButton();
        scope.host.RunSeconds(1f);

        var box = Box(overlay.skipWallButton.transform);
        Assert.False(InWindow(box), $"hidden, the skip-wall button still shows at {box} in a {width}x{height} window");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(320, 520)]
    [InlineData(1000, 600)]
    [InlineData(1920, 1080)]
    [InlineData(540, 1260)]
    public void NothingOnTheMenuMeetsTapToPlay(int width, int height)
    {
        using var scope = new FlowScope(window: (width, height));
        scope.host.RunSeconds(1f);
        var menu = scope.Flow.ui_Menu!;
        var hint = Box(menu.tap_to_play);
        // An absent hint would have an empty box and meet nothing, so its presence is checked
        // before the comparison.
        Assert.True(hint.width > 0f);

        // Entries that are missing or hidden come out with zero width and are dropped by the
        // filter below, so the list may name elements that a given menu doesn't show.
        var others = new (string name, Rect box)[]
        {
            ("city button", Box(menu.myCityButton)),
            ("city badge", Box(menu.myCityButton?.transform.Find("Badge"))),
            ("character button", Box(menu.characters?.transform)),
            ("more games", Box(menu.crossPromo)),
            ("settings", Box(menu.settings)),
        };
        var meeting = others.Where(o => o.box.width > 0f && LayoutProbe.Meet(o.box, hint)).Select(o => $"{o.name} {o.box}").ToList();
        Assert.True(meeting.Count == 0, $"\"Tap to play\" at {hint} meets: " + string.Join(", ", meeting));
    }

    [Theory]
    [InlineData(1000, 600, false)]
    [InlineData(1000, 600, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 800, true)]
    [InlineData(1260, 540, true)]
    public void InALandscapeWindowNeitherTheGemsNorTheRibbonMeetTheHouseInPlay(int width, int height, bool special)
    {
        // The store action runs before the scene boots, so the flag is already set when the level
        // is built. Setting it after the constructor would be too late for this level.
        using var scope = new FlowScope(window: (width, height), store: () => GameplayController.isSpecialLevelNext = special);
        scope.Play();
        scope.host.RunSeconds(2f);

        var house = LayoutProbe.ProjectedHouse(scope.Flow.house!.gameObject);
        // Only the gem counter, ribbon and level bar count here, matched by parts of their object
        // names; renaming those objects would make the test pass without checking them.
        var meeting = LayoutProbe.Covering(house, name => name.Contains("GemCounter") || name.Contains("Ribbon") || name.Contains("LevelBar"));
        Assert.True(meeting.Count == 0, $"the house at {house} is covered by: " + string.Join(", ", meeting));
    }

    /// <summary>The widest walls put the camera furthest back; the lawn still reaches past it, on the menu, in play and when finished.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 600)]
    public void UnderAWideHouseTheLawnReachesPastTheCamera(int width, int height)
    {
        // One house for level 1, the scope's default level, is put together from these four names.
        // The JSON reads {"houses":[{"level":1,"walls":["Walls/5x10/1", ...]}]} and is set before
        // the scene boots.
        var walls = new[] { "Walls/5x10/1", "Walls/5x9/1", "Walls/5x10/filled/1", "Walls/5x9/filled/1" };
        using var scope = new FlowScope(window: (width, height), config: c => c.levels_from_launchcer =
            "{\"houses\":[{\"level\":1,\"walls\":[" + string.Join(",", walls.Select(w => "\"" + w + "\"")) + "]}]}");
        var flow = scope.Flow;
        var ground = flow.ground!.GetComponent<GroundController>()!;

        void LawnReachesPastTheCamera(string when)
        {
            var offset = Camera.main!.transform.position - ground.transform.position;
            // Only the horizontal distance counts, since the lawn is flat: an offset of (3, 10, 4)
            // gives 5, whatever the height. The radius and the camera are read afresh at each
            // stage.
            float distance = new System.Numerics.Vector2(offset.X, offset.Z).Length();
            Assert.True(ground.lawnRadius > distance, $"{when}: the lawn reaches {ground.lawnRadius}, the camera stands {distance} away");
        }

        scope.host.RunSeconds(1f);
        LawnReachesPastTheCamera("on the menu");
        scope.Play();
        scope.host.RunSeconds(3f);
        LawnReachesPastTheCamera("in play");
        scope.FinishLevel();
        scope.host.RunSeconds(4f);
        LawnReachesPastTheCamera("finished");
    }
}
