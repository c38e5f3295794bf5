/*
 * Checks the exact text of the city's save file and how it is read back when nothing prevents
 * writing, plus a few starts from incomplete files. Each test starts a controller on a CityScope
 * folder, changes plots through it and compares the file's contents at once, since every upgrade
 * saves immediately. RelaunchCity stands for the next launch and shows what survives on disk. The
 * controller is a single shared instance, so the later tests also check that it outlives scene
 * loads and rejects a second one.
 */
using Brushville.Engine;
using Brushville.Game.City.Data;

namespace Brushville.Game.Tests.City;

/// <summary>The city's save file "cityInfoData.json": what a first start writes, what each change writes at once, and what the next launch reads.</summary>
[Collection("Engine")]
public sealed class CitySaveFileTests : IDisposable
{
    readonly CityScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void AFirstStartWritesAnEmptyCityAndEveryPlotIsUnbuilt()
    {
        var city = CityScope.StartCity();

        Assert.Equal("{\"savedCityHouses\":[]}", File.ReadAllText(scope.CityFile));
        Assert.Equal(0, city.getHousesCount());
        for (int plot = 0; plot < 10; plot++)
        {
            Assert.False(city.isHouseUnlocked(plot));
            Assert.Equal(0, city.getHouseUpgradeLevel(plot));
            Assert.Equal(0, city.getHouseGardenUpgradeLevel(plot));
        }
        // The save goes through a temporary file, which must be gone once the write is complete.
        Assert.False(File.Exists(scope.CityFile + AtomicFile.TempSuffix));
    }

    [Fact]
    public void BuildingAPlotWritesItsRecordAtOnceAndASecondUpgradeRaisesTheSameRecord()
    {
        var city = CityScope.StartCity();

        // The second argument is the number of levels to add, not the level to reach. The first
        // call creates the record at level 1 and the next raises it to 2.
        city.upgradeHouse(3, 1);
        Assert.Equal("{\"savedCityHouses\":[{\"houseIndex\":3,\"upgradeLevel\":1,\"gardenUpgradeLevel\":0}]}", File.ReadAllText(scope.CityFile));

        city.upgradeHouse(3, 1);
        Assert.Equal(1, city.getHousesCount());
        Assert.Equal(2, city.getHouseUpgradeLevel(3));
        Assert.Equal("{\"savedCityHouses\":[{\"houseIndex\":3,\"upgradeLevel\":2,\"gardenUpgradeLevel\":0}]}", File.ReadAllText(scope.CityFile));
    }

    [Fact]
    public void AGardenUpgradeOfAnUnbuiltPlotMakesARecordWithoutAHouseThatCountsAsUnlocked()
    {
        var city = CityScope.StartCity();

        // Unlocked means that a record exists, whatever its house level. The garden upgrade
        // creates one with upgradeLevel 0, so the plot counts as unlocked with no house on it.
        city.upgradeHouseGarden(5, 1);

        Assert.True(city.isHouseUnlocked(5));
        Assert.Equal(0, city.getHouseUpgradeLevel(5));
        Assert.Equal(1, city.getHouseGardenUpgradeLevel(5));
        Assert.Equal("{\"savedCityHouses\":[{\"houseIndex\":5,\"upgradeLevel\":0,\"gardenUpgradeLevel\":1}]}", File.ReadAllText(scope.CityFile));
    }

    [Fact]
    public void RecordsKeepTheOrderTheyWereMadeInAndTheNextLaunchReadsThemBack()
    {
        var city = CityScope.StartCity();
        city.upgradeHouse(0, 1);
        city.upgradeHouse(2, 1);
        // Plot 0 is at level 1 already, so adding 4 gives 5. Its record keeps its place at the
        // front, and the same holds for the garden of plot 2.
        city.upgradeHouse(0, 4);
        city.upgradeHouseGarden(2, 3);
        city.upgradeHouse(1, 1);

        var next = scope.RelaunchCity();

        Assert.Equal(3, next.getHousesCount());
        // The order is that of first creation, 0, 2, 1, and is not sorted by plot.
        Assert.Equal([0, 2, 1], CityInfoDataController.Document.savedCityHouses.Select(h => h.houseIndex));
        Assert.Equal(5, next.getHouseUpgradeLevel(0));
        Assert.Equal(1, next.getHouseUpgradeLevel(2));
        Assert.Equal(3, next.getHouseGardenUpgradeLevel(2));
        Assert.Equal(1, next.getHouseUpgradeLevel(1));
        Assert.False(next.isHouseUnlocked(3));
    }

    [Fact]
    public void AFileWithMembersMissingReadsThemAsZero()
    {
        // The first record has no levels at all, and the second lacks a garden level and lists its
        // members in another order. Both are accepted without a log line.
        File.WriteAllText(scope.CityFile, "{\"savedCityHouses\":[{\"houseIndex\":4},{\"upgradeLevel\":2,\"houseIndex\":1}]}");

        var city = CityScope.StartCity();

        Assert.True(city.isHouseUnlocked(4));
        Assert.Equal(0, city.getHouseUpgradeLevel(4));
        Assert.Equal(0, city.getHouseGardenUpgradeLevel(4));
        Assert.Equal(2, city.getHouseUpgradeLevel(1));
        Assert.Empty(scope.logLines);
    }

