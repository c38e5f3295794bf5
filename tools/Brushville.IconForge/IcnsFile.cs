using System.Buffers.Binary;
using System.Text;

namespace Brushville.IconForge;

/// <summary>
/// Writes a macOS icon file: "icns" and the whole length, then one element per image, each a four-letter type, its
/// length and a PNG file. The types say the size in points and whether it is the double-density image.
/// </summary>
public static class IcnsFile
{
    /// <summary>The element types and the pixel size of the PNG each holds.</summary>
    public static readonly IReadOnlyList<(string type, int pixels)> Types =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64),
        ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512),
    ];

    /// <summary>The file, from PNG files by their pixel size; every size of <see cref="Types"/> must be there.</summary>
    public static byte[] Encode(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        using var body = new MemoryStream();
        foreach (var (type, pixels) in Types)
        {
            if (!pngBySize.TryGetValue(pixels, out var png)) throw new ArgumentException($"the {type} image needs a {pixels} px picture");
            body.Write(Encoding.ASCII.GetBytes(type));
            WriteLength(body, png.Length + 8);
            body.Write(png);
        }
        using var file = new MemoryStream();
        file.Write("icns"u8);
        WriteLength(file, (int)body.Length + 8);
        body.WriteTo(file);
        return file.ToArray();
    }

    static void WriteLength(Stream stream, int length)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        stream.Write(bytes);
    }
}
