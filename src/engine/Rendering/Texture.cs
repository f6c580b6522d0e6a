namespace GlossAvenue.Engine.Rendering;

public enum TextureFilter { Linear, Nearest }

/// <summary>An image the renderer can draw: the base of pixel textures and render targets.</summary>
public abstract class Texture
{
    protected Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Linear;

    /// <summary>Bumped on every change, so the renderer knows to upload or resize again.</summary>
    public int Version { get; protected set; }

    /// <summary>True once the owner said it will not draw the texture again; the renderer then frees its copy.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer free its copy now rather than when the texture is collected; drawn again, it is made anew.</summary>
    public void Release()
    {
        IsReleased = true;
        Version++;
    }

    /// <summary>The renderer calls this when it makes a copy again for a texture drawn after its release.</summary>
    public void Revive() => IsReleased = false;
}

/// <summary>A texture with its pixels in memory: premultiplied RGBA, 8 bits a channel, first row at the top.</summary>
/// <remarks>
/// A texture marked <see cref="RendererMayTakePixels"/> may lose its pixels to a renderer that keeps a copy of its
/// own, as the interface's large sprite pages do, so the image is not held twice; <see cref="Write"/> then hands new
/// images to the renderer as patches, and the renderer gives the pixels back when it lets the texture go.
/// </remarks>
public sealed class Texture2D : Texture
{
    private readonly List<PixelPatch> patches = new();
    private byte[]? pixels;

    public Texture2D(string name, int width, int height)
        : base(name, width, height) => pixels = new byte[width * height * 4];

    /// <summary>Whether a renderer with its own copy may free the pixels here once it has uploaded them.</summary>
    public bool RendererMayTakePixels { get; init; }

    /// <summary>Whether the pixels are in memory here rather than with the renderer alone.</summary>
    public bool HasPixels => pixels is not null;

    /// <summary>The pixels; reading them while the renderer holds them alone is a mistake and throws.</summary>
    public byte[] Pixels => pixels ?? throw new InvalidOperationException($"The pixels of {Name} are held by the renderer alone");

    /// <summary>The rows changed since the last upload, or null when the renderer took them.</summary>
    public (int Top, int Bottom)? DirtyRows { get; private set; }

    /// <summary>Images written while the renderer held the pixels, in order, for it to upload.</summary>
    public IReadOnlyList<PixelPatch> Patches => patches;

    /// <summary>Marks rows as changed after writing into <see cref="Pixels"/>.</summary>
    public void MarkChanged(int top = 0, int bottom = int.MaxValue)
    {
        bottom = Math.Min(bottom, Height);
        DirtyRows = DirtyRows is { } d ? (Math.Min(d.Top, top), Math.Max(d.Bottom, bottom)) : (top, bottom);
        Version++;
    }

    /// <summary>Writes a block of tightly packed rows at a place, wherever the pixels are held.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"{width}x{height} at ({x}, {y}) is outside {Name}'s {Width}x{Height}");
        var size = width * height * 4;
        if (rgba.Length < size) throw new ArgumentException($"{width}x{height} needs {size} bytes, not {rgba.Length}", nameof(rgba));
        if (pixels is null)
        {
            patches.Add(new PixelPatch(x, y, width, height, rgba[..size].ToArray()));
            Version++;
            return;
        }
        Copy(x, y, width, height, rgba, pixels);
        MarkChanged(y, y + height);
    }

    /// <summary>Grows or shrinks the texture, keeping nothing.</summary>
    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
        patches.Clear();
        MarkChanged();
    }

    /// <summary>The renderer calls this after uploading the dirty rows.</summary>
    public void ClearDirty() => DirtyRows = null;

    /// <summary>The renderer calls this after uploading the patches.</summary>
    public void ClearPatches() => patches.Clear();

    /// <summary>The renderer, holding a full copy, frees the pixels here.</summary>
    public void TakePixels()
    {
        if (!RendererMayTakePixels) throw new InvalidOperationException($"{Name} keeps its pixels");
        pixels = null;
        DirtyRows = null;
    }

    /// <summary>The renderer, letting go, gives back its copy; patches it had not uploaded are written over it.</summary>
    public void ReturnPixels(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4) throw new ArgumentException($"{Name} needs {Width * Height * 4} bytes, not {rgba.Length}", nameof(rgba));
        pixels = rgba;
        foreach (var patch in patches) Copy(patch.X, patch.Y, patch.Width, patch.Height, patch.Rgba, rgba);
        patches.Clear();
        MarkChanged();
    }

    private void Copy(int x, int y, int width, int height, ReadOnlySpan<byte> rgba, byte[] into)
    {
        for (var row = 0; row < height; row++)
            rgba.Slice(row * width * 4, width * 4).CopyTo(into.AsSpan(((y + row) * Width + x) * 4));
    }
}

/// <summary>A texture that a camera draws into, shown by the interface or read back by tools.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height)
        : base(name, width, height)
    {
    }

    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
    }
}
