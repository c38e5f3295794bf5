/*
 * Loads the front wall (W_2) and side wall (W_1) for ten houses at ten levels through Resources
 * and checks that the two fit together. Sizes come from the scale of the board in each
 * WallController, where X is the width and Z the height.
 */
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Content;

/// <summary>The city's house walls load through the resources like every wall, and the front carries the number plate where the city looks for it.</summary>
[Collection("Engine")]
public sealed class CityHouseWallTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Gives one test case per house, so a failure names the house, while the ten levels run inside
    /// the case.
    /// </summary>
    public static IEnumerable<object[]> Houses() => Enumerable.Range(1, 10).Select(h => new object[] { h });

    [Theory]
    [MemberData(nameof(Houses))]
    public void EveryLevelLoadsBothWallsOfOneHeightWithThePlateOnTheFront(int house)
    {
        for (int level = 1; level <= 10; level++)
        {
            var front = Resources.Load<GameObject>($"City/Houses/H_{house}/L_{level}/W_2");
            var side = Resources.Load<GameObject>($"City/Houses/H_{house}/L_{level}/W_1");
            Assert.NotNull(front);
            Assert.NotNull(side);
            var frontBoard = front!.GetComponent<WallController>()!.board!.transform.localScale;
            var sideBoard = side!.GetComponent<WallController>()!.board!.transform.localScale;
            // The two walls meet at a corner, so their heights must be equal, while their widths
            // may differ within 4 to 7.
            Assert.Equal(frontBoard.Z, sideBoard.Z);
            Assert.InRange(frontBoard.X, 4, 7);
            Assert.InRange(sideBoard.X, 4, 7);

            var plate = front.transform.Find("Environment/Number_Plate_1x1_T1");
            Assert.NotNull(plate);
            // Renderers on inactive objects count too, because of the true argument.
            Assert.NotEmpty(plate!.gameObject.GetComponentsInChildren<MeshRenderer>(true));
            Assert.Null(side.transform.Find("Environment/Number_Plate_1x1_T1"));
        }
    }

    [Fact]
    public void HousesGrowWithTheirLevel()
    {
        float Area(int level)
        {
            var front = Resources.Load<GameObject>($"City/Houses/H_1/L_{level}/W_2")!.GetComponent<WallController>()!.board!.transform.localScale;
            var side = Resources.Load<GameObject>($"City/Houses/H_1/L_{level}/W_1")!.GetComponent<WallController>()!.board!.transform.localScale;
            // Front width times height times side width is really a volume: 5, 6 and 4 give 120.
            return front.X * front.Z * side.X;
        }
        for (int level = 2; level <= 10; level++) Assert.True(Area(level) >= Area(level - 1), $"level {level} is smaller than level {level - 1}");
        // The loop lets neighbouring levels be equal, so this rules out a house that never grows.
        Assert.True(Area(10) > Area(1));
    }
}
