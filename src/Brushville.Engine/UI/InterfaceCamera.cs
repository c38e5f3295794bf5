using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// Keeps the camera on its object looking at the screen canvases' world: a screen canvas at the root lies in window
/// pixels, so the camera is orthographic, half the window high, and centred on the window, looking along +z.
/// A point of its viewport is then the pixel of the window there, which is where an item on the interface must go.
/// </summary>
public sealed class InterfaceCamera : Component
{
    public override void OnEnable() => Follow();

    public override void LateUpdate() => Follow();

    void Follow()
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        camera.orthographic = true;
        camera.orthographicSize = Screen.height / 2f;
        transform.position = new Vector3(Screen.width / 2f, Screen.height / 2f, 0f);
        transform.rotation = Quaternion.Identity;
    }
}
