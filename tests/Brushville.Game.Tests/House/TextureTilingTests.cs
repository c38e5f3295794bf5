/*
 * Checks how a TextureTilingController repeats a texture over a stretched part and when it puts
 * the default material back. The constructor builds a part under a scaled parent, Tiling adds the
 * controller with a texture of a given size, and stepping the host lets the controller do its
 * work. Fields that matter at the start must therefore be set before the first step.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

[Collection("Engine")]
public sealed class TextureTilingTests : IDisposable
{
    readonly HouseScope scope = new();
    readonly HeadlessHost host = new();
    readonly GameObject parent = new("Scaler");
    readonly GameObject part = new("Part");
    readonly MeshRenderer renderer;

    public TextureTilingTests()
    {
        part.transform.SetParent(parent.transform, false);
        parent.transform.localScale = new Vector3(3, 1, 5);
        renderer = part.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("shared");
    }

    public void Dispose()
    {
        // One test turns this static flag off, so it is put back for the tests that follow.
        Application.isPlaying = true;
        scope.Dispose();
    }

    TextureTilingController Tiling(int width, int height)
    {
        var tiling = part.AddComponent<TextureTilingController>();
        tiling.texture = new Texture2D(width, height);
        return tiling;
    }

    /// <summary>
    /// The expected values fit u = 10 × depth / textureToMeshX × height / width, and v the same
    /// with the parent's width and textureToMeshY. In the third row the aspect is 64 / 32 = 2, so u
    /// = 50 / 4 × 2 = 25 and v = 30 / 1 × 2 = 60.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 2f, 2f, 25f, 15f)]
    [InlineData(64, 32, 2f, 2f, 12.5f, 7.5f)]
    [InlineData(32, 64, 4f, 1f, 25f, 60f)]
    public void TheTilingFollowsTheWorldScaleTheFactorsAndTheAspect(int width, int height, float toMeshX, float toMeshY, float u, float v)
    {
        var tiling = Tiling(width, height);
        tiling.textureToMeshX = toMeshX;
        tiling.textureToMeshY = toMeshY;
        host.Step();
        Assert.Equal(new Vector2(u, v), renderer.sharedMaterial!.mainTextureScale);
    }

    [Fact]
    public void ALaterStretchOrFactorChangeRetilesAndIsRemembered()
    {
        var tiling = Tiling(64, 64);
        host.Step();
        parent.transform.localScale = new Vector3(6, 1, 2);
        host.Step();
        // The factors are left at their defaults; 20 / 2 and 60 / 2 match a value of 2 for both.
        Assert.Equal(new Vector2(10, 30), renderer.sharedMaterial!.mainTextureScale);
        Assert.Equal(new Vector3(6, 1, 2), tiling.prevScale);
        tiling.textureToMeshX = 4;
        host.Step();
        Assert.Equal(new Vector2(5, 30), renderer.sharedMaterial!.mainTextureScale);
        Assert.Equal(4f, tiling.prevTextureToMeshX);
    }

    [Fact]
    public void TheSharedMaterialIsNotRetiled()
    {
        var shared = renderer.sharedMaterial!;
        Tiling(64, 64);
        host.Step();
        // Other renderers may use the shared material, so the tiling has to go to a copy held by
        // this renderer.
        Assert.Equal(Vector2.One, shared.mainTextureScale);
        Assert.NotSame(shared, renderer.sharedMaterial);
    }

    [Fact]
    public void UpdateMaterialPutsTheDefaultMaterialBackOnlyWhenThereIsOne()
    {
        var tiling = Tiling(64, 64);
        var own = renderer.sharedMaterial;
        tiling.updateMaterial();
        Assert.Same(own, renderer.sharedMaterial);
        var standard = new Material("default");
        tiling.default_material = standard;
        tiling.updateMaterial();
        Assert.Same(standard, renderer.sharedMaterial);
    }

    /// <summary>
    /// Outside the running game the material returns even when it was not asked for on start; in
    /// the running game the flag decides.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void AtTheStartTheDefaultMaterialReturnsOnlyWhenAskedOrOutsideTheRunningGame(bool playing, bool onStart, bool restored)
    {
        Application.isPlaying = playing;
        var standard = new Material("default");
        var tiling = Tiling(64, 64);
        tiling.default_material = standard;
        tiling.updateMaterialOnStart = onStart;
        host.Step();
        Assert.Equal(restored, ReferenceEquals(standard, renderer.sharedMaterial));
    }
}
