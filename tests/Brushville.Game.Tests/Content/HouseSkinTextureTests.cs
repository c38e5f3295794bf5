/*
 * Loads the painted house pictures by path and judges them by their pixels: shape and opacity, how
 * far the skins differ, the mail boxes' colours, whether wall boards tile, and whether a picture
 * outlives a cache clear. The theories draw their rows from two static tables of skins and parts,
 * so those rows hold only paths, numbers and sizes. The harness is a field, so it exists before a
 * test body calls Load, and Dispose ends it after the test.
 */
using Brushville.Engine;
using Brushville.Game.Content;

namespace Brushville.Game.Tests.Content;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters because engine state
/// such as the Resources cache is static.
/// </summary>
[Collection("Engine")]
public sealed class HouseSkinTextureTests : IDisposable
{
    readonly GameHarness harness = new();

    static readonly int[] Skins = { 2, 4, 5, 6, 7, 8, 10, 12, 14 };

    /// <summary>
    /// sx and sy are the footprint in cells, width first. A Door of 2 by 4 cells painted 128 pixels
    /// a cell must be 256 wide and 512 high.
    /// </summary>
    static readonly (string part, int sx, int sy)[] Pictures =
    {
        ("wall_top", 1, 1), ("wall_bottom", 1, 1), ("Window_tall", 1, 2), ("Window_big", 2, 2), ("Window_long", 2, 1),
        ("Window_big_tall", 2, 3), ("Window_small", 1, 1), ("Door", 2, 4),
    };

    public void Dispose() => harness.Dispose();

    public static TheoryData<string, int, int> EveryPath()
    {
        var data = new TheoryData<string, int, int>();
        // Nine skins times eight parts give 72 rows, and the two mail boxes below make 74.
        foreach (var skin in Skins)
            foreach (var (part, sx, sy) in Pictures)
                data.Add($"HouseSkins/house_{skin}/{part}", sx, sy);
        data.Add("HouseSkins/other/mail_red", 1, 1);
        data.Add("HouseSkins/other/Mail_blue", 1, 1);
        return data;
    }

    public static TheoryData<string> PictureNames() => new(Pictures.Select(p => p.part));

    public static TheoryData<int> SkinNumbers() => new(Skins);

    /// <summary>
    /// Turns a missing picture into a failure that names its path, so callers can use the result
    /// without a null check.
    /// </summary>
    static Texture2D Load(string path) => Resources.Load<Texture2D>(path) ?? throw new Xunit.Sdk.XunitException($"{path} does not load");

    /// <summary>
    /// The mean runs over all four channels. Two opaque pictures have equal alpha, so a gap of 16
    /// in red, green and blue averages 48 / 4 = 12.
    /// </summary>
    static float MeanDifference(Texture2D a, Texture2D b)
    {
        // The loop indexes both arrays by the length of a, so the sizes have to match first.
        Assert.Equal((a.width, a.height), (b.width, b.height));
        long sum = 0;
        for (int i = 0; i < a.pixels.Length; i++) sum += Math.Abs(a.pixels[i] - b.pixels[i]);
        return sum / (float)a.pixels.Length;
    }

