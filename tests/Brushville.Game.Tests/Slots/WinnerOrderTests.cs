/*
 * Checks how one draw of 1 to 100 is turned into the list of slot winners, one entry per spin.
 * Rows of expected results go through the Order helper, which fills in default chances and a fixed
 * second draw, so a case gives the same result on every run. Entry 4 is the top prize, which ends
 * the list when it is won; 1 to 3 are the gem prizes. Further tests cover the bands that pick the
 * first gem prize and the raised chances while few painters are unlocked.
 */
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.Slots;

public sealed class WinnerOrderTests
{
    const int B = 10, F = 10, C = 40, D = 70;

    /// <summary>The order for a draw with a fixed second draw; the list of second draws asked for is kept.</summary>
    static List<int> Order(int a, int slotsPlayed, int e, List<int>? asked = null, int b = B, int f = F, int c = C, int d = D) =>
        SlotWinnerOrder.Order(a, () => { asked?.Add(e); return e; }, slotsPlayed, b, f, c, d);

    /// <summary>
    /// On a first visit (slots played 0) the draws split at 10 and 50. Later the limits are 10, 40
    /// and 70: draw 41 is past c = 40, so three spins are planned, band 2 comes first, and e picks
    /// 3 or 1 for the second spin before 4. Draw 71 is past d = 70, so 4 drops out.
    /// </summary>
    public static TheoryData<int, int, int, int[]> Visits() => new()
    {
        // a, slots played, e, winners
        { 1, 0, 0, [4] },
        { 10, 0, 1, [4] },
        { 11, 0, 0, [2, 4] },
        { 50, 0, 1, [2, 4] },
        { 51, 0, 0, [3, 4] },
        { 100, 0, 1, [3, 4] },
        { 1, 1, 0, [4] },
        { 10, 7, 0, [4] },
        { 11, 1, 0, [1, 4] },
        { 20, 1, 1, [1, 4] },
        { 21, 1, 0, [2, 4] },
        { 40, 3, 1, [2, 4] },
        { 41, 1, 0, [2, 3, 4] },
        { 41, 1, 1, [2, 1, 4] },
        { 60, 1, 0, [2, 3, 4] },
        { 61, 1, 0, [3, 1, 4] },
        { 70, 1, 1, [3, 2, 4] },
        { 71, 1, 0, [3, 1, 2] },
        { 100, 1, 1, [3, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void TheDefaultChancesGiveTheseWinnersForEachDraw(int a, int slotsPlayed, int e, int[] winners) =>
        Assert.Equal(winners, Order(a, slotsPlayed, e));

    /// <summary>
    /// With the default chances a draw in band 1 (up to 20) ends by the second spin, so b and c are
    /// set to 0 to reach the band 1 rows.
    /// </summary>
    public static TheoryData<int, int, int, int[]> LowDrawsWithThreeSpins() => new()
    {
        // a, slots played, e, winners when every chance before the third spin is passed (b = c = 0, d = 100)
        { 5, 1, 0, [1, 2, 4] },
        { 5, 1, 1, [1, 3, 4] },
        { 30, 1, 0, [2, 3, 4] },
        { 30, 1, 1, [2, 1, 4] },
        { 90, 1, 0, [3, 1, 4] },
        { 90, 1, 1, [3, 2, 4] },
    };

    [Theory]
    [MemberData(nameof(LowDrawsWithThreeSpins))]
    public void TheThirdSpinRowsFollowTheGemBandOfTheDraw(int a, int slotsPlayed, int e, int[] winners) =>
        Assert.Equal(winners, Order(a, slotsPlayed, e, b: 0, c: 0, d: 100));

    public static TheoryData<int, int, int[]> GemsOnly() => new()
    {
        { 5, 0, [1, 2, 3] },
        { 5, 1, [1, 3, 2] },
        { 30, 0, [2, 1, 3] },
        { 30, 1, [2, 3, 1] },
        { 90, 0, [3, 1, 2] },
        { 90, 1, [3, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(GemsOnly))]
    public void AboveEveryChanceTheThreeGemPrizesAreWonAndTheTopPrizeIsNot(int a, int e, int[] winners) =>
        Assert.Equal(winners, Order(a, 1, e, b: 0, c: 0, d: 0));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(15, 0)]
    [InlineData(40, 0)]
    [InlineData(41, 1)]
    [InlineData(99, 1)]
    public void TheSecondDrawIsTakenOnlyWhenThreeSpinsArePlanned(int a, int expectedDraws)
    {
        var asked = new List<int>();
        Order(a, 1, 0, asked);
        Assert.Equal(expectedDraws, asked.Count);
    }

    [Fact]
    public void TheFirstVisitLooksAtNoOtherChance()
    {
        // Raising b, c and d to 100 must change no result while slots played is 0.
        for (int a = 1; a <= 100; a++)
            Assert.Equal(Order(a, 0, 0, f: 10), Order(a, 0, 0, b: 100, f: 10, c: 100, d: 100));
        Assert.All(Enumerable.Range(1, 100), a => Assert.Equal([4], Order(a, 0, 0, f: 100)));
    }

    [Fact]
    public void OverAllDrawsTheDefaultsWinTheTopPrizeTenThirtyThirtyAndThirtyPercentOfVisits()
    {
        // IndexOf gives -1 when the top prize is absent, so adding 1 makes key 0 mean not won:
        // draws 71 to 100, thirty of them.
        var byTopPrizeSpin = Enumerable.Range(1, 100)
            .Select(a => Order(a, 1, a % 2).IndexOf(UISlots.characterIndex) + 1)
            .GroupBy(spin => spin).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 10, [2] = 30, [3] = 30, [0] = 30 }, byTopPrizeSpin);
    }

    /// <summary>
    /// With two unlocked, c = 40 + 35 = 75 and d = 70 + 30 = 100, so no draw lies above d and the
    /// top prize comes by the third spin at the latest.
    /// </summary>
    public static TheoryData<int, int, int> Adjusted() => new()
    {
        // painters unlocked, c, d
        { 0, C, D },
        { 1, 100, D },
        { 2, C + 35, D + 30 },
        { 3, C + 10, D + 30 },
        { 4, C + 10, D + 20 },
        { 5, C, D + 10 },
        { 6, C, D },
        { 18, C, D },
    };

    [Theory]
    [MemberData(nameof(Adjusted))]
    public void FewPaintersRaiseTheChancesOfTheSecondAndThirdSpin(int unlocked, int c, int d) =>
        Assert.Equal((c, d), SlotWinnerOrder.AdjustForUnlocked(unlocked, C, D));

    [Theory]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    public void TheGemBandsSplitTheDrawsAt20And60(int a, int band) => Assert.Equal(band, SlotWinnerOrder.FirstGems(a));
}
