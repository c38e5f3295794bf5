/*
 * Checks how the engine's static input state turns raw pad, key and pointer input into per-frame
 * answers. Each test gets a fresh host from Start, queues input on it, calls Step to run a frame
 * and then reads EngineInput. Input queued after a Step shows only after the next one, so the
 * order of queueing, stepping and asserting is what each test is about. The state is static, so
 * the class joins the "Engine" collection, whose tests xUnit does not run in parallel with each
 * other.
 */
using System.Numerics;
using EngineInput = Brushville.Engine.Input;

namespace Brushville.Engine.Tests.Devices;

[Collection("Engine")]
public class GamepadInputTests
{
    /// <summary>
    /// Resets the engine before making the host, so buttons, stick and last device from an earlier
    /// test cannot leak in.
    /// </summary>
    static HeadlessHost Start()
    {
        EngineLoop.ResetAll();
        return new HeadlessHost { GamepadConnected = true };
    }

    [Fact]
    public void AButtonCountsAsPressedInItsFirstFrameOnly()
    {
        var host = Start();
        host.PadButton(GamepadButton.South);
        host.Step();
        Assert.True(EngineInput.GetGamepadButtonDown(GamepadButton.South));
        Assert.True(EngineInput.GetGamepadButton(GamepadButton.South));
        // A pad button lasts for one frame, so holding it means queueing it again before each
        // Step; the last Step below has none queued and reads as released.
        host.PadButton(GamepadButton.South);
        host.Step();
        Assert.False(EngineInput.GetGamepadButtonDown(GamepadButton.South));
        Assert.True(EngineInput.GetGamepadButton(GamepadButton.South));
        host.Step();
        Assert.False(EngineInput.GetGamepadButton(GamepadButton.South));
    }

    [Theory]
    [InlineData(GamepadButton.DpadUp, PushDirection.Up)]
    [InlineData(GamepadButton.DpadDown, PushDirection.Down)]
    [InlineData(GamepadButton.DpadLeft, PushDirection.Left)]
    [InlineData(GamepadButton.DpadRight, PushDirection.Right)]
    public void TheDirectionPadPushesLikeTheStick(GamepadButton button, PushDirection push)
    {
        var host = Start();
        host.PadButton(button);
        host.Step();
        Assert.Equal(push, EngineInput.gamepadPush);
        host.Step();
        Assert.Equal(PushDirection.None, EngineInput.gamepadPush);
    }

    [Fact]
    public void AStickHeldOutPushesInOneFrameOnly()
    {
        var host = Start();
        host.Stick(new Vector2(0f, -1f));
        host.Step();
        Assert.Equal(PushDirection.Down, EngineInput.gamepadPush);
        // Unlike a button, the stick keeps its value between frames, so these ten frames all see
        // it held out.
        host.Step(10);
        Assert.Equal(PushDirection.None, EngineInput.gamepadPush);
        // The return to the middle needs a frame of its own; without that Step the second lean
        // would count as the same hold.
        host.Stick(Vector2.Zero);
        host.Step();
        host.Stick(new Vector2(0f, -1f));
        host.Step();
        Assert.Equal(PushDirection.Down, EngineInput.gamepadPush);
    }

    [Fact]
    public void APulledOutGamepadReadsAsNothing()
    {
        var host = Start();
        host.Stick(new Vector2(1f, 0f));
        host.GamepadConnected = false;
        host.PadButton(GamepadButton.East);
        host.Step();
        Assert.False(EngineInput.gamepadConnected);
        Assert.False(EngineInput.GetGamepadButtonDown(GamepadButton.East));
        Assert.Equal(PushDirection.None, EngineInput.gamepadPush);
        Assert.Equal(Vector2.Zero, EngineInput.leftStick);
    }

    [Fact]
    public void TheLastDeviceFollowsTheLastKeyButtonOrMouseMove()
    {
        var host = Start();
        host.Step();
        Assert.Equal(InputDevice.None, EngineInput.lastDevice);
        host.PadButton(GamepadButton.South);
        host.Step();
        Assert.Equal(InputDevice.Gamepad, EngineInput.lastDevice);
        host.Key(KeyCode.Tab);
        host.Step();
        Assert.Equal(InputDevice.Keyboard, EngineInput.lastDevice);
        // Frames without input leave the last device as it was, whereas mouseUsed below drops
        // after one idle frame.
        host.Step(3);
        Assert.Equal(InputDevice.Keyboard, EngineInput.lastDevice);
        host.MovePointer(new Vector2(10f, 10f));
        host.Step();
        Assert.Equal(InputDevice.Mouse, EngineInput.lastDevice);
        Assert.True(EngineInput.mouseUsed);
        host.Step();
        Assert.False(EngineInput.mouseUsed);
    }

    [Fact]
    public void TheBackKeyIsEscapeOrTheEastButton()
    {
        var host = Start();
        host.Key(KeyCode.Escape);
        host.Step();
        Assert.True(EngineInput.GetBackDown());
        host.PadButton(GamepadButton.East);
        host.Step();
        Assert.True(EngineInput.GetBackDown());
        host.Step();
        Assert.False(EngineInput.GetBackDown());
    }
}
