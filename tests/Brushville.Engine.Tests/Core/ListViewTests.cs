/*
 * Checks that foreach over an object's components and children allocates no memory and keeps their
 * order, by measuring a walk over a small hierarchy.
 */
namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class ListViewTests
{
    static int Walk(GameObject go)
    {
        int seen = 0;
        foreach (var c in go.components) if (c != null) seen++;
        foreach (var child in go.transform.children) seen += child.childCount + 1;
        return seen;
    }

    [Fact]
    public void WalkingComponentsAndChildrenAllocatesNothingAndSeesThemAllInOrder()
    {
        EngineLoop.ResetAll();
        var go = new GameObject("parent");
        go.AddComponent<Light>();
        for (int i = 0; i < 3; i++) new GameObject("child" + i).transform.SetParent(go.transform, false);

        // Two components (the Transform and the Light) and three childless children counting 0 + 1
        // each give 5. This first walk also gets one-time allocations out of the way before the
        // measured one.
        Assert.Equal(2 + 3, Walk(go));
        long before = GC.GetAllocatedBytesForCurrentThread();
        int seen = Walk(go);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(5, seen);
        Assert.Equal(0, allocated);
        Assert.Equal(["child0", "child1", "child2"], go.transform.children.Select(c => c.gameObject.name));
        Assert.IsType<Light>(go.components[1]);
    }
}
