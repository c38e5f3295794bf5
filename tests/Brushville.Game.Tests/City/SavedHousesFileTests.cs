/*
 * Compares the cities that the saved-houses controller holds in memory with the exact text of its
 * file. The test class is created anew for each test, so each has its own CityScope, which Dispose
 * closes. A file meant to be found at launch has to be written before StartHouses, and Relaunch
 * followed by another StartHouses plays the next launch.
 */
using Brushville.Engine;
using Brushville.Game.City.Data;

namespace Brushville.Game.Tests.City;

/// <summary>The saved-houses file "data.json": its first start, adding houses city by city, refusing a city out of reach, and unreadable files.</summary>
[Collection("Engine")]
public sealed class SavedHousesFileTests : IDisposable
{
    /// <summary>
    /// Compared character by character with the file, so a change in spacing or member names fails
    /// the tests that use it.
    /// </summary>
    const string Empty = "{\"savedCities\":{\"cities\":[]}}";

    readonly CityScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void AFirstStartWritesNoCitiesAndAsksForCityZeroGiveNone()
    {
        var houses = CityScope.StartHouses();

        Assert.Equal(Empty, File.ReadAllText(scope.HousesFile));
        Assert.Equal(Empty, DataSaveController.getDefaultJson());
        Assert.Null(houses.getSavedCity(0));
        Assert.Empty(houses.getSavedCities().cities);
    }

    /// <summary>
    /// A city index equal to the number of cities starts a new city: with none saved, index 0 is
    /// the next one.
    /// </summary>
    [Fact]
    public void AHouseForTheNextCityStartsThatCityAndIsWrittenAtOnce()
    {
        var houses = CityScope.StartHouses();

        houses.addHouse(["Walls/4x4/1", "Walls/4x5/12"], 2, 3, 0);

        var city = houses.getSavedCity(0);
        Assert.NotNull(city);
        Assert.Equal(0, city.type);
        var house = Assert.Single(city.houses);
        Assert.Equal(["Walls/4x4/1", "Walls/4x5/12"], house.walls);
        Assert.Equal(2, house.roofType);
        Assert.Equal(3, house.colorType);
        // The whole text is compared, so the order of the members is fixed here too.
        Assert.Equal("{\"savedCities\":{\"cities\":[{\"houses\":[{\"walls\":[\"Walls/4x4/1\",\"Walls/4x5/12\"],\"roofType\":2,\"colorType\":3}],\"type\":0}]}}",
            File.ReadAllText(scope.HousesFile));
    }

    /// <summary>
    /// The second house joins the existing city 0, while index 1 equals the count of one and starts
    /// a second city.
    /// </summary>
    [Fact]
    public void HousesAddUpInTheirCitiesAndTheNextLaunchReadsThemBack()
    {
        var houses = CityScope.StartHouses();
        houses.addHouse(["a"], 0, 0, 0);
        houses.addHouse(["b"], 1, 1, 0);
        houses.addHouse(["c"], 4, 2, 1);

        scope.Relaunch();
        var next = CityScope.StartHouses();

        Assert.Equal(2, next.getSavedCities().cities.Length);
        Assert.Equal(["a", "b"], next.getSavedCity(0)!.houses.Select(h => h.walls[0]));
        Assert.Equal(4, Assert.Single(next.getSavedCity(1)!.houses).roofType);
        Assert.Null(next.getSavedCity(2));
    }

    /// <summary>
    /// One city is saved, so index 1 would be the next. 2 and 7 lie past it and -1 lies below the
    /// range.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(-1)]
    public void ACityBeyondTheNextIsRefusedWithALogLineAndNothingChanges(int cityIndex)
    {
        var houses = CityScope.StartHouses();
        houses.addHouse(["a"], 0, 0, 0);
        var before = File.ReadAllText(scope.HousesFile);

        houses.addHouse(["b"], 0, 0, cityIndex);

        Assert.Equal(before, File.ReadAllText(scope.HousesFile));
        Assert.Single(houses.getSavedCities().cities);
        Assert.Contains(scope.logLines, l => l.Contains($"city {cityIndex}") && l.Contains("not added"));
    }

    [Fact]
    public void ACityMissingItsMembersReadsAsAnEmptyCityOfKindZero()
    {
        File.WriteAllText(scope.HousesFile, "{\"savedCities\":{\"cities\":[{},{\"type\":3,\"houses\":[{\"roofType\":1}]}]}}");

        var houses = CityScope.StartHouses();

        Assert.Empty(houses.getSavedCity(0)!.houses);
        Assert.Equal(0, houses.getSavedCity(0)!.type);
        Assert.Equal(3, houses.getSavedCity(1)!.type);
        Assert.Empty(houses.getSavedCity(1)!.houses[0].walls);
        // No log line means that missing members are accepted as defaults and not handled as an
        // unreadable file.
        Assert.Empty(scope.logLines);
    }

    /// <summary>
    /// Covers an empty file, one cut off in the middle, and the word null, which is valid JSON but
    /// yields no document.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"savedCities\":{\"cit")]
    [InlineData("null")]
    public void AnUnreadableFileIsKeptAsideAndTheDefaultDocumentUsed(string text)
    {
        File.WriteAllText(scope.HousesFile, text);

        var houses = CityScope.StartHouses();

        Assert.Null(houses.getSavedCity(0));
        // The unreadable text moves to the suffixed file unchanged, and the default document takes
        // its place on disk with a single log line.
        Assert.Equal(text, File.ReadAllText(scope.HousesFile + CorruptFile.Suffix));
        Assert.Equal(Empty, File.ReadAllText(scope.HousesFile));
        Assert.Single(scope.logLines);
    }

    /// <summary>
    /// LoadData replaces the document in memory and SaveData writes that one out, with the missing
    /// houses filled in as an empty list.
    /// </summary>
    [Fact]
    public void ADocumentReadFromTextIsWhatTheNextSaveWrites()
    {
        var houses = CityScope.StartHouses();

        houses.LoadData("{\"savedCities\":{\"cities\":[{\"type\":2}]}}");
        houses.SaveData();

        Assert.Equal(2, houses.getSavedCity(0)!.type);
        Assert.Equal("{\"savedCities\":{\"cities\":[{\"houses\":[],\"type\":2}]}}", File.ReadAllText(scope.HousesFile));
    }
}
