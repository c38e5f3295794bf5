/*
 * Generates vertices and triangles for the built-in shapes in code, with nothing loaded. Each
 * request fills a fresh MeshBuilder, turns it into a named mesh and then sets that mesh's convex
 * flag. Flat shapes are made of faces; round ones lay rings of vertices through Around, join them
 * with AddGrid and close open ends with AddDisc. No state is kept, so each call builds another
 * mesh.
 */
using System.Numerics;

namespace Brushville.Engine;

/// <summary>Builds the geometry of the built-in shapes (see <see cref="PrimitiveType"/> for their sizes).</summary>
static class PrimitiveMeshes
{
    const int Slices = 24;
    const int Stacks = 16;

    /// <summary>
    /// A kind without a case leaves the builder empty, so a new shape needs a case here and a
    /// decision on the convex flag, which is false for quad, plane and cone.
    /// </summary>
    public static Mesh Build(PrimitiveType kind)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            case PrimitiveType.Cube: AddCube(b); break;
            case PrimitiveType.Quad: b.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f); break;
            case PrimitiveType.Plane: b.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, 0.5f, 0.5f); break;
            case PrimitiveType.Sphere: AddSphere(b, Slices, Stacks); break;
            case PrimitiveType.Cylinder: AddCylinder(b, Slices); break;
            case PrimitiveType.Cone: AddCone(b); break;
        }
        var mesh = b.ToMesh(kind.ToString());
        mesh.convex = kind is PrimitiveType.Cube or PrimitiveType.Sphere or PrimitiveType.Cylinder;
        return mesh;
    }

    static void AddCube(MeshBuilder b)
    {
        b.AddFace(new Vector3(0, 0, -0.5f), -Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(0, 0, 0.5f), Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(-0.5f, 0, 0), -Vector3.UnitX, Vector3.UnitY, 0.5f, 0.5f);
        b.AddFace(new Vector3(0.5f, 0, 0), Vector3.UnitX, Vector3.UnitY, 0.5f, 0.5f);
        // The third vector turns to Z for top and bottom, because Y lies along their normals.
        b.AddFace(new Vector3(0, 0.5f, 0), Vector3.UnitY, Vector3.UnitZ, 0.5f, 0.5f);
        b.AddFace(new Vector3(0, -0.5f, 0), -Vector3.UnitY, -Vector3.UnitZ, 0.5f, 0.5f);
    }

    /// <summary>The sphere of the same size with <paramref name="slices"/> faces round it and <paramref name="stacks"/> from pole to pole.</summary>
    public static Mesh BuildSphere(int slices, int stacks, string name)
    {
        var b = new MeshBuilder();
        AddSphere(b, slices, stacks);
        var mesh = b.ToMesh(name);
        mesh.convex = true;
        return mesh;
    }

    /// <summary>The cylinder of the same size with <paramref name="slices"/> sides round it.</summary>
    public static Mesh BuildCylinder(int slices, string name)
    {
        var b = new MeshBuilder();
        AddCylinder(b, slices);
        var mesh = b.ToMesh(name);
        mesh.convex = true;
        return mesh;
    }

    /// <summary>
    /// Unit direction in the x-z plane, starting at +z and turning towards +x: of 24 slices, slice
    /// 0 gives (0, 0, 1) and slice 6 gives (1, 0, 0).
    /// </summary>
    static Vector3 Around(int slice, int slices = Slices) =>
        new(MathF.Sin(slice * 2 * MathF.PI / slices), 0, MathF.Cos(slice * 2 * MathF.PI / slices));

    /// <summary>
    /// Both counts must be above zero, since zero makes the angles 0/0, which is NaN.
    /// </summary>
    static void AddSphere(MeshBuilder b, int slices, int stacks)
    {
        int start = b.Count;
        for (int i = 0; i <= stacks; i++)
        {
            // Runs from pole to pole: with 16 stacks, i = 0 is the bottom, 8 the equator and 16
            // the top.
            float phi = -MathF.PI / 2 + MathF.PI * i / stacks;
            // The last column repeats the first position with u = 1 instead of 0, so the texture
            // doesn't run backwards across the seam; hence slices + 1 per row.
            for (int j = 0; j <= slices; j++)
            {
                var n = Around(j, slices) * MathF.Cos(phi) + Vector3.UnitY * MathF.Sin(phi);
                b.AddVertex(n * 0.5f, n, new Vector2((float)j / slices, (float)i / stacks));
            }
        }
        b.AddGrid(start, stacks, slices + 1);
    }

    static void AddCylinder(MeshBuilder b, int slices)
    {
        int start = b.Count;
        for (int i = 0; i <= 1; i++)
            for (int j = 0; j <= slices; j++)
            {
                var dir = Around(j, slices);
                b.AddVertex(dir * 0.5f + Vector3.UnitY * (i - 0.5f), dir, new Vector2((float)j / slices, i));
            }
        b.AddGrid(start, 1, slices + 1);
        b.AddDisc(0.5f, 0.5f, Vector3.UnitY, slices);
        b.AddDisc(-0.5f, 0.5f, -Vector3.UnitY, slices);
    }

    static void AddCone(MeshBuilder b)
    {
        int start = b.Count;
        for (int i = 0; i <= 1; i++)
            for (int j = 0; j <= Slices; j++)
            {
                var dir = Around(j);
                // The side moves in 0.5 while rising 1, so dir + 0.5 up is perpendicular to it:
                // -0.5 + 0.5 = 0.
                var n = Vector3.Normalize(dir + Vector3.UnitY * 0.5f);
                // At i = 1 the radius is 0: the tip's vertices coincide but keep separate normals.
                b.AddVertex(dir * (0.5f * (1 - i)) + Vector3.UnitY * (i - 0.5f), n, new Vector2((float)j / Slices, i));
            }
        b.AddGrid(start, 1, Slices + 1);
        b.AddDisc(-0.5f, 0.5f, -Vector3.UnitY, Slices);
    }
}
