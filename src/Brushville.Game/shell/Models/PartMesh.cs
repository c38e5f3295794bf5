using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Models;

/// <summary>
/// Collects flat faces into a mesh. Each face gets one normal, turned toward the side it is said to face, and its
/// triangles are wound to be seen from that side, as the built-in shapes are.
/// </summary>
public sealed class PartMesh
{
    readonly List<Vector3> positions = new(), normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    /// <summary>A flat convex face (3 or more corners in order) seen from the side of <paramref name="facing"/>.</summary>
    public PartMesh Face(Vector3 facing, Vector3[] corners, Vector2[] uv)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        if (Vector3.Dot(normal, facing) < 0) normal = -normal;
        int start = positions.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            positions.Add(corners[i]);
            normals.Add(normal);
            uvs.Add(uv[i]);
        }
        for (int i = 1; i + 1 < corners.Length; i++) AddTriangle(start, start + i, start + i + 1, normal);
        return this;
    }

    void AddTriangle(int a, int b, int c, Vector3 normal)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(face, normal) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    public Mesh Build(string name) => new(name)
    {
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        uv = uvs.ToArray(),
        triangles = triangles.ToArray(),
    };
}
