using Brushville.Game.Content.HouseObjects;
using Brushville.Game.Content.Walls;

namespace Brushville.WallForge.Layout;

/// <summary>The house objects the tool puts on walls; each name carries the object's footprint.</summary>
public static class HouseObjectNames
{
    public const string Window1x1 = "Window_1x1";
    public const string Window2x1 = "Window_2x1";
    public const string Window1x2 = "Window_1x2";
    public const string Window2x2 = "Window_2x2";
    public const string Window2x3 = "Window_2x3";
    public const string Door = "Door_2x4";
    public const string BoardMain = "Wood_Bord_Main_1x1";
    public const string BoardBase = "Wood_Bord_Base_1x1";
    public const string BoardSmall = "Wood_Bord_Smal_1x1";
    public const string BoardSmallSide = "Wood_Bord_Smal_side_1x1";
    public const string Bush = "Bush_Small_1x1_T1";

    /// <summary>The window of a footprint, or null when there is none of that size.</summary>
    public static string? WindowOfSize(int sx, int sy) => (sx, sy) switch
    {
        (1, 1) => Window1x1,
        (2, 1) => Window2x1,
        (1, 2) => Window1x2,
        (2, 2) => Window2x2,
        (2, 3) => Window2x3,
        _ => null,
    };

    /// <summary>The kind of house object a name says, as the game reads it; null for a name of no kind.</summary>
    public static HouseObjectKind? KindOf(string name) => HouseObjectKinds.Of(name);

    /// <summary>What is wrong with an object's name: null for the start marker and for a name of a known kind.</summary>
    public static string? NameProblem(WallObject o) =>
        o.tag == WallTemplate.StartTag || KindOf(o.name) != null ? null : $"'{o.name}' at ({o.x}, {o.z}) is no kind of house object";

    /// <summary>The footprint a name carries ("Window_2x1" is 2 wide and 1 high), or null for a name without one.</summary>
    public static (int sx, int sy)? SizeInName(string name)
    {
        foreach (var part in name.Split('_'))
        {
            int cross = part.IndexOf('x');
            if (cross > 0 && int.TryParse(part.AsSpan(0, cross), out int sx) && int.TryParse(part.AsSpan(cross + 1), out int sy))
                return (sx, sy);
        }
        return null;
    }
}
