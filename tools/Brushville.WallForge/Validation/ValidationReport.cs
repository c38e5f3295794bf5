namespace Brushville.WallForge.Validation;

/// <summary>What a check of the wall templates found: a summary per wall size, and every problem, one per line.</summary>
public sealed record ValidationReport(IReadOnlyList<FolderSummary> Folders, IReadOnlyList<string> Problems, int Templates)
{
    public bool Valid => Problems.Count == 0;

    public string LastLine => $"valid: {Templates} templates, {Problems.Count} problems";
}
