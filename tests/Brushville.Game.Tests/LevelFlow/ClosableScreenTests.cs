/*
 * Checks that closable screens join and leave LayerStack merely by being activated and
 * deactivated, and that a back press takes off one layer at a time. Screens lists names, Find maps
 * a name to its object and to the screen it opens over, and the first theory switches them on and
 * off directly, without the handlers of the game. The second theory goes through real input, by
 * keyboard or gamepad, on the settings and the layer nested in them.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Screen;
using Brushville.Game.Puzzle;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Tests.DesktopInput;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.LevelFlow;

/// <summary>
/// Every screen that can be closed is a layer of the back key's stack by itself: opened, it stands on top of the
/// stack (over the screen it opened from); closed, it has left it.
/// </summary>
[Collection("Engine")]
public sealed class ClosableScreenTests
{
    /// <summary>
    /// Each name needs an arm in Find, which throws for an unknown one. A new closable screen is
    /// covered only after it is added in both places.
    /// </summary>
    public static TheoryData<string> Screens => new()
    {
        "settings", "further settings", "exit question", "rate dialog", "offline popup", "character screen", "city",
        "not-enough popup", "celebration card", "slot machine", "debug panel", "pause card", "card of keys",
        "more games", "advertisement", "consent dialog",
    };

    /// <summary>The screen, and the one it opens over (null when it opens over the menu).</summary>
    static (GameObject screen, GameObject? under) Find(GameplayController flow, string which)
    {
        // Service screens hang on this overlay and the city's popups on UICities; the rest are
        // reached from the flow itself.
        var overlay = GameObject.FindObjectOfType<ServicesOverlay>()!;
        var city = flow.ui_Cities!.GetComponent<UICities>()!;
        return which switch
        {
            "settings" => (flow.ui_SettingsLayer!, null),
            "further settings" => (flow.ui_SettingsLayer!.GetComponent<SettingsLayerController>()!.comfortLayer!.gameObject, flow.ui_SettingsLayer),
            "exit question" => (flow.ui_ExitLayer!, null),
            "rate dialog" => (flow.ui_AndroidRateLayer!, null),
            "offline popup" => (flow.ui_OfflineGems!.gameObject, null),
            "character screen" => (flow.ui_Characters!.gameObject, null),
            "city" => (flow.ui_Cities!, null),
            "not-enough popup" => (city.notEnoughPopup!.gameObject, flow.ui_Cities),
            "celebration card" => (city.celebration!.gameObject, flow.ui_Cities),
            "slot machine" => (flow.ui_Slots!.gameObject, null),
            "debug panel" => (flow.ui_Debug!.gameObject, null),
            "pause card" => (flow.ui_PauseCard!.gameObject, null),
            "card of keys" => (flow.ui_Shortcuts!.gameObject, null),
            "more games" => (overlay.crossPromoPage!.gameObject, null),
            "advertisement" => (overlay.adCard!.gameObject, null),
            "consent dialog" => (overlay.consentDialog!.gameObject, null),
            _ => throw new ArgumentOutOfRangeException(nameof(which)),
        };
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void OpenedAScreenStandsOnTopOfTheStackAndClosedItLeavesIt(string which)
    {
        using var scope = new FlowScope();
        scope.host.RunSeconds(0.5f);
        var (screen, under) = Find(scope.Flow, which);
        // The stack must start empty, or the count of 2 below would mean nothing. The message
        // names the layers left open.
        Assert.True(LayerStack.IsEmpty, "a layer was open before the test: " + string.Join(", ", LayerStack.Layers.Select(l => l.layerRoot?.name)));

        // The lower screen goes first, because the stack follows the order of opening; the other
        // way round it would end up on top.
        under?.SetActive(true);
        screen.SetActive(true);
        Assert.Same(screen.transform, LayerStack.Top?.layerRoot);
        // For a nested screen such as the celebration card, a count of 2 shows that the city
        // beneath it is still in the stack and that nothing else has joined.
        if (under != null) Assert.Equal(2, LayerStack.Count);

        screen.SetActive(false);
        // The lower screen is still open at this point, so the check is for this one layer and not
        // for an empty stack.
        Assert.DoesNotContain(LayerStack.Layers, l => l.layerRoot == screen.transform);
    }

    /// <summary>Escape and the gamepad's B are one back key: each press closes the top-most screen and nothing under it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachBackPressClosesTheTopScreenOnly(bool gamepad)
    {
        using var scope = new FlowScope();
        scope.host.RunSeconds(0.5f);
        var flow = scope.Flow;
        var settings = flow.ui_SettingsLayer!.GetComponent<SettingsLayerController>()!;
        flow.didSelectMenuSettings();
        // Opens the further settings over the settings, which gives two layers to peel off.
        settings.Press("comfort");
        scope.host.Step();
        // Sends the press by the device under test: the gamepad's East button or Escape.
        void Back()
        {
            if (gamepad) FocusWalk.Pad(scope.host, GamepadButton.East);
            else scope.PressBack();
        }

        // The first press closes the further settings, the second the settings, which empties the
        // stack. With no layer left, the third opens the exit question, so the key is back to its
        // meaning on the menu.
        Back();
        Assert.False(settings.comfortLayer!.gameObject.activeSelf);
        Assert.True(settings.gameObject.activeSelf);
        Back();
        Assert.False(settings.gameObject.activeSelf);
        Assert.False(flow.ui_ExitLayer!.activeSelf);
        Assert.True(LayerStack.IsEmpty);
        Back();
        Assert.True(flow.ui_ExitLayer.activeSelf);
    }
}
