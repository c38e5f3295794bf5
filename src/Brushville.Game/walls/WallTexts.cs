namespace Brushville.Game.Walls;

/// <summary>Every line the player's own walls show: the editor, share codes, "My walls" and the wall of the day.</summary>
public static class WallTexts
{
    // Share codes: one line for each way a code can fail.
    public const string CodeEmpty = "Paste or type a wall code";
    public const string CodeTooLong = "This is too long to be a wall code";
    public const string CodeNotACode = "This is not a wall code";
    public const string CodeNewerVersion = "This code is from a newer version of the game";
    public const string CodeTypo = "This code has a typo";
    public const string CodeCutShort = "This code is cut short";
    public const string CodeExtra = "This code has extra characters at the end";
    public const string CodeBroken = "This code does not make a wall";
    public const string CodeTooLarge = "This wall is larger than the game can draw";
    public const string CodeUnpaintable = "This wall cannot be painted";

    // The editor.
    public const string EditorTitle = "Make a wall";
    public const string Rows = "Rows";
    public const string Columns = "Columns";
    public const string Checking = "Checking...";
    public const string NoStart = "Place the painter's start";
    public const string Undo = "Undo";
    public const string Redo = "Redo";
    public const string Play = "Play";
    public const string Save = "Save";
    public const string CopyCode = "Copy code";
    public const string MyWalls = "My walls";
    public const string Back = "Back";
    public const string Erase = "Erase";
    public const string Start = "Start";
    public const string Window = "Window";
    public const string Door = "Door";
    public const string Board = "Board";
    public const string Bush = "Bush";
    public const string NotSavedUnpaintable = "A wall that cannot be painted cannot be saved or shared";

    public static string Paintable(int swipes) => swipes == 1 ? "Paintable in 1 swipe" : $"Paintable in {swipes} swipes";
    public static string Unreachable(int cells) => cells == 1 ? "Not paintable: 1 cell no swipe reaches" : $"Not paintable: {cells} cells no swipe reaches";
    public const string StuckStops = "Not paintable: the painter can get stuck";
    public static string Saved(string name) => $"Saved as \"{name}\"";

    // Playing a wall.
    public static string Painted(int swipes, int best) => $"Painted in {swipes} swipes (best: {best})";
    public const string Swipes = "Swipes: ";
    public const string Edit = "Edit";
    public const string Menu = "Menu";
    public const string Again = "Again";

    // "My walls".
    public const string NoWalls = "No walls saved yet";
    public const string Open = "Open";
    public const string Rename = "Rename";
    public const string Delete = "Delete";
    public const string NewWall = "New wall";
    public const string NameHint = "Type a name, Enter to keep it";

    // The menu's entries.
    public const string MakeAWall = "Make a wall";
    public const string PlayACode = "Play a code";
    public const string Paste = "Paste";
    public const string PasteHint = "Paste a code (Ctrl+V) or type it";

    // The wall of the day.
    public const string WallOfTheDay = "Wall of the day";
    public static string DayRecord(int best, int streak) =>
        best > 0 ? $"Best {best}, {Days(streak)}" : streak > 0 ? $"Streak {Days(streak)}" : "Not played yet";
    static string Days(int streak) => streak == 1 ? "1 day" : $"{streak} days";
    /// <summary>The line of a played wall's code; a code too long for one line shows its start and end.</summary>
    public static string CodeOfWall(string code) => "Code: " + Short(code);
    public static string Copied(string code) => "Code copied: " + Short(code);
    static string Short(string code) => code.Length <= 40 ? code : code[..24] + "..." + code[^12..];
}
