namespace Brushville.Engine.UI;

/// <summary>
/// Something the keyboard or gamepad focus can rest on and press: every <see cref="Button"/>, and what a game
/// registers with <see cref="Focus.Register"/> (a plot of a street drawn in 3D, say).
/// </summary>
public interface IFocusTarget
{
    /// <summary>Its rectangle on the screen (pixels, origin lower left); false when it cannot take the focus now.</summary>
    bool TryGetFocusRect(out Rect screen);

    /// <summary>Does what a click on it does.</summary>
    void PressFromFocus();

    /// <summary>The view that can bring more targets on screen past this one (a paged or scrolling view), or null.</summary>
    IFocusPager? focusPager { get; }

    /// <summary>The object it belongs to, for telling which layer of the screen it is on.</summary>
    GameObject focusOwner { get; }
}
