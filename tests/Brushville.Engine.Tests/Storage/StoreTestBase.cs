namespace Brushville.Engine.Tests.Storage;

/// <summary>
/// What a test of the key-value store starts from: the store closed, a temporary data folder, and the warning lines
/// written while the test runs.
/// </summary>
public abstract class StoreTestBase : IDisposable
{
    protected readonly TempFolder folder = new();
    protected readonly List<string> warnings = new();
    readonly Action<Log.Level, string> listener;

    protected StoreTestBase()
    {
        KeyValueStore.Close();
        listener = (level, line) => { if (level == Log.Level.Warning) warnings.Add(line); };
        Log.LineWritten += listener;
    }

    public void Dispose()
    {
        Log.LineWritten -= listener;
        KeyValueStore.Close();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string PrefsPath => folder.File(KeyValueStore.FileName);
}
