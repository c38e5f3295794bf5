/*
 * Calls the two rate prompts in turn and expects one log line from each, worded differently so
 * that the log tells them apart.
 */
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Services;

[Collection("Engine")]
public class RatePromptTests : IDisposable
{
    readonly ServicesTestScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void EachRatePromptWritesOneLogLine()
    {
        Varnel.showRateAppPopup();
        Assert.Single(scope.logLines);
        Varnel.showCustomRateAppPopup();
        Assert.Equal(2, scope.logLines.Count);
        Assert.NotEqual(scope.logLines[0], scope.logLines[1]);
    }
}
