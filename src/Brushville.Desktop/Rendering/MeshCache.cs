/*
 * Copies an engine mesh into raylib's buffers when the renderer first asks for it. The base class
 * keeps the result with the mesh's version, and when the version changes it releases that copy and
 * calls TryUpload again. A refused mesh is not kept, so each later request tries it anew.
 */
using System.Numerics;
using Brushville.Engine;
using GpuMesh = Raylib_cs.Mesh;
using Raylib = Raylib_cs.Raylib;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// The game's meshes on the graphics card. The game's triangles wind clockwise seen from the front; they are
/// handed to OpenGL the other way round, as it expects of front faces.
/// </summary>
sealed class MeshCache : GpuCache<Mesh, GpuMesh>
{
    /// <summary>
    /// Meshes already logged as too large, so that the repeated tries give one error a mesh.
    /// </summary>
    readonly HashSet<Mesh> reported = new(ReferenceEqualityComparer.Instance);

    protected override int VersionOf(Mesh asset) => asset.version;

    protected override unsafe bool TryUpload(Mesh asset, out GpuMesh gpu)
    {
        gpu = default;
        var vertices = asset.vertices;
        var normals = asset.normals;
        var uv = asset.uv;
        var triangles = asset.triangles;
        int n = vertices.Length;
        if (n == 0 || triangles.Length < 3) return false;
        // Indices are 16 bits wide: 65,536 vertices, numbered 0 to 65,535, still fit.
        if (n > ushort.MaxValue + 1)
        {
            if (reported.Add(asset)) Log.Error($"Mesh '{asset.name}' has {n} vertices; at most {ushort.MaxValue + 1} can be drawn");
            return false;
        }
        // Drops an incomplete last triangle: 8 indices become 6, which is two triangles.
        int indexCount = triangles.Length / 3 * 3;
        gpu.VertexCount = n;
        gpu.TriangleCount = indexCount / 3;
        // These arrays come from raylib's allocator because UnloadMesh frees them along with the
        // card's buffers.
        gpu.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        gpu.Indices = (ushort*)Raylib.MemAlloc((uint)(indexCount * sizeof(ushort)));
        for (int i = 0; i < n; i++)
        {
            var p = vertices[i];
            // Vertices beyond a short normal array face up.
            var nrm = i < normals.Length ? normals[i] : Vector3.UnitY;
            var t = i < uv.Length ? uv[i] : Vector2.Zero;
            gpu.Vertices[i * 3] = p.X; gpu.Vertices[i * 3 + 1] = p.Y; gpu.Vertices[i * 3 + 2] = p.Z;
            gpu.Normals[i * 3] = nrm.X; gpu.Normals[i * 3 + 1] = nrm.Y; gpu.Normals[i * 3 + 2] = nrm.Z;
            gpu.TexCoords[i * 2] = t.X; gpu.TexCoords[i * 2 + 1] = t.Y;
        }
        for (int i = 0; i < indexCount; i += 3)
        {
            gpu.Indices[i] = Index(triangles[i], n);
            gpu.Indices[i + 1] = Index(triangles[i + 2], n);
            gpu.Indices[i + 2] = Index(triangles[i + 1], n);
        }
        Raylib.UploadMesh(ref gpu, false);
        return true;
    }

    /// <summary>
    /// Keeps a bad index inside the vertex arrays: with 10 vertices, 12 becomes 9 and -1 becomes 0.
    /// </summary>
    static ushort Index(int i, int vertexCount) => (ushort)Math.Clamp(i, 0, vertexCount - 1);

    protected override void Release(GpuMesh gpu) => Raylib.UnloadMesh(gpu);
}
