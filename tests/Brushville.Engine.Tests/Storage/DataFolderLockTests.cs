namespace Brushville.Engine.Tests.Storage;

/// <summary>A data folder's lock is held by one owner at a time and is free again once that owner lets go.</summary>
public sealed class DataFolderLockTests
{
    [Fact]
    public void OnlyOneOwnerAtATime()
    {
        using var folder = new TempFolder();
        var first = DataFolderLock.TryTake(folder.Path, out var firstProblem);
        Assert.NotNull(first);
        Assert.Equal("", firstProblem);

        Assert.Null(DataFolderLock.TryTake(folder.Path, out var problem));
        Assert.NotEqual("", problem);

        first!.Dispose();
        using var again = DataFolderLock.TryTake(folder.Path, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void AFolderNotMadeYetIsMadeAndLocked()
    {
        using var folder = new TempFolder();
        var inside = System.IO.Path.Combine(folder.Path, "not", "yet");

        using var taken = DataFolderLock.TryTake(inside, out var problem);

        Assert.NotNull(taken);
        Assert.Equal("", problem);
        Assert.True(File.Exists(System.IO.Path.Combine(inside, DataFolderLock.FileName)));
    }
}
