using System.Runtime.InteropServices;

namespace Brushville.Desktop;

/// <summary>
/// On Windows the game is a window program with no console of its own, so that none opens behind it. When it is
/// started from a command prompt to print something (its version, its options), it writes to that prompt's console.
/// </summary>
static partial class ParentConsole
{
    const int ParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
