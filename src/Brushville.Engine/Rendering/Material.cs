using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// How a surface looks: a colour, an optional texture with scale and offset, named float and colour
/// properties that game code reads and writes, and whether it is lit and whether it is see-through.
/// The named colour "_Color" is <see cref="color"/> itself and "_MainTex" names <see cref="mainTexture"/>.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public string name;
    public Color color = Color.white;
    public Texture2D? mainTexture;
    public Vector2 mainTextureScale = Vector2.One;
    public Vector2 mainTextureOffset = Vector2.Zero;

    /// <summary>Shown in its own colour without the scene's light.</summary>
    public bool unlit;

    /// <summary>Blended over what lies behind it and drawn after the solid surfaces, farthest first.</summary>
    public bool transparent;

    /// <summary>
    /// A solid backdrop that lies behind everything else in the scene: drawn after the other solid surfaces, so that
    /// where they hide it, it is never shaded at all.
    /// </summary>
    public bool backdrop;

    public Material(string name = "Material") { this.name = name; }

    /// <summary>A copy of another material: every field and every named property.</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        mainTextureScale = source.mainTextureScale;
        mainTextureOffset = source.mainTextureOffset;
        unlit = source.unlit;
        transparent = source.transparent;
        backdrop = source.backdrop;
        foreach (var (k, v) in source.floats) floats[k] = v;
        foreach (var (k, v) in source.colors) colors[k] = v;
    }

    public void SetFloat(string property, float value) => floats[property] = value;

    /// <summary>The named float, 0 when it was never set.</summary>
    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetColor(string property, Color value)
    {
        if (property == ColorProperty) color = value;
        else colors[property] = value;
    }

    /// <summary>The named colour ("_Color" is the main colour); clear black when it was never set.</summary>
    public Color GetColor(string property) =>
        property == ColorProperty ? color : colors.GetValueOrDefault(property, Color.clear);

    public bool HasProperty(string property) =>
        property is ColorProperty or MainTextureProperty || floats.ContainsKey(property) || colors.ContainsKey(property);

    public override string ToString() => name;
}
