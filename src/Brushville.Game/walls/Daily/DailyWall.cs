using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Walls.Daily;

/// <summary>
/// The wall of the day: the same for every player on the same date (UTC), made by the game's generator seeded with
/// the date, its size and difficulty chosen by the weekday. The store keeps the best swipe count of the day and the
/// streak of days in a row on which the player painted it.
/// </summary>
public static class DailyWall
{
    public const string LastDayKey = "wall_of_the_day_last_day";
    public const string StreakKey = "wall_of_the_day_streak";
    public const string BestKey = "wall_of_the_day_best";
    public const string BestDayKey = "wall_of_the_day_best_day";

    /// <summary>Rows, columns and the generator's difficulty by weekday: small at the start of the week, larger at its end.</summary>
    public static (int rows, int columns, float difficulty) SizeFor(DayOfWeek day) => day switch
    {
        DayOfWeek.Monday => (5, 5, 1f),
        DayOfWeek.Tuesday => (5, 6, 1f),
        DayOfWeek.Wednesday => (6, 6, 1.5f),
        DayOfWeek.Thursday => (6, 7, 1.5f),
        DayOfWeek.Friday => (7, 7, 2f),
        DayOfWeek.Saturday => (8, 7, 2f),
        _ => (8, 8, 2f),
    };

    /// <summary>Today in UTC, by the game's server time.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeSeconds(VarnelServerTime.GetEpochSeconds()).UtcDateTime);

    /// <summary>The wall of a date. The engine's random generator is left as it was.</summary>
    public static WallTemplate For(DateOnly date)
    {
        var (rows, columns, difficulty) = SizeFor(date.DayOfWeek);
        var generator = new Generator(columns, rows, difficulty);
        using (GameRandom.Seeded(date.Year * 10000 + date.Month * 100 + date.Day))
            generator.Generate();
        return Dress(generator.GetRawMapArrayBool(), rows, columns);
    }

    /// <summary>A generated layout as house objects: bushes on the ground, big windows where a square of blocks allows, boards elsewhere.</summary>
    static WallTemplate Dress(bool[,] blocked, int rows, int columns)
    {
        var wall = new WallTemplate { rows = rows, columns = columns };
        wall.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
        var used = new bool[columns, rows];
        bool Free(int x, int z) => x < columns && z < rows && blocked[x, z] && !used[x, z];
        for (int z = 0; z < rows; z++)
            for (int x = 0; x < columns; x++)
            {
                if (!Free(x, z)) continue;
                var piece = z == 0 ? Piece("Bush_Small_1x1_T1")
                    : z < rows - 1 && Free(x + 1, z) && Free(x, z + 1) && Free(x + 1, z + 1) ? Piece("Window_2x2")
                    : Piece("Wood_Bord_Main_1x1");
                for (int dx = 0; dx < piece.Width; dx++)
                    for (int dz = 0; dz < piece.Height; dz++) used[x + dx, z + dz] = true;
                wall.objects.Add(WallPieces.Place(piece, x, z));
            }
        return wall;
    }

    static WallPiece Piece(string name) => WallPieces.All.First(p => p.Name == name);

    /// <summary>The fewest swipes the player painted the wall of that date in, or 0 when not yet.</summary>
    public static int Best(DateOnly date) => KeyValueStore.GetInt(BestDayKey, -1) == date.DayNumber ? KeyValueStore.GetInt(BestKey, 0) : 0;

    /// <summary>Days in a row the wall of the day was painted, up to that date; 0 once a day was missed.</summary>
    public static int Streak(DateOnly date)
    {
        int last = KeyValueStore.GetInt(LastDayKey, int.MinValue);
        return last == date.DayNumber || last == date.DayNumber - 1 ? KeyValueStore.GetInt(StreakKey, 0) : 0;
    }

    /// <summary>The wall of that date was painted in that many swipes: the best and the streak move on.</summary>
    public static void RecordPlay(DateOnly date, int swipes)
    {
        int day = date.DayNumber;
        int last = KeyValueStore.GetInt(LastDayKey, int.MinValue);
        if (last != day)
        {
            KeyValueStore.SetInt(StreakKey, last == day - 1 ? KeyValueStore.GetInt(StreakKey, 0) + 1 : 1);
            KeyValueStore.SetInt(LastDayKey, day);
        }
        int best = Best(date);
        if (best == 0 || swipes < best)
        {
            KeyValueStore.SetInt(BestKey, swipes);
            KeyValueStore.SetInt(BestDayKey, day);
        }
    }
}
