/*
 * Checks how Camera maps between world, viewport and screen, and how cameras are chosen and
 * ordered. The mapping tests place one camera with MakeCamera and compare points and rays with
 * values that follow from its pose and lens. The selection tests make several cameras and look at
 * the static lists and Camera.main. Those take in whatever cameras exist, so the constructor
 * resets the world first, and it sets the same screen size for each test.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class CameraTests
{
    public CameraTests()
    {
        EngineLoop.ResetAll();
        // A portrait screen whose aspect is 540 / 960 = 0.5625. Expected values below depend on
        // it.
        Screen.width = 540;
        Screen.height = 960;
    }

    static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false, string tag = "Untagged")
    {
        var go = new GameObject("Camera") { tag = tag };
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.orthographic = orthographic;
        return camera;
    }

    /// <summary>
    /// Projects the point onto the ray and measures what is left. It relies on a direction of
    /// length 1, and it measures to the whole line, so a point behind the origin can also give
    /// zero.
    /// </summary>
    static float DistanceToRay(Ray ray, Vector3 p)
    {
        var along = Vector3.Dot(p - ray.origin, ray.direction);
        return Vector3.Distance(ray.GetPoint(along), p);
    }

    public static TheoryData<bool, float, float, float> WorldPoints => new()
    {
        { false, 0f, 0f, 0f },
        { false, 2.5f, -1f, 4f },
        { false, -3f, 4f, 12f },
        { true, 0f, 0f, 0f },
        { true, 2.5f, -1f, 4f },
        { true, -3f, 4f, 12f },
    };

    [Theory]
    [MemberData(nameof(WorldPoints))]
    public void ScreenPointOfAWorldPointCastsARayThroughIt(bool orthographic, float x, float y, float z)
    {
        var camera = MakeCamera(new Vector3(1, 2, -10), new Vector3(10, 20, 0), orthographic);
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(screen);

        Assert.True(DistanceToRay(ray, world) < 1e-3f, $"the ray passes {DistanceToRay(ray, world)} away");
        // Needed because the distance alone cannot tell a point in front from one behind.
        Assert.True(Vector3.Dot(world - ray.origin, ray.direction) > 0, "the point lies behind the ray");
        // The Z of the screen point carries the depth, which is what lets the way back find the
        // one point on the ray.
        Assert.True(Vector3.Distance(world, camera.ScreenToWorldPoint(screen)) < 1e-3f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(-135f)]
    public void WhatLiesRightOfAndAboveTheCameraIsRightOfAndAboveTheScreenCentre(float yaw)
    {
        var camera = MakeCamera(new Vector3(3, 1, -2), new Vector3(0, yaw, 0));
        var t = camera.transform;
        // Six units ahead. Stepping sideways or up from there keeps the depth, so the screen
        // points must have a Z of 6 at whatever yaw.
        var ahead = t.position + t.forward * 6;

        var right = camera.WorldToScreenPoint(ahead + t.right);
        var up = camera.WorldToScreenPoint(ahead + t.up);

        // The margin of 10 pixels makes sure the point is clearly to the right and not off centre
        // through rounding. Screen Y grows upwards, as the test of the upper point shows.
        Assert.True(right.X > Screen.width / 2f + 10, $"right point at x {right.X}");
        Assert.Equal(Screen.height / 2f, right.Y, 2);
        Assert.True(up.Y > Screen.height / 2f + 10, $"upper point at y {up.Y}");
        Assert.Equal(6f, right.Z, 3);
    }

    [Fact]
    public void TheCentreOfTheScreenLooksAlongTheCameraForward()
    {
        var camera = MakeCamera(new Vector3(0, 5, 0), new Vector3(30, 45, 0));
        var ray = camera.ScreenPointToRay(new Vector3(Screen.width / 2f, Screen.height / 2f, 0));
        Assert.True(Vector3.Distance(camera.transform.forward, ray.direction) < 1e-4f);
        // Rays start on the near plane and not at the camera's position.
        Assert.True(Vector3.Distance(camera.transform.position + camera.transform.forward * camera.nearClipPlane, ray.origin) < 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProjectionTakesTheNearAndFarPlanesToMinusOneAndOne(bool orthographic)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, orthographic);
        camera.nearClipPlane = 0.5f;
        camera.farClipPlane = 50f;
        // Projects a point at the given distance and divides by W, which gives the depth after
        // projection. The small X and Y keep the point off the axis and must not affect the
        // result.
        float Ndc(float z)
        {
            var clip = Vector4.Transform(new Vector4(0.1f, 0.2f, z, 1), camera.projectionMatrix);
            return clip.Z / clip.W;
        }
        Assert.Equal(-1f, Ndc(0.5f), 4);
        Assert.Equal(1f, Ndc(50f), 4);
        Assert.InRange(Ndc(10f), -1f, 1f);
    }

    [Fact]
    public void OrthographicSizeIsHalfTheViewHeight()
    {
        var camera = MakeCamera(new Vector3(0, 0, -10), Vector3.Zero, orthographic: true);
        camera.orthographicSize = 4;
        // The Z of a viewport point is the distance from the camera, so 10 from a camera at -10
        // lands on the plane z = 0.
        var top = camera.ViewportToWorldPoint(new Vector3(0.5f, 1f, 10));
        var corner = camera.ViewportToWorldPoint(new Vector3(1f, 0f, 10));
        Assert.True(Vector3.Distance(new Vector3(0, 4, 0), top) < 1e-4f);
        // Half the width is half the height times the aspect: 4 * 0.5625 = 2.25.
        Assert.True(Vector3.Distance(new Vector3(4 * camera.aspect, -4, 0), corner) < 1e-4f);
    }

    [Fact]
    public void PerspectiveViewportEdgesFollowTheFieldOfView()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.fieldOfView = 90;
        // The field of view is the vertical angle. At 90 degrees half the height equals the
        // distance (the tangent of 45 degrees is 1), so the top edge at depth 3 lies at y = 3.
        var top = camera.ViewportToWorldPoint(new Vector3(0.5f, 1f, 3));
        Assert.True(Vector3.Distance(new Vector3(0, 3, 3), top) < 1e-4f);
        Assert.Equal(540f / 960f, camera.aspect, 5);
    }

    [Fact]
    public void MainIsTheEnabledCameraTaggedMainCamera()
    {
        var other = MakeCamera(Vector3.Zero, Vector3.Zero);
        var tagged = MakeCamera(Vector3.One, Vector3.Zero, tag: Camera.MainCameraTag);

        Assert.Same(tagged, Camera.main);
        Assert.Equal(new[] { other, tagged }, Camera.allCameras);

        tagged.enabled = false;
        // There is no falling back to the untagged camera, so callers can get null while another
        // camera is enabled.
        Assert.Null(Camera.main);
        Assert.Equal(new[] { other }, Camera.allCameras);

        // Enabled again first, so that only the inactive object can be the reason for the null
        // that follows.
        tagged.enabled = true;
        tagged.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void CamerasDrawInOrderOfDepth()
    {
        var a = MakeCamera(Vector3.Zero, Vector3.Zero);
        var b = MakeCamera(Vector3.Zero, Vector3.Zero);
        var c = MakeCamera(Vector3.Zero, Vector3.Zero);
        a.depth = 5;
        b.depth = -1;
        c.depth = 5;
        var order = new List<Camera>();
        Camera.GetCamerasByDepth(order);
        // Cameras a and c share depth 5 and keep the order they were made in, so sorting must not
        // swap equal depths.
        Assert.Equal(new[] { b, a, c }, order);
    }

    /// <summary>
    /// Each word is the clear flag of one camera in drawing order, and the second string lists the
    /// indexes still seen. The last SolidColor camera paints over what came before: with it at
    /// index 3 of five, 3 and 4 remain. Without one, all are seen.
    /// </summary>
    [Theory]
    [InlineData("SolidColor Depth", "0 1")]
    [InlineData("SolidColor SolidColor Depth", "1 2")]
    [InlineData("Depth SolidColor Nothing SolidColor Depth", "3 4")]
    [InlineData("Depth Nothing", "0 1")]
    [InlineData("Nothing SolidColor", "1")]
    public void CamerasBeforeOneThatClearsToItsColourAreNotSeen(string flags, string seen)
    {
        var cameras = flags.Split(' ').Select((f, i) =>
        {
            var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
            camera.clearFlags = Enum.Parse<CameraClearFlags>(f);
            // The depth equals the position in the string, so drawing order and index agree.
            camera.depth = i;
            return camera;
        }).ToArray();

        var order = new List<Camera>();
        Camera.GetSeenCamerasByDepth(order);

        Assert.Equal(seen.Split(' ').Select(i => cameras[int.Parse(i)]), order);
    }
}
