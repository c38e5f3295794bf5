namespace Brushville.Game.Content.HouseSkins;

/// <summary>
/// Where the bands of a window or door picture lie, in cells, shared by the pictures and by the models whose
/// relief raises those bands: the trim at the edges, a window's sill and a door's threshold.
/// </summary>
static class FacadeLayout
{
    /// <summary>Trim along the sides and top of a window.</summary>
    public const float CasingWidth = 0.07f;
    /// <summary>The sill along a window's bottom.</summary>
    public const float SillHeight = 0.1f;
    /// <summary>Trim along the sides and top of a door.</summary>
    public const float DoorCasing = 0.12f;
    /// <summary>The threshold along a door's bottom.</summary>
    public const float ThresholdHeight = 0.06f;

    /// <summary>Where a door's knob sits: near its right edge, a little below half its height.</summary>
    public static (float x, float z) KnobAt(int sx, int sy) => (sx - 0.3f, sy * 0.48f);
}
