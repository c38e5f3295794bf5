using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brushville.Engine;

/// <summary>
/// The world box around everything an object tree draws: the enabled mesh renderers of its active objects. Each
/// mesh's own box is worked out once per mesh version. Each object keeps the box of what its own tree draws, made
/// in the world pose it then had, and that box is taken as it is while neither the tree (its
/// <see cref="Transform.treeChanges"/>) nor the pose of what carries it nor any mesh changed: measuring a house every
/// frame works out again only the branches that moved (a character's limbs), at no garbage.
/// </summary>
public static class RendererBounds
{
    sealed class Box
    {
        public int version = -1;
        public Vector3 min, max;
    }

    /// <summary>What one object's tree draws, in world space, and what that was worked out from.</summary>
    internal sealed class Branch
    {
        public bool known;
        public int treeChanges;
        public long meshChanges;
        public Matrix4x4 parentToWorld;
        public Vector3 min, max;
    }

    /// <summary>Kept beside each mesh and dropped with it, so meshes of past levels are not held.</summary>
    static readonly ConditionalWeakTable<Mesh, Box> meshBoxes = new();

    /// <summary>False when nothing under <paramref name="root"/> is drawn.</summary>
    public static bool TryGetWorldBounds(GameObject root, out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.PositiveInfinity);
        max = new Vector3(float.NegativeInfinity);
        if (!root.activeInHierarchy) return false;
        var parent = root.transform.parent;
        Add(root.transform, parent == null ? Matrix4x4.Identity : parent.localToWorldMatrix, ref min, ref max);
        return min.X <= max.X;
    }

    static void Add(Transform t, Matrix4x4 parentToWorld, ref Vector3 min, ref Vector3 max)
    {
        if (!t.gameObject.activeSelf) return;
        var branch = t.bounds ??= new Branch();
        long meshChanges = Mesh.changes;
        if (!branch.known || branch.treeChanges != t.treeChanges || branch.meshChanges != meshChanges || branch.parentToWorld != parentToWorld)
        {
            var lo = new Vector3(float.PositiveInfinity);
            var hi = new Vector3(float.NegativeInfinity);
            var toWorld = Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) *
                          Matrix4x4.CreateTranslation(t.localPosition) * parentToWorld;
            if (t.gameObject.GetComponent<MeshRenderer>() is { enabled: true, mesh: { } mesh } && mesh.vertexCount > 0)
            {
                var (mlo, mhi) = MeshBox(mesh);
                for (int i = 0; i < 8; i++)
                {
                    var corner = new Vector3((i & 1) == 0 ? mlo.X : mhi.X, (i & 2) == 0 ? mlo.Y : mhi.Y, (i & 4) == 0 ? mlo.Z : mhi.Z);
                    var w = Vector3.Transform(corner, toWorld);
                    lo = Vector3.Min(lo, w);
                    hi = Vector3.Max(hi, w);
                }
            }
            for (int i = 0; i < t.childCount; i++) Add(t.GetChild(i), toWorld, ref lo, ref hi);
            branch.known = true;
            branch.treeChanges = t.treeChanges;
            branch.meshChanges = meshChanges;
            branch.parentToWorld = parentToWorld;
            branch.min = lo;
            branch.max = hi;
        }
        min = Vector3.Min(min, branch.min);
        max = Vector3.Max(max, branch.max);
    }

    static (Vector3 min, Vector3 max) MeshBox(Mesh mesh)
    {
        var box = meshBoxes.GetOrCreateValue(mesh);
        if (box.version == mesh.version) return (box.min, box.max);
        var vertices = mesh.vertices;
        Vector3 lo = vertices[0], hi = vertices[0];
        foreach (var v in vertices)
        {
            lo = Vector3.Min(lo, v);
            hi = Vector3.Max(hi, v);
        }
        box.version = mesh.version;
        box.min = lo;
        box.max = hi;
        return (lo, hi);
    }
}
