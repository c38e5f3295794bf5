using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// A flat picture on the "UI" layer behind the models of a screen: it fills its parent's rectangle (less
/// <see cref="inset"/> on every side) at <see cref="depth"/> behind the window plane. Being drawn with the models, it
/// shows through the see-through middles of the frames laid over them; as a whole screen's ground it also covers the
/// game's view while the screen shows.
/// </summary>
public sealed class ModelBackdrop : Component
{
    /// <summary>How far behind the window plane it lies, in the parent's units.</summary>
    public float depth = 4000f;

    /// <summary>How much smaller than the parent's rectangle it is on each side, in the parent's units.</summary>
    public float inset;

    /// <summary>An unlit material for backdrops: a plain colour, or a picture tinted by it.</summary>
    public static Material Unlit(string name, Color color, Texture2D? texture = null) =>
        new(name) { color = color, mainTexture = texture, unlit = true };

    /// <summary>A backdrop under <paramref name="parent"/>, drawn with <paramref name="material"/>.</summary>
    public static ModelBackdrop Create(string name, Transform parent, Material material, float depth, float inset = 0f, bool coversWindow = false)
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer("UI") };
        go.transform.SetParent(parent, false);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(PrimitiveType.Quad);
        renderer.sharedMaterial = material;
        var backdrop = go.AddComponent<ModelBackdrop>();
        backdrop.depth = depth;
        backdrop.inset = inset;
        backdrop.coversWindow = coversWindow;
        if (backdrop.isActiveAndEnabled) backdrop.TellCamera(covered: true);
        backdrop.Fit();
        return backdrop;
    }

    /// <summary>True for a screen's ground that fills the whole window, hiding the game's view while it shows.</summary>
    public bool coversWindow;

    public override void OnEnable()
    {
        Fit();
        TellCamera(covered: true);
    }

    public override void OnDisable() => TellCamera(covered: false);

    /// <summary>Tells the models' camera that this ground, if it covers the window, came up or went.</summary>
    void TellCamera(bool covered)
    {
        if (coversWindow) GameObject.FindObjectOfType<UIModelCamera>()?.SetCovered(covered);
    }

    public override void LateUpdate() => Fit();

    /// <summary>Covers the parent's rectangle as it is now.</summary>
    public void Fit()
    {
        if (transform.parent?.gameObject.GetComponent<RectTransform>() is not { } area) return;
        var rect = area.rect;
        transform.localPosition = new Vector3(rect.center, depth);
        transform.localRotation = Quaternion.Identity;
        transform.localScale = new Vector3(MathF.Max(0f, rect.width - 2f * inset), MathF.Max(0f, rect.height - 2f * inset), 1f);
    }
}
