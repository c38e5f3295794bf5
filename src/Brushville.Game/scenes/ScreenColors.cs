/*
 * Holds the shared palette that the screen builders read when they compose ribbons, claim buttons,
 * badges, labels and shadows. Top and Bottom fields form pairs: ribbons take theirs as colour
 * variants chosen by SpecialType, and the claim buttons turn theirs into vertical gradients. The
 * values are set once and are read-only, so a change here recolours every place that uses the
 * field.
 */
using Brushville.Engine;

namespace Brushville.Game.Scenes;

/// <summary>The pastel colours of the level screens.</summary>
public static class ScreenColors
{
    public static readonly Color NormalRibbonTop = Color.FromHex("#FF9EBB");
    public static readonly Color NormalRibbonBottom = Color.FromHex("#EF7399");
    public static readonly Color RareRibbonTop = Color.FromHex("#B9A3FF");
    public static readonly Color RareRibbonBottom = Color.FromHex("#8E72F0");
    public static readonly Color EpicRibbonTop = Color.FromHex("#FFD45C");
    public static readonly Color EpicRibbonBottom = Color.FromHex("#F0A82A");

    public static readonly Color ClaimTop = Color.FromHex("#8BE07A");
    public static readonly Color ClaimBottom = Color.FromHex("#4DBE5C");
    public static readonly Color X3Top = Color.FromHex("#FFB36B");
    /// <summary>
    /// Also the source of the "x3" text's ink in the offline gems popup, which darkens it, so the
    /// bubble's text shifts with the button.
    /// </summary>
    public static readonly Color X3Bottom = Color.FromHex("#FF7A59");
    public static readonly Color X3AltTop = Color.FromHex("#7CCBFF");
    public static readonly Color X3AltBottom = Color.FromHex("#4A93F0");
    public static readonly Color EpicTop = Color.FromHex("#FFD45C");
    public static readonly Color EpicBottom = Color.FromHex("#F59E2B");
    public static readonly Color SkipTop = Color.FromHex("#FFC56B");
    public static readonly Color SkipBottom = Color.FromHex("#FF9452");
    public static readonly Color LevelBarTop = Color.FromHex("#9FDBFF");
    public static readonly Color LevelBarBottom = Color.FromHex("#6CB8F2");

    public static readonly Color RewardPanel = Color.FromHex("#FFFFFF").WithAlpha(0.9f);
    public static readonly Color RewardInk = Color.FromHex("#1F5F96");
    /// <summary>
    /// The outline ScreenParts.Label falls back to when a caller gives a text colour but no
    /// outline.
    /// </summary>
    public static readonly Color TextOutline = new(0.2f, 0.1f, 0.25f, 0.35f);
    /// <summary>
    /// Mostly transparent, since it is drawn as a full-size copy of the shape, shifted down behind
    /// the face.
    /// </summary>
    public static readonly Color Shadow = new(0.15f, 0.1f, 0.25f, 0.22f);
    /// <summary>Nearly opaque, so the ink reads the same over every level's ground.</summary>
    public static readonly Color NoThanksFace = Color.FromHex("#FFFFFF").WithAlpha(0.92f);
    public static readonly Color NoThanksInk = Color.FromHex("#4A4260");
    /// <summary>
    /// Badge text takes its ink and outline from the badge colour, so changing either badge can
    /// change its lettering too.
    /// </summary>
    public static readonly Color IosBadge = Color.FromHex("#2F6FD0");
    public static readonly Color AndroidBadge = Color.FromHex("#3DBE72");
}
