/*
 * Checks when the shared list UIDrawList.Current is made again and when it is kept. Each theory
 * builds a scene, steps the host once, takes a text Snapshot of the list, applies the one change
 * named by its parameter and takes a second Snapshot. No step runs between the change and the
 * second look, so reading Current must itself notice the change. The tests for an unchanged list
 * also compare the UIDrawList.Walks counter, and the last test measures allocations during
 * raycasts.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>The one UI draw list a frame shares between pointer tests and drawing: kept while nothing changes, made again after any change.</summary>
[Collection("Engine")]
public class FrameDrawListTests
{
    /// <summary>
    /// The middle of the default 1080 by 1920 window, where a box at position zero lies.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Each name selects a case in the switch of the test below. A name without a case changes
    /// nothing, so the NotEqual at the end fails.
    /// </summary>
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
        // The group is added before the first snapshot, so the "faded" case measures only the
        // change of alpha and not the arrival of a new component.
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
            // Both boxes stay where they are here and in the next case. Only the order of the
            // items changes, from Back, Front to Front, Back, which the snapshot shows because it
            // joins them in list order.
            case "reordered": front.transform.SetAsFirstSibling(); break;
            case "reparented": back.transform.SetParent(front.transform, false); break;
            case "window": Screen.width = 900; break;
            // The destroyed object must be gone from the list at once, without waiting for another
            // step.
            case "destroyed": GameObject.Destroy(front.gameObject); break;
        }

        Assert.NotEqual(before, Snapshot());
    }

    public static TheoryData<string> Carriers => new() { "carrier moved", "carrier turned", "carrier scaled", "camera moved" };

    /// <summary>A canvas placed in the world moves on screen when what carries it, or the camera it is seen through, moves.</summary>
    [Theory]
    [MemberData(nameof(Carriers))]
    public void AWorldCanvasFollowsWhatCarriesItAndTheCamera(string change)
    {
        var host = UiScene.Start();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // The canvas is at z = 0, so the camera has to stand at negative z to have it in front.
        camera.transform.position = new Vector3(0, 0, -10);
        var carrier = new GameObject("Carrier");
        var canvas = UIFactory.CreateWorldCanvas("Bubble", new Vector2(2, 2), carrier.transform);
        canvas.worldCamera = camera;
        UiScene.Box("Icon", canvas.transform, Vector2.Zero, new Vector2(1, 1));
        host.Step();
        var before = Snapshot();
        // An empty snapshot would mean that the canvas was not visible at all, and the comparison
        // below would then say nothing about following the carrier.
        Assert.NotEqual("", before);

        switch (change)
        {
            case "carrier moved": carrier.transform.position = new Vector3(1, 0, 0); break;
            case "carrier turned": carrier.transform.localEulerAngles = new Vector3(0, 0, 30); break;
            case "carrier scaled": carrier.transform.localScale = new Vector3(2, 2, 2); break;
            case "camera moved": camera.transform.position = new Vector3(0, 1, -10); break;
        }

        Assert.NotEqual(before, Snapshot());
    }

    public static TheoryData<string> NoChanges => new()
    {
        "same position", "same size", "same colour", "same alpha", "same activity", "object outside the UI moved",
    };

    /// <summary>Setting what is already there, or moving things outside the UI while only screen canvases show, walks nothing again.</summary>
    [Theory]
    [MemberData(nameof(NoChanges))]
    public void WhatChangesNothingOnTheCanvasesKeepsTheList(string change)
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var box = UiScene.Box("Box", canvas.transform, new Vector2(10, 20), new Vector2(200, 200));
        var group = box.gameObject.AddComponent<CanvasGroup>();
        var prop = new GameObject("Prop");
        host.Step();
        var before = Snapshot();
        // Read after the snapshot, because that first look may itself walk the canvases. Equal
        // text alone would not prove that the list was kept, since a rebuilt list can hold the
        // same values; the unchanged counter does.
        int walks = UIDrawList.Walks;

        switch (change)
        {
            case "same position": box.transform.localPosition = box.transform.localPosition; break;
            case "same size": box.rectTransform.sizeDelta = box.rectTransform.sizeDelta; break;
            case "same colour": box.color = box.color; break;
            case "same alpha": group.alpha = group.alpha; break;
            case "same activity": box.gameObject.SetActive(true); break;
            // The prop has no part in a canvas. With only a screen canvas showing, its movement
            // cannot alter what is drawn.
            case "object outside the UI moved": prop.transform.position = new Vector3(3, 4, 5); break;
        }

        Assert.Equal(before, Snapshot());
        Assert.Equal(walks, UIDrawList.Walks);
    }

    [Fact]
    public void PointerTestsBetweenFramesShareTheListAndAllocateNothing()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var box = UiScene.Box("Box", canvas.transform, Vector2.Zero, new Vector2(200, 200));
        host.Step();
        // Makes the list ready before measuring, so the cost of building it is not counted against
        // the raycasts.
        _ = UIDrawList.Current;

        long before = GC.GetAllocatedBytesForCurrentThread();
        var hit = EventSystem.Raycast(Centre);
        // The box reaches 100 units from the centre, so a point 500 to the right misses it. A miss
        // must be as free of allocations as a hit.
        bool over = EventSystem.Raycast(Centre + new Vector2(500, 0)) != null;
        // Taken before the assertions, whose own allocations would otherwise be counted.
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Same(box.gameObject, hit);
        Assert.False(over);
        Assert.Equal(0, after - before);
        Assert.Single(UIDrawList.Current);
    }

    /// <summary>
    /// Text holds the values as they are now, so the earlier snapshot stays valid even if the list
    /// is later refilled in place. A property left out of this text cannot be noticed by the tests
    /// above.
    /// </summary>
    static string Snapshot() =>
        string.Join(";", UIDrawList.Current.Select(i => $"{i.graphic.gameObject.name}@{i.localToScreen}/{i.rect}/{i.color}"));
}
