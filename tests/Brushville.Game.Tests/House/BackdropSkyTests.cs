using Brushville.Engine;
using Brushville.Game.Content.Ground;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

/// <summary>The backdrop's sky goes on above its picture in the picture's top row, so no window shows the plain clear colour above it.</summary>
[Collection("Engine")]
public sealed class BackdropSkyTests : IDisposable
{
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(GroundPrefabs.GroundPath)]
    [InlineData(GroundPrefabs.EpicGroundPath)]
    public void TheSkyAboveThePictureRepeatsItsTopRowUpToTheSkysTop(string path)
    {
        var ground = GameObject.Instantiate(Resources.Load<GameObject>(path)!).GetComponent<GroundController>()!;
        var mesh = ground.bg!.GetComponent<MeshRenderer>()!.mesh!;
        var (vertices, uv) = (mesh.vertices, mesh.uv);

        Assert.Equal(GroundPrefabs.BackdropSkyTop, vertices.Max(v => v.Y), 3);
        for (int i = 0; i < vertices.Length; i++)
        {
            // Nothing samples above the top row's centre, where the repeating picture would blend in its bottom row.
            Assert.InRange(uv[i].Y, 0f, BackgroundTextures.TopRowV);
            if (vertices[i].Y > GroundPrefabs.BackdropTop + 0.001f) Assert.Equal(BackgroundTextures.TopRowV, uv[i].Y);
        }
        Assert.Contains(vertices, v => MathF.Abs(v.Y - GroundPrefabs.BackdropTop) < 0.001f);
    }

    [Fact]
    public void EveryBackdropPicturesTopRowIsOneColour()
    {
        foreach (var path in BackgroundTextures.Paths().Where(p => p.Contains("/bg/", StringComparison.Ordinal)))
        {
            var picture = Resources.Load<Texture2D>(path)!;
            Assert.Equal(BackgroundTextures.BackdropHeight, picture.height);
            var first = picture.GetPixel(0, picture.height - 1);
            for (int x = 1; x < picture.width; x++)
                Assert.True(first == picture.GetPixel(x, picture.height - 1), $"{path}: pixel {x} of the top row differs");
        }
    }
}
