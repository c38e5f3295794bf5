/*
 * Checks that a screen density of zero or less reads back as 96 and a positive one as given,
 * restoring the static value afterwards.
 */
namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class ScreenTests
{
    [Theory]
    [InlineData(0f, 96f)]
    [InlineData(-3f, 96f)]
    [InlineData(144f, 144f)]
    public void AnUnknownDensityCountsAs96Dpi(float reported, float expected)
    {
        var before = Screen.dpi;
        try
        {
            Screen.dpi = reported;
            Assert.Equal(expected, Screen.dpi);
        }
        finally { Screen.dpi = before; }
    }
}
