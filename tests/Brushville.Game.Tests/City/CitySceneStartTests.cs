/*
 * Loads the gameplay scene and checks what its start leaves behind: two save controller instances,
 * an empty save file for each, and the house price and xp tables. The first test starts from
 * cleared tables, while the second loads the scene again and expects the same instances with their
 * changes intact.
 */
using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.Scenes;
using Brushville.Game.Tests.Scenes;

namespace Brushville.Game.Tests.City;

/// <summary>The gameplay scene's start brings up the city's save controllers once for the run and loads the price tables.</summary>
[Collection("Engine")]
public sealed class CitySceneStartTests
{
    [Fact]
    public void TheSceneStartsBothSaveControllersWritesTheirFilesAndLoadsTheTables()
    {
        // The tables are static and outlive a test, so they are emptied here to prove that the
        // scene's start fills them.
        CityBuilderInfo.housesData = null;
        CityBuilderInfo.xpData = null;
        // The xp table is JSON held as a string inside JSON, hence the double escaping; its [7,8]
        // must come out in xpData.
        using var run = new GameplaySceneRun("{\"city_area_xp\":\"{\\\"xp\\\":[7,8]}\"}");

        Assert.NotNull(CityInfoDataController.Instance);
        Assert.NotNull(DataSaveController.Instance);
        Assert.NotNull(CityInfoDataController.Instance.miner);
        Assert.Equal("{\"savedCityHouses\":[]}", File.ReadAllText(Path.Combine(run.scope.folder, CityInfoDataController.FileName)));
        Assert.Equal("{\"savedCities\":{\"cities\":[]}}", File.ReadAllText(Path.Combine(run.scope.folder, DataSaveController.FileName)));
        Assert.Equal(50, CityBuilderInfo.getHousePrice(1, 0));
        Assert.Equal([7, 8], CityBuilderInfo.xpData!.xp!);
    }

    [Fact]
    public void TheNextLevelsSceneKeepsTheSameControllersAndTheirDocument()
    {
        using var run = new GameplaySceneRun();
        var city = CityInfoDataController.Instance!;
        var houses = DataSaveController.Instance!;
        city.upgradeHouse(0, 1);

        SceneManager.LoadSceneNow(GameBoot.GameplayScene);
        // The step gives the newly loaded scene a frame to run before the instances are compared.
        run.host.Step();

        Assert.Same(city, CityInfoDataController.Instance);
        Assert.Same(houses, DataSaveController.Instance);
        Assert.Single(GameObject.FindObjectsOfType<CityInfoDataController>());
        Assert.True(city.isHouseUnlocked(0));
    }
}
