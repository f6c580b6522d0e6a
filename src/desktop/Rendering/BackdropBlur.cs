/*
 * Shrinks the given framebuffer's colour to a quarter of its width and height, then blurs that
 * small copy by drawing it back and forth between two targets. The first call to Texture in a
 * frame does the work, and later calls with the same frame number get the same texture back. The
 * targets are created on first use and kept until Dispose, so a returned texture holds its picture
 * only until the next frame's call draws over it.
 */
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>A blurred copy of what is on screen, made at most once a frame for the popups' frosted backdrop.</summary>
internal sealed class BackdropBlur : IDisposable
{
    private const int Downsample = 4;
    private const int Passes = 2;

    private readonly GL gl;
    private readonly GlProgram blur;
    /// <summary>
    /// Holds no buffers or attributes; a core profile context refuses to draw without a bound
    /// vertex array.
    /// </summary>
    private readonly uint emptyVao;
    private RenderTarget? resolved;
    private RenderTarget? a;
    private RenderTarget? b;
    private long madeInFrame = -1;

    public BackdropBlur(GL gl)
    {
        this.gl = gl;
        blur = new GlProgram(gl, Shaders.FullScreenVertex, Shaders.BlurFragment);
        emptyVao = gl.GenVertexArray();
    }

    /// <summary>The blurred texture of the framebuffer now bound, made on the first call in a frame.</summary>
    public uint Texture(uint source, int width, int height, long frame)
    {
        // A 1280 by 720 source gives 320 by 180; the floor of 1 keeps a tiny window from asking
        // for an empty texture.
        var smallW = Math.Max(1, width / Downsample);
        var smallH = Math.Max(1, height / Downsample);
        // Only the frame number is compared, so a second call in the frame gets the first picture
        // even if its source or size differs.
        if (madeInFrame == frame && a is not null) return a.ColorTexture;
        madeInFrame = frame;
        resolved ??= new RenderTarget(gl, width, height, withDepth: false);
        a ??= new RenderTarget(gl, smallW, smallH, withDepth: false);
        b ??= new RenderTarget(gl, smallW, smallH, withDepth: false);
        resolved.Resize(width, height);
        a.Resize(smallW, smallH);
        b.Resize(smallW, smallH);

        // A multisampled screen resolves only at its own size, so it is copied once and then shrunk.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, a.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, smallW, smallH, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);

        // These three stay off on return, so the caller turns back on what its next draws need.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Viewport(0, 0, (uint)smallW, (uint)smallH);
        blur.Use();
        gl.Uniform1(blur["uTexture"], 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(emptyVao);
        // Each round blurs across into b, then down into a, so the result ends in a whatever the
        // number of rounds.
        for (var i = 0; i < Passes; i++)
        {
            Pass(a, b, 1f / smallW, 0f);
            Pass(b, a, 0f, 1f / smallH);
        }
        gl.BindVertexArray(0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, source);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        return a.ColorTexture;
    }

    public void Dispose()
    {
        blur.Dispose();
        gl.DeleteVertexArray(emptyVao);
        resolved?.Dispose();
        a?.Dispose();
        b?.Dispose();
    }

    private void Pass(RenderTarget from, RenderTarget to, float stepX, float stepY)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to.Framebuffer);
        gl.BindTexture(TextureTarget.Texture2D, from.ColorTexture);
        // The step is one texel along a single axis in texture coordinates, such as 1/320 across
        // and 0 down.
        gl.Uniform2(blur["uStep"], stepX, stepY);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
