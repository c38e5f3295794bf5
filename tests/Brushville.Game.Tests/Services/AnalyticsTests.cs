/*
 * Checks the analytics log, a file holding one JSON object per line. Some tests call the line
 * builders with a fixed time and compare the whole text, while others go through Varnel and read
 * the file back from the scope's folder. Starting the services writes the session line, and each
 * track call then appends its own. A failed write must not reach the game as an exception.
 */
using System.Globalization;
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class AnalyticsTests : IDisposable
{
    readonly ServicesTestScope scope = new();

    public void Dispose() => scope.Dispose();

    string[] Lines() => File.ReadAllLines(Path.Combine(scope.folder, AnalyticsLog.FileName));

    [Fact]
    public void LineHoldsEventLevelScoreAndUtcTimeInOrder()
    {
        // The 250 milliseconds show that the time keeps three decimals, and the whole-string
        // comparison also fixes the order of the properties.
        var line = AnalyticsLog.Line("level_completed", 12, 40, new DateTime(2024, 3, 5, 7, 8, 9, 250, DateTimeKind.Utc));

        Assert.Equal("""{"event":"level_completed","level":12,"score":40,"time":"2024-03-05T07:08:09.250Z"}""", line);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, "desktop")]
    [InlineData(RuntimePlatform.IPhone, "iphone")]
    public void SessionLineHoldsVersionPlatformAndUtcTimeInOrder(RuntimePlatform platform, string name)
    {
        var line = AnalyticsLog.SessionLine("0.3.0", platform, new DateTime(2024, 3, 5, 7, 8, 9, 250, DateTimeKind.Utc));

        Assert.Equal($$"""{"event":"session_started","version":"0.3.0","platform":"{{name}}","time":"2024-03-05T07:08:09.250Z"}""", line);
    }

    [Fact]
    public void StartingTheServicesOpensTheRunWithTheSessionLineBeforeAnyEvent()
    {
        // The start must come before the track call, as the session line is expected to be the
        // first in the file.
        scope.Start();
        Varnel.trackLevelStarted(1);

        var events = Lines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(new[] { "session_started", "level_started" }, events.Select(e => e.GetProperty("event").GetString()));
        Assert.Equal(Application.version, events[0].GetProperty("version").GetString());
        Assert.Equal("desktop", events[0].GetProperty("platform").GetString());
    }

    [Fact]
    public void EveryTrackCallAppendsOneLine()
    {
        // The second of slack on each side allows for the written time being cut to milliseconds,
        // which could otherwise place it just before this moment.
        var before = DateTime.UtcNow.AddSeconds(-1);
        Varnel.trackLevelStarted(3);
        Varnel.trackLevelCompleted(3, 0);
        Varnel.trackLevelStarted(4);
        var after = DateTime.UtcNow.AddSeconds(1);

        var events = Lines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        // The services are not started here, so the file holds just these three lines, without a
        // session line.
        Assert.Equal(new[] { "level_started", "level_completed", "level_started" }, events.Select(e => e.GetProperty("event").GetString()));
        Assert.Equal(new[] { 3, 3, 4 }, events.Select(e => e.GetProperty("level").GetInt32()));
        Assert.All(events, e => Assert.Equal(0, e.GetProperty("score").GetInt32()));
        Assert.All(events, e =>
        {
            var text = e.GetProperty("time").GetString()!;
            Assert.EndsWith("Z", text);
            // Without AdjustToUniversal the parser would return local time, and the comparison
            // with UtcNow would be off by the machine's zone offset.
            var time = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
            Assert.InRange(time, before, after);
        });
    }

    [Fact]
    public void WriteFailureIsLoggedOnceAndTheGameGoesOn()
    {
        var blocker = scope.WriteFile("blocker", "a file where the data folder should be");
        // The data folder now lies beneath an ordinary file, so it cannot be created and each
        // write fails.
        Application.persistentDataPath = Path.Combine(blocker, "data");

        Varnel.trackLevelStarted(1);
        Varnel.trackLevelCompleted(1, 0);
        Varnel.trackLevelStarted(2);

        // Three calls fail but exactly one log line may mention it, so a lasting disk problem does
        // not flood the log.
        Assert.Single(scope.logLines, l => l.Contains("Analytics"));
    }
}
