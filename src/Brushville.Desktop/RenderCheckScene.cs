using System.Numerics;
using Brushville.Engine;

namespace Brushville.Desktop;

/// <summary>
/// "RenderCheck": a still life of the built-in shapes for checking the desktop renderer (`--scene RenderCheck`).
/// Seen from its camera, the red cube stands on the right and the blue sphere on the left of a checkered floor,
/// with a green cylinder behind, a yellow cone in front, a see-through pink pane and twinkling sparkles.
/// </summary>
public static class RenderCheckScene
{
    public const string Name = "RenderCheck";

    static readonly Color CubeColor = new(0.9f, 0.2f, 0.2f);
    static readonly Color SphereColor = new(0.2f, 0.4f, 0.95f);

    public static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        var eye = new GameObject("Camera") { tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.FromHex("#BFE3FF");
        eye.transform.position = new Vector3(0, 3, -8);
        eye.transform.LookAt(new Vector3(0, 0.5f, 0));

        var sun = new GameObject("Light");
        sun.AddComponent<Light>();
        sun.transform.rotation = Mathf.Euler(50, -30, 0);

        var floor = Shape(PrimitiveType.Plane, Vector3.Zero, Color.white);
        floor.transform.localScale = new Vector3(8, 1, 8);
        floor.GetComponent<MeshRenderer>()!.material.mainTexture = Checker();
        Shape(PrimitiveType.Cube, new Vector3(2, 0.5f, 0), CubeColor).transform.rotation = Mathf.Euler(0, 30, 0);
        Shape(PrimitiveType.Sphere, new Vector3(-2, 0.5f, 0), SphereColor);
        Shape(PrimitiveType.Cylinder, new Vector3(0, 0.5f, 1.5f), Color.FromHex("#4CD3A5"));
        Shape(PrimitiveType.Cone, new Vector3(0, 0.5f, -1f), Color.FromHex("#FFC83D"));
        var pane = Shape(PrimitiveType.Quad, new Vector3(-1, 2.2f, 0.5f), new Color(1, 0.4f, 0.8f, 0.6f));
        pane.GetComponent<MeshRenderer>()!.material.transparent = true;

        var sparkles = new GameObject("Sparkles");
        sparkles.transform.position = new Vector3(0, 2, 0);
        ParticlePresets.Sparkles(sparkles);
    }

    static GameObject Shape(PrimitiveType kind, Vector3 position, Color color)
    {
        var go = new GameObject(kind.ToString());
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(kind);
        renderer.material.color = color;
        go.transform.position = position;
        return go;
    }

    static Texture2D Checker()
    {
        var tex = new Texture2D(8, 8, "Checker") { filterMode = Texture2D.Filter.Point };
        var lilac = Color.FromHex("#C9B8FF");
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
                tex.SetPixel(x, y, ((x + y) & 1) == 0 ? Color.white : lilac);
        tex.Apply();
        return tex;
    }
}
