namespace Brushville.Game.Tests.Architecture;

/// <summary>
/// A use of a later folder that is allowed on purpose: the type (full name without "Brushville.Game."), the later
/// folder it may use, and why.
/// </summary>
public sealed record LayerException(string User, string UsedFolder, string Reason)
{
    public bool Covers(TypeUse use) =>
        use.User == FolderLayers.Root + "." + User && FolderLayers.FolderOf(use.Used) == UsedFolder;
}
