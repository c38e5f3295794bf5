/*
 * Gathers the character screen's palette in one place as static values that are set once, when the
 * type is initialised, and cannot be reassigned afterwards. Colours come either from a hex string
 * or from four components between 0 and 1, the last being alpha. CharacterScreenParts takes its
 * default label outline from here.
 */
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>The pastel colours of the character screen.</summary>
public static class CharacterScreenColors
{
    public static readonly Color GroundTop = Color.FromHex("#C9B8FF");
    public static readonly Color GroundBottom = Color.FromHex("#A8DCFF");
    public static readonly Color CardFace = Color.FromHex("#F4F7FF");
    public static readonly Color PreviewFace = Color.FromHex("#FFF6E3");

    /// <summary>
    /// Each face colour in this group has a darker Lip partner, so a changed face needs its lip
    /// changed too or the raised edge loses its contrast.
    /// </summary>
    public static readonly Color Frame = Color.FromHex("#FFFFFF");
    public static readonly Color FrameLip = Color.FromHex("#DCD6F2");
    public static readonly Color Chosen = Color.FromHex("#FFC93D");
    public static readonly Color ChosenLip = Color.FromHex("#F29A1F");
    public static readonly Color Locked = Color.FromHex("#8F84B8");
    public static readonly Color LockedLip = Color.FromHex("#6E6399");
    /// <summary>
    /// With alpha 0.55, ordinary blending leaves 45% of what lies beneath visible.
    /// </summary>
    public static readonly Color LockedVeil = new(0.22f, 0.18f, 0.36f, 0.55f);

    public static readonly Color LockBody = Color.FromHex("#FFCB45");
    public static readonly Color LockRim = Color.FromHex("#E59F1E");
    public static readonly Color LockShackle = Color.FromHex("#D7DCE6");
    public static readonly Color LockShackleEdge = Color.FromHex("#9AA3B5");
    public static readonly Color Keyhole = Color.FromHex("#7A4B1C");

    public static readonly Color Ink = Color.FromHex("#5B4BA8");
    /// <summary>The locked characters' explanation: dark enough to read on the lilac ground.</summary>
    public static readonly Color Explanation = Color.FromHex("#3E2F80");
    public static readonly Color ExplanationOutline = new(1f, 1f, 1f, 0.55f);
    /// <summary>
    /// Label falls back to this when its caller passes no outline, so a change here reaches each
    /// such label.
    /// </summary>
    public static readonly Color TextOutline = new(0.3f, 0.22f, 0.55f, 0.6f);
    public static readonly Color Track = new(0.31f, 0.24f, 0.55f, 1f);
    public static readonly Color ProgressTop = Color.FromHex("#FFE07A");
    public static readonly Color ProgressBottom = Color.FromHex("#FFB02E");

    public static readonly Color AdsFace = Color.FromHex("#8D7CF5");
    public static readonly Color AdsLip = Color.FromHex("#6A58D6");
    public static readonly Color AdsBadge = Color.FromHex("#FF7A8A");
    public static readonly Color AdsFill = Color.FromHex("#6FE0A8");

    public static readonly Color Close = Color.FromHex("#FF8A96");
    /// <summary>The close button's rim and lip: a deep rose that stands out from both ends of the ground.</summary>
    public static readonly Color CloseLip = Color.FromHex("#A83E52");
    public static readonly Color DotOn = Color.FromHex("#FFFFFF");
    /// <summary>
    /// Same numbers as the default of CharacterDots.inactive, but a separate value: editing one
    /// leaves the other unchanged.
    /// </summary>
    public static readonly Color DotOff = new(1f, 1f, 1f, 0.4f);
    public static readonly Color SoonCard = new(1f, 1f, 1f, 0.85f);
    public static readonly Color SoonBubble = Color.FromHex("#B7A6FF");
}
