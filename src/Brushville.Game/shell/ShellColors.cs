/*
 * Gives the shell's drawing code one palette to read from, so changing an entry recolours each
 * piece built with it, such as the logo's pink stroke or the sponge's pupils. The opaque colours
 * are parsed from hex strings, while the three see-through ones are written as red, green, blue
 * and alpha from 0 to 1. Darker derives a shade by scaling the three channels and keeping alpha:
 * at the default 0.18, a channel of 0.5 becomes 0.41.
 */
using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>The soft colours of the menus, dialogs and the loading screen.</summary>
public static class ShellColors
{
    public static readonly Color Sky = Color.FromHex("#BFE7F7");
    public static readonly Color SkyDeep = Color.FromHex("#9ED6F0");
    public static readonly Color Cloud = Color.FromHex("#FFFFFF");
    public static readonly Color Cream = Color.FromHex("#FFF8EE");
    public static readonly Color RowTint = Color.FromHex("#FCEBD8");
    public static readonly Color Ink = Color.FromHex("#5B4B7A");
    public static readonly Color InkSoft = Color.FromHex("#8F82A8");
    public static readonly Color Outline = Color.FromHex("#4A5BC8");
    public static readonly Color Coral = Color.FromHex("#FF8A80");
    public static readonly Color Pink = Color.FromHex("#FF7EB3");
    public static readonly Color PinkLight = Color.FromHex("#FFB3D1");
    public static readonly Color Mint = Color.FromHex("#6FD39A");
    public static readonly Color Blue = Color.FromHex("#72C2F5");
    public static readonly Color Butter = Color.FromHex("#FFD66B");
    public static readonly Color Gold = Color.FromHex("#FFC23D");
    public static readonly Color Lilac = Color.FromHex("#B39DF2");
    public static readonly Color Grey = Color.FromHex("#D6D1DE");
    public static readonly Color Wood = Color.FromHex("#C98E5A");
    public static readonly Color Metal = Color.FromHex("#C4CDD6");
    /// <summary>
    /// Alpha 0.2 keeps what lies behind visible; a caller wanting another strength asks for it with
    /// WithAlpha, as the logo's word shadow does.
    /// </summary>
    public static readonly Color Shadow = new(0.25f, 0.2f, 0.38f, 0.2f);
    public static readonly Color Backdrop = new(0.2f, 0.15f, 0.32f, 0.55f);
    public static readonly Color TextOutline = new(0.2f, 0.15f, 0.3f, 0.45f);

    /// <summary>The same colour darker, for a button's lip and its label's outline.</summary>
    public static Color Darker(Color c, float amount = 0.18f) => new(c.r * (1f - amount), c.g * (1f - amount), c.b * (1f - amount), c.a);
}
