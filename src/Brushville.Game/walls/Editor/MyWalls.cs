using System.Text;
using Brushville.Engine;
using Brushville.Game.Content.Walls;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The player's own walls: one wall template file each, in the shipped format, under "MyWalls" in the data folder,
/// named after the wall. Every write is atomic; a name is cut down to letters, digits, spaces, '-' and '_' so that
/// it can never leave the folder.
/// </summary>
public static class MyWalls
{
    public const string FolderName = "MyWalls";
    public const int MaxNameLength = 32;
    /// <summary>The most walls listed; a folder with more shows the first in name order.</summary>
    public const int MaxListed = 200;

    public static string Folder => Path.Combine(Application.persistentDataPath, FolderName);

    /// <summary>The names of the saved walls, in natural order.</summary>
    public static List<string> Names()
    {
        if (!Directory.Exists(Folder)) return new List<string>();
        return Directory.GetFiles(Folder, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)!)
            .Where(n => Clean(n) == n).Order(NaturalOrder.Instance).Take(MaxListed).ToList();
    }

    /// <summary>A name a file can carry: trimmed, only letters, digits, spaces, '-' and '_', at most <see cref="MaxNameLength"/>; "" when nothing is left.</summary>
    public static string Clean(string name)
    {
        var s = new StringBuilder();
        foreach (char c in name)
            if (char.IsAsciiLetterOrDigit(c) || c is ' ' or '-' or '_') s.Append(c);
        var clean = s.ToString().Trim();
        return clean.Length > MaxNameLength ? clean[..MaxNameLength].TrimEnd() : clean;
    }

    /// <summary>"Wall 1", "Wall 2", …: the first such name not taken.</summary>
    public static string FreeName()
    {
        var taken = Names().ToHashSet(StringComparer.OrdinalIgnoreCase);
        for (int n = 1; ; n++)
            if (!taken.Contains($"Wall {n}")) return $"Wall {n}";
    }

    public static void Save(string name, WallTemplate wall)
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.WriteAllText(FileOf(name), WallTemplateText.Write(wall));
    }

    /// <summary>The saved wall, or null when it is missing or not a sound template.</summary>
    public static WallTemplate? Open(string name)
    {
        var file = FileOf(name);
        return File.Exists(file) && AtomicFile.ReadAllText(file) is { } text ? WallTemplateText.Read(text) : null;
    }

    /// <summary>Gives a saved wall another name; false when the new name is empty, taken or the wall is gone.</summary>
    public static bool Rename(string name, string newName)
    {
        newName = Clean(newName);
        if (newName.Length == 0 || Names().Contains(newName, StringComparer.OrdinalIgnoreCase) || Open(name) is not { } wall) return false;
        Save(newName, wall);
        Delete(name);
        return true;
    }

    public static void Delete(string name)
    {
        var file = FileOf(name);
        if (File.Exists(file)) File.Delete(file);
    }

    static string FileOf(string name)
    {
        var clean = Clean(name);
        if (clean.Length == 0) throw new ArgumentException("a wall needs a name", nameof(name));
        return Path.Combine(Folder, clean + ".json");
    }
}
