/*
 * Turns the JSON files of a layout report into objects that tests can query. ReadAll lists a
 * folder's files and hands each to Read, which parses one and builds the screen through the
 * private constructor, so an instance comes only from a report file. The picture stays on disk
 * until Picture is first asked for, so checking elements alone decodes no image.
 */
using System.Text.Json;

namespace Brushville.Game.Tests.Window.Layout;

/// <summary>One screen of a layout report: the JSON the desktop program wrote and the picture beside it.</summary>
public sealed class ReportedScreen
{
    public sealed record Element(string path, string kind, float x, float y, float w, float h, bool pressable, string text, float fontPx,
        (byte r, byte g, byte b, byte a) color, (byte r, byte g, byte b, byte a)? outline, string? id)
    {
        public float right => x + w;
        public float bottom => y + h;
        public (float x, float y) center => (x + w / 2f, y + h / 2f);
    }

    public string file { get; }
    public string screen { get; }
    public int width { get; }
    public int height { get; }
    public IReadOnlyList<Element> elements { get; }
    readonly string picturePath;
    PngImage? picture;

    ReportedScreen(string file, string screen, int width, int height, List<Element> elements)
    {
        this.file = file;
        this.screen = screen;
        this.width = width;
        this.height = height;
        this.elements = elements;
        // The picture is looked for beside the JSON under the same name, "a/01.json" leading to
        // "a/01.png". A missing one shows only when Picture is read.
        picturePath = Path.ChangeExtension(file, ".png");
    }

    /// <summary>The frame as it was drawn, read on first use.</summary>
    public PngImage Picture => picture ??= PngImage.Read(picturePath);

    public static ReportedScreen Read(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var root = doc.RootElement;
        var window = root.GetProperty("window");
        var list = new List<Element>();
        foreach (var e in root.GetProperty("elements").EnumerateArray())
        {
            var r = e.GetProperty("rect");
            // "outline" and "id" may be absent and then become null; any other property missing
            // here throws and fails the whole read.
            list.Add(new Element(
                e.GetProperty("path").GetString()!,
                e.GetProperty("kind").GetString()!,
                r[0].GetSingle(), r[1].GetSingle(), r[2].GetSingle(), r[3].GetSingle(),
                e.GetProperty("pressable").GetBoolean(),
                e.GetProperty("text").GetString()!,
                e.GetProperty("font_px").GetSingle(),
                Rgba(e.GetProperty("color").GetString()!),
                e.TryGetProperty("outline", out var outline) ? Rgba(outline.GetString()!) : null,
                e.TryGetProperty("id", out var id) ? id.GetString() : null));
        }
        return new ReportedScreen(file, root.GetProperty("screen").GetString()!, window[0].GetInt32(), window[1].GetInt32(), list);
    }

    /// <summary>
    /// The first character is skipped, then each channel takes two hex digits with alpha last:
    /// "#FF800040" gives 255, 128, 0, 64. Fewer than nine characters throw.
    /// </summary>
    static (byte r, byte g, byte b, byte a) Rgba(string hex) =>
        (Convert.ToByte(hex[1..3], 16), Convert.ToByte(hex[3..5], 16), Convert.ToByte(hex[5..7], 16), Convert.ToByte(hex[7..9], 16));

    /// <summary>Every report in a folder, in the order written.</summary>
    public static List<ReportedScreen> ReadAll(string folder) =>
        Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Read).ToList();
}
