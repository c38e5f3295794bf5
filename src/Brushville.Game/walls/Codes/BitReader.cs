namespace Brushville.Game.Walls.Codes;

/// <summary>Reads bits most significant first; past the end it reads zeros and says so in <see cref="Overrun"/>.</summary>
internal sealed class BitReader(IReadOnlyList<bool> bits)
{
    int position;

    public bool Overrun { get; private set; }

    public int Read(int count)
    {
        int value = 0;
        for (int i = 0; i < count; i++)
        {
            bool bit = false;
            if (position < bits.Count) bit = bits[position];
            else Overrun = true;
            position++;
            value = (value << 1) | (bit ? 1 : 0);
        }
        return value;
    }
}
