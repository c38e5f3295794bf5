/*
 * Checks whether the mouse or a given finger is over an element that catches the pointer. Make
 * builds one button near the top right corner and one box that ignores raycasts, and the tests
 * then move the pointer or set touches and ask EventSystem.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class PointerOverUITests
{
    static HeadlessHost Make()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        // Anchored to the top right corner of the 1080 by 1920 window, so its centre is at (930,
        // 1770).
        UIFactory.CreateButton("Skip", canvas.transform, new(1, 1), new(1, 1), new Vector2(-150, -150), new Vector2(200, 200), Color.white);
        var glass = UiScene.Box("Glass", canvas.transform, new Vector2(0, -400), new Vector2(400, 400));
        glass.raycastTarget = false;
        host.Step();
        return host;
    }

    /// <summary>
    /// The second point is empty space; the third is the centre of Glass, which is drawn but lets
    /// the pointer through.
    /// </summary>
    [Theory]
    [InlineData(930, 1770, true)]
    [InlineData(540, 960, false)]
    [InlineData(540, 560, false)]
    public void TheMouseIsOverUIOnlyAboveAPointerCatchingElement(float x, float y, bool over)
    {
        var host = Make();

        host.MovePointer(new Vector2(x, y));
        host.Step();

        Assert.Equal(over, EventSystem.IsPointerOverUI());
        Assert.Equal(over, EventSystem.IsPointerOverUI(EventSystem.MousePointerId));
    }

    [Fact]
    public void ATouchIsAskedAboutByItsFinger()
    {
        Make();
        Input.SetTouches([
            new Touch { fingerId = 3, position = new Vector2(930, 1770), phase = TouchPhase.Began },
            new Touch { fingerId = 7, position = new Vector2(540, 960), phase = TouchPhase.Began },
        ]);

        Assert.True(EventSystem.IsPointerOverUI(3));
        Assert.False(EventSystem.IsPointerOverUI(7));
        // No touch has finger 4, and an unknown finger counts as not over the interface.
        Assert.False(EventSystem.IsPointerOverUI(4));
    }
}
