/*
 * Drives the city save through failing writes and bad files, on a real folder held by a CityScope.
 * Tests of writing put a folder where a file must go and check that a refused upgrade leaves the
 * city in memory as it was. Tests of reading place a bad city file, often with a good backup,
 * before StartCity, since loading happens during that call. They then check the loaded city, the
 * copy kept aside, the restored file and the number of log lines.
 */
using Brushville.Engine;
using Brushville.Game.City.Data;
using Brushville.Game.City.Plots;

namespace Brushville.Game.Tests.City;

/// <summary>
/// The city file against a disk that refuses a write and against damaged, hostile or oversized files: an upgrade that
/// could not be written changes nothing, and a file that cannot be trusted is kept aside and recovered from its backup.
/// </summary>
[Collection("Engine")]
public sealed class CitySaveFaultTests : IDisposable
{
    /// <summary>
    /// Serves as the good backup: plot 0 at house level 3 with garden 1, and plot 2 at level 1. Its
    /// count of two tells a recovery from a fresh empty city, and restored files are compared with
    /// this exact text.
    /// </summary>
    const string TwoHouses = "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":3,\"gardenUpgradeLevel\":1},{\"houseIndex\":2,\"upgradeLevel\":1,\"gardenUpgradeLevel\":0}]}";

    /// <summary>
    /// Holds the folder, the city file's path and the log lines collected during one test, and is
    /// disposed after it.
    /// </summary>
    readonly CityScope scope = new();

    public void Dispose() => scope.Dispose();

    string BackupFile => scope.CityFile + Engine.BackupFile.Suffix;

    /// <summary>The ways a write of the city file can be refused: the file or its temporary file replaced by a folder.</summary>
    public static TheoryData<string> BlockedWrites => new() { "", AtomicFile.TempSuffix };

