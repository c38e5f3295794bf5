/*
 * Checks how QualitySettings settles on smooth edges from three static settings, and when it tells
 * listeners. Each test records the announced values in heard and compares them with the settings
 * it made. Resetting before and after each test keeps forced values and listeners from reaching
 * other tests.
 */
namespace Brushville.Engine.Tests.Rendering;

/// <summary>Whether edges are smoothed: what the host forced wins, then the player's choice, then the renderer's default.</summary>
[Collection("Engine")]
public sealed class QualitySettingsTests : IDisposable
{
    readonly List<bool> heard = new();

    public QualitySettingsTests()
    {
        EngineLoop.ResetAll();
        // Subscribed after the reset, because a reset drops the listeners.
        QualitySettings.smoothEdgesChanged += heard.Add;
    }

    public void Dispose() => EngineLoop.ResetAll();

    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData(null, null, false, false)]
    [InlineData(null, true, false, true)]
    [InlineData(null, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    public void TheForcedWayWinsThenThePlayersChoiceThenTheDefault(bool? forced, bool? choice, bool byDefault, bool smooth)
    {
        QualitySettings.smoothEdgesByDefault = byDefault;
        QualitySettings.smoothEdgesChoice = choice;
        QualitySettings.smoothEdgesForced = forced;
        Assert.Equal(smooth, QualitySettings.smoothEdges);
    }

    [Fact]
    public void EveryChangeOfTheOutcomeIsHeardOnceWithTheNewValue()
    {
        QualitySettings.smoothEdgesChoice = false;
        QualitySettings.smoothEdgesChoice = true;
        QualitySettings.smoothEdgesChoice = null;
        QualitySettings.smoothEdgesByDefault = false;
        // The outcome starts as true. Setting the choice to null is silent, because the default of
        // true takes over from a choice of true; the default then turns it false.
        Assert.Equal([false, true, false], heard);
    }

    [Fact]
    public void ASettingThatLeavesTheOutcomeAsItWasIsNotHeard()
    {
        QualitySettings.smoothEdgesChoice = true;
        QualitySettings.smoothEdgesByDefault = false;
        QualitySettings.smoothEdgesForced = true;
        QualitySettings.smoothEdgesChoice = false;
        Assert.Empty(heard);
        Assert.True(QualitySettings.smoothEdges);

        // Lifting the forced value uncovers the choice of false made beneath it, so only now is a
        // change heard.
        QualitySettings.smoothEdgesForced = null;
        Assert.Equal([false], heard);
    }

    [Fact]
    public void AResetLeavesItToTheRendererAndForgetsTheListeners()
    {
        QualitySettings.smoothEdgesForced = false;
        QualitySettings.smoothEdgesChoice = false;
        QualitySettings.smoothEdgesByDefault = false;
        // Cleared before the reset, so the final check also covers the reset itself: it turns the
        // outcome back to true, and that must not be heard either.
        heard.Clear();

        EngineLoop.ResetAll();

        Assert.Null(QualitySettings.smoothEdgesForced);
        Assert.Null(QualitySettings.smoothEdgesChoice);
        Assert.True(QualitySettings.smoothEdgesByDefault);
        QualitySettings.smoothEdgesChoice = false;
        Assert.Empty(heard);
    }
}
