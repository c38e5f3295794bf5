/*
 * Damages, removes or replaces the store's files on disk and checks what KeyValueStore reads,
 * warns about and writes afterwards. PlayTwoLevels leaves level 8 in the main file and level 7 in
 * the backup, so the level read after reopening tells which file was used. The damage is done
 * between Close and the next Open, because the store has to meet it while loading. KeyValueStore
 * is static, so the tests share the "Engine" collection, whose tests xUnit does not run in
 * parallel, while the folder and the warning list are new for each test.
 */
namespace Brushville.Engine.Tests.Storage;

/// <summary>The store keeps its previous good file as "prefs.json.bak" and recovers from it when the file is damaged.</summary>
[Collection("Engine")]
public sealed class StoreBackupTests : StoreTestBase
{
    string BackupPath => PrefsPath + BackupFile.Suffix;

    /// <summary>Two saves of the store: level 7 with 40 gems, then level 8 with 55 gems.</summary>
    void PlayTwoLevels()
    {
        // The flush between the two pairs of values is what makes two versions. The first creates
        // the file with 7 and 40, and the second puts that text in the backup and writes 8 and 55.
        // Without it there would be one write and no backup.
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("level", 7);
        KeyValueStore.SetInt("gems", 40);
        KeyValueStore.FlushIfDirty();
        KeyValueStore.SetInt("level", 8);
        KeyValueStore.SetInt("gems", 55);
        KeyValueStore.FlushIfDirty();
        KeyValueStore.Close();
    }

