using System.Numerics;

namespace Brushville.Engine;

/// <summary>A box that rays can hit, given by its centre and size in its object's local space.</summary>
public sealed class BoxCollider : Component
{
    static readonly List<BoxCollider> enabledColliders = new();

    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>The enabled colliders of active objects.</summary>
    internal static IReadOnlyList<BoxCollider> Enabled => enabledColliders;

    /// <summary>The distance along the ray to where it enters the box, with the world normal there; false when it misses or starts inside.</summary>
    public bool Raycast(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var toLocal = transform.worldToLocalMatrix;
        var o = Vector3.Transform(ray.origin, toLocal) - center;
        var d = Vector3.TransformNormal(ray.direction, toLocal);
        var half = size * 0.5f;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], h = MathF.Abs(half[i]);
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -h || oi > h) return false;
                continue;
            }
            float t1 = (-h - oi) / di, t2 = (h - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) { enter = t1; axis = i; }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        if (axis < 0 || enter < 0 || enter > maxDistance) return false;
        var localNormal = Vector3.Zero;
        localNormal[axis] = d[axis] > 0 ? -1 : 1;
        var n = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal));
        normal = n.LengthSquared() > 0 ? Vector3.Normalize(n) : localNormal;
        distance = enter;
        return true;
    }

    public override void OnEnable() => enabledColliders.Add(this);
    public override void OnDisable() => enabledColliders.Remove(this);
}
