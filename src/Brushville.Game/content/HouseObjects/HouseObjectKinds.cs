namespace Brushville.Game.Content.HouseObjects;

/// <summary>
/// How a house object's name says its kind: the first row, in order, whose word the name begins with (windows and
/// doors) or holds (the rest) decides ("Wood_Bord_Base_1x1" is a board, "Pod_Long_2x1_T1" a flower box).
/// </summary>
public static class HouseObjectKinds
{
    static readonly (string word, bool atStart, HouseObjectKind kind)[] rows =
    [
        ("Window", true, HouseObjectKind.Window),
        ("Door", true, HouseObjectKind.Door),
        ("Wood_Bord", false, HouseObjectKind.Board),
        ("Bush", false, HouseObjectKind.Bush),
        ("Went", false, HouseObjectKind.Vent),
        ("Pod", false, HouseObjectKind.FlowerBox),
        ("Mail", false, HouseObjectKind.MailBox),
        ("Electrycal", false, HouseObjectKind.ElectricalBox),
        ("Number", false, HouseObjectKind.NumberPlate),
    ];

    /// <summary>The kind a name says, or null for a name that matches no kind.</summary>
    public static HouseObjectKind? Of(string name)
    {
        foreach (var (word, atStart, kind) in rows)
            if (atStart ? name.StartsWith(word, StringComparison.Ordinal) : name.Contains(word, StringComparison.Ordinal))
                return kind;
        return null;
    }
}
