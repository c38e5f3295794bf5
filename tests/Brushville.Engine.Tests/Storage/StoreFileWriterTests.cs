/*
 * Drives StoreFileWriter against a fake disk that records writes in memory, so order and timing
 * can be checked without real files. The writer gets WatchedDisk.Write as its write function and,
 * in background mode, calls it on another thread. A test can hold a write with the release event,
 * learn from the started event that one is under way, and make writes fail through the failure
 * function. WaitUntilWritten comes before the results are checked, because until then the writer
 * may still be working.
 */
namespace Brushville.Engine.Tests.Storage;

/// <summary>The store's writer in the background: writes in order, the last state wins, waiting means on the disk.</summary>
public sealed class StoreFileWriterTests
{
    const string Prefs = "/data/prefs.json";
    const string Backup = Prefs + BackupFile.Suffix;

    /// <summary>Every whole-file write the writer makes, in order; a write can be held until the test lets it go.</summary>
    sealed class WatchedDisk
    {
        /// <summary>
        /// Guards the list, which the writer's thread fills while the test's thread may read it.
        /// </summary>
        readonly object gate = new();
        readonly List<(string Path, string Text)> writes = new();
        /// <summary>
        /// Open at first, so writes pass straight through until a test resets it. Once set again it
        /// stays open for later writes too.
        /// </summary>
        public readonly ManualResetEventSlim release = new(initialState: true);
        public readonly ManualResetEventSlim started = new();
        /// <summary>
        /// Gives the exception to throw for a path, or null to let the write succeed.
        /// </summary>
        public Func<string, Exception?> failure = _ => null;

        public void Write(string path, string text)
        {
            // Signals before waiting, so a test can tell that a write is being held. The time
            // limit turns a forgotten release into a failure instead of a hang.
            started.Set();
            Assert.True(release.Wait(TimeSpan.FromSeconds(10)), "the test never let the write go");
            // Throws before recording, so the list holds successful writes only.
            if (failure(path) is { } e) throw e;
            lock (gate) writes.Add((path, text));
        }

        public List<(string Path, string Text)> Writes
        {
            // Hands out a copy, so a later write cannot change the list while a test walks through
            // it.
            get { lock (gate) return new(writes); }
        }
    }

    [Fact]
    public void TextsHandedOverDuringAWriteAreWrittenAfterItAndOnlyTheLastOfThem()
    {
        var disk = new WatchedDisk();
        var writer = new StoreFileWriter(Prefs, onDisk: null, background: true, disk.Write);
        disk.release.Reset();

        writer.Write("level 1");
        // Level 1 must be in progress before more texts arrive, otherwise the writer might skip it
        // and go straight to level 4.
        Assert.True(disk.started.Wait(TimeSpan.FromSeconds(10)));
        writer.Write("level 2");
        writer.Write("level 3");
        writer.Write("level 4");
        disk.release.Set();
        writer.WaitUntilWritten();

        // Nothing was on the disk before level 1, so it has no backup. Level 1 is then backed up
        // before level 4 replaces it, and levels 2 and 3 are dropped.
        Assert.Equal([(Prefs, "level 1"), (Backup, "level 1"), (Prefs, "level 4")], disk.Writes);
        Assert.Empty(writer.TakeWarnings());
        Assert.False(writer.WriteFailed);
    }

    [Fact]
    public void ManyWritesInARowEndWithTheLastOnTheDiskAndEveryBackupOlderThanIt()
    {
        var disk = new WatchedDisk();
        var writer = new StoreFileWriter(Prefs, onDisk: "level 0", background: true, disk.Write);

        for (int level = 1; level <= 200; level++) writer.Write($"level {level}");
        writer.WaitUntilWritten();

        // How many of the 200 texts reach the disk depends on timing, so the checks hold for any
        // selection that rises and ends with 200.
        var writes = disk.Writes;
        Assert.Equal((Prefs, "level 200"), writes[^1]);
        // Skips the six characters of "level " to get the number, so "level 200" gives 200.
        var fileLevels = writes.Where(w => w.Path == Prefs).Select(w => int.Parse(w.Text[6..])).ToList();
        Assert.Equal(fileLevels.Order(), fileLevels);
        Assert.Equal(fileLevels.Count, fileLevels.Distinct().Count());
        // Replays the writes: a backup must equal the file's text just before it, starting from
        // "level 0". With backup 0, file 1, backup 1, file 200, both backups match.
        string fileBefore = "level 0";
        foreach (var (path, text) in writes)
        {
            if (path == Backup) Assert.Equal(fileBefore, text);
            else fileBefore = text;
        }
        Assert.Equal(fileLevels.Count, writes.Count(w => w.Path == Backup));
    }

    [Fact]
    public void WaitingReturnsOnlyWhenTheWriteIsDone()
    {
        var disk = new WatchedDisk();
        var writer = new StoreFileWriter(Prefs, onDisk: null, background: true, disk.Write);
        disk.release.Reset();

        writer.Write("level 5");
        Assert.True(disk.started.Wait(TimeSpan.FromSeconds(10)));
        var waiting = new Thread(writer.WaitUntilWritten);
        waiting.Start();
        // Join returns false when the time runs out, which here proves that the thread is still
        // waiting.
        Assert.False(waiting.Join(TimeSpan.FromMilliseconds(200)), "the wait ended while the file was still being written");
        disk.release.Set();

        Assert.True(waiting.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal([(Prefs, "level 5")], disk.Writes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedWriteIsToldOnceAndAsksForAnotherUntilOneSucceeds(bool background)
    {
        // Only the main file fails; a backup write would succeed and show up in the list.
        var disk = new WatchedDisk { failure = path => path == Prefs ? new IOException("disk full") : null };
        var writer = new StoreFileWriter(Prefs, onDisk: null, background, disk.Write);

        writer.Write("level 1");
        writer.WaitUntilWritten();
        Assert.True(writer.WriteFailed);
        writer.Write("level 2");
        writer.WaitUntilWritten();
        Assert.True(writer.WriteFailed);
        var warning = Assert.Single(writer.TakeWarnings());
        Assert.Contains("could not write /data/prefs.json (disk full); will try again", warning);

        disk.failure = _ => null;
        writer.Write("level 3");
        writer.WaitUntilWritten();
        Assert.False(writer.WriteFailed);
        Assert.Empty(writer.TakeWarnings());
        // Levels 1 and 2 never reached the disk, so there is no earlier text to back up before
        // level 3.
        Assert.Equal([(Prefs, "level 3")], disk.Writes);
    }

    [Fact]
    public void AFaultThatIsNoFileErrorIsThrownOnTheGamesThread()
    {
        var disk = new WatchedDisk { failure = _ => new InvalidOperationException("a mistake") };
        var writer = new StoreFileWriter(Prefs, onDisk: null, background: true, disk.Write);

        writer.Write("level 1");
        // The wait ends normally although the write threw. The fault is kept for TakeWarnings,
        // which throws it on the calling thread once and is empty after that.
        writer.WaitUntilWritten();

        Assert.Equal("a mistake", Assert.Throws<InvalidOperationException>(() => writer.TakeWarnings()).Message);
        Assert.Empty(writer.TakeWarnings());
    }
}
