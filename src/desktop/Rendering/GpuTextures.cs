using System.Runtime.CompilerServices;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = GlossAvenue.Engine.Rendering.Texture;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>The GPU side of the game's textures: pixel textures uploaded by dirty rows, render textures as framebuffers.</summary>
/// <remarks>
/// Copies are held by weak keys: a texture the game released or dropped has its GPU memory freed by the next sweep,
/// so windows that each make a picture of the screen do not pile up framebuffers. A texture that lets the renderer
/// take its pixels is held here alone once uploaded, and read back into memory before its copy is freed.
/// </remarks>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly GL gl;
    private readonly ConditionalWeakTable<Texture2D, Uploaded> pixels = new();
    private readonly ConditionalWeakTable<RenderTexture, RenderTarget> targets = new();
    private readonly List<Held> held = new();

    public GpuTextures(GL gl) => this.gl = gl;

    /// <summary>GPU copies alive now, of pixel textures and render textures together.</summary>
    public int Count => held.Count;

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
            texture.Revive();
            target = new RenderTarget(gl, texture.Width, texture.Height, withDepth: true);
            targets.Add(texture, target);
            held.Add(new Held(new WeakReference<Texture>(texture), target, 0));
        }
        if (target.Version != texture.Version)
        {
            target.Resize(texture.Width, texture.Height);
            target.Version = texture.Version;
        }
        return target;
    }

    /// <summary>Frees the copies of textures released or collected since the last sweep.</summary>
    public void Sweep()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var entry = held[i];
            if (entry.Texture.TryGetTarget(out var texture) && !texture.IsReleased) continue;
            if (texture is Texture2D t)
            {
                GiveBack(t, entry.Handle);
                pixels.Remove(t);
            }
            else if (texture is RenderTexture r) targets.Remove(r);
            Free(entry);
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var entry in held)
        {
            if (entry.Texture.TryGetTarget(out var texture) && texture is Texture2D t) GiveBack(t, entry.Handle);
            Free(entry);
        }
        held.Clear();
        pixels.Clear();
        targets.Clear();
    }

    private void Free(Held entry)
    {
        if (entry.Target is { } target) target.Dispose();
        else gl.DeleteTexture(entry.Handle);
    }

    private uint Upload(Texture2D texture)
    {
        if (!pixels.TryGetValue(texture, out var uploaded))
        {
            if (!texture.HasPixels) throw new InvalidOperationException($"{texture.Name} is held by another renderer, which still has its pixels");
            texture.Revive();
            uploaded = new Uploaded { Handle = gl.GenTexture() };
            pixels.Add(texture, uploaded);
            held.Add(new Held(new WeakReference<Texture>(texture), null, uploaded.Handle));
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
        foreach (var patch in texture.Patches)
            fixed (byte* p = patch.Rgba)
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        texture.ClearPatches();
        // The driver keeps its own copy of what it was given, so a large page need not be held twice.
        if (texture.RendererMayTakePixels && texture.HasPixels) texture.TakePixels();
        if (resized || uploaded.Filter != texture.Filter)
        {
            uploaded.Filter = texture.Filter;
            var filter = texture.Filter == TextureFilter.Nearest ? (int)TextureMinFilter.Nearest : (int)TextureMinFilter.Linear;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        }
        return uploaded.Handle;
    }

    /// <summary>Reads a texture's pixels back from its copy, so they outlive it, when only the copy held them.</summary>
    private void GiveBack(Texture2D texture, uint handle)
    {
        if (texture.HasPixels) return;
        var rgba = new byte[texture.Width * texture.Height * 4];
        gl.BindTexture(TextureTarget.Texture2D, handle);
        fixed (byte* p = rgba)
            gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        texture.ReturnPixels(rgba);
    }

    /// <summary>A copy on the GPU and the texture it was made for, held weakly so that dropping the texture frees it.</summary>
    private readonly record struct Held(WeakReference<Texture> Texture, RenderTarget? Target, uint Handle);

    private sealed class Uploaded
    {
        public uint Handle;
        public int Width = -1;
        public int Height = -1;
        public TextureFilter Filter;
    }
}
