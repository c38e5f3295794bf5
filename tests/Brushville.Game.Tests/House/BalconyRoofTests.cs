/*
 * Builds epic houses of a chosen depth and checks which balcony furniture is shown and which
 * materials its parts wear. Each test goes through Assemble, which restarts the engine, registers
 * walls, adjusts the balcony's template, seeds the random generator and has the flow build the
 * house. The furniture lies in customeObjects by position: 0 and 1 are alternative sets, 2 holds
 * the seats and 3 the back decoration.
 */
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

/// <summary>The terrace furniture of the balcony roof on epic houses of different depths.</summary>
[Collection("Engine")]
public sealed class BalconyRoofTests : IDisposable
{
    const string BalconyPath = "Roofs/Glass_Roof_Add-on";
    readonly HouseScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <param name="change">A change to the balcony's template, made once the engine is fresh.</param>
    RoofScript Assemble(int depth, int seed, int? startFrom = null, Action<RoofScript>? change = null)
    {
        // The restart comes first because it drops the resource cache, and with it template
        // changes of an earlier call; it also lets one test assemble many houses in turn.
        scope.Relaunch();
        scope.Template($"Walls/4x6/1", 4, 6);
        scope.Template($"Walls/4x{depth}/1", 4, depth);
        scope.Template($"Walls/4x6/2", 4, 6);
        scope.Template($"Walls/4x{depth}/2", 4, depth);
        HouseScope.Configure(20, "Walls/4x6/1", $"Walls/4x{depth}/1", "Walls/4x6/2", $"Walls/4x{depth}/2");
        // The house gets a copy of the loaded template, so changes to the template must be made
        // before prepareHouse.
        if (startFrom is { } z) Resources.Load<GameObject>(BalconyPath)!.GetComponent<RoofScript>()!.roofScaleZStartFrom = z;
        if (change != null) change(Resources.Load<GameObject>(BalconyPath)!.GetComponent<RoofScript>()!);
        // Seeded right before the flow is made, so that the same seed and depth give the same
        // furniture.
        GameRandom.Seed(seed);
        var flow = HouseScope.Flow(20);
        // Must be set before prepareHouse, which builds the epic house with the balcony roof on
        // the strength of it.
        flow.isEpicLevelNow = true;
        flow.prepareHouse();
        return flow.house!.transform.Find("Glass_Roof_Add-on")!.gameObject.GetComponent<RoofScript>()!;
    }

    /// <summary>
    /// Reads each child's own flag, which does not depend on whether the set above it is active.
    /// </summary>
    static bool[] Shown(GameObject set) => set.transform.children.Select(c => c.gameObject.activeSelf).ToArray();

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void AShallowHouseHidesTheBackDecorationAndShowsNothingElse(int depth)
    {
        var roof = Assemble(depth, 1);
        var c = roof.customeObjects;
        Assert.False(c[3]!.activeSelf);
        Assert.False(c[0]!.activeSelf);
        Assert.False(c[1]!.activeSelf);
        Assert.All(Shown(c[2]!), Assert.False);
    }

    /// <summary>
    /// The choice is random, so thirty fixed seeds are tried: each house must obey the rules, and
    /// together they must bring up both sets and all three seat patterns, never the one with no
    /// seat.
    /// </summary>
    [Fact]
    public void ADeepHouseShowsOneOfTheTwoSetsWholeAndOneOrBothSeats()
    {
        var seatPatterns = new HashSet<string>();
        var sets = new HashSet<int>();
        for (int seed = 1; seed <= 30; seed++)
        {
            var c = Assemble(7, seed).customeObjects;
            Assert.True(c[3]!.activeSelf);
            Assert.NotEqual(c[0]!.activeSelf, c[1]!.activeSelf);
            int chosen = c[0]!.activeSelf ? 0 : 1;
            sets.Add(chosen);
            Assert.All(Shown(c[chosen]!), Assert.True);
            var seats = Shown(c[2]!);
            Assert.Contains(seats.Count(s => s), new[] { 1, 2 });
            seatPatterns.Add(string.Join(",", seats));
        }
        Assert.Equal(2, sets.Count);
        Assert.Equal(new[] { "False,True", "True,False", "True,True" }, seatPatterns.Order());
    }

    /// <summary>
    /// What counts is the depth less the stretch start: 7 - 6 = 1 shows the last piece alone, 7 - 7
    /// = 0 shows none, and 7 - 0 = 7 shows all three.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { false, false, true })]
    [InlineData(7, new[] { false, false, false })]
    [InlineData(0, new[] { true, true, true })]
    public void TheChosenSetShowsAsMuchAsTheDepthBeyondTheStretchStartAllows(int startFrom, bool[] shown)
    {
        var c = Assemble(7, 3, startFrom).customeObjects;
        // Entry 1 is taken when entry 0 is inactive; the next check then proves that the set
        // itself is active, even if all its pieces are hidden.
        var chosen = c[0]!.activeSelf ? c[0]! : c[1]!;
        Assert.True(chosen.activeSelf);
        Assert.Equal(shown, Shown(chosen));
    }

    /// <summary>
    /// With the list cut to two entries, the seats and the back decoration are missing. Depth 4
    /// takes the path that hides furniture and depth 8 the one that shows it, and neither may fail
    /// on the absent positions.
    /// </summary>
    [Fact]
    public void AMissingDecorationEntryIsSkipped()
    {
        static void KeepTwoEntries(RoofScript template) => template.customeObjects = template.customeObjects.Take(2).ToList();
        var roof = Assemble(4, 1, change: KeepTwoEntries);
        Assert.Equal(2, roof.customeObjects.Count);
        roof = Assemble(8, 2, change: KeepTwoEntries);
        Assert.True(roof.customeObjects[0]!.activeSelf || roof.customeObjects[1]!.activeSelf);
    }

    /// <summary>
    /// A part with a TextureTilingController keeps that controller's default material instead of
    /// the skin's; the other parts listed take their textures from the house_14 skin.
    /// </summary>
    [Fact]
    public void AnEpicSkinRestoresTheDefaultMaterialOfTiledPartsAndDressesTheRest()
    {
        var roof = Assemble(7, 1);
        var deck = roof.foor_parts_a[0]!;
        var tiling = deck.GetComponent<TextureTilingController>()!;
        Assert.Same(tiling.default_material, deck.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.All(roof.foor_parts_c, p => Assert.Same(Resources.Load<Texture2D>("Objects/rooofs/rare/house_14/roof_c"),
            p!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture));
        foreach (var (parts, name) in new[]
                 {
                     (roof.roof_parts_epic_window_center, "Window_tall"), (roof.roof_parts_epic_poles, "pole_"),
                     (roof.roof_parts_epic_side_corners, "balcony_b"), (roof.roof_parts_epic_side_sides, "balcony_a"),
                     (roof.roof_parts_epic_roof_corners, "roof_b"), (roof.roof_parts_epic_roof_flat_mid, "balcony_c"),
                 })
        {
            // Checked first because Assert.All passes on an empty list.
            Assert.NotEmpty(parts);
            var texture = Resources.Load<Texture2D>("HouseSkins/house_14/" + name);
            Assert.All(parts, p => Assert.Same(texture, p!.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture));
        }
    }
}
