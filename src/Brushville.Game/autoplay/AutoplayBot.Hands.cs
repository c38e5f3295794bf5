using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Autoplay;

/// <summary>
/// How the bot presses, by its input: with the mouse at the middle of a button; with the keyboard by Tab until the
/// focus ring rests on the button, then Enter; with the gamepad by direction pad pushes toward the button, then A.
/// Each step of the focus takes a frame, and the whole walk runs before the bot decides anything else.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>Focus steps after which a target that was not reached is given up.</summary>
    public const int MaxFocusSteps = 60;
    /// <summary>How far the bot leans the gamepad's stick for a move.</summary>
    public const float StickLean = 0.9f;

    readonly AutoplayInputMode mode;

    bool usesFocus => mode != AutoplayInputMode.Mouse;

    /// <summary>True when a press on <paramref name="button"/> can be made now with the bot's input.</summary>
    bool CanPress(Button? button)
    {
        if (!usesFocus) return ScreenTargets.TryGetPressPoint(button, out _);
        return button != null && !button.isDestroyed && Focus.CanTake(button);
    }

    /// <summary>Presses <paramref name="button"/> with the bot's input; false when it cannot be pressed now.</summary>
    bool PressButton(Button? button)
    {
        if (!usesFocus)
        {
            if (!ScreenTargets.TryGetPressPoint(button, out var point)) return false;
            Press(point);
            return true;
        }
        if (!CanPress(button)) return false;
        Reach(button!, press: true, 0);
        return true;
    }

    /// <summary>Brings the focus ring onto <paramref name="target"/> one step a frame, then presses it when asked to.</summary>
    void Reach(IFocusTarget target, bool press, int tries)
    {
        if (tries >= MaxFocusSteps || !Focus.CanTake(target)) return;
        if (Focus.ringVisible && Focus.current == target)
        {
            if (!press) return;
            if (mode == AutoplayInputMode.Keyboard) input.TapKey(KeyCode.Return);
            else input.TapPad(GamepadButton.South);
            steps.Enqueue(() => { });
            return;
        }
        if (!Focus.ringVisible)
        {
            // The first key only shows the ring.
            if (mode == AutoplayInputMode.Keyboard) input.TapKey(KeyCode.Tab);
            else input.TapPad(GamepadButton.South);
        }
        else if (!StepFocusToward(target)) return;
        // A key or button held in two frames running is one press: the next step waits a frame with it let go.
        steps.Enqueue(() => { });
        steps.Enqueue(() => Reach(target, press, tries + 1));
    }

    /// <summary>One step of the ring toward the target: Tab on the keyboard, the pad's best direction on the gamepad; false when none brings it nearer.</summary>
    bool StepFocusToward(IFocusTarget target)
    {
        if (mode == AutoplayInputMode.Keyboard)
        {
            input.TapKey(KeyCode.Tab);
            return true;
        }
        var best = FocusWalk.FirstPush(Focus.Targets(), Focus.current, Focus.ringRect, target);
        if (best == PushDirection.None) return false;
        TapWay(best);
        return true;
    }

    /// <summary>One step one way: an arrow key, or a push of the gamepad's direction pad.</summary>
    void TapWay(PushDirection way)
    {
        if (mode == AutoplayInputMode.Keyboard)
            input.TapKey(way switch
            {
                PushDirection.Up => KeyCode.UpArrow,
                PushDirection.Down => KeyCode.DownArrow,
                PushDirection.Left => KeyCode.LeftArrow,
                _ => KeyCode.RightArrow,
            });
        else
            input.TapPad(way switch
            {
                PushDirection.Up => GamepadButton.DpadUp,
                PushDirection.Down => GamepadButton.DpadDown,
                PushDirection.Left => GamepadButton.DpadLeft,
                _ => GamepadButton.DpadRight,
            });
    }

    /// <summary>The back key of the bot's input: Escape, or the gamepad's B (the mouse player's bot uses Escape too, as it always did).</summary>
    void TapBack()
    {
        if (mode == AutoplayInputMode.Gamepad) input.TapPad(GamepadButton.East);
        else input.TapKey(KeyCode.Escape);
    }

    /// <summary>
    /// Moves the painter one way: a mouse drag (a finger on a phone), an arrow key, or a lean of the gamepad's stick
    /// that comes back to the middle the next frame, so the next lean counts as a new push.
    /// </summary>
    void MovePainter(MOVE_SIDE side, Vector2 open)
    {
        switch (mode)
        {
            case AutoplayInputMode.Keyboard:
                input.TapKey(KeyFor(side));
                return;
            case AutoplayInputMode.Gamepad:
                input.SetStick(StickLean * side switch
                {
                    MOVE_SIDE.UP => Vector2.UnitY,
                    MOVE_SIDE.DOWN => -Vector2.UnitY,
                    MOVE_SIDE.LEFT => -Vector2.UnitX,
                    _ => Vector2.UnitX,
                });
                steps.Enqueue(() => input.SetStick(Vector2.Zero));
                return;
            default:
                Swipe(open, side);
                return;
        }
    }

    /// <summary>
    /// Steps the focus along the street, plot to plot, and past the last plot on screen the street slides; the focus
    /// is first brought onto a plot when it rests elsewhere. False when no plot can take the focus.
    /// </summary>
    bool StepAlongStreet(City.Screen.UICities city, bool towardLater)
    {
        if (Focus.ringVisible && Focus.current is City.Screen.CityPlotFocus)
        {
            TapWay(towardLater ? PushDirection.Right : PushDirection.Left);
            steps.Enqueue(() => { });
            return true;
        }
        foreach (var (target, _) in Focus.Targets())
            if (target is City.Screen.CityPlotFocus plot && plot.city == city)
            {
                Reach(plot, press: false, 0);
                return true;
            }
        return false;
    }

    /// <summary>
    /// Presses plot <paramref name="index"/> from the focus when it can take it, else steps the focus along the street
    /// toward it; false once the street was stepped <see cref="MaxStreetSteps"/> times without reaching it.
    /// </summary>
    bool FocusPlot(City.Screen.UICities city, int index)
    {
        var plot = PlotTargetOf(city, index);
        if (plot != null && Focus.CanTake(plot))
        {
            streetSteps = 0;
            Reach(plot, press: true, 0);
            return true;
        }
        if (plot == null || ++streetSteps > MaxStreetSteps)
        {
            streetSteps = 0;
            return false;
        }
        int at = Focus.current is City.Screen.CityPlotFocus focused ? IndexOfPlot(city, focused) : -1;
        return StepAlongStreet(city, towardLater: at < 0 || at < index);
    }

    /// <summary>The newest plot the focus can take that the player's prestige opens, pressed; false when no plot can take the focus.</summary>
    bool FocusNewestPlot(City.Screen.UICities city)
    {
        int level = City.Prestige.PrestigeLevelsFromLauncher.GetCurrentLevel();
        City.Screen.CityPlotFocus? best = null, fallback = null;
        for (int i = city.houseSlots.Count - 1; i >= 0; i--)
        {
            if (PlotTargetOf(city, i) is not { } plot || !Focus.CanTake(plot)) continue;
            fallback ??= plot;
            if (i < level && best == null) best = plot;
        }
        if ((best ?? fallback) is not { } chosen) return false;
        Reach(chosen, press: true, 0);
        return true;
    }

    /// <summary>Street steps (plot to plot, or a slide of the street) before a plot out of sight is given up for the visit.</summary>
    const int MaxStreetSteps = 24;
    int streetSteps;

    /// <summary>The focus target of plot <paramref name="index"/>: the build spot when it stands there, else the house's touch area.</summary>
    static City.Screen.CityPlotFocus? PlotTargetOf(City.Screen.UICities city, int index)
    {
        if (city.emptySlot is { colideBox: { } spot } && spot.index == index && spot.gameObject.activeInHierarchy)
            return spot.GetComponent<City.Screen.CityPlotFocus>();
        if (index < 0 || index >= city.houseSlots.Count || !city.houseSlots[index].addedHouse) return null;
        return city.houseSlots[index].GetComponentInChildren<City.Screen.CityPlotFocus>(true);
    }

    static int IndexOfPlot(City.Screen.UICities city, City.Screen.CityPlotFocus plot)
    {
        if (city.emptySlot?.colideBox?.gameObject == plot.gameObject) return city.emptySlot.colideBox.index;
        return plot.GetComponent<City.Bubbles.SlotIndexScript>()?.index ?? -1;
    }
}
