/*
 * Pins the numeric results of the static easing helpers on ScrollView, including progress outside
 * 0 to 1. The using directive has to stay below the namespace line: there it is searched before
 * the enclosing namespaces, where ScrollView would mean the test namespace instead of the class.
 */
namespace Brushville.Game.Tests.ScrollView;

using Brushville.Game.Characters;

public sealed class EasingTests
{
    /// <summary>
    /// Progress is raised to the rate: 0.5^3 = 0.125, so from 10 to 0 gives 8.75. Progress 2 stops
    /// at the end value.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0.5f, 2f, 2.5f)]
    [InlineData(4f, 8f, 0.5f, 1f, 6f)]
    [InlineData(0f, 10f, 2f, 2f, 10f)]
    [InlineData(10f, 0f, 0.5f, 3f, 8.75f)]
    public void EaseInRaisesTheProgressToTheRate(float from, float to, float t, float rate, float expected) =>
        Assert.Equal(expected, ScrollView.EaseIn(from, to, t, rate), 4);

    /// <summary>
    /// The exponent is 1 / rate: 0.125^(1/3) = 0.5, halfway from -2 to 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0.25f, 2f, 5f)]
    [InlineData(0f, 1f, 0.001f, 1.4f, 0.0072f)]
    [InlineData(0f, 10f, 1.5f, 2f, 10f)]
    [InlineData(-2f, 2f, 0.125f, 3f, 0f)]
    public void EaseOutTakesTheRootOfTheRate(float from, float to, float t, float rate, float expected) =>
        Assert.Equal(expected, ScrollView.EaseOut(from, to, t, rate), 4);

    [Theory]
    [InlineData(2f, 4f, 0.25f, 2.5f)]
    [InlineData(2f, 4f, 1.5f, 4f)]
    [InlineData(2f, 4f, -1f, 2f)]
    [InlineData(4f, 2f, 0.5f, 3f)]
    public void LerpClampsItsProgress(float from, float to, float t, float expected) =>
        Assert.Equal(expected, ScrollView.Lerp(from, to, t), 5);

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    public void Clamp01KeepsValuesBetweenZeroAndOne(float value, float expected) =>
        Assert.Equal(expected, ScrollView.Clamp01(value));
}
