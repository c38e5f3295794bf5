/*
 * Runs HouseAssembly.Assemble on plain game objects, with no level flow, wall templates or
 * configuration behind it. Build makes a house, the wanted number of walls and a body from Body,
 * assembles them with the frame under test and hands the pieces back, so that a test can read
 * their transforms. Expected numbers come from Size, the frame and the scales and positions Body
 * gives its pieces. xUnit makes a new instance for each test, so each one has its own harness,
 * disposed after it.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.House;

namespace Brushville.Game.Tests.House;

/// <summary>The house frame on plain pieces: walls on the frame's sides, the body round the box, the balcony roof set back.</summary>
[Collection("Engine")]
public sealed class HouseAssemblyFrameTests : IDisposable
{
    const float Eps = 1e-4f;
    /// <summary>
    /// Three different sides, so that a mix-up of width, height and depth gives a wrong number.
    /// </summary>
    static readonly Vector3 Size = new(6, 4, 5);

    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    static HouseBody Body()
    {
        var shadow = new GameObject("Shadow");
        shadow.AddComponent<MeshRenderer>().sharedMaterial = new Material("Shadow");
        shadow.transform.localScale = new Vector3(1, 0.1f, 1);
        var houseBase = new GameObject("Base");
        houseBase.transform.localScale = new Vector3(1, 0.5f, 1);
        var roof = new GameObject("Roof");
        // The roof starts off centre to show what Assemble overwrites: x 1 and y 2 must go, while
        // z 4 counts only for a balcony roof.
        roof.transform.localPosition = new Vector3(1, 2, 4);
        return new HouseBody(roof, houseBase, shadow, new GameObject("Chimney"));
    }

    static (Transform house, Transform[] walls, HouseBody body) Build(HouseFrame frame, int walls = 4)
    {
        var house = new GameObject("House").transform;
        var wallPieces = Enumerable.Range(0, walls).Select(i => new GameObject("Wall" + i).transform).ToArray();
        var body = Body();
        HouseAssembly.Assemble(house, Size, wallPieces, body, frame);
        return (house, wallPieces, body);
    }

    /// <summary>How long each of a piece's own axes is in the world.</summary>
    static Vector3 AxisLengths(Matrix4x4 m) =>
        new(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());

    static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < Eps, $"{what}: expected {expected}, got {actual}");

    public static readonly TheoryData<string, int> WallsOnSides = new() { { "level", 0 }, { "level", 3 }, { "city", 1 }, { "city", 3 } };

    [Theory]
    [MemberData(nameof(WallsOnSides))]
    public void EachWallStandsOnItsFramesSide(string kind, int index)
    {
        // The expected places come from the frame's own table, so this proves that the table is
        // applied; HouseAssemblyTests holds the level's numbers written out.
        var sides = kind == "level" ? HouseFrame.LevelSides : HouseFrame.CitySides;
        var (house, walls, _) = Build(new HouseFrame(sides, Color.white));
        var wall = walls[index];
        Assert.Same(house, wall.parent);
        Near(sides[index].Place, wall.localPosition, "place");
        // A quaternion and its negative are the same turn, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(Mathf.Euler(sides[index].Turn), wall.localRotation)) > 1 - Eps, $"turn {wall.localEulerAngles}");
        // The wall keeps its own shape in the world: one tile thick, the box's size along its face.
        Near(Vector3.One, AxisLengths(wall.localToWorldMatrix), "size in the world");
    }

    /// <summary>
    /// One side for two walls: index 1 lies past the end of the sides, and the wall must still be
    /// placed, without an exception.
    /// </summary>
    [Fact]
    public void AWallPastTheSidesStandsUnturnedAtTheCentre()
    {
        var (_, walls, _) = Build(new HouseFrame([HouseSide.Front], Color.white), walls: 2);
        Near(Vector3.Zero, walls[1].localPosition, "place");
        Assert.Equal(Quaternion.Identity, walls[1].localRotation);
    }

    /// <summary>
    /// From a box of 6 by 5 the base grows by 0.25 and the shadow by 1 each way, while both keep
    /// the thickness Body gave them (0.5 and 0.1) inside a house scaled by 4 in height.
    /// </summary>
    [Fact]
    public void TheBaseAndShadowReachPastTheBoxAndTheShadowTakesTheFramesTint()
    {
        var tint = Color.FromBytes(10, 20, 30, 255);
        var (house, _, body) = Build(new HouseFrame(HouseFrame.LevelSides, tint));
        Assert.Equal(Size, house.localScale);
        Near(new Vector3(6.25f, 0.5f, 5.25f), AxisLengths(body.Base.transform.localToWorldMatrix), "base");
        Near(new Vector3(7f, 0.1f, 6f), AxisLengths(body.Shadow.transform.localToWorldMatrix), "shadow");
        // The base hangs under the box (its top at the box's foot); the shadow lies a quarter below the base's centre.
        float foot = -0.5f * Size.Y;
        Near(new Vector3(0, foot - 0.25f, 0), body.Base.transform.position, "base centre");
        Near(new Vector3(0, foot - 0.25f - HouseAssembly.ShadowDrop, 0), body.Shadow.transform.position, "shadow centre");
        Assert.Equal(tint, body.Shadow.GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        // The order of the children is fixed too: the four walls come first, then these pieces.
        Assert.Equal([body.Roof.transform, body.Base.transform, body.Shadow.transform, body.Chimney.transform],
            house.children.Skip(4).ToArray());
    }

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, -90f, 0f)]
    [InlineData(true, 0f, 4f - 2.5f)]
    public void TheRoofSitsOnTopCentredOrSetBackForTheBalcony(bool balcony, float turn, float worldZ)
    {
        // With a balcony the roof's own z of 4 is measured from the front edge at -2.5, which
        // gives 1.5 in the world and 1.5 / 5 = 0.3 inside the scaled house.
        var (house, _, body) = Build(new HouseFrame(HouseFrame.LevelSides, Color.white, turn, balcony));
        var roof = body.Roof.transform;
        Near(new Vector3(0, 0.5f, worldZ / Size.Z), roof.localPosition, "roof");
        Assert.True(MathF.Abs(Quaternion.Dot(Mathf.Euler(0, turn, 0), roof.localRotation)) > 1 - Eps);
        // A balcony switches the chimney off but leaves it attached to the house.
        Assert.Equal(!balcony, body.Chimney.activeSelf);
        Assert.Same(house, body.Chimney.transform.parent);
    }
}
