/*
 * Checks the static KeyValueStore, which holds ints and strings in memory and keeps them in one
 * JSON file once Open has named a folder. Setters and deletions mark the store as changed,
 * FlushIfDirty writes it only then, and Save and Close leave the file up to date when they return.
 * Many tests use the file itself as the probe: they delete it and look whether a flush brings it
 * back. The rest cover background writing, failed writes and files that cannot be read.
 */
namespace Brushville.Engine.Tests.Storage;

/// <summary>
/// The store is static, so tests that use it must not run at the same time.
/// </summary>
[Collection("Engine")]
public sealed class KeyValueStoreTests : StoreTestBase
{
    [Fact]
    public void AbsentKeysGiveTheReadersDefault()
    {
        KeyValueStore.Open(folder.Path);

        Assert.Equal(1, KeyValueStore.GetInt("level", 1));
        Assert.Equal(0, KeyValueStore.GetInt("gems"));
        Assert.Equal("", KeyValueStore.GetString("characterData"));
        Assert.Equal("none", KeyValueStore.GetString("wall_1", "none"));
        Assert.False(KeyValueStore.HasKey("level"));
    }

    [Fact]
    public void AKeyHoldsOneKindAtATime()
    {
        KeyValueStore.SetString("k", "text");
        // The text is not converted: a value of the other kind reads as absent, and the reader's
        // default comes back.
        Assert.Equal(-5, KeyValueStore.GetInt("k", -5));

        KeyValueStore.SetInt("k", 7);
        Assert.Equal(7, KeyValueStore.GetInt("k"));
        Assert.Equal("gone", KeyValueStore.GetString("k", "gone"));
        Assert.True(KeyValueStore.HasKey("k"));
    }

    [Fact]
    public void ValuesSurviveAReopenThroughTheFile()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("level", 12);
        KeyValueStore.SetInt("lastTimestamp", int.MinValue);
        // Quotes, a backslash and a letter outside ASCII must come through the JSON escaping
        // unchanged.
        KeyValueStore.SetString("characterData", "{\"m_keys\":[1],\"quote\":\"\\\"\"} é");
        KeyValueStore.FlushIfDirty();
        Assert.True(File.Exists(PrefsPath));

        KeyValueStore.Close();
        // Close also empties the memory, so what is read after the next Open can only come from
        // the file.
        Assert.Equal(0, KeyValueStore.GetInt("level"));
        KeyValueStore.Open(folder.Path);

