/*
 * Feeds renderer names straight to GlRenderer.IsSoftware, so no window or graphics context is
 * needed.
 */
using Brushville.Desktop.Rendering;

namespace Brushville.Game.Tests.Window;

/// <summary>Which renderers the window takes for software rasterizers, where multisampling is left off.</summary>
public class GlRendererTests
{
    /// <summary>
    /// LLVM appears in both the llvmpipe name and a hardware Radeon name, so it cannot decide the
    /// matter, and neither can Mesa. A null name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData(null, false)]
    public void SoftwareRasterizersAreKnownByName(string? renderer, bool software) =>
        Assert.Equal(software, GlRenderer.IsSoftware(renderer));
}
