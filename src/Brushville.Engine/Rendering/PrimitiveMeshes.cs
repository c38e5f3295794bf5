using System.Numerics;

namespace Brushville.Engine;

/// <summary>Builds the geometry of the built-in shapes (see <see cref="PrimitiveType"/> for their sizes).</summary>
static class PrimitiveMeshes
{
    const int Slices = 24;
    const int Stacks = 16;

    public static Mesh Build(PrimitiveType kind)
    {
        var b = new Builder();
        switch (kind)
        {
            case PrimitiveType.Cube: AddCube(b); break;
            case PrimitiveType.Quad: b.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f); break;
            case PrimitiveType.Plane: b.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, 0.5f, 0.5f); break;
            case PrimitiveType.Sphere: AddSphere(b); break;
            case PrimitiveType.Cylinder: AddCylinder(b); break;
            case PrimitiveType.Cone: AddCone(b); break;
        }
        return b.ToMesh(kind.ToString());
    }

    static void AddCube(Builder b)
    {
        b.AddFace(new Vector3(0, 0, -0.5f), -Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(0, 0, 0.5f), Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(-0.5f, 0, 0), -Vector3.UnitX, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(0.5f, 0, 0), Vector3.UnitX, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(0, 0.5f, 0), Vector3.UnitY, Vector3.UnitZ, 0.5f, 0.5f);
        b.AddFace(new Vector3(0, -0.5f, 0), -Vector3.UnitY, -Vector3.UnitZ, 0.5f, 0.5f);
    }

    static Vector3 Around(int slice) =>
        new(MathF.Sin(slice * 2 * MathF.PI / Slices), 0, MathF.Cos(slice * 2 * MathF.PI / Slices));

    static void AddSphere(Builder b)
    {
        int start = b.Count;
        for (int i = 0; i <= Stacks; i++)
        {
            float phi = -MathF.PI / 2 + MathF.PI * i / Stacks;
            for (int j = 0; j <= Slices; j++)
            {
                var n = Around(j) * MathF.Cos(phi) + Vector3.UnitY * MathF.Sin(phi);
                b.AddVertex(n * 0.5f, n, new Vector2((float)j / Slices, (float)i / Stacks));
            }
        }
        b.AddGrid(start, Stacks, Slices + 1);
    }

    static void AddCylinder(Builder b)
    {
        int start = b.Count;
        for (int i = 0; i <= 1; i++)
            for (int j = 0; j <= Slices; j++)
            {
                var dir = Around(j);
                b.AddVertex(dir * 0.5f + Vector3.UnitY * (i - 0.5f), dir, new Vector2((float)j / Slices, i));
            }
        b.AddGrid(start, 1, Slices + 1);
        AddCap(b, 0.5f, Vector3.UnitY);
        AddCap(b, -0.5f, -Vector3.UnitY);
    }

    static void AddCone(Builder b)
    {
        int start = b.Count;
        for (int i = 0; i <= 1; i++)
            for (int j = 0; j <= Slices; j++)
            {
                var dir = Around(j);
                var n = Vector3.Normalize(dir + Vector3.UnitY * 0.5f);
                b.AddVertex(dir * (0.5f * (1 - i)) + Vector3.UnitY * (i - 0.5f), n, new Vector2((float)j / Slices, i));
            }
        b.AddGrid(start, 1, Slices + 1);
        AddCap(b, -0.5f, -Vector3.UnitY);
    }

    static void AddCap(Builder b, float y, Vector3 normal)
    {
        int center = b.Count;
        b.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= Slices; j++)
        {
            var p = Around(j) * 0.5f + new Vector3(0, y, 0);
            b.AddVertex(p, normal, new Vector2(p.X + 0.5f, p.Z + 0.5f));
        }
        for (int j = 0; j < Slices; j++) b.AddTriangle(center, center + 1 + j, center + 2 + j);
    }

    /// <summary>Collects vertices and orients every triangle so that it winds clockwise seen from its normals' side.</summary>
    sealed class Builder
    {
        readonly List<Vector3> positions = new(), normals = new();
        readonly List<Vector2> uvs = new();
        readonly List<int> triangles = new();

        public int Count => positions.Count;

        public void AddVertex(Vector3 p, Vector3 n, Vector2 uv)
        {
            positions.Add(p);
            normals.Add(n);
            uvs.Add(uv);
        }

        /// <summary>A rectangle around a centre, seen from the front: right = normal × up.</summary>
        public void AddFace(Vector3 center, Vector3 normal, Vector3 up, float halfWidth, float halfHeight)
        {
            var right = Vector3.Cross(normal, up) * halfWidth;
            up *= halfHeight;
            int s = Count;
            AddVertex(center - right - up, normal, new Vector2(0, 0));
            AddVertex(center + right - up, normal, new Vector2(1, 0));
            AddVertex(center + right + up, normal, new Vector2(1, 1));
            AddVertex(center - right + up, normal, new Vector2(0, 1));
            AddTriangle(s, s + 3, s + 2);
            AddTriangle(s, s + 2, s + 1);
        }

        /// <summary>Two triangles for every cell of a grid of vertex rows laid out one after another.</summary>
        public void AddGrid(int start, int rows, int rowLength)
        {
            for (int i = 0; i < rows; i++)
                for (int j = 0; j + 1 < rowLength; j++)
                {
                    int a = start + i * rowLength + j, b = a + 1, c = a + rowLength, d = c + 1;
                    AddTriangle(a, b, d);
                    AddTriangle(a, d, c);
                }
        }

        public void AddTriangle(int a, int b, int c)
        {
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (face.LengthSquared() < 1e-12f) return;
            var outward = normals[a] + normals[b] + normals[c];
            if (Vector3.Dot(face, outward) < 0) (b, c) = (c, b);
            triangles.Add(a);
            triangles.Add(b);
            triangles.Add(c);
        }

        public Mesh ToMesh(string name) => new(name)
        {
            vertices = positions.ToArray(),
            normals = normals.ToArray(),
            uv = uvs.ToArray(),
            triangles = triangles.ToArray(),
        };
    }
}
