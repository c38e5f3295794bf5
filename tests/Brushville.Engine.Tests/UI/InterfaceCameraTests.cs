/*
 * Checks that a Camera with an InterfaceCamera beside it maps viewport points to window pixels.
 * Both tests step the host before asking the camera, so that the component can take up the current
 * window size. The second test then compares the camera's world with the position of a box on a
 * screen canvas.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>The camera that stands for the interface: its viewport points are the window's pixels, whatever the window's size.</summary>
[Collection("Engine")]
public class InterfaceCameraTests
{
    [Theory]
    [InlineData(540, 960, 0.25f, 0.75f)]
    [InlineData(1000, 600, 0.5f, 0.5f)]
    [InlineData(300, 500, 1f, 0f)]
    public void AViewportPointIsThePixelOfTheWindowThere(int width, int height, float x, float y)
    {
        var host = UiScene.Start(540, 960);
        var go = new GameObject("CityCameraUI");
        var camera = go.AddComponent<Camera>();
        go.AddComponent<InterfaceCamera>();

        // The size changes after the camera exists, so a size remembered from the start would give
        // wrong pixels. In a 540 by 960 window, (0.25, 0.75) is pixel (135, 720).
        Screen.width = width;
        Screen.height = height;
        host.Step();

        var world = camera.ViewportToWorldPoint(new Vector3(x, y, 5f));
        Assert.Equal(x * width, world.X, 2);
        Assert.Equal(y * height, world.Y, 2);
        Assert.Equal(5f, world.Z, 3);
    }

    [Fact]
    public void ItsWorldIsTheWorldOfTheScreenCanvas()
    {
        var host = UiScene.Start(540, 960);
        var camera = new GameObject("CityCameraUI").AddComponent<Camera>();
        camera.gameObject.AddComponent<InterfaceCamera>();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var counter = UiScene.Box("Counter", canvas.transform, new Vector2(-300, 800), new Vector2(100, 100));
        host.Step();

        Assert.True(counter.rectTransform.TryGetScreenBounds(out var bounds));
        // Dividing the pixel centre by the window size gives the viewport point. Depth is left out
        // of the comparison below.
        var world = camera.ViewportToWorldPoint(new Vector3(bounds.center.X / 540f, bounds.center.Y / 960f, 0f));
        Assert.True(Vector2.Distance(new Vector2(counter.transform.position.X, counter.transform.position.Y), new Vector2(world.X, world.Y)) < 0.01f);
    }
}
