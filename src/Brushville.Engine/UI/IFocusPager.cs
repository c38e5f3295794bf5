namespace Brushville.Engine.UI;

/// <summary>A view that turns a page or scrolls when the focus is moved past its last target one way.</summary>
public interface IFocusPager
{
    /// <summary>Brings what lies that way on screen; false when there is nothing more that way.</summary>
    bool PageToward(PushDirection way);
}
