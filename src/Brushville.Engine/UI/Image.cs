namespace Brushville.Engine.UI;

/// <summary>
/// A picture on a canvas: a texture or a plain colour, in the shape of a rectangle, a rounded rectangle or
/// a circle (an ellipse filling the rectangle); optionally filled only in part, along an axis or around the centre.
/// </summary>
public sealed class Image : Graphic
{
    public enum Shape { Rect, Rounded, Circle }
    public enum Type { Simple, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }

    /// <summary>Horizontal fills start at the left (0) or right (1).</summary>
    public const int OriginLeft = 0, OriginRight = 1;
    /// <summary>Vertical fills start at the bottom (0) or top (1).</summary>
    public const int OriginBottom = 0, OriginTop = 1;
    /// <summary>Radial fills start pointing down (0), right (1), up (2) or left (3).</summary>
    public const int Origin360Bottom = 0, Origin360Right = 1, Origin360Top = 2, Origin360Left = 3;

    float _fillAmount = 1f;

    /// <summary>The picture, or null for a plain colour.</summary>
    public Texture2D? texture { get; set; }

    public Shape shape { get; set; } = Shape.Rect;

    /// <summary>Radius of the corners of a rounded shape, in canvas units (limited to half the shorter side).</summary>
    public float cornerRadius { get; set; } = 24f;

    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see the origin constants for each method.</summary>
    public int fillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise when true.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>How much of the image shows when <see cref="type"/> is Filled, 0 to 1.</summary>
    public float fillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }

    /// <summary>Keeps the texture's aspect: the picture is fitted inside the rectangle, centred.</summary>
    public bool preserveAspect { get; set; }
}
