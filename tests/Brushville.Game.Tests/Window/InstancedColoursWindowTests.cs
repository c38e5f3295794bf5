using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Tests.Window;

/// <summary>
/// Neighbours in the draw list that share a mesh and a look but not a colour go to the graphics card in one
/// instanced call: in a real window each must still show its own colour.
/// </summary>
[Collection("Engine")]
public sealed class InstancedColoursWindowTests : IDisposable
{
    const int Width = 400, Height = 300;
    const string SceneName = "InstancedColours";

    static readonly Color[] Colours = [new(0.9f, 0.1f, 0.1f), new(0.1f, 0.8f, 0.2f), new(0.1f, 0.2f, 0.9f), new(0.95f, 0.85f, 0.1f)];

    readonly SceneShot shot = new();

    public void Dispose() => shot.Dispose();

    [WindowFact]
    public void CubesOfOneLookInFourColoursShowTheirOwnColours()
    {
        var png = shot.Take(SceneName, Build, Width, Height);
        for (int i = 0; i < Colours.Length; i++)
        {
            var (r, g, b, _) = png[Width * (2 * i + 1) / 8, Height / 2];
            var want = Colours[i];
            Assert.True(Math.Abs(r - want.r * 255) < 6 && Math.Abs(g - want.g * 255) < 6 && Math.Abs(b - want.b * 255) < 6,
                $"cube {i} shows {r},{g},{b} instead of its own colour");
        }
    }

    /// <summary>Four unlit cubes side by side across the window, in the four colours from left to right.</summary>
    static void Build()
    {
        var eye = new GameObject("Camera");
        var camera = eye.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 1.5f;
        eye.transform.position = new Vector3(0, 0, -10);
        float across = 2 * camera.orthographicSize * Width / Height;
        for (int i = 0; i < Colours.Length; i++)
        {
            var go = new GameObject("Cube " + i);
            go.transform.position = new Vector3(-across / 2 + across * (2 * i + 1) / 8, 0, 0);
            go.transform.localScale = new Vector3(across / 8);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.mesh = Mesh.Primitive(PrimitiveType.Cube);
            renderer.sharedMaterial = new Material("Cube " + i) { color = Colours[i], unlit = true };
        }
    }
}
