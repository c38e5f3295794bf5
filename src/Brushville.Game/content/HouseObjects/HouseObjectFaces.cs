using Brushville.Engine;

namespace Brushville.Game.Content.HouseObjects;

/// <summary>
/// The faces of house objects: relief meshes built once per shape, and one material per picture, white so that
/// the picture shows in its own colours, shared by every object that wears it until a skin gives it its own.
/// </summary>
static class HouseObjectFaces
{
    static readonly Dictionary<string, Mesh> meshes = new(StringComparer.Ordinal);
    static readonly Dictionary<Texture2D, Material> materials = new();
    static readonly Lock buildLock = new();

    /// <summary>The relief over a footprint of <paramref name="sx"/> by <paramref name="sy"/> cells from the object's origin.</summary>
    public static Mesh Relief(string name, int sx, int sy, float baseHeight, params ReliefMesh.Step[] steps) =>
        Relief(name, 0, 0, sx, sy, baseHeight, steps);

    /// <summary>The relief over a rectangle of the object.</summary>
    public static Mesh Relief(string name, float x0, float z0, float x1, float z1, float baseHeight, params ReliefMesh.Step[] steps)
    {
        lock (buildLock)
        {
            if (!meshes.TryGetValue(name, out var mesh))
            {
                mesh = ReliefMesh.Build(name, x0, z0, x1, z1, baseHeight, steps);
                meshes[name] = mesh;
            }
            return mesh;
        }
    }

    /// <summary>Adds the face as the object's first part.</summary>
    public static void Add(GameObject go, Mesh mesh, Texture2D picture)
    {
        var face = new GameObject("Face");
        face.transform.SetParent(go.transform, false);
        face.transform.SetAsFirstSibling();
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = MaterialFor(picture);
    }

    static Material MaterialFor(Texture2D picture)
    {
        lock (buildLock)
        {
            if (!materials.TryGetValue(picture, out var material))
            {
                material = new Material(picture.name) { color = Color.white, mainTexture = picture };
                materials[picture] = material;
            }
            return material;
        }
    }
}
