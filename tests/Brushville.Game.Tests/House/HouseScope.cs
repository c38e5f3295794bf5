using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.House;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) for one house test: the wall data files limited to the generated wall
/// template, and wall templates defined by the test, taken back when the test ends so that they never leak from one
/// test into another.
/// </summary>
public sealed class HouseScope : GameHarness
{
    readonly string previousRoot = Resources.DataRoot;
    readonly string root;

    public List<string> Lines => logLines;

    public HouseScope()
    {
        root = Directory.CreateTempSubdirectory("brushville-house-").FullName;
        Directory.CreateDirectory(Path.Combine(root, "Walls"));
        File.Copy(Path.Combine(previousRoot, "Walls", "Wall_Dynamic.json"), Path.Combine(root, "Walls", "Wall_Dynamic.json"));
        Resources.DataRoot = root;
    }

    /// <summary>Defines a wall template of <paramref name="rows"/> × <paramref name="columns"/> with its start at (0, 0).</summary>
    public void Template(string path, int rows, int columns, params (string name, int x, int z, int sx, int sy)[] objects)
    {
        var t = new WallTemplate { rows = rows, columns = columns };
        t.objects.Add(new WallObject { name = "PainterStartPos", tag = WallTemplate.StartTag, x = 0, z = 0, size_x = 1, size_y = 1 });
        foreach (var o in objects) t.objects.Add(new WallObject { name = o.name, x = o.x, z = o.z, size_x = o.sx, size_y = o.sy });
        Register(path, () => WallTemplateLoader.Build(path[(path.LastIndexOf('/') + 1)..], t));
    }

    /// <summary>Defines templates "1" to "count" in a folder ("Walls/4x6/").</summary>
    public void Folder(string folder, int count, int rows, int columns)
    {
        for (int i = 1; i <= count; i++) Template(folder + i, rows, columns);
    }

    /// <summary>Lists the level's house in the configuration.</summary>
    public static void Configure(int level, params string[] walls) =>
        Varnel.gameConfig.levels_from_launchcer = "{\"houses\":[{\"level\":" + level + ",\"walls\":[" + string.Join(",", walls.Select(w => "\"" + w + "\"")) + "]}]}";

    /// <summary>A level flow whose own frames stay off (no scene start, no per-frame work): the test drives the house parts.</summary>
    public static GameplayController Flow(int level)
    {
        var flow = new GameObject("GameplayController").AddComponent<GameplayController>();
        flow.enabled = false;
        flow.level = level;
        return flow;
    }

    public override void Dispose()
    {
        Resources.DataRoot = previousRoot;
        base.Dispose();
        try { Directory.Delete(root, true); }
        catch (IOException) { }
    }
}
