using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// Collects the vertices and triangles of a code-made mesh. Every triangle is turned so that it winds clockwise
/// seen from the side its vertex normals face, as the renderer expects.
/// </summary>
sealed class MeshBuilder
{
    readonly List<Vector3> positions = new(), normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    public int Count => positions.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>A facet with its own vertices and one normal, pointing to the side of <paramref name="outward"/>; texture coordinates from x and z.</summary>
    public void Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f) return;
        n = Vector3.Normalize(n);
        if (Vector3.Dot(n, outward) < 0) n = -n;
        Triangle(Vertex(a, n, Planar(a)), Vertex(b, n, Planar(b)), Vertex(c, n, Planar(c)));
    }

    static Vector2 Planar(Vector3 p) => new(p.X + 0.5f, p.Z + 0.5f);

    public Mesh ToMesh(string name) => new(name)
    {
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        uv = uvs.ToArray(),
        triangles = triangles.ToArray(),
    };
}
