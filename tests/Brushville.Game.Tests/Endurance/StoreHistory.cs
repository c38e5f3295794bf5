namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// Every version of the store seen over a series of runs of the game on one data folder, oldest first, and the
/// rules of progress they must keep. Gems change only by the game's rules: nothing is paid while a level is played,
/// and a completed level pays its reward once, after its completion was stored (the claim). After an epic level
/// the slot machine pays its prizes one by one, so there only "never less" holds. Nothing the bot does spends gems.
/// </summary>
public sealed class StoreHistory
{
    readonly List<(int run, StoreSnapshot snapshot)> seen = new();
    readonly Dictionary<int, StoreSnapshot> leftByKill = new();

    /// <summary>A version of the store seen while run <paramref name="run"/> was going.</summary>
    public void Observe(int run, StoreSnapshot snapshot) => seen.Add((run, snapshot));

    /// <summary>The store that run <paramref name="run"/> left when it was killed; the next run starts from it.</summary>
    public void KilledWith(int run, StoreSnapshot snapshot)
    {
        Observe(run, snapshot);
        leftByKill[run] = snapshot;
    }

    public StoreSnapshot? Last => seen.Count > 0 ? seen[^1].snapshot : null;

    /// <summary>
    /// Levels whose reward was lost because the game was killed after the level's completion was stored and before
    /// its claim paid: the next start goes on at the following level with the gems from before.
    /// </summary>
    public IReadOnlyList<int> UnclaimedRewardsLost => RewardChecks().Where(c => c.lostToKill).Select(c => c.completed).ToList();

    /// <summary>Every broken rule, each with the version and the run where it shows.</summary>
    public IReadOnlyList<string> Faults()
    {
        var faults = new List<string>();
        for (int i = 0; i < seen.Count; i++)
        {
            var (run, s) = seen[i];
            faults.AddRange(s.Faults.Select(f => $"run {run}: {f}"));
            if (i == 0) continue;
            var before = seen[i - 1].snapshot;
            if (s.Level < before.Level) faults.Add($"run {run}: the level went back from {before.Level} to {s.Level}");
            if (s.Gems < before.Gems) faults.Add($"run {run}: gems fell from {before.Gems} to {s.Gems} at level {s.Level}");
        }
        faults.AddRange(BootFaults());
        faults.AddRange(RewardChecks().Where(c => c.fault != null).Select(c => c.fault!));
        return faults;
    }

    /// <summary>A new start pays nothing: while it plays the level it was left on, the gems stay as they were left.</summary>
    IEnumerable<string> BootFaults()
    {
        foreach (var (run, s) in seen)
        {
            if (!leftByKill.TryGetValue(run - 1, out var left)) continue;
            if (s.Level == left.Level && s.Gems != left.Gems)
                yield return $"run {run}: started on level {left.Level} with {left.Gems} gems left by the killed run, but holds {s.Gems} before completing it";
        }
    }

    /// <summary>For each level after the first: was the previous level's reward paid once, lost to a kill, or broken?</summary>
    IEnumerable<(int completed, bool lostToKill, string? fault)> RewardChecks()
    {
        var byLevel = seen.Select(e => e.snapshot).GroupBy(s => s.Level).ToDictionary(g => g.Key, g => g.ToList());
        foreach (var (level, versions) in byLevel.OrderBy(p => p.Key))
        {
            if (level == 1)
            {
                if (versions.Any(v => v.Gems != 0)) yield return (0, false, "gems were paid before the first level was completed");
                continue;
            }
            if (!byLevel.TryGetValue(level - 1, out var previous)) continue;
            int entered = previous[^1].Gems;
            bool afterEpic = versions[0].EpicCount > previous[^1].EpicCount;
            if (afterEpic) continue;
            var values = versions.Select(v => v.Gems).Append(entered).Distinct().Count();
            if (values > 2)
                yield return (level - 1, false, $"level {level - 1} paid more than once: gems went {entered} → {string.Join(" → ", versions.Select(v => v.Gems).Distinct())} at level {level}");
            bool finished = byLevel.Keys.Any(k => k > level);
            if (!finished || versions[^1].Gems > entered) continue;
            bool killedBeforeClaim = leftByKill.Values.Any(k => k.Level == level && k.Gems == entered);
            yield return killedBeforeClaim
                ? (level - 1, true, null)
                : (level - 1, false, $"level {level - 1} was completed and its reward never paid, with no kill before its claim (gems stayed {entered})");
        }
    }
}
