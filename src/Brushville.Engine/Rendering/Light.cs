namespace Brushville.Engine;

/// <summary>A directional light: it shines along its object's forward axis with a colour and an intensity.</summary>
public sealed class Light : Component
{
    static readonly List<Light> enabledLights = new();

    public Color color = Color.white;
    public float intensity = 1f;

    /// <summary>The light the scene is lit by: the first enabled light of an active object, or null.</summary>
    public static Light? main => enabledLights.Count > 0 ? enabledLights[0] : null;

    public override void OnEnable() => enabledLights.Add(this);
    public override void OnDisable() => enabledLights.Remove(this);
}
