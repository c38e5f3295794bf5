/*
 * Checks the endless scale pulse of the next button by stepping a headless host and reading the
 * scale back from the transform. xUnit builds a new instance for each test, so both start from a
 * fresh scope.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Puzzle.UI;

namespace Brushville.Game.Tests.LevelScreens;

[Collection("Engine")]
public sealed class NextButtonPulseTests : IDisposable
{
    readonly LevelScreensScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheContentPulsesBetweenFullSizeAndALittleSmallerWithoutEnd()
    {
        var button = new GameObject("Button").AddComponent<NextButtonScript>();
        var content = new GameObject("Content").transform;
        content.SetParent(button.transform, false);
        button.content = content;
        button.animate();

        var samples = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            // 25 frames of 0.01 s are 0.25 s, half of one shrink: going from 1 to 0.925 takes 0.5
            // s, so the first sample is 0.9625.
            scope.host.Step(25);
            samples.Add(content.localScale.X);
        }
        Assert.Equal(new[] { 0.9625f, 0.925f, 0.9625f, 1f, 0.9625f, 0.925f, 0.9625f, 1f }, samples.Select(s => MathF.Round(s, 4)));
    }

    [Fact]
    public void AnimatingAgainStartsOneFreshPulse()
    {
        var button = new GameObject("Button").AddComponent<NextButtonScript>();
        button.content = button.transform;
        button.animate();
        scope.host.Step(25);
        button.animate();
        Assert.Equal(1, Tweener.TotalActive);
        // A first pulse left running would be growing again by now, 0.75 s after its start; the
        // fresh one has just reached its smallest size.
        scope.host.Step(50);
        Assert.Equal(NextButtonScript.PulseScale, button.transform.localScale.X, 3);
    }
}
