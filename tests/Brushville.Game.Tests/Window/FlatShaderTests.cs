using Brushville.Desktop;
using Brushville.Desktop.Rendering;
using Raylib_cs;

namespace Brushville.Game.Tests.Window;

/// <summary>
/// The scene shader's instanced forms in a real window: all of them read a copy's placement from the same attribute
/// slots, clear of the slots a mesh's own data (position, texture coordinates, normal) sit in, so that a mesh drawn
/// by one form and then by another is lit by its normals.
/// </summary>
[Collection("Engine")]
public sealed class FlatShaderTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    [WindowFact]
    public void EveryInstancedFormReadsThePlacementFromTheSameSlotsAboveTheMeshData()
    {
        using var window = GameWindow.Open(new DesktopOptions { WindowWidth = 320, WindowHeight = 520 })
            ?? throw new InvalidOperationException("the window could not be opened");
        using var shaders = new FlatShaders();
        foreach (bool textured in new[] { false, true })
            foreach (bool lit in new[] { false, true })
            {
                var shader = shaders.Get(instanced: true, textured, lit).Shader;
                Assert.Equal(FlatShader.InstanceLocation, Raylib.GetShaderLocationAttrib(shader, "instanceTransform"));
                foreach (var data in new[] { "vertexPosition", "vertexTexCoord", "vertexNormal" })
                    Assert.True(Raylib.GetShaderLocationAttrib(shader, data) < FlatShader.InstanceLocation, data);
            }
    }
}
