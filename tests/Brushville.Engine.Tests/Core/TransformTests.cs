/*
 * Checks the rotation conventions of Mathf and the parent and child handling of Transform. The
 * rotation tests only calculate, while the others build small hierarchies in a freshly reset world
 * and read back names, poses and order.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class TransformTests
{
    public TransformTests() => EngineLoop.ResetAll();

    /// <summary>
    /// Each row holds three angles in degrees, a vector and the expected result. A turn of 90 about
    /// Y takes forward (0, 0, 1) to right (1, 0, 0), and -90 about X takes it up.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(0, -90, 0, 0, 0, 1, -1, 0, 0)]
    [InlineData(-90, 0, 0, 0, 0, 1, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, 1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    public void EulerRotatesLikeALeftHandedYUpWorld(float ex, float ey, float ez, float vx, float vy, float vz, float rx, float ry, float rz)
    {
        var r = Vector3.Transform(new Vector3(vx, vy, vz), Mathf.Euler(ex, ey, ez));
        Assert.True(Vector3.Distance(new Vector3(rx, ry, rz), r) < 1e-5f, $"got {r}");
    }

    /// <summary>
    /// Each part of the path must name a direct child of the one before. In the chain A, B, C, "B"
    /// and "A/C" skip a level and find nothing, and neither does a path that is empty or ends in a
    /// slash.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("A/B", "B")]
    [InlineData("A/B/C", "C")]
    [InlineData("A/C", null)]
    [InlineData("B", null)]
    [InlineData("A/", null)]
    [InlineData("", null)]
    public void FindFollowsAPathOfChildNames(string path, string? found)
    {
        var root = new GameObject("Root").transform;
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        var c = new GameObject("C").transform;
        a.SetParent(root, false);
        b.SetParent(a, false);
        c.SetParent(b, false);
        Assert.Equal(found, root.Find(path)?.gameObject.name);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(270, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(45, 300, 15)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        // Compares rotations and not angles, because different angles can describe the same
        // rotation, notably at a pitch of 270.
        var back = Mathf.Euler(Mathf.ToEuler(Mathf.Euler(x, y, z)));
        var q = Mathf.Euler(x, y, z);
        // A quaternion and its negative are the same rotation, so a dot product near -1 is as good
        // as one near 1.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f);
    }

    [Fact]
    public void SetParentKeepsWorldPoseWhenAsked()
    {
        var a = new GameObject("a");
        a.transform.localPosition = new Vector3(5, 0, 0);
        a.transform.localScale = new Vector3(2, 2, 2);
        a.transform.localEulerAngles = new Vector3(0, 90, 0);
        var b = new GameObject("b");
        b.transform.localPosition = new Vector3(1, 1, 1);
        // With true the world pose stays and the local values are worked out anew. Under a parent
        // scaled by 2, the local scale has to become 0.5 for the world scale to remain 1.
        b.transform.SetParent(a.transform, true);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 1), b.transform.position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.One, b.transform.lossyScale) < 1e-4f);
        Assert.Equal(0, b.transform.GetSiblingIndex());
        // An object with a parent is no longer a root of the world.
        Assert.DoesNotContain(b, World.Roots);
    }

    [Fact]
    public void SiblingIndexOrdersChildren()
    {
        var p = new GameObject("p");
        var c1 = new GameObject("1"); c1.transform.SetParent(p.transform, false);
        var c2 = new GameObject("2"); c2.transform.SetParent(p.transform, false);
        // Moves the second child from index 1 to 0, which pushes the first one back.
        c2.transform.SetAsFirstSibling();
        Assert.Equal(new[] { "2", "1" }, p.transform.children.Select(c => c.gameObject.name));
    }
}
