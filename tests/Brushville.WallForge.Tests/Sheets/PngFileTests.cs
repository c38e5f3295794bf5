/*
 * Checks the CRC against known values and sends a small image through PngFile.Encode and back
 * through PngDecoder.
 */
using System.Text;
using Brushville.WallForge.Sheets;

namespace Brushville.WallForge.Tests.Sheets;

public sealed class PngFileTests
{
    [Theory]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("", 0x00000000u)]
    [InlineData("IEND", 0xAE426082u)]
    public void Crc32MatchesTheKnownCheckValues(string text, uint crc) => Assert.Equal(crc, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

    [Fact]
    public void AnEncodedImageReadsBackPixelForPixel()
    {
        // Unequal sides reveal a swap of width and height, and the pixel set at (6, 4) is the last
        // one, so a lost final row or column would show.
        var image = new RgbaImage(7, 5, new Rgb(10, 20, 30));
        image.FillRectangle(2, 1, 3, 2, new Rgb(200, 100, 50));
        image.SetPixel(6, 4, new Rgb(1, 2, 3));
        var (width, height, rgba, chunks) = PngDecoder.Decode(PngFile.Encode(image));
        Assert.Equal((7, 5), (width, height));
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks);
        Assert.Equal(image.Pixels, rgba);
        Assert.Equal(new Rgb(200, 100, 50), image[3, 2]);
        Assert.Equal(new Rgb(10, 20, 30), image[1, 1]);
    }
}
