using System.Text;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Walls.Codes;

/// <summary>
/// A wall as a short text a person can read out, type or paste: "BV", the format's version, then in groups of four
/// the check and the wall, in <see cref="Crockford32"/>. The wall is its rows and columns (four bits each, one
/// less than the count), the number of objects, and each object's kind (<see cref="WallPieces"/>, five bits) and
/// lower left cell (row × columns + column), in cell order; as few bits as the board's size needs. The check is
/// four characters ahead of the wall: a CRC-16 over the version and the wall's characters, and the number of
/// those characters modulo 16, so that a code cut short is told apart from a mistyped one.
/// </summary>
public static class WallCode
{
    public const string Prefix = "BV";
    public const int Version = 1;
    /// <summary>The most characters a pasted code may have; the largest wall's code, dashes included, is well inside.</summary>
    public const int MaxInputLength = 1000;
    const int CheckChars = 4;
    const int GroupSize = 4;
    const int SideBits = 4;
    const int KindBits = 5;

    /// <summary>The wall's code; an <see cref="ArgumentException"/> says in one line why a template has none.</summary>
    public static string Encode(WallTemplate wall)
    {
        if (wall.Problem() is { } problem) throw new ArgumentException($"the wall cannot have a code: {problem}");
        var placed = new List<(int cell, int kind)>();
        foreach (var o in wall.objects)
        {
            int kind = WallPieces.IndexOf(o);
            if (kind < 0) throw new ArgumentException($"the wall cannot have a code: codes do not know '{o.name}' of {o.size_x ?? 1}x{o.size_y ?? 1}");
            placed.Add((o.z * wall.columns + o.x, kind));
        }
        placed.Sort();
        int cellBits = CellBits(wall.rows, wall.columns);
        var data = new BitWriter();
        data.Write(wall.rows - 1, SideBits);
        data.Write(wall.columns - 1, SideBits);
        data.Write(placed.Count, cellBits + 1);
        foreach (var (cell, kind) in placed)
        {
            data.Write(kind, KindBits);
            data.Write(cell, cellBits);
        }
        string body = Crockford32.Write(data.bits);
        string check = Crockford32.Write(Check(body).bits);
        return Group(check + body);
    }

    /// <summary>The wall a code describes, or the line that says what is wrong with it. Never throws.</summary>
    public static WallCodeResult Decode(string? input)
    {
        if (input == null || input.Trim().Length == 0) return WallCodeResult.Fail(WallCodeProblem.Empty);
        if (input.Length > MaxInputLength) return WallCodeResult.Fail(WallCodeProblem.TooLong);
        var clean = new StringBuilder(input.Length);
        foreach (char c in input)
            if (!char.IsWhiteSpace(c) && c != '-') clean.Append(char.ToUpperInvariant(c));
        string text = clean.ToString();
        if (text.Length < Prefix.Length + 1 || !text.StartsWith(Prefix, StringComparison.Ordinal)) return WallCodeResult.Fail(WallCodeProblem.NotACode);
        int version = Crockford32.ValueOf(text[Prefix.Length]);
        if (version < 1) return WallCodeResult.Fail(WallCodeProblem.NotACode);
        if (version > Version) return WallCodeResult.Fail(WallCodeProblem.NewerVersion);
        string rest = text[(Prefix.Length + 1)..];
        foreach (char c in rest)
            if (Crockford32.ValueOf(c) < 0) return WallCodeResult.Fail(WallCodeProblem.Typo);
        if (rest.Length < CheckChars + 2) return WallCodeResult.Fail(WallCodeProblem.CutShort);

        string check = rest[..CheckChars], body = rest[CheckChars..];
        var data = Crockford32.Read(body);
        var header = new BitReader(data);
        int rows = header.Read(SideBits) + 1, columns = header.Read(SideBits) + 1;
        int cellBits = CellBits(rows, columns);
        int count = header.Read(cellBits + 1);
        int expected = (2 * SideBits + cellBits + 1 + count * (KindBits + cellBits) + 4) / 5;

        var stored = new BitReader(Crockford32.Read(check));
        int storedCrc = stored.Read(16), storedLength = stored.Read(4);
        var actual = new BitReader(Check(body).bits);
        bool crcOk = actual.Read(16) == storedCrc;
        bool lengthOk = body.Length % 16 == storedLength;
        if (!crcOk && !lengthOk && body.Length < expected) return WallCodeResult.Fail(WallCodeProblem.CutShort);
        if (!crcOk && !lengthOk && body.Length > expected) return WallCodeResult.Fail(WallCodeProblem.Extra);
        if (!crcOk || !lengthOk || body.Length != expected) return WallCodeResult.Fail(WallCodeProblem.Typo);

        var wall = new WallTemplate { rows = rows, columns = columns };
        for (int i = 0; i < count; i++)
        {
            int kind = header.Read(KindBits), cell = header.Read(cellBits);
            if (kind >= WallPieces.All.Count || cell >= rows * columns) return WallCodeResult.Fail(WallCodeProblem.Broken);
            wall.objects.Add(WallPieces.Place(WallPieces.All[kind], cell % columns, cell / columns));
        }
        return wall.Problem() == null ? new WallCodeResult(wall, null) : WallCodeResult.Fail(WallCodeProblem.Broken);
    }

    /// <summary>
    /// A code read for playing: besides being sound, its wall must fit the walls the game draws and be paintable
    /// from its start.
    /// </summary>
    public static WallCodeResult DecodePlayable(string? input)
    {
        var result = Decode(input);
        if (!result.Ok) return result;
        var wall = result.Wall!;
        if (wall.rows > WallSizeLimits.LargestDrawnSide || wall.columns > WallSizeLimits.LargestDrawnSide) return WallCodeResult.Fail(WallCodeProblem.TooLarge);
        return WallPaintability.Of(wall).Paintable ? result : WallCodeResult.Fail(WallCodeProblem.Unpaintable);
    }

    /// <summary>Bits of a cell number on a board of that size (at least one).</summary>
    static int CellBits(int rows, int columns)
    {
        int cells = rows * columns, bits = 1;
        while ((1 << bits) < cells) bits++;
        return bits;
    }

    /// <summary>The check of a wall's characters: the CRC-16 over the version and them, then their count modulo 16.</summary>
    static BitWriter Check(string body)
    {
        var covered = new BitWriter();
        covered.Write(Version, 5);
        covered.bits.AddRange(Crockford32.Read(body));
        var check = new BitWriter();
        check.Write(Crc16.Of(covered.bits), 16);
        check.Write(body.Length % 16, 4);
        return check;
    }

    static string Group(string chars)
    {
        var s = new StringBuilder(Prefix).Append(Crockford32.Alphabet[Version]);
        for (int i = 0; i < chars.Length; i += GroupSize)
            s.Append('-').Append(chars.AsSpan(i, Math.Min(GroupSize, chars.Length - i)));
        return s.ToString();
    }
}
