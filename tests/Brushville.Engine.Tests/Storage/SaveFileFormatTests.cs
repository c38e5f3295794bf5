/*
 * Holds JsonUtility to fixed document texts, so that saved data keeps its format. The nested
 * classes give the shape of the documents: their field names and declaration order decide the
 * text, and renaming or moving a field breaks the expected strings. Tests build an object and
 * compare its text, or start from a text, read it and check the fields. Round trips are compared
 * as text because the classes define no equality. Partial documents show which values stand in for
 * absent members.
 */
namespace Brushville.Engine.Tests.Storage;

/// <summary>The JSON texts the game keeps: the city save files, the character catalogue and the miners.</summary>
public sealed class SaveFileFormatTests
{
    public class CityData
    {
        /// <summary>
        /// Starts as null, unlike the arrays of the other records here, so the tests can show that
        /// a null array is written as an empty one.
        /// </summary>
        public CityHouse[]? savedCityHouses = null;
    }

    public class CityHouse
    {
        public int houseIndex;
        public int upgradeLevel;
        public int gardenUpgradeLevel;
    }

    public class Data
    {
        public SavedCities savedCities = new();
    }

    public class SavedCities
    {
        public City[] cities = [];
    }

    public class City
    {
        public SavedHouse[] houses = [];
        public int type;
    }

    public class SavedHouse
    {
        public string[] walls = [];
        public int roofType;
        public int colorType;
    }

    /// <summary>
    /// Saved as numbers, so a member's position is its stored value: Sponge is 1, Fox is 4, Lion is
    /// 22. Inserting or moving a member would change the meaning of existing texts; only adding at
    /// the end leaves the present numbers alone.
    /// </summary>
    public enum CharacterKind { Bucked, Sponge, Roller, Ball, Fox, Cactus, Baloon, Star, Ladybug, Bee, Pig, Heart, Fish, Chicken, Penguin, Cow, Robot, Tomato, Dog, Owl, Crab, Monkey, Lion }

    public enum LockKind { None, Ads }

    public class Character
    {
        public int adsWatched;
        public CharacterKind type;
        public bool locked;
        public LockKind lockType;
    }

    public class PriceTable
    {
        public HouseInfo[] houses = [];
    }

    public class HouseInfo
    {
        public int house;
        public string[] upgrade_prices = [];
    }

    public class BaseRewards
    {
        public int[] base_rewards = [];
    }

    [Fact]
    public void AnEmptyCityIsAnEmptyArray()
    {
        // A null array and an empty one give the same text, so the difference between them is lost
        // once the record is written.
        Assert.Equal("{\"savedCityHouses\":[]}", JsonUtility.ToJson(new CityData()));
        Assert.Equal("{\"savedCityHouses\":[]}", JsonUtility.ToJson(new CityData { savedCityHouses = [] }));
    }

    [Fact]
    public void CityHousesAreWrittenInFieldOrderAndReadBack()
    {
        var city = new CityData
        {
            savedCityHouses = [new() { houseIndex = 3, upgradeLevel = 1 }, new() { houseIndex = 0, upgradeLevel = 10, gardenUpgradeLevel = 2 }],
        };
        // The first house doesn't set gardenUpgradeLevel, yet the member is written as 0: fields
        // with default values are not skipped.
        const string expected = "{\"savedCityHouses\":[{\"houseIndex\":3,\"upgradeLevel\":1,\"gardenUpgradeLevel\":0}," +
                                "{\"houseIndex\":0,\"upgradeLevel\":10,\"gardenUpgradeLevel\":2}]}";

        Assert.Equal(expected, JsonUtility.ToJson(city));
        Assert.Equal(expected, JsonUtility.ToJson(JsonUtility.FromJson<CityData>(expected)));
    }

    /// <summary>
    /// The numbers are the expected count of houses, then the index, level and garden level of the
    /// first one. In the third text the members stand in another order than the fields, which shows
    /// that they are matched by name; its absent houseIndex reads as 0.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 0, 0)]
    [InlineData("{\"savedCityHouses\":[{\"houseIndex\":2}]}", 1, 2, 0, 0)]
    [InlineData("{\"savedCityHouses\":[{\"gardenUpgradeLevel\":3,\"upgradeLevel\":4}]}", 1, 0, 4, 3)]
    public void MissingCityMembersReadAsZeroOrEmpty(string json, int count, int index, int level, int garden)
    {
        var city = JsonUtility.FromJson<CityData>(json);

        // For "{}" the array must be an empty one and not null, although the field's own
        // initializer is null.
        Assert.Equal(count, city.savedCityHouses!.Length);
        // Without a house there is no element 0 to look at.
        if (count == 0) return;
        Assert.Equal((index, level, garden), (city.savedCityHouses[0].houseIndex, city.savedCityHouses[0].upgradeLevel, city.savedCityHouses[0].gardenUpgradeLevel));
    }

    [Fact]
    public void TheDefaultSavedHousesDocumentHoldsNoCities()
    {
        Assert.Equal("{\"savedCities\":{\"cities\":[]}}", JsonUtility.ToJson(new Data()));
    }

