/*
 * Hands store text and an empty scratch folder to StoreSnapshot.Read, then checks the values it
 * yields or the faults it lists. One test gives a complete, consistent store and expects no fault;
 * the other gives cut, empty, wrongly typed or self-contradicting stores and looks for one phrase
 * each. xUnit makes a new instance for each case, so each gets its own scratch folder, which
 * Dispose removes.
 */
namespace Brushville.Game.Tests.Endurance;

/// <summary>Store files read as the game reads them, with the faults that a torn or half-written store shows.</summary>
[Collection("Engine")]
public sealed class StoreSnapshotTests : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("brushville-store-snapshot-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void AWholeStoreReadsBackItsProgressWithoutFaults()
    {
        // The numbers have to agree with each other: level 11 goes with 10 levels played, and 2
        // special plus 1 epic stay within those 10.
        var text = """
            {"characterData": "{\"m_keys\":[1],\"m_values\":[{\"adsWatched\":0,\"type\":1,\"locked\":false,\"lockType\":0}]}",
             "epicLevelCounter": 1, "gems": 83, "level": 11, "levelPlayedForSpecialLevel": 10, "specialLevelCounter": 2,
             "wall_1": "Walls/4x5/1", "wall_2": "Walls/4x6/2", "wall_3": "Walls/4x5/3", "wall_4": "Walls/4x6/4",
             "previous_wall_1": "Walls/4x5/1", "previous_wall_2": "Walls/4x6/2", "previous_wall_3": "Walls/4x5/3", "previous_wall_4": "Walls/4x6/4"}
            """;
        var snapshot = StoreSnapshot.Read(text, scratch);
        Assert.Empty(snapshot.Faults);
        Assert.Equal((11, 83, 10, 2, 1), (snapshot.Level, snapshot.Gems, snapshot.LevelsPlayed, snapshot.SpecialCount, snapshot.EpicCount));
        Assert.Empty(Directory.GetFiles(scratch));
    }

    /// <summary>
    /// In the counter rows, level 3 calls for 2 levels played, so 1 is a fault, and 1 special plus
    /// 2 epic make 3, more than the 2 played.
    /// </summary>
    [Theory]
    [InlineData("""{"level": 3, "levelPlayedForSpecialLevel": 2, "gem""", "set the file aside")]
    [InlineData("", "set the file aside")]
    [InlineData("[]", "set the file aside")]
    [InlineData("""{"level": 2.5}""", "the store logged while loading")]
    [InlineData("""{"level": 3, "levelPlayedForSpecialLevel": 1}""", "level 3 but 1 levels played")]
    [InlineData("""{"level": 3, "levelPlayedForSpecialLevel": 2, "epicLevelCounter": 2, "specialLevelCounter": 1}""", "3 special and epic levels completed of 2 played")]
    [InlineData("""{"wall_1": "Walls/4x5/1", "wall_2": "Walls/4x6/2", "wall_3": "", "wall_4": ""}""", "the current house's walls are stored only in part")]
    [InlineData("""{"previous_wall_1": "Walls/4x5/1", "previous_wall_2": "Walls/4x6/2"}""", "the previous house's walls are stored only in part")]
    [InlineData("""{"characterData": "{\"m_keys\":[1],\"m_val"}""", "the stored characters do not parse")]
    public void ATornOrHalfWrittenStoreShowsItsFault(string text, string fault)
    {
        var snapshot = StoreSnapshot.Read(text, scratch);
        // A damaged store may show several faults at once, so one match is enough.
        Assert.Contains(snapshot.Faults, f => f.Contains(fault, StringComparison.Ordinal));
    }
}
