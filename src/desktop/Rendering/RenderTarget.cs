/*
 * Owns a framebuffer whose colour texture is drawn into and then sampled, with a depth
 * renderbuffer on request. The constructor makes the GL names and Resize gives them storage, so a
 * holder of the texture name can keep it across resizes although the picture is lost. Each call
 * needs the GL context current.
 */
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>An offscreen framebuffer: a colour texture the interface can sample, and a depth buffer when the world draws into it.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly bool withDepth;
    private uint depth;

    public RenderTarget(GL gl, int width, int height, bool withDepth)
    {
        this.gl = gl;
        this.withDepth = withDepth;
        Framebuffer = gl.GenFramebuffer();
        ColorTexture = gl.GenTexture();
        // Width and Height are still 0 here and Resize clamps to at least 1, so this first call
        // can't return early.
        Resize(width, height);
    }

    public uint Framebuffer { get; }

    public uint ColorTexture { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Starts at -1 and is left alone by Resize, even when the picture it may stand for is dropped.
    /// </summary>
    public int Version { get; set; } = -1;

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        (Width, Height) = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
        // The null pointer reserves storage without filling it, so the target must be drawn again
        // after a change of size.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, ColorTexture, 0);
        if (withDepth)
        {
            if (depth == 0) depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        }
        // Leaves the default framebuffer bound, so a caller must bind this one again before
        // drawing into it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(ColorTexture);
        if (depth != 0) gl.DeleteRenderbuffer(depth);
    }
}
