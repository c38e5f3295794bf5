using System.Numerics;

namespace Brushville.Engine;

/// <summary>Where a ray met a collider: the point, the distance from the ray's origin and the surface normal there.</summary>
public struct RaycastHit
{
    public Vector3 point;
    public Vector3 normal;
    public float distance;
    public BoxCollider? collider;

    public Transform? transform => collider?.transform;
}
