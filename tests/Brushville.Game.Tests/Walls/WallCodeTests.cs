/*
 * Checks the text codes that carry a wall from one player to another. Walls are encoded with
 * WallCode.Encode, read back with Decode or DecodePlayable, and compared through Layout. The
 * shipped templates prove the round trip, and one small wall, Typical, is the source of nearly all
 * the damaged and oddly written codes in BadCodes. A last test changes each character after the
 * prefix in turn.
 */
using System.Text.Json;
using Brushville.Game.Content.Walls;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Tests.Walls;

public sealed class WallCodeTests
{
    static string ResourcesRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    static WallTemplate Read(string file) => JsonSerializer.Deserialize(File.ReadAllText(file), WallTemplateJson.Default.WallTemplate)!;

    /// <summary>A wall as comparable text: its size and its objects in cell order.</summary>
    static string Layout(WallTemplate t) =>
        $"{t.rows}x{t.columns}:" + string.Join(";", t.objects
            .Select(o => $"{o.name}/{o.tag}/{o.x},{o.z}/{o.size_x ?? 1}x{o.size_y ?? 1}")
            .Order(StringComparer.Ordinal));

    static WallTemplate Wall(int rows, int columns, params WallObject[] objects)
    {
        var t = new WallTemplate { rows = rows, columns = columns };
        t.objects.AddRange(objects);
        return t;
    }

    /// <summary>
    /// First throws on a name that is not in the palette, so a misspelt piece stops the test at
    /// once.
    /// </summary>
    static WallObject Piece(string name, int x, int z) => WallPieces.Place(WallPieces.All.First(p => p.Name == name), x, z);

    /// <summary>A 5 x 6 wall of the shipped kind: a start, a big window and four boards.</summary>
    static readonly WallTemplate Typical = Wall(5, 6,
        Piece(WallTemplate.StartTag, 2, 1), Piece("Window_2x2", 2, 2), Piece("Wood_Bord_Base_1x1", 0, 0),
        Piece("Wood_Bord_Base_1x1", 5, 0), Piece("Wood_Bord_Main_1x1", 5, 1), Piece("Wood_Bord_Main_1x1", 3, 1));

    [Fact]
    public void EveryShippedTemplateEncodesToACodeThatDecodesToTheSameWall()
    {
        var files = Directory.GetFiles(ResourcesRoot, "*.json", SearchOption.AllDirectories)
            .Where(f => f.Contains("Walls") || f.Contains("Houses")).ToList();
        // Without this floor an empty or half-copied resource folder would let the loop pass with
        // little or nothing checked.
        Assert.True(files.Count >= 861, $"{files.Count} templates");
        var lengths = new List<int>();
        foreach (var file in files)
        {
            var wall = Read(file);
            var code = WallCode.Encode(wall);
            var back = WallCode.Decode(code);
            Assert.True(back.Ok, $"{file}: {back.Error}");
            // Layout sorts the objects and reads a missing size as 1, so a code may bring them
            // back in another order or with the size written out.
            Assert.Equal(Layout(wall), Layout(back.Wall!));
            lengths.Add(code.Length);
        }
        lengths.Sort();
        Console.WriteLine($"codes: {lengths.Count}, median {lengths[lengths.Count / 2]}, largest {lengths[^1]}");
    }

    [Fact]
    public void ATypicalWallsCodeIsShortAndGrouped()
    {
        var code = WallCode.Encode(Typical);
        Assert.InRange(code.Length, 20, 40);
        // The letters I, L, O and U are left out of the pattern, and only groups of one to four
        // characters may follow the prefix.
        Assert.Matches("^BV1(-[0-9A-HJKMNP-TV-Z]{1,4})+$", code);
    }

