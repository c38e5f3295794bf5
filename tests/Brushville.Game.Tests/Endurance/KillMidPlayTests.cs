using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Screen;
using Brushville.Game.Services;
using Brushville.Game.Tests.Window;
using Xunit.Abstractions;

namespace Brushville.Game.Tests.Endurance;

/// <summary>
/// The game's process is killed again and again at random moments of the bot's play, and started again on the same
/// data folder, so that progress adds up across the kills. Each kill comes a random delay after the game logged a
/// level start, or after it logged a level completion, so that the moments around the claim of a reward and the
/// load of the next house are hit as well as the painting. After every kill the store must read back whole, and the
/// progress it holds must follow the game's rules (see <see cref="StoreHistory"/>). The city's two save files are
/// watched as well: every version of them seen, and what each kill leaves, must read back whole.
/// </summary>
[Collection("Engine")]
public sealed class KillMidPlayTests : IDisposable
{
    const int Kills = 22;
    const int RandomSeed = 20517;
    const int MinKillDelayMs = 30;
    const int MaxKillDelayMs = 600;
    static readonly string[] KillAfterEvents = ["level_started", "level_completed"];
    static readonly TimeSpan EventTimeout = TimeSpan.FromSeconds(30);
    static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(30);

    readonly ITestOutputHelper output;
    readonly string temp = Directory.CreateTempSubdirectory("brushville-kill-").FullName;
    readonly string data;
    readonly string scratch;

    public KillMidPlayTests(ITestOutputHelper output)
    {
        this.output = output;
        data = Directory.CreateDirectory(Path.Combine(temp, "data")).FullName;
        scratch = Directory.CreateDirectory(Path.Combine(temp, "scratch")).FullName;
    }

    public void Dispose() => Directory.Delete(temp, recursive: true);

    [Fact]
    public void KillsAtRandomMomentsOfPlayLeaveAWholeStoreWithProgressKept()
    {
        var random = new Random(RandomSeed);
        var history = new StoreHistory();
        var saveFaults = new List<string>();
        int leftTemporaryFiles = 0;
        for (int run = 0; run < Kills; run++)
        {
            var after = KillAfterEvents[random.Next(KillAfterEvents.Length)];
            int delay = random.Next(MinKillDelayMs, MaxKillDelayMs + 1);
            var (versions, saves, log) = RunAndKill(run, random.Next(1, 1000), after, delay);
            foreach (var text in versions) history.Observe(run, StoreSnapshot.Read(text, scratch));
            saveFaults.AddRange(saves.Select(s => $"run {run}: {s}"));
            saveFaults.AddRange(SaveFilesLeft().Select(s => $"run {run}, left by the kill: {s}"));
            if (File.Exists(StorePath + AtomicFile.TempSuffix)) leftTemporaryFiles++;
            history.KilledWith(run, StoreSnapshot.Read(File.ReadAllText(StorePath), scratch));
            AssertNothingSetAside(run, log);
            output.WriteLine($"run {run}: killed {delay} ms after {after}, leaving level {history.Last!.Level} with {history.Last.Gems} gems");
        }

        using (var watcher = new StoreWatcher(data, SaveFileCheck.FileNames))
        {
            var (exitCode, stdout, stderr) = DesktopProcess.Run("--headless", "--autoplay", "--levels", "1", "--seed", "1", "--data-dir", data);
            Assert.True(exitCode == 0 && stderr == "", $"the run after the kills ended with {exitCode}: {stderr}");
            foreach (var text in watcher.Stop().Append(File.ReadAllText(StorePath))) history.Observe(Kills, StoreSnapshot.Read(text, scratch));
            saveFaults.AddRange(SaveFileFaults(watcher).Concat(SaveFilesLeft()).Select(s => $"run {Kills}: {s}"));
            AssertNothingSetAside(Kills, stdout);
        }
        AssertAnalyticsLinesWhole();

        output.WriteLine($"level {history.Last!.Level}, {history.Last.Gems} gems; temporary store files left by kills: {leftTemporaryFiles}; " +
            $"rewards left owed by a kill and paid at the next start, of levels: [{string.Join(", ", history.RewardsPaidOnStart)}]");
        Assert.Empty(history.Faults());
        Assert.Empty(saveFaults);
        Assert.True(history.Last.Level > Kills / 4, $"play hardly went on across the kills: level {history.Last.Level}");
    }

