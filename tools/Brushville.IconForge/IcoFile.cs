using System.Buffers.Binary;

namespace Brushville.IconForge;

/// <summary>
/// Writes a Windows icon file whose images are PNG files, as Windows reads them since Vista: a six-byte header, one
/// sixteen-byte entry per image (a side of 256 is written as 0), then the PNG files one after another.
/// </summary>
public static class IcoFile
{
    public static byte[] Encode(IReadOnlyList<(int size, byte[] png)> images)
    {
        using var file = new MemoryStream();
        var header = new byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        file.Write(header);
        int offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            if (size is < 1 or > 256) throw new ArgumentException($"an icon image is 1 to 256 pixels a side, not {size}");
            var entry = new byte[16];
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += png.Length;
        }
        foreach (var (_, png) in images) file.Write(png);
        return file.ToArray();
    }
}
