/*
 * Takes the wall editor through whole stories by mouse and keys: making, playing, saving, sharing,
 * undoing, managing saved walls and going back. Each test has its own EditorRun, and MakeRing
 * builds the small paintable wall that several of them need, because the blank wall the editor
 * opens with can be neither saved nor shared. Results are checked in the draft, the status line,
 * the save folder and the clipboard.
 */
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Scenes;
using Brushville.Game.State;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Tests.Walls;

[Collection("Engine")]
public sealed class WallEditorTests
{
    /// <summary>
    /// Sorted, so two walls compare equal whatever order their objects were added in.
    /// </summary>
    static List<string> Objects(WallTemplate t) =>
        t.objects.Select(o => $"{o.name}@{o.x},{o.z}").Order(StringComparer.Ordinal).ToList();

    /// <summary>Makes a 3 x 3 wall with a board in the middle, by the steppers, the palette and a click on the cell.</summary>
    static void MakeRing(EditorRun run)
    {
        // The editor opens with 5 rows and 6 columns, so two presses and three presses leave 3 x
        // 3.
        for (int i = 0; i < 2; i++) run.Click("RowsLess");
        for (int i = 0; i < 3; i++) run.Click("ColumnsLess");
        run.Click(WallEditorSceneBuilder.ToolName("Wood_Bord_Main_1x1"));
        run.ClickCell(1, 1);
        // The status line shows the number of swipes only after the count has come in, which
        // Settle waits for.
        run.Settle();
    }

    [Fact]
    public void AWallIsMadePlayedSavedAndSharedThroughTheInput()
    {
        using var run = new EditorRun();
        Assert.StartsWith("Not paintable", run.Status);
        MakeRing(run);
        var wall = run.editor.draft.wall;
        Assert.Equal((3, 3), (wall.rows, wall.columns));
        Assert.Equal(new[] { "PainterStartPos@0,0", "Wood_Bord_Main_1x1@1,1" }, Objects(wall));
        Assert.Equal(WallTexts.Paintable(4), run.Status);

        run.Click("Play");
        var player = run.editor.player!;
        Assert.True(player.Playing);
        // From the corner 0,0 the four slides go up, right, down and left round the middle board
        // and paint all 8 free cells, which is also the least number the check found.
        run.PaintRing();
        Assert.True(player.Painted);
        Assert.Equal(4, player.swipes);
        Assert.True(player.resultCard!.activeSelf);
        Assert.Equal(WallTexts.Painted(4, 4), player.resultText!.text);
        run.Click("Edit");
        Assert.False(player.Playing);

        run.Click("Save");
        Assert.Equal("Wall 1", run.editor.wallName);
        var saved = File.ReadAllText(Path.Combine(run.scope.folder, MyWalls.FolderName, "Wall 1.json"));
        // Pins the form of the saved file: compact JSON with rows, columns and objects in that
        // order. Walls saved in another form would still have to be readable by Open.
        Assert.StartsWith("{\"rows\":3,\"columns\":3,\"objects\":[", saved);
        Assert.Equal(Objects(wall), Objects(MyWalls.Open("Wall 1")!));

        run.Click("CopyCode");
        var code = ((MemoryClipboard)Application.clipboard).text!;
        Assert.Equal(run.editor.lastCode, code);
        Assert.Equal(WallTexts.Copied(code), run.Status);
        var back = WallCode.DecodePlayable(code);
        Assert.True(back.Ok, back.Error);
        Assert.Equal(Objects(wall), Objects(back.Wall!));
    }

    [Fact]
    public void ADragPaintsSeveralCellsTheRightButtonErasesAndUndoRedoStepThroughStrokes()
    {
        using var run = new EditorRun();
        run.Click(WallEditorSceneBuilder.ToolName("Bush_Small_1x1_T1"));
        // The whole drag is one stroke, so a single undo later takes back all three bushes.
        run.Drag((1, 4), (2, 4), (3, 4));
        Assert.Equal(3, run.editor.draft.wall.objects.Count(o => o.name == "Bush_Small_1x1_T1"));
        run.RightClickCell(2, 4);
        Assert.Equal(2, run.editor.draft.wall.objects.Count(o => o.name == "Bush_Small_1x1_T1"));

        // The strokes come back in reverse: first the erased bush returns (3), then the drag is
        // undone (0).
        run.Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Equal(3, run.editor.draft.wall.objects.Count(o => o.name == "Bush_Small_1x1_T1"));
        run.Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Equal(0, run.editor.draft.wall.objects.Count(o => o.name == "Bush_Small_1x1_T1"));
        Assert.False(run.ButtonNamed("Undo").interactable);
        // Redoes only the drag, which gives 3 again; the erasing stays undone. The right Ctrl key
        // must work as the left one does.
        run.Keys(KeyCode.RightControl, KeyCode.Y);
        Assert.Equal(3, run.editor.draft.wall.objects.Count(o => o.name == "Bush_Small_1x1_T1"));

        // The tool with a null name is the eraser, so the left button now clears a cell as the
        // right button did.
        run.Click(WallEditorSceneBuilder.ToolName(null));
        run.ClickCell(1, 4);
        Assert.Equal(2, run.editor.draft.wall.objects.Count(o => o.name == "Bush_Small_1x1_T1"));
        run.Click(WallEditorSceneBuilder.ToolName("Door_2x4"));
        run.ClickCell(4, 0);
        Assert.Contains(run.editor.draft.wall.objects, o => o.name == "Door_2x4" && o.x == 4 && o.z == 0);
    }

