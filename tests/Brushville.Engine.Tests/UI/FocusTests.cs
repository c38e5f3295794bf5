/*
 * Drives keyboard, gamepad and mouse input through a headless host and checks which button has the
 * focus, whether the ring shows and what gets pressed. Make builds five named buttons on a canvas;
 * a test then sends keys frame by frame and reads the static Focus state by button name. While the
 * ring is hidden the first navigation key just brings it up, so tests either spend one key on that
 * or call Focus.MoveTo first.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

/// <summary>
/// Focus is static state shared between tests, and xunit runs the classes of one collection one
/// after another.
/// </summary>
[Collection("Engine")]
public class FocusTests
{
    /// <summary>
    /// Stands in the scene as a component of the view that holds the cells, and records the page
    /// turns asked of it.
    /// </summary>
    sealed class Pager : Component, IFocusPager
    {
        public readonly List<PushDirection> turns = new();
        public bool PageToward(PushDirection way)
        {
            turns.Add(way);
            // True reports the turn as done; the focus is then expected to stay where it is.
            return true;
        }
    }

    sealed class Screen
    {
        public required HeadlessHost host;
        public required Canvas canvas;
        /// <summary>
        /// Keyed by the button's name, so names within a scene must differ or the later button
        /// replaces the earlier one here.
        /// </summary>
        public readonly Dictionary<string, Button> buttons = new();
        public readonly List<string> pressed = new();

        public Button Add(string name, Vector2 at, Transform? parent = null)
        {
            var b = UIFactory.CreateButton(name, parent ?? canvas.transform, UiScene.Half, UiScene.Half, at, new Vector2(200, 120), Color.white, name);
            // Clicks are logged by name in the order they happen, so a double press shows up as
            // two entries.
            b.onClick.AddListener(() => pressed.Add(name));
            buttons[name] = b;
            return b;
        }

        /// <summary>Keys down for a frame, then a frame with them up (a key held over two frames is one press).</summary>
        public void Key(params KeyCode[] keys)
        {
            foreach (var k in keys) host.Key(k);
            // The first frame sees the keys down and the second sees them up, so the next call
            // with the same key counts as a new press.
            host.Step(2);
        }

        /// <summary>
        /// Null when nothing has the focus or when the focused target is not a component.
        /// </summary>
        public string? Focused => (Focus.current as Component)?.gameObject.name;
    }

    /// <summary>A row of two (the second a little higher), one in the middle, a row of two at the bottom.</summary>
    static Screen Make()
    {
        var s = new Screen { host = UiScene.Start(), canvas = UIFactory.CreateCanvas("Canvas") };
        s.Add("TopRight", new Vector2(300, 620));
        s.Add("TopLeft", new Vector2(-300, 600));
        s.Add("Middle", new Vector2(-200, 0));
        s.Add("BottomLeft", new Vector2(-300, -600));
        s.Add("BottomRight", new Vector2(300, -600));
        s.host.Step();
        return s;
    }

    [Fact]
    public void TabStepsThroughTheButtonsInReadingOrderAndShiftTabStepsBack()
    {
        var s = Make();
        Assert.False(Focus.ringVisible);
        var seen = new List<string?>();
        // Six Tabs for five buttons: the first shows the ring, four more reach BottomRight and the
        // sixth wraps round to TopLeft. TopRight stands 20 units higher than TopLeft but still
        // follows it, as both count as one row.
        for (int i = 0; i < 6; i++)
        {
            s.Key(KeyCode.Tab);
            seen.Add(s.Focused);
        }
        // The first Tab only shows the ring, on the first button.
        Assert.Equal(new[] { "TopLeft", "TopRight", "Middle", "BottomLeft", "BottomRight", "TopLeft" }, seen);
        // Stepping back from the first button wraps to the last.
        s.Key(KeyCode.Tab, KeyCode.LeftShift);
        Assert.Equal("BottomRight", s.Focused);
        Assert.True(Focus.ringVisible);
    }

    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    public void EnterAndSpacePressTheFocusedButtonOnceTheRingShows(KeyCode key)
    {
        var s = Make();
        // The ring is hidden, so this key shows it on TopLeft and presses nothing. Tab then moves
        // on to TopRight, which the second key presses.
        s.Key(key);
        Assert.Empty(s.pressed);
        Assert.Equal("TopLeft", s.Focused);
        s.Key(KeyCode.Tab);
        s.Key(key);
        Assert.Equal(new[] { "TopRight" }, s.pressed);
    }

    [Theory]
    [InlineData(KeyCode.Space, false)]
    [InlineData(KeyCode.Return, true)]
    public void WhileTextIsTypedOnlyEnterPresses(KeyCode key, bool presses)
    {
        var s = Make();
        s.Key(KeyCode.Tab);
        // Any non-null target here means text is being typed, so Space belongs to the text while
        // Return still presses.
        Focus.typingInto = s.canvas;
        s.Key(key);
        Assert.Equal(presses, s.pressed.Count == 1);
        Focus.typingInto = null;
        s.Key(KeyCode.Space);
        // Space presses again once typing ends: one press in the Space case, two in the Return
        // case, where the earlier one counted too.
        Assert.Equal(presses ? 2 : 1, s.pressed.Count);
    }

    [Fact]
    public void TheGamepadsSouthButtonPressesAndItsPushesMoveTheFocus()
    {
        var s = Make();
        s.host.GamepadConnected = true;
        // As with the keyboard, the first push shows the ring on TopLeft and the second one moves.
        s.host.PadButton(GamepadButton.DpadDown);
        s.host.Step(2);
        Assert.Equal("TopLeft", s.Focused);
        s.host.PadButton(GamepadButton.DpadDown);
        s.host.Step(2);
        Assert.Equal("Middle", s.Focused);
        s.host.PadButton(GamepadButton.South);
        s.host.Step();
        Assert.Equal(new[] { "Middle" }, s.pressed);
    }

    /// <summary>
    /// The choice is not the plain distance between centres. Going up from BottomRight, Middle is
    /// 600 up and 500 across, about 781 away, yet TopRight wins at 1220 straight up. Going right
    /// from Middle, BottomRight wins over TopRight, being 600 off in height against 620. With
    /// nothing that way, as up from TopLeft, the focus stays.
    /// </summary>
    [Theory]
    [InlineData("TopLeft", KeyCode.RightArrow, "TopRight")]
    [InlineData("TopLeft", KeyCode.DownArrow, "Middle")]
    [InlineData("Middle", KeyCode.DownArrow, "BottomLeft")]
    [InlineData("Middle", KeyCode.RightArrow, "BottomRight")]
    [InlineData("BottomLeft", KeyCode.UpArrow, "Middle")]
    [InlineData("BottomRight", KeyCode.UpArrow, "TopRight")]
    [InlineData("TopLeft", KeyCode.UpArrow, "TopLeft")]
    public void ArrowsMoveToTheNearestButtonThatWay(string from, KeyCode arrow, string to)
    {
        var s = Make();
        // MoveTo also brings up the ring, so the arrow that follows moves at once instead of being
        // spent on showing it.
        Focus.MoveTo(s.buttons[from]);
        s.Key(arrow);
        Assert.Equal(to, s.Focused);
    }

    [Fact]
    public void ArrowsClaimedByTheGameLeaveTheFocusButTabStillMovesIt()
    {
        var s = Make();
        Focus.MoveTo(s.buttons["TopLeft"]);
        // The delegate is asked about arrows but does not hold back Tab.
        Focus.arrowsClaimed = () => true;
        s.Key(KeyCode.DownArrow);
        Assert.Equal("TopLeft", s.Focused);
        s.Key(KeyCode.Tab);
        Assert.Equal("TopRight", s.Focused);
    }

    [Fact]
    public void TheMouseHidesTheRingAndTheNextKeyShowsItWhereItWas()
    {
        var s = Make();
        Focus.MoveTo(s.buttons["Middle"]);
        s.host.MovePointer(new Vector2(5, 5));
        s.host.Step();
        Assert.False(Focus.ringVisible);
        // This Tab is spent on showing the ring again, so the focus stays on Middle rather than
        // going on to BottomLeft.
        s.Key(KeyCode.Tab);
        Assert.True(Focus.ringVisible);
        Assert.Equal("Middle", s.Focused);
    }

    [Fact]
    public void OnlyTheTopLayerTakesTheFocus()
    {
        var s = Make();
        var panel = UIFactory.CreateFill("Panel", s.canvas.transform);
        // Closed before it becomes a layer, so that it enters the stack when it is opened below,
        // with its button already inside.
        panel.gameObject.SetActive(false);
        UILayer.On(panel.gameObject);
        s.Add("Ok", new Vector2(0, -300), panel.transform);
        panel.gameObject.SetActive(true);
        s.host.Step();
        s.Key(KeyCode.Tab);
        Assert.Equal("Ok", s.Focused);
        // Ok is the sole target while the panel is open, so Tab wraps from it to itself.
        s.Key(KeyCode.Tab);
        Assert.Equal("Ok", s.Focused);
        Assert.Single(Focus.Targets());
    }

    [Fact]
    public void ACoveredButtonTakesNoFocusAndAVanishedOneHandsItToTheNearest()
    {
        var s = Make();
        // The cover spans y 450 to 750 over the full width, which hides TopLeft at 540 to 660
        // completely.
        var cover = UiScene.Box("Cover", s.canvas.transform, new Vector2(0, 600), new Vector2(1080, 300));
        s.host.Step();
        Assert.DoesNotContain(Focus.Targets(), t => t.target == s.buttons["TopLeft"]);
        cover.gameObject.SetActive(false);
        Focus.MoveTo(s.buttons["BottomRight"]);
        // The focused button vanishes, and by the next frame the focus has gone to BottomLeft, 600
        // units away; Middle is about 781 away and TopRight 1220.
        s.buttons["BottomRight"].gameObject.SetActive(false);
        s.host.Step();
        Assert.Equal("BottomLeft", s.Focused);
    }

    [Fact]
    public void PastTheLastButtonOfAPagedViewTheViewTurnsItsPage()
    {
        var s = Make();
        var view = UIFactory.CreateFill("View", s.canvas.transform);
        var pager = view.gameObject.AddComponent<Pager>();
        view.anchorMin = view.anchorMax = UiScene.Half;
        view.sizeDelta = new Vector2(1080, 300);
        view.anchoredPosition = new Vector2(0, -300);
        // Positions are relative to the view's centre, so both cells stand at y -300 on the
        // canvas, between Middle and the bottom row.
        s.Add("CellA", new Vector2(-200, 0), view.transform);
        s.Add("CellB", new Vector2(200, 0), view.transform);
        s.host.Step();
        Focus.MoveTo(s.buttons["CellA"]);
        s.Key(KeyCode.RightArrow);
        Assert.Equal("CellB", s.Focused);
        // No cell lies further right, so the view is asked to turn. The single entry in turns
        // shows that the earlier step from CellA to CellB asked for none.
        s.Key(KeyCode.RightArrow);
        Assert.Equal("CellB", s.Focused);
        Assert.Equal(new[] { PushDirection.Right }, pager.turns);
        // Up and down are free to leave the view; just the sideways steps are held inside it.
        s.Key(KeyCode.UpArrow);
        Assert.Equal("Middle", s.Focused);
    }
}
