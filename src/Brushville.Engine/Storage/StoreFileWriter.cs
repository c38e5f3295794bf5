using System.Runtime.ExceptionServices;

namespace Brushville.Engine;

/// <summary>
/// Writes the key-value store's file, either at once on the caller's thread or on one writer in the background, so
/// that the flush to the disk costs the game's frame nothing. Texts are written in the order they are handed over;
/// a text handed over while a write runs waits behind it, and a newer one replaces it there, so the last state always
/// wins and no stale state is written after it. Each write keeps the file's previous good version as the backup first
/// and then replaces the file atomically (<see cref="AtomicFile"/>), exactly as a write on the caller's thread does.
/// What went wrong is not logged by the writer but kept for the game's thread (<see cref="TakeWarnings"/>).
/// </summary>
internal sealed class StoreFileWriter
{
    readonly string path;
    readonly bool background;
    readonly Action<string, string> writeFile;
    readonly object gate = new();
    /// <summary>The text the file holds now, as read or last written: the backup's text when the file is next replaced.</summary>
    string? onDisk;
    string? waiting;
    bool writing;
    bool failedSinceWritten;
    bool writeFailureLogged;
    bool backupFailureLogged;
    readonly List<string> warnings = new();
    ExceptionDispatchInfo? fault;

    /// <param name="path">The store's file.</param>
    /// <param name="onDisk">The text the file holds now (null when there is none).</param>
    /// <param name="background">Whether writes run on the background writer (else at once, on the caller's thread).</param>
    /// <param name="writeFile">How a whole file is written; <see cref="AtomicFile.WriteAllText"/> unless a test watches the writes.</param>
    public StoreFileWriter(string path, string? onDisk, bool background, Action<string, string>? writeFile = null)
    {
        this.path = path;
        this.onDisk = onDisk;
        this.background = background;
        this.writeFile = writeFile ?? AtomicFile.WriteAllText;
    }

    /// <summary>Whether the last write that ended failed and no newer one is waiting: the store should be written again.</summary>
    public bool WriteFailed
    {
        get { lock (gate) return failedSinceWritten && waiting == null && !writing; }
    }

    /// <summary>Hands the store's whole text over to be written.</summary>
    public void Write(string text)
    {
        if (!background)
        {
            WriteNow(text);
            return;
        }
        lock (gate)
        {
            waiting = text;
            if (writing) return;
            writing = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteWaiting(), null);
    }

    /// <summary>Returns when every text handed over is on the disk (or its write has failed).</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            while (writing) Monitor.Wait(gate);
        }
    }

    /// <summary>
    /// The warning lines of the writes that ended since the last call, for the game's thread to log. A fault that is no
    /// file error (a mistake of the game's own) is thrown here, on the game's thread, as a write at once would throw it.
    /// Asked every frame, so a frame without news allocates nothing.
    /// </summary>
    public string[] TakeWarnings()
    {
        lock (gate)
        {
            var taken = fault;
            fault = null;
            taken?.Throw();
            if (warnings.Count == 0) return [];
            var lines = warnings.ToArray();
            warnings.Clear();
            return lines;
        }
    }

    void WriteWaiting()
    {
        while (true)
        {
            string text;
            lock (gate)
            {
                if (waiting == null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                text = waiting;
                waiting = null;
            }
            try
            {
                WriteNow(text);
            }
            catch (Exception e)
            {
                lock (gate) fault ??= ExceptionDispatchInfo.Capture(e);
            }
        }
    }

    /// <summary>
    /// Writes the store: first the file's previous good version goes to the backup (atomically, like every write), then
    /// the new text replaces the file, so a damaged file always has a sound one next to it.
    /// </summary>
    void WriteNow(string text)
    {
        if (onDisk != null && onDisk != text)
        {
            var warning = BackupFile.TryWrite(path, onDisk, ref backupFailureLogged, "key-value store", writeFile);
            if (warning != null) lock (gate) warnings.Add(warning);
        }
        try
        {
            writeFile(path, text);
            onDisk = text;
            lock (gate)
            {
                failedSinceWritten = false;
                writeFailureLogged = false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (gate)
            {
                failedSinceWritten = true;
                if (!writeFailureLogged) warnings.Add($"key-value store: could not write {path} ({e.Message}); will try again");
                writeFailureLogged = true;
            }
        }
    }
}
