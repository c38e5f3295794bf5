/*
 * Decodes a PNG independently of the encoder so that tests can compare pixels, with assertions
 * along the way that fail the calling test on any departure from the expected format.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Brushville.WallForge.Sheets;

namespace Brushville.WallForge.Tests.Sheets;

/// <summary>Reads back the PNG files the tool writes (8-bit RGBA, unfiltered rows), checking every chunk's CRC.</summary>
public static class PngDecoder
{
    public static (int width, int height, byte[] rgba, List<string> chunks) Decode(byte[] png)
    {
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        int width = 0, height = 0;
        var chunks = new List<string>();
        using var compressed = new MemoryStream();
        // The loop has no step of its own; pos moves at the end of the body. A chunk is 4 bytes of
        // length, 4 of type, the data and 4 of CRC, hence 12 + length. The CRC covers type and
        // data but not the length.
        for (int pos = 8; pos < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var type = png.AsSpan(pos + 4, 4);
            var data = png.AsSpan(pos + 8, length);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(pos + 8 + length)), Crc32.Compute(type, data));
            var name = Encoding.ASCII.GetString(type);
            chunks.Add(name);
            if (name == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, data[8..13].ToArray());
            }
            else if (name == "IDAT") compressed.Write(data);
            pos += 12 + length;
        }
        // IDAT data is one zlib stream even when split over chunks, so it is gathered first and
        // rewound before unpacking.
        compressed.Position = 0;
        using var raw = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(raw);
        var rows = raw.ToArray();
        int stride = width * 4;
        // Each row has one filter byte before its pixels. A 7x5 image has a stride of 28 and
        // unpacks to 5 * 29 = 145 bytes, of which 140 are pixels.
        Assert.Equal(height * (stride + 1), rows.Length);
        var rgba = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            Assert.Equal(0, rows[y * (stride + 1)]);
            Array.Copy(rows, y * (stride + 1) + 1, rgba, y * stride, stride);
        }
        return (width, height, rgba, chunks);
    }
}
