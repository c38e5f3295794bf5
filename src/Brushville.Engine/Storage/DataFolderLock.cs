namespace Brushville.Engine;

/// <summary>
/// One data folder has one owner: the running game holds an exclusive lock on the file "game.lock" in it for as long
/// as it runs. The lock belongs to the open file, so the system lets go of it when the process ends in any way; a
/// killed game never leaves a folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream? stream;

    DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>
    /// Takes the folder's lock (making the folder when needed); null when another process holds it, with the reason in
    /// <paramref name="problem"/>. When the lock file cannot be opened at all (a folder that cannot be written), the
    /// game goes on without the lock, with one warning line: such a folder cannot be written over by a second copy either.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string problem)
    {
        problem = "";
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            problem = e.Message;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"data folder: could not lock {path} ({e.Message}); going on without the lock");
            return new DataFolderLock(null);
        }
    }

    /// <summary>The error of a file another process holds locked: a sharing violation on Windows, "would block" elsewhere.</summary>
    static bool IsHeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException) && (OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35);

    public void Dispose() => stream?.Dispose();
}
