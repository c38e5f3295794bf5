/*
 * Checks that a haptic pulse also shakes the camera on an iPhone, and that the camera returns
 * exactly to where it was. The first test drives a bare CameraPulse component on each platform,
 * the second the real gameplay scene while the camera is moving to frame a wall.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class CameraPulseTests
{
    [Theory]
    [InlineData(RuntimePlatform.IPhone, true)]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.Desktop, false)]
    public void APulseShakesTheCameraOnlyOnAnIphone(RuntimePlatform platform, bool shakes)
    {
        using var harness = new GameHarness(platform);
        var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<CameraPulse>();
        // A home position away from the origin shows that the shake is added to the camera's own
        // place.
        var home = new Vector3(0, 0, -41);
        cam.transform.localPosition = home;
        TapticEngine.TriggerHeavy();
        float moved = 0;
        // The largest distance over five frames is kept, because a shaking camera may be close to
        // home in any single frame.
        for (int i = 0; i < 5; i++) { host.Step(); moved = MathF.Max(moved, Vector3.Distance(home, cam.transform.localPosition)); }
        Assert.Equal(shakes, moved > 0.01f);
        Assert.True(moved <= TapticEngine.HeavyStrength * CameraPulse.UnitsPerStrength * 1.8f);
        host.RunSeconds(0.3f);
        Assert.True(Vector3.Distance(home, cam.transform.localPosition) < 1e-3f);
    }

    [Fact]
    public void TheGameplayCameraShakesWithAPulseAndComesBackWhileItIsFramingAWall()
    {
        using var run = new Brushville.Game.Tests.Scenes.GameplaySceneRun(platform: RuntimePlatform.IPhone);
        var pivot = run.flow.cameraAncer!.transform;
        var camera = run.flow.cam!.transform;
        var home = pivot.localPosition;
        // The framing starts just before the pulse so that both run together. The shake is
        // measured on the pivot and the framing on the camera, so neither may disturb the other's
        // end position.
        run.flow.scaleCamera(new Vector2(8, 8), 1, animated: true, isFirstWall: false);
        TapticEngine.TriggerHeavy();
        float moved = 0;
        for (int i = 0; i < 5; i++) { run.host.Step(); moved = MathF.Max(moved, Vector3.Distance(home, pivot.localPosition)); }
        Assert.True(moved > 0.01f);
        run.host.RunSeconds(2f);
        Assert.True(Vector3.Distance(home, pivot.localPosition) < 1e-3f);
        Assert.Equal(GameplayController.CameraDistanceFor(new Vector2(8, 8), false), camera.localPosition.Z, 3);
    }
}
