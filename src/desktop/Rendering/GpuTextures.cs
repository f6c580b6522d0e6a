using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = GlossAvenue.Engine.Rendering.Texture;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>The GPU side of the game's textures: pixel textures uploaded by dirty rows, render textures as framebuffers.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<Texture2D, Uploaded> pixels = new();
    private readonly Dictionary<RenderTexture, RenderTarget> targets = new();

    public GpuTextures(GL gl) => this.gl = gl;

    /// <summary>The GL texture for a game texture, brought up to date; render textures also say their rows run bottom up.</summary>
    public uint Resolve(Texture texture, out bool bottomUp)
    {
        bottomUp = texture is RenderTexture;
        return texture switch
        {
            Texture2D t => Upload(t),
            RenderTexture r => Target(r).ColorTexture,
            _ => 0,
        };
    }

    public RenderTarget Target(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            target = new RenderTarget(gl, texture.Width, texture.Height, withDepth: true);
            targets[texture] = target;
        }
        if (target.Version != texture.Version)
        {
            target.Resize(texture.Width, texture.Height);
            target.Version = texture.Version;
        }
        return target;
    }

    public void Dispose()
    {
        foreach (var u in pixels.Values) gl.DeleteTexture(u.Handle);
        foreach (var t in targets.Values) t.Dispose();
    }

    private uint Upload(Texture2D texture)
    {
        if (!pixels.TryGetValue(texture, out var uploaded))
        {
            uploaded = new Uploaded { Handle = gl.GenTexture() };
            pixels[texture] = uploaded;
        }
        gl.BindTexture(TextureTarget.Texture2D, uploaded.Handle);
        var resized = uploaded.Width != texture.Width || uploaded.Height != texture.Height;
        if (resized)
        {
            (uploaded.Width, uploaded.Height) = (texture.Width, texture.Height);
            fixed (byte* p = texture.Pixels)
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            texture.ClearDirty();
        }
        else if (texture.DirtyRows is { } rows && rows.Bottom > rows.Top)
        {
            var top = Math.Clamp(rows.Top, 0, texture.Height);
            var bottom = Math.Clamp(rows.Bottom, top, texture.Height);
            fixed (byte* p = &texture.Pixels[top * texture.Width * 4])
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, (uint)texture.Width, (uint)(bottom - top), PixelFormat.Rgba, PixelType.UnsignedByte, p);
            texture.ClearDirty();
        }
        if (resized || uploaded.Filter != texture.Filter)
        {
            uploaded.Filter = texture.Filter;
            var filter = texture.Filter == TextureFilter.Nearest ? (int)TextureMinFilter.Nearest : (int)TextureMinFilter.Linear;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        }
        return uploaded.Handle;
    }

    private sealed class Uploaded
    {
        public uint Handle;
        public int Width = -1;
        public int Height = -1;
        public TextureFilter Filter;
    }
}
