using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes "Composer", the wall preview for designers: the shipped wall templates (every size folder under
/// "Walls/") stand side by side in rows, facing a camera placed so that all of them fit the window.
/// </summary>
public static class ComposerSceneBuilder
{
    public const string WallsFolder = "Walls";
    public const int MaxWalls = 12;
    public const float Gap = 1.5f;
    public const float FieldOfView = 30f;
    public const float Margin = 1.15f;

    public static void Build()
    {
        RenderSettings.ambientLight = new Color(0.62f, 0.62f, 0.66f);
        var lightObject = new GameObject("Directional Light");
        lightObject.transform.localEulerAngles = new Vector3(50, -30, 0);
        lightObject.AddComponent<Light>().intensity = 0.55f;

        var level = new GameObject("Walls");
        var walls = new List<(GameObject wall, Vector2 size)>();
        foreach (var path in TemplatePaths())
        {
            if (Resources.Load<GameObject>(path) is not { } template) continue;
            var wall = GameObject.Instantiate(template, level.transform);
            wall.transform.localEulerAngles = new Vector3(-90, 0, 0);
            var controller = wall.GetComponent<WallController>();
            if (controller == null) continue;
            controller.canPaint = false;
            controller.hideBoard();
            var board = controller.board!.transform.localScale;
            walls.Add((wall, new Vector2(board.X, board.Z)));
        }
        var extent = Arrange(walls);
        level.AddComponent<ComposerController>().levelParent = level;

        var eye = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = FieldOfView;
        camera.backgroundColor = Palette.Background;
        camera.farClipPlane = 500f;
        eye.transform.position = new Vector3(0f, 0f, -DistanceToFit(extent, FieldOfView, camera.aspect));
    }

    /// <summary>The template paths of every size folder under "Walls/" in natural order, at most <see cref="MaxWalls"/>.</summary>
    public static List<string> TemplatePaths()
    {
        var paths = new List<string>();
        var root = Path.Combine(Resources.DataRoot, WallsFolder);
        if (!Directory.Exists(root)) return paths;
        var sizes = Directory.GetDirectories(root).Select(Path.GetFileName).OfType<string>().Order(NaturalOrder.Instance);
        foreach (var size in sizes)
            paths.AddRange(Resources.ListFolder(WallsFolder + "/" + size));
        return paths.Take(MaxWalls).ToList();
    }

    /// <summary>Places the walls in rows around the origin, each in a cell as big as the largest wall; returns the size they cover.</summary>
    static Vector2 Arrange(List<(GameObject wall, Vector2 size)> walls)
    {
        if (walls.Count == 0) return Vector2.One;
        int columns = (int)MathF.Ceiling(MathF.Sqrt(walls.Count));
        int rows = (walls.Count + columns - 1) / columns;
        var cell = walls.Aggregate(Vector2.Zero, (m, w) => Vector2.Max(m, w.size)) + new Vector2(Gap);
        var extent = new Vector2(columns * cell.X - Gap, rows * cell.Y - Gap);
        for (int i = 0; i < walls.Count; i++)
        {
            float x = (i % columns + 0.5f) * cell.X - (extent.X + Gap) / 2f;
            float y = (extent.Y + Gap) / 2f - (i / columns + 0.5f) * cell.Y;
            walls[i].wall.transform.localPosition = new Vector3(x, y, 0f);
        }
        return extent;
    }

    /// <summary>How far a camera with that vertical field of view stands from a flat area so that it fits, with a margin.</summary>
    public static float DistanceToFit(Vector2 extent, float fieldOfView, float aspect)
    {
        float tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        float forHeight = extent.Y / 2f / tan;
        float forWidth = extent.X / 2f / (tan * MathF.Max(aspect, 0.01f));
        return MathF.Max(forHeight, forWidth) * Margin;
    }
}