    [Fact]
    public void KillsRightAfterCityPurchasesNeverTakeGemsWithoutTheHouseOrTheStage()
    {
        var random = new Random(RandomSeed + 1);
        CityBuilderInfo.LoadTables();
        var faults = new List<string>();
        int purchasesSeen = 0;
        for (int run = 0; run < PurchaseKills; run++)
        {
            int delay = random.Next(0, MaxPurchaseKillDelayMs + 1);
            var (seen, log) = RunAndKillAfterPurchase(run, random.Next(1, 1000), delay);
            purchasesSeen += seen;
            AssertNothingSetAside(run, log);
            var cityFile = Path.Combine(data, CityInfoDataController.FileName);
            var fault = CityPurchaseLedger.Fault(File.ReadAllText(StorePath), File.ReadAllText(cityFile));
            if (fault != null) faults.Add($"run {run}, killed {delay} ms after a purchase: {fault}");
            output.WriteLine($"run {run}: killed {delay} ms after a purchase; prestige {CityPurchaseLedger.PrestigeIn(File.ReadAllText(StorePath))}, " +
                $"purchases worth {CityPurchaseLedger.ExperienceOf(File.ReadAllText(cityFile))}");
        }
        Assert.Empty(faults);
        Assert.True(purchasesSeen >= PurchaseKills, $"only {purchasesSeen} purchases were made before the kills");
    }

