/*
 * Checks how the game configuration is put together at start-up from built-in defaults, the data
 * folder's settings file and an optional extra config file. A test writes its files first and then
 * calls scope.Start, because the files are read during that call; afterwards it looks at
 * Varnel.gameConfig and at the captured log lines. Broken files and values of the wrong type must
 * not stop the start: they leave the value from the layer below in place and log one line.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

/// <summary>
/// The shared collection keeps these tests from running in parallel with the other engine tests,
/// which matters because Varnel holds its state in static members.
/// </summary>
[Collection("Engine")]
public class RemoteConfigurationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// scope and an unstarted Varnel.
    /// </summary>
    readonly ServicesTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void ConfigurationExistsBeforeTheStartAndTheStartIsImmediate()
    {
        Assert.False(Varnel.isInitialized);
        Assert.Equal(12, Varnel.gameConfig.max_level_height);

        scope.Start();

        Assert.True(Varnel.isInitialized);
        Assert.NotNull(Varnel.gameConfig);
    }

    /// <summary>
    /// Follows three layers. max_level_height is in both files and ends as 8 from the config file,
    /// chance_for_third_wall stays 55 from the game settings, and max_level_height_for_beginners is
    /// in neither and keeps its default of 9.
    /// </summary>
    [Fact]
    public void ConfigFileOverridesGameSettingsWhichOverrideDefaults()
    {
        scope.WriteGameSettings("""{"max_level_height":10,"chance_for_third_wall":55,"skip_wall_button_appear_delay":12.5}""");
        var config = scope.WriteFile("override.json", """{"max_level_height":8,"social_reward":40}""");

        scope.Start(config);

        Assert.Equal(8, Varnel.gameConfig.max_level_height);
        Assert.Equal(55, Varnel.gameConfig.chance_for_third_wall);
        Assert.Equal(12.5f, Varnel.gameConfig.skip_wall_button_appear_delay);
        Assert.Equal(40, Varnel.gameConfig.social_reward);
        Assert.Equal(9, Varnel.gameConfig.max_level_height_for_beginners);
    }

    [Fact]
    public void TextTablesAreReplacedByRemoteTexts()
    {
        // The value is a JSON string that itself holds JSON, hence the escaped quotes. The field
        // receives the inner text unparsed.
        scope.WriteGameSettings("""{"banned_walls":"{\"banned_walls\":[\"Walls/4x5/12\"]}"}""");

        scope.Start();

        Assert.Equal("{\"banned_walls\":[\"Walls/4x5/12\"]}", Varnel.gameConfig.banned_walls);
    }

    [Theory]
    [InlineData("max_level_height", "\"10\"", "a 32-bit integer")]
    [InlineData("max_level_height", "10.5", "a 32-bit integer")]
    [InlineData("max_level_height", "3000000000", "a 32-bit integer")]
    [InlineData("max_level_height", "true", "a 32-bit integer")]
    [InlineData("max_level_height", "null", "a 32-bit integer")]
    [InlineData("skip_wall_button_appear_delay", "\"5\"", "a number")]
    [InlineData("skip_wall_button_appear_delay", "1e300", "a number")]
    [InlineData("banned_walls", "{\"banned_walls\":[]}", "a JSON text string")]
    [InlineData("banned_walls", "12", "a JSON text string")]
    public void ValueOfTheWrongTypeIsIgnoredWithALineNamingTheKey(string key, string value, string expected)
    {
        // The value goes in without added quotes, so each case decides its own JSON type. The
        // valid social_reward beside it shows that one bad value does not discard the rest of the
        // file.
        scope.WriteGameSettings($"{{\"{key}\":{value},\"social_reward\":30}}");

        scope.Start();

        var defaults = new VarnelGameConfig();
        // The lookup works because the configuration's field names are the same as the JSON keys.
        var field = typeof(VarnelGameConfig).GetField(key)!;
        Assert.Equal(field.GetValue(defaults), field.GetValue(Varnel.gameConfig));
        Assert.Equal(30, Varnel.gameConfig.social_reward);
        var line = Assert.Single(scope.logLines, l => l.Contains($"\"{key}\""));
        Assert.Contains(expected, line);
        Assert.Contains(SettingsFile.FileName, line);
    }

    [Fact]
    public void WrongTypeInTheConfigFileKeepsTheValueFromGameSettings()
    {
        scope.WriteGameSettings("""{"max_level_height":10}""");
        var config = scope.WriteFile("override.json", """{"max_level_height":"eight"}""");

        scope.Start(config);

        // The result is 10 and not the default 12: a rejected value falls back to the layer below,
        // not to the very bottom.
        Assert.Equal(10, Varnel.gameConfig.max_level_height);
    }

    [Theory]
    [InlineData("", "is empty")]
    [InlineData("  \n ", "is empty")]
    [InlineData("{\"max_level_height\": 5", "is not valid JSON")]
    [InlineData("max_level_height = 5", "is not valid JSON")]
    [InlineData("[1, 2, 3]", "not an object")]
    [InlineData("\"text\"", "not an object")]
    public void BrokenFileIsIgnoredWithOneLineNamingTheFileAndTheProblem(string content, string problem)
    {
        scope.WriteGameSettings("""{"max_level_height":10}""");
        var broken = scope.WriteFile("broken.json", content);

        scope.Start(broken);

        Assert.Equal(10, Varnel.gameConfig.max_level_height);
        var line = Assert.Single(scope.logLines, l => l.Contains(broken));
        Assert.Contains(problem, line);
    }

    [Fact]
    public void AGameSettingsFileLargerThanTheLimitIsIgnoredWithOneLine()
    {
        // An element takes 8 bytes with its comma, so MaxBytes / 8 + 1 of them exceed the limit.
        // The text is valid JSON, so the logged reason must come from the size and not from a
        // parse error.
        scope.WriteGameSettings("[" + string.Join(",", Enumerable.Repeat("1234567", SettingsFile.MaxBytes / 8 + 1)) + "]");
        var given = scope.WriteFile("given.json", """{"max_level_height":9}""");

        scope.Start(given);

        Assert.Equal(9, Varnel.gameConfig.max_level_height);
        var line = Assert.Single(scope.logLines, l => l.Contains(SettingsFile.FileName));
        Assert.Contains("is larger than 4 MB", line);
    }

    [Fact]
    public void APipeInPlaceOfTheGameSettingsIsRefusedWithOneLineInsteadOfWaitingForIt()
    {
        if (OperatingSystem.IsWindows()) return;
        var pipe = Path.Combine(scope.folder, SettingsFile.FileName);
        // Opening a named pipe for reading normally blocks until a writer appears, and none does
        // here. The start can finish only if the kind of file is checked before it is read.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [pipe])!) mkfifo.WaitForExit();

        scope.Start(null);

        Assert.True(Varnel.isInitialized);
        Assert.Contains("not a plain file", Assert.Single(scope.logLines, l => l.Contains(SettingsFile.FileName)));
    }

    [Fact]
    public void AnEndlessDeviceIsRefused() =>
        Assert.Throws<FileRefusedException>(() => LimitedFile.ReadAllText("/dev/zero", SettingsFile.MaxBytes));

    [Fact]
    public void MissingFilesAreSilent()
    {
        scope.Start(Path.Combine(scope.folder, "no-such-file.json"));

        Assert.True(Varnel.isInitialized);
        Assert.DoesNotContain(scope.logLines, l => l.Contains("Settings file"));
        Assert.Equal(new VarnelGameConfig().max_level_height, Varnel.gameConfig.max_level_height);
    }

    [Fact]
    public void UnknownKeysAreIgnored()
    {
        // The first key is misspelt and the second differs only in case; since the height stays
        // 12, keys are matched exactly.
        scope.WriteGameSettings("""{"max_level_hieght":5,"Max_Level_Height":6,"services":{"ads_fill":"never"},"chance_for_fourth_wall":20}""");

        scope.Start();

        Assert.Equal(12, Varnel.gameConfig.max_level_height);
        Assert.Equal(20, Varnel.gameConfig.chance_for_fourth_wall);
        Assert.DoesNotContain(scope.logLines, l => l.Contains("hieght") || l.Contains("Max_Level_Height"));
    }

    [Fact]
    public void CommentsAndTrailingCommasAreAccepted()
    {
        scope.WriteGameSettings("{\n // a designer's note\n \"max_level_height\": 7,\n}");

        scope.Start();

        Assert.Equal(7, Varnel.gameConfig.max_level_height);
    }

    [Fact]
    public void SecondStartIsIgnored()
    {
        scope.Start();
        // The file changes after the first start, so a height that is still 12 shows that the
        // second init did not read the settings again.
        scope.WriteGameSettings("""{"max_level_height":5}""");

        Varnel.init(new VarnelConfig());

        Assert.Equal(12, Varnel.gameConfig.max_level_height);
        Assert.Contains(scope.logLines, l => l.Contains("already started"));
    }
}
