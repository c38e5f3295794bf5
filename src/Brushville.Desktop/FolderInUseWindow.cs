using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>
/// What a second copy of the game shows when another copy already plays on the same data folder: a plain window that
/// says so, until the player closes it (or the frames given with <c>--frames</c> run out). It reads and writes nothing.
/// </summary>
static class FolderInUseWindow
{
    const string Title = "Brushville";
    const int FontSize = 24, Margin = 24, LineGap = 10;
    static readonly string[] Lines =
    [
        "Brushville is already running",
        "with this data folder.",
        "",
        "Close the other copy of the game,",
        "then start it again.",
    ];
    static readonly Color Background = new(250, 244, 232, 255), Ink = new(40, 36, 48, 255);

    public static void Show(DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Raylib.IsWindowReady()) return;
        WindowIcon.Apply();
        Raylib.SetTargetFPS(30);
        for (int frame = 1; !Raylib.WindowShouldClose() && !(options.Frames is { } last && frame > last); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            int size = Math.Max(12, Math.Min(FontSize, WidestFit()));
            int y = (Raylib.GetScreenHeight() - Lines.Length * (size + LineGap)) / 2;
            foreach (var line in Lines)
            {
                int x = (Raylib.GetScreenWidth() - Raylib.MeasureText(line, size)) / 2;
                Raylib.DrawText(line, Math.Max(Margin / 2, x), y, size, Ink);
                y += size + LineGap;
            }
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    /// <summary>The largest text size at which every line fits the window's width with its margins.</summary>
    static int WidestFit()
    {
        int widest = Lines.Max(l => Raylib.MeasureText(l, FontSize));
        return widest == 0 ? FontSize : FontSize * (Raylib.GetScreenWidth() - 2 * Margin) / widest;
    }
}
