/*
 * Checks that SoftwareRenderer.Is recognises processor-drawn OpenGL drivers by their renderer
 * string.
 */
using GlossAvenue.Desktop.Rendering;

namespace GlossAvenue.Desktop.Tests;

public class SoftwareRendererTests
{
    /// <summary>
    /// Letter case does not matter, and null or empty text counts as hardware. The radeonsi row
    /// mentions LLVM yet expects false, so matching on "LLVM" alone would break it.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("LLVMPIPE (LLVM 17.0.0, 128 bits)", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Processor_drawn_drivers_are_told_by_their_name(string? renderer, bool software) =>
        Assert.Equal(software, SoftwareRenderer.Is(renderer));
}
