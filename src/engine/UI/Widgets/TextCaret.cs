/*
 * Draws the selection of a focused text input as one quad per character, then the caret as a thin
 * quad on top. OnFrame only works out the blink phase and marks the graphic dirty when it flips;
 * OnPopulateMesh builds the quads from the input's indices and the label's layout. Whoever moves
 * the caret or changes the selection must call Restart or SetDirty, as nothing here watches the
 * indices.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>The blinking caret and the selection of a text field, drawn over its label.</summary>
/// <remarks>Place it over the label with the same rectangle; it draws in the label's local units.</remarks>
public sealed class TextCaret : Graphic
{
    private double shownSince;
    private bool visible = true;

    public TextInput? Input { get; set; }

    public Color SelectionColor { get; set; } = new(0.4f, 0.6f, 1f, 0.4f);

    public float Width { get; set; } = 3f;

    public float BlinkSeconds { get; set; } = 0.5f;

    public TextCaret() => RaycastTarget = false;

    /// <summary>Shows the caret at once, as after a key press, and redraws.</summary>
    public void Restart()
    {
        shownSince = Runtime.Time.UnscaledElapsed;
        visible = true;
        SetDirty();
    }

    protected override void OnFrame()
    {
        if (Input is not { IsFocused: true } || BlinkSeconds <= 0) return;
        // Even periods since the last Restart show the caret and odd ones hide it: with 0.5
        // seconds, 0.3 gives period 0, shown, and 0.7 gives period 1, hidden.
        var on = (int)((Runtime.Time.UnscaledElapsed - shownSince) / BlinkSeconds) % 2 == 0;
        if (on == visible) return;
        visible = on;
        SetDirty();
    }

    protected internal override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        if (Input is not { IsFocused: true, Label: { } label }) return;
        // The positions asked for below come from the label's layout, so it must be current first.
        label.EnsureLayout();
        var white = WhiteSprite;
        mesh.SetTexture(white.Texture);
        var uv0 = white.Uv(0, 0);
        var uv1 = white.Uv(1, 1);
        // Goes from the label's space through world space into the caret's own; a caret matrix
        // without an inverse leaves the world position as it is.
        var toLocal = label.RectTransform.WorldMatrix * (Matrix4x4.Invert(RectTransform.WorldMatrix, out var inv) ? inv : Matrix4x4.Identity);
        var start = Math.Min(Input.CaretIndex, Input.SelectionAnchor);
        var end = Math.Max(Input.CaretIndex, Input.SelectionAnchor);
        if (end > start)
        {
            for (var i = start; i < end; i++)
            {
                var (a, h) = TextGeometry.CaretAt(label, i);
                var (b, _) = TextGeometry.CaretAt(label, i + 1);
                // The next index lies on another line, so its x can't close this quad; a stub a
                // quarter of the height wide marks the line's end instead.
                if (MathF.Abs(b.Y - a.Y) > 0.01f) b = a + new Vector2(h * 0.25f, 0);
                var min = Vector2.Transform(a, toLocal);
                var max = Vector2.Transform(new Vector2(b.X, a.Y + h), toLocal);
                mesh.AddQuad(min, max, uv0, uv1, SelectionColor);
            }
        }
        // Comes after the selection, so the highlight stays while the caret blinks.
        if (!visible) return;
        var (at, height) = TextGeometry.CaretAt(label, Input.CaretIndex);
        var lo = Vector2.Transform(at - new Vector2(Width / 2, 0), toLocal);
        var hi = Vector2.Transform(at + new Vector2(Width / 2, height), toLocal);
        mesh.AddQuad(lo, hi, uv0, uv1, Color);
    }
}
