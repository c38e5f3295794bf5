/*
 * Checks GetInt with bounds by storing a value, reading it back and counting the warning lines
 * collected by the base class. A value can come from SetInt or from a hand-written file that Open
 * loads, which allows contents that SetInt cannot produce, such as text under a number's key.
 * Reading limits only the result and leaves the stored value alone.
 */
namespace Brushville.Engine.Tests.Storage;

/// <summary>Integers read within a range: a stored value outside it reads as the nearest bound, with one warning line.</summary>
[Collection("Engine")]
public sealed class StoreRangeTests : StoreTestBase
{
    /// <summary>
    /// The default passed below is 5, which no row expects, so a result taken from the default
    /// instead of the nearest bound would fail. Both bounds belong to the range.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, int.MaxValue, 1)]
    [InlineData(int.MinValue, 0, int.MaxValue, 0)]
    [InlineData(-1, 0, int.MaxValue, 0)]
    [InlineData(99, 0, 22, 22)]
    [InlineData(7, 0, 22, 7)]
    [InlineData(0, 0, int.MaxValue, 0)]
    [InlineData(int.MaxValue, 1, int.MaxValue, int.MaxValue)]
    public void AStoredValueIsReadWithinItsRange(int stored, int min, int max, int expected)
    {
        KeyValueStore.SetInt("k", stored);
        Assert.Equal(expected, KeyValueStore.GetInt("k", 5, min, max));
        bool outside = stored < min || stored > max;
        Assert.Equal(outside ? 1 : 0, warnings.Count);
        if (outside) Assert.Contains("\"k\"", warnings[0]);
    }

    [Fact]
    public void ATextWhereANumberBelongsReadsTheDefaultWithOneWarning()
    {
        File.WriteAllText(PrefsPath, "{\"level\": \"abc\"}");
        KeyValueStore.Open(folder.Path);

        for (int i = 0; i < 3; i++) Assert.Equal(1, KeyValueStore.GetInt("level", 1, 1));

        var warning = Assert.Single(warnings);
        Assert.Contains("\"level\" holds the text \"abc\"", warning);
    }

    [Fact]
    public void AnAbsentKeyReadsItsDefaultWithoutAWarning()
    {
        Assert.Equal(1, KeyValueStore.GetInt("level", 1, 1));
        Assert.Empty(warnings);
    }

    [Fact]
    public void OneWarningPerKeyUntilTheGameWritesTheKeyAgain()
    {
        KeyValueStore.SetInt("level", -4);
        for (int i = 0; i < 5; i++) Assert.Equal(1, KeyValueStore.GetInt("level", 1, 1));
        Assert.Single(warnings);

        // Writing the key allows a new warning even though the new value is out of range as well.
        KeyValueStore.SetInt("level", -9);
        Assert.Equal(1, KeyValueStore.GetInt("level", 1, 1));
        Assert.Equal(2, warnings.Count);
        Assert.Contains("-9", warnings[1]);
    }

    [Fact]
    public void TheFileKeepsTheStoredValueUntilTheKeyIsWrittenAgain()
    {
        File.WriteAllText(PrefsPath, "{\"gems\": -500, \"level\": 3}");
        KeyValueStore.Open(folder.Path);
        Assert.Equal(0, KeyValueStore.GetInt("gems", 0, 0));
        // Changing another key rewrites the file, and gems must go out as -500, not as the 0 that
        // was read.
        KeyValueStore.SetInt("level", 4);
        KeyValueStore.FlushIfDirty();
        Assert.Contains("\"gems\": -500", File.ReadAllText(PrefsPath));

        KeyValueStore.SetInt("gems", 20);
        KeyValueStore.FlushIfDirty();
        Assert.Contains("\"gems\": 20", File.ReadAllText(PrefsPath));
    }
}
