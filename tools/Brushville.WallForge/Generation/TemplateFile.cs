using System.Text.Json;
using Brushville.Engine;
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

    /// <summary>
    /// The template in a file, read only when it is a plain file of at most <see cref="LimitedFile.TemplateLimit"/>;
    /// throws <see cref="JsonException"/> when the text is not one and <see cref="IOException"/> (a
    /// <see cref="FileRefusedException"/> for something else than a plain file, or a file too large) when it cannot be read.
    /// </summary>
    public static WallTemplate Read(string file) =>
        Parse(LimitedFile.ReadAllText(file, LimitedFile.TemplateLimit) ?? throw new FileNotFoundException($"{file} is missing", file));

    /// <summary>Why a template file could not be read, as a validation problem says it.</summary>
    public static string Unreadable(IOException e) => e is FileRefusedException refused ? $"the file {refused.Reason}" : $"the file could not be read ({e.Message})";

    /// <summary>The template in a text; throws <see cref="JsonException"/> when the text is not one.</summary>
    public static WallTemplate Parse(string text) =>
        JsonSerializer.Deserialize<WallTemplate>(text) ?? throw new JsonException("the file holds no template");
}
