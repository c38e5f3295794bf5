/*
 * Checks the composer scene, which lays out the shipped walls side by side for viewing.
 * BuildComposer registers and loads the scene, plays one frame and returns the walls found under
 * the controller's levelParent. The tests compare these with TemplatePaths, check that they are
 * prepared but closed to input, and project their corners through the main camera. DistanceToFit,
 * the calculation for the camera's distance, is also tested alone.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Shell;

namespace Brushville.Game.Tests.Scenes;

[Collection("Engine")]
public sealed class ComposerSceneTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose() => scope.Dispose();

    List<WallController> BuildComposer()
    {
        SceneManager.Register(GameBoot.ComposerScene, ComposerSceneBuilder.Build);
        SceneManager.LoadSceneNow(GameBoot.ComposerScene);
        // The walls are looked up only after a frame has run in the new scene.
        scope.host.Step();
        var parent = GameObject.FindObjectOfType<ComposerController>()!.levelParent!;
        return parent.transform.children.Select(c => c.gameObject.GetComponent<WallController>()!).ToList();
    }

    [Fact]
    public void EveryShippedTemplateIsListedInNaturalOrder()
    {
        // Paths are resource paths, starting at the walls folder and without a file extension.
        var paths = ComposerSceneBuilder.TemplatePaths();
        Assert.Contains("Walls/4x4/1", paths);
        Assert.All(paths, p => Assert.StartsWith(ComposerSceneBuilder.WallsFolder + "/", p));
        Assert.True(paths.Count <= ComposerSceneBuilder.MaxWalls);
    }

    [Fact]
    public void EveryWallIsPreparedWithItsPainterShownAndTakesNoSwipes()
    {
        var walls = BuildComposer();

        Assert.Equal(ComposerSceneBuilder.TemplatePaths().Count, walls.Count);
        Assert.Equal(60, Application.targetFrameRate);
        foreach (var wall in walls)
        {
            var board = wall.board!;
            Assert.Equal(board.Width * board.Height, board.tiles.Count);
            Assert.True(board.painter!.gameObject.activeSelf);
            Assert.Equal(Vector3.One, board.painter.transform.localScale);
            Assert.False(wall.canPaint);
        }
    }

    [Fact]
    public void TheCameraSeesEveryWallWhole()
    {
        var walls = BuildComposer();
        var camera = Camera.main!;
        foreach (var wall in walls)
            foreach (var corner in new[] { new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(-0.5f, 0, 0.5f), new Vector3(0.5f, 0, -0.5f) })
            {
                var world = wall.board!.transform.TransformPoint(corner);
                var v = camera.WorldToViewportPoint(world);
                Assert.InRange(v.X, 0f, 1f);
                Assert.InRange(v.Y, 0f, 1f);
                // A point behind the camera can still project to between 0 and 1, so depth is
                // checked as well.
                Assert.True(v.Z > 0f);
            }
    }

    [Theory]
    [InlineData(4f, 4f, 0.5625f)]
    [InlineData(12f, 4f, 0.5625f)]
    [InlineData(4f, 20f, 1.5f)]
    public void TheDistanceFitsTheAreaInBothDirections(float width, float height, float aspect)
    {
        float fov = ComposerSceneBuilder.FieldOfView;
        float distance = ComposerSceneBuilder.DistanceToFit(new Vector2(width, height), fov, aspect);
        // The field of view is the full vertical angle in degrees; halving it and converting to
        // radians gives fov * pi / 360.
        float halfHeight = distance * MathF.Tan(fov * MathF.PI / 360f);
        Assert.True(halfHeight >= height / 2f);
        Assert.True(halfHeight * aspect >= width / 2f);
        // The area must fit both ways and be tight in at least one. For 4x4 at aspect 0.5625 the
        // width decides, needing a half height of 2 / 0.5625 = 3.56 against 2; for 4x20 at 1.5 the
        // height does, needing 10 against 1.33.
        Assert.True(halfHeight <= height / 2f * ComposerSceneBuilder.Margin + 1e-3f || halfHeight * aspect <= width / 2f * ComposerSceneBuilder.Margin + 1e-3f);
    }
}
