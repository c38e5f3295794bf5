/*
 * Turns an image into the bytes of a PNG and saves them. Write makes sure the target folder
 * exists, then stores what Encode returns. Encode emits the signature and then the header, pixel
 * and end chunks, in the order PNG readers need; Deflate supplies the pixel data and WriteChunk
 * frames each chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brushville.WallForge.Sheets;

/// <summary>Writes an image as a PNG file: 8-bit RGBA, every row unfiltered, the rows deflated in one IDAT chunk.</summary>
public static class PngFile
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static void Write(string file, RgbaImage image)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir != null) Directory.CreateDirectory(dir);
        File.WriteAllBytes(file, Encode(image));
    }

    public static byte[] Encode(RgbaImage image)
    {
        using var png = new MemoryStream();
        png.Write(Signature);
        // Bytes 8 and 9 say 8 bits per channel and colour type 6, RGBA. The last three stay zero:
        // deflate compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8;
        header[9] = 6;
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Deflate(image));
        WriteChunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    static byte[] Deflate(RgbaImage image)
    {
        using var compressed = new MemoryStream();
        // The inner block disposes the stream before ToArray, because closing it flushes the last
        // compressed data and the checksum.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            int stride = image.Width * 4;
            for (int y = 0; y < image.Height; y++)
            {
                // Each PNG row starts with its filter type; 0 means the bytes follow as they are.
                z.WriteByte(0);
                z.Write(image.Pixels, y * stride, stride);
            }
        }
        return compressed.ToArray();
    }

    static void WriteChunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var name = Encoding.ASCII.GetBytes(type);
        png.Write(name);
        png.Write(data);
        // The checksum covers the type and the data but not the length.
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32.Compute(name, data));
        png.Write(crc);
    }
}