    [Fact]
    public void AnUnpaintableWallMarksItsCellsAndCannotBeSavedOrShared()
    {
        using var run = new EditorRun();
        run.Settle();
        // Counts only the marks that are shown. On a blank 5 x 6 wall the ball slides round the
        // edge, so the inner 3 x 4 cells stay out of reach.
        int marks = GameObject.FindObjectsOfType<Transform>().Count(t => t.gameObject.name == "Unreachable" && t.gameObject.activeInHierarchy);
        Assert.Equal(12, marks);
        Assert.Equal(WallTexts.Unreachable(12), run.Status);
        run.Click("Save");
        Assert.Equal(WallTexts.NotSavedUnpaintable, run.Status);
        // The refusal must come before the folder is made, not only before the file is written.
        Assert.False(Directory.Exists(Path.Combine(run.scope.folder, MyWalls.FolderName)));
        run.Click("CopyCode");
        Assert.Null(((MemoryClipboard)Application.clipboard).text);
    }

    [Fact]
    public void MyWallsOpensRenamesAndDeletes()
    {
        using var run = new EditorRun();
        MakeRing(run);
        run.Click("Save");
        run.Click("MyWalls");
        var panel = run.editor.myWalls!;
        Assert.True(panel.IsOpen);
        Assert.Equal(new[] { "Wall 1" }, panel.Names);

        run.Click("Rename");
        Assert.True(panel.Naming);
        // "Wall 1" has six characters, and each press removes one.
        for (int i = 0; i < 6; i++) run.Keys(KeyCode.Backspace);
        run.host.Type("Ring/../x");
        run.host.Step();
        run.Keys(KeyCode.Return);
        // The slashes and dots are dropped from the typed name, so it cannot name a place outside
        // the walls' folder.
        Assert.Equal(new[] { "Ringx" }, panel.Names);
        Assert.Equal("Ringx", run.editor.wallName);

        // Goes back to a wall of 5 rows, so that the 3 rows read after Open can only come from the
        // saved file.
        run.Click("NewWall");
        Assert.Equal(5, run.editor.draft.wall.rows);
        run.Click("MyWalls");
        run.Click("Open");
        Assert.Equal(3, run.editor.draft.wall.rows);
        run.Click("MyWalls");
        run.Click("Delete");
        Assert.Empty(panel.Names);
        Assert.Empty(Directory.GetFiles(MyWalls.Folder));
    }

    /// <summary>The back key of the keyboard or of the gamepad: Escape, or B.</summary>
    static void Back(EditorRun run, bool pad)
    {
        if (pad) Tests.DesktopInput.FocusWalk.Pad(run.host, GamepadButton.East);
        else run.Keys(KeyCode.Escape);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyClosesTheTopLayerOnlyThenGoesBackToTheMenu(bool pad)
    {
        using var run = new EditorRun();
        MakeRing(run);
        run.Click("Save");
        run.Click("MyWalls");
        var panel = run.editor.myWalls!;
        run.Click("Rename");
        Assert.True(panel.Naming);
        // The first press leaves only the name entry: the panel stays open and the wall keeps its
        // old name.
        Back(run, pad);
        Assert.False(panel.Naming);
        Assert.True(panel.IsOpen);
        Assert.Equal(new[] { "Wall 1" }, panel.Names);
        Back(run, pad);
        Assert.False(panel.IsOpen);
        Assert.True(run.editor.Editing);

        run.Click("Play");
        Back(run, pad);
        Assert.False(run.editor.player!.Playing);
        Assert.True(run.editor.Editing);
        // Going back from play only returns to editing; a Fader here would mean that the same
        // press had also begun to leave the scene.
        Assert.Null(GameObject.FindObjectOfType<Fader>());
        Back(run, pad);
        Assert.Equal(GameBoot.GameplayScene, GameObject.FindObjectOfType<Fader>()!.fadeScene);
    }
}
