/*
 * Holds the shipped house walls to two demands: they pass the validator, and they are what the
 * generator writes for seed 1. A change to the generator's output therefore needs the shipped
 * files written anew.
 */
using Brushville.Game.City.Plots;
using Brushville.WallForge.City;
using Brushville.WallForge.Tests.Fixtures;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge.Tests.City;

/// <summary>The city's house walls as the game ships them.</summary>
public sealed class CityShippedTests
{
    [Fact]
    public void TheShippedCityValidates()
    {
        var report = CityHouseValidator.Validate(ShippedResources.Root);
        Assert.Empty(report.Problems);
        Assert.Equal(CityPlots.Count * CityHousePath.Levels * 2, report.Templates);
    }

    [Fact]
    public void TheShippedCityIsSeedOne()
    {
        using var resources = new TempResources();
        CityHouseGenerator.Generate(resources.Root, 1);
        // Compares bytes, so formatting counts as well; a file absent from the shipped folder
        // makes ReadAllBytes throw.
        foreach (var (path, bytes) in resources.Files())
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(ShippedResources.Root, path))), $"{path} differs from seed 1; run generate-city --seed 1");
    }
}
