/*
 * Checks which folders CitySheet accepts and what it draws for them. The drawing tests first
 * generate the city houses into a temporary folder, then judge the sheets by size and by counting
 * pixels of known colours, not by comparing whole images.
 */
using Brushville.WallForge.City;
using Brushville.WallForge.Sheets;
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Sheets;

public sealed class CitySheetTests
{
    /// <summary>
    /// A null folder is not a city sheet; ContactSheet takes it as a request for all wall folders.
    /// </summary>
    [Theory]
    [InlineData("City/Houses/H_1", true)]
    [InlineData("City", true)]
    [InlineData("City/Houses", true)]
    [InlineData("Walls/4x5", false)]
    [InlineData(null, false)]
    public void ItTakesTheCityFolders(string? folder, bool handled) => Assert.Equal(handled, CitySheet.Handles(folder));

    [Fact]
    public void AHouseSheetShowsTenLevelsWithThePlateAndTheCitySheetTenHouses()
    {
        using var resources = new TempResources();
        CityHouseGenerator.Generate(resources.Root, 1);
        var house = CitySheet.Render(resources.Root, "City/Houses/H_1");
        var city = CitySheet.Render(resources.Root, "City/Houses");
        // The bounds are loose, so small layout changes pass: the house sheet must be taller than
        // 800 pixels, and the city sheet more than four times as wide as one house.
        Assert.True(house.Height > 10 * 5 * 16, $"{house.Width}x{house.Height}");
        Assert.True(city.Width > 4 * house.Width, $"{city.Width}x{city.Height}");
        Assert.True(Count(house, CitySheet.PlateColor) > 0);
        Assert.True(Count(house, ContactSheet.DoorColor) > 0);
        Assert.True(Count(city, CitySheet.PlateColor) > Count(house, CitySheet.PlateColor));
    }

    [Fact]
    public void AHouseThatIsNotThereIsAnError()
    {
        using var resources = new TempResources();
        // The houses are generated first, so the error comes from the named folder being absent
        // and not from an empty resources folder.
        CityHouseGenerator.Generate(resources.Root, 1);
        Assert.Throws<DirectoryNotFoundException>(() => CitySheet.Render(resources.Root, "City/Houses/H_12"));
        Assert.Throws<DirectoryNotFoundException>(() => CitySheet.Render(resources.Root, "City/Streets"));
    }

    static int Count(RgbaImage image, Rgb colour)
    {
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (image[x, y] == colour) n++;
        return n;
    }
}
