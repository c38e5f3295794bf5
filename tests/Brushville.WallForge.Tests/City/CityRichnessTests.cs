/*
 * Checks the measure that decides whether one house level is an upgrade of another: how
 * IsRicherThan compares two values, and how Of counts a pair of walls.
 */
using Brushville.Game.Content.Walls;
using Brushville.WallForge.City;

namespace Brushville.WallForge.Tests.City;

public sealed class CityRichnessTests
{
    /// <summary>
    /// The score is objects plus twice the kinds, and it must rise without the object count
    /// falling. From (5, 3), scoring 11, (4, 5) scores 14 but loses an object. From (8, 5), scoring
    /// 18, (10, 4) only ties and (11, 4) wins with 19.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 6, 3, true)]
    [InlineData(5, 3, 5, 4, true)]
    [InlineData(5, 3, 5, 3, false)]
    [InlineData(5, 3, 4, 5, false)]
    [InlineData(8, 5, 9, 4, false)]
    [InlineData(8, 5, 10, 4, false)]
    [InlineData(8, 5, 11, 4, true)]
    public void AnUpgradeKeepsItsObjectsAndRaisesTheScore(int objectsBefore, int kindsBefore, int objectsAfter, int kindsAfter, bool richer) =>
        Assert.Equal(richer, new CityRichness(objectsAfter, kindsAfter).IsRicherThan(new CityRichness(objectsBefore, kindsBefore)));

    [Fact]
    public void TheStartMarkerIsNotCountedAndKindsAreCountedOverBothWalls()
    {
        WallTemplate Wall(params string[] names)
        {
            var t = new WallTemplate { rows = 4, columns = 4 };
            t.objects.Add(new WallObject { name = WallTemplate.StartTag, tag = WallTemplate.StartTag });
            foreach (var n in names) t.objects.Add(new WallObject { name = n });
            return t;
        }
        // Two windows in front and one at the side are three objects but one kind; with the door
        // and the bush that makes 5 objects of 3 kinds.
        var richness = CityRichness.Of(Wall("Door_2x4", "Window_1x1", "Window_1x1"), Wall("Window_1x1", "Bush_Small_1x1_T1"));
        Assert.Equal(new CityRichness(5, 3), richness);
        Assert.Equal(11, richness.Score);
    }
}
