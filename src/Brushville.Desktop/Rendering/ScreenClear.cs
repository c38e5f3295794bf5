using Brushville.Desktop.Ui;
using Raylib_cs;
using Color = Brushville.Engine.Color;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// Clears the window's buffers whole: colour, depth and stencil together. The window's depth buffer shares its
/// words with the stencil, so a clear of the depth alone has to keep the stencil bits of every pixel; a software
/// renderer then reads and writes each word, where a whole clear just fills memory. Nothing here draws with the
/// stencil, so clearing it too changes no picture. Without the GL library's own clear, raylib's is used.
/// </summary>
static unsafe class ScreenClear
{
    const uint ColorBit = 0x4000, DepthBit = 0x0100, StencilBit = 0x0400;

    static bool looked;
    static delegate* unmanaged<uint, void> glClear;

    /// <summary>Fills the colour buffer with <paramref name="color"/> and resets depth and stencil.</summary>
    public static void Everything(Color color)
    {
        var c = UiColors.ToRaylib(color);
        if (!TryLoad())
        {
            Raylib.ClearBackground(c);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        glClear(ColorBit | DepthBit | StencilBit);
    }

    /// <summary>Resets depth and stencil, keeping the colours drawn so far.</summary>
    public static void Depth()
    {
        Rlgl.DrawRenderBatchActive();
        if (TryLoad())
        {
            glClear(DepthBit | StencilBit);
            return;
        }
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    static bool TryLoad()
    {
        if (!looked)
        {
            looked = true;
            if (GlRenderer.Export("glClear") is { } export) glClear = (delegate* unmanaged<uint, void>)export;
        }
        return glClear != null;
    }
}
