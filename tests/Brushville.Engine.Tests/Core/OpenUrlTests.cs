/*
 * Checks which addresses Application.OpenURL hands to the launcher, and what it records and logs
 * on the way. A recording launcher stands in for the browser, and Collect gathers the log lines,
 * so a test can compare both with the address it asked for. Launcher and log are static, hence the
 * shared "Engine" collection and the reset before and after each test.
 */
namespace Brushville.Engine.Tests;

[Collection("Engine")]
public sealed class OpenUrlTests : IDisposable
{
    readonly List<(Log.Level level, string line)> lines = new();
    readonly RecordingUrlLauncher launcher = new();

    public OpenUrlTests()
    {
        EngineLoop.ResetAll();
        // Set after the reset, which installs a launcher of its own and would replace this one.
        Application.urlLauncher = launcher;
        Log.LineWritten += Collect;
    }

    public void Dispose()
    {
        // LineWritten is static: left subscribed, it would keep calling this finished test and
        // hold it in memory.
        Log.LineWritten -= Collect;
        EngineLoop.ResetAll();
    }

    void Collect(Log.Level level, string line) => lines.Add((level, line));

    /// <summary>
    /// The scheme may be in capitals, and shell characters such as ; | $ and backticks pass
    /// unchanged. Another scheme, a missing scheme or host, and a space or line break anywhere are
    /// refused.
    /// </summary>
    public static TheoryData<string, bool> Addresses => new()
    {
        { "https://www.example.org/brushville", true },
        { "http://example.org", true },
        { "HTTPS://EXAMPLE.ORG/Page?x=1", true },
        { "https://example.org/a?b=1&c=2;d|e", true },
        { "https://example.org/$(reboot)`id`", true },
        { "www.example.org/page", false },
        { "/brushville", false },
        { "../page.html", false },
        { "file:///etc/passwd", false },
        { "javascript:alert(1)", false },
        { "market://details?id=com.brushville.game", false },
        { "mailto:team@example.org", false },
        { "https://example.org/a b", false },
        { " https://example.org", false },
        { "https://example.org/\n--new-window", false },
        { "https://example.org/ ; rm -rf ~", false },
        { "https:///no-host", false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void OnlyAWebAddressReachesTheLauncherWhole(string url, bool opens)
    {
        Assert.Equal(opens, WebAddress.IsOpenable(url));
        Assert.Equal(opens, Application.OpenURL(url));

        Assert.Equal(opens ? new[] { url } : [], launcher.opened);
        // The request is recorded even when it is refused; only launcher.opened tells whether it
        // went through.
        Assert.Equal(new[] { url }, Application.openedUrls);
        var warnings = lines.Where(l => l.level == Log.Level.Warning).ToList();
        Assert.Equal(opens ? 0 : 1, warnings.Count);
        // An address with a line break must not split its warning into two log lines.
        Assert.DoesNotContain(lines, l => l.line.Contains('\n'));
    }

    [Theory]
    [InlineData(WebAddress.MaxLength, true)]
    [InlineData(WebAddress.MaxLength + 1, false)]
    [InlineData(1024 * 1024, false)]
    public void AnAddressLongerThanAnyRealPageIsRefusedAndItsLogLineCut(int length, bool opens)
    {
        // These 20 characters count towards the length, so the padding is length - 20 and the
        // address lands exactly on the limit or one past it.
        const string start = "https://example.org/";
        var url = start + new string('a', length - start.Length);

        Assert.Equal(opens, Application.OpenURL(url));

        // One line is logged whether the address opens or not, and it stays short even for an
        // address of a million characters.
        var line = Assert.Single(lines);
        Assert.True(line.line.Length < 300, $"the log line is {line.line.Length} characters long");
    }

    [Fact]
    public void AnEmptyAddressOpensNothingWithoutAWord()
    {
        Assert.False(Application.OpenURL(""));
        Assert.Empty(launcher.opened);
        // Unlike other refused addresses, an empty one logs no warning.
        Assert.Empty(lines);
    }

    [Fact]
    public void ALauncherThatFailsLeavesOneLogLineAndNoError()
    {
        // Win32Exception is what starting a process throws when the system cannot run it; OpenURL
        // has to turn it into false and a warning.
        launcher.failure = new System.ComponentModel.Win32Exception(2, "No such file or directory");
        int errors = Log.ErrorCount;

        Assert.False(Application.OpenURL("https://example.org/page"));

        var line = Assert.Single(lines);
        Assert.Equal(Log.Level.Warning, line.level);
        Assert.Contains("https://example.org/page", line.line);
        Assert.Contains("No such file or directory", line.line);
        // Compared with the count taken before, since the counter may not start at zero.
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void TheHeadlessLauncherIsARecorder()
    {
        // Drops the launcher the constructor set, so the assertion sees the one the reset
        // installs.
        EngineLoop.ResetAll();
        Assert.IsType<RecordingUrlLauncher>(Application.urlLauncher);
    }
}
