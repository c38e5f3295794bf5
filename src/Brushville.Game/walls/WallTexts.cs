using System.Globalization;
using Brushville.Game.Services;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Walls;

/// <summary>
/// Every line the player's own walls show (the editor, share codes, "My walls", the wall of the day), read from the
/// text table in the player's language.
/// </summary>
public static class WallTexts
{
    /// <summary>The line that says why a share code gives no wall, in the player's language.</summary>
    public static string Of(WallCodeProblem problem) => LocalizedTexts.Get(WallCodeProblems.KeyOf(problem));

    // The editor.
    public static string EditorTitle => LocalizedTexts.Get("wall_make");
    public static string Rows(int rows) => LocalizedTexts.Get("wall_rows", Number(rows));
    public static string Columns(int columns) => LocalizedTexts.Get("wall_columns", Number(columns));
    public static string Checking => LocalizedTexts.Get("wall_checking");
    public static string NoStart => LocalizedTexts.Get("wall_no_start");
    public static string Undo => LocalizedTexts.Get("wall_undo");
    public static string Redo => LocalizedTexts.Get("wall_redo");
    public static string Play => LocalizedTexts.Get("wall_play");
    public static string Save => LocalizedTexts.Get("wall_save");
    public static string CopyCode => LocalizedTexts.Get("wall_copy_code");
    public static string MyWalls => LocalizedTexts.Get("wall_my_walls");
    public static string Back => LocalizedTexts.Get("wall_back");
    public static string NotSavedUnpaintable => LocalizedTexts.Get("wall_not_saved_unpaintable");

    /// <summary>The palette's label of a piece ("wall_tool_" + <paramref name="tool"/>), a window's size in {0}×{1}.</summary>
    public static string Tool(string tool, string width = "", string height = "") => LocalizedTexts.Get("wall_tool_" + tool, width, height);

    public static string Paintable(int swipes) => LocalizedTexts.Plural("wall_paintable", swipes);
    public static string Unreachable(int cells) => LocalizedTexts.Plural("wall_unreachable", cells);
    public static string StuckStops => LocalizedTexts.Get("wall_stuck");
    public static string Saved(string name) => LocalizedTexts.Get("wall_saved", name);

    // Playing a wall.
    public static string Painted(int swipes, int best) => LocalizedTexts.Plural("wall_painted", swipes, Number(best));
    public static string Swipes(int swipes) => LocalizedTexts.Get("wall_swipes", Number(swipes));
    public static string Edit => LocalizedTexts.Get("wall_edit");
    public static string Menu => LocalizedTexts.Get("wall_menu");
    public static string Again => LocalizedTexts.Get("wall_again");

    // "My walls".
    public static string NoWalls => LocalizedTexts.Get("wall_no_walls");
    public static string Open => LocalizedTexts.Get("wall_open");
    public static string Rename => LocalizedTexts.Get("wall_rename");
    public static string Delete => LocalizedTexts.Get("wall_delete");
    public static string NewWall => LocalizedTexts.Get("wall_new_wall");
    public static string NameHint => LocalizedTexts.Get("wall_name_hint");
    public static string KeepName => LocalizedTexts.Get("wall_keep_name");

    // The menu's entries.
    public static string MakeAWall => LocalizedTexts.Get("wall_make");
    public static string PlayACode => LocalizedTexts.Get("wall_play_a_code");
    public static string Paste => LocalizedTexts.Get("wall_paste");
    public static string PasteHint => LocalizedTexts.Get("wall_paste_hint");

    // The wall of the day.
    public static string WallOfTheDay => LocalizedTexts.Get("wall_of_the_day");
    public static string DayRecord(int best, int streak) =>
        best > 0 ? LocalizedTexts.Plural("wall_day_best", streak, Number(best))
        : streak > 0 ? LocalizedTexts.Plural("wall_day_streak", streak)
        : LocalizedTexts.Get("wall_day_not_played");

    /// <summary>The line of a played wall's code; a code too long for one line shows its start and end.</summary>
    public static string CodeOfWall(string code) => LocalizedTexts.Get("wall_code_line", Short(code));
    public static string Copied(string code) => LocalizedTexts.Get("wall_code_copied", Short(code));
    static string Short(string code) => code.Length <= 40 ? code : code[..24] + "..." + code[^12..];

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
