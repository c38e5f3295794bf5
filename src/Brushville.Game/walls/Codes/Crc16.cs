namespace Brushville.Game.Walls.Codes;

/// <summary>
/// The CRC-16 of the CCITT polynomial (x^16 + x^12 + x^5 + 1, starting from all ones) over a string of bits. It
/// catches every change confined to 16 bits in a row: every mistyped character and every two neighbours swapped.
/// </summary>
internal static class Crc16
{
    const int Polynomial = 0x1021;

    public static int Of(IEnumerable<bool> bits)
    {
        int crc = 0xFFFF;
        foreach (bool bit in bits)
        {
            bool top = (crc & 0x8000) != 0;
            crc = (crc << 1) & 0xFFFF;
            if (top ^ bit) crc ^= Polynomial;
        }
        return crc;
    }
}
