using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class CrossPromoPageTests
{
    [Fact]
    public void MoreGamesOpensThePromotedGamesAndBothCloseAndTheBackKeyShutThem()
    {
        using var scope = new FlowScope();
        scope.host.RunSeconds(1f);
        var tile = scope.Flow.ui_Menu!.crossPromo!.transform.Find("Card")!.GetComponent<Button>();
        var page = GameObject.FindObjectOfType<CrossPromoPage>(includeInactive: true)!;

        Assert.True(ScreenTargets.TryGetPressPoint(tile, out var point));
        scope.Click(point);
        Assert.True(page.gameObject.activeInHierarchy);
        Assert.Equal(CrossPromoPage.Games.Length, page.transform.Find("Card")!.children.Count(c => c.gameObject.name == "Game"));

        Assert.True(ScreenTargets.TryGetPressPoint(page.closeButton, out var close));
        scope.Click(close);
        Assert.False(page.gameObject.activeInHierarchy);

        Varnel.OpenCrossPromo();
        scope.host.Step();
        scope.host.Key(KeyCode.Escape);
        scope.host.Step(2);
        Assert.False(page.gameObject.activeInHierarchy);
        Assert.False(scope.Flow.ui_ExitLayer!.activeSelf);
    }
}
