/*
 * Checks which object EventSystem.Raycast returns for a window point, or that it returns null when
 * nothing catches the pointer. Each test starts a scene, lays overlapping boxes on canvases and
 * asks at points chosen so that a known set of boxes covers them. Properties are then changed and
 * the same point is asked again without a host step, so a raycast must see the current state. The
 * world canvas test also swaps the static Canvas.WorldToScreen and restores it afterwards.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class RaycastTests
{
    /// <summary>
    /// The middle of the default 1080 by 1920 window; boxes at position zero are centred here, and
    /// offsets from it are in canvas units.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void TheLaterSiblingIsOnTopAndChildrenAreAboveParents()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var back = UiScene.Box("Back", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        var front = UiScene.Box("Front", canvas.transform, Vector2.Zero, new Vector2(100, 100));
        var child = UiScene.Box("Child", back.transform, new Vector2(100, 0), new Vector2(50, 50));

        Assert.Same(front.gameObject, EventSystem.Raycast(Centre));
        // Front reaches only 50 from the centre, so at 100 to the right just Back and its child
        // overlap, and the child wins. At (-100, 100) only Back is left, and at 400 nothing is.
        Assert.Same(child.gameObject, EventSystem.Raycast(Centre + new Vector2(100, 0)));
        Assert.Same(back.gameObject, EventSystem.Raycast(Centre + new Vector2(-100, 100)));
        Assert.Null(EventSystem.Raycast(Centre + new Vector2(400, 0)));

        front.transform.SetAsFirstSibling();
        Assert.Same(back.gameObject, EventSystem.Raycast(Centre));
    }

    [Fact]
    public void AHigherSortingOrderIsOnTopWhateverTheCreationOrder()
    {
        UiScene.Start();
        var high = UIFactory.CreateCanvas("High", sortingOrder: 5);
        var low = UIFactory.CreateCanvas("Low", sortingOrder: 1);
        var onHigh = UiScene.Box("OnHigh", high.transform, Vector2.Zero, new Vector2(100, 100));
        UiScene.Box("OnLow", low.transform, Vector2.Zero, new Vector2(100, 100));

        Assert.Same(onHigh.gameObject, EventSystem.Raycast(Centre));

        // Dropping from 5 to 0 puts High below Low, whose order is 1, so the answer changes
        // although no object moved.
        high.sortingOrder = 0;
        Assert.Equal("OnLow", EventSystem.Raycast(Centre)?.name);
    }

    [Fact]
    public void GraphicsThatAreNotTargetsLetThePointerThrough()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var back = UiScene.Box("Back", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        var glass = UiScene.Box("Glass", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        // The label is the last sibling and covers the centre, yet nothing turns its raycastTarget
        // off here. The result therefore also needs CreateText to make text that does not catch
        // the pointer.
        UIFactory.CreateText("Label", canvas.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(300, 300), "Hi", 40, Color.black);

        glass.raycastTarget = false;

        Assert.Same(back.gameObject, EventSystem.Raycast(Centre));
    }

    [Fact]
    public void AGroupThatDoesNotBlockRaycastsHidesItsWholeSubtreeFromThePointer()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var back = UiScene.Box("Back", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        var popup = UIFactory.CreateFill("Popup", canvas.transform);
        var group = popup.gameObject.AddComponent<CanvasGroup>();
        // Inner sits two levels below the group, which shows that the setting reaches past direct
        // children.
        var inner = UiScene.Box("Inner", UiScene.Box("Window", popup.transform, Vector2.Zero, new Vector2(200, 200)).transform, Vector2.Zero, new Vector2(50, 50));

        Assert.Same(inner.gameObject, EventSystem.Raycast(Centre));

        group.blocksRaycasts = false;
        Assert.Same(back.gameObject, EventSystem.Raycast(Centre));

        // blocksRaycasts is still false here. A disabled group has no effect, so Inner can be hit
        // again.
        group.enabled = false;
        Assert.Same(inner.gameObject, EventSystem.Raycast(Centre));
    }

    [Fact]
    public void InactiveObjectsAndDisabledGraphicsAreNotHit()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var back = UiScene.Box("Back", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        var front = UiScene.Box("Front", canvas.transform, Vector2.Zero, new Vector2(300, 300));

        front.gameObject.SetActive(false);
        Assert.Same(back.gameObject, EventSystem.Raycast(Centre));

        // Active again before the graphic is disabled, so that each of the two switches is tested
        // alone.
        front.gameObject.SetActive(true);
        front.enabled = false;
        Assert.Same(back.gameObject, EventSystem.Raycast(Centre));

        canvas.gameObject.SetActive(false);
        Assert.Null(EventSystem.Raycast(Centre));
    }

    [Fact]
    public void AMaskClipsThePointerToItsRectangle()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var view = UiScene.Box("View", canvas.transform, Vector2.Zero, new Vector2(200, 200));
        // With View itself out of the way, a hit can only come from Wide. The mask still clips
        // although its own graphic is not a target.
        view.raycastTarget = false;
        view.gameObject.AddComponent<RectMask>();
        var wide = UiScene.Box("Wide", view.transform, Vector2.Zero, new Vector2(600, 100));

        Assert.Same(wide.gameObject, EventSystem.Raycast(Centre + new Vector2(90, 0)));
        // Wide reaches 300 from the centre but the mask only 100, so 150 lies on the box and
        // outside its visible part.
        Assert.Null(EventSystem.Raycast(Centre + new Vector2(150, 0)));
    }

    [Fact]
    public void AWorldCanvasCatchesThePointerOnlyWithACameraAndAProjection()
    {
        UiScene.Start();
        var previous = Canvas.WorldToScreen;
        try
        {
            var bubble = UIFactory.CreateWorldCanvas("Bubble", new Vector2(100, 100));
            var face = UiScene.Box("Face", bubble.transform, Vector2.Zero, new Vector2(100, 100));
            bubble.transform.localPosition = new Vector3(5, 0, 10);

            Canvas.WorldToScreen = null;
            // Any component will do as the camera while a projection is set, so the canvas serves
            // as its own. Without a projection it does not help, and nothing is hit.
            bubble.worldCamera = bubble;
            Assert.Null(EventSystem.Raycast(new Vector2(505, 0)));

            // A flat projection: ten pixels per world unit, origin at (500, 0).
            Canvas.WorldToScreen = p => new Vector3(500 + p.X * 10 - 50, p.Y * 10, p.Z);
            // The canvas centre x = 5 lands at 500 + 50 - 50 = 500. The 100 unit face therefore
            // spans 0 to 1000 across and -500 to 500 up, which puts (900, 0) inside and (900, 600)
            // above it.
            Assert.Same(face.gameObject, EventSystem.Raycast(new Vector2(900, 0)));
            Assert.Null(EventSystem.Raycast(new Vector2(900, 600)));

            // The projection is still set, so only the missing camera stops the hit.
            bubble.worldCamera = null;
            Assert.Null(EventSystem.Raycast(new Vector2(900, 0)));
        }
        finally { Canvas.WorldToScreen = previous; }
    }
}
