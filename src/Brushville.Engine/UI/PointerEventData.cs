using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>What a pointer event tells its handlers. Positions are screen pixels with the origin at the lower left.</summary>
public sealed class PointerEventData
{
    /// <summary>-1 for the mouse, else the finger of the touch.</summary>
    public int pointerId { get; internal set; }

    public Vector2 position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), or null.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag of this press, or null.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The top-most UI object under the pointer this frame, or null.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }

    /// <summary>True once the press moved past the drag threshold.</summary>
    public bool dragging { get; internal set; }

    /// <summary>A release here still counts as a click on the pressed object.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>Starts the data of a new press: everything of the last press is forgotten.</summary>
    internal void Begin(int pointerId, Vector2 position, GameObject? hit)
    {
        this.pointerId = pointerId;
        this.position = pressPosition = position;
        delta = Vector2.Zero;
        pointerPress = pointerDrag = null;
        pointerCurrentRaycast = hit;
        dragging = false;
        eligibleForClick = true;
    }
}
