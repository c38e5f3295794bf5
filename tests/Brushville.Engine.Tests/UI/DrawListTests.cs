using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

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
        var top = UIFactory.CreateCanvas("Top", 10);
        var first = UIFactory.CreateCanvas("First");
        var second = UIFactory.CreateCanvas("Second");
        UiScene.Box("T", top.transform, Vector2.Zero, Vector2.One);
        var a = UiScene.Box("A", first.transform, Vector2.Zero, Vector2.One);
        UiScene.Box("A1", a.transform, Vector2.Zero, Vector2.One);
        UiScene.Box("B", first.transform, Vector2.Zero, Vector2.One);
        UiScene.Box("S", second.transform, Vector2.Zero, Vector2.One);

        Assert.Equal(["A", "A1", "B", "S", "T"], Collect().Select(i => i.graphic.name));

        second.transform.SetAsFirstSibling();
        Assert.Equal(["S", "A", "A1", "B", "T"], Collect().Select(i => i.graphic.name));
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
            var screen = UIFactory.CreateCanvas("Screen", -5);
            UiScene.Box("Hud", screen.transform, Vector2.Zero, Vector2.One);
            var bubble = UIFactory.CreateWorldCanvas("Bubble", new Vector2(100, 50));
            UiScene.Box("Bubble", bubble.transform, Vector2.Zero, Vector2.One);

            Canvas.WorldToScreen = null;
            Assert.Equal(["Hud"], Collect().Select(i => i.graphic.name));

            Canvas.WorldToScreen = p => new Vector3(p.X, p.Y, 1);
            Assert.Equal(["Bubble", "Hud"], Collect().Select(i => i.graphic.name));

            Canvas.WorldToScreen = p => null;
            Assert.Equal(["Hud"], Collect().Select(i => i.graphic.name));
        }
        finally { Canvas.WorldToScreen = previous; }
    }
}