    [Fact]
    public void SavedHousesAreWrittenInFieldOrderAndReadBack()
    {
        var data = new Data();
        data.savedCities.cities =
        [
            new City { houses = [new SavedHouse { walls = ["Walls/4x4/1", "Walls/4x5/filled/2"], roofType = 2, colorType = 3 }] },
        ];
        // The city's type comes after its houses because City declares it last. It was never set
        // and so is written as 0.
        const string expected = "{\"savedCities\":{\"cities\":[{\"houses\":[{\"walls\":[\"Walls/4x4/1\",\"Walls/4x5/filled/2\"]," +
                                "\"roofType\":2,\"colorType\":3}],\"type\":0}]}}";

        Assert.Equal(expected, JsonUtility.ToJson(data));
        var back = JsonUtility.FromJson<Data>(expected);
        Assert.Equal("Walls/4x5/filled/2", back.savedCities.cities[0].houses[0].walls[1]);
        Assert.Equal(expected, JsonUtility.ToJson(back));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"savedCities\":{}}")]
    [InlineData("{\"savedCities\":{\"cities\":[{}]}}")]
    public void MissingSavedHouseMembersReadAsZeroOrEmpty(string json)
    {
        var data = JsonUtility.FromJson<Data>(json);

        // Only the third text contains a city. Its absent members must read as type 0 and an array
        // of length 0, since a null houses would throw here.
        Assert.All(data.savedCities.cities, c => Assert.Equal((0, 0), (c.type, c.houses.Length)));
    }

    [Fact]
    public void TheCharacterCatalogueIsWrittenAsKeysAndValues()
    {
        // This sequence differs from the order of the enum, so the m_keys array checked below can
        // only come from the order of insertion: Sponge, Fox, Cactus and Baloon give 1, 4, 5, 6,
        // and Star (7) follows Bee (9).
        CharacterKind[] order =
        [
            CharacterKind.Sponge, CharacterKind.Fox, CharacterKind.Cactus, CharacterKind.Baloon, CharacterKind.Ladybug, CharacterKind.Bee,
            CharacterKind.Star, CharacterKind.Pig, CharacterKind.Penguin, CharacterKind.Dog, CharacterKind.Cow, CharacterKind.Tomato,
            CharacterKind.Crab, CharacterKind.Monkey, CharacterKind.Robot, CharacterKind.Chicken, CharacterKind.Owl, CharacterKind.Lion,
        ];
        var catalogue = new SerializableDictionary<CharacterKind, Character>();
        // Sponge alone is unlocked with lock type None (0); the other characters are locked with
        // Ads (1). The first two entries of m_values show one of each.
        foreach (var kind in order)
            catalogue.Add(kind, new Character { type = kind, locked = kind != CharacterKind.Sponge, lockType = kind == CharacterKind.Sponge ? LockKind.None : LockKind.Ads });

        var json = JsonUtility.ToJson(catalogue);

        Assert.StartsWith(
            "{\"m_keys\":[1,4,5,6,8,9,7,10,14,18,15,17,20,21,16,13,19,22],\"m_values\":[{\"adsWatched\":0,\"type\":1,\"locked\":false,\"lockType\":0}," +
            "{\"adsWatched\":0,\"type\":4,\"locked\":true,\"lockType\":1},",
            json);
        // Reading back must restore the order of the keys as well as the values, or the second
        // writing would give a different text.
        var back = JsonUtility.FromJson<SerializableDictionary<CharacterKind, Character>>(json);
        Assert.Equal(order, back.Keys);
        Assert.Equal(CharacterKind.Lion, back[CharacterKind.Lion].type);
        Assert.Equal(json, JsonUtility.ToJson(back));
    }

    [Fact]
    public void TheMinersAreHouseIndicesPairedWithStartTimes()
    {
        // Keys and values are paired by position: 3 is the second key, so it gets the second
        // number.
        const string text = "{\"m_keys\":[0,3],\"m_values\":[1700000000,1700014400]}";

        var miners = JsonUtility.FromJson<SerializableDictionary<int, long>>(text);

        Assert.Equal(1700014400L, miners[3]);
        Assert.Equal(text, JsonUtility.ToJson(miners));
    }

    [Fact]
    public void PricesTravelAsTexts()
    {
        // The prices are strings and keep their quotes in both directions; a number in their place
        // would change the text. Repeated entries and an empty list must survive too.
        const string text = "{\"houses\":[{\"house\":1,\"upgrade_prices\":[\"50\",\"50\",\"75\"]},{\"house\":2,\"upgrade_prices\":[]}]}";

        var table = JsonUtility.FromJson<PriceTable>(text);

        Assert.Equal(["50", "50", "75"], table.houses[0].upgrade_prices);
        Assert.Equal(text, JsonUtility.ToJson(table));
    }

    [Fact]
    public void SpacedConfigurationTextsAreRead()
    {
        var rewards = JsonUtility.FromJson<BaseRewards>("{\"base_rewards\": [25, 30, 35, 40, 45, 50, 55, 60, 65, 70]}");

        // The formula gives 25 for i = 0 and 70 for i = 9, the ten numbers of the text. The blanks
        // after the colon and the commas must not disturb the reader.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 25 + 5 * i), rewards.base_rewards);
    }
}
