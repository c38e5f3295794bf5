using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// What every painter model is made of. A model lies on the wall: x to the right, z up the wall, y out of the wall
/// toward the player, standing on y = 0 and centred on x = z = 0, inside about 0.9 × 0.9 of a cell and 0.7 deep,
/// its face toward +y. Its root carries the colour controller and the animator; its body hangs under "Pivot",
/// which the motions squash and stretch.
/// </summary>
public static class ModelKit
{
    /// <summary>Turns a part's own y axis up the wall (+z): cylinders and cones stand up, a cone's tip points up.</summary>
    public static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>Turns a part's own y axis along the wall's x axis: a cylinder lies across.</summary>
    public static readonly Vector3 Across = new(0, 0, 90);

    /// <summary>A turn in the plane of the wall (about the axis toward the player): positive leans the top to the right.</summary>
    public static Vector3 Lean(float degrees) => new(0, degrees, 0);

    /// <summary>An upright part leaning its top to the right by <paramref name="degrees"/>.</summary>
    public static Vector3 UprightLean(float degrees) => new(90, degrees, 0);

    /// <summary>A new model root with its colour controller, and the empty "Pivot" that will hold the body.</summary>
    public static GameObject Begin(string name, out GameObject pivot)
    {
        var root = new GameObject(name);
        root.AddComponent<CharacterColorController>();
        pivot = Shapes.Group("Pivot", root);
        return root;
    }

    /// <summary>Gives the finished model its animator with the painter's motions.</summary>
    public static GameObject Finish(GameObject root, GameObject pivot)
    {
        PainterMotions.AddTo(root.AddComponent<Animator>(), pivot);
        return root;
    }

    /// <summary>A coloured primitive: <paramref name="size"/> is its scale before it is turned by <paramref name="euler"/> (degrees).</summary>
    public static GameObject Part(string name, GameObject parent, PrimitiveType kind, Vector3 position, Vector3 size, Color color,
        Vector3 euler = default)
    {
        var part = Shapes.Part(name, parent, kind, position, size, color);
        part.transform.localEulerAngles = euler;
        return part;
    }

    public static GameObject Ball(string name, GameObject parent, Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Part(name, parent, PrimitiveType.Sphere, position, size, color, euler);

    public static GameObject Rod(string name, GameObject parent, Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Part(name, parent, PrimitiveType.Cylinder, position, size, color, euler);

    public static GameObject Cone(string name, GameObject parent, Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Part(name, parent, PrimitiveType.Cone, position, size, color, euler);

    public static GameObject Block(string name, GameObject parent, Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Part(name, parent, PrimitiveType.Cube, position, size, color, euler);

    /// <summary>A coloured part with a mesh of its own (see <see cref="CharacterMeshes"/>).</summary>
    public static GameObject Shaped(string name, GameObject parent, Mesh mesh, Vector3 position, Vector3 size, Color color,
        Vector3 euler = default)
    {
        var part = Part(name, parent, PrimitiveType.Cube, position, size, color, euler);
        part.GetComponent<MeshRenderer>()!.mesh = mesh;
        return part;
    }

    /// <summary>
    /// Makes a part take the level's paint: it gets a material of its own showing the texture, and joins the list of
    /// the model's colour controller.
    /// </summary>
    public static GameObject Tint(GameObject part, Texture2D texture)
    {
        part.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(part.name) { color = Color.white, mainTexture = texture };
        part.GetComponentInParent<CharacterColorController>()!.materials.Add(part);
        return part;
    }

    /// <summary>
    /// The point at (x, z) on the front of an ellipsoid part (its centre and its size along x, y and z), pushed
    /// <paramref name="lift"/> further toward the player.
    /// </summary>
    public static Vector3 OnFront(Vector3 center, Vector3 size, float x, float z, float lift = 0)
    {
        float dx = (x - center.X) / (size.X * 0.5f), dz = (z - center.Z) / (size.Z * 0.5f);
        float depth = MathF.Sqrt(MathF.Max(0, 1 - dx * dx - dz * dz));
        return new Vector3(x, center.Y + size.Y * 0.5f * depth + lift, z);
    }

    /// <summary>
    /// Two big friendly eyes <paramref name="spacing"/> apart around <paramref name="center"/>: white balls with dark
    /// pupils looking a little down and inward, each with a spark of light.
    /// </summary>
    public static void Eyes(GameObject parent, Vector3 center, float spacing, float size)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            var eye = center + new Vector3(spacing * 0.5f * side, 0, 0);
            Ball("Eye" + suffix, parent, eye, new Vector3(size, size * 0.45f, size * 1.12f), Palette.White);
            var pupil = eye + new Vector3(-side * size * 0.08f, size * 0.2f, -size * 0.06f);
            Ball("Pupil" + suffix, parent, pupil, new Vector3(size * 0.56f, size * 0.16f, size * 0.62f), Palette.Pupil);
            Ball("Spark" + suffix, parent, pupil + new Vector3(size * 0.12f, size * 0.07f, size * 0.14f),
                new Vector3(size * 0.2f, size * 0.06f, size * 0.2f), Palette.White);
        }
    }

    /// <summary>A smiling mouth <paramref name="width"/> wide whose lowest point is at <paramref name="bottom"/>.</summary>
    public static GameObject Smile(GameObject parent, Vector3 bottom, float width, Color color, float thickness = 0.016f)
    {
        const float Half = 62f;
        float radius = width * 0.5f / MathF.Sin(Half * MathF.PI / 180f);
        return Shaped("Smile", parent, CharacterMeshes.Arc(-90 - Half, -90 + Half, thickness / radius),
            bottom + new Vector3(0, 0, radius), Vector3.One * radius, color);
    }

    /// <summary>Two soft pink cheeks <paramref name="spacing"/> apart around <paramref name="center"/>.</summary>
    public static void Cheeks(GameObject parent, Vector3 center, float spacing, float size)
    {
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "CheekLeft" : "CheekRight", parent, center + new Vector3(spacing * 0.5f * side, 0, 0),
                new Vector3(size, size * 0.2f, size * 0.62f), Palette.Blush);
    }
}
