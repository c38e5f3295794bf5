using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>
/// The camera that shows the models placed on screens (the "UI" layer) over the game's own view. A screen canvas puts
/// its objects at world positions in window pixels, so this camera looks straight along +z at the window: orthographic,
/// half a window high, centred on it, following its size. It clears only depth, so the game's view stays behind;
/// while a backdrop covers the whole window it clears to its colour instead, and the game's view, hidden anyway, is
/// not drawn at all.
/// </summary>
public sealed class UIModelCamera : Component
{
    public const string ObjectName = "UIModelCamera";

    /// <summary>How far in front of the window plane the camera stands (pixels); models and backdrops lie between.</summary>
    public const float Distance = 10000f;

    /// <summary>Drawn after the game's cameras.</summary>
    public const float Depth = 10f;

    public Camera? view;

    /// <summary>The camera of the running scene, made when there is none yet.</summary>
    public static UIModelCamera Ensure()
    {
        var existing = GameObject.FindObjectOfType<UIModelCamera>();
        if (existing != null) return existing;
        var go = new GameObject(ObjectName);
        var camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.depth = Depth;
        camera.clearFlags = CameraClearFlags.Depth;
        camera.cullingMask = LayerMask.GetMask("UI");
        camera.nearClipPlane = 1f;
        camera.farClipPlane = Distance * 2f;
        var rig = go.AddComponent<UIModelCamera>();
        rig.view = camera;
        rig.Fit();
        return rig;
    }

    int covers;

    /// <summary>Counts a backdrop that covers the whole window coming up (<paramref name="covered"/>) or going.</summary>
    public void SetCovered(bool covered)
    {
        covers = Math.Max(0, covers + (covered ? 1 : -1));
        if (view != null) view.clearFlags = covers > 0 ? CameraClearFlags.SolidColor : CameraClearFlags.Depth;
    }

    public override void LateUpdate() => Fit();

    /// <summary>Frames the window as it is now.</summary>
    public void Fit()
    {
        if (view == null) return;
        view.orthographicSize = Math.Max(1, Screen.height) / 2f;
        transform.localRotation = Quaternion.Identity;
        transform.localPosition = new Vector3(Screen.width / 2f, Screen.height / 2f, -Distance);
    }
}
