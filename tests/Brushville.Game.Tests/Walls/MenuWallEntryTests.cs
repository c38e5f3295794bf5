/*
 * Checks the ways from the menu to a wall: making one, playing a pasted code and playing the wall
 * of the day. Each test opens the gameplay scene in its own run, presses a button found by its
 * object's name, and reads what the press left behind. That is the Fader's target scene and the
 * static WallSceneRequest.pending, which tells the wall scene what to open on. Tests that cause a
 * request set pending back to null at their end.
 */
using Brushville.Engine;
using Brushville.Game.Scenes;
using Brushville.Game.State;
using Brushville.Game.Tests.Scenes;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Daily;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Walls.Menu;

namespace Brushville.Game.Tests.Walls;

/// <summary>
/// The tests read and write static engine state such as Screen and the clipboard. Tests of one
/// xUnit collection do not run in parallel, so they cannot disturb each other's values.
/// </summary>
[Collection("Engine")]
public sealed class MenuWallEntryTests
{
    const string Code = "BV1-SV1H-CM66-1019-SD9Y-30AG-G";

    static Engine.UI.Button Named(string name) =>
        GameObject.FindObjectsOfType<Engine.UI.Button>().First(b => b.gameObject.name == name && b.gameObject.activeInHierarchy);

    /// <summary>
    /// The walls' row stands between the corner buttons where the window is wide enough, level with them and below
    /// "Tap to play", and above "Tap to play" in a narrower one; the menu's house has the room the row leaves.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(320, 520, false)]
    [InlineData(1000, 600, true)]
    [InlineData(1280, 800, true)]
    [InlineData(1920, 1080, true)]
    public void TheRowStandsBesideTheCornerButtonsInAWideWindow(int width, int height, bool wide)
    {
        using var run = new GameplaySceneRun();
        Screen.width = width;
        Screen.height = height;
        // The window is resized after the scene was built, so some frames must pass before the
        // bounds are read.
        run.host.Step(3);
        var entry = Named("MakeAWall").GetComponent<Engine.UI.RectTransform>()!;
        var tap = GameObject.FindObjectOfType<Brushville.Game.Shell.UIMenu>()!.tap_to_play!.rectTransform;
        Assert.True(entry.TryGetScreenBounds(out var row));
        Assert.True(tap.TryGetScreenBounds(out var play));
        Assert.Equal(wide, Brushville.Game.Puzzle.LevelFraming.WideMenu);
        // Screen y grows upwards, so "below" means that the row's top edge is no higher than the
        // text's bottom edge.
        Assert.Equal(wide, row.yMax <= play.yMin);
        Assert.Equal(!wide, row.yMin >= play.yMax);
    }

    [Fact]
    public void MakeAWallOpensTheEditor()
    {
        using var run = new GameplaySceneRun();
        run.scope.Click(Named("MakeAWall"));
        Assert.Equal(WallEditorSceneBuilder.SceneName, GameObject.FindObjectOfType<Fader>()!.fadeScene);
        Assert.Null(WallSceneRequest.pending);
    }

    [Fact]
    public void APastedCodeIsPlayedAndABadOneGetsItsLine()
    {
        using var run = new GameplaySceneRun();
        run.scope.Click(Named("PlayACode"));
        var layer = GameObject.FindObjectOfType<PlayCodeLayer>()!;
        Assert.True(layer.IsOpen);

        run.host.Type("hello there");
        run.host.Step();
        run.scope.Click(Named("PlayCode"));
        Assert.Equal(WallTexts.Of(WallCodeProblem.NotACode), layer.errorText!.text);
        // With no Fader in the scene, no scene change has begun.
        Assert.Null(GameObject.FindObjectOfType<Fader>());

        // "hello there" has 11 characters, and each press of Backspace takes one.
        for (int i = 0; i < 11; i++)
        {
            run.host.Key(KeyCode.Backspace);
            run.host.Step(2);
        }
        Assert.Equal("", layer.entry!.text);
        ((MemoryClipboard)Application.clipboard).text = Code.ToLowerInvariant().Replace('-', ' ') + new string('x', 2 << 20);
        run.scope.Click(Named("Paste"));
        // The entry keeps one character more than the limit. Cut to exactly the limit, the paste
        // could no longer be told from a text that just fits, and the TooLong line below would not
        // come.
        Assert.Equal(WallCode.MaxInputLength + 1, layer.entry.text.Length);
        run.scope.Click(Named("PlayCode"));
        Assert.Equal(WallTexts.Of(WallCodeProblem.TooLong), layer.errorText.text);

        ((MemoryClipboard)Application.clipboard).text = Code.ToLowerInvariant();
        layer.Open();
        // Both keys go down before the one Step, so the layer sees them in the same frame as
        // Ctrl+V.
        run.host.Key(KeyCode.LeftControl);
        run.host.Key(KeyCode.V);
        run.host.Step();
        run.host.Key(KeyCode.Return);
        run.host.Step();
        Assert.False(layer.IsOpen);
        Assert.Equal(WallEditorSceneBuilder.SceneName, GameObject.FindObjectOfType<Fader>()!.fadeScene);
        var request = WallSceneRequest.pending!;
        Assert.True(request.PlayAtOnce);
        Assert.Equal((7, 6), (request.Wall!.rows, request.Wall.columns));
        WallSceneRequest.pending = null;
    }

    [Fact]
    public void TheWallOfTheDayShowsItsCodeAndPlaysAtAPress()
    {
        using var run = new GameplaySceneRun();
        var today = DailyWall.Today;
        var label = Named("WallOfTheDay").GetComponentInChildren<Engine.UI.Text>()!.text;
        Assert.Equal(WallTexts.WallOfTheDay + "\n" + WallTexts.DayRecord(0, 0), label);
        run.scope.Click(Named("WallOfTheDay"));
        var request = WallSceneRequest.pending!;
        Assert.True(request.PlayAtOnce);
        Assert.Equal(WallCode.Encode(DailyWall.For(today)), request.Code);
        // Calls the request's callback directly, as if the wall had been painted in 11 swipes; a
        // first day painted makes a streak of 1.
        request.OnPainted!(11);
        Assert.Equal(11, DailyWall.Best(today));
        Assert.Equal(1, DailyWall.Streak(today));
        WallSceneRequest.pending = null;
    }

    [Fact]
    public void EscapeClosesTheCodeLayerOnly()
    {
        using var run = new GameplaySceneRun();
        run.scope.Click(Named("PlayACode"));
        var layer = GameObject.FindObjectOfType<PlayCodeLayer>()!;
        run.host.Key(KeyCode.Escape);
        run.host.Step();
        Assert.False(layer.IsOpen);
        // One press must not also reach the menu underneath and open its exit layer.
        Assert.False(run.flow.ui_ExitLayer!.activeSelf);
    }
}
