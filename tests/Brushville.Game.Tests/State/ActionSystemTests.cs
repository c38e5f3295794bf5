/*
 * Checks the static game events and the built-in handler that keeps buildingMenuOpen in step with
 * them: selecting a building sets the flag, deselecting clears it. The flag and the listeners are
 * static and outlive a test, so a test sets the state it needs and removes what it added.
 */
using Brushville.Game.State;

namespace Brushville.Game.Tests.State;

[Collection("Engine")]
public sealed class ActionSystemTests
{
    [Fact]
    public void RaisingWithoutListenersRunsOnlyTheBuiltInHandler()
    {
        // Set beforehand, so that an unrelated event that cleared the flag would be noticed.
        ActionSystem.buildingMenuOpen = true;

        var thrown = Record.Exception(() =>
        {
            ActionSystem.RaiseGemsUpdated();
            ActionSystem.RaisePainterUpdated();
            ActionSystem.RaiseReturnToMenu();
        });

        Assert.Null(thrown);
        Assert.True(ActionSystem.buildingMenuOpen);
        ActionSystem.buildingMenuOpen = false;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheFlagFollowsTheLastBuildingEvent(bool selectFirst, bool expected)
    {
        if (selectFirst) { ActionSystem.RaiseBuildingSelected(); ActionSystem.RaiseBuildingDeselected(); }
        else { ActionSystem.RaiseBuildingDeselected(); ActionSystem.RaiseBuildingSelected(); }
        Assert.Equal(expected, ActionSystem.buildingMenuOpen);
    }

    [Fact]
    public void ARemovedListenerNoLongerRunsAndTheBuiltInHandlerStays()
    {
        int calls = 0;
        void Listener() => calls++;
        ActionSystem.OnBuildingSelected += Listener;
        ActionSystem.RaiseBuildingSelected();
        ActionSystem.OnBuildingSelected -= Listener;
        // Clears the flag, so the true seen at the end can only come from the built-in handler in
        // the last raise.
        ActionSystem.RaiseBuildingDeselected();
        ActionSystem.RaiseBuildingSelected();
        Assert.Equal(1, calls);
        Assert.True(ActionSystem.buildingMenuOpen);
    }
}
