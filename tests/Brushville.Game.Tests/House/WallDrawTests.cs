/*
 * Checks the random choices behind a house's walls: the width drawn for a height, the template
 * picked from a folder, and the score that tells a good draw from a repetitive one. The random
 * tests seed GameRandom first, so a run can be repeated, and draw often enough to meet all
 * possible results.
 */
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

[Collection("Engine")]
public sealed class WallDrawTests : IDisposable
{
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Both ends must turn up, not just stay within bounds: height 5 has to yield all six widths
    /// from 5 to 10 in the 2000 draws. Heights 0 and 3, below the rows with a range, give 7.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 7)]
    [InlineData(5, 5, 10)]
    [InlineData(6, 6, 8)]
    [InlineData(7, 5, 8)]
    [InlineData(8, 6, 9)]
    [InlineData(9, 5, 7)]
    [InlineData(10, 7, 10)]
    [InlineData(11, 6, 8)]
    [InlineData(12, 7, 8)]
    [InlineData(13, 7, 7)]
    [InlineData(3, 7, 7)]
    [InlineData(0, 7, 7)]
    public void WallWidthsCoverTheirRangeWithBothEnds(int height, int min, int max)
    {
        GameRandom.Seed(height);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int w = GameplayController.getWallWidth(height);
            Assert.InRange(w, min, max);
            seen.Add(w);
        }
        Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    /// <summary>
    /// The last five templates are held back, so 8 leave 3 and 12 leave 7. With five or fewer the
    /// first one is still picked.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "1" })]
    [InlineData(5, new[] { "1" })]
    [InlineData(6, new[] { "1" })]
    [InlineData(8, new[] { "1", "2", "3" })]
    [InlineData(12, new[] { "1", "2", "3", "4", "5", "6", "7" })]
    public void ATemplateIsPickedInLoadOrderNeverFromTheLastFive(int count, string[] names)
    {
        scope.Folder("Walls/4x9/", count, 4, 9);
        GameRandom.Seed(count);
        var picked = new HashSet<string>();
        for (int i = 0; i < 400; i++) picked.Add(GameplayController.PickTemplate("Walls/4x9/")!);
        Assert.Equal(names.Select(n => "Walls/4x9/" + n).Order(), picked.Order());
    }

    [Fact]
    public void AnEmptyFolderGivesNoTemplate()
    {
        Assert.Null(GameplayController.PickTemplate("Walls/4x9/filled/"));
    }

    /// <summary>
    /// Each equal pair within the draw is a fault, so four equal walls give 4 × 3 / 2 = 6. A wall
    /// also counts when the previous house had it at the same position; the last row has the same
    /// walls in other places and scores 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b", "c", "d" }, new[] { "", "", "", "" }, 0)]
    [InlineData(new[] { "a", "b", "a", "d" }, new[] { "", "", "", "" }, 1)]
    [InlineData(new[] { "a", "a", "a", "a" }, new[] { "", "", "", "" }, 6)]
    [InlineData(new[] { "a", "b", "c", "d" }, new[] { "a", "x", "c", "x" }, 2)]
    [InlineData(new[] { "a", "b", "c", "d" }, new[] { "b", "a", "d", "c" }, 0)]
    public void ADrawIsJudgedByRepeatsOfThePreviousHouseAndWallsUsedTwice(string[] draw, string[] previous, int faults)
    {
        Assert.Equal(faults, GameplayController.DrawFaults(draw, previous, Array.Empty<string>()));
        // Each drawn wall found in the third list adds one more fault, so four equal walls score 6
        // + 4 = 10.
        Assert.Equal(faults + draw.Count(w => w == draw[0]), GameplayController.DrawFaults(draw, previous, new[] { draw[0] }));
    }
}
