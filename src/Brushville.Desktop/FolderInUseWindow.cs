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
        var face = LoadFace();
        Raylib.SetTargetFPS(30);
        for (int frame = 1; !Raylib.WindowShouldClose() && !(options.Frames is { } last && frame > last); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            int size = Math.Max(12, Math.Min(FontSize, WidestFit(face)));
            float y = (Raylib.GetScreenHeight() - Lines.Length * (size + LineGap)) / 2f;
            foreach (var line in Lines)
            {
                float x = (Raylib.GetScreenWidth() - Raylib.MeasureTextEx(face, line, size, 1f).X) / 2f;
                Raylib.DrawTextEx(face, line, new System.Numerics.Vector2(MathF.Max(Margin / 2f, x), y), size, 1f, Ink);
                y += size + LineGap;
            }
            Raylib.EndDrawing();
        }
        if (face.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(face);
        Raylib.CloseWindow();
    }

    /// <summary>The game's own bold face, else raylib's when the file is missing.</summary>
    static Font LoadFace()
    {
        var path = Ui.ShippedFonts.LatinFile(bold: true);
        if (!File.Exists(path)) return Raylib.GetFontDefault();
        var face = Raylib.LoadFontEx(path, FontSize * 2, null, 0);
        if (!Raylib.IsFontValid(face)) return Raylib.GetFontDefault();
        Raylib.SetTextureFilter(face.Texture, TextureFilter.Bilinear);
        return face;
    }

    /// <summary>The largest text size at which every line fits the window's width with its margins.</summary>
    static int WidestFit(Font face)
    {
        float widest = Lines.Max(l => Raylib.MeasureTextEx(face, l, FontSize, 1f).X);
        return widest <= 0f ? FontSize : (int)(FontSize * (Raylib.GetScreenWidth() - 2 * Margin) / widest);
    }
}
