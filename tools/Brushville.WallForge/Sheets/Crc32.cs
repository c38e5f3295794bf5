namespace Brushville.WallForge.Sheets;

/// <summary>The CRC-32 that PNG chunks carry (polynomial 0xEDB88320, reflected, starting and ending with all bits set).</summary>
public static class Crc32
{
    static readonly uint[] Table = BuildTable();

    static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    public static uint Compute(ReadOnlySpan<byte> data) => Append(0xFFFFFFFFu, data) ^ 0xFFFFFFFFu;

    /// <summary>Carries a running CRC (not yet finished with the final inversion) over more bytes.</summary>
    static uint Append(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data) crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    /// <summary>The CRC of two pieces taken one after the other, as a PNG chunk's type and data are.</summary>
    public static uint Compute(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second) => Append(Append(0xFFFFFFFFu, first), second) ^ 0xFFFFFFFFu;
}
