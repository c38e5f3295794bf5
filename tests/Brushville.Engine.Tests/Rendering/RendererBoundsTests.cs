/*
 * Checks that RendererBounds.TryGetWorldBounds never answers with an outdated box. A Tree is built
 * and measured, one entry of Changes alters it, a frame is stepped and the house is measured
 * again. The expected box is not written down but taken from a new copy of the changed house. A
 * second test covers trees in which nothing is drawn.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

/// <summary>
/// A tree's world box is kept between measurements, and every change of what the tree draws or where is still
/// followed: the box measured after the change is the box of a fresh copy of the changed tree.
/// </summary>
[Collection("Engine")]
public class RendererBoundsTests
{
    public RendererBoundsTests() => EngineLoop.ResetAll();

    /// <summary>A holder carrying a house: a wall, a roof with a chimney, a switched-off shed, a porch whose renderer is off and a bare post.</summary>
    public sealed class Tree
    {
        public readonly GameObject holder = new("holder"), house = new("house");
        public readonly MeshRenderer wall, roof, chimney, shed, porch;
        public readonly GameObject post = new("post");
        /// <summary>
        /// Kept in a field so that a change can replace the corners of the mesh while the wall goes
        /// on using the same mesh object.
        /// </summary>
        public readonly Mesh wallMesh = Box("wall mesh", new Vector3(2f, 1f, 0.5f));

        public Tree()
        {
            // The holder is off the origin and outside the measured house, so a box that ignored
            // what carries the house would be wrong.
            holder.transform.localPosition = new Vector3(10f, 0f, 0f);
            house.transform.SetParent(holder.transform, false);
            wall = Part("wall", house.transform, new Vector3(0f, 0.5f, 0f), wallMesh);
            roof = Part("roof", house.transform, new Vector3(0f, 2f, 0f), Mesh.Primitive(PrimitiveType.Cube));
            chimney = Part("chimney", roof.transform, new Vector3(0.3f, 0.8f, 0f), Mesh.Primitive(PrimitiveType.Cube));
            // Hidden parts are placed beyond the others, so that showing them must change the box:
            // the shed at x = -4 lies outside the wall's reach of 2, and the porch at z = -3
            // outside its reach of 0.5.
            shed = Part("shed", house.transform, new Vector3(-4f, 0f, 0f), Mesh.Primitive(PrimitiveType.Cube));
            shed.gameObject.SetActive(false);
            porch = Part("porch", house.transform, new Vector3(0f, 0f, -3f), Mesh.Primitive(PrimitiveType.Cube));
            porch.enabled = false;
            post.transform.SetParent(house.transform, false);
            post.transform.localPosition = new Vector3(5f, 0f, 5f);
        }

        static MeshRenderer Part(string name, Transform parent, Vector3 at, Mesh mesh)
        {
            var go = new GameObject(name);
            go.transform.SetParent(parent, false);
            go.transform.localPosition = at;
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = mesh;
            return r;
        }
    }

    /// <summary>A mesh of the two opposite corners of a box around the origin.</summary>
    static Mesh Box(string name, Vector3 half) => new(name) { vertices = [-half, half] };

    /// <summary>
    /// Each entry must change the box of the house, since the theory rejects one that leaves it
    /// alone. The text names the case and is shown when the final check fails.
    /// </summary>
    public static TheoryData<string, Action<Tree>> Changes => new()
    {
        { "a part moved", t => t.wall.transform.localPosition += new Vector3(3f, 0f, 0f) },
        { "a part of a part grown", t => t.chimney.transform.localScale = new Vector3(1f, 5f, 1f) },
        { "a part turned", t => t.wall.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f) },
        { "the house turned", t => t.house.transform.localEulerAngles = new Vector3(0f, 30f, 0f) },
        { "what carries the house moved", t => t.holder.transform.localPosition = new Vector3(-2f, 1f, 4f) },
        { "a part switched off", t => t.roof.gameObject.SetActive(false) },
        { "a switched-off part switched on", t => t.shed.gameObject.SetActive(true) },
        { "a renderer switched on", t => t.porch.enabled = true },
        { "a renderer switched off", t => t.chimney.enabled = false },
        { "a renderer given another mesh", t => t.wall.mesh = Box("wider", new Vector3(6f, 1f, 0.5f)) },
        { "a renderer given no mesh", t => t.wall.mesh = null },
        { "a mesh's corners changed", t => t.wallMesh.vertices = [new Vector3(-1f), new Vector3(1f, 7f, 1f)] },
        { "a bare part given a renderer", t => t.post.AddComponent<MeshRenderer>().mesh = Mesh.Primitive(PrimitiveType.Cube) },
        {
            "a part added",
            t =>
            {
                var tower = new GameObject("tower");
                tower.AddComponent<MeshRenderer>().mesh = Mesh.Primitive(PrimitiveType.Cube);
                tower.transform.localPosition = new Vector3(0f, 9f, 0f);
                // Joined without keeping its world place, so the height of 9 is counted from the
                // roof.
                tower.transform.SetParent(t.roof.transform, false);
            }
        },
        { "a part taken off", t => t.roof.transform.SetParent(null) },
        { "a part destroyed", t => GameObject.Destroy(t.roof.gameObject) },
        { "a renderer destroyed", t => GameObject.Destroy(t.wall) },
    };

    /// <summary>
    /// The flag and both corners go into one tuple, so a single comparison covers them, exactly and
    /// without a tolerance.
    /// </summary>
    static (bool, Vector3, Vector3) Measure(GameObject root) =>
        (RendererBounds.TryGetWorldBounds(root, out var min, out var max), min, max);

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeOfTheTreeIsFollowed(string change, Action<Tree> apply)
    {
        var tree = new Tree();
        // Measuring first gives the engine a box to keep; without it, a missed change could not
        // show up as an outdated answer. The second call must give the same while nothing has
        // changed.
        var before = Measure(tree.house);
        Assert.Equal(before, Measure(tree.house));

        apply(tree);
        // A frame passes before measuring, so a change that only takes effect during a frame is
        // counted too.
        EngineLoop.Step(1f / 60f);
        var after = Measure(tree.house);

        // Guards the test itself: if the change did not alter the box, an outdated one would match
        // the copy as well.
        Assert.NotEqual(before, after);
        // The copy hangs under the same holder, so it has the same place in the world, and it has
        // not been measured before.
        var copy = GameObject.Instantiate(tree.house, tree.holder.transform);
        Assert.Equal(Measure(copy), after);
        Assert.True(after.Item1, change);
    }

    [Fact]
    public void AHouseThatDrawsNothingHasNoBox()
    {
        var tree = new Tree();
        Assert.True(Measure(tree.house).Item1);
        // Switching off the roof hides the chimney under it, and the shed is off from the start,
        // so nothing is left to draw.
        foreach (var r in new[] { tree.wall, tree.roof, tree.porch }) r.gameObject.SetActive(false);
        Assert.False(Measure(tree.house).Item1);
        tree.house.SetActive(false);
        // The wall is active in itself, but the house above it is not, so there is still no box
        // until the house is switched on.
        tree.wall.gameObject.SetActive(true);
        Assert.False(Measure(tree.house).Item1);
        tree.house.SetActive(true);
        Assert.True(Measure(tree.house).Item1);
    }
}
