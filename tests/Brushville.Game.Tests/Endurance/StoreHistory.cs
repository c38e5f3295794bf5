namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// Every version of the store seen over a series of runs of the game on one data folder, oldest first, and the
/// rules of progress they must keep. Gems change only by the game's rules: nothing is paid while a level is played,
/// and a completed level pays its reward once, after its completion was stored: at its claim, or, when the game was
/// closed before the claim, at the next start (the reward is stored as owed with the level). After an epic level
/// the slot machine pays its prizes one by one, so there only "never less" holds. The bot spends gems only on the
/// city's purchases, and a purchase writes its prestige in the same frame as its price: what the gems fell by in a
/// version whose prestige rose is counted back in, so the rules judge the gems earned. The gems of the social tokens
/// are left out of every version (see <see cref="StoreSnapshot"/>).
/// </summary>
public sealed class StoreHistory
{
    readonly List<(int run, StoreSnapshot snapshot)> seen = new();
    readonly Dictionary<int, StoreSnapshot> leftByKill = new();
    StoreSnapshot? previous;
    int spentInCity;

    /// <summary>A version of the store seen while run <paramref name="run"/> was going.</summary>
    public void Observe(int run, StoreSnapshot snapshot)
    {
        if (previous != null && snapshot.Prestige > previous.Prestige && snapshot.Gems < previous.Gems)
            spentInCity += previous.Gems - snapshot.Gems;
        previous = snapshot;
        seen.Add((run, snapshot with { Gems = snapshot.Gems + spentInCity }));
    }

    /// <summary>The store that run <paramref name="run"/> left when it was killed; the next run starts from it.</summary>
    public void KilledWith(int run, StoreSnapshot snapshot)
    {
        Observe(run, snapshot);
        leftByKill[run] = seen[^1].snapshot;
    }

    public StoreSnapshot? Last => seen.Count > 0 ? seen[^1].snapshot : null;

    /// <summary>The levels whose reward a killed run left owed and the next start paid.</summary>
    public IReadOnlyList<int> RewardsPaidOnStart =>
        leftByKill.Where(k => k.Value.Owed > 0 && seen.Any(e => e.run == k.Key + 1 && e.snapshot.Level == k.Value.Level && e.snapshot.Gems == k.Value.Gems + k.Value.Owed))
            .Select(k => k.Value.Level - 1).ToList();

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
        faults.AddRange(RewardChecks());
        return faults;
    }

    /// <summary>A new start pays nothing but the reward left owed: while it plays the level it was left on, the gems stay as they were left, or rise by exactly that reward.</summary>
    IEnumerable<string> BootFaults()
    {
        foreach (var (run, s) in seen)
        {
            if (!leftByKill.TryGetValue(run - 1, out var left)) continue;
            if (s.Level == left.Level && s.Gems != left.Gems && s.Gems != left.Gems + left.Owed)
                yield return $"run {run}: started on level {left.Level} with {left.Gems} gems and {left.Owed} owed left by the killed run, but holds {s.Gems} before completing it";
        }
    }

    /// <summary>For each level after the first: was the previous level's reward paid once?</summary>
    IEnumerable<string> RewardChecks()
    {
        var byLevel = seen.Select(e => e.snapshot).GroupBy(s => s.Level).ToDictionary(g => g.Key, g => g.ToList());
        foreach (var (level, versions) in byLevel.OrderBy(p => p.Key))
        {
            if (level == 1)
            {
                if (versions.Any(v => v.Gems != 0)) yield return "gems were paid before the first level was completed";
                continue;
            }
            if (!byLevel.TryGetValue(level - 1, out var previous)) continue;
            int entered = previous[^1].Gems;
            bool afterEpic = versions[0].EpicCount > previous[^1].EpicCount;
            if (afterEpic) continue;
            var values = versions.Select(v => v.Gems).Append(entered).Distinct().Count();
            if (values > 2)
                yield return $"level {level - 1} paid more than once: gems went {entered} → {string.Join(" → ", versions.Select(v => v.Gems).Distinct())} at level {level}";
            bool finished = byLevel.Keys.Any(k => k > level);
            if (finished && versions[^1].Gems <= entered)
                yield return $"level {level - 1} was completed and its reward never paid (gems stayed {entered})";
        }
    }
}
