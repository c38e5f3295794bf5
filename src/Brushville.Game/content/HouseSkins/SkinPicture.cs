namespace Brushville.Game.Content.HouseSkins;

/// <summary>One picture of a skin's folder: its file name, the footprint it covers and what it shows.</summary>
readonly record struct SkinPicture(string name, int sx, int sy, SkinPicture.Kind kind)
{
    public enum Kind { WallTop, WallBottom, Window, Door }
}
