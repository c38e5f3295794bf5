/*
 * Checks how ImageFile turns PNG bytes or a file into a texture, and that bad, oversized or
 * missing input gives null instead of an exception. The small pictures are held as base64 text, so
 * only the file test touches the disk, in a temporary folder it deletes afterwards.
 */
namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public class ImageFileTests
{
    /// <summary>A 2 × 2 PNG: red and green on its top row, blue and white below.</summary>
    public const string TwoByTwo = "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAEklEQVR4nGP4z8DwHwyBNBgAAEnICff5q7YNAAAAAElFTkSuQmCC";

    /// <summary>A black PNG 1025 pixels wide and 1 high.</summary>
    const string TooWide = "iVBORw0KGgoAAAANSUhEUgAABAEAAAABCAYAAACvzLcLAAAAHUlEQVR4nO3DAQkAAAwEoetfeuvxKFh1qqqq6v4H4+f9Lcln33cAAAAASUVORK5CYII=";

    [Fact]
    public void APngBecomesATextureWithItsBottomRowFirst()
    {
        var texture = ImageFile.Decode(Convert.FromBase64String(TwoByTwo), "games/two.png")!;
        Assert.Equal((2, 2), (texture.width, texture.height));
        Assert.Equal("two.png", texture.name);
        // Row 0 is the bottom one, so the file's lower row (blue, white) is read at y = 0 and its
        // top row (red, green) at y = 1.
        Assert.Equal(Color.blue, texture.GetPixel(0, 0));
        Assert.Equal(Color.white, texture.GetPixel(1, 0));
        Assert.Equal(Color.red, texture.GetPixel(0, 1));
        Assert.Equal(Color.green, texture.GetPixel(1, 1));
    }

    /// <summary>
    /// A picture one pixel past 1024 wide, text, no bytes at all, and a PNG cut at 40 bytes: its
    /// signature and header take 33, so the size is readable but the pixels are not.
    /// </summary>
    public static TheoryData<byte[]> NotShown => new()
    {
        Convert.FromBase64String(TooWide),
        System.Text.Encoding.UTF8.GetBytes("<html>not a picture</html>"),
        Array.Empty<byte>(),
        Convert.FromBase64String(TwoByTwo)[..40],
    };

    [Theory]
    [MemberData(nameof(NotShown))]
    public void WhatIsNoPictureOrTooLargeGivesNothing(byte[] bytes) => Assert.Null(ImageFile.Decode(bytes, "bad.png"));

    [Fact]
    public void AMissingOrOversizedFileGivesNothing()
    {
        var folder = Directory.CreateTempSubdirectory("brushville-image-").FullName;
        try
        {
            Assert.Null(ImageFile.Load(Path.Combine(folder, "absent.png")));
            var big = Path.Combine(folder, "big.png");
            // One byte over the limit.
            File.WriteAllBytes(big, new byte[ImageFile.MaxBytes + 1]);
            Assert.Null(ImageFile.Load(big));
            var good = Path.Combine(folder, "good.png");
            File.WriteAllBytes(good, Convert.FromBase64String(TwoByTwo));
            // A good file in the same folder loads, so the nulls above come from the files and not
            // from the folder or the path.
            Assert.NotNull(ImageFile.Load(good));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
