/*
 * Checks the box behind the walls: painting one house on completion must leave other houses and
 * the prefab alone, and the box mesh must be centred with the inset size.
 */
using Brushville.Engine;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

[Collection("Engine")]
public sealed class HouseControllerTests : IDisposable
{
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void PaintingTheHouseColoursItsOwnBoxOnly()
    {
        var template = Resources.Load<GameObject>(HouseParts.HousePath)!;
        var before = template.GetComponent<MeshRenderer>()!.sharedMaterial!.color;
        var house = GameObject.Instantiate(template).GetComponent<HouseController>()!;
        // A second instance is needed to show that the paint goes to a material owned by one
        // house, not to one shared between instances.
        var other = GameObject.Instantiate(template).GetComponent<HouseController>()!;
        var paint = new Color(0.2f, 0.6f, 1f);
        house.PaintOnLevelCompleted(paint);
        Assert.Equal(paint, house.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        Assert.Equal(before, other.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        Assert.Equal(before, template.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
    }

    [Fact]
    public void TheHouseBoxLiesJustInsideTheWalls()
    {
        var mesh = Resources.Load<GameObject>(HouseParts.HousePath)!.GetComponent<MeshRenderer>()!.mesh!;
        var (center, size) = mesh.GetBounds();
        Assert.Equal(System.Numerics.Vector3.Zero, center);
        // The single-argument Vector3 uses the same value on all axes. Walls stand at 0.5 from the
        // centre, so the inset is what separates the box's faces from them.
        Assert.Equal(new System.Numerics.Vector3(HouseParts.BoxInset), size);
    }
}
