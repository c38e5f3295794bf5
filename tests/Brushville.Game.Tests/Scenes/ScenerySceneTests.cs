/*
 * Tests the street preview scene, started by name through GameBoot. One test checks that the
 * street is populated, that its origin lies in the city camera's picture and that no services
 * overlay is made. The other lets time pass for the balloons and then holds an arrow key to slide
 * the street.
 */
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Tests.Shell;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Scenes;

[Collection("Engine")]
public sealed class ScenerySceneTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheStreetPreviewStartsByNameWithTheWholeStreetSeenByTheCityCamera()
    {
        GameBoot.Start(GameBoot.SceneryScene);
        scope.host.Step();

        Assert.Equal(GameBoot.SceneryScene, SceneManager.activeSceneName);
        Assert.Null(GameObject.FindObjectOfType<ServicesOverlay>());
        var ground = GameObject.FindObjectOfType<CityGroundScript>()!;
        Assert.NotNull(ground.car_1);
        Assert.NotNull(ground.birdRepeatTween);
        var camera = GameObject.FindWithTag(Billboard.CityCameraTag)!.GetComponent<Camera>()!;
        Assert.True(camera.orthographic);
        Assert.Equal(ScenerySceneBuilder.OrthographicSize, camera.orthographicSize);
        // The default vector is zero, so this is the origin of the ground's parent in world space.
        // Viewport values from 0 to 1 lie inside the picture.
        var firstPlot = ground.transform.parent!.TransformPoint(default);
        var viewport = camera.WorldToViewportPoint(firstPlot);
        Assert.InRange(viewport.X, 0f, 1f);
        Assert.InRange(viewport.Y, 0f, 1f);
    }

    [Fact]
    public void ThePreviewLetsTheBalloonsGoAgainAndAgainAndSlidesTheStreetWithTheArrows()
    {
        GameBoot.Start(GameBoot.SceneryScene);
        var preview = GameObject.FindObjectOfType<SceneryPreview>()!;
        scope.host.RunSeconds(1f);
        Assert.True(preview.balloons!.particles_1!.particleCount > 0);
        // Waiting one more interval reaches the next release, so the particles must be playing
        // again.
        scope.host.RunSeconds(SceneryPreview.BalloonEvery);
        Assert.True(preview.balloons.particles_1.isPlaying);

        var before = preview.transform.position;
        // The key is sent anew for each of ten frames. The right arrow moves the street left, so X
        // falls while Y stays.
        for (int i = 0; i < 10; i++)
        {
            scope.host.Key(KeyCode.RightArrow);
            scope.host.Step();
        }
        Assert.True(preview.transform.position.X < before.X);
        Assert.Equal(before.Y, preview.transform.position.Y, 4);
    }
}
