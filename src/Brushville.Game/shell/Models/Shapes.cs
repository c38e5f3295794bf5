/*
 * Builds models out of primitive meshes, each part a new object with a mesh renderer placed in its
 * parent's local space. Box and Ball pass their fixed primitive kind to Part, which takes its
 * material from Solid's cache; Group makes a bare node with no renderer to hang parts on.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Models;

/// <summary>Small builders for code-made models: coloured primitives placed under a parent.</summary>
public static class Shapes
{
    /// <summary>
    /// Keyed by colour and transparency together, so the opaque and the see-through version of one
    /// colour are separate materials. Entries are shared: changing a returned material recolours
    /// every part that uses it.
    /// </summary>
    static readonly Dictionary<(Color, bool), Material> materials = new();

    /// <summary>One shared material per colour, so that identical parts batch and cost nothing extra.</summary>
    public static Material Solid(Color color, bool transparent = false)
    {
        if (!materials.TryGetValue((color, transparent), out var m))
        {
            m = new Material { color = color, transparent = transparent };
            materials[(color, transparent)] = m;
        }
        return m;
    }

    /// <summary>
    /// Position and size are relative to the parent, so moving or scaling a Group carries its parts
    /// along. The part is always opaque, since Solid is called without the transparent flag.
    /// </summary>
    public static GameObject Part(string name, GameObject parent, PrimitiveType kind, Vector3 position, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = position;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Primitive(kind);
        r.sharedMaterial = Solid(color);
        return go;
    }

    public static GameObject Box(string name, GameObject parent, Vector3 position, Vector3 size, Color color) =>
        Part(name, parent, PrimitiveType.Cube, position, size, color);

    public static GameObject Ball(string name, GameObject parent, Vector3 position, Vector3 size, Color color) =>
        Part(name, parent, PrimitiveType.Sphere, position, size, color);

    /// <summary>An empty holder under a parent.</summary>
    public static GameObject Group(string name, GameObject? parent, Vector3 position = default)
    {
        // Without a parent the holder stays a root object, and the position is then its place in
        // the world.
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = position;
        return go;
    }
}
