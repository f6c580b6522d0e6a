using System.Numerics;

namespace GlossAvenue.Engine.UI;

public enum TextOverflow { Overflow, Truncate, Ellipsis }

/// <summary>Text drawn from the glyph atlas: wrapped, aligned, tagged, outlined, shrunk to fit when asked.</summary>
/// <remarks>Laid out in the canvas's true pixels, so line breaks and glyph images match what the screen shows.</remarks>
public sealed class TextLabel : Graphic
{
    private string text = "";
    private float fontSize = 36;
    private FontWeight weight;
    private Alignment alignment = Alignment.TopLeft;
    private float lineSpacing = 1f;
    private bool wrap = true;
    private TextOverflow overflow;
    private bool bestFit;
    private float minFontSize = 10, maxFontSize = 72;
    private Color outlineColor = Color.Black;
    private float outlineWidth;
    private bool richText = true;
    private readonly TextLayout layout = new();
    private (string Text, float Width, float Height, float Scale, int Version) laidOutFor;
    private int settingsVersion;
    private Vector2 origin;
    private GlyphAtlas? glyphAtlas;

    public string Text { get => text; set { value ??= ""; if (text != value) { text = value; Changed(); } } }

    /// <summary>The size in canvas units; with best fit, the size used when it fits.</summary>
    public float FontSize { get => fontSize; set { fontSize = value; Changed(); } }

    public FontWeight Weight { get => weight; set { weight = value; Changed(); } }

    public Alignment Alignment { get => alignment; set { alignment = value; Changed(); } }

    /// <summary>A multiple of the font's own line height.</summary>
    public float LineSpacing { get => lineSpacing; set { lineSpacing = value; Changed(); } }

    public bool Wrap { get => wrap; set { wrap = value; Changed(); } }

