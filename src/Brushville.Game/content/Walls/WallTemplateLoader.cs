using System.Numerics;
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.Walls;

/// <summary>Turns wall template files into wall objects: the wall, its board, "Tiles" and "Environment" with the house objects.</summary>
public static class WallTemplateLoader
{
    public const string TilePath = "Prefabs/Tile";
    public const string PainterPath = "Prefabs/Painter";

    /// <summary>The smallest sound template: reading it once readies the reader for the first real template.</summary>
    const string SmallestTemplate = """{"rows":1,"columns":1,"objects":[{"name":"Start","tag":"PainterStartPos","x":0,"z":0,"size_x":1,"size_y":1}]}""";

    /// <summary>Makes the ".json" files under "Walls/" load as wall objects.</summary>
    public static void Register() => Resources.RegisterDataLoader(".json", Load);

    /// <summary>The wall for a template text, or null (with a log line naming the file) when the template is broken.</summary>
    public static GameObject? Load(string path, string text)
    {
        WallTemplate? template;
        try { template = JsonSerializer.Deserialize(text, WallTemplateJson.Default.WallTemplate); }
        catch (JsonException e)
        {
            Log.Error($"Wall template '{path}' is not valid JSON: {e.Message}");
            return null;
        }
        var problem = template == null ? "empty file" : template.Problem();
        if (problem != null)
        {
            Log.Error($"Wall template '{path}' is rejected: {problem}");
            return null;
        }
        return Build(path[(path.LastIndexOf('/') + 1)..], template!);
    }

    /// <summary>
    /// Readies the template reader by reading the smallest template (meant for a worker, see
    /// <see cref="Effects.GameplayAhead"/>): the first template read of a process pays for loading and compiling the
    /// JSON reader, tens of milliseconds that the game then never waits for.
    /// </summary>
    public static void WarmUpReader() => JsonSerializer.Deserialize(SmallestTemplate, WallTemplateJson.Default.WallTemplate);

    public static GameObject Build(string name, WallTemplate t)
    {
        var wall = new GameObject(name);
        var controller = wall.AddComponent<WallController>();
        controller.is_random_generated = t.is_random_generated;
        controller.random_generated_difficulty = t.difficulty;

        var boardObject = Shapes.Box("Board", wall, Vector3.Zero, new Vector3(t.columns, 1, t.rows), Palette.WallSurface);
        boardObject.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { color = Palette.WallSurface };
        var board = boardObject.AddComponent<BoardController>();
        controller.board = board;

        var corner = new Vector3(-t.columns / 2f, 0, -t.rows / 2f);
        Shapes.Box("Backing", wall, new Vector3(0, -0.06f, 0), new Vector3(t.columns + 0.24f, 0.1f, t.rows + 0.24f), Palette.WallBacking);
        var tiles = Shapes.Group("Tiles", wall, corner);
        var environment = Shapes.Group("Environment", wall, corner);
        board.tilesParent = tiles;
        board.environmentParent = environment;
        board.tileTemplate = Resources.Load<GameObject>(TilePath);
        board.painterTemplate = Resources.Load<GameObject>(PainterPath);

        foreach (var o in t.objects)
        {
            var obj = Shapes.Group(o.name, environment, new Vector3(o.x, 0, o.z));
            if (o.tag != null) obj.tag = o.tag;
            if (o.size_x != null || o.size_y != null)
            {
                var info = obj.AddComponent<HouseObjectInfo>();
                info.size_x = o.size_x ?? 1;
                info.size_y = o.size_y ?? 1;
            }
            if (o.tag != WallTemplate.StartTag) HouseObjectModels.Dress(obj, o.name, o.size_x ?? 1, o.size_y ?? 1);
        }
        return wall;
    }
}
