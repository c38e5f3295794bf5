using System.Text.Json.Serialization;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Content.Walls;

/// <summary>A wall template file: the board's rows and columns, the start marker and the house objects on it.</summary>
public sealed class WallTemplate
{
    public const string StartTag = "PainterStartPos";

    [JsonPropertyName("rows")] public int rows { get; set; }
    [JsonPropertyName("columns")] public int columns { get; set; }
    [JsonPropertyName("is_random_generated")] public bool is_random_generated { get; set; }
    [JsonPropertyName("difficulty")] public int difficulty { get; set; } = 1;
    [JsonPropertyName("objects")] public List<WallObject> objects { get; set; } = new();

    /// <summary>What is wrong with the template, or null when it is sound.</summary>
    public string? Problem()
    {
        if (rows < 1 || columns < 1) return $"the board needs at least one row and column (rows {rows}, columns {columns})";
        if (!WallSizeLimits.IsBuildableSize(rows, columns))
            return $"the board of {rows}x{columns} is larger than the largest wall, {WallSizeLimits.MaxSide}x{WallSizeLimits.MaxSide}";
        if (objects == null) return "no object list";
        var covered = new string?[columns, rows];
        int starts = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o == null) return $"object {i + 1} is empty (null)";
            if (string.IsNullOrEmpty(o.name)) return "an object has no name";
            if (o.tag == StartTag) starts++;
            if (o.size_x is null && o.size_y is null) continue;
            int sx = o.size_x ?? 1, sy = o.size_y ?? 1;
            if (sx < 1 || sy < 1) return $"'{o.name}' has an empty footprint";
            // Compared in 64 bits, so that a huge cell or size cannot wrap back into the grid.
            if (o.x < 0 || o.z < 0 || (long)o.x + sx > columns || (long)o.z + sy > rows)
                return $"'{o.name}' at ({o.x}, {o.z}) size {sx}x{sy} leaves the {columns}x{rows} grid";
            for (int x = o.x; x < o.x + sx; x++)
                for (int z = o.z; z < o.z + sy; z++)
                {
                    if (covered[x, z] != null) return $"'{o.name}' overlaps '{covered[x, z]}' at ({x}, {z})";
                    covered[x, z] = o.name;
                }
        }
        if (starts != 1) return starts == 0 ? "no start marker" : "more than one start marker";
        return null;
    }
}
