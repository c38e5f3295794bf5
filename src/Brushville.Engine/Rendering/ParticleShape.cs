/*
 * Holds an emitter's shape and turns random numbers into a birth point and a heading. Each factory
 * sets just the fields its shape reads, and Draw switches on the shape type.
 * ParticleSystem.NewParticle multiplies the heading by a speed, and moves both into the world when
 * its particles live there.
 */
using System.Numerics;

namespace Brushville.Engine;

/// <summary>The emitter's shape in the particle system's local space (see <see cref="ParticleShapeType"/>).</summary>
public struct ParticleShape
{
    public ParticleShapeType shapeType;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float angle;
    public float radius;
    public Vector3 box;

    public static ParticleShape Cone(float angle, float radius = 0f) => new() { shapeType = ParticleShapeType.Cone, angle = angle, radius = radius };
    public static ParticleShape Sphere(float radius) => new() { shapeType = ParticleShapeType.Sphere, radius = radius };
    public static ParticleShape Box(Vector3 size) => new() { shapeType = ParticleShapeType.Box, box = size };

    /// <summary>Draws a birth point and a heading (length 1).</summary>
    public readonly (Vector3 position, Vector3 direction) Draw()
    {
        switch (shapeType)
        {
            case ParticleShapeType.Box:
                return (new Vector3(Centered(box.X), Centered(box.Y), Centered(box.Z)), Vector3.UnitY);
            case ParticleShapeType.Sphere:
            {
                var dir = RandomDirection();
                // Volume grows with the cube of the distance, so the cube root spreads births
                // evenly through the ball: a draw of 0.125 lands at half the radius.
                return (dir * radius * MathF.Cbrt(GameRandom.value), dir);
            }
            default:
            {
                float around = GameRandom.Range(0f, 2 * MathF.PI);
                float tilt = GameRandom.Range(0f, angle) * Mathf.Deg2Rad;
                var flat = new Vector3(MathF.Cos(around), 0, MathF.Sin(around));
                var dir = flat * MathF.Sin(tilt) + Vector3.UnitY * MathF.Cos(tilt);
                // The square root does the same for the disc's area (0.25 gives half the radius).
                // Sharing the angle with the heading makes particles lean outward from their birth
                // point.
                return (flat * radius * MathF.Sqrt(GameRandom.value), dir);
            }
        }
    }

    static float Centered(float size) => GameRandom.Range(-0.5f, 0.5f) * size;

    static Vector3 RandomDirection()
    {
        // Equal bands of height on a unit sphere have equal area, so a uniform y favours no
        // direction.
        float y = GameRandom.Range(-1f, 1f);
        float around = GameRandom.Range(0f, 2 * MathF.PI);
        float r = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new Vector3(r * MathF.Cos(around), y, r * MathF.Sin(around));
    }
}
