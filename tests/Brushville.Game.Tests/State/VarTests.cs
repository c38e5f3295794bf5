/*
 * Pins the results of the static Var members: stored progress, lookups by level or enum value,
 * platform checks, layer setting and JSON parsing. Values written through Var land in
 * KeyValueStore, which outlives a single test, so VarTests holds a GameHarness that xUnit creates
 * and disposes again around each case. VarJsonTests does without one: it passes text to
 * Var.ParseJson and looks at the returned or reported record.
 */
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Tests.State;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, so changes here to the
/// store or to Application.platform cannot overlap another "Engine" class.
/// </summary>
[Collection("Engine")]
public sealed class VarTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void AFreshStoreReadsTheDefaults()
    {
        Assert.Equal(1, Var.getLevel());
        Assert.Equal(0, Var.getGems());
        Assert.Equal((int)CHARACTER_TYPE.SPONGE, Var.GetSelectedCharacter());
        Assert.Equal(Var.GetSelectedCharacter(), Var.getCurrentCharacterType());
        Assert.Equal("", Var.GetCharactersData());
    }

    [Fact]
    public void AccessorsWriteThroughToTheStore()
    {
        // Both directions are checked: Var writes and the store is read by key, then the store is
        // written and Var reads. A copy kept inside Var would still say 120 at the end instead of
        // 5.
        Var.setGems(120);
        Var.setLevel(7);
        Assert.Equal(120, KeyValueStore.GetInt("gems"));
        Assert.Equal(7, KeyValueStore.GetInt("level"));
        KeyValueStore.SetInt("gems", 5);
        Assert.Equal(5, Var.getGems());
    }

    [Theory]
    [InlineData(100, 100, false, 100)]
    [InlineData(100, 99, false, 100)]
    [InlineData(100, 101, false, 101)]
    [InlineData(100, 50, true, 50)]
    [InlineData(100, 100, true, 100)]
    [InlineData(100, -30, true, -30)]
    [InlineData(100, -30, false, 100)]
    public void LastTimestampNeverGoesBackExceptForTheDebugPanel(int stored, int written, bool debug, int expected)
    {
        // The first write passes true so that the starting value lands whatever was stored before.
        // The second is the one under test: with false, 99 after 100 leaves 100 and 101 moves on,
        // while with true even -30 replaces 100.
        Var.setLastTimestamp(stored, true);
        Var.setLastTimestamp(written, debug);
        Assert.Equal(expected, Var.getLastTimestamp());
    }

    [Theory]
    [InlineData(1, WALL_PAINT.SKY_BLUE)]
    [InlineData(2, WALL_PAINT.ROSE)]
    [InlineData(3, WALL_PAINT.GREEN)]
    [InlineData(4, WALL_PAINT.RED)]
    [InlineData(5, WALL_PAINT.VIOLET)]
    [InlineData(6, WALL_PAINT.SKY_BLUE)]
    [InlineData(9, WALL_PAINT.SKY_BLUE)]
    [InlineData(10, WALL_PAINT.VIOLET)]
    [InlineData(14, WALL_PAINT.RED)]
    [InlineData(19, WALL_PAINT.RED)]
    public void EnvironmentColourCyclesOverTheLevel(int level, WALL_PAINT expected)
    {
        // The rows follow a cycle of five levels (1 and 6 sky blue, 5 and 10 violet, 4, 14 and 19
        // red) with one exception: 9 % 5 is 4, which elsewhere gives red, yet level 9 must be sky
        // blue. A bare modulo therefore fails.
        Var.setLevel(level);
        Assert.Equal(expected, Var.getEnviromentColor());
    }

    [Theory]
    [InlineData(WALL_PAINT.ROSE, 248, 95, 209, 213, 52, 190)]
    [InlineData(WALL_PAINT.SKY_BLUE, 18, 187, 255, 20, 137, 255)]
    [InlineData(WALL_PAINT.VIOLET, 154, 102, 254, 120, 74, 232)]
    [InlineData(WALL_PAINT.GREEN, 2, 210, 134, 3, 164, 93)]
    [InlineData(WALL_PAINT.RED, 255, 80, 80, 213, 49, 48)]
    [InlineData(WALL_PAINT.WHITE, 255, 80, 80, 213, 49, 48)]
    [InlineData(WALL_PAINT.PREVIEW, 255, 80, 80, 213, 49, 48)]
    public void WallAndPainterColours(WALL_PAINT paint, int wr, int wg, int wb, int pr, int pg, int pb)
    {
        // Channels are written as 0 to 255 and scaled to 0 to 1, so 80 becomes about 0.314. WHITE
        // and PREVIEW expect the same two colours as RED.
        Assert.Equal(new Color(wr / 255f, wg / 255f, wb / 255f, 1), Var.getWallColor(paint));
        Assert.Equal(new Color(pr / 255f, pg / 255f, pb / 255f, 1), Var.getPainterColor(paint));
    }

    /// <summary>
    /// Indexes 1 and 5 have skins of their own, while 0 and 6, just outside them, both give skin 8.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 8)]
    public void HouseSkinsOfSpecialLevels(int index, int skin) => Assert.Equal(skin, Var.getHouseSkin(index));

    /// <summary>
    /// Index 3 gives the same skin as index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 14)]
    [InlineData(2, 10)]
    [InlineData(3, 14)]
    public void HouseSkinsOfEpicLevels(int index, int skin) => Assert.Equal(skin, Var.getHouseSkinEpic(index));

    [Theory]
    [InlineData(0, BACKGROUND_COLOR.GREEN)]
    [InlineData(1, BACKGROUND_COLOR.VIOLET)]
    [InlineData(2, BACKGROUND_COLOR.BLUE)]
    [InlineData(3, BACKGROUND_COLOR.GREEN)]
    public void SpecialBackgroundFollowsTheCounter(int counter, BACKGROUND_COLOR expected)
    {
        // The colour repeats after three: counter 3 is green again, like 0. The epic colour must
        // stay the same for each counter.
        Var.setSpecialLevelCounter(counter);
        Assert.Equal(expected, Var.getSpecialBackgroundColor());
        Assert.Equal(BACKGROUND_COLOR.EPIC_VIOLET, Var.getEpicBackgroundColor());
    }

    [Theory]
    [InlineData(0, "Roofs/FlatRoof", false)]
    [InlineData(1, "Roofs/Duble_Slope_Roof", true)]
    [InlineData(2, "Roofs/Duble_Slope_Roof_rotated", true)]
    [InlineData(3, "Roofs/Duble_Slope_Roof_Small", true)]
    [InlineData(4, "Roofs/Glass_Roof_Add-on", true)]
    [InlineData(5, "", false)]
    public void RoofTemplates(int type, string path, bool custom)
    {
        // Having a template does not make a roof custom: type 0 has a path but expects false, and
        // only 1 to 4 expect true.
        Assert.Equal(path, Var.getRoofTemplateName((ROOF_TYPE)type));
        Assert.Equal(custom, Var.isCustomRoof((ROOF_TYPE)type));
    }

    /// <summary>
    /// The second argument is the sound to fall back on. It comes back for characters without a
    /// sound of their own and also for 99, so an unknown value must not throw.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_TYPE.FOX, "paint_fox")]
    [InlineData(CHARACTER_TYPE.PIG, "paint_piggy")]
    [InlineData(CHARACTER_TYPE.CHICKEN, "paint_chick")]
    [InlineData(CHARACTER_TYPE.BALOON, "paint_balloon")]
    [InlineData(CHARACTER_TYPE.LION, "paint_lion")]
    [InlineData(CHARACTER_TYPE.HEART, "d")]
    [InlineData(CHARACTER_TYPE.SPONGE, "d")]
    [InlineData(CHARACTER_TYPE.FISH, "d")]
    [InlineData((CHARACTER_TYPE)99, "d")]
    public void CharacterSounds(CHARACTER_TYPE type, string sound) => Assert.Equal(sound, Var.GetCharacterSound(type, "d"));

    [Theory]
    [InlineData(RuntimePlatform.Desktop, false, false)]
    [InlineData(RuntimePlatform.Android, true, false)]
    [InlineData(RuntimePlatform.IPhone, false, true)]
    public void PlatformTests(RuntimePlatform platform, bool android, bool ios)
    {
        // The platform is static, so the finally block puts Desktop back even when an assertion
        // throws; otherwise later tests would run as a phone.
        Application.platform = platform;
        try
        {
            Assert.Equal(android, Var.IsAndroid());
            Assert.Equal(ios, Var.IsIos());
            Assert.Equal(android || ios, Var.IsMobile());
        }
        finally { Application.platform = RuntimePlatform.Desktop; }
    }

    [Fact]
    public void LayerIsSetOnTheWholeTree()
    {
        var root = new GameObject("r");
        var child = new GameObject("c");
        child.transform.SetParent(root.transform, false);
        // The inactive child has a child of its own, so the layer must pass through inactive
        // objects and reach deeper than one level.
        child.SetActive(false);
        var grandchild = new GameObject("g");
        grandchild.transform.SetParent(child.transform, false);
        Var.setLayerRecursively(root, 5);
        Assert.All(new[] { root, child, grandchild }, g => Assert.Equal(5, g.layer));
        // A null root must be accepted without an exception.
        Var.setLayerRecursively(null, 5);
    }
}

