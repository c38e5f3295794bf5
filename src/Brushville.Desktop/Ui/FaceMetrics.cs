/*
 * Parses a font file held whole in memory, reading its numbers as big-endian. Read is the way in:
 * it runs the constructor, which indexes the file's tables by tag, takes the vertical measures and
 * then fills the character-to-glyph map from the best cmap subtable. Has and Advance answer from
 * that map, and Advance goes back to the bytes for each width, so the data stays referenced.
 */
using System.Buffers.Binary;

namespace Brushville.Desktop.Ui;

/// <summary>
/// The measures of a TrueType or OpenType face read straight from its file, without a window: which characters it
/// has, each one's advance, and its vertical metrics (all in the face's own units).
/// </summary>
public sealed class FaceMetrics
{
    readonly byte[] data;
    readonly Dictionary<int, int> glyphOf = new();
    readonly int hmtx, advances;

    public int UnitsPerEm { get; }
    public int Ascent { get; }
    public int Descent { get; }

    FaceMetrics(byte[] data)
    {
        this.data = data;
        var tables = new Dictionary<string, int>();
        int count = U16(4);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + 16 * i;
            // Table offsets count from the start of the file, but those inside cmap count from
            // cmap itself.
            tables[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
        }
        UnitsPerEm = U16(tables["head"] + 18);
        int hhea = tables["hhea"];
        Ascent = I16(hhea + 4);
        // Signed, and usually negative below the baseline, so FacePair takes the line's height as
        // Ascent - Descent.
        Descent = I16(hhea + 6);
        advances = U16(hhea + 34);
        hmtx = tables["hmtx"];
        ReadCharacterMap(tables["cmap"]);
    }

    /// <summary>The measures of a face file; null when the file is missing or is not a face.</summary>
    public static FaceMetrics? Read(string path)
    {
        try { return new FaceMetrics(File.ReadAllBytes(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or KeyNotFoundException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    public bool Has(int codepoint) => glyphOf.ContainsKey(codepoint);

    /// <summary>The advance of a character in face units; that of the face's missing-glyph box when it lacks one.</summary>
    public int Advance(int codepoint)
    {
        int glyph = glyphOf.GetValueOrDefault(codepoint);
        // Glyphs past the last hmtx entry share its advance: with 1 entry, glyph 57 reads entry 0.
        return U16(hmtx + 4 * Math.Min(glyph, advances - 1));
    }

    void ReadCharacterMap(int cmap)
    {
        int count = U16(cmap + 2), best = -1, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = U16(record), encoding = U16(record + 2), format = U16(cmap + (int)U32(record + 4));
            // Full-range maps (format 12) beat 16-bit ones (format 4); on a tie the earlier stays.
            // With rank 0 alone the map is left empty.
            int rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            if (rank > bestRank) { bestRank = rank; best = cmap + (int)U32(record + 4); }
        }
        if (best < 0) return;
        if (U16(best) == 12) ReadSegmentedCoverage(best);
        else ReadSegmentMap(best);
    }

    void ReadSegmentedCoverage(int table)
    {
        long groups = U32(table + 12);
        for (int g = 0; g < groups; g++)
        {
            int at = table + 16 + 12 * g;
            long first = U32(at), last = U32(at + 4), glyph = U32(at + 8);
            // Glyphs run on with the characters: a group from 0x4E00 at glyph 100 gives 0x4E02
            // glyph 102. The upper bound stops a corrupt group from running on.
            for (long c = first; c <= last && c <= 0x10FFFF; c++) glyphOf[(int)c] = (int)(glyph + c - first);
        }
    }

    void ReadSegmentMap(int table)
    {
        int segments = U16(table + 6) / 2;
        // The extra 2 skips a padding word after the ends: 3 segments put starts at 22, deltas at
        // 28, ranges at 34.
        int ends = table + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(ends + 2 * s), start = U16(starts + 2 * s), delta = I16(deltas + 2 * s), range = U16(ranges + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A nonzero range is a byte offset from its own entry's position. Otherwise delta
                // is added modulo 65536: 65 with -29 gives 36.
                int glyph = range == 0 ? (c + delta) & 0xFFFF : U16(ranges + 2 * s + range + 2 * (c - start));
                if (range != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) glyphOf[c] = glyph;
            }
        }
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));
    int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));
    long U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
