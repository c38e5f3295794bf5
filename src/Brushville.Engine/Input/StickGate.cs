using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// Turns a stick's position into single pushes: a push fires once the stick leaves the <see cref="DeadZone"/>, toward
/// its stronger axis, and the next push needs the stick to come back inside <see cref="ReturnZone"/> first, so
/// holding it out gives one step and never a stream of them.
/// </summary>
public sealed class StickGate
{
    /// <summary>How far (0 to 1) the stick must lean before it pushes.</summary>
    public const float DeadZone = 0.5f;
    /// <summary>How close to the middle the stick must come back before it can push again.</summary>
    public const float ReturnZone = 0.25f;

    bool armed = true;

    /// <summary>The push this position makes (y up is positive), or <see cref="PushDirection.None"/>.</summary>
    public PushDirection Next(Vector2 stick)
    {
        float lean = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (lean < ReturnZone)
        {
            armed = true;
            return PushDirection.None;
        }
        if (!armed || lean <= DeadZone) return PushDirection.None;
        armed = false;
        if (MathF.Abs(stick.X) >= MathF.Abs(stick.Y)) return stick.X < 0 ? PushDirection.Left : PushDirection.Right;
        return stick.Y < 0 ? PushDirection.Down : PushDirection.Up;
    }

    public void Reset() => armed = true;
}
