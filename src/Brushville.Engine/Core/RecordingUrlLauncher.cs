namespace Brushville.Engine;

/// <summary>
/// The launcher of the headless host and of tests: it opens no browser and only keeps the addresses it was given.
/// With <see cref="failure"/> set it throws that instead, as a platform without a browser would.
/// </summary>
public sealed class RecordingUrlLauncher : IUrlLauncher
{
    public readonly List<string> opened = new();
    public Exception? failure;

    public void Open(string url)
    {
        if (failure != null) throw failure;
        opened.Add(url);
    }
}
