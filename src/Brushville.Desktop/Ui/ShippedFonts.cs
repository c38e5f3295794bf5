using Brushville.Game.Config;

namespace Brushville.Desktop.Ui;

/// <summary>
/// The faces that ship with the game in "Fonts" beside the program, the same on every system: DejaVu Sans for Latin,
/// Greek and Cyrillic letters, and for Japanese and Chinese a face of Noto Sans CJK cut down to the characters those
/// languages' texts use (see tools/fonts).
/// </summary>
public static class ShippedFonts
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Fonts");

    public static string LatinFile(bool bold) => Path.Combine(Folder, bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");

    /// <summary>The face for a language's ideographs and kana, or null for a language written without them.</summary>
    public static string? CjkFile(VarnelLanguage language, bool bold) => language switch
    {
        VarnelLanguage.Japanese => Path.Combine(Folder, bold ? "NotoSansCJKjp-Bold.subset.otf" : "NotoSansCJKjp-Regular.subset.otf"),
        VarnelLanguage.ChineseSimplified => Path.Combine(Folder, bold ? "NotoSansCJKsc-Bold.subset.otf" : "NotoSansCJKsc-Regular.subset.otf"),
        _ => null,
    };

    /// <summary>The first character drawn from the second face: the CJK radicals, kana, ideographs and full-width forms lie above it.</summary>
    public const int CjkStart = 0x2E80;
}
