/*
 * Holds the palette that the scenery builders read while they make their models, so a shade is
 * changed here and not in each builder. Some colours serve more than one model, and a change to
 * them reaches further than the name suggests.
 */
using Brushville.Engine;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>The soft colours of the street: cars, gulls, balloons and the pavement's furniture.</summary>
public static class SceneryColors
{
    public static readonly Color CarRose = Color.FromHex("#FF8FA3");
    /// <summary>
    /// Also paints the second brush stroke on the advertising board, besides the van.
    /// </summary>
    public static readonly Color CarSky = Color.FromHex("#7CC8F8");
    public static readonly Color CarMint = Color.FromHex("#7FDDB8");
    public static readonly Color CarSun = Color.FromHex("#FFCF5C");
    /// <summary>
    /// Used for the bumpers of all four car bodies and for the van's stripe.
    /// </summary>
    public static readonly Color CarTrim = Color.FromHex("#FFF8EE");
    /// <summary>
    /// Colours the wheel's spoke too, so it must stand out against Hub for the spin to be seen.
    /// </summary>
    public static readonly Color Tyre = Color.FromHex("#4A4556");
    public static readonly Color Hub = Color.FromHex("#D9DEE6");
    public static readonly Color Headlight = Color.FromHex("#FFF4C2");
    public static readonly Color TailLight = Color.FromHex("#FF6B6B");

    public static readonly Color GullWhite = Color.FromHex("#FFFFFF");
    public static readonly Color GullGrey = Color.FromHex("#C9D3DE");
    public static readonly Color GullTip = Color.FromHex("#5E6677");
    public static readonly Color GullBeak = Color.FromHex("#FFB648");

    /// <summary>
    /// The balloons are let go in bunches of two colours each: rose with coral, sun with lemon, sky
    /// with lilac.
    /// </summary>
    public static readonly Color BalloonRose = Color.FromHex("#FF7FA8");
    public static readonly Color BalloonCoral = Color.FromHex("#FF9A7A");
    public static readonly Color BalloonSun = Color.FromHex("#FFD35C");
    public static readonly Color BalloonLemon = Color.FromHex("#FFF08A");
    public static readonly Color BalloonSky = Color.FromHex("#7CC8FF");
    public static readonly Color BalloonLilac = Color.FromHex("#B99CFF");

    public static readonly Color LampPole = Color.FromHex("#5F7A99");
    public static readonly Color LampGlow = Color.FromHex("#FFE9A3");
    public static readonly Color Trunk = Color.FromHex("#B98559");
    public static readonly Color Crown = Color.FromHex("#6CCB7A");
    /// <summary>
    /// This and CrownDark also colour the two side balls of the bush, next to Bush in the middle.
    /// </summary>
    public static readonly Color CrownLight = Color.FromHex("#8EDC8E");
    public static readonly Color CrownDark = Color.FromHex("#4FB168");
    public static readonly Color BenchWood = Color.FromHex("#E2A56E");
    public static readonly Color BenchIron = Color.FromHex("#6B7690");
    public static readonly Color BoardFrame = Color.FromHex("#FFFFFF");
    public static readonly Color BoardPost = Color.FromHex("#8C98AE");
    public static readonly Color BoardSky = Color.FromHex("#BDEBFF");
    public static readonly Color BoardStroke = Color.FromHex("#FF8FB1");
    /// <summary>
    /// Paints the sun in the board's picture; the second stroke itself takes CarSky.
    /// </summary>
    public static readonly Color BoardStrokeSecond = Color.FromHex("#FFD35C");
    /// <summary>
    /// Serves as the colour of the unlit material that the board's bulbs share.
    /// </summary>
    public static readonly Color BoardBulb = Color.FromHex("#FFF6C8");
    public static readonly Color Bush = Color.FromHex("#74CF82");
    public static readonly Color Blossom = Color.FromHex("#FFA6C9");
    public static readonly Color BlossomSecond = Color.FromHex("#FFFFFF");
    /// <summary>
    /// Opaque here; CloudModel lowers the alpha to 0.92 when it makes its material.
    /// </summary>
    public static readonly Color Cloud = Color.FromHex("#FFFFFF");
}
