using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// A triangle mesh: vertices with normals and texture coordinates, and triangles as index triples. Triangles
/// wind clockwise when seen from their front (the side their normal faces), in the world's left-handed space.
/// Texture coordinate v = 0 is the bottom row of a texture.
/// </summary>
public sealed class Mesh
{
    static readonly Lazy<Mesh>[] primitives = Enum.GetValues<PrimitiveType>()
        .Select(kind => new Lazy<Mesh>(() => PrimitiveMeshes.Build(kind))).ToArray();

    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    Vector2[] _uv = [];
    int[] _triangles = [];

    public string name;

    /// <summary>
    /// True for a closed convex solid: seen from outside, its faces cover every pixel inside the outline of its
    /// corners on the screen (the draw list lets such solids hide the backdrops behind them, see <see cref="ViewCover"/>).
    /// </summary>
    public bool convex;

    static int lastId;

    /// <summary>A number of this mesh's own, in the order meshes were made: the draw list groups items by it.</summary>
    public readonly int id = Interlocked.Increment(ref lastId);

    public Mesh(string name = "Mesh") { this.name = name; }

    /// <summary>Grows with every change of the geometry; the renderer uploads the mesh again when it changes.</summary>
    public int version { get; private set; }

    static long _changes;

    /// <summary>Grows with every change of the geometry of any mesh (meshes are also made on workers).</summary>
    public static long changes => Interlocked.Read(ref _changes);

    public Vector3[] vertices { get => _vertices; set { _vertices = value; Changed(); } }
    public Vector3[] normals { get => _normals; set { _normals = value; Changed(); } }
    public Vector2[] uv { get => _uv; set { _uv = value; Changed(); } }

    /// <summary>Index triples into <see cref="vertices"/>, clockwise seen from the front.</summary>
    public int[] triangles { get => _triangles; set { _triangles = value; Changed(); } }

    void Changed()
    {
        version++;
        Interlocked.Increment(ref _changes);
    }

    public int vertexCount => _vertices.Length;

    /// <summary>The shared mesh of a built-in shape (built once; do not change it).</summary>
    public static Mesh Primitive(PrimitiveType kind) => primitives[(int)kind].Value;

    static readonly Lazy<Mesh> dotSphere = new(() => PrimitiveMeshes.BuildSphere(4, 2, "Dot sphere"));
    static readonly Lazy<Mesh> tinySphere = new(() => PrimitiveMeshes.BuildSphere(8, 4, "Tiny sphere"));
    static readonly Lazy<Mesh> smallSphere = new(() => PrimitiveMeshes.BuildSphere(12, 8, "Small sphere"));
    static readonly Lazy<Mesh> middleSphere = new(() => PrimitiveMeshes.BuildSphere(16, 10, "Middle sphere"));
    static readonly Lazy<Mesh> tinyCylinder = new(() => PrimitiveMeshes.BuildCylinder(8, "Tiny cylinder"));
    static readonly Lazy<Mesh> smallCylinder = new(() => PrimitiveMeshes.BuildCylinder(12, "Small cylinder"));
    static readonly Lazy<Mesh> middleCylinder = new(() => PrimitiveMeshes.BuildCylinder(16, "Middle cylinder"));

    /// <summary>The built-in sphere with a quarter of its faces, for spheres less than 14 pixels in radius on the screen.</summary>
    public static Mesh SmallSphere => smallSphere.Value;

    /// <summary>The built-in sphere with under half its faces, for spheres less than 26 pixels in radius on the screen.</summary>
    public static Mesh MiddleSphere => middleSphere.Value;

    /// <summary>
    /// The built-in sphere with as many faces as a sphere <paramref name="pixels"/> in radius on the screen needs: its
    /// outline then lies within half a pixel of a true circle's. A ring of n sides strays r·(1 − cos(π/n)) from the
    /// circle of radius r: 4 sides are enough below 1.7 pixels, 8 below 6.5, 12 below 14, 16 below 26. Every one of
    /// them spans the same box as the full sphere.
    /// </summary>
    public static Mesh SphereForRadius(float pixels) =>
        pixels < 1.7f ? dotSphere.Value : pixels < 6.5f ? tinySphere.Value
        : pixels < 14f ? SmallSphere : pixels < 26f ? MiddleSphere : Primitive(PrimitiveType.Sphere);

    /// <summary>
    /// The built-in cylinder with as many sides as one <paramref name="pixels"/> in radius on the screen needs, by the
    /// rule of <see cref="SphereForRadius"/> (from 8 sides; its caps are the round outline seen from above).
    /// </summary>
    public static Mesh CylinderForRadius(float pixels) =>
        pixels < 6.5f ? tinyCylinder.Value : pixels < 14f ? smallCylinder.Value
        : pixels < 26f ? middleCylinder.Value : Primitive(PrimitiveType.Cylinder);

    /// <summary>Marks the geometry as changed after editing the arrays in place.</summary>
    public void MarkChanged() => Changed();

    /// <summary>Smooth normals: each vertex gets the average of the front normals of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var n = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            sums[a] += n;
            sums[b] += n;
            sums[c] += n;
        }
        for (int i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 0 ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        normals = sums;
    }

    (Vector3 center, float radius) sphere;
    int sphereVersion = -1;

    /// <summary>A sphere in local space round every vertex (round the box of <see cref="GetBounds"/>), kept until the mesh changes.</summary>
    public (Vector3 center, float radius) boundingSphere
    {
        get
        {
            if (sphereVersion != version)
            {
                var (center, size) = GetBounds();
                sphere = (center, size.Length() * 0.5f);
                sphereVersion = version;
            }
            return sphere;
        }
    }

    /// <summary>The smallest box in local space that holds every vertex (centre and size).</summary>
    public (Vector3 center, Vector3 size) GetBounds()
    {
        if (_vertices.Length == 0) return (Vector3.Zero, Vector3.Zero);
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return ((min + max) * 0.5f, max - min);
    }
}
