/*
 * Packs integers into the bit list that WallCode encodes and checksums.
 */
namespace Brushville.Game.Walls.Codes;

/// <summary>Bits written most significant first.</summary>
internal sealed class BitWriter
{
    public readonly List<bool> bits = new();

    /// <summary>
    /// Higher bits are dropped: Write(5, 2) adds 0, 1.
    /// </summary>
    public void Write(int value, int count)
    {
        for (int i = count - 1; i >= 0; i--) bits.Add(((value >> i) & 1) != 0);
    }
}
