using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// A view into the world, drawn over the whole window. It looks along its object's forward axis (+z), with
/// +x to the right of the picture and +y up. Screen points are in pixels from the lower left corner;
/// viewport points go from (0, 0) at the lower left to (1, 1) at the upper right; the z of both is the
/// distance in front of the camera along its forward axis.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    static readonly List<Camera> enabledCameras = new();

    /// <summary>Vertical field of view in degrees (perspective cameras), across the whole window's height.</summary>
    public float fieldOfView = 60f;
    /// <summary>
    /// The viewport point where the camera's forward axis meets the picture: (0.5, 0.5), the window's centre, unless
    /// the picture is shifted (an off-centre view, so that a subject can sit in part of the window).
    /// </summary>
    public Vector2 viewportCenter = new(0.5f, 0.5f);
    public bool orthographic;
    /// <summary>Half the height of the view in world units (orthographic cameras).</summary>
    public float orthographicSize = 5f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    /// <summary>Cameras draw in order of depth, the lowest first.</summary>
    public float depth;
    /// <summary>The layers this camera draws, one bit per layer.</summary>
    public int cullingMask = ~0;
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public Color backgroundColor = new(0.8f, 0.9f, 1f);

    /// <summary>The enabled camera of an active object tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in enabledCameras)
                if (c.tag == MainCameraTag) return c;
            return null;
        }
    }

    /// <summary>The enabled cameras of active objects, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> allCameras => enabledCameras;

    /// <summary>Fills a list with the enabled cameras in drawing order (by depth, then by enabling order).</summary>
    public static void GetCamerasByDepth(List<Camera> into)
    {
        into.Clear();
        into.AddRange(enabledCameras);
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i];
            int j = i - 1;
            while (j >= 0 && into[j].depth > c.depth) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    /// <summary>
    /// Fills a list with the cameras whose pictures can be seen, in drawing order. Every camera draws over the whole
    /// window, so one that clears to its colour paints over all the cameras before it: those are left out.
    /// </summary>
    public static void GetSeenCamerasByDepth(List<Camera> into)
    {
        GetCamerasByDepth(into);
        for (int i = into.Count - 1; i > 0; i--)
        {
            if (into[i].clearFlags != CameraClearFlags.SolidColor) continue;
            into.RemoveRange(0, i);
            return;
        }
    }

    /// <summary>Width over height of the screen.</summary>
    public float aspect => Screen.height > 0 ? (float)Screen.width / Screen.height : 1f;

    /// <summary>World to camera space: the camera at the origin looking along +z (row vectors: v * M).</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));

    public Matrix4x4 cameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>
    /// Camera space (left-handed, +z ahead) to clip space: x and y to [−1, 1] across the view, and the near and
    /// far planes to z = −1 and z = +1 after the division by w (w is the distance ahead for perspective views).
    /// </summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane, f = farClipPlane, range = f - n;
            float sx = 2 * viewportCenter.X - 1, sy = 2 * viewportCenter.Y - 1;
            if (orthographic)
            {
                float h = orthographicSize, w = h * aspect;
                return new Matrix4x4(
                    1 / w, 0, 0, 0,
                    0, 1 / h, 0, 0,
                    0, 0, 2 / range, 0,
                    sx, sy, -(f + n) / range, 1);
            }
            float y = 1 / MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2), x = y / aspect;
            return new Matrix4x4(
                x, 0, 0, 0,
                0, y, 0, 0,
                sx, sy, (f + n) / range, 1,
                0, 0, -2 * f * n / range, 0);
        }
    }

    /// <summary>Viewport point (x, y in 0..1 from the lower left, z distance ahead) of a world point.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), worldToCameraMatrix * projectionMatrix);
        var view = Vector3.Transform(world, worldToCameraMatrix);
        float w = clip.W != 0 ? clip.W : 1e-6f;
        return new Vector3((clip.X / w + 1) / 2, (clip.Y / w + 1) / 2, view.Z);
    }

    /// <summary>Screen point (pixels from the lower left, z distance ahead) of a world point.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Screen.width, v.Y * Screen.height, v.Z);
    }

    /// <summary>The world point at a viewport point, <c>z</c> units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float nx = (viewport.X - viewportCenter.X) * 2, ny = (viewport.Y - viewportCenter.Y) * 2;
        float halfHeight = orthographic ? orthographicSize : viewport.Z * MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2);
        var local = new Vector3(nx * halfHeight * aspect, ny * halfHeight, viewport.Z);
        return Vector3.Transform(local, cameraToWorldMatrix);
    }

    /// <summary>The world point at a screen point, <c>z</c> units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / Math.Max(1, Screen.width), screen.Y / Math.Max(1, Screen.height), screen.Z));

    /// <summary>The ray from the near plane through a screen point (pixels from the lower left).</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var viewport = new Vector3(screen.X / Math.Max(1, Screen.width), screen.Y / Math.Max(1, Screen.height), 0);
        var near = ViewportToWorldPoint(viewport with { Z = nearClipPlane });
        var far = ViewportToWorldPoint(viewport with { Z = farClipPlane });
        return new Ray(near, far - near);
    }

    public override void OnEnable() => enabledCameras.Add(this);
    public override void OnDisable() => enabledCameras.Remove(this);
}
