namespace Brushville.WallForge.Validation;

/// <summary>One wall size's templates at a glance: how many, how many mostly covered, and their range of swipes.</summary>
public sealed record FolderSummary(string Folder, int Puzzles, int Filled, int MinSwipes, int MaxSwipes)
{
    public override string ToString() =>
        Puzzles + Filled == 0 || MinSwipes < 0
            ? $"{Folder}: {Puzzles} templates, {Filled} filled"
            : $"{Folder}: {Puzzles} templates, {Filled} filled, score {MinSwipes}..{MaxSwipes}";
}
