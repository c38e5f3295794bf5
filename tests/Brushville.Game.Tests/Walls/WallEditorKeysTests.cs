/*
 * Drives the wall editor without a mouse, apart from the test of a click on a cell and some panel
 * buttons. FocusWalk taps keys or pad buttons to move the focus, EditorRun supplies the scene, and
 * the results are read from the cursor's cell, the focus ring and the draft's objects. The focus
 * has to be on the wall before arrows move the cursor, so most tests first walk there with a
 * bounded loop and then assert OnWall.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Tests.DesktopInput;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.Walls;

/// <summary>The wall editor by the keyboard and the gamepad alone: the cursor on the wall, the tool used where it stands.</summary>
[Collection("Engine")]
public sealed class WallEditorKeysTests
{
    const string Bush = "Bush_Small_1x1_T1";

    /// <summary>
    /// Keeps the order of the wall's own list, in which a newly placed bush comes last; the
    /// expected arrays below rely on that.
    /// </summary>
    static List<string> Bushes(EditorRun run) =>
        run.editor.draft.wall.objects.Where(o => o.name == Bush).Select(o => $"{o.x},{o.z}").ToList();

    /// <summary>
    /// The ring counts too, since a mouse click can move the cursor while the ring stays hidden.
    /// </summary>
    static bool OnWall => Focus.current is WallCursor && Focus.ringVisible;

    /// <summary>Chooses the bush by the focus: Tab to its button and Enter, as a player without a mouse does.</summary>
    static void ChooseBush(EditorRun run)
    {
        run.Settle();
        var name = WallEditorSceneBuilder.ToolName(Bush);
        // The bound of 40 makes a button that Tab cannot reach fail at the assertion below and not
        // hang the test.
        for (int i = 0; i < 40 && FocusWalk.Focused != name; i++) FocusWalk.Tap(run.host, KeyCode.Tab);
        FocusWalk.Tap(run.host, KeyCode.Return);
        Assert.Equal(Bush, run.editor.tool?.Name);
    }

    static void AssertRingOnCursor(EditorRun run)
    {
        var cell = run.editor.cursor!.cell;
        Assert.Equal(run.editor.view!.CellRect(cell.x, cell.z), Focus.ringRect);
    }

    [Fact]
    public void TabReachesTheWallAsOneStopBetweenTheSteppersAndThePieces()
    {
        using var run = new EditorRun();
        run.Settle();
        var names = FocusWalk.TabThrough(run.host, 22);
        // The walk ends on the stop it began with, so it has gone round the whole circle.
        Assert.Equal(names[0], names[^1]);
        // Skips the first name because the same stop also closes the circle and would be counted
        // twice.
        Assert.Single(names.Skip(1), n => n == "EditPanel");
        int wall = names.IndexOf("EditPanel");
        Assert.Equal("ColumnsMore", names[wall - 1]);
        Assert.Equal(WallEditorSceneBuilder.ToolName("PainterStartPos"), names[wall + 1]);
        // The focus stands on names[0] again, so as many Tabs as the wall's index lead to the
        // wall.
        for (int i = 0; i < wall; i++) FocusWalk.Tap(run.host, KeyCode.Tab);
        Assert.True(OnWall);
        FocusWalk.Tap(run.host, KeyCode.LeftShift, KeyCode.Tab);
        Assert.Equal("ColumnsMore", FocusWalk.Focused);
    }

    [Fact]
    public void ArrowsMoveTheCursorEnterPutsThePieceAndCtrlZTakesItBack()
    {
        using var run = new EditorRun();
        ChooseBush(run);
        // The pieces follow the wall in the Tab order, so the way back from the bush is Shift+Tab.
        for (int i = 0; i < 10 && !OnWall; i++) FocusWalk.Tap(run.host, KeyCode.LeftShift, KeyCode.Tab);
        Assert.True(OnWall);
        // The cursor begins in the middle of the 5 rows and 6 columns: 6 / 2 = 3 and 5 / 2 = 2.
        Assert.Equal((3, 2), run.editor.cursor!.cell);

        FocusWalk.Tap(run.host, KeyCode.RightArrow);
        FocusWalk.Tap(run.host, KeyCode.UpArrow);
        Assert.Equal((4, 3), run.editor.cursor.cell);
        Assert.True(OnWall);
        AssertRingOnCursor(run);
        FocusWalk.Tap(run.host, KeyCode.Return);
        Assert.Equal(new[] { "4,3" }, Bushes(run));
        Assert.True(run.ButtonNamed("Undo").interactable);

        FocusWalk.Tap(run.host, KeyCode.LeftArrow);
        FocusWalk.Tap(run.host, KeyCode.Space);
        // Space uses the tool just as Enter does, and each piece is an undo step of its own.
        Assert.Equal(new[] { "4,3", "3,3" }, Bushes(run));
        run.Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Equal(new[] { "4,3" }, Bushes(run));
        run.Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Empty(Bushes(run));
        Assert.False(run.ButtonNamed("Undo").interactable);
    }

    [Fact]
    public void PastTheWallsEdgeTheArrowTakesTheFocusOnToTheButtonThatWay()
    {
        using var run = new EditorRun();
        run.Settle();
        for (int i = 0; i < 30 && !OnWall; i++) FocusWalk.Tap(run.host, KeyCode.Tab);
        // From row 2, two presses reach row 0 and still stay on the wall; only the third, below,
        // has nowhere to go and leaves it.
        FocusWalk.Tap(run.host, KeyCode.DownArrow);
        FocusWalk.Tap(run.host, KeyCode.DownArrow);
        Assert.Equal((3, 0), run.editor.cursor!.cell);
        Assert.True(OnWall);
        FocusWalk.Tap(run.host, KeyCode.DownArrow);
        Assert.False(Focus.current is WallCursor);
        Assert.StartsWith("Tool ", FocusWalk.Focused);
        FocusWalk.Tap(run.host, KeyCode.UpArrow);
        Assert.True(OnWall);
        // The cursor keeps its cell while the focus is elsewhere, so coming back does not start
        // from the middle again.
        Assert.Equal((3, 0), run.editor.cursor.cell);
    }

    [Fact]
    public void TheGamepadsPadMovesTheCursorAndAPutsThePieceOrErases()
    {
        using var run = new EditorRun();
        ChooseBush(run);
        for (int i = 0; i < 10 && !OnWall; i++) FocusWalk.Pad(run.host, GamepadButton.DpadUp);
        Assert.True(OnWall);
        var start = run.editor.cursor!.cell;
        FocusWalk.Pad(run.host, GamepadButton.DpadLeft);
        Assert.Equal((start.x - 1, start.z), run.editor.cursor.cell);
        FocusWalk.Pad(run.host, GamepadButton.South);
        Assert.Equal(new[] { $"{start.x - 1},{start.z}" }, Bushes(run));

        // No tool means erasing. It is set directly, so the focus stays on the wall and the same
        // button now clears the cell.
        run.editor.SelectTool(null);
        FocusWalk.Pad(run.host, GamepadButton.South);
        Assert.Empty(Bushes(run));
    }

    [Fact]
    public void AClickOnACellBringsTheCursorThere()
    {
        using var run = new EditorRun();
        run.ClickCell(1, 4);
        Assert.Equal((1, 4), run.editor.cursor!.cell);
        Assert.False(Focus.ringVisible);
    }

    [Fact]
    public void ASpaceTypedIntoTheNameEntryIsPartOfTheNameWhileTheRingIsShown()
    {
        using var run = new EditorRun();
        // Saved past the editor's button, which refuses the blank draft because it is not
        // paintable.
        MyWalls.Save("Wall 1", run.editor.draft.wall);
        run.Click("MyWalls");
        for (int i = 0; i < 10 && FocusWalk.Focused != "Rename"; i++) FocusWalk.Tap(run.host, KeyCode.Tab);
        FocusWalk.Tap(run.host, KeyCode.Return);
        var panel = run.editor.myWalls!;
        Assert.True(panel.Naming);
        Assert.True(Focus.ringVisible);

        // A keyboard sends both a key press and a text for the space bar. The press must not act
        // on the focused button while the name is being typed, and the text must still reach the
        // entry.
        run.host.Key(KeyCode.Space);
        run.host.Type(" ");
        run.host.Step(2);
        run.host.Type("B");
        run.host.Step(2);
        Assert.True(panel.Naming);
        FocusWalk.Tap(run.host, KeyCode.Return);
        Assert.False(panel.Naming);
        Assert.Equal(new[] { "Wall 1 B" }, panel.Names);
    }
}
