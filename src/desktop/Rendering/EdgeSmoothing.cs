using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>
/// Smooths the world's edges without multisampling: the world draws into an offscreen picture, and one full-screen
/// pass blends each pixel on a luminance edge with its neighbour across it onto the window, before the interface.
/// A picture drawn smaller than the window is smoothed at its own size and then scaled up in a plain copy, so the
/// costly pass runs once for each pixel drawn rather than for each pixel shown.
/// </summary>
internal sealed class EdgeSmoothing : IDisposable
{
    private readonly GL gl;
    private readonly GlProgram program;
    private readonly uint emptyVao;
    private readonly int textureAt;
    private readonly int texelAt;
    private RenderTarget? picture;
    private RenderTarget? smoothed;

    public EdgeSmoothing(GL gl)
    {
        this.gl = gl;
        program = new GlProgram(gl, Shaders.FullScreenVertex, Shaders.EdgeSmoothFragment);
        emptyVao = gl.GenVertexArray();
        textureAt = program["uTexture"];
        texelAt = program["uTexel"];
    }

    /// <summary>The framebuffer the world draws into this frame, at the given size (the window's, or less).</summary>
    public uint Begin(int width, int height)
    {
        picture ??= new RenderTarget(gl, width, height, withDepth: true);
        picture.Resize(width, height);
        return picture.Framebuffer;
    }

    /// <summary>Draws the smoothed picture over the whole window's framebuffer, scaled up where it was drawn smaller.</summary>
    public void Finish(int width, int height, PassTimes? passes = null)
    {
        if (picture is null) return;
        var scaled = picture.Width != width || picture.Height != height;
        if (scaled)
        {
            smoothed ??= new RenderTarget(gl, picture.Width, picture.Height, withDepth: false);
            smoothed.Resize(picture.Width, picture.Height);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scaled ? smoothed!.Framebuffer : 0);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        program.Use();
        gl.Uniform1(textureAt, 0);
        gl.Uniform2(texelAt, 1f / picture.Width, 1f / picture.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        passes?.End("smoothing");
        if (scaled)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, smoothed!.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, smoothed.Width, smoothed.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            passes?.End("scale-up");
        }
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(emptyVao);
        picture?.Dispose();
        smoothed?.Dispose();
    }
}
