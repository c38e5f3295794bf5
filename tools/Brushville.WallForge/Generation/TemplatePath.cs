namespace Brushville.WallForge.Generation;

/// <summary>
/// A wall template's resource path: "Walls/" + rows + "x" + columns + "/" + number, with "filled/" before the
/// number for a mostly covered wall.
/// </summary>
public readonly record struct TemplatePath(int Rows, int Columns, bool Filled, int Number)
{
    public const string Root = "Walls";
    public const string FilledFolder = "filled";

    public string Folder => $"{Root}/{Rows}x{Columns}";

    public override string ToString() => Filled ? $"{Folder}/{FilledFolder}/{Number}" : $"{Folder}/{Number}";

    /// <summary>The path's file under a resources folder.</summary>
    public string FileUnder(string resourcesRoot) => Path.Combine(resourcesRoot, ToString().Replace('/', Path.DirectorySeparatorChar) + ".json");

    /// <summary>Reads a resource path ("Walls/4x5/12", "Walls/4x5/filled/2"; a ".json" ending is allowed); null when it is not one.</summary>
    public static TemplatePath? Parse(string path)
    {
        if (path.EndsWith(".json", StringComparison.Ordinal)) path = path[..^5];
        var parts = path.Split('/');
        if (parts.Length is not (3 or 4) || parts[0] != Root) return null;
        if (parts.Length == 4 && parts[2] != FilledFolder) return null;
        var size = parts[1].Split('x');
        if (size.Length != 2 || !TryNumber(size[0], out int rows) || !TryNumber(size[1], out int columns)) return null;
        if (!TryNumber(parts[^1], out int number)) return null;
        return new TemplatePath(rows, columns, parts.Length == 4, number);
    }

    static bool TryNumber(string text, out int value) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value) && value > 0;
}