    [Fact]
    public void AFileWithoutItsArrayIsAnEmptyCity()
    {
        // An absent array is allowed and gives an empty city, whereas an array member set to null
        // is treated as damage.
        File.WriteAllText(scope.CityFile, "{}");

        var city = CityScope.StartCity();

        Assert.Equal(0, city.getHousesCount());
        city.upgradeHouse(0, 1);
        Assert.Equal("{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":1,\"gardenUpgradeLevel\":0}]}", File.ReadAllText(scope.CityFile));
    }

    /// <summary>
    /// The texts cover nothing at all, a save cut off in the middle, plain words, valid JSON with
    /// an array at the root, and zero characters. None has a backup, so the city starts empty.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"savedCityHouses\":[{\"houseIndex\":3,\"upgra")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("\0\0\0\0")]
    public void AnUnreadableFileIsKeptAsideOnceAndTheCityStartsEmpty(string text)
    {
        File.WriteAllText(scope.CityFile, text);

        var city = CityScope.StartCity();

        Assert.Equal(0, city.getHousesCount());
        Assert.Equal(text, File.ReadAllText(scope.CityFile + CorruptFile.Suffix));
        Assert.Equal("{\"savedCityHouses\":[]}", File.ReadAllText(scope.CityFile));
        var line = Assert.Single(scope.logLines);
        Assert.Contains(CityInfoDataController.FileName, line);
        Assert.Contains(CorruptFile.Suffix, line);

        // A normal save after the recovery must leave the copy kept aside as it is, and the new
        // house must be there at the next launch.
        city.upgradeHouse(0, 1);
        Assert.Equal(text, File.ReadAllText(scope.CityFile + CorruptFile.Suffix));
        Assert.True(scope.RelaunchCity().isHouseUnlocked(0));
    }

    [Fact]
    public void ATemporaryFileLeftByAnInterruptedSaveIsRemovedAndTheLastWholeSaveRead()
    {
        // The real file is whole and the temporary one is cut short, as after a save stopped
        // halfway. Only the real file counts; the other is deleted and is not kept aside as
        // damaged.
        File.WriteAllText(scope.CityFile, "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":3,\"gardenUpgradeLevel\":1}]}");
        File.WriteAllText(scope.CityFile + AtomicFile.TempSuffix, "{\"savedCityHouses\":[{\"hou");

        var city = CityScope.StartCity();

        Assert.Equal(3, city.getHouseUpgradeLevel(0));
        Assert.False(File.Exists(scope.CityFile + AtomicFile.TempSuffix));
        Assert.Empty(Directory.GetFiles(scope.folder, "*" + CorruptFile.Suffix));
    }

    [Fact]
    public void ASecondControllerInALaterSceneRemovesItselfAndTheFirstKeepsItsDocument()
    {
        var first = CityScope.StartCity();
        first.upgradeHouse(0, 1);
        // Empties the file behind the first controller's back. If the second one loaded it into
        // the shared document, the house on plot 0 would be lost and the last check would fail.
        File.WriteAllText(scope.CityFile, "{\"savedCityHouses\":[]}");

        var second = CityScope.StartCity();
        // Runs a frame, so that the second controller's removal has taken effect before it is
        // checked.
        new HeadlessHost().Step();

        Assert.Same(first, CityInfoDataController.Instance);
        Assert.False(Component.IsAlive(second));
        Assert.True(first.isHouseUnlocked(0));
    }

    [Fact]
    public void TheControllerOutlivesASceneLoad()
    {
        var city = CityScope.StartCity();

        // The new scene holds only an unrelated object, so the controller can still be alive
        // afterwards only if the scene load spared it.
        SceneManager.Register("Next", () => new GameObject("Other"));
        SceneManager.LoadSceneNow("Next");

        Assert.True(Component.IsAlive(city));
        Assert.Same(city, CityInfoDataController.Instance);
    }

    [Fact]
    public void WithoutADocumentTheSaveWritesTheDefaultDocument()
    {
        CityScope.StartCity();
        // With the file deleted, the text read at the end can only come from SaveData. The
        // document loaded in between has no garden level, and it is written out as 0.
        File.Delete(scope.CityFile);

        Assert.Equal("{\"savedCityHouses\":[]}", CityInfoDataController.getDefaultJson());
        CityInfoDataController.Instance!.LoadData("{\"savedCityHouses\":[{\"houseIndex\":7,\"upgradeLevel\":1}]}");
        CityInfoDataController.Instance.SaveData();
        Assert.Equal("{\"savedCityHouses\":[{\"houseIndex\":7,\"upgradeLevel\":1,\"gardenUpgradeLevel\":0}]}", File.ReadAllText(scope.CityFile));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenTakesNoUpgrade()
    {
        // An ordinary file stands where a parent folder would have to be, so the data folder below
        // it cannot be created. The path must be changed before the city starts.
        var blocker = Path.Combine(scope.folder, "blocker");
        File.WriteAllText(blocker, "");
        Application.persistentDataPath = Path.Combine(blocker, "data");

        var city = CityScope.StartCity();

        Assert.False(city.upgradeHouse(0, 1));
        // The refused upgrade must leave no record in memory, so plot 0 stays locked.
        Assert.False(city.isHouseUnlocked(0));
        Assert.Contains(scope.logLines, l => l.StartsWith("city save: could not write", StringComparison.Ordinal));
    }
}
