/*
 * Checks the mines of a two-house city from the player's side, through the real screen, camera and
 * input. The constructor opens a run with houses on plots 0 and 1, stores a start time for each
 * mine and has the miner load them, so one bubble is still filling and the other is full. Each
 * test then opens the city, lets 1.2 seconds pass and looks at bubbles, gems and focus targets.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>The mines in the city as the player meets them: a bubble beside each house, and a tap on a full one.</summary>
[Collection("Engine")]
public sealed class CityMinesTests : IDisposable
{
    /// <summary>
    /// Read once, before the constructor body, so both start times are offsets from the same
    /// moment.
    /// </summary>
    readonly long now = CityMiner.ServiceClock();
    readonly CityScreenRun run;

    public CityMinesTests()
    {
        run = new CityScreenRun(1, "{}", (0, 1, 0), (1, 2, 0));
        // Plot 0 started 3600 ago and must show a fill of 0.25, which puts a full mine at about
        // 14400. Plot 1 started 20000 ago, past that, so it can be claimed.
        KeyValueStore.SetString("miningData", $"{{\"m_keys\":[0,1],\"m_values\":[{now - 3600},{now - 20000}]}}");
        CityInfoDataController.Instance!.miner!.Load();
    }

    public void Dispose() => run.Dispose();

    Miner BubbleOf(int plot) => (Miner)CityInfoDataController.Instance!.miner!.dialogs[plot];

    static Vector2 OnScreen(Vector3 world)
    {
        var camera = GameObject.FindWithTag("CityCam")!.GetComponent<Camera>()!;
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void EachHouseHasItsMineBubbleBesideItsOwnBubbleFillingOrFull()
    {
        var city = run.Open();
        run.host.RunSeconds(1.2f);

        for (int plot = 0; plot < 2; plot++)
        {
            var bubble = BubbleOf(plot);
            var roof = city.houseSlots[plot].GetComponentInChildren<SlotIndexScript>(true)!.GetDialogReferencePoint()!;
            Assert.True(Vector3.Distance(roof.position + new Vector3(Miner.Offset, 0f), bubble.transform.position) < 1e-3f);
            Assert.True(bubble.transform.lossyScale.X > 0.01f);
        }
        Assert.False(BubbleOf(0)._canClaim);
        Assert.Equal(0.25f, BubbleOf(0).radialBar!.fillAmount, 2);
        Assert.True(BubbleOf(1)._canClaim);
        Assert.Equal("+32", BubbleOf(1).value!.text);
    }

    [Fact]
    public void ATapOnAFullMinePaysItWithoutSelectingThePlotAndTheGemsLeaveFromTheBubble()
    {
        run.Open();
        run.host.RunSeconds(1.2f);
        int gems = Var.getGems();
        var bubble = BubbleOf(1);
        // Taken before the tap, because the flying gems must start where the bubble's gem stood
        // while the mine was still unclaimed.
        var gemOnScreen = OnScreen(bubble.gem!.transform.position);

        var point = OnScreen(bubble.transform.position);
        // A step between press and release gives each its own frame, as a real tap has.
        run.host.Press(point);
        run.host.Step();
        run.host.Release(point);
        run.host.Step();

        Assert.Equal(gems + 32, Var.getGems());
        Assert.True(bubble._claimed);
        Assert.False(ActionSystem.buildingMenuOpen);
        var counter = run.city.cityBuilderTopLayer!.ui_itemAmountController!;
        var flying = counter.item!.transform.children;
        Assert.Equal(32, flying.Count);
        Assert.Contains(flying, g => Vector2.Distance(new Vector2(g.position.X, g.position.Y), gemOnScreen) < 2f);
    }

    [Fact]
    public void EnterOnAFullMineFromTheFocusPaysItAsATapWould()
    {
        var city = run.Open();
        run.host.RunSeconds(1.2f);
        int gems = Var.getGems();
        // The focus target is a separate object from the bubble, so the test first proves it is
        // offered and then presses Return on it.
        var mine = city.mineTargets[1];
        Assert.Contains(Engine.UI.Focus.Targets(), t => t.target == mine);
        Engine.UI.Focus.MoveTo(mine);
        run.host.Key(KeyCode.Return);
        run.host.Step(2);
        Assert.Equal(gems + 32, Var.getGems());
        Assert.True(BubbleOf(1)._claimed);
        Assert.False(city.isPlotSelected);
    }
}