    /// <summary>
    /// With an empty suffix the city file itself is blocked; with the temporary suffix, the file
    /// written before it takes the city file's place.
    /// </summary>
    [Theory]
    [MemberData(nameof(BlockedWrites))]
    public void AnUpgradeThatCannotBeWrittenChangesNothingAndTheNextOneTriesAgain(string blockedSuffix)
    {
        var city = CityScope.StartCity();
        Assert.True(city.upgradeHouse(0, 1));
        var blocked = scope.CityFile + blockedSuffix;
        // A folder cannot be made where a file stands, so the file goes first. The inner folder
        // keeps the blocking one from being empty, so it cannot simply be removed or replaced.
        File.Delete(blocked);
        Directory.CreateDirectory(blocked);
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));

        Assert.False(city.upgradeHouse(0, 1));
        Assert.False(city.upgradeHouse(1, 1));
        Assert.False(city.upgradeHouseGarden(0, 1));

        // Plot 0 must still be at level 1 with no garden, and plot 1 must have no record, so a
        // failed write leaves no trace in memory either.
        Assert.Equal(1, city.getHouseUpgradeLevel(0));
        Assert.Equal(0, city.getHouseGardenUpgradeLevel(0));
        Assert.False(city.isHouseUnlocked(1));
        Assert.Equal(1, city.getHousesCount());
        Directory.Delete(blocked, recursive: true);
        // Once the folder is gone the same controller can save again. The relaunch reads from
        // disk, which proves that the upgrade really reached the file.
        Assert.True(city.upgradeHouse(1, 1));
        Assert.True(scope.RelaunchCity().isHouseUnlocked(1));
    }

    [Fact]
    public void EverySaveKeepsThePreviousOneAsTheBackup()
    {
        var city = CityScope.StartCity();
        city.upgradeHouse(0, 1);
        // The second save writes level 2 and moves level 1 into the backup, so the backup is one
        // save behind.
        city.upgradeHouse(0, 1);

        Assert.Contains("\"upgradeLevel\":2", File.ReadAllText(scope.CityFile));
        Assert.Contains("\"upgradeLevel\":1", File.ReadAllText(BackupFile));
    }

    [Fact]
    public void ABackupThatCannotBeWrittenIsLoggedOnceAndTheFileIsStillWritten()
    {
        var city = CityScope.StartCity();
        // This one call makes a folder at the backup's path with another inside it, so no backup
        // file can take its place.
        Directory.CreateDirectory(Path.Combine(BackupFile, "inside"));

        // Each of the three saves meets the blocked backup, yet all must succeed and only one
        // warning may be logged.
        for (int level = 1; level <= 3; level++) Assert.True(city.upgradeHouse(0, 1));

        Assert.Contains("\"upgradeLevel\":3", File.ReadAllText(scope.CityFile));
        Assert.Single(scope.logLines, l => l.Contains("could not write the backup", StringComparison.Ordinal));
    }

    /// <summary>Files whose members have the wrong kind or range, or that break the one-record-per-plot rule, with the member named.</summary>
    public static TheoryData<string, string> UnsoundFiles => new()
    {
        { "{\"savedCityHouses\":{\"houseIndex\":0}}", "\"savedCityHouses\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":\"1\",\"upgradeLevel\":1}]}", "\"savedCityHouses[0].houseIndex\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":null}]}", "\"savedCityHouses[0].upgradeLevel\"" },
        { "{\"savedCityHouses\":[null]}", "\"savedCityHouses[0]\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":99999999999}]}", "\"savedCityHouses[0].upgradeLevel\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":0,\"gardenUpgradeLevel\":1e300}]}", "\"savedCityHouses[0].gardenUpgradeLevel\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":2.5}]}", "\"savedCityHouses[0].upgradeLevel\"" },
        { "{\"savedCityHouses\":null}", "\"savedCityHouses\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":10,\"upgradeLevel\":1}]}", "\"savedCityHouses[0].houseIndex\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":-1,\"upgradeLevel\":1}]}", "\"savedCityHouses[0].houseIndex\"" },
        { "{\"savedCityHouses\":[{\"houseIndex\":4,\"upgradeLevel\":1},{\"houseIndex\":4,\"upgradeLevel\":2}]}", "\"savedCityHouses[1].houseIndex\"" },
    };

    [Theory]
    [MemberData(nameof(UnsoundFiles))]
    public void AnUnsoundFileIsKeptAsideAndRecoveredFromTheBackupWithOneLineNamingTheMember(string text, string member)
    {
        // Both files must be in place before the city starts. The bad text goes to the city file
        // and the good one to the backup.
        File.WriteAllText(scope.CityFile, text);
        File.WriteAllText(BackupFile, TwoHouses);

        var city = CityScope.StartCity();

        Assert.Equal(3, city.getHouseUpgradeLevel(0));
        Assert.True(city.isHouseUnlocked(2));
        // The bad file is kept word for word under the corrupt suffix, while the backup's text
        // becomes the city file again. One log line must cover both the damaged member and the
        // recovery.
        Assert.Equal(text, File.ReadAllText(scope.CityFile + CorruptFile.Suffix));
        Assert.Equal(TwoHouses, File.ReadAllText(scope.CityFile));
        var line = Assert.Single(scope.logLines);
        Assert.Contains(member, line);
        Assert.Contains("recovered from its backup", line);
    }

    [Fact]
    public void AHundredThousandRecordsAreMoreThanTheStreetHasPlotsAndMakeTheFileDamaged()
    {
        // Plot indexes repeat after the last plot, so records 0 to 9 are valid and distinct, and
        // record 10 names plot 0 again. The single log line names that record, although thousands
        // of later ones repeat plots too.
        var records = Enumerable.Range(0, 100_000).Select(i => $"{{\"houseIndex\":{i % CityPlots.Count},\"upgradeLevel\":1}}");
        File.WriteAllText(scope.CityFile, "{\"savedCityHouses\":[" + string.Join(",", records) + "]}");
        File.WriteAllText(BackupFile, TwoHouses);

        var city = CityScope.StartCity();

        Assert.Equal(2, city.getHousesCount());
        Assert.Contains("\"savedCityHouses[10].houseIndex\" names plot 0 a second time", Assert.Single(scope.logLines));
    }

    [Fact]
    public void WithoutABackupAnUnsoundFileGivesAnEmptyCityAndKeepsTheFileAside()
    {
        // The level is a JSON string instead of a number, which makes the whole file unsound; the
        // 3 is not converted.
        const string text = "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":\"3\"}]}";
        File.WriteAllText(scope.CityFile, text);

        var city = CityScope.StartCity();

        Assert.Equal(0, city.getHousesCount());
        Assert.Equal(text, File.ReadAllText(scope.CityFile + CorruptFile.Suffix));
        Assert.Contains("there is no backup", Assert.Single(scope.logLines));
    }

    [Fact]
    public void AMissingFileWithAGoodBackupIsRecovered()
    {
        // No city file is written here, so there is nothing to keep aside and the log says missing
        // rather than damaged.
        File.WriteAllText(BackupFile, TwoHouses);

        var city = CityScope.StartCity();

        Assert.Equal(2, city.getHousesCount());
        Assert.Equal(TwoHouses, File.ReadAllText(scope.CityFile));
        Assert.Contains("is missing; recovered from its backup", Assert.Single(scope.logLines));
    }

    [Fact]
    public void WhenTheBackupIsUnreadableTooItIsKeptAsideAsWell()
    {
        File.WriteAllText(scope.CityFile, "{broken");
        File.WriteAllText(BackupFile, "{broken too");

        var city = CityScope.StartCity();
        // Two upgrades cause two saves, which write the city file and its backup again. The copies
        // kept aside must come through both unchanged.
        city.upgradeHouse(0, 1);
        city.upgradeHouse(0, 1);

        Assert.Equal("{broken", File.ReadAllText(scope.CityFile + CorruptFile.Suffix));
        Assert.Equal("{broken too", File.ReadAllText(BackupFile + CorruptFile.Suffix));
    }

    [Fact]
    public void AFileLargerThanTheLimitIsTreatedAsDamaged()
    {
        // The file is closed at the end of this block, before the city reads it. SetLength
        // stretches it to one byte over the limit without the test having to write the contents.
        using (var big = new FileStream(scope.CityFile, FileMode.Create))
        {
            big.Write("{\"savedCityHouses\":[]"u8);
            big.SetLength(LimitedFile.SaveLimit + 1L);
        }
        File.WriteAllText(BackupFile, TwoHouses);

        var city = CityScope.StartCity();

        Assert.Equal(2, city.getHousesCount());
        Assert.True(File.Exists(scope.CityFile + CorruptFile.Suffix));
        var line = Assert.Single(scope.logLines);
        Assert.Contains("larger than 4 MB", line);
    }

    /// <summary>What may stand in the place of the city file besides a file: a folder, a pipe (which would hang a reader), a device, a link to nothing.</summary>
    public static TheoryData<string> NotAFile => new() { "folder", "pipe", "device", "dangling link" };

    [Theory]
    [MemberData(nameof(NotAFile))]
    public void SomethingOtherThanAFileInItsPlaceIsRefusedAndTheBackupRead(string kind)
    {
        // The mkfifo command and /dev/zero belong to Unix systems, so the test passes on Windows
        // without checking anything.
        if (OperatingSystem.IsWindows()) return;
        MakeInPlace(scope.CityFile, kind);
        File.WriteAllText(BackupFile, TwoHouses);

        var city = CityScope.StartCity();

        Assert.Equal(2, city.getHousesCount());
        Assert.Contains("recovered from its backup", Assert.Single(scope.logLines));
        Assert.Equal(TwoHouses, File.ReadAllText(scope.CityFile));
    }

    /// <summary>Puts a folder, a named pipe, a link to a device or a link to nothing at the path.</summary>
    internal static void MakeInPlace(string path, string kind)
    {
        switch (kind)
        {
            // Creating the inner folder creates the path itself as a folder too, and leaves it
            // non-empty.
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case "pipe": MakePipe(path); break;
            // /dev/zero delivers bytes without end, so a reader that waits for the end of the file
            // would never finish.
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            default: File.CreateSymbolicLink(path, path + ".nowhere"); break;
        }
    }

    static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        // The pipe exists only once the command has ended, and a failed command must stop the test
        // here rather than leave the path empty.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void LevelsOutsideTheirRangeAreBroughtIntoItWithOneWarningEach()
    {
        // All four levels are valid 32-bit integers but out of range. Such a file is corrected and
        // kept, unlike one whose number does not fit an integer, which counts as damaged.
        File.WriteAllText(scope.CityFile,
            "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":-5,\"gardenUpgradeLevel\":-1},{\"houseIndex\":1,\"upgradeLevel\":2147483647,\"gardenUpgradeLevel\":99}]}");

        var city = CityScope.StartCity();

        Assert.Equal((0, 0), (city.getHouseUpgradeLevel(0), city.getHouseGardenUpgradeLevel(0)));
        // The highest house level is asked for with 2 while the plot index is 1; the garden count
        // below takes the index itself.
        Assert.Equal(CityBuilderInfo.getHouseMaxLevel(2), city.getHouseUpgradeLevel(1));
        Assert.Equal(Brushville.Game.City.Plots.CityPlots.GardenStageCount(1), city.getHouseGardenUpgradeLevel(1));
        // Reading a corrected level once more must add no line, so the count stays at four, one
        // for each level in the file.
        city.getHouseUpgradeLevel(1);
        Assert.Equal(4, scope.logLines.Count);
        Assert.All(scope.logLines, l => Assert.Contains("outside 0 to", l));
    }
}
