using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Engine.UI;

/// <summary>Writes graphics' vertices into a canvas layer, carrying local units to the layer and merging batches.</summary>
/// <remarks>
/// Texture coordinates follow the pixels of a <see cref="Texture2D"/>: (0, 0) is the first row's left end,
/// v grows down the rows. Colours are taken straight and stored premultiplied with the inherited opacity.
/// </remarks>
public sealed class UiMeshBuilder
{
    private UiLayer layer = null!;
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private float alpha = 1f;
    private (Vector2 Min, Vector2 Max)? clip;
    private Texture? texture;
    private bool alphaOnly;
    private bool blurBehind;
    private bool snap;

    /// <summary>Vertices written so far in the layer; a custom mesh uses it to index its own vertices.</summary>
    public int VertexCount => layer.Vertices.Count;

    internal void Begin(UiLayer target)
    {
        layer = target;
        layer.Clear();
    }

    internal void BeginGraphic(Matrix4x4 toLayer, float opacity, UiRect? clipRect, Texture? defaultTexture)
    {
        matrix = toLayer;
        alpha = opacity;
        clip = clipRect is { } c ? (c.Min, c.Max) : null;
        texture = defaultTexture;
        alphaOnly = false;
        blurBehind = false;
        snap = false;
    }

    /// <summary>Rounds the vertices that follow to whole layer units, so glyphs land on screen pixels.</summary>
    public void SetPixelSnap(bool value) => snap = value;

    /// <summary>Chooses the texture for the triangles that follow.</summary>
    public void SetTexture(Texture? value, bool coverageOnly = false, bool blur = false)
    {
        texture = value;
        alphaOnly = coverageOnly;
        blurBehind = blur;
    }

    public int AddVertex(Vector2 local, Vector2 uv, Color color)
    {
        var a = color.A * alpha;
        var packed = new Color(color.R * a, color.G * a, color.B * a, a).ToRgba32();
        var position = Vector2.Transform(local, matrix);
        if (snap) position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        layer.Vertices.Add(new UiVertex(position, uv, packed));
        return layer.Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var batches = layer.Batches;
        if (batches.Count == 0 || !Matches(batches[^1]))
            batches.Add(new UiBatch
            {
                Texture = texture,
                FirstIndex = layer.Indices.Count,
                Clip = clip,
                AlphaOnly = alphaOnly,
                BlurBehind = blurBehind,
            });
        var last = batches[^1];
        last.IndexCount += 3;
        batches[^1] = last;
        layer.Indices.Add(a);
        layer.Indices.Add(b);
        layer.Indices.Add(c);
    }

    /// <summary>Adds an axis-aligned quad in local units; <paramref name="uvMin"/> belongs to the lower-left corner.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var i = AddVertex(min, uvMin, color);
        AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color);
        AddVertex(max, uvMax, color);
        AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    private bool Matches(UiBatch batch) =>
        batch.Texture == texture && batch.AlphaOnly == alphaOnly && batch.BlurBehind == blurBehind && batch.Clip == clip;
}
