using Brushville.Engine;

namespace Brushville.Game.City.Scenery;

/// <summary>A flat picture in the city that always turns its face to the city camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>The tag of the camera that looks at the city.</summary>
    public const string CityCameraTag = "CityCam";

    /// <summary>The city camera's transform, found when the picture is made.</summary>
    public Transform? _cam;

    public override void Awake() => FindCamera();

    // A picture made before the camera while the scene is being put together finds it on its first frame.
    public override void Start()
    {
        if (_cam == null) FindCamera();
    }

    public override void LateUpdate()
    {
        if (_cam == null || _cam.isDestroyed) return;
        transform.rotation = Transform.LookRotation(_cam.forward, _cam.up);
    }

    void FindCamera() => _cam = GameObject.FindWithTag(CityCameraTag)?.transform;
}
