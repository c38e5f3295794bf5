using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// Collects the vertices and triangles of a code-made mesh. Every triangle is turned so that it winds clockwise
/// seen from the side its vertex normals face, as the renderer expects, and a triangle without area is left out.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new(), normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    /// <summary>How many vertices there are so far: the index the next vertex gets.</summary>
    public int Count => positions.Count;

    /// <summary>Texture coordinates of a point seen from above: x and z moved by a half, so a unit shape on the origin spans 0..1.</summary>
    public static Vector2 Planar(Vector3 p) => new(p.X + 0.5f, p.Z + 0.5f);

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>A triangle over three vertices, turned to wind clockwise seen from their normals' side.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Two triangles over four vertices going round a quad: (a, b, c) and then (a, c, d).</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// A rectangle around a centre, seen from the front: right = normal × up. Its corners go lower left, lower right,
    /// upper right, upper left, with the texture's corners (0, 0) to (1, 1).
    /// </summary>
    public void AddFace(Vector3 center, Vector3 normal, Vector3 up, float halfWidth, float halfHeight)
    {
        var right = Vector3.Cross(normal, up) * halfWidth;
        up *= halfHeight;
        int s = AddVertex(center - right - up, normal, new Vector2(0, 0));
        AddVertex(center + right - up, normal, new Vector2(1, 0));
        AddVertex(center + right + up, normal, new Vector2(1, 1));
        AddVertex(center - right + up, normal, new Vector2(0, 1));
        AddQuad(s, s + 3, s + 2, s + 1);
    }

    /// <summary>
    /// A flat triangle with its own vertices and one normal, pointing to the side of <paramref name="outward"/>;
    /// texture coordinates from x and z (see <see cref="Planar"/>).
    /// </summary>
    public void AddFacet(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f) return;
        n = Vector3.Normalize(n);
        if (Vector3.Dot(n, outward) < 0) n = -n;
        AddTriangle(AddVertex(a, n, Planar(a)), AddVertex(b, n, Planar(b)), AddVertex(c, n, Planar(c)));
    }

    /// <summary>
    /// Two triangles for every cell of a grid of <paramref name="rows"/> + 1 vertex rows of <paramref name="rowLength"/>
    /// vertices laid out one after another from <paramref name="start"/>; in each cell first the triangle along its
    /// lower row, then the one along its upper row.
    /// </summary>
    public void AddGrid(int start, int rows, int rowLength)
    {
        for (int i = 0; i < rows; i++)
            for (int j = 0; j + 1 < rowLength; j++)
            {
                int a = start + i * rowLength + j, c = a + rowLength;
                AddQuad(a, a + 1, c + 1, c);
            }
    }

    /// <summary>
    /// A flat round disc at height <paramref name="y"/> around the y axis, facing <paramref name="normal"/>: a centre and
    /// a closed ring of <paramref name="slices"/> + 1 points starting at +z and going toward +x, fanned into triangles,
    /// with texture coordinates from x and z.
    /// </summary>
    public void AddDisc(float y, float radius, Vector3 normal, int slices)
    {
        int center = AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= slices; j++)
        {
            float angle = j * 2 * MathF.PI / slices;
            var p = new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);
            AddVertex(p, normal, Planar(p));
        }
        for (int j = 0; j < slices; j++) AddTriangle(center, center + 1 + j, center + 2 + j);
    }

    public Mesh ToMesh(string name) => new(name)
    {
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        uv = uvs.ToArray(),
        triangles = triangles.ToArray(),
    };
}
