/*
 * Checks how the machine's four gem amounts are read from a JSON text and what replaces them when
 * the text is unusable. Most tests call Read directly and look at the lines gathered from the
 * static log event; the last one sends a bad table through a whole SlotsScene, down to the payout.
 * A bad text gives 50, 100, 150 and 200 plus a warning. The same text is not warned about again
 * until Varnel.Reset, so tests that count warnings reset first.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class RewardConfigTests : IDisposable
{
    readonly List<string> logLines = new();

    public RewardConfigTests() => Log.LineWritten += Collect;

    /// <summary>
    /// The event is static, so a handler left on it would keep this instance alive and collecting
    /// during later tests.
    /// </summary>
    public void Dispose() => Log.LineWritten -= Collect;

    void Collect(Log.Level level, string line) => logLines.Add(line);

    [Theory]
    [InlineData("{\"rewards\": [50, 100, 150, 200]}", new[] { 50, 100, 150, 200 })]
    [InlineData("{\"rewards\":[5,10,20,40]}", new[] { 5, 10, 20, 40 })]
    [InlineData("{\"rewards\":[1,2,3,4],\"other\":true}", new[] { 1, 2, 3, 4 })]
    public void FourConfiguredAmountsAreUsed(string json, int[] amounts)
    {
        Assert.Equal(amounts, UISlots.RewardConfig.Read(json).rewards);
        Assert.Empty(logLines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"rewards\": [50, 100, 150]}")]
    [InlineData("{\"rewards\": [50, 100, 150, 200, 250]}")]
    [InlineData("{\"rewards\": []}")]
    [InlineData("{\"rewards\": \"many\"}")]
    [InlineData("{\"rewards\": null}")]
    [InlineData("{}")]
    [InlineData("[50, 100, 150, 200]")]
    public void AnythingButFourAmountsFallsBackToTheBuiltInFourWithALogLine(string json)
    {
        var config = UISlots.RewardConfig.Read(json);
        Assert.Equal([50, 100, 150, 200], config.rewards);
        // The fallback must be an array of its own; otherwise a caller writing to it would change
        // the built-in amounts for everyone.
        Assert.NotSame(UISlots.RewardConfig.BuiltIn, config.rewards);
        // The warning quotes the text shortened, so the expected part goes through the same
        // LogText.Cut.
        Assert.Contains(logLines, l => l.Contains("gem rewards") && l.Contains(LogText.Cut(json)));
    }

    [Theory]
    [InlineData("{\"rewards\":[\"NaN\",\"Infinity\",\"x\",null]}")]
    [InlineData("{\"rewards\":[1e300,3.7,10,20]}")]
    [InlineData("{\"rewards\":[10,20,30,2.5]}")]
    [InlineData("{\"rewards\":[10,20,30,99999999999]}")]
    [InlineData("{\"rewards\":[10,20,30,\"40\"]}")]
    public void AmountsThatAreNotWholeNumbersFallBackToTheBuiltInFourWithALogLine(string json)
    {
        Varnel.Reset();
        Assert.Equal([50, 100, 150, 200], UISlots.RewardConfig.Read(json).rewards);
        Assert.Single(logLines, l => l.Contains("gem rewards") && l.Contains("not four whole amounts"));
    }

    [Fact]
    public void TheSameBadTableIsWarnedAboutOnceARunAndQuotedShort()
    {
        Varnel.Reset();
        // Has far more than four amounts and runs to over 580,000 characters, so a warning quoting
        // it in full would break the length limit below.
        var json = "{\"rewards\":[" + string.Join(",", Enumerable.Range(1, 100_000)) + "]}";

        for (int scene = 0; scene < 3; scene++) UISlots.RewardConfig.Read(json);

        var line = Assert.Single(logLines);
        Assert.True(line.Length < 400, $"the warning is {line.Length} characters long");
        Varnel.Reset();
        UISlots.RewardConfig.Read(json);
        // One line from the three reads before the reset and one from the read after it.
        Assert.Equal(2, logLines.Count);
    }

    [Fact]
    public void AMachineConfiguredWithThreeAmountsStillShowsFourCellsWithTheBuiltInAmounts()
    {
        using var scene = new SlotsScene(configure: c => c.slot_gem_rewards = "{\"rewards\": [10, 20, 30]}");
        Assert.Contains(scene.logLines, l => l.Contains("gem rewards"));
        scene.OpenAndSettle();

        var gems = scene.slots._rewards.Where(c => c.GetReward()!.RewardType == SlotReward.Reward.Type.Gems)
            .Select(c => c.transform.Find("Reward/Value")!.gameObject.GetComponent<Text>()!.text).Order().ToList();
        // The values are sorted as text, which puts "50" after "150". The 200 is on none of the
        // gem cells.
        Assert.Equal(["100", "150", "50"], gems);
        scene.slots._winnersOrder = [2, 4];
        scene.SpinToResult();
        Assert.Same(scene.CellWithWinner(2), scene.slots._winner);
        // Winner numbers count from one, so number 2 pays the second built-in amount, 100, and not
        // the 20 of the rejected table.
        Assert.Equal(100, Brushville.Game.State.Var.getGems());
    }
}
