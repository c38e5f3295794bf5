/*
 * Holds a start point and a unit direction, so GetPoint's argument is a true distance along the
 * ray.
 */
using System.Numerics;

namespace Brushville.Engine;

/// <summary>A half-line: an origin and a direction of length 1.</summary>
public readonly struct Ray
{
    public readonly Vector3 origin;
    public readonly Vector3 direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        // Normalizing a zero vector would give NaN, so +Z stands in.
        this.direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 GetPoint(float distance) => origin + direction * distance;

    public override string ToString() => $"Ray({origin}, {direction})";
}