    [Theory]
    [MemberData(nameof(EveryPath))]
    public void EveryPathLoadsAnOpaquePictureSizedToItsFootprint(string path, int sx, int sy)
    {
        var texture = Load(path);
        // Without this check the integer division below would hide a remainder: 65 pixels over 2
        // cells would pass as 32 a cell.
        Assert.Equal(0, texture.width % sx);
        int perCell = texture.width / sx;
        Assert.InRange(perCell, 32, 256);
        Assert.Equal(perCell * sy, texture.height);
        // Pixels lie as four channels in a row, so starting at 3 and stepping by 4 visits the
        // alpha values.
        for (int i = 3; i < texture.pixels.Length; i += 4) Assert.Equal(255, texture.pixels[i]);
        var colours = new HashSet<int>();
        // Packs red, green and blue into one int so that the set counts distinct colours; a flat
        // fill would leave a single entry.
        for (int i = 0; i < texture.pixels.Length; i += 4)
            colours.Add(texture.pixels[i] << 16 | texture.pixels[i + 1] << 8 | texture.pixels[i + 2]);
        Assert.True(colours.Count >= 16, $"{path} has only {colours.Count} colours");
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void EverySkinPaintsEachPartInItsOwnWay(string part)
    {
        var textures = Skins.Select(s => (skin: s, texture: Load($"HouseSkins/house_{s}/{part}"))).ToList();
        // Taking only the higher skin numbers for b compares each pair once and never a skin with
        // itself: 36 pairs for nine skins.
        foreach (var a in textures)
            foreach (var b in textures.Where(b => b.skin > a.skin))
                Assert.True(MeanDifference(a.texture, b.texture) > 12,
                    $"{part} of skins {a.skin} and {b.skin} differ by only {MeanDifference(a.texture, b.texture):0.0} a channel");
    }

    [Fact]
    public void TheMailBoxesAreRedAndBlue()
    {
        // Returns totals, not means. Both totals cover the same pixels, so the ratio tested below
        // comes out the same.
        static (float r, float b) MeanRedBlue(Texture2D t)
        {
            float r = 0, b = 0;
            for (int i = 0; i < t.pixels.Length; i += 4)
            {
                r += t.pixels[i];
                b += t.pixels[i + 2];
            }
            return (r, b);
        }
        var red = MeanRedBlue(Load("HouseSkins/other/mail_red"));
        var blue = MeanRedBlue(Load("HouseSkins/other/Mail_blue"));
        Assert.True(red.r > red.b * 1.3f, "the red mail box is not red");
        Assert.True(blue.b > blue.r * 1.3f, "the blue mail box is not blue");
    }

    [Theory]
    [MemberData(nameof(SkinNumbers))]
    public void WallBoardsRepeatWithoutSeams(int skin)
    {
        var top = Load($"HouseSkins/house_{skin}/wall_top");
        var bottom = Load($"HouseSkins/house_{skin}/wall_bottom");
        AssertSeamless(top.width, top.height, (x, y) => top.GetPixel(x, y), $"the upper boards of skin {skin}, side by side");
        // The lambda swaps its arguments: the first index now walks down the rows, so the join
        // tested is the last row against the first.
        AssertSeamless(top.height, top.width, (y, x) => top.GetPixel(x, y), $"the upper boards of skin {skin}, one above the other");
        AssertSeamless(bottom.width, bottom.height, (x, y) => bottom.GetPixel(x, y), $"the bottom boards of skin {skin}, side by side");
    }

    /// <summary>
    /// Two copies joined at the picture's wrap-around edge (its last line against its first) must join no more
    /// harshly than the harshest pair of neighbouring lines inside it: a pattern that does not repeat shows a step there.
    /// </summary>
    static void AssertSeamless(int across, int along, Func<int, int, Color> at, string what)
    {
        float Step(int i) => Enumerable.Range(0, along).Average(k => Distance(at(i, k), at((i + 1) % across, k)));
        float seam = Step(across - 1);
        float harshestInside = Enumerable.Range(0, across - 1).Max(Step);
        // The factor scales with the picture's own contrast and the constant leaves room when that
        // is near zero: a harshest inner step of 0.10 allows a seam of 0.13.
        Assert.True(seam <= 1.2f * harshestInside + 0.01f, $"{what}: the join steps by {seam:0.000}, while inside the steps reach {harshestInside:0.000}");
    }

    static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);

    [Fact]
    public void PicturesArePaintedOnceAndKept()
    {
        var first = Load("HouseSkins/house_12/Window_big");
        Resources.ClearCache();
        GameContent.Register();
        // Compares references, so an identical picture painted a second time would still fail.
        Assert.Same(first, Load("HouseSkins/house_12/Window_big"));
    }
}
