using System.Numerics;

namespace GlossAvenue.Engine.Rendering;

/// <summary>One vertex of the interface: a position in the layer's space, a texture coordinate and a premultiplied colour.</summary>
public struct UiVertex(Vector2 position, Vector2 uv, uint color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;

    /// <summary>Premultiplied RGBA, 8 bits a channel, R in the lowest byte.</summary>
    public uint Color = color;
}

/// <summary>A run of triangles with one texture and one clip rectangle.</summary>
public struct UiBatch
{
    /// <summary>The texture sampled, or null for plain colour.</summary>
    public Texture? Texture;

    public int FirstIndex;

    public int IndexCount;

    /// <summary>Pixels outside this rectangle (origin bottom left, in the layer's space) are not drawn; null draws everywhere.</summary>
    public (Vector2 Min, Vector2 Max)? Clip;

    /// <summary>The texture holds coverage in its alpha only, as glyphs do.</summary>
    public bool AlphaOnly;

    /// <summary>Draws a blurred copy of what lies beneath instead of a texture, for the popups' backdrop.</summary>
    public bool BlurBehind;
}

/// <summary>
/// The geometry of one canvas for one frame, batched: vertices, triangle indices and batches in drawing order.
/// A screen layer is in pixels from the bottom left; a world layer is placed by its matrix and drawn by a camera.
/// </summary>
public sealed class UiLayer
{
    public UiLayer(string name) => Name = name;

    public string Name { get; }

    public int SortingOrder { get; set; }

    /// <summary>For a layer placed in the world: layer units to world; null for a screen layer.</summary>
    public Matrix4x4? WorldMatrix { get; set; }

    /// <summary>For a layer placed before one camera: only that camera draws it.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The object layer, for cameras' culling masks when placed in the world.</summary>
    public int ObjectLayer { get; set; }

    /// <summary>Draw into this texture instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public List<UiVertex> Vertices { get; } = new();

    public List<int> Indices { get; } = new();

    public List<UiBatch> Batches { get; } = new();

    /// <summary>Bumped when the geometry changed since the last frame, so the renderer can keep its upload.</summary>
    public int Version { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
    }
}
