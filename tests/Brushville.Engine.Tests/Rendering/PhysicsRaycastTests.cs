/*
 * Checks Physics.Raycast and RaycastAll against box colliders: which boxes count, in what order,
 * and the distance, point and normal of a hit. Most tests place boxes with Box along the Z axis
 * and shoot the shared ray AlongZ from the origin, so expected distances can be read off the
 * positions. The constructor resets the static engine state and then sets a fixed screen size,
 * which the camera test needs to turn a screen point into a ray.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class PhysicsRaycastTests
{
    static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    public PhysicsRaycastTests()
    {
        EngineLoop.ResetAll();
        Screen.width = 540;
        Screen.height = 960;
    }

    /// <summary>
    /// The collider keeps its default size of 1, so its front face lies 0.5 before its position: a
    /// box at z = 5 is hit at 4.5.
    /// </summary>
    static BoxCollider Box(string name, Vector3 position, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        return go.AddComponent<BoxCollider>();
    }

    [Fact]
    public void TheNearestBoxIsHit()
    {
        Box("far", new Vector3(0, 0, 10));
        var near = Box("near", new Vector3(0, 0, 5));
        Box("behind", new Vector3(0, 0, -5));

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(near, hit.collider);
        Assert.Same(near.transform, hit.transform);
        Assert.Equal(4.5f, hit.distance, 4);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 4.5f), hit.point) < 1e-4f);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, hit.normal) < 1e-4f);
    }

    [Fact]
    public void EveryBoxOnTheRayIsHitNearestFirst()
    {
        var far = Box("far", new Vector3(0, 0, 10));
        var near = Box("near", new Vector3(0, 0, 5));
        Box("behind", new Vector3(0, 0, -5));
        Box("aside", new Vector3(3, 0, 5));

        var hits = Physics.RaycastAll(AlongZ);
        Assert.Equal([near, far], hits.Select(h => h.collider));
        Assert.Equal([4.5f, 9.5f], hits.Select(h => MathF.Round(h.distance, 4)));
        // The near face is at 4.5, so a limit of 4 ends before it. In the next check the distance
        // is free, but both boxes are on layer 0, outside the Water mask.
        Assert.Empty(Physics.RaycastAll(AlongZ, maxDistance: 4f));
        Assert.Empty(Physics.RaycastAll(AlongZ, layerMask: LayerMask.GetMask("Water")));
    }

    [Fact]
    public void BoxesOnLayersOutsideTheMaskAreNotHit()
    {
        Layers.Define(8, "Walls");
        Box("near", new Vector3(0, 0, 5), layer: 8);
        var far = Box("far", new Vector3(0, 0, 10));

        Assert.True(Physics.Raycast(AlongZ, out var hit, layerMask: LayerMask.GetMask("Default")));
        // The nearer box is on layer 8 and does not block the ray, so the one behind it is found.
        Assert.Same(far, hit.collider);
        Assert.False(Physics.Raycast(AlongZ, out _, layerMask: LayerMask.GetMask("Water")));
        Assert.True(Physics.Raycast(AlongZ, out hit, layerMask: LayerMask.GetMask("Walls")));
        Assert.Equal("near", hit.collider!.name);
    }

    [Fact]
    public void InactiveObjectsAndDisabledCollidersAreNotHit()
    {
        // Three ways to be left out stand in front of the visible box: an inactive parent, an
        // inactive object and a disabled collider. Each is nearer, so any that still counted would
        // be hit first.
        var parent = new GameObject("parent");
        var inHiddenParent = Box("child", new Vector3(0, 0, 3));
        inHiddenParent.transform.SetParent(parent.transform);
        parent.SetActive(false);
        var inactive = Box("inactive", new Vector3(0, 0, 5));
        inactive.gameObject.SetActive(false);
        var disabled = Box("disabled", new Vector3(0, 0, 7));
        disabled.enabled = false;
        var visible = Box("visible", new Vector3(0, 0, 9));

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(visible, hit.collider);

        // Switching the parent back on makes the child at z = 3 hittable again without touching
        // the child itself.
        parent.SetActive(true);
        Assert.True(Physics.Raycast(AlongZ, out hit));
        Assert.Same(inHiddenParent, hit.collider);
    }

    [Fact]
    public void RotatedAndScaledBoxesAreHitOnTheirOwnFaces()
    {
        var box = Box("turned", new Vector3(0, 0, 5));
        box.transform.localScale = new Vector3(2, 1, 1);
        box.transform.rotation = Mathf.Euler(0, 45, 0);

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        // Turned by 45 degrees, the face 0.5 from the centre is met at 0.5 / cos 45 = √0.5, about
        // 0.707, before the centre, so at 4.293. Doubling the width moves the side faces out to
        // 1.414 along the ray, which leaves no doubt which face is hit.
        Assert.Equal(5 - MathF.Sqrt(0.5f), hit.distance, 4);
        var expectedNormal = Vector3.Normalize(new Vector3(-1, 0, -1));
        Assert.True(Vector3.Distance(expectedNormal, hit.normal) < 1e-4f, $"normal {hit.normal}");
    }

    [Fact]
    public void CenterAndSizeAreInLocalSpace()
    {
        var box = Box("offset", new Vector3(0, 0, 5));
        box.center = new Vector3(3, 0, 0);
        box.size = new Vector3(1, 1, 4);
        // The offset puts the box between x = 2.5 and 3.5, clear of a ray at x = 0. With a depth
        // of 4 its front face is at 5 - 2 = 3.
        Assert.False(Physics.Raycast(AlongZ));
        Assert.True(Physics.Raycast(new Ray(new Vector3(3, 0, 0), Vector3.UnitZ), out var hit));
        Assert.Equal(3f, hit.distance, 4);
    }

    [Fact]
    public void MaxDistanceLimitsTheRayAndARayStartingInsideABoxPassesIt()
    {
        Box("around the origin", Vector3.Zero);
        var ahead = Box("ahead", new Vector3(0, 0, 6));
        // The ray starts inside the first box, which is not reported, and the front of the second
        // is at 5.5: out of reach at 5, within reach at 6.
        Assert.False(Physics.Raycast(AlongZ, 5f));
        Assert.True(Physics.Raycast(AlongZ, out var hit, 6f));
        Assert.Same(ahead, hit.collider);
    }

    [Fact]
    public void ARayThroughTheScreenPointOfABoxHitsIt()
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 8, -12);
        cam.transform.LookAt(Vector3.Zero);
        var target = Box("target", new Vector3(2, 0.5f, 1));
        Box("other", new Vector3(-2, 0.5f, 1));

        // Going to the screen and back checks that the two camera conversions undo each other. The
        // second box mirrors the target in x, so a flipped axis would hit the wrong one.
        var ray = cam.ScreenPointToRay(cam.WorldToScreenPoint(target.transform.position));
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(target, hit.collider);
    }
}
