namespace Brushville.WallForge.Layout;

/// <summary>What a house object on a wall is, as far as its look on a contact sheet goes.</summary>
public enum HouseObjectKind
{
    Window,
    Door,
    Board,
    Bush,
    Other,
}