    [Fact]
    public void KillsWhileTheCityFileCannotBeWrittenNeverTakeGemsWithoutTheHouse()
    {
        var random = new Random(RandomSeed + 2);
        CityBuilderInfo.LoadTables();
        var faults = new List<string>();
        var cityFile = Path.Combine(data, CityInfoDataController.FileName);
        for (int run = 0; run < FailedSaveKills; run++)
        {
            int delay = random.Next(0, MaxPurchaseKillDelayMs + 1);
            var (held, log) = RunAndKillWhileSavesFail(run, random.Next(1, 1000), delay);
            var bad = log.Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal) || l.StartsWith("[stderr]", StringComparison.Ordinal)).ToList();
            Assert.True(bad.Count == 0, $"run {run}: the game complained:\n{string.Join("\n", bad)}");
            Assert.Contains(UICities.RefusedPurchaseLogPrefix, log);
            Directory.Delete(cityFile, recursive: true);
            File.WriteAllText(cityFile, held);
            var fault = CityPurchaseLedger.Fault(File.ReadAllText(StorePath), held);
            if (fault != null) faults.Add($"run {run}, killed {delay} ms after a refused purchase: {fault}");
            output.WriteLine($"run {run}: killed {delay} ms after a refused purchase; prestige {CityPurchaseLedger.PrestigeIn(File.ReadAllText(StorePath))}, " +
                $"purchases worth {CityPurchaseLedger.ExperienceOf(held)}");
        }
        Assert.Empty(faults);
    }

    const int FailedSaveKills = 3;

    /// <summary>
    /// Starts the game, waits for its first city purchase, then puts a folder in the city file's place so that every
    /// later save fails, waits for a purchase to be refused, lets it go on for the delay and kills it; returns the city
    /// file's last written text and the output.
    /// </summary>
    (string held, string log) RunAndKillWhileSavesFail(int run, int seed, int delayMs)
    {
        var lines = new ConcurrentQueue<string>();
        var cityFile = Path.Combine(data, CityInfoDataController.FileName);
        using var bought = new ManualResetEventSlim();
        using var refused = new ManualResetEventSlim();
        using var process = StartPlaying(seed, lines, (UICities.PurchaseLogPrefix, bought), (UICities.RefusedPurchaseLogPrefix, refused));
        string held;
        try
        {
            Assert.True(bought.Wait(PurchaseTimeout), $"run {run}: no purchase within {PurchaseTimeout.TotalSeconds} s:\n{string.Join("\n", lines)}");
            var heldPath = cityFile + ".held";
            File.Move(cityFile, heldPath, overwrite: true);
            Directory.CreateDirectory(Path.Combine(cityFile, "blocked"));
            held = File.ReadAllText(heldPath);
            File.Delete(heldPath);
            Assert.True(refused.Wait(PurchaseTimeout), $"run {run}: no refused purchase within {PurchaseTimeout.TotalSeconds} s:\n{string.Join("\n", lines)}");
            Thread.Sleep(delayMs);
        }
        finally
        {
            Kill(process);
        }
        return (held, string.Join("\n", lines));
    }

    const int PurchaseKills = 8;
    const int MaxPurchaseKillDelayMs = 250;
    static readonly TimeSpan PurchaseTimeout = TimeSpan.FromSeconds(90);

    /// <summary>Starts the game, waits for its first city purchase, lets it go on for the delay and kills it; returns the purchases logged and the output.</summary>
    (int purchases, string log) RunAndKillAfterPurchase(int run, int seed, int delayMs)
    {
        var lines = new ConcurrentQueue<string>();
        using var bought = new ManualResetEventSlim();
        using var process = StartPlaying(seed, lines, (UICities.PurchaseLogPrefix, bought));
        try
        {
            Assert.True(bought.Wait(PurchaseTimeout), $"run {run}: no purchase within {PurchaseTimeout.TotalSeconds} s:\n{string.Join("\n", lines)}");
            Thread.Sleep(delayMs);
        }
        finally
        {
            Kill(process);
        }
        return (lines.Count(l => l.Contains(UICities.PurchaseLogPrefix, StringComparison.Ordinal)), string.Join("\n", lines));
    }

    /// <summary>
    /// Starts the bot's endless play on the data folder, its output lines (and its errors, marked) going to
    /// <paramref name="lines"/>; each signal is set when a line holds its text.
    /// </summary>
    Process StartPlaying(int seed, ConcurrentQueue<string> lines, params (string text, ManualResetEventSlim signal)[] signals)
    {
        var process = DesktopProcess.Start("--headless", "--autoplay", "--levels", "100000",
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", data);
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lines.Enqueue(e.Data);
            foreach (var (text, signal) in signals)
                if (e.Data.Contains(text, StringComparison.Ordinal)) signal.Set();
        };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue("[stderr] " + e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    string StorePath => Path.Combine(data, KeyValueStore.FileName);

    /// <summary>
    /// Starts the game, waits for the event, lets it play for the delay, kills the process and returns the store
    /// versions seen, what was wrong with the save file versions seen, and its output.
    /// </summary>
    (IReadOnlyList<string> versions, IReadOnlyList<string> saveFaults, string log) RunAndKill(int run, int seed, string after, int delayMs)
    {
        var lines = new ConcurrentQueue<string>();
        using var watcher = new StoreWatcher(data, SaveFileCheck.FileNames);
        using var process = DesktopProcess.Start("--headless", "--autoplay", "--levels", "100000",
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", data);
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue("[stderr] " + e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Assert.True(watcher.WaitForEvent(after, EventTimeout), $"run {run}: no {after} within {EventTimeout.TotalSeconds} s:\n{string.Join("\n", lines)}");
            Thread.Sleep(delayMs);
            Assert.False(process.HasExited, $"run {run}: the game ended by itself before the kill:\n{string.Join("\n", lines)}");
        }
        finally
        {
            Kill(process);
        }
        var versions = watcher.Stop();
        return (versions, SaveFileFaults(watcher).ToList(), string.Join("\n", lines));
    }

    /// <summary>What is wrong with each version of the save files the watcher saw.</summary>
    static IEnumerable<string> SaveFileFaults(StoreWatcher watcher) =>
        SaveFileCheck.FileNames.SelectMany(name => watcher.VersionsOf(name).Select(text => SaveFileCheck.Fault(name, text))).OfType<string>();

    /// <summary>What is wrong with the save files as they are now; a missing file is a fault, as every start writes both.</summary>
    IEnumerable<string> SaveFilesLeft() => SaveFileCheck.FileNames.Select(name =>
    {
        var path = Path.Combine(data, name);
        return File.Exists(path) ? SaveFileCheck.Fault(name, File.ReadAllText(path)) : $"{name} is missing";
    }).OfType<string>();

    static void Kill(Process process)
    {
        if (!process.HasExited) process.Kill();
        if (!process.WaitForExit(ExitTimeout)) throw new TimeoutException("the killed game did not go away");
        process.WaitForExit(); // without a timeout it also waits for the output readers to take the last lines
    }

    /// <summary>
    /// No start found a store it could not read (it would have set it aside and warned), the store's writes and the
    /// removal of a left temporary file went through, and nothing went wrong in the game.
    /// </summary>
    void AssertNothingSetAside(int run, string log)
    {
        var kept = Directory.GetFiles(data, "*" + CorruptFile.Suffix);
        Assert.True(kept.Length == 0, $"run {run}: files were set aside as unreadable: {string.Join(", ", kept)}");
        var bad = log.Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal) || l.StartsWith("[stderr]", StringComparison.Ordinal)
            || (l.StartsWith("[warn]", StringComparison.Ordinal) && (l.Contains("key-value store", StringComparison.Ordinal) || l.Contains("city save", StringComparison.Ordinal)
                || l.Contains("temporary file", StringComparison.Ordinal)))).ToList();
        Assert.True(bad.Count == 0, $"run {run}: the game complained:\n{string.Join("\n", bad)}");
    }

    /// <summary>The analytics log is only appended to; each of its lines is still one whole event after all the kills.</summary>
    void AssertAnalyticsLinesWhole()
    {
        var lines = File.ReadAllText(Path.Combine(data, AnalyticsLog.FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            using var document = JsonDocument.Parse(line);
            Assert.True(document.RootElement.TryGetProperty("event", out _), $"an analytics line without its event: {line}");
        }
    }
}
