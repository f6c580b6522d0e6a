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
public sealed class Texture2D : Texture
{
    public Texture2D(string name, int width, int height)
        : base(name, width, height) => Pixels = new byte[width * height * 4];

    public byte[] Pixels { get; private set; }

    /// <summary>The rows changed since the last upload, or null when the renderer took them.</summary>
    public (int Top, int Bottom)? DirtyRows { get; private set; }

    /// <summary>Marks rows as changed after writing into <see cref="Pixels"/>.</summary>
    public void MarkChanged(int top = 0, int bottom = int.MaxValue)
    {
        bottom = Math.Min(bottom, Height);
        DirtyRows = DirtyRows is { } d ? (Math.Min(d.Top, top), Math.Max(d.Bottom, bottom)) : (top, bottom);
        Version++;
    }

    /// <summary>Grows or shrinks the texture, keeping nothing.</summary>
    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        MarkChanged();
    }

    /// <summary>The renderer calls this after uploading the dirty rows.</summary>
    public void ClearDirty() => DirtyRows = null;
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