    /// <summary>
    /// Each row holds a description for the failure message, the code, and the problem expected. A
    /// null problem means that the code must play and give the Typical wall.
    /// </summary>
    public static IEnumerable<object[]> BadCodes()
    {
        string good = WallCode.Encode(Typical);
        string chars = good[4..];
        // Gives a character that surely differs from the one passed in, so the damaged code is
        // never the good one by chance.
        char Other(char c) => c == '7' ? '8' : '7';
        // Counted from behind "BV1-", this is the last character but one. In a code of 30
        // characters chars has 26, typoAt is 24, and the character changed is at index 28.
        int typoAt = chars.Length - 2;
        yield return ["typo in one character", good[..(4 + typoAt)] + Other(good[4 + typoAt]) + good[(5 + typoAt)..], WallCodeProblem.Typo];
        yield return ["typo in the check", good[..4] + Other(good[4]) + good[5..], WallCodeProblem.Typo];
        // Starts at the second group after the prefix and moves on past equal neighbours, since
        // swapping two equal characters would leave the code as it was.
        int swap = good.IndexOf('-', 5) + 1;
        while (good[swap] == good[swap + 1]) swap++;
        yield return ["two characters swapped", good[..swap] + good[swap + 1] + good[swap] + good[(swap + 2)..], WallCodeProblem.Typo];
        yield return ["a newer version", "BV2" + good[3..], WallCodeProblem.NewerVersion];
        yield return ["cut short by a group", good[..^5], WallCodeProblem.CutShort];
        yield return ["cut short by a character", good[..^1], WallCodeProblem.CutShort];
        yield return ["only the prefix", "BV1-", WallCodeProblem.CutShort];
        yield return ["extra characters", good + "7Q", WallCodeProblem.Extra];
        yield return ["a letter codes never use", good[..6] + "U" + good[7..], WallCodeProblem.Typo];
        yield return ["lowercase", good.ToLowerInvariant(), null!];
        yield return ["spaces instead of dashes", good.Replace('-', ' '), null!];
        yield return ["no dashes, padded with spaces and a new line", "  " + good.Replace("-", "") + "\n", null!];
        yield return ["dashes anywhere", string.Join("-", good.Replace("-", "").ToCharArray()), null!];
        yield return ["O and I read as 0 and 1", good.Replace('0', 'O').Replace('1', 'I'), null!];
        // Encode does not refuse a wall of this size; the limit is applied when the code is read
        // for play.
        yield return ["a wall larger than the game draws", WallCode.Encode(Wall(16, 16, Piece(WallTemplate.StartTag, 0, 0))), WallCodeProblem.TooLarge];
        // The bushes at 1,0 and 0,1 shut the start into its corner, so no swipe can move it.
        yield return ["an unpaintable wall", WallCode.Encode(Wall(3, 3, Piece(WallTemplate.StartTag, 0, 0), Piece("Bush_Small_1x1_T1", 1, 0), Piece("Bush_Small_1x1_T1", 0, 1))), WallCodeProblem.Unpaintable];
        yield return ["random text", "hello, this is my wall!", WallCodeProblem.NotACode];
        yield return ["a web address", "https://example.com/BV1", WallCodeProblem.NotACode];
        yield return ["empty", "   ", WallCodeProblem.Empty];
        // The paste has the right prefix and only letters that codes use, so its length alone,
        // over a million characters, has to refuse it.
        yield return ["a 1 MB paste", "BV1-" + new string('A', 1 << 20), WallCodeProblem.TooLong];
        // Unlike BV2, a version zero is not taken for a newer code but for no code at all.
        yield return ["version zero", "BV0" + good[3..], WallCodeProblem.NotACode];
    }

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void EachBadCodeGetsItsLineAndTheForgivingOnesPlay(string what, string code, WallCodeProblem? problem)
    {
        var result = WallCode.DecodePlayable(code);
        Assert.True(problem == null ? result.Ok : !result.Ok, $"{what}: {result.Error}");
        Assert.Equal(problem, result.Problem);
        if (problem == null) Assert.Equal(Layout(Typical), Layout(result.Wall!));
    }

    [Fact]
    public void AWallWithAnObjectCodesDoNotKnowHasNoCode()
    {
        // Built by hand, because Piece finds only names the palette has.
        var wall = Wall(4, 4, Piece(WallTemplate.StartTag, 0, 0), new WallObject { name = "Statue_1x1", x = 2, z = 2, size_x = 1, size_y = 1 });
        var e = Assert.Throws<ArgumentException>(() => WallCode.Encode(wall));
        Assert.Contains("Statue_1x1", e.Message);
    }

    [Fact]
    public void EveryMistypedCharacterOfACodeIsCaught()
    {
        string good = WallCode.Encode(Typical).Replace("-", "");
        // Index 3 is the first character behind "BV1". The dashes were taken out above, so each
        // index from here on is a character that carries data.
        for (int i = 3; i < good.Length; i++)
            foreach (char c in Crockford32.Alphabet)
            {
                // Putting the same character back would leave the good code, which decodes.
                if (c == good[i]) continue;
                var result = WallCode.Decode(good[..i] + c + good[(i + 1)..]);
                Assert.False(result.Ok, $"{c} at {i}");
            }
    }
}
