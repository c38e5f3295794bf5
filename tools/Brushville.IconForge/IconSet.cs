using Brushville.WallForge.Sheets;

namespace Brushville.IconForge;

/// <summary>
/// Every file of the game's icon: a PNG at each size the systems ask for (the freedesktop sizes, the Windows and
/// macOS ones among them), "Brushville.ico" and "Brushville.icns".
/// </summary>
public static class IconSet
{
    public static readonly int[] Sizes = [16, 22, 24, 32, 48, 64, 96, 128, 256, 512];

    /// <summary>The sizes packed into the Windows icon file.</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    public static string PngName(int size) => $"Brushville-{size}.png";

    /// <summary>Draws the icon at every size and writes its files into <paramref name="folder"/>; returns their names.</summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var layers = IconPicture.Layers();
        var png = Sizes.ToDictionary(size => size, size => PngFile.Encode(IconRaster.Render(layers, size)));
        var written = new List<string>();
        foreach (var (size, bytes) in png)
        {
            File.WriteAllBytes(Path.Combine(folder, PngName(size)), bytes);
            written.Add(PngName(size));
        }
        File.WriteAllBytes(Path.Combine(folder, "Brushville.ico"), IcoFile.Encode(IcoSizes.Select(s => (s, png[s])).ToList()));
        File.WriteAllBytes(Path.Combine(folder, "Brushville.icns"), IcnsFile.Encode(png));
        written.Add("Brushville.ico");
        written.Add("Brushville.icns");
        return written;
    }
}
