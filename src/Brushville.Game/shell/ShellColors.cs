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
    /// <summary>A lighter ink for second lines, still 4.5 : 1 on the cream cards.</summary>
    public static readonly Color InkSoft = Color.FromHex("#6A5D86");
    /// <summary>The ink of labels on light faces, where white would not stand out: 4.5 : 1 on every pastel here.</summary>
    public static readonly Color DeepInk = Color.FromHex("#3A2C55");
    public static readonly Color Outline = Color.FromHex("#4A5BC8");
    public static readonly Color Coral = Color.FromHex("#FF8A80");
    public static readonly Color Pink = Color.FromHex("#FF7EB3");
    /// <summary>The logo's paint stroke: deep enough that the white word stands out from it.</summary>
    public static readonly Color PaintPink = Color.FromHex("#E0457F");
    public static readonly Color PinkLight = Color.FromHex("#FFB3D1");
    public static readonly Color Mint = Color.FromHex("#6FD39A");
    public static readonly Color Blue = Color.FromHex("#72C2F5");
    public static readonly Color Butter = Color.FromHex("#FFD66B");
    /// <summary>The character button: a deep violet that stands out from the yellow grounds.</summary>
    public static readonly Color Violet = Color.FromHex("#7B5CC9");
    /// <summary>The city button: a deep blue that stands out from the yellow grounds.</summary>
    public static readonly Color DeepBlue = Color.FromHex("#2A6FB8");
    /// <summary>The city's back buttons: a brick red that stands out from the green street.</summary>
    public static readonly Color Brick = Color.FromHex("#B53A35");
    public static readonly Color Gold = Color.FromHex("#FFC23D");
    public static readonly Color Lilac = Color.FromHex("#B39DF2");
    public static readonly Color Grey = Color.FromHex("#D6D1DE");
    public static readonly Color Wood = Color.FromHex("#C98E5A");
    public static readonly Color Metal = Color.FromHex("#C4CDD6");
    public static readonly Color Shadow = new(0.25f, 0.2f, 0.38f, 0.2f);
    public static readonly Color Backdrop = new(0.2f, 0.15f, 0.32f, 0.55f);
    public static readonly Color TextOutline = new(0.2f, 0.15f, 0.3f, 0.45f);

    /// <summary>The contrast of two opaque colours by their relative luminance, from 1 (alike) to 21 (black and white).</summary>
    public static float Contrast(Color a, Color b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    static float Luminance(Color c)
    {
        static float Channel(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Channel(c.r) + 0.7152f * Channel(c.g) + 0.0722f * Channel(c.b);
    }

    /// <summary>White when it stands out 4.5 : 1 from <paramref name="face"/>, else <see cref="DeepInk"/>.</summary>
    public static Color TextOn(Color face) => Contrast(Color.white, face) >= 4.5f ? Color.white : DeepInk;

    /// <summary>The outline for a label of <paramref name="ink"/> on <paramref name="face"/>: the face's own darker tone under white, a soft white under dark ink.</summary>
    public static Color OutlineFor(Color ink, Color face) => ink == Color.white ? Darker(face, 0.35f) : Color.white.WithAlpha(0.6f);

    /// <summary>
    /// How far a button's rim stands out from white: enough for 3 : 1 against every light ground a button sits on, from the
    /// cream cards down to the menu's yellow.
    /// </summary>
    public const float RimContrast = 4.2f;

    /// <summary>
    /// The rim contrast from white of a button that floats over the street or the dim backdrop, whose grounds are mid-tones
    /// neither a light face nor a mid rim stands out from.
    /// </summary>
    public const float DeepRimContrast = 13.5f;

    /// <summary>
    /// A button's rim and lip: <paramref name="face"/> darkened (at least as much as <see cref="Darker"/> does) until it stands
    /// <paramref name="contrast"/> : 1 from white, so the button's shape shows on its ground.
    /// </summary>
    public static Color Rim(Color face, float contrast = RimContrast)
    {
        float amount = 0.18f;
        while (Contrast(Darker(face, amount), Color.white) < contrast && amount < 0.8f) amount += 0.02f;
        return Darker(face, amount);
    }

    /// <summary>The same colour darker, for a button's lip and its label's outline.</summary>
    public static Color Darker(Color c, float amount = 0.18f) => new(c.r * (1f - amount), c.g * (1f - amount), c.b * (1f - amount), c.a);
}
