/*
 * Checks StickGate, which turns a stream of stick positions into single pushes. A gate remembers
 * whether the stick is still out, so the first test makes a new gate for each lean and the second
 * feeds one gate a whole sequence.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Devices;

public class StickGateTests
{
    /// <summary>
    /// Exactly 0.5 is still dead, and each axis is measured alone: (0.49, -0.49) is about 0.69 long
    /// yet pushes nowhere. A tie such as (0.7, 0.7) goes to the horizontal axis.
    /// </summary>
    public static readonly TheoryData<float, float, PushDirection> FirstLeans = new()
    {
        { 0.5f, 0f, PushDirection.None },
        { 0.49f, -0.49f, PushDirection.None },
        { 0.51f, 0f, PushDirection.Right },
        { -0.8f, 0.2f, PushDirection.Left },
        { 0.1f, 0.9f, PushDirection.Up },
        { 0.3f, -0.7f, PushDirection.Down },
        { 0.7f, 0.7f, PushDirection.Right },
    };

    [Theory]
    [MemberData(nameof(FirstLeans))]
    public void ALeanPastTheDeadZonePushesTowardItsStrongerAxis(float x, float y, PushDirection push) =>
        Assert.Equal(push, new StickGate().Next(new Vector2(x, y)));

    [Fact]
    public void HoldingTheStickOutPushesOnceAndTheNextPushNeedsItBackInTheMiddle()
    {
        var gate = new StickGate();
        var pushes = new[] { 0.9f, 0.9f, 0.9f, 0.4f, 0.9f, 0.2f, 0.9f, 0.9f }
            .Select(x => gate.Next(new Vector2(x, 0f))).ToArray();
        Assert.Equal(new[]
        {
            PushDirection.Right, PushDirection.None, PushDirection.None,
            PushDirection.None, PushDirection.None, // back only to 0.4: not yet home, so no new push
            PushDirection.None, PushDirection.Right, PushDirection.None,
        }, pushes);
    }
}