    [Fact]
    public void TheBackupHoldsThePreviousGoodVersion()
    {
        PlayTwoLevels();
        Assert.Contains("\"level\": 8", File.ReadAllText(PrefsPath));
        Assert.Contains("\"level\": 7", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void AFirstWriteMakesNoBackupAndAnUnchangedStoreRewritesNone()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("level", 2);
        KeyValueStore.FlushIfDirty();
        Assert.False(File.Exists(BackupPath));
        // Nothing has changed since the flush, so this save must not turn the current text into a
        // backup of itself.
        KeyValueStore.Save();
        Assert.False(File.Exists(BackupPath));
    }

    /// <summary>
    /// The array is valid JSON with the wrong root, and the last text starts with a complete
    /// object, so a reader that stopped at the closing brace would return level 8 instead of
    /// recovering.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "",
        "{\"level\": 8, \"gems\"",
        "\0\0\0\0",
        "[8, 55]",
        "{\"level\": 8} trailing",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsRecoveredFromTheBackupWithOneWarning(string damaged)
    {
        PlayTwoLevels();
        File.WriteAllText(PrefsPath, damaged);

        KeyValueStore.Open(folder.Path);

        // 7 can only come from the backup: 8 would mean the damaged text was partly used, and the
        // default 1 that both versions were lost.
        Assert.Equal(7, KeyValueStore.GetInt("level", 1));
        Assert.Equal(40, KeyValueStore.GetInt("gems"));
        var warning = Assert.Single(warnings);
        Assert.Contains("recovered from its backup", warning);
        Assert.Equal(damaged, File.ReadAllText(PrefsPath + CorruptFile.Suffix));
        // No value was set since opening, so this flush writes only if the recovery itself marked
        // the store as changed.
        KeyValueStore.FlushIfDirty();
        Assert.Contains("\"level\": 7", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void WhenTheBackupIsDamagedTooTheStoreStartsFromDefaults()
    {
        PlayTwoLevels();
        File.WriteAllText(PrefsPath, "{broken");
        File.WriteAllText(BackupPath, "{broken too");

        KeyValueStore.Open(folder.Path);

        Assert.Equal(1, KeyValueStore.GetInt("level", 1));
        // HasKey is asked because GetInt could not tell a missing key from one that holds the
        // default.
        Assert.False(KeyValueStore.HasKey("gems"));
        Assert.Contains("could not be read either", Assert.Single(warnings));
    }

    /// <summary>What may take the store file's place: nothing, a link to nothing, a folder, a pipe, a device, a file over the limit.</summary>
    public static TheoryData<string> LostFiles => new() { "deleted", "dangling link", "folder", "pipe", "device", "too large" };

    [Theory]
    [MemberData(nameof(LostFiles))]
    public void AMissingOrUnreadableFileWithAGoodBackupIsRecoveredWithOneWarning(string kind)
    {
        // The "or" belongs to the pattern, so the test reads as Windows and (pipe or device); the
        // other kinds run on Windows too.
        if (OperatingSystem.IsWindows() && kind is "pipe" or "device") return;
        PlayTwoLevels();
        File.Delete(PrefsPath);
        PutInPlace(PrefsPath, kind);

        KeyValueStore.Open(folder.Path);

        Assert.Equal(7, KeyValueStore.GetInt("level", 1));
        Assert.Contains("recovered from its backup", Assert.Single(warnings));
        // Two different gem counts force two writes, the second over a file the store wrote
        // itself. The level is not touched, so the backup must hold 7 whichever version it keeps.
        KeyValueStore.SetInt("gems", 41);
        KeyValueStore.FlushIfDirty();
        KeyValueStore.SetInt("gems", 42);
        KeyValueStore.FlushIfDirty();
        Assert.Contains("\"level\": 7", File.ReadAllText(BackupPath));
    }

    /// <summary>
    /// Expects the path to be free, since the caller deletes the file first. An unknown kind falls
    /// through to the oversized file.
    /// </summary>
    static void PutInPlace(string path, string kind)
    {
        switch (kind)
        {
            case "deleted": break;
            case "dangling link": File.CreateSymbolicLink(path, path + ".nowhere"); break;
            // The inner folder keeps the outer one from being empty, so a plain delete does not
            // remove it.
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case "pipe":
                // Opening a pipe for reading blocks while nobody writes to it, so a store that
                // simply opened the path would hang here. Waiting for mkfifo makes sure the pipe
                // exists before the store looks.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])!) mkfifo.WaitForExit();
                break;
            // This device never reaches an end, so reading it whole would not finish.
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            default:
                // One byte over the limit, set as a length without writing any content.
                using (var big = new FileStream(path, FileMode.Create)) big.SetLength(KeyValueStore.MaxFileBytes + 1L);
                break;
        }
    }

    [Fact]
    public void AMissingFileWithoutABackupIsAFreshStartWithoutAWord()
    {
        KeyValueStore.Open(folder.Path);

        Assert.False(KeyValueStore.HasKey("level"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void WhenBothFilesAreUnreadableTheBackupIsKeptAsideNotOverwritten()
    {
        PlayTwoLevels();
        File.WriteAllText(PrefsPath, "{broken");
        File.WriteAllText(BackupPath, "{broken too");

        KeyValueStore.Open(folder.Path);
        // Repeated writes give the store several chances to replace the backup, and the damaged
        // text must survive them under its own suffix.
        for (int gems = 1; gems <= 3; gems++)
        {
            KeyValueStore.SetInt("gems", gems);
            KeyValueStore.FlushIfDirty();
        }

        Assert.Equal("{broken too", File.ReadAllText(BackupPath + CorruptFile.Suffix));
        Assert.Equal("{broken", File.ReadAllText(PrefsPath + CorruptFile.Suffix));
    }

    [Fact]
    public void ABackupThatCannotBeWrittenIsLoggedOnceAndTheStoreIsStillWritten()
    {
        PlayTwoLevels();
        File.Delete(BackupPath);
        // A folder that is not empty holds the backup's name, so no file can be written there. The
        // main file is still good and opens at level 8.
        Directory.CreateDirectory(Path.Combine(BackupPath, "inside"));
        KeyValueStore.Open(folder.Path);

        // Six changed levels mean six writes with an older text to back up, yet only one warning
        // may appear.
        for (int level = 9; level <= 14; level++)
        {
            KeyValueStore.SetInt("level", level);
            KeyValueStore.FlushIfDirty();
        }

        Assert.Contains("\"level\": 14", File.ReadAllText(PrefsPath));
        Assert.Contains("could not write the backup", Assert.Single(warnings));
    }
}
