using System.Numerics;
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.City.Screen;
using Brushville.Game.House;
using Brushville.Game.Puzzle;
using Brushville.Game.Tests.City;

namespace Brushville.Game.Tests.House;

/// <summary>
/// A level's house and a city plot's house made of the same two walls: inside the house they stand alike (base,
/// shadow, roof, and each wall on its side); the city only scales the whole house down and stands it on its plot.
/// </summary>
[Collection("Engine")]
public sealed class LevelAndCityHouseTests : IDisposable
{
    const float Eps = 1e-4f;
    readonly CityScreenRun run;
    readonly Transform level;
    readonly Transform city;

    public LevelAndCityHouseTests()
    {
        // Plot 0 at level 3 is a house of two walls of different widths; the level is built of the same pair, twice round.
        var pair = UICities.WallPathsOf(0, 3);
        var houses = JsonSerializer.Serialize(new { houses = new[] { new { level = 1, walls = new[] { pair[0], pair[1], pair[0], pair[1] } } } });
        run = new CityScreenRun(0, JsonSerializer.Serialize(new { levels_from_launchcer = houses }), (0, 3, 0));
        level = run.flow.house!.transform;
        city = run.Open().addedHouses![0]!.transform;
    }

    public void Dispose() => run.Dispose();

    static void Same(Transform expected, Transform actual, string what)
    {
        Assert.True(Vector3.Distance(expected.localPosition, actual.localPosition) < Eps, $"{what}: place {expected.localPosition} and {actual.localPosition}");
        Assert.True(Vector3.Distance(expected.localScale, actual.localScale) < Eps, $"{what}: size {expected.localScale} and {actual.localScale}");
        Assert.True(MathF.Abs(Quaternion.Dot(expected.localRotation, actual.localRotation)) > 1 - Eps, $"{what}: turn {expected.localEulerAngles} and {actual.localEulerAngles}");
    }

    [Fact]
    public void BothHousesAreTheSameBoxOfTheirWallsTheCitysScaledAsAWhole()
    {
        Assert.Equal(run.flow.currentHouseWalls![0], UICities.WallPathsOf(0, 3)[0]);
        Assert.True(level.localScale.X > 0 && level.localScale.X != level.localScale.Z, $"a box {level.localScale} of two different walls");
        var ratio = city.localScale / level.localScale;
        Assert.True(MathF.Abs(ratio.X - ratio.Y) < Eps && MathF.Abs(ratio.X - ratio.Z) < Eps, $"level {level.localScale}, city {city.localScale}");
    }

    [Theory]
    [InlineData("HouseBase")]
    [InlineData("HouseBaseShadow")]
    [InlineData("FlatRoof")]
    public void TheBodyStandsAlikeInsideBothHouses(string piece) =>
        Same(level.Find(piece)!, city.Find(piece)!, piece);

    [Fact]
    public void TheShadowIsTintedByEachBuilderOwnGround()
    {
        var levelShadow = level.Find("HouseBaseShadow")!.GetComponent<MeshRenderer>()!.sharedMaterial!.color;
        var cityShadow = city.Find("HouseBaseShadow")!.GetComponent<MeshRenderer>()!.sharedMaterial!.color;
        Assert.Equal(GroundController.getGroundColor(run.flow.current_bg_color, true), levelShadow);
        Assert.Equal(Color.FromBytes(142, 134, 152, 255), cityShadow);
    }

    /// <summary>The city's walls (front, left) are the level's first and fourth: the same two faces of the box.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void TheCityWallsStandWhereTheLevelsWallsOfTheSameFacesStand(int cityWall, int levelWall)
    {
        var inCity = city.GetComponent<HouseController>()!.walls[cityWall].transform;
        var inLevel = level.GetComponent<HouseController>()!.walls[levelWall].transform;
        Assert.Equal(HouseFrame.CitySides[cityWall], HouseFrame.LevelSides[levelWall]);
        Same(inLevel, inCity, $"city wall {cityWall}");
    }
}
