/*
 * Replays short scripts of store versions through StoreHistory and compares the faults and the
 * rewards paid on start with what is expected. Play turns each token into a snapshot and hands it
 * over in script order, which matters because the rules compare neighbouring versions and runs.
 */
namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// The rules of progress over store versions. A script lists versions oldest first as "run:level:gems" (":epics" for
/// the count of completed epic levels, then ":owed" for the reward owed, then ":prestige"), a leading "!" marking the
/// store a killed run left.
/// </summary>
public sealed class StoreHistoryTests
{
    /// <summary>
    /// In the second script run 0 is killed at level 2 with 0 gems and 27 owed; run 1 then shows 27
    /// on that level, so level 1 counts as paid on start. In the third, 54 is neither 0 nor 0 + 27,
    /// hence a fault. Where gems fall from 55 to 5 as prestige rises to 25, the 50 spent are added
    /// back and the later 33 is judged as 83; when prestige rose one version earlier, the same fall
    /// is a fault.
    /// </summary>
    [Theory]
    [InlineData("0:1:0 0:2:0 0:2:27 !0:2:27 1:2:27 1:3:27 1:3:55", null, "")]
    [InlineData("0:1:0 0:2:0:0:27 !0:2:0:0:27 1:2:0:0:27 1:2:27 1:3:27:0:28 1:3:55", null, "1")]
    [InlineData("0:1:0 0:2:0:0:27 !0:2:0:0:27 1:2:54", "holds 54 before completing it", "")]
    [InlineData("0:1:0 0:2:0 !0:2:0 1:2:0 1:3:0 1:3:28", "level 1 was completed and its reward never paid", "")]
    [InlineData("0:8:100 0:9:100 0:9:120 0:10:120:1 0:10:130:1 0:10:150:1 0:11:150:1", null, "")]
    [InlineData("0:1:0 0:2:0 0:2:27 !0:2:27 1:2:54 1:3:54", "holds 54 before completing it", "")]
    [InlineData("0:1:0 0:2:0 0:2:27 !0:2:27 1:1:27", "the level went back from 2 to 1", "")]
    [InlineData("0:1:0 0:2:0 0:2:27 0:3:27 0:3:55 0:3:40", "gems fell from 55 to 40", "")]
    [InlineData("0:1:0 0:2:0 0:2:27 0:2:54 0:3:54", "level 1 paid more than once", "")]
    [InlineData("0:1:0 0:2:0 0:3:0 0:3:28", "level 1 was completed and its reward never paid", "")]
    [InlineData("0:1:0 0:2:0 0:2:27 !0:2:27 1:2:27 1:3:27 1:4:27", "level 2 was completed and its reward never paid", "")]
    [InlineData("0:1:5 0:2:5", "gems were paid before the first level was completed", "")]
    [InlineData("0:1:0 0:2:0 0:2:27 0:3:27 0:3:55 0:3:5:0:0:25 !0:3:5:0:0:25 1:3:5:0:0:25 1:4:5:0:0:25 1:4:33:0:0:25", null, "")]
    [InlineData("0:1:0 0:2:0 0:2:27 0:3:27 0:3:55:0:0:25 0:3:5:0:0:25", "gems fell from 55 to 5", "")]
    [InlineData("0:1:0 0:2:0 0:2:27 0:3:27 0:3:55 0:3:5:0:0:25 0:4:5:0:0:25 0:4:5:0:0:25 0:5:5:0:0:25", "level 3 was completed and its reward never paid", "")]
    public void VersionsAreJudgedByTheGamesRulesOfProgress(string script, string? fault, string paidOnStart)
    {
        var history = Play(script);
        var faults = history.Faults();
        // A null fault demands no faults at all; otherwise one containing the text is enough, and
        // others may stand beside it.
        if (fault == null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
        Assert.Equal(paidOnStart, string.Join(",", history.RewardsPaidOnStart));
    }

    [Fact]
    public void FaultsFoundInAVersionAreReportedWithItsRun()
    {
        var history = new StoreHistory();
        history.Observe(0, Version(1, 0));
        // KilledWith observes the version itself, so the fault must come out once, under run 0.
        history.KilledWith(0, Version(1, 0) with { Faults = ["the store set the file aside as unreadable"] });
        Assert.Equal(["run 0: the store set the file aside as unreadable"], history.Faults());
    }

    static StoreHistory Play(string script)
    {
        var history = new StoreHistory();
        foreach (var token in script.Split(' '))
        {
            bool killed = token.StartsWith('!');
            var parts = token.TrimStart('!').Split(':').Select(int.Parse).ToArray();
            // Fields left off the end of a token count as 0, so "0:2:27" has no epics, nothing
            // owed and no prestige.
            var version = Version(parts[1], parts[2], parts.Length > 3 ? parts[3] : 0, parts.Length > 4 ? parts[4] : 0, parts.Length > 5 ? parts[5] : 0);
            if (killed) history.KilledWith(parts[0], version);
            else history.Observe(parts[0], version);
        }
        return history;
    }

    /// <summary>
    /// Levels played is kept at level - 1, the pairing a real store must show.
    /// </summary>
    static StoreSnapshot Version(int level, int gems, int epics = 0, int owed = 0, int prestige = 0) => new(level, gems, level - 1, 0, epics, owed, prestige, []);
}
