/*
 * Checks the order, alpha, clipping and visibility of the items that UIDrawList collects for
 * drawing. Each test starts a fresh scene through UiScene.Start, builds canvases and boxes, then
 * calls the local Collect helper and reads the items in the order they come out. The list is
 * collected again after a change, so one test can compare both states. The tests on world canvases
 * replace the static Canvas.WorldToScreen and put it back in a finally block.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>
/// Test classes in the same xunit collection do not run in parallel, which matters because these
/// tests change static state such as Canvas.WorldToScreen.
/// </summary>
[Collection("Engine")]
public class DrawListTests
{
    static List<UIDrawItem> Collect()
    {
        var items = new List<UIDrawItem>();
        UIDrawList.Collect(items);
        return items;
    }

    [Fact]
    public void CanvasesDrawBySortingOrderThenHierarchyAndParentsBeforeChildren()
    {
        UiScene.Start();
        // Top is created first but has the highest sorting order, so its box T must come last;
        // creation order alone would put it first.
        var top = UIFactory.CreateCanvas("Top", 10);
        var first = UIFactory.CreateCanvas("First");
        var second = UIFactory.CreateCanvas("Second");
        UiScene.Box("T", top.transform, Vector2.Zero, Vector2.One);
        var a = UiScene.Box("A", first.transform, Vector2.Zero, Vector2.One);
        UiScene.Box("A1", a.transform, Vector2.Zero, Vector2.One);
        UiScene.Box("B", first.transform, Vector2.Zero, Vector2.One);
        UiScene.Box("S", second.transform, Vector2.Zero, Vector2.One);

        Assert.Equal(["A", "A1", "B", "S", "T"], Collect().Select(i => i.graphic.name));

        // First and Second have the same sorting order, so their place among the root objects
        // decides. Moving Second to the front brings S forward, while T stays last because sorting
        // order is compared before hierarchy.
        second.transform.SetAsFirstSibling();
        Assert.Equal(["S", "A", "A1", "B", "T"], Collect().Select(i => i.graphic.name));
    }

    /// <summary>
    /// The tree is root1 (c0, c1 (d)) and root2 (e). Objects on different branches compare where
    /// the branches part: d against c0 becomes c1 against c0, index 1 against 0, giving 1. An
    /// ancestor precedes its descendant, so c1 against d gives -1.
    /// </summary>
    [Theory]
    [InlineData("c0", "c1", -1)]
    [InlineData("c1", "c0", 1)]
    [InlineData("c1", "d", -1)]
    [InlineData("d", "c0", 1)]
    [InlineData("d", "e", -1)]
    [InlineData("root1", "root2", -1)]
    [InlineData("e", "root1", 1)]
    [InlineData("d", "d", 0)]
    public void HierarchyOrderFollowsSiblingIndicesFromTheRootWithAncestorsFirst(string a, string b, int expected)
    {
        UiScene.Start();
        var root1 = new GameObject("root1");
        var root2 = new GameObject("root2");
        var objects = new Dictionary<string, GameObject> { ["root1"] = root1, ["root2"] = root2 };
        // The parent is looked up by name, so it must be registered before its children.
        void Child(string name, string parent)
        {
            objects[name] = new GameObject(name);
            objects[name].transform.SetParent(objects[parent].transform, false);
        }
        Child("c0", "root1");
        Child("c1", "root1");
        Child("d", "c1");
        Child("e", "root2");
        // Math.Sign reduces the result to -1, 0 or 1, so the comparison may return a number of any
        // size.
        Assert.Equal(expected, Math.Sign(UIDrawList.CompareHierarchy(objects[a].transform, objects[b].transform)));
    }

    [Fact]
    public void NestedFadeGroupsMultiplyIntoTheDrawnAlpha()
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var outer = UIFactory.CreateFill("Outer", canvas.transform);
        var inner = UIFactory.CreateFill("Inner", outer.transform);
        var image = UiScene.Box("Image", inner.transform, Vector2.Zero, Vector2.One);
        image.color = new Color(1, 0, 0, 0.8f);
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var innerGroup = inner.gameObject.AddComponent<CanvasGroup>();
        innerGroup.alpha = 0.5f;

        // The image's own 0.8 is multiplied by both groups: 0.8 * 0.5 * 0.5 = 0.2. With the inner
        // group disabled below, only the outer one counts: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.2f, Collect().Single().color.a, 5);
        Assert.Equal(0.2f, image.effectiveAlpha, 5);

        innerGroup.enabled = false;
        Assert.Equal(0.4f, Collect().Single().color.a, 5);
    }

    [Fact]
    public void AMaskGivesItsChildrenItsScreenBoxAsClip()
    {
        UiScene.Start(540, 960);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var view = UiScene.Box("View", canvas.transform, Vector2.Zero, new Vector2(400, 200));
        view.gameObject.AddComponent<RectMask>();
        UiScene.Box("Inside", view.transform, Vector2.Zero, new Vector2(800, 100));
        UiScene.Box("Outside", canvas.transform, Vector2.Zero, new Vector2(800, 100));

        var items = Collect().ToDictionary(i => i.graphic.name);

        Assert.True(items["Inside"].clipped);
        // The canvas is drawn at half size in this window, so the 400 by 200 view covers 200 by
        // 100 pixels around the centre (270, 480). Its minimum corner is therefore (270 - 100, 480
        // - 50) = (170, 430).
        Assert.Equal(new Rect(170, 430, 200, 100), items["Inside"].clip);
        Assert.False(items["Outside"].clipped);
    }

    [Fact]
    public void WorldCanvasesDrawFirstAndOnlyWithAProjection()
    {
        UiScene.Start();
        var previous = Canvas.WorldToScreen;
        try
        {
            // Even a sorting order of -5 does not put a screen canvas behind a world canvas.
            var screen = UIFactory.CreateCanvas("Screen", -5);
            UiScene.Box("Hud", screen.transform, Vector2.Zero, Vector2.One);
            var bubble = UIFactory.CreateWorldCanvas("Bubble", new Vector2(100, 50));
            UiScene.Box("Bubble", bubble.transform, Vector2.Zero, Vector2.One);

            Canvas.WorldToScreen = null;
            Assert.Equal(["Hud"], Collect().Select(i => i.graphic.name));

            Canvas.WorldToScreen = p => new Vector3(p.X, p.Y, 1);
            Assert.Equal(["Bubble", "Hud"], Collect().Select(i => i.graphic.name));

            // A projection that returns null for a point hides the canvas, just as having no
            // projection does.
            Canvas.WorldToScreen = p => null;
            Assert.Equal(["Hud"], Collect().Select(i => i.graphic.name));
        }
        finally { Canvas.WorldToScreen = previous; }
    }

    [Fact]
    public void AWorldCanvasWithoutAProjectionIsSeenThroughItsOwnCameraWhileThatCameraRenders()
    {
        UiScene.Start();
        var previous = Canvas.WorldToScreen;
        try
        {
            Canvas.WorldToScreen = null;
            var camera = new GameObject("CityCam").AddComponent<Camera>();
            camera.transform.position = new Vector3(0, 0, -10);
            var bubble = UIFactory.CreateWorldCanvas("Bubble", new Vector2(2, 2));
            UiScene.Box("Bubble", bubble.transform, Vector2.Zero, Vector2.One);
            bubble.worldCamera = camera;

            var item = Assert.Single(Collect());
            Assert.True(item.Contains(new Vector2(Screen.width / 2f, Screen.height / 2f)));
            Assert.False(item.Contains(new Vector2(5, 5)));

            // The camera looks along positive z, so from z = 10 the bubble at z = 0 lies behind it
            // and nothing is collected.
            camera.transform.position = new Vector3(0, 0, 10);
            Assert.Empty(Collect());

            // Moving the camera back first leaves its disabled state as the only reason for the
            // empty list.
            camera.transform.position = new Vector3(0, 0, -10);
            camera.enabled = false;
            Assert.Empty(Collect());
        }
        finally { Canvas.WorldToScreen = previous; }
    }
}
