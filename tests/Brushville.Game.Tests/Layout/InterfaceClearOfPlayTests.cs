/*
 * Plays a whole level for each combination of window, house size and kind, and measures the screen
 * at three stages: the menu, each wall once it can be painted, and the finished house. Level
 * prepares the game, LayoutProbe projects the house or board to a screen box, and the list of
 * interface elements meeting that box must be empty. Because the list holds names and boxes, a
 * failure shows what is in the way.
 */
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Layout;

/// <summary>
/// No button, label or ribbon meets the cells of the wall being painted, in any state of a played level, for small,
/// tall and wide houses, in portrait and landscape windows from 300 × 500 to 1920 × 1080; on the menu, neither the
/// logo nor "Tap to play" meets the house; after the last wall, nothing meets the finished house.
/// </summary>
[Collection("Engine")]
public class InterfaceClearOfPlayTests
{
    public enum HouseSize { Small, Tallest, Widest }
    public enum Kind { Normal, Rare, Epic }

    static readonly (int, int)[] Windows = { (540, 960), (1000, 600), (1920, 1080), (300, 500), (540, 1260), (1260, 540) };

    /// <summary>
    /// Six windows, three sizes and three kinds give 54 cases.
    /// </summary>
    public static TheoryData<int, int, HouseSize, Kind> Cases()
    {
        var data = new TheoryData<int, int, HouseSize, Kind>();
        foreach (var (w, h) in Windows)
            foreach (var size in Enum.GetValues<HouseSize>())
                foreach (var kind in Enum.GetValues<Kind>())
                    data.Add(w, h, size, kind);
        return data;
    }

    /// <summary>
    /// Null for a small house means that no walls are prescribed and the configuration is left as
    /// it is.
    /// </summary>
    static string[]? WallsOf(HouseSize size) => size switch
    {
        HouseSize.Tallest => new[] { "Walls/12x7/1", "Walls/12x8/1", "Walls/12x7/filled/1", "Walls/12x8/filled/1" },
        HouseSize.Widest => new[] { "Walls/5x10/1", "Walls/5x9/1", "Walls/5x10/filled/1", "Walls/5x9/filled/1" },
        _ => null,
    };

    /// <summary>
    /// Both static flags are written for every kind, so a value left by an earlier case cannot turn
    /// a normal house into a rare or epic one. The walls are prescribed for level 1 through the
    /// levels JSON.
    /// </summary>
    static FlowScope Level(int width, int height, HouseSize size, Kind kind)
    {
        var walls = WallsOf(size);
        return new FlowScope(window: (width, height),
            store: () =>
            {
                GameplayController.isSpecialLevelNext = kind == Kind.Rare;
                GameplayController.isEpicLevelNext = kind == Kind.Epic;
            },
            config: walls == null ? null : c => c.levels_from_launchcer =
                "{\"houses\":[{\"level\":1,\"walls\":[" + string.Join(",", walls.Select(w => "\"" + w + "\"")) + "]}]}");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingOfTheInterfaceMeetsTheWallBeingPaintedNorTheHouseOnTheMenuOrWhenFinished(int width, int height, HouseSize size, Kind kind)
    {
        using var scope = Level(width, height, size, kind);
        var flow = scope.Flow;
        scope.host.RunSeconds(1f);

        var onMenu = LayoutProbe.ProjectedHouse(flow.house!.gameObject);
        // On the menu other elements may overlap the house, so the check is narrowed to these two
        // names.
        Assert.Empty(LayoutProbe.Covering(onMenu, name => name.Contains("/Logo") || name.Contains("/TapToPlay")));

        scope.Play();
        // Loops over a copy, so the walls can change during play without disturbing the loop.
        foreach (var wall in scope.Walls.ToArray())
        {
            Assert.True(scope.host.RunUntil(() => wall.canPaint, 600), "the wall never became playable");
            // Shows the skip button on purpose, so that it is measured along with the rest.
            flow.ui_Gameplay!.showSkipWallButton();
            scope.host.RunSeconds(1f);
            var cells = LayoutProbe.ProjectedBoard(wall.board!.transform);
            // An empty or tiny box would meet nothing and let the next check pass without proving
            // anything.
            Assert.True(cells.width > 20f && cells.height > 20f, $"the wall is hardly seen: {cells}");
            Assert.Empty(LayoutProbe.Covering(cells));
            scope.Finish(wall);
        }

        scope.host.RunSeconds(5f);
        var finished = LayoutProbe.ProjectedHouse(flow.house!.gameObject);
        Assert.Empty(LayoutProbe.Covering(finished));
    }
}
