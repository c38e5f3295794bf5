using System.Runtime.InteropServices;

namespace Brushville.Desktop;

/// <summary>The system's interface language where the program's invariant culture cannot tell it: asked of Windows.</summary>
static partial class SystemLocale
{
    /// <summary>The user's locale name on Windows ("de-DE"); null elsewhere, where the locale variables tell it.</summary>
    public static unsafe string? Name()
    {
        if (!OperatingSystem.IsWindows()) return null;
        const int size = 85;
        char* buffer = stackalloc char[size];
        int length = GetUserDefaultLocaleName(buffer, size);
        return length > 1 ? new string(buffer, 0, length - 1) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int size);
}
