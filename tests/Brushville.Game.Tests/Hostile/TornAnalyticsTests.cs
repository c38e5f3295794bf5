/*
 * Leaves an analytics file as an interrupted run would, with or without a torn last line, then
 * tracks events through a new log and reads the file back. A line counts as whole when its newline
 * was written, so whatever follows the last newline must go before the next event is added.
 */
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Hostile;

/// <summary>The analytics file holds whole lines only, even after a run that could not finish its last line.</summary>
[Collection("Engine")]
public sealed class TornAnalyticsTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    string FilePath => Path.Combine(harness.folder, AnalyticsLog.FileName);

    [Theory]
    [InlineData("{\"event\":\"level_sta")]
    [InlineData("{\"event\":\"a\",\"level\":1,\"score\":0,\"time\":\"2026-01-01T00:00:00.000Z\"}\n{\"event\":\"level_sta")]
    [InlineData("{\"event\":\"a\",\"level\":1,\"score\":0,\"time\":\"2026-01-01T00:00:00.000Z\"}\n")]
    [InlineData("")]
    public void APartialLineLeftByAnEarlierRunIsTrimmedBeforeTheNextEvent(string before)
    {
        File.WriteAllText(FilePath, before);
        // Newlines equal whole lines: the second row has one and a torn piece, so after two events
        // three lines are expected.
        int whole = before.Count(c => c == '\n');
        var log = new AnalyticsLog();

        log.Track("level_start", 3, 0);
        log.Track("level_complete", 3, 1);

        var text = File.ReadAllText(FilePath);
        Assert.EndsWith("\n", text);
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(whole + 2, lines.Length);
        // Parsing throws on a line where a torn piece and a new event have run together.
        foreach (var line in lines) JsonDocument.Parse(line).Dispose();
        Assert.Contains("\"level_complete\"", lines[^1]);
    }

    [Fact]
    public void AWholeFileOfManyLinesKeepsEveryLine()
    {
        var line = AnalyticsLog.Line("x", 1, 0, DateTime.UnixEpoch) + "\n";
        File.WriteAllText(FilePath, string.Concat(Enumerable.Repeat(line, 500)) + "{\"torn");
        new AnalyticsLog().Track("y", 2, 0);
        var lines = File.ReadAllLines(FilePath);
        // 500 whole lines plus the new event; the torn piece is gone.
        Assert.Equal(501, lines.Length);
        Assert.Contains("\"y\"", lines[^1]);
    }
}
