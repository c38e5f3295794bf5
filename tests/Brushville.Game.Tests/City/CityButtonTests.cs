using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Screen;
using Brushville.Game.Tests.Scenes;

namespace Brushville.Game.Tests.City;

[Collection("Engine")]
public sealed class CityButtonTests : IDisposable
{
    readonly GameplaySceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheMenuCityButtonOpensTheCity()
    {
        var button = run.flow.ui_Menu!.myCityButton!;
        Assert.True(button.gameObject.activeInHierarchy);
        Assert.True(button.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        run.host.Press(bounds.center);
        run.host.Step();
        run.host.Release(bounds.center);
        run.host.Step();
        Assert.True(run.flow.ui_Cities!.activeSelf);
        Assert.False(run.flow.levelStarted);
        Assert.True(run.flow.cameraCityBuilder!.activeSelf);
        Assert.False(run.flow.cam!.activeSelf);
    }
}
