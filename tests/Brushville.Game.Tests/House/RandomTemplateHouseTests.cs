/*
 * Checks getHouseWalls when houses are drawn from the template folders. A draw gives four template
 * paths, which are logged and stored under Keys, to be returned until those keys are emptied, and
 * under PreviousKeys, to be avoided by the next draw. The tests vary how many templates the
 * folders hold and seed GameRandom, so a failing draw can be repeated.
 */
using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

/// <summary>The house drawn from the template folders when the generator is off (levels past the listed ones).</summary>
[Collection("Engine")]
public sealed class RandomTemplateHouseTests : IDisposable
{
    /// <summary>
    /// The house in play, one key per wall position; empty strings make the next call draw again.
    /// </summary>
    static readonly string[] Keys = { "wall_1", "wall_2", "wall_3", "wall_4" };
    static readonly string[] PreviousKeys = { "previous_wall_1", "previous_wall_2", "previous_wall_3", "previous_wall_4" };
    readonly HouseScope scope = new();

    public RandomTemplateHouseTests()
    {
        // Runs after the scope has reset the configuration. The height limit of 4 keeps the draw
        // to the 4-row folders that the tests fill.
        Varnel.gameConfig.auto_generator_enabled = 0;
        Varnel.gameConfig.max_level_height = 4;
    }

    public void Dispose() => scope.Dispose();

    /// <summary>Folders of 4-row walls of every width the draw can give, each with <paramref name="count"/> templates.</summary>
    void AllFolders(int count)
    {
        // Each width has a plain and a "filled" folder, so a count of 8 registers 4 * 2 * 8 = 64
        // templates.
        for (int w = 4; w <= 7; w++)
        {
            scope.Folder($"Walls/4x{w}/", count, 4, w);
            scope.Folder($"Walls/4x{w}/filled/", count, 4, w);
        }
    }

    static string[] Stored(string[] keys) => keys.Select(k => KeyValueStore.GetString(k, "")).ToArray();

    static void AssertGoodHouse(string[] walls, string[] previous)
    {
        Assert.Equal(4, walls.Distinct().Count());
        // The comparison goes by position: a wall of the previous house may return on another
        // side.
        for (int i = 0; i < 4; i++) Assert.NotEqual(previous[i], walls[i]);
        Assert.All(walls, w => Assert.NotNull(Resources.Load<GameObject>(w)));
        // Opposite walls need the same size for the box to close. Part 1 of "Walls/4x6/filled/3"
        // is "4x6", so a plain wall may face a filled one.
        Assert.Equal(walls[0].Split('/')[1], walls[2].Split('/')[1]);
        Assert.Equal(walls[1].Split('/')[1], walls[3].Split('/')[1]);
    }

    [Fact]
    public void ADrawIsStoredLoggedAndComesBackAfterARestart()
    {
        AllFolders(8);
        GameRandom.Seed(3);
        var walls = HouseScope.Flow(20).getHouseWalls();
        AssertGoodHouse(walls, new[] { "", "", "", "" });
        Assert.Equal(walls, Stored(Keys));
        Assert.Equal(walls, Stored(PreviousKeys));
        for (int i = 0; i < 4; i++) Assert.Contains("WALL " + (i + 1) + " " + walls[i], scope.Lines);

        // With another seed a new draw would very likely differ, so equal walls show that the
        // stored ones were read back.
        GameRandom.Seed(99);
        Assert.Equal(walls, HouseScope.Flow(20).getHouseWalls());
    }

    [Fact]
    public void AfterCompletionTheNextDrawAvoidsThePreviousHousePositionByPosition()
    {
        AllFolders(8);
        GameRandom.Seed(4);
        var previous = HouseScope.Flow(20).getHouseWalls();
        for (int round = 0; round < 20; round++)
        {
            // Emptying these keys stands for completing the house. PreviousKeys stay, as the next
            // draw needs them.
            foreach (var key in Keys) KeyValueStore.SetString(key, "");
            var next = HouseScope.Flow(20).getHouseWalls();
            AssertGoodHouse(next, previous);
            previous = next;
        }
    }

    [Fact]
    public void FoldersThatCannotGiveFourDifferentWallsEndAfterABoundedNumberOfDraws()
    {
        // With one template per folder, four different walls of matching sizes are hard to find;
        // the draw must give up at its limit and keep a house with a repeated wall.
        AllFolders(1);
        Varnel.gameConfig.chance_for_third_wall = 100;
        GameRandom.Seed(5);
        var walls = HouseScope.Flow(20).getHouseWalls();
        Assert.Equal(walls[0], walls[2]);
        Assert.Contains(scope.Lines, l => l.Contains(GameplayController.RandomHouseDrawLimit + " draws"));
        Assert.Equal(walls, Stored(Keys));
    }

    [Fact]
    public void AnEmptyFolderNeverGivesItsBarePathTheDrawTakesAnotherSize()
    {
        scope.Folder("Walls/4x4/", 6, 4, 4);
        Varnel.gameConfig.chance_for_third_wall = 100;
        Varnel.gameConfig.chance_for_fourth_wall = 100;
        int drawn = 0;
        for (int seed = 1; seed <= 30; seed++)
        {
            GameRandom.Seed(seed);
            var walls = HouseScope.Flow(20).generateHouseWalls();
            // A draw that finds no usable size returns null. It is skipped here, and the count
            // after the loop makes sure that skipping can't hide a draw that always fails.
            if (walls == null) continue;
            drawn++;
            Assert.All(walls, w => Assert.Equal("Walls/4x4/1", w));
        }
        Assert.True(drawn > 20, $"only {drawn} of 30 draws found the one size with templates");
    }

    [Fact]
    public void WithNoTemplatesAnywhereTheHouseIsGenerated()
    {
        GameRandom.Seed(6);
        var walls = HouseScope.Flow(20).getHouseWalls();
        Assert.Equal(GameplayController.GeneratedWallPath, walls[0]);
        Assert.Contains(scope.Lines, l => l.Contains("generated instead"));
        // Generated walls aren't stored, so the keys stay empty.
        Assert.Equal(new[] { "", "", "", "" }, Stored(Keys));
    }

    [Fact]
    public void BannedWallsAreNotChosen()
    {
        AllFolders(8);
        Varnel.gameConfig.banned_walls = "{\"banned_walls\":[\"Walls/4x4/1\",\"Walls/4x5/1\",\"Walls/4x6/1\",\"Walls/4x7/1\"]}";
        for (int seed = 1; seed <= 20; seed++)
        {
            // Without this the first seed's house would be returned for all later seeds.
            foreach (var key in Keys) KeyValueStore.SetString(key, "");
            GameRandom.Seed(seed);
            var walls = HouseScope.Flow(20).getHouseWalls();
            // The endings match only plain folders: "Walls/4x4/filled/1" ends in "filled/1", isn't
            // banned and may still be drawn.
            Assert.DoesNotContain(walls, w => w.EndsWith("x4/1") || w.EndsWith("x5/1") || w.EndsWith("x6/1") || w.EndsWith("x7/1"));
        }
    }
}
