using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Tests.Window;

/// <summary>
/// A lit face shows the material's colour times the ambient light plus the directional light by how squarely the
/// face meets it, whichever way the copy is drawn: alone or instanced with its neighbours, as it is or mirrored.
/// </summary>
[Collection("Engine")]
public sealed class LitCopiesWindowTests : IDisposable
{
    const int Width = 600, Height = 200;
    const string SceneName = "LitCopies";

    static readonly Color CubeColour = new(0.8f, 0.4f, 0.2f);
    static readonly Color Ambient = new(0.3f, 0.3f, 0.3f);
    const float LightIntensity = 0.5f;
    /// <summary>The light comes down at this angle from the camera's axis, so that it meets the faces turned to the camera at its cosine (0.8).</summary>
    const float LightPitch = 36.8699f;

    /// <summary>Left to right, whether each cube is mirrored. Neighbours alike are drawn instanced: the first cube alone, then a mirrored pair, a plain pair and a mirrored one alone.</summary>
    static readonly bool[] Mirrored = [false, true, true, false, false, true];

    readonly SceneShot shot = new();
    readonly Color previousAmbient = RenderSettings.ambientLight;

    public void Dispose()
    {
        shot.Dispose();
        RenderSettings.ambientLight = previousAmbient;
    }

    [WindowFact]
    public void FacesTurnedToTheCameraShowTheSameLightAloneInstancedAndMirrored()
    {
        var png = shot.Take(SceneName, Build, Width, Height);
        float light = Ambient.r + LightIntensity * 0.8f;
        var want = (r: CubeColour.r * light * 255, g: CubeColour.g * light * 255, b: CubeColour.b * light * 255);
        for (int i = 0; i < Mirrored.Length; i++)
        {
            var (r, g, b, _) = png[Width * (2 * i + 1) / (2 * Mirrored.Length), Height / 2];
            Assert.True(Math.Abs(r - want.r) < 6 && Math.Abs(g - want.g) < 6 && Math.Abs(b - want.b) < 6,
                $"cube {i} (mirrored: {Mirrored[i]}) shows {r},{g},{b} instead of {want.r:F0},{want.g:F0},{want.b:F0}");
        }
    }

    /// <summary>Six lit cubes side by side across the window, under one light and a grey ambient light.</summary>
    static void Build()
    {
        RenderSettings.ambientLight = Ambient;
        var sun = new GameObject("Light");
        var lamp = sun.AddComponent<Light>();
        lamp.intensity = LightIntensity;
        sun.transform.eulerAngles = new Vector3(LightPitch, 0, 0);

        var eye = new GameObject("Camera");
        var camera = eye.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 1f;
        eye.transform.position = new Vector3(0, 0, -10);
        float across = 2 * camera.orthographicSize * Width / Height, side = across / (2 * Mirrored.Length);
        var material = new Material("Lit cube") { color = CubeColour };
        for (int i = 0; i < Mirrored.Length; i++)
        {
            var go = new GameObject("Cube " + i);
            go.transform.position = new Vector3(-across / 2 + across * (2 * i + 1) / (2 * Mirrored.Length), 0, 0);
            go.transform.localScale = new Vector3(Mirrored[i] ? -side : side, side, side);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.mesh = Mesh.Primitive(PrimitiveType.Cube);
            renderer.sharedMaterial = material;
        }
    }
}
