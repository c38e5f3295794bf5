using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Services;
using Brushville.Game.Tests.Shell;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Shell.ServiceScreens;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.Walls;

/// <summary>
/// The wall scene in a fresh headless run, driven as a player drives it: clicks on its buttons and on the cells of
/// the drawn wall, keys, the right button. <paramref name="request"/> is what the scene opens on.
/// </summary>
public sealed class EditorRun : IDisposable
{
    public ShellTestScope scope { get; }
    public HeadlessHost host => scope.host;
    public WallEditorController editor { get; }

    public EditorRun(WallSceneRequest? request = null, int width = 540, int height = 960, Action<ShellTestScope>? beforeStart = null)
    {
        scope = new ShellTestScope();
        Screen.width = width;
        Screen.height = height;
        ShellTestScope.ConsentAlreadyAnswered();
        beforeStart?.Invoke(scope);
        scope.StartServices();
        ServicesOverlay.Create();
        WallSceneRequest.pending = request;
        SceneManager.Register(WallEditorSceneBuilder.SceneName, WallEditorSceneBuilder.Build);
        SceneManager.LoadSceneNow(WallEditorSceneBuilder.SceneName);
        host.Step(2);
        editor = GameObject.FindObjectOfType<WallEditorController>()!;
    }

    /// <summary>A button of the scene by its object's name, among those shown.</summary>
    public Button ButtonNamed(string name) =>
        GameObject.FindObjectsOfType<Button>().First(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);

    public void Click(string button) => scope.Click(ButtonNamed(button));

    /// <summary>Where a cell of the drawn wall is on the screen, once the camera has settled on the wall.</summary>
    public Vector2 CellPoint(int x, int z)
    {
        var tiles = editor.view!.wall!.board!.tilesParent!;
        var world = tiles.transform.TransformPoint(new Vector3(x + 0.5f, 0f, z + 0.5f));
        var screen = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Lets the camera settle and the swipe count come in.</summary>
    public void Settle()
    {
        host.Step(90);
        editor.check.Wait();
        host.Step();
    }

    public void ClickCell(int x, int z)
    {
        Settle();
        scope.Click(CellPoint(x, z));
    }

    /// <summary>Presses on one cell, drags over the others and lets go on the last.</summary>
    public void Drag(params (int x, int z)[] cells)
    {
        Settle();
        host.Press(CellPoint(cells[0].x, cells[0].z));
        host.Step();
        foreach (var (x, z) in cells.Skip(1))
        {
            host.MovePointer(CellPoint(x, z));
            host.Step();
        }
        host.Release();
        host.Step(2);
    }

    public void RightClickCell(int x, int z)
    {
        Settle();
        var point = CellPoint(x, z);
        host.Secondary(point, true);
        host.Step();
        host.Secondary(point, false);
        host.Step(2);
    }

    /// <summary>Presses keys together for one frame (Ctrl+Z: <c>Keys(LeftControl, Z)</c>).</summary>
    public void Keys(params KeyCode[] keys)
    {
        foreach (var k in keys) host.Key(k);
        host.Step(2);
    }

    /// <summary>Arrow keys one after another, each slide given time to end.</summary>
    public void Swipes(params KeyCode[] keys)
    {
        foreach (var key in keys)
        {
            Keys(key);
            host.Step(30);
        }
    }

    /// <summary>The four swipes that paint a 3 x 3 ring from its lower left corner.</summary>
    public void PaintRing() => Swipes(KeyCode.UpArrow, KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.LeftArrow);

    public string Status => editor.status!.text;

    public void Dispose()
    {
        WallSceneRequest.pending = null;
        scope.Dispose();
    }
}
