/*
 * Decodes in two steps: a walk over the chunks takes the size from IHDR and joins the IDAT data,
 * then the joined data is inflated and the filter byte in front of each row is dropped.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brushville.Release.Tests;

/// <summary>
/// Reads back the PNG files the tools write (8-bit RGBA, every row unfiltered, the rows in IDAT chunks) into their
/// pixels; any other kind of PNG is refused.
/// </summary>
public static class OwnPng
{
    public static byte[] Pixels(byte[] png, out int width, out int height)
    {
        width = height = 0;
        using var idat = new MemoryStream();
        // The first chunk follows the 8-byte signature.
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[9] != 6) throw new InvalidDataException("not an 8-bit RGBA PNG");
            }
            else if (type == "IDAT") idat.Write(data);
            // Each chunk adds 12 bytes to its data: 4 each for length, type and checksum.
            at += 12 + length;
        }
        // Without rewinding, the inflater would start at the end and find nothing.
        idat.Position = 0;
        using var rows = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(rows);
        var raw = rows.ToArray();
        int stride = width * 4;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // With width 2 the stride is 8, so row 1 has its filter byte at 9 and its pixels from
            // 10.
            if (raw[y * (stride + 1)] != 0) throw new InvalidDataException("a filtered row");
            Array.Copy(raw, y * (stride + 1) + 1, pixels, y * stride, stride);
        }
        return pixels;
    }
}
