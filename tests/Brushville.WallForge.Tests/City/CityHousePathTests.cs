/*
 * Checks that a city wall's path is parsed into house, level and wall, written back as text, and
 * listed for the whole city in a fixed order.
 */
using Brushville.WallForge.City;

namespace Brushville.WallForge.Tests.City;

public sealed class CityHousePathTests
{
    [Theory]
    [InlineData("City/Houses/H_3/L_2/W_2", 3, 2, true)]
    [InlineData("City/Houses/H_10/L_10/W_1.json", 10, 10, false)]
    public void APathReadsBackAsItsHouseLevelAndWall(string text, int house, int level, bool front)
    {
        var path = CityHousePath.Parse(text);
        Assert.Equal(new CityHousePath(house, level, front), path);
        // The extension is accepted when parsing but is not part of the written form.
        Assert.Equal(text.Replace(".json", ""), path!.Value.ToString());
    }

    /// <summary>
    /// The rows break one rule each: a leading zero, house zero, a third wall, no level, another
    /// folder and a level that is not a number.
    /// </summary>
    [Theory]
    [InlineData("City/Houses/H_03/L_2/W_2")]
    [InlineData("City/Houses/H_0/L_2/W_2")]
    [InlineData("City/Houses/H_3/L_2/W_3")]
    [InlineData("City/Houses/H_3/W_2")]
    [InlineData("Walls/4x4/1")]
    [InlineData("City/Houses/H_3/L_x/W_1")]
    public void AnythingElseIsNotOne(string text) => Assert.Null(CityHousePath.Parse(text));

    [Fact]
    public void TheCityHasTwoHundredWallsFrontFirst()
    {
        // Front (W_2) comes before side (W_1) within a level, and 10 x 10 x 2 gives 200.
        var all = CityHousePath.All().ToList();
        Assert.Equal(200, all.Count);
        Assert.Equal("City/Houses/H_1/L_1/W_2", all[0].ToString());
        Assert.Equal("City/Houses/H_1/L_1/W_1", all[1].ToString());
        Assert.Equal("City/Houses/H_10/L_10/W_1", all[^1].ToString());
    }
}
