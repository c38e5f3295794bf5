/*
 * Fixed colours for the slot machine, parsed from hex once when the class is initialised and
 * read-only afterwards. A field ending in Teal is the second variant of the field named without
 * it; nothing here picks between them, so the caller must take both halves from one variant.
 * Colours without a Teal partner have a single value for both.
 */
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>The slot machine's colours: a violet cabinet with candy-bright buttons, in two colour variants where the configuration picks one.</summary>
public static class SlotsPalette
{
    /// <summary>
    /// At 0.55 alpha, ordinary blending leaves 45% of what lies behind visible.
    /// </summary>
    public static readonly Color Shade = Color.FromHex("#34245F").WithAlpha(0.55f);
    public static readonly Color Cabinet = Color.FromHex("#7C5CFF");
    public static readonly Color CabinetTeal = Color.FromHex("#23B5A8");
    /// <summary>
    /// A darker step of the cabinet's own hue, as in the teal pair, so recolouring a cabinet means
    /// changing its rim too.
    /// </summary>
    public static readonly Color CabinetRim = Color.FromHex("#5B3FD9");
    public static readonly Color CabinetRimTeal = Color.FromHex("#178E84");
    public static readonly Color Tray = Color.FromHex("#9F86FF");
    public static readonly Color TrayTeal = Color.FromHex("#55D3C6");
    public static readonly Color Bulb = Color.FromHex("#FFF3A6");
    public static readonly Color Title = Color.FromHex("#FF5FA2");
    public static readonly Color TitleRim = Color.FromHex("#D93E82");
    public static readonly Color Selection = Color.FromHex("#FFE45C");
    public static readonly Color Marker = Color.FromHex("#FF4F8B");
    public static readonly Color Badge = Color.FromHex("#FF8A3D");
    public static readonly Color Gold = Color.FromHex("#FFD447");
    /// <summary>A cell already won, per colour variant.</summary>
    public static readonly Color Claimed = Color.FromHex("#D8D0F5");
    public static readonly Color ClaimedTeal = Color.FromHex("#CBEFE9");
    public static readonly Color ClaimedCover = Color.FromHex("#C3B6F2");
    public static readonly Color ClaimedCoverTeal = Color.FromHex("#9FE0D7");
    public static readonly Color Spin = Color.FromHex("#3DDC84");
    /// <summary>
    /// Each Lip is a darker shade of the face colour declared just before it; change the two
    /// together to keep the contrast.
    /// </summary>
    public static readonly Color SpinLip = Color.FromHex("#1FA862");
    public static readonly Color Advert = Color.FromHex("#FF9F1C");
    public static readonly Color AdvertLip = Color.FromHex("#D97A00");
    public static readonly Color Leave = Color.FromHex("#4D8DFF");
    public static readonly Color LeaveLip = Color.FromHex("#2F62D6");
    public static readonly Color Wait = Color.FromHex("#A89ED0");
    public static readonly Color WaitLip = Color.FromHex("#7E73AC");
    /// <summary>
    /// Equal to Selection but declared separately, so editing one leaves the other unchanged.
    /// </summary>
    public static readonly Color LastChance = Color.FromHex("#FFE45C");
    public static readonly Color NoThanks = Color.FromHex("#FFFFFF");
    /// <summary>The dark pill under "No, thanks", so that it reads on every part of the machine's ground.</summary>
    public static readonly Color NoThanksFace = Color.FromHex("#2A1D5C").WithAlpha(0.75f);
    /// <summary>
    /// Same hex as NoThanksFace, slightly more transparent: 0.7 against 0.75.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#2A1D5C").WithAlpha(0.7f);
}
