using System.Numerics;

namespace Brushville.Engine;

/// <summary>One mesh to draw: where (its world matrix, row vectors), what, how, in which colour, and how far ahead of the camera.</summary>
public struct DrawItem
{
    public Matrix4x4 world;
    public Mesh mesh;
    public Material material;
    /// <summary>The final colour: the material's colour, times the particle's colour for particles.</summary>
    public Color color;
    /// <summary>Distance ahead of the camera along its view axis.</summary>
    public float depth;
    /// <summary>Distance ahead of the camera of the far side of the sphere round the mesh: its depth plus that sphere's radius.</summary>
    public float farDepth;
    public bool transparent;
}