    /// <summary>What happens to lines that do not fit the rectangle's height.</summary>
    public TextOverflow Overflow { get => overflow; set { overflow = value; Changed(); } }

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get => bestFit; set { bestFit = value; Changed(); } }

    public float MinFontSize { get => minFontSize; set { minFontSize = value; Changed(); } }

    public float MaxFontSize { get => maxFontSize; set { maxFontSize = value; Changed(); } }

    public Color OutlineColor { get => outlineColor; set { outlineColor = value; SetDirty(); } }

    /// <summary>The outline's width in canvas units; zero draws none.</summary>
    public float OutlineWidth { get => outlineWidth; set { outlineWidth = value; Changed(); } }

    /// <summary>Reads colour and bold tags; off for text a player typed.</summary>
    public bool RichText { get => richText; set { richText = value; Changed(); } }

    /// <summary>The layout of the last drawing, in pixels; see <see cref="PixelScale"/> and <see cref="Origin"/>.</summary>
    public TextLayout Layout => layout;

    /// <summary>The font size actually drawn, in canvas units, after best fit.</summary>
    public float ShownFontSize => layout.PixelSize / PixelScale;

    /// <summary>Where the first line's top-left lies in local units once aligned.</summary>
    public Vector2 Origin => origin;

    public float PixelScale => MathF.Max(0.01f, Canvas?.PixelScale ?? 1f);

    public override float PreferredWidth
    {
        get
        {
            var measure = Scratch(float.PositiveInfinity, fontSize);
            return measure.Width / PixelScale + outlineWidth * 2;
        }
    }

    public override float PreferredHeight(float width)
    {
        var measure = Scratch(wrap ? width * PixelScale : float.PositiveInfinity, fontSize);
        return measure.Height / PixelScale + outlineWidth * 2;
    }

    /// <summary>Lays the text out for the current rectangle if anything changed since the last time.</summary>
    public void EnsureLayout()
    {
        if (Canvas is { LayoutDirty: true }) Runtime.Get<UiSystem>().LayoutNow();
        var rect = RectTransform.Rect;
        var scale = PixelScale;
        var key = (text, rect.Width, rect.Height, scale, settingsVersion);
        if (laidOutFor == key && layout.PixelSize > 0) return;
        laidOutFor = key;
        var glyphs = Glyphs;
        UI.RichText.Parse(text, richText, layout.Chars);
        var width = wrap ? rect.Width * scale : float.PositiveInfinity;
        var size = fontSize;
        if (bestFit)
        {
            // The largest whole pixel size that fits, found by halving.
            int lo = PixelsOf(minFontSize, scale), hi = PixelsOf(maxFontSize, scale);
            while (lo < hi)
            {
                var mid = (lo + hi + 1) / 2;
                layout.Run(glyphs, weight, mid, width, lineSpacing);
                if (layout.Height <= rect.Height * scale + 0.5f && layout.Width <= rect.Width * scale + 0.5f) lo = mid;
                else hi = mid - 1;
            }
            size = lo / scale;
        }
        layout.Run(glyphs, weight, PixelsOf(size, scale), width, lineSpacing);
        if (overflow != TextOverflow.Overflow && layout.LineHeight > 0)
        {
            var fits = Math.Max(1, (int)((rect.Height * scale + 0.5f) / layout.LineHeight));
            layout.Truncate(glyphs, weight, fits, rect.Width * scale, overflow == TextOverflow.Ellipsis);
        }
        var align = alignment.Fraction();
        origin = new Vector2(rect.Min.X, rect.Max.Y - (rect.Height - layout.Height / scale) * (1 - align.Y));
    }

    /// <summary>Where a line's first character starts in local units, after horizontal alignment.</summary>
    public float LineLeft(int line) =>
        RectTransform.Rect.Min.X + (RectTransform.Rect.Width - layout.Lines[line].Width / PixelScale) * alignment.Fraction().X;

    /// <summary>The top of a line in local units.</summary>
    public float LineTop(int line) => origin.Y - line * layout.LineHeight / PixelScale;

    protected internal override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        EnsureLayout();
        var glyphs = Glyphs;
        mesh.SetPixelSnap(Canvas?.IsScreenSpace == true);
        var outlinePx = outlineWidth * PixelScale;
        if (outlinePx > 0.05f) Emit(mesh, glyphs, outlinePx, outlineColor);
        Emit(mesh, glyphs, 0, Color);
    }

    private void Emit(UiMeshBuilder mesh, GlyphAtlas glyphs, float outlinePx, Color fallback)
    {
        var scale = PixelScale;
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var (start, end, _) = layout.Lines[line];
            var left = MathF.Round(LineLeft(line) * scale);
            var baseline = MathF.Round((LineTop(line) * scale) - layout.Ascent);
            for (var i = start; i < end; i++)
            {
                var c = layout.Chars[i];
                if (c.Char is ' ' or '\n') continue;
                var face = c.Bold ? FontWeight.Bold : weight;
                var pen = layout.X[i];
                var whole = MathF.Floor(pen);
                var step = (int)MathF.Round((pen - whole) * GlyphAtlas.SubpixelSteps);
                if (step == GlyphAtlas.SubpixelSteps) { whole++; step = 0; }
                var image = glyphs.Get(face, glyphs.Char(face, c.Char).Glyph, layout.PixelSize, outlinePx, step);
                if (image.IsEmpty) continue;
                var page = image.Page!;
                mesh.SetTexture(page, coverageOnly: true);
                var px = left + whole + image.Offset.X;
                var top = baseline - image.Offset.Y;
                var min = new Vector2(px, top - image.Size.Y) / scale;
                var max = new Vector2(px + image.Size.X, top) / scale;
                var uvMin = new Vector2(image.AtlasMin.X / page.Width, (image.AtlasMin.Y + image.Size.Y) / page.Height);
                var uvMax = new Vector2((image.AtlasMin.X + image.Size.X) / page.Width, image.AtlasMin.Y / page.Height);
                var tint = outlinePx > 0 ? fallback : (c.Color ?? fallback) with { A = fallback.A * (c.Color?.A ?? 1) };
                mesh.AddQuad(min, max, uvMin, uvMax, tint);
            }
        }
    }

    private TextLayout Scratch(float widthPx, float size)
    {
        var scratch = Runtime.Get<TextScratch>().Layout;
        UI.RichText.Parse(text, richText, scratch.Chars);
        scratch.Run(Glyphs, weight, PixelsOf(size, PixelScale), widthPx, lineSpacing);
        return scratch;
    }

    private GlyphAtlas Glyphs => glyphAtlas ??= Runtime.Get<GlyphAtlas>();

    private static int PixelsOf(float size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));

    private void Changed()
    {
        settingsVersion++;
        SetLayoutDirty();
    }
}
