/*
 * Feeds whole, torn and foreign texts to the save file check under both file names. Whole texts
 * must give null, which needs them to match character for character what the game's records write
 * out again; the others must give a message naming the file.
 */
namespace Brushville.Game.Tests.Endurance;

public sealed class SaveFileCheckTests
{
    [Theory]
    [InlineData("cityInfoData.json", "{\"savedCityHouses\":[]}")]
    [InlineData("cityInfoData.json", "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":2,\"gardenUpgradeLevel\":1}]}")]
    [InlineData("data.json", "{\"savedCities\":{\"cities\":[]}}")]
    [InlineData("data.json", "{\"savedCities\":{\"cities\":[{\"houses\":[{\"walls\":[\"a\"],\"roofType\":1,\"colorType\":2}],\"type\":0}]}}")]
    public void AWholeVersionPasses(string fileName, string text) => Assert.Null(SaveFileCheck.Fault(fileName, text));

    /// <summary>
    /// The empty and cut-off texts fail to parse, and "[]" parses but is no object. The house with
    /// only its index and the empty savedCities are valid objects, so only the comparison with the
    /// text written back can refuse them.
    /// </summary>
    [Theory]
    [InlineData("cityInfoData.json", "")]
    [InlineData("cityInfoData.json", "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgr")]
    [InlineData("cityInfoData.json", "{\"savedCityHouses\":[{\"houseIndex\":0}]}")]
    [InlineData("cityInfoData.json", "[]")]
    [InlineData("data.json", "{\"savedCities\":{\"cities\":[]}")]
    [InlineData("data.json", "{\"savedCities\":{}}")]
    public void ATornOrForeignVersionIsNamed(string fileName, string text)
    {
        var fault = SaveFileCheck.Fault(fileName, text);
        Assert.NotNull(fault);
        Assert.Contains(fileName, fault);
    }
}
