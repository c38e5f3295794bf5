/*
 * Guards the icon at three stages: the picture as rendered, the .ico and .icns containers that
 * pack it, and the files committed to the repository. The repository test renders each size again
 * and compares it with the committed PNG, then packs those same PNGs and compares the containers
 * byte for byte. The container tests need no real pictures: they pack short marked byte arrays
 * from Png and walk the result by its offsets and lengths.
 */
using System.Buffers.Binary;
using System.Text;
using Brushville.IconForge;
using Brushville.Packager;
using StbImageSharp;

namespace Brushville.Release.Tests;

public class IconFilesTests
{
    static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// The committed pictures are what the tool draws now, to within rounding (another processor may round a few
    /// edge pixels differently), and the committed .ico and .icns pack exactly the committed pictures.
    /// </summary>
    [Fact]
    public void TheCommittedIconFilesAreWhatTheToolDraws()
    {
        var committed = RepositoryFolders.Find().IconFolder;
        var layers = IconPicture.Layers();
        var png = IconSet.Sizes.ToDictionary(size => size, size => File.ReadAllBytes(Path.Combine(committed, IconSet.PngName(size))));
        foreach (var (size, bytes) in png)
        {
            var drawn = IconRaster.Render(layers, size).Pixels;
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((size, size), (image.Width, image.Height));
            var kept = image.Data;
            // Counts single channel values, not pixels, and lets each differ by up to 2. Zip stops
            // at the shorter array, so the size check above must come first.
            int far = drawn.Zip(kept).Count(p => Math.Abs(p.First - p.Second) > 2);
            Assert.True(far == 0, $"assets/Icon/{IconSet.PngName(size)} is not what Brushville.IconForge draws ({far} values differ): run it with --out assets/Icon");
        }
        // Packing involves no rounding, so these must match exactly; the committed PNG bytes go
        // in, not the fresh drawing.
        Assert.Equal(IcoFile.Encode(IconSet.IcoSizes.Select(s => (s, png[s])).ToList()), File.ReadAllBytes(Path.Combine(committed, "Brushville.ico")));
        Assert.Equal(IcnsFile.Encode(png), File.ReadAllBytes(Path.Combine(committed, "Brushville.icns")));
    }

    [Fact]
    public void TheIconIsARoundedTileWithClearCornersAndThePainterInFront()
    {
        var image = IconRaster.Render(IconPicture.Layers(), 64);
        // Pixels are rows of four bytes, red, green, blue, alpha: pixel (1, 2) has its alpha at (2
        // * 64 + 1) * 4 + 3 = 519.
        byte Alpha(int x, int y) => image.Pixels[(y * 64 + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(63, 63));
        Assert.Equal(255, Alpha(32, 32));
        var sponge = image[46, 35];
        Assert.True(sponge.R > 230 && sponge.G > 180 && sponge.B < 120, $"the sponge is yellow, not {sponge}");
    }

    [Fact]
    public void TheWindowsIconListsEachPngWithItsSizeAndPlace()
    {
        var images = new[] { (16, Png(1)), (48, Png(2)), (256, Png(3)) };
        var ico = IcoFile.Encode(images);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(3, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        for (int i = 0; i < images.Length; i++)
        {
            // A 6-byte header comes before the 16-byte entries, so the third one starts at 6 + 32
            // = 38.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width has a single byte, so 256 is stored as 0 and 512 cannot be stored.
            Assert.Equal(images[i].Item1 % 256, entry[0]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(images[i].Item2, ico.AsSpan(offset, length).ToArray());
        }
        Assert.Throws<ArgumentException>(() => IcoFile.Encode([(512, Png(4))]));
    }

    [Fact]
    public void TheMacIconHoldsEveryElementTypeWithItsLengthAndPng()
    {
        // Element types may share a pixel size, and ToDictionary throws on a duplicate key, hence
        // Distinct.
        var pngs = IcnsFile.Types.Select(t => t.pixels).Distinct().ToDictionary(s => s, Png);
        var icns = IcnsFile.Encode(pngs);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        int at = 8;
        foreach (var (type, pixels) in IcnsFile.Types)
        {
            Assert.Equal(type, Encoding.ASCII.GetString(icns, at, 4));
            // An element's length counts its own 8 bytes of type and length, so the PNG takes
            // length - 8 and the next element starts length bytes on.
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.Equal(pngs[pixels], icns.AsSpan(at + 8, length - 8).ToArray());
            at += length;
        }
        // Ending exactly here proves that nothing follows the last element.
        Assert.Equal(icns.Length, at);
        // With one needed size gone, Encode must throw rather than leave an element out.
        pngs.Remove(512);
        Assert.Throws<ArgumentException>(() => IcnsFile.Encode(pngs));
    }

    /// <summary>A stand-in for a PNG file: its signature and a byte that tells it from the others.</summary>
    static byte[] Png(int mark) => [.. PngSignature, (byte)mark];
}
