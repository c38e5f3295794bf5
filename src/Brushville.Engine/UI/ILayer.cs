namespace Brushville.Engine.UI;

/// <summary>
/// Something that covers the screen and can be closed by the back key (Escape, the phone's back button, the gamepad's
/// back): a dialog, a card, a full-screen page. It stands in the <see cref="LayerStack"/> while it is open.
/// </summary>
public interface ILayer
{
    /// <summary>The object the layer draws under: while the layer is on top, only what lies under it is for the player's keys.</summary>
    Transform? layerRoot { get; }

    /// <summary>
    /// The back key reached this layer at the top of the stack: it closes itself (and leaves the stack), or, while it
    /// must not close (an advertisement playing, a spin running), it stays and the key goes no further.
    /// </summary>
    void OnBack();
}
