/*
 * Checks that Color.FromHex reads six or eight digits after any leading # signs in these samples,
 * with alpha 255 when it is left out, and throws on wrong digits or too few.
 */
namespace Brushville.Engine.Tests.Core;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#FF0000", 255, 0, 0, 255)]
    [InlineData("00FF00", 0, 255, 0, 255)]
    [InlineData("#12ab34", 0x12, 0xAB, 0x34, 255)]
    [InlineData("#0000FF80", 0, 0, 255, 0x80)]
    [InlineData("##FFFFFF", 255, 255, 255, 255)]
    public void AHexColourReadsItsChannelsInOrder(string hex, int r, int g, int b, int a)
    {
        Assert.Equal(Color.FromBytes(r, g, b, a), Color.FromHex(hex));
    }

    [Theory]
    [InlineData("#GG0000")]
    [InlineData("#FFF")]
    public void AMalformedHexColourIsRefused(string hex)
    {
        Assert.ThrowsAny<Exception>(() => Color.FromHex(hex));
    }
}
