/*
 * Checks how GameObject.Instantiate copies a tree of objects and places the copy. Holder supplies
 * one field for each kind of value to be copied: references into and out of the tree, a list, an
 * array, a delegate and plain values. The first test builds a template, copies it and compares
 * both holders; the second compares the two ways of placing a copy under a parent.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class InstantiateTests
{
    sealed class Holder : Component
    {
        public GameObject? child;
        public Holder? other;
        public Holder? outside;
        public List<GameObject> list = new();
        public int[] numbers = { 1, 2 };
        public string label = "";
        public int awakeCount;
        public Action? callback;
        public int calls;
        public void Hit() => calls++;
        public override void Awake() => awakeCount++;
    }

    public InstantiateTests() => EngineLoop.ResetAll();

    [Fact]
    public void CopiesTheTreeAndRemapsReferencesInsideIt()
    {
        var outsider = new GameObject("outside").AddComponent<Holder>();
        // Objects built in here stay dormant: the checks below find the template not live and its
        // Awake not run, whereas the copy is a live root whose Awake ran once.
        var template = World.BuildTemplate(() =>
        {
            var root = new GameObject("root");
            var h = root.AddComponent<Holder>();
            var c = new GameObject("child");
            c.transform.SetParent(root.transform, false);
            c.transform.localPosition = new Vector3(1, 2, 3);
            var h2 = c.AddComponent<Holder>();
            h.child = c;
            h.other = h2;
            h.outside = outsider;
            h.list.Add(c);
            h.label = "x";
            // The delegate is bound to the template's own holder, so the copy must rebind it;
            // otherwise calling the copy's callback would raise the template's count.
            h.callback = h.Hit;
            return root;
        });
        var th = template.GetComponent<Holder>()!;
        Assert.Equal(0, th.awakeCount);
        Assert.False(template.isLive);

        var copy = GameObject.Instantiate(template);
        var ch = copy.GetComponent<Holder>()!;
        var copyChild = copy.transform.Find("child")!.gameObject;
        Assert.NotSame(template, copy);
        Assert.Same(copyChild, ch.child);
        Assert.Same(copyChild.GetComponent<Holder>(), ch.other);
        // The outsider is not part of the copied tree, so the copy keeps pointing at the same
        // object instead of getting a duplicate.
        Assert.Same(outsider, ch.outside);
        Assert.Same(copyChild, Assert.Single(ch.list));
        Assert.NotSame(th.list, ch.list);
        Assert.NotSame(th.numbers, ch.numbers);
        Assert.Equal(new Vector3(1, 2, 3), copyChild.transform.localPosition);
        Assert.Equal(1, ch.awakeCount);
        Assert.Contains(copy, World.Roots);
        ch.callback!();
        Assert.Equal(1, ch.calls);
        Assert.Equal(0, th.calls);
    }

    [Fact]
    public void CopyUnderAParentKeepsLocalPoseUnlessWorldPositionStays()
    {
        var parent = new GameObject("parent");
        parent.transform.localPosition = new Vector3(10, 0, 0);
        var template = new GameObject("t");
        template.transform.localPosition = new Vector3(1, 0, 0);
        var local = GameObject.Instantiate(template, parent.transform);
        // With the parent at x = 10 and the template at x = 1, the plain copy lands at 10 + 1 =
        // 11, while this one stays at 1 in the world.
        var world = GameObject.Instantiate(template, parent.transform, worldPositionStays: true);
        Assert.Equal(new Vector3(11, 0, 0), local.transform.position);
        Assert.Equal(new Vector3(1, 0, 0), world.transform.position, new Vec3Comparer());
        Assert.Same(parent.transform, local.transform.parent);
    }

    sealed class Vec3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
