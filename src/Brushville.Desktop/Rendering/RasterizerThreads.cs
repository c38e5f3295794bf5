using System.Globalization;
using System.Runtime.InteropServices;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// How many threads a software rasterizer may fill pixels with. Left to itself it starts one a core, and then the
/// game's own thread has to win a core back from them each time it builds the interface while they fill the scene;
/// and a small window's pixels are filled no sooner by more threads, only with more processor time spent handing
/// them out. So the count follows the window: one thread for every <see cref="PixelsPerThread"/> pixels, at least
/// two, and never more than leaves one core to the game. A count the player set in the environment is kept.
/// </summary>
public static partial class RasterizerThreads
{
    /// <summary>The variable the software rasterizer reads its thread count from when its first window opens.</summary>
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The pixels one rasterizer thread is given: a 540 × 960 window gets seven threads, a 1920 × 1080 one 28.</summary>
    public const int PixelsPerThread = 75_000;

    /// <summary>
    /// The count to set for a window of <paramref name="pixels"/>, or null to leave it: a count already set stays,
    /// and a machine with two cores or fewer keeps one a core.
    /// </summary>
    public static string? Choose(string? current, int processors, long pixels)
    {
        if (!string.IsNullOrEmpty(current) || processors <= 2) return null;
        long byWindow = Math.Max(2, (pixels + PixelsPerThread - 1) / PixelsPerThread);
        return Math.Min(byWindow, processors - 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the count for the first window, of <paramref name="width"/> × <paramref name="height"/> pixels (call before it opens); on systems other than Linux nothing is set.</summary>
    public static void ChooseFor(int width, int height)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (Choose(Current(), Environment.ProcessorCount, (long)width * height) is { } count) SetEnv(Variable, count, overwrite: 0);
    }

    /// <summary>The count the process's environment holds for the rasterizer, or null; always null on systems other than Linux.</summary>
    public static string? Current() => OperatingSystem.IsLinux() ? Marshal.PtrToStringUTF8(GetEnv(Variable)) : null;

    // The rasterizer reads the process's own environment, which Environment.SetEnvironmentVariable does not change here.
    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetEnv(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