public sealed class VarJsonTests
{
    /// <summary>
    /// The initial values differ from 0 and null, so a record built by its initialisers can be told
    /// from one that was merely zeroed.
    /// </summary>
    public sealed class Record
    {
        public int count = 7;
        public string title = "default";
        public List<int> items = new() { 1 };
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("[1,2]")]
    public void MalformedJsonYieldsTheDefaultsAndReportsFalse(string text)
    {
        // "[1,2]" is valid JSON, but an array cannot fill a Record, so it counts as malformed too.
        var r = Var.ParseJson<Record>(text);
        Assert.Equal((7, "default"), (r.count, r.title));
        Assert.Equal(new[] { 1 }, r.items);
        (Record, bool)? reported = null;
        // The variable stays null until the callback runs, so a callback that is never called
        // fails the test as well.
        Var.ParseJson<Record>(text, (rec, ok) => reported = (rec, ok));
        Assert.False(reported!.Value.Item2);
        Assert.Equal(7, reported.Value.Item1.count);
    }

    [Fact]
    public void GoodJsonParsesAndMissingFieldsKeepTheirDefaults()
    {
        var r = Var.ParseJson<Record>("{\"count\":3}");
        Assert.Equal((3, "default"), (r.count, r.title));
        bool? ok = null;
        Var.ParseJson<Record>("{\"title\":\"x\"}", (rec, success) => { ok = success; Assert.Equal("x", rec.title); });
        Assert.True(ok);
        // The callback is optional: null must not throw.
        Var.ParseJson<Record>("{}", null);
    }
}
