using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>
/// Shades its whole rectangle except a hole over a target element, and lets taps through the hole only,
/// so a tutorial can point at one control and keep the rest of the screen out of reach. With a fixed hole and
/// a cover sprite, whose opaque parts shade the hole too, a growing hole makes a shaped reveal between scenes.
/// </summary>
public sealed class HoleOverlay : Graphic
{
    private RectTransform? target;
    private float margin = 12f;
    private UiRect? holeRect;
    private Sprite? holeCover;
    private int seenVersion;
    private UiRect seenRect;

    /// <summary>The element to leave uncovered; with none the overlay covers everything.</summary>
    public RectTransform? Target { get => target; set { target = value; SetDirty(); } }

    /// <summary>A hole in local units, used when there is no target.</summary>
    public UiRect? HoleRect { get => holeRect; set { holeRect = value; SetDirty(); } }

    /// <summary>Drawn over the hole in the overlay's colour: its opaque parts shade, its clear parts stay open.</summary>
    public Sprite? HoleCover { get => holeCover; set { holeCover = value; SetDirty(); } }

    /// <summary>Extra room around the target, in canvas units.</summary>
    public float Margin { get => margin; set { margin = value; SetDirty(); } }

    /// <summary>The hole in this element's local units, or null when there is no live target.</summary>
    public UiRect? Hole
    {
        get
        {
            if (target is null) return holeRect;
            if (target.IsDestroyed || !target.SceneObject.ActiveInHierarchy) return null;
            if (!Matrix4x4.Invert(RectTransform.WorldMatrix, out var inverse)) return null;
            var bounds = UiRect.Bounds(target.Rect, target.WorldMatrix * inverse);
            return new UiRect(bounds.Min - new Vector2(margin), bounds.Size + new Vector2(margin * 2));
        }
    }

    // The target may sit on another canvas, whose changes do not redraw this one.
    protected override void OnLateFrame()
    {
        if (target is not { IsDestroyed: false } t || (t.Version == seenVersion && t.Rect == seenRect)) return;
        seenVersion = t.Version;
        seenRect = t.Rect;
        SetDirty();
    }

    public override bool HitTest(Vector2 local) => Hole is not { } hole || !hole.Contains(local);

    protected internal override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        var white = WhiteSprite;
        mesh.SetTexture(white.Texture);
        var uv0 = white.Uv(0, 0);
        var uv1 = white.Uv(1, 1);
        var rect = RectTransform.Rect;
        if (Hole is not { } found)
        {
            mesh.AddQuad(rect.Min, rect.Max, uv0, uv1, Color);
            return;
        }
        var hole = rect.Intersect(found);
        // Four bands around the hole: below, above, then left and right between them.
        Band(mesh, rect.Min, new Vector2(rect.Max.X, hole.Min.Y), uv0, uv1);
        Band(mesh, new Vector2(rect.Min.X, hole.Max.Y), rect.Max, uv0, uv1);
        Band(mesh, new Vector2(rect.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y), uv0, uv1);
        Band(mesh, new Vector2(hole.Max.X, hole.Min.Y), new Vector2(rect.Max.X, hole.Max.Y), uv0, uv1);
        if (holeCover is null || hole.Width <= 0 || hole.Height <= 0) return;
        mesh.SetTexture(holeCover.Texture);
        mesh.AddQuad(found.Min, found.Max, holeCover.Uv(0, 0), holeCover.Uv(1, 1), Color);
    }

    private void Band(UiMeshBuilder mesh, Vector2 min, Vector2 max, Vector2 uv0, Vector2 uv1)
    {
        if (max.X > min.X && max.Y > min.Y) mesh.AddQuad(min, max, uv0, uv1, Color);
    }
}
