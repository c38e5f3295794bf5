/*
 * Checks that a new CrossPromo component starts out not visible, and that Show and Hide switch its
 * flag without the test starting any services.
 */
using Brushville.Engine;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class CrossPromoTests
{
    [Fact]
    public void ShowAndHideSwitchTheVisibleFlag()
    {
        using var harness = new GameHarness();
        var box = new GameObject("CrossPromo").AddComponent<CrossPromo>();
        Assert.False(box.visible);
        box.Show();
        Assert.True(box.visible);
        box.Hide();
        Assert.False(box.visible);
    }
}
