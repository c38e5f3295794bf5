/*
 * Runs the slot machine with a forced order of winners and checks both what is seen, the gems
 * flying out of the winning cell, and what is paid, the balance afterwards. Prize amounts come
 * from a JSON setting, and the last test reads that setting directly, without a scene. The
 * winners' order has to be set after the machine has opened and before the spin.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;
using Brushville.Game.Tests.Slots;

namespace Brushville.Game.Tests.Hostile;

/// <summary>The slot machine's gem prizes: they fly to the counter, never take gems away and never wrap the balance.</summary>
[Collection("Engine")]
public sealed class SlotPrizeTests
{
    /// <summary>
    /// Flying gems are children of the winning cell while they travel, so they are counted there by
    /// the name of their template; a prefix match allows for a suffix on the copies.
    /// </summary>
    static int Flying(SlotReward cell)
    {
        var name = Resources.Load<GameObject>(UIEffects.GemPath)!.name;
        return cell.transform.children.Count(c => c.gameObject.name.StartsWith(name, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 150)]
    public void AGemPrizeFliesItsGemsFromTheCellToTheCounter(int winner, int amount)
    {
        using var scene = new SlotsScene();
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [winner, 4];
        scene.SpinToResult();
        var cell = scene.slots._winner!;
        // One gem flies for each gem won, up to MaxItems, so a large prize does not fill the
        // screen.
        Assert.Equal(Math.Min(amount, UIEffects.MaxItems), Flying(cell));
        scene.RunSeconds(2.5f);
        Assert.Equal(0, Flying(cell));
    }

    [Fact]
    public void APainterPrizeFliesNoGems()
    {
        using var scene = new SlotsScene();
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [4];
        scene.SpinToResult();
        Assert.Equal(0, Flying(scene.slots._winner!));
    }

    /// <summary>the configured amounts, the gems before, the gems after winning cell 2.</summary>
    public static readonly TheoryData<string, int, int> Configured = new()
    {
        { "{\"rewards\":[-1000,-1000,-1000,-1000]}", 100, 100 },
        { "{\"rewards\":[10,-5,30,40]}", 100, 100 },
        { "{\"rewards\":[2147483647,2147483647,2147483647,2147483647]}", 100, int.MaxValue },
        { "{\"rewards\":[1,2147483647,3,4]}", 2147483000, int.MaxValue },
    };

    /// <summary>
    /// Cell 2 pays the second amount: -5 in the second row counts as 0 and leaves 100, and
    /// 2147483000 + 2147483647 stops at the largest 32-bit count.
    /// </summary>
    [Theory]
    [MemberData(nameof(Configured))]
    public void ConfiguredPrizesNeitherTakeGemsAwayNorWrapTheBalance(string rewards, int before, int after)
    {
        using var scene = new SlotsScene(configure: c => c.slot_gem_rewards = rewards);
        Var.setGems(before);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [2, 4];
        scene.SpinToResult();
        Assert.Equal(after, Var.getGems());
    }

    /// <summary>
    /// Valid JSON has its negative amounts alone replaced by 0, whereas text that does not parse
    /// gives the defaults 50, 100, 150 and 200 for all four. Either way one line is logged, even
    /// when several amounts are below zero.
    /// </summary>
    [Theory]
    [InlineData("{\"rewards\":[-1000,-1000,-1000,-1000]}", new[] { 0, 0, 0, 0 })]
    [InlineData("{\"rewards\":[10,-5,30,int]}", new[] { 50, 100, 150, 200 })]
    [InlineData("{\"rewards\":[10,-5,30,-2147483648]}", new[] { 10, 0, 30, 0 })]
    public void AmountsBelowZeroPayZeroWithALogLine(string json, int[] amounts)
    {
        var lines = new List<string>();
        void Collect(Log.Level level, string line) => lines.Add(line);
        Log.LineWritten += Collect;
        try { Assert.Equal(amounts, UISlots.RewardConfig.Read(json).rewards); }
        finally { Log.LineWritten -= Collect; }
        Assert.Single(lines, l => l.Contains("gem rewards"));
    }
}
