using System.Text;
using System.Text.Json;
using Brushville.Game.Content.Walls;

namespace Brushville.Game.Walls;

/// <summary>A wall template as the text of a shipped template file: rows, columns and the objects, on one line.</summary>
public static class WallTemplateText
{
    public static string Write(WallTemplate t)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber("rows", t.rows);
            json.WriteNumber("columns", t.columns);
            json.WriteStartArray("objects");
            foreach (var o in t.objects)
            {
                json.WriteStartObject();
                json.WriteString("name", o.name);
                if (o.tag != null) json.WriteString("tag", o.tag);
                json.WriteNumber("x", o.x);
                json.WriteNumber("z", o.z);
                if (o.size_x != null) json.WriteNumber("size_x", o.size_x.Value);
                if (o.size_y != null) json.WriteNumber("size_y", o.size_y.Value);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>The sound template in a text, or null when the text is not one.</summary>
    public static WallTemplate? Read(string text)
    {
        try
        {
            var t = JsonSerializer.Deserialize(text, WallTemplateJson.Default.WallTemplate);
            return t != null && t.Problem() == null ? t : null;
        }
        catch (JsonException) { return null; }
    }
}
