namespace Brushville.Engine;

/// <summary>
/// A file the game will not read: it is not a plain file (a folder, a pipe, a device) or it is larger than its limit.
/// It counts as an unreadable file, so whoever reads it treats it as damaged.
/// </summary>
public sealed class FileRefusedException(string path, string reason) : IOException($"{path} {reason}")
{
    /// <summary>Why, without the path: "is larger than 4 MB", "is a folder, not a plain file".</summary>
    public string Reason { get; } = reason;
}
