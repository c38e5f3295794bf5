/*
 * Holds shared colours, parsed from hex strings when the class is initialised and read-only
 * afterwards. PlainFacade takes its windows, door and planks from here and BalconyRoofPrefab much
 * of its furniture, so changing one entry can recolour both.
 */
using Brushville.Engine;

namespace Brushville.Game.Content;

/// <summary>The soft colours of the game's houses and props.</summary>
public static class Palette
{
    public static readonly Color Tile = Color.FromHex("#F6EEE2");
    public static readonly Color WallBacking = Color.FromHex("#D9CBB8");
    public static readonly Color WallSurface = Color.FromHex("#EFE4D4");
    public static readonly Color Frame = Color.FromHex("#FFFFFF");
    public static readonly Color Glass = Color.FromHex("#8FD3F4");
    /// <summary>
    /// PlainFacade goes 55% of the way from Glass to this colour for the top of its panes.
    /// </summary>
    public static readonly Color GlassShine = Color.FromHex("#D8F3FF");
    public static readonly Color Door = Color.FromHex("#B8734A");
    public static readonly Color DoorDark = Color.FromHex("#8C5535");
    /// <summary>
    /// Also colours every second bloom in the roof terrace's planter.
    /// </summary>
    public static readonly Color Knob = Color.FromHex("#F5C542");
    public static readonly Color Wood = Color.FromHex("#C98E5A");
    /// <summary>
    /// Paired with Wood: PlainFacade alternates the two from plank to plank, so they must differ
    /// for the boards to stand out.
    /// </summary>
    public static readonly Color WoodDark = Color.FromHex("#A06A3E");
    public static readonly Color Leaf = Color.FromHex("#5BC46A");
    public static readonly Color LeafDark = Color.FromHex("#3FA052");
    public static readonly Color Metal = Color.FromHex("#B7C2CC");
    public static readonly Color MetalDark = Color.FromHex("#7E8A96");
    public static readonly Color MailRed = Color.FromHex("#E8505B");
    public static readonly Color Electric = Color.FromHex("#9AA5B1");
    public static readonly Color Warning = Color.FromHex("#F9D648");
    public static readonly Color Plate = Color.FromHex("#3B6EA5");
    public static readonly Color Flower = Color.FromHex("#FF8FB1");
    public static readonly Color Ink = Color.FromHex("#2E2A35");
    /// <summary>
    /// Equals Frame in value but serves the terrace furniture, so window frames can change without
    /// it.
    /// </summary>
    public static readonly Color White = Color.FromHex("#FFFFFF");
    public static readonly Color SpongeYellow = Color.FromHex("#FFD84A");
    public static readonly Color SpongePore = Color.FromHex("#E9B928");
    public static readonly Color Background = Color.FromHex("#BFE7F7");
}