        Assert.Equal(12, KeyValueStore.GetInt("level"));
        Assert.Equal(int.MinValue, KeyValueStore.GetInt("lastTimestamp"));
        Assert.Equal("{\"m_keys\":[1],\"quote\":\"\\\"\"} é", KeyValueStore.GetString("characterData"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void FlushWritesOnlyAfterAChange()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.FlushIfDirty();
        Assert.False(File.Exists(PrefsPath));

        KeyValueStore.SetInt("gems", 10);
        KeyValueStore.FlushIfDirty();
        Assert.True(File.Exists(PrefsPath));

        // With the file gone, any write would show. Neither a second flush nor setting the value
        // already held counts as a change, so it stays away until 11 is set.
        File.Delete(PrefsPath);
        KeyValueStore.FlushIfDirty();
        KeyValueStore.SetInt("gems", 10);
        KeyValueStore.FlushIfDirty();
        Assert.False(File.Exists(PrefsPath));

        KeyValueStore.SetInt("gems", 11);
        KeyValueStore.FlushIfDirty();
        Assert.Contains("\"gems\": 11", File.ReadAllText(PrefsPath));
    }

    [Theory]
    [InlineData("delete")]
    [InlineData("deleteAll")]
    [InlineData("sameText")]
    public void DeletionsCountAsChangesAndRepeatsDoNot(string change)
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetString("wall_1", "Walls/4x4/1");
        KeyValueStore.FlushIfDirty();
        File.Delete(PrefsPath);

        switch (change)
        {
            case "delete": KeyValueStore.DeleteKey("wall_1"); break;
            case "deleteAll": KeyValueStore.DeleteAll(); break;
            case "sameText": KeyValueStore.SetString("wall_1", "Walls/4x4/1"); break;
        }
        KeyValueStore.FlushIfDirty();

        Assert.Equal(change != "sameText", File.Exists(PrefsPath));
        // The deleted key was the only one, so both kinds of deletion leave an empty object rather
        // than no file.
        if (change != "sameText") Assert.Equal("{}", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void TheEndOfAFrameWritesTheChangedStore()
    {
        EngineLoop.ResetAll();
        KeyValueStore.Open(folder.Path);
        var host = new HeadlessHost();

        KeyValueStore.SetInt("level", 3);
        // Nothing here calls a flush; the host's frame has to do it.
        host.Step();

        Assert.Contains("\"level\": 3", File.ReadAllText(PrefsPath));
        EngineLoop.ResetAll();
    }

    /// <summary>
    /// In both modes the file is read straight after the call, so with background writing Save and
    /// Close must wait until the data is on the disk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SaveAndCloseWriteNow(bool writeInBackground)
    {
        KeyValueStore.Open(folder.Path, writeInBackground);
        KeyValueStore.SetInt("a", 1);
        KeyValueStore.Save();
        Assert.Contains("\"a\": 1", File.ReadAllText(PrefsPath));

        KeyValueStore.SetInt("b", 2);
        KeyValueStore.Close();
        Assert.Contains("\"b\": 2", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void WrittenInTheBackgroundTheLastStateIsOnTheDiskWhenTheStoreCloses()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("level", 0);
        // Puts a first file on the disk, so the background writes have something to replace and
        // back up.
        KeyValueStore.Close();
        KeyValueStore.Open(folder.Path, writeInBackground: true);
        // The test does not require each of the 100 states to reach the disk, only that the last
        // one does.
        for (int level = 1; level <= 100; level++)
        {
            KeyValueStore.SetInt("level", level);
            KeyValueStore.FlushIfDirty();
        }
        KeyValueStore.Close();

        Assert.Contains("\"level\": 100", File.ReadAllText(PrefsPath));
        // The backup must hold an earlier state than the file, and no temporary file may be left
        // behind.
        Assert.DoesNotContain("\"level\": 100", File.ReadAllText(PrefsPath + BackupFile.Suffix));
        Assert.False(File.Exists(PrefsPath + AtomicFile.TempSuffix));
        KeyValueStore.Open(folder.Path);
        Assert.Equal(100, KeyValueStore.GetInt("level"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void WrittenInTheBackgroundAFailedWriteIsLoggedAndTriedAgain()
    {
        KeyValueStore.Open(folder.Path, writeInBackground: true);
        // A folder with something in it takes the place of the file, so the write must fail. It is
        // made after Open, which therefore still finds nothing to read.
        Directory.CreateDirectory(Path.Combine(PrefsPath, "inside"));
        KeyValueStore.SetInt("gems", 30);
        KeyValueStore.FlushIfDirty();
        // Save waits for the background write, so the warning is there to be checked on the next
        // line.
        KeyValueStore.Save();
        Assert.Contains("could not write", Assert.Single(warnings));

        Directory.Delete(PrefsPath, recursive: true);
        // No value has been set since the failure: the store still counts as changed, and this
        // flush writes the 30 that failed before.
        KeyValueStore.FlushIfDirty();
        KeyValueStore.Close();

        Assert.Contains("\"gems\": 30", File.ReadAllText(PrefsPath));
        Assert.Single(warnings);
    }

    [Fact]
    public void WithoutOpenTheStoreStaysInMemory()
    {
        KeyValueStore.SetInt("level", 4);
        KeyValueStore.Save();
        KeyValueStore.FlushIfDirty();

        Assert.Equal(4, KeyValueStore.GetInt("level"));
        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void TheFileIsOneObjectWithSortedKeys()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetString("wall_1", "Walls/4x5/12");
        KeyValueStore.SetInt("gems", 250);
        KeyValueStore.SetInt("level", 2);
        KeyValueStore.Save();

        // The whole text is compared, so key order, the indent of two spaces, plain \n line ends
        // and the missing final line break are all fixed. The keys were set in another order.
        Assert.Equal("{\n  \"gems\": 250,\n  \"level\": 2,\n  \"wall_1\": \"Walls/4x5/12\"\n}", File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// The last two are valid JSON but not an object, and are treated like the broken ones.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    public void AnUnreadableFileIsKeptAsideAndDefaultsAreUsed(string content)
    {
        File.WriteAllText(PrefsPath, content);

        KeyValueStore.Open(folder.Path);

        Assert.Equal(1, KeyValueStore.GetInt("level", 1));
        // The file was moved aside, not copied, and opening alone does not write a new one.
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt"));
        Assert.Single(warnings);
        Assert.Contains(".corrupt", warnings[0]);
    }

    [Fact]
    public void ASecondCorruptFileDoesNotReplaceTheFirst()
    {
        File.WriteAllText(PrefsPath, "{broken one");
        KeyValueStore.Open(folder.Path);
        KeyValueStore.Close();
        File.WriteAllText(PrefsPath, "{broken two");

        KeyValueStore.Open(folder.Path);

        Assert.Equal("{broken one", File.ReadAllText(PrefsPath + ".corrupt"));
        // When the first name is taken a number goes before the suffix, so both broken files stay
        // readable.
        Assert.Equal("{broken two", File.ReadAllText(folder.File("prefs.json.2.corrupt")));
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void AfterACorruptFileTheStoreWritesAFreshOne()
    {
        File.WriteAllText(PrefsPath, "{broken");
        KeyValueStore.Open(folder.Path);

        KeyValueStore.SetInt("level", 2);
        KeyValueStore.FlushIfDirty();
        KeyValueStore.Close();
        KeyValueStore.Open(folder.Path);

        Assert.Equal(2, KeyValueStore.GetInt("level"));
        Assert.Equal("{broken", File.ReadAllText(PrefsPath + ".corrupt"));
    }

    /// <summary>
    /// Only whole numbers that fit an int and strings are taken over: 4294967296 is 2 to the power
    /// of 32 and too large, and 1.5 is not whole. Each of the four skipped members gives one
    /// warning, and the file stays in place because the rest of it is usable.
    /// </summary>
    [Fact]
    public void MembersOfOtherKindsAreLeftOutOfAReadableFile()
    {
        File.WriteAllText(PrefsPath, "{\"level\":5,\"name\":\"x\",\"half\":1.5,\"big\":4294967296,\"flag\":true,\"list\":[1]}");

        KeyValueStore.Open(folder.Path);

        Assert.Equal(5, KeyValueStore.GetInt("level"));
        Assert.Equal("x", KeyValueStore.GetString("name"));
        Assert.All(new[] { "half", "big", "flag", "list" }, key => Assert.False(KeyValueStore.HasKey(key)));
        Assert.Equal(4, warnings.Count);
        Assert.False(File.Exists(PrefsPath + ".corrupt"));
    }
}
