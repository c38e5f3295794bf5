using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>The one UI draw list a frame shares between pointer tests and drawing: kept while nothing changes, made again after any change.</summary>
[Collection("Engine")]
public class FrameDrawListTests
{
    static readonly Vector2 Centre = new(540, 960);

    public static TheoryData<string> Changes => new()
    {
        "moved", "resized", "hidden", "disabled", "faded", "coloured", "reordered", "reparented", "window", "destroyed",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeIsSeenByTheNextLookAtTheList(string change)
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var back = UiScene.Box("Back", canvas.transform, Vector2.Zero, new Vector2(400, 400));
        var front = UiScene.Box("Front", canvas.transform, Vector2.Zero, new Vector2(200, 200));
        var group = front.gameObject.AddComponent<CanvasGroup>();
        host.Step();
        var before = Snapshot();

        switch (change)
        {
            case "moved": front.rectTransform.anchoredPosition = new Vector2(50, 0); break;
            case "resized": front.rectTransform.sizeDelta = new Vector2(300, 300); break;
            case "hidden": front.gameObject.SetActive(false); break;
            case "disabled": front.enabled = false; break;
            case "faded": group.alpha = 0.5f; break;
            case "coloured": front.color = Color.red; break;
            case "reordered": front.transform.SetAsFirstSibling(); break;
            case "reparented": back.transform.SetParent(front.transform, false); break;
            case "window": Screen.width = 900; break;
            case "destroyed": GameObject.Destroy(front.gameObject); break;
        }

        Assert.NotEqual(before, Snapshot());
    }

    [Fact]
    public void PointerTestsBetweenFramesShareTheListAndAllocateNothing()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var box = UiScene.Box("Box", canvas.transform, Vector2.Zero, new Vector2(200, 200));
        host.Step();
        _ = UIDrawList.Current;

        long before = GC.GetAllocatedBytesForCurrentThread();
        var hit = EventSystem.Raycast(Centre);
        bool over = EventSystem.Raycast(Centre + new Vector2(500, 0)) != null;
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Same(box.gameObject, hit);
        Assert.False(over);
        Assert.Equal(0, after - before);
        Assert.Single(UIDrawList.Current);
    }

    static string Snapshot() =>
        string.Join(";", UIDrawList.Current.Select(i => $"{i.graphic.gameObject.name}@{i.localToScreen}/{i.rect}/{i.color}"));
}
