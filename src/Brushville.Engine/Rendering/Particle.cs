using System.Numerics;

namespace Brushville.Engine;

/// <summary>One live particle. Its position and velocity are in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    /// <summary>Euler angles in degrees; a billboard turns by z only.</summary>
    public Vector3 rotation;
    public Vector3 angularVelocity;
    public float size;
    public float startSize;
    public Color color;
    public Color startColor;
    /// <summary>Seconds since birth.</summary>
    public float age;
    /// <summary>Seconds it lives in all.</summary>
    public float lifetime;
    /// <summary>A random phase in radians for the sway and twinkle of this particle.</summary>
    public float phase;

    public readonly float remainingLifetime => lifetime - age;
}
