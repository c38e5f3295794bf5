using Brushville.Game.Content.Walls;

namespace Brushville.Game.Walls.Codes;

/// <summary>
/// The objects a share code can name, by number. The order is part of the code's format: a new kind is only ever
/// added at the end, and no kind is removed or moved.
/// </summary>
public static class WallPieces
{
    public static readonly WallPiece Start = new(WallTemplate.StartTag, 1, 1);

    public static readonly IReadOnlyList<WallPiece> All =
    [
        Start,
        new("Window_1x1", 1, 1),
        new("Window_1x2", 1, 2),
        new("Window_2x1", 2, 1),
        new("Window_2x2", 2, 2),
        new("Window_2x3", 2, 3),
        new("Door_2x4", 2, 4),
        new("Wood_Bord_Main_1x1", 1, 1),
        new("Wood_Bord_Base_1x1", 1, 1),
        new("Wood_Bord_Smal_1x1", 1, 1),
        new("Wood_Bord_Smal_side_1x1", 1, 1),
        new("Bush_Small_1x1_T1", 1, 1),
        new("Pod_Small_1x1_T1", 1, 1),
        new("Pod_Long_2x1_T1", 2, 1),
        new("Mail_1x1_T1", 1, 1),
        new("Electrycal_Box_Small_1x1_T1", 1, 1),
        new("Went_1x1_T1", 1, 1),
        new("Number_Plate_1x1_T1", 1, 1),
    ];

    /// <summary>The number of an object of a template, or -1 when codes cannot name it.</summary>
    public static int IndexOf(WallObject o)
    {
        if (o.tag == WallTemplate.StartTag) return 0;
        if (o.tag != null) return -1;
        for (int i = 1; i < All.Count; i++)
        {
            var p = All[i];
            if (p.Name == o.name && (o.size_x ?? 1) == p.Width && (o.size_y ?? 1) == p.Height) return i;
        }
        return -1;
    }

    /// <summary>The template object of a piece with its lower left corner at a cell.</summary>
    public static WallObject Place(WallPiece piece, int x, int z) => new()
    {
        name = piece.Name,
        tag = piece == Start ? WallTemplate.StartTag : null,
        x = x,
        z = z,
        size_x = piece.Width,
        size_y = piece.Height,
    };
}
