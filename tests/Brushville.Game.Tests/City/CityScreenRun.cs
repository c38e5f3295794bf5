using System.Text;
using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Screen;
using Brushville.Game.Puzzle;
using Brushville.Game.State;
using Brushville.Game.Tests.Scenes;
using Brushville.Game.Tests.Shell;

namespace Brushville.Game.Tests.City;

/// <summary>
/// "GameplayScene" loaded over a saved city: the consent answered, a "cityInfoData.json" with the given plots
/// (plot, house level, garden level) and the prestige written into the data folder before the scene starts.
/// </summary>
public sealed class CityScreenRun : IDisposable
{
    readonly GameplaySceneRun run;

    public ShellTestScope scope => run.scope;
    public GameplayController flow => run.flow;
    public HeadlessHost host => scope.host;
    public UICities city => flow.ui_Cities!.GetComponent<UICities>()!;

    public CityScreenRun(int prestige = 0, string gameSettingsJson = "{}", params (int plot, int level, int garden)[] houses)
        : this(RuntimePlatform.Desktop, prestige, gameSettingsJson, houses)
    {
    }

    public CityScreenRun(RuntimePlatform platform, int prestige, string gameSettingsJson, params (int plot, int level, int garden)[] houses) =>
        run = new GameplaySceneRun(gameSettingsJson, platform, scope =>
        {
            KeyValueStore.SetInt("prestige", prestige);
            ActionSystem.buildingMenuOpen = false;
            File.WriteAllText(Path.Combine(scope.folder, CityInfoDataController.FileName), CityJson(houses));
        });

    static string CityJson((int plot, int level, int garden)[] houses)
    {
        var json = new StringBuilder("{\"savedCityHouses\":[");
        for (int i = 0; i < houses.Length; i++)
        {
            if (i > 0) json.Append(',');
            json.Append($"{{\"houseIndex\":{houses[i].plot},\"upgradeLevel\":{houses[i].level},\"gardenUpgradeLevel\":{houses[i].garden}}}");
        }
        return json.Append("]}").ToString();
    }

    /// <summary>Opens the city from the menu and lets its entry settle.</summary>
    public UICities Open()
    {
        flow.didSelectMenuMyCityButton();
        host.RunSeconds(1f);
        return city;
    }

    /// <summary>The touch area of a plot.</summary>
    public GameObject AreaOf(int plot) => city.houseSlots[plot].transform.Find("DetectArea")!.gameObject;

    public void Dispose() => run.Dispose();
}
