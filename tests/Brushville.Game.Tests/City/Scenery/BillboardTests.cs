/*
 * Checks that a billboard turns its picture to the rotation of the camera tagged for the city, and
 * to no other. The script looks for that camera when it is added and again on its first frame,
 * then keeps it in _cam. Each test therefore depends on the order in which picture and camera are
 * made and on when the scope runs a step.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class BillboardTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    static GameObject CityCamera(Vector3 euler)
    {
        var cam = new GameObject("CityCamera") { tag = Billboard.CityCameraTag };
        cam.AddComponent<Camera>().orthographic = true;
        cam.transform.localEulerAngles = euler;
        return cam;
    }

    /// <summary>
    /// The picture shares the camera's forward, so it stands parallel to the view plane instead of
    /// pointing at the camera's position. Forward alone would miss a roll, so up is compared too.
    /// </summary>
    static void AssertFaces(Transform picture, Transform cam)
    {
        Assert.True(Vector3.Distance(cam.forward, picture.forward) < 1e-4f, $"{picture.forward} vs {cam.forward}");
        Assert.True(Vector3.Distance(cam.up, picture.up) < 1e-4f, $"{picture.up} vs {cam.up}");
    }

    [Theory]
    [InlineData(20f, 45f, 0f)]
    [InlineData(35f, -30f, 0f)]
    [InlineData(0f, 0f, 10f)]
    public void APictureLooksTheWayTheCityCameraLooksWithItsUp(float pitch, float yaw, float roll)
    {
        var cam = CityCamera(new Vector3(pitch, yaw, roll));
        var holder = new GameObject("Tilted");
        // The tilted parent makes sure the world rotation is set: copying the camera's angles into
        // the local rotation would come out skewed.
        holder.transform.localEulerAngles = new Vector3(10, 70, -20);
        var picture = new GameObject("Cloud");
        picture.transform.SetParent(holder.transform, false);
        var billboard = picture.AddComponent<Billboard>();
        Assert.Same(cam.transform, billboard._cam);

        scope.Run(SceneryScope.Step);
        AssertFaces(picture.transform, cam.transform);

        // Turning the camera later shows that the picture follows on each step and is not aligned
        // just once.
        cam.transform.localEulerAngles = new Vector3(pitch + 10, yaw - 40, 0);
        scope.Run(SceneryScope.Step);
        AssertFaces(picture.transform, cam.transform);
    }

    [Fact]
    public void APictureMadeBeforeTheCameraInTheSameSceneFindsItOnItsFirstFrame()
    {
        var picture = new GameObject("Cloud");
        var billboard = picture.AddComponent<Billboard>();
        // Nothing to find yet; the camera made next must be picked up by the search on the first
        // frame.
        Assert.Null(billboard._cam);
        var cam = CityCamera(new Vector3(20, 45, 0));
        scope.Run(SceneryScope.Step);
        Assert.Same(cam.transform, billboard._cam);
        AssertFaces(picture.transform, cam.transform);
    }

    [Fact]
    public void APictureWithoutACityCameraStaysAsItIs()
    {
        var picture = new GameObject("Cloud");
        picture.transform.localEulerAngles = new Vector3(0, 30, 0);
        var before = picture.transform.rotation;
        picture.AddComponent<Billboard>();
        scope.Run(SceneryScope.Step);
        // This camera arrives after the first frame, when the search is over, so the picture keeps
        // its own 30 degree turn.
        CityCamera(new Vector3(20, 45, 0));
        scope.Run(SceneryScope.Step);
        Assert.Equal(before, picture.transform.rotation);
    }

    [Fact]
    public void OnlyTheCameraTaggedForTheCityCounts()
    {
        var other = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        other.AddComponent<Camera>();
        // Turned by 90 degrees so that following this camera would show; an unturned one would
        // leave the identity rotation either way.
        other.transform.localEulerAngles = new Vector3(0, 90, 0);
        var picture = new GameObject("Cloud");
        picture.AddComponent<Billboard>();
        scope.Run(SceneryScope.Step);
        Assert.Equal(Quaternion.Identity, picture.transform.rotation);
    }
}
