/*
 * Builds the city's ground, views it from above and in front, and checks the order of the solid
 * items in the resulting draw list. The grass material is marked as backdrop, and its pieces must
 * form the unbroken end of that list.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.City;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class CityGroundTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void TheGrassUnderTheStreetIsDrawnAfterEveryOtherSolidPieceOfTheGround()
    {
        var ground = CityGround.Build(new GameObject("City"));
        var eye = new GameObject("Eye");
        eye.transform.position = new Vector3(20f, 30f, -40f);
        eye.transform.LookAt(new Vector3(20f, 0f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.farClipPlane = 600f;

        var list = new DrawList();
        list.Build(camera);
        // The opaque items stand at the front of the list, so the slice leaves out the rest.
        var solid = list.Items[..list.OpaqueCount].ToArray();

        var grass = ground.transform.Find("Base")!.GetComponent<MeshRenderer>()!.sharedMaterial!;
        Assert.True(solid.Length > 3);
        Assert.Same(grass, solid[^1].material);
        // The grass is drawn in pieces round the covered stretch: all of them after every other solid piece.
        var pieces = solid.SkipWhile(item => !item.material.backdrop).ToArray();
        // The tail begins at the first backdrop item, so another material anywhere after it fails
        // here.
        Assert.All(pieces, item => Assert.Same(grass, item.material));
        Assert.Equal(pieces.Length, solid.Count(item => item.material.backdrop));
        Assert.Equal(ground.transform.Find("FrontLawn")!.GetComponent<MeshRenderer>()!.sharedMaterial!.color, grass.color);
    }
}
