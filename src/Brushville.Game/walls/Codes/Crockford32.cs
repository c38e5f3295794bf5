namespace Brushville.Game.Walls.Codes;

/// <summary>
/// The code's alphabet: the digits and the letters without I, L, O and U, five bits a character. Reading is kind to
/// people: case does not matter, and I and L read as 1, O as 0.
/// </summary>
public static class Crockford32
{
    public const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    /// <summary>The value of a character, or -1 when codes never use it.</summary>
    public static int ValueOf(char c)
    {
        c = char.ToUpperInvariant(c);
        if (c is 'O') return 0;
        if (c is 'I' or 'L') return 1;
        return Alphabet.IndexOf(c);
    }

    internal static string Write(IReadOnlyList<bool> bits)
    {
        var chars = new char[(bits.Count + 4) / 5];
        for (int c = 0; c < chars.Length; c++)
        {
            int v = 0;
            for (int b = 0; b < 5; b++)
            {
                int i = c * 5 + b;
                v = (v << 1) | (i < bits.Count && bits[i] ? 1 : 0);
            }
            chars[c] = Alphabet[v];
        }
        return new string(chars);
    }

    internal static List<bool> Read(string text)
    {
        var bits = new List<bool>(text.Length * 5);
        foreach (char c in text)
        {
            int v = ValueOf(c);
            for (int b = 4; b >= 0; b--) bits.Add(((v >> b) & 1) != 0);
        }
        return bits;
    }
}
