/*
 * Builds streets with CitySceneryBuilder under the container of a SceneryScope and checks where
 * things hang, how large they are and which layer they take. The scope supplies a container scaled
 * to 0.01 and ten plots; a test changes the container or the layout first and then calls
 * BuildStreet, which reads both. The last test runs the finished street to measure its memory use
 * per frame.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Content.City.Scenery;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class CitySceneryBuilderTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheGroundHangsUnderTheContainerWithBothCarsOnTheirLanesAndAHiddenGull()
    {
        scope.layout.groundY = 12f;
        var ground = scope.BuildStreet();

        Assert.Same(scope.city.transform, ground.transform.parent);
        Assert.Equal(CitySceneryBuilder.GroundName, ground.name);
        Assert.Equal(new Vector3(0, 12f, 0), ground.transform.localPosition);
        Assert.Equal(Vector3.One, ground.transform.localScale);
        Assert.True(ground.gameObject.activeInHierarchy);

        Assert.Equal(new Vector3(CityGroundScript.CarStartX, 0, scope.layout.nearLaneZ), ground.car_1!.transform.localPosition);
        Assert.Equal(new Vector3(CityGroundScript.CarStartX, 0, scope.layout.farLaneZ), ground.car_2!.transform.localPosition);
        Assert.Equal(4, ground.car_1.skins.Count);
        // The cars' scale of 100 cancels the container's 0.01, so they come out at world scale 1.
        Assert.All([ground.car_1, ground.car_2], car => Assert.Equal(new Vector3(100f), car.transform.localScale));

        var gull = ground.seagullTemplate!;
        Assert.Same(ground.transform, gull.transform.parent);
        Assert.False(gull.activeSelf);
        Assert.Equal(new Vector3(0, 0, scope.layout.skyZ), gull.transform.localPosition);
        // Seagulls leaves the hidden template out, so an empty list means that no bird has been
        // spawned yet.
        Assert.Empty(SceneryScope.Seagulls(ground));
    }

    /// <summary>
    /// With no size asked, the scale is one divided by the container's: 1 / 0.01 = 100 and 1 / 0.02
    /// = 50. An asked size of 80 wins over that, and a container scale of zero gives 1 instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0f, 100f)]
    [InlineData(0.02f, 0f, 50f)]
    [InlineData(0.01f, 80f, 80f)]
    [InlineData(0f, 0f, 1f)]
    public void ModelsTakeTheSizeOfTheWorldsHousesUnlessToldOtherwise(float containerScale, float asked, float expected)
    {
        scope.city.transform.localScale = new Vector3(containerScale);
        scope.layout.modelScale = asked;
        Assert.Equal(expected, CitySceneryBuilder.ModelScale(scope.city.transform, scope.layout), 3);
        var ground = scope.BuildStreet();
        Assert.Equal(expected, ground.car_1!.transform.localScale.X, 3);
        // The gull's model is drawn for a scale of its own, so the expected scale is divided by
        // that one.
        Assert.Equal(expected / CitySceneryBuilder.GullDrawnForScale,
            ground.seagullTemplate!.transform.Find(SeagullModel.ModelName)!.localScale.X, 5);
    }

    [Fact]
    public void ThePavementIsFurnishedInEveryGapAndAtBothEndsOfTheStreet()
    {
        var ground = scope.BuildStreet();
        var decorations = ground.transform.Find(CitySceneryBuilder.DecorationsName)!.children.ToList();
        float first = scope.layout.plotX[0], last = scope.layout.plotX[^1];
        // Ten plots 480 apart give nine gaps, from 0 to 480 up to 3840 to 4320, and each needs a
        // decoration strictly inside it.
        for (int gap = 0; gap + 1 < scope.layout.plotX.Length; gap++)
        {
            float from = scope.layout.plotX[gap], to = scope.layout.plotX[gap + 1];
            Assert.Contains(decorations, d => d.localPosition.X > from && d.localPosition.X < to);
        }
        Assert.Contains(decorations, d => d.name == "AdBoard" && d.localPosition.X < first);
        Assert.Contains(decorations, d => d.localPosition.X > last);
        Assert.All(decorations, d => Assert.Equal(0f, d.localPosition.Y));
        Assert.Contains(decorations, d => d.name == "StreetLamp");
        Assert.Contains(decorations, d => d.name == "StreetTree");
        Assert.Contains(decorations, d => d.name == "Bench");
        Assert.Contains(decorations, d => d.name == "Bush");

        var clouds = ground.transform.Find(CitySceneryBuilder.SkyName)!.children.ToList();
        Assert.True(clouds.Count >= 2);
        Assert.All(clouds, c => Assert.NotNull(c.gameObject.GetComponent<Billboard>()));
        // The clouds must reach past the first and the last plot, so the sky is not bare at either
        // end.
        Assert.True(clouds.Min(c => c.localPosition.X) < first && clouds.Max(c => c.localPosition.X) > last);
    }

    /// <summary>
    /// Inactive objects are included, which covers the hidden gull template. The birds are spawned
    /// after the build and must take the layer as well.
    /// </summary>
    [Fact]
    public void EverythingTakesTheContainersLayer()
    {
        scope.city.layer = 9;
        var ground = scope.BuildStreet();
        Assert.All(ground.GetComponentsInChildren<Transform>(includeInactive: true), t => Assert.Equal(9, t.gameObject.layer));
        ground.SpawnBird(2);
        Assert.All(SceneryScope.Seagulls(ground), g => Assert.Equal(9, g.layer));
    }

    /// <summary>
    /// The decorations node is still made, only without children, so code that looks it up by name
    /// finds it.
    /// </summary>
    [Fact]
    public void AStreetWithoutPlotsStillHasItsCarsGullsAndSky()
    {
        scope.layout.plotX = [];
        var ground = scope.BuildStreet();
        Assert.Equal(0, ground.transform.Find(CitySceneryBuilder.DecorationsName)!.childCount);
        Assert.True(ground.transform.Find(CitySceneryBuilder.SkyName)!.childCount >= 2);
        Assert.NotNull(ground.car_1);
        Assert.NotNull(ground.seagullTemplate);
    }

    /// <summary>
    /// Measures only frames in which nothing new is created, after the street has been running for
    /// a while.
    /// </summary>
    [Fact]
    public void SteadyFramesOfTheStreetAllocateNothing()
    {
        var ground = scope.BuildStreet();
        // Carries the tag that Billboard names for the city camera.
        var cam = new GameObject("CityCamera") { tag = Billboard.CityCameraTag };
        cam.AddComponent<Camera>();
        ground.SpawnBird(3);
        scope.Run(1f);
        // The spawners and the bird repeat would create objects during the measurement, so they
        // are stopped first, and another half second lets what they started settle.
        foreach (var spawner in ground.spawners) spawner!.Kill();
        ground.birdRepeatTween!.Kill();
        scope.Run(0.5f);

        // The counter covers this thread alone, so work on other threads cannot disturb the result
        // over the 60 frames, which are 3 s of game time.
        long before = GC.GetAllocatedBytesForCurrentThread();
        scope.host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
