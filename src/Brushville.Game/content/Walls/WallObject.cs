using System.Text.Json.Serialization;

namespace Brushville.Game.Content.Walls;

/// <summary>One object of a wall template: its name, optional tag, lower left cell and footprint.</summary>
public sealed class WallObject
{
    [JsonPropertyName("name")] public string name { get; set; } = "";
    [JsonPropertyName("tag")][JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public string? tag { get; set; }
    [JsonPropertyName("x")] public int x { get; set; }
    [JsonPropertyName("z")] public int z { get; set; }
    [JsonPropertyName("size_x")][JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public int? size_x { get; set; }
    [JsonPropertyName("size_y")][JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public int? size_y { get; set; }
}
