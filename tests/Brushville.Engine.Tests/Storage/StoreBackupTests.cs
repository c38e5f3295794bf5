/*
 * Checks how KeyValueStore uses the backup beside its file. PlayTwoLevels leaves a current file
 * and a backup with different values, so a test can tell from the level it reads which of the two
 * was loaded. The tests then damage or delete files and open the store again. Damage leads to the
 * backup, or to defaults if that is damaged as well, whereas a missing file counts as a new start.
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
        // The first flush creates the file, and the second keeps that version as the backup before
        // writing the new one. This leaves 8 and 55 in the file and 7 and 40 in the backup; Close
        // has nothing left to write.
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
        // The file exists by now, so a real write would create a backup. None appears because
        // nothing has changed.
        KeyValueStore.Save();
        Assert.False(File.Exists(BackupPath));
    }

    /// <summary>
    /// An empty file, a text cut off midway, NUL characters, a root that is not an object, and
    /// extra text after a complete object.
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

        Assert.Equal(7, KeyValueStore.GetInt("level", 1));
        Assert.Equal(40, KeyValueStore.GetInt("gems"));
        var warning = Assert.Single(warnings);
        Assert.Contains("recovered from its backup", warning);
        Assert.Equal(damaged, File.ReadAllText(PrefsPath + CorruptFile.Suffix));
        // No setter was called after Open, yet this flush writes: recovered values count as a
        // change, so the main file is restored.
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
        Assert.False(KeyValueStore.HasKey("gems"));
        // Two damaged files still give a single warning, which covers both.
        Assert.Contains("could not be read either", Assert.Single(warnings));
    }

    [Fact]
    public void AMissingFileIsAFreshStartEvenWithABackup()
    {
        PlayTwoLevels();
        // Absence is not damage, so the backup is ignored and no warning is written.
        File.Delete(PrefsPath);

        KeyValueStore.Open(folder.Path);

        Assert.False(KeyValueStore.HasKey("level"));
        Assert.Empty(warnings);
    }
}
