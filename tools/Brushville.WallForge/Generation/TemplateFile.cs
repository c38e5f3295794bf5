using System.Text.Json;
using Brushville.Game.Content.Walls;

namespace Brushville.WallForge.Generation;

/// <summary>Reads and writes wall template files: one line of JSON with "rows", "columns" and "objects".</summary>
public static class TemplateFile
{
    public static string ToJson(WallTemplate template) =>
        JsonSerializer.Serialize(new { template.rows, template.columns, template.objects }) + "\n";

    public static void Write(string file, WallTemplate template)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, ToJson(template));
    }

    /// <summary>The template in a text; throws <see cref="JsonException"/> when the text is not one.</summary>
    public static WallTemplate Parse(string text) =>
        JsonSerializer.Deserialize<WallTemplate>(text) ?? throw new JsonException("the file holds no template");
}
