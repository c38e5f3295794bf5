/*
 * Checks the texts and numbers a new VarnelGameConfig holds before anything changes them. The
 * larger tables are parsed as JSON through Parse, then checked for shape (row numbers, row
 * lengths, value kinds) and for sample rows copied out in full. Short tables are compared as raw
 * text, so even a changed space fails. Each test makes its own config, so the tests share no
 * state.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Config;

public class VarnelGameConfigTests
{
    /// <summary>
    /// The root element is cloned because it would otherwise read from the document's memory, which
    /// is released when the using ends. The clone stays readable after the return.
    /// </summary>
    static JsonElement Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.Clone();
    }

    static string[] Strings(JsonElement array) => array.EnumerateArray().Select(e => e.GetString()!).ToArray();

    [Fact]
    public void LevelWallsListElevenHousesOfFourWallTemplatePaths()
    {
        var houses = Parse(new VarnelGameConfig().levels_from_launchcer).GetProperty("houses").EnumerateArray().ToArray();

        Assert.Equal(Enumerable.Range(1, 11), houses.Select(h => h.GetProperty("level").GetInt32()));
        // The anchors make the whole path match: "Walls/4x5/12" and "Walls/4x5/filled/2" pass,
        // while a trailing ".json" or a missing number fails.
        var path = new Regex(@"^Walls/\d+x\d+/(filled/)?\d+$");
        Assert.All(houses, h =>
        {
            var walls = Strings(h.GetProperty("walls"));
            Assert.Equal(4, walls.Length);
            Assert.All(walls, w => Assert.Matches(path, w));
        });
        Assert.Equal(new[] { "Walls/4x4/1", "Walls/4x5/12", "Walls/4x4/filled/1", "Walls/4x5/filled/2" }, Strings(houses[0].GetProperty("walls")));
        Assert.Equal(new[] { "Walls/8x8/6", "Walls/8x7/8", "Walls/8x8/1", "Walls/8x7/filled/2" }, Strings(houses[7].GetProperty("walls")));
        Assert.Equal(new[] { "Walls/12x7/6", "Walls/12x7/1", "Walls/12x7/filled/2", "Walls/12x7/filled/3" }, Strings(houses[10].GetProperty("walls")));
    }

    [Fact]
    public void HousePricesAreTenRisingRowsOfTenPricesWrittenAsStrings()
    {
        var houses = Parse(new VarnelGameConfig().city_house_prices).GetProperty("houses").EnumerateArray().ToArray();

        Assert.Equal(Enumerable.Range(1, 10), houses.Select(h => h.GetProperty("house").GetInt32()));
        foreach (var house in houses)
        {
            var prices = house.GetProperty("upgrade_prices").EnumerateArray().ToArray();
            Assert.Equal(10, prices.Length);
            // Prices must be JSON strings, since a bare number would make the GetString call below
            // throw.
            Assert.All(prices, p => Assert.Equal(JsonValueKind.String, p.ValueKind));
            var values = prices.Select(p => int.Parse(p.GetString()!)).ToArray();
            // Comparing with a sorted copy allows equal neighbours: the first house starts 50, 50
            // and passes, while 75, 50 would fail.
            Assert.Equal(values.OrderBy(v => v), values);
        }
        Assert.Equal(new[] { "50", "50", "75", "150", "225", "350", "500", "725", "975", "1250" }, Strings(houses[0].GetProperty("upgrade_prices")));
        // Both indexes count from zero, so this is the fourth price of house 4.
        Assert.Equal("580", Strings(houses[3].GetProperty("upgrade_prices"))[3]);
        Assert.Equal(new[] { "250", "700", "1050", "1400", "1900", "2350", "3000", "3775", "4525", "5550" }, Strings(houses[9].GetProperty("upgrade_prices")));
    }

    [Fact]
    public void PrestigeLevelsAreFourteenThresholdsWrittenAsStrings()
    {
        var values = Parse(new VarnelGameConfig().city_prestige_levels).GetProperty("prestige_values");

        Assert.All(values.EnumerateArray(), v => Assert.Equal(JsonValueKind.String, v.ValueKind));
        // The list fixes the count, the order and the exact digits at once; a fifteenth threshold
        // would fail here.
        Assert.Equal(new[] { "100", "500", "1500", "3000", "6000", "11000", "17500", "25000", "35000", "50000", "75000", "110000", "150000", "200000" },
            Strings(values));
    }

    [Fact]
    public void ShortTablesAndUnreadValuesKeepTheirBuiltInTexts()
    {
        var config = new VarnelGameConfig();
        Assert.Equal("{\"banned_walls\":[]}", config.banned_walls);
        Assert.Equal("{\"xp\":[10,20,30,40,50,60,70,80,90,100]}", config.city_area_xp);
        Assert.Equal("{\"base_rewards\": [25, 30, 35, 40, 45, 50, 55, 60, 65, 70]}", config.mining_base_rewards);
        Assert.Equal("{\"rewards\": [50, 100, 150, 200]}", config.slot_gem_rewards);
        Assert.Equal(0, config.rate_us_stars);
        Assert.Equal(-1, config.none);
    }
}
