/*
 * Opens the card of keys over the menu with simulated key presses and checks that it lies on top
 * of the layer stack, takes the focus, and closes on the back key or on its own key.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.DesktopInput;

/// <summary>The card of keys opens on F1 or "?" and is closed by the back key before anything under it.</summary>
[Collection("Engine")]
public sealed class ShortcutsCardTests
{
    [Theory]
    [InlineData(KeyCode.F1)]
    [InlineData(KeyCode.Question)]
    public void TheKeyOpensTheCardOverTheMenuAndTheBackKeyClosesOnlyIt(KeyCode key)
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        FocusWalk.Tap(scope.host, key);
        Assert.True(flow.ui_Shortcuts!.isOpen);
        Assert.Same(flow.ui_Shortcuts.GetComponent<UILayer>(), LayerStack.Top);
        FocusWalk.Tap(scope.host, KeyCode.Escape);
        Assert.False(flow.ui_Shortcuts.isOpen);
        // On the bare menu Escape brings up the exit question, so its absence shows that the card
        // used the key up.
        Assert.False(flow.ui_ExitLayer!.activeSelf);
    }

    [Fact]
    public void TheSameKeyAgainClosesItAndItsOkTakesTheFocus()
    {
        using var scope = new FlowScope();
        var flow = scope.Flow;
        FocusWalk.Tap(scope.host, KeyCode.F1);
        scope.host.RunSeconds(1f);
        FocusWalk.Tap(scope.host, KeyCode.Tab);
        Assert.Equal("OkButton", FocusWalk.Focused);
        // The focus is on the card's OkButton at this point, and F1 must still reach the card and
        // close it.
        FocusWalk.Tap(scope.host, KeyCode.F1);
        Assert.False(flow.ui_Shortcuts!.isOpen);
    }
}
