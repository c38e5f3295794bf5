using System.Runtime.InteropServices;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// What the current OpenGL context says it renders with and how many samples a pixel its window holds, and whether
/// that is a software rasterizer: there every extra sample per pixel is paid for by the processor, frame by frame.
/// Multisampling can also be switched off in a window that has the samples, so that it draws one sample a pixel.
/// </summary>
public static unsafe class GlRenderer
{
    const uint GlRendererName = 0x1F01;
    const uint GlSamples = 0x80A9;
    const uint GlMultisample = 0x809D;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic", "basic render"];

    /// <summary>The renderer string of the current context, or null when the GL library cannot be asked.</summary>
    public static string? Name()
    {
        if (Export("glGetString") is not { } export) return null;
        var text = ((delegate* unmanaged<uint, IntPtr>)export)(GlRendererName);
        return text == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(text);
    }

    /// <summary>How many samples a pixel the current context's window holds: 1 without multisampling, 0 when GL cannot be asked.</summary>
    public static int Samples()
    {
        if (Export("glGetIntegerv") is not { } export) return 0;
        int samples = 0;
        ((delegate* unmanaged<uint, int*, void>)export)(GlSamples, &samples);
        return Math.Max(1, samples);
    }

    /// <summary>Switches multisampled drawing on or off in a window with several samples a pixel; false when GL cannot be asked.</summary>
    public static bool SetMultisampling(bool on)
    {
        if (Export(on ? "glEnable" : "glDisable") is not { } export) return false;
        ((delegate* unmanaged<uint, void>)export)(GlMultisample);
        return true;
    }

    /// <summary>True when the current context's window draws with several samples a pixel: it has them and they are switched on.</summary>
    public static bool Multisampling()
    {
        if (Samples() <= 1 || Export("glIsEnabled") is not { } export) return false;
        return ((delegate* unmanaged<uint, byte>)export)(GlMultisample) != 0;
    }

    /// <summary>
    /// Hands what was drawn so far to the renderer to be filled in while the frame goes on (a software rasterizer
    /// fills it on its own threads meanwhile); false when GL cannot be asked.
    /// </summary>
    public static bool Flush()
    {
        if ((flush ??= Export("glFlush") ?? IntPtr.Zero) == IntPtr.Zero) return false;
        ((delegate* unmanaged<void>)flush.Value)();
        return true;
    }

    static IntPtr? flush;

    /// <summary>True when a renderer string names a software rasterizer.</summary>
    public static bool IsSoftware(string? name) =>
        name != null && SoftwareNames.Any(s => name.Contains(s, StringComparison.OrdinalIgnoreCase));

    /// <summary>The address of one of the GL library's own functions, or null when it cannot be found.</summary>
    internal static IntPtr? Export(string function) =>
        NativeLibrary.TryLoad(LibraryName(), out var library) && NativeLibrary.TryGetExport(library, function, out var export)
            ? export
            : null;

    /// <summary>The system's OpenGL library.</summary>
    static string LibraryName() =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
