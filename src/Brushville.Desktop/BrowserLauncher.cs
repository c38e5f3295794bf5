using System.Diagnostics;
using System.Runtime.InteropServices;
using Brushville.Engine;

namespace Brushville.Desktop;

/// <summary>
/// Opens web pages in the system browser. The address goes to the system as one whole argument and never through a
/// shell command line: on Linux to xdg-open, elsewhere to the system's own handler of the address.
/// </summary>
public sealed class BrowserLauncher : IUrlLauncher
{
    public const string LinuxOpener = "xdg-open";

    public void Open(string url)
    {
        using var process = Process.Start(StartInfo(url, RuntimeInformation.IsOSPlatform(OSPlatform.Linux)));
    }

    /// <summary>How the page is started: on Linux xdg-open with the address as its single argument, elsewhere the address itself through the shell's handler.</summary>
    public static ProcessStartInfo StartInfo(string url, bool linux)
    {
        if (!linux) return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(LinuxOpener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
