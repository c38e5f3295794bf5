/*
 * Checks the arithmetic that keeps boards and their holders on whole cells. GridRules is called
 * directly first, and then the helper components that apply the same rules are run on objects.
 * Those helpers act only while Application.isPlaying is false, so the last test steps one host in
 * both states.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

[Collection("Engine")]
public sealed class GridRulesTests
{
    /// <summary>
    /// X and Z are cut down, not rounded, so 12.99 becomes 12; the height passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 1.3f, 5.2f, 4f, 1.3f, 5f)]
    [InlineData(7f, 0f, 12.99f, 7f, 0f, 12f)]
    public void ABoardsScaleIsWholeCells(float x, float y, float z, float ex, float ey, float ez) =>
        Assert.Equal(new Vector3(ex, ey, ez), GridRules.BoardScale(new Vector3(x, y, z)));

    [Fact]
    public void HoldersSitAtTheBoardsCornersAndChildrenSnapToCells()
    {
        var scale = new Vector3(5, 1, 4);
        Assert.Equal(new Vector3(-2.5f, 0, -2f), GridRules.StartHolderPosition(scale));
        Assert.Equal(new Vector3(2.5f, 0, 2f), GridRules.WallHolderPosition(scale));
        Assert.Equal(new Vector3(3f, 0.2f, 1f), GridRules.SnapToCell(new Vector3(3.7f, 0.2f, 1.01f)));
    }

    [Fact]
    public void TheAidsDoNothingWhileTheGameRuns()
    {
        using var harness = new GameHarness();
        var board = new GameObject("Board");
        board.transform.localScale = new Vector3(4.5f, 1, 4.5f);
        board.AddComponent<BoardScaleHelper>();
        var holder = new GameObject("Start").AddComponent<StartPositionHelper>();
        holder.board = board;
        holder.transform.localPosition = new Vector3(9, 9, 9);
        var host = new HeadlessHost();
        host.Step(2);
        Assert.Equal(new Vector3(4.5f, 1, 4.5f), board.transform.localScale);
        Assert.Equal(new Vector3(9, 9, 9), holder.transform.localPosition);
        Application.isPlaying = false;
        // The flag is static and would carry over into other tests, so it is restored even when an
        // assertion fails.
        try
        {
            host.Step(1);
            Assert.Equal(new Vector3(4, 1, 4), board.transform.localScale);
            // The holder lands at -2, half of the snapped 4, not at -2.25, half of 4.5.
            Assert.Equal(new Vector3(-2, 0, -2), holder.transform.localPosition);
        }
        finally { Application.isPlaying = true; }
    }
}
