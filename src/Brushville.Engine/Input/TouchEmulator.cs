using System.Numerics;

namespace Brushville.Engine;

/// <summary>Turns the primary mouse button into one finger, so that the phone input paths can be used with a mouse.</summary>
public sealed class TouchEmulator
{
    bool wasHeld;
    Vector2 last;

    public Touch? Next(Vector2 position, bool held)
    {
        Touch? t = null;
        if (held && !wasHeld) t = new Touch { fingerId = 0, position = position, phase = TouchPhase.Began };
        else if (held) t = new Touch
        {
            fingerId = 0, position = position, deltaPosition = position - last,
            phase = position == last ? TouchPhase.Stationary : TouchPhase.Moved,
        };
        else if (wasHeld) t = new Touch { fingerId = 0, position = position, deltaPosition = position - last, phase = TouchPhase.Ended };
        wasHeld = held;
        last = position;
        return t;
    }
}
