/*
 * Turns changed canvases into vertex layers during the draw phase, after UiSystem has laid them
 * out and sorted them. Tick rebuilds the canvases marked dirty, then relists the layers in the
 * render world if the order changed. A rebuild walks the canvas's tree depth first, handing
 * opacity, clip and raycast blocking down as arguments, so siblings can't affect each other. One
 * mesh builder serves all canvases, which works because each rebuild finishes before the next
 * begins.
 */
using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Engine.UI;

/// <summary>Batches each changed canvas into its layer at the frame's drawing step and lists the layers in drawing order.</summary>
public sealed class UiDrawing : RuntimeSystem
{
    private readonly UiMeshBuilder mesh = new();
    /// <summary>
    /// Remembers which layers were added to the world, so Publish can take out those of canvases
    /// that have since unregistered.
    /// </summary>
    private readonly List<UiLayer> published = new();
    private UiSystem ui = null!;
    private RenderWorld world = null!;

    public override FramePhase? Phase => FramePhase.Draw;

    /// <summary>Canvas rebuilds so far, for tests that check a quiet frame does none.</summary>
    public int Rebuilds { get; private set; }

    // Looked up once: the runtime's look-up costs an allocation, and a quiet frame must cost none.
    protected override void OnAttached()
    {
        ui = Runtime.Get<UiSystem>();
        world = Runtime.Get<RenderWorld>();
    }

    public override void Tick()
    {
        var canvases = ui.Canvases;
        // Indexed because foreach over the IReadOnlyList would box an enumerator, allocating even
        // in a quiet frame.
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].GeometryDirty) Rebuild(canvases[i]);
        if (ui.OrderDirty) Publish();
    }

    private void Publish()
    {
        ui.OrderDirty = false;
        var layers = world.UiLayers;
        foreach (var layer in published) layers.Remove(layer);
        published.Clear();
        foreach (var canvas in ui.Canvases)
        {
            published.Add(canvas.Layer);
            layers.Add(canvas.Layer);
        }
    }

    private void Rebuild(Canvas canvas)
    {
        // Cleared before the walk, so a graphic that sets it while populating gets another rebuild
        // next tick.
        canvas.GeometryDirty = false;
        Rebuilds++;
        canvas.Graphics.Clear();
        mesh.Begin(canvas.Layer);
        canvas.SyncLayer();
        Walk(canvas, canvas.RectTransform, canvas.LayerFromWorld, 1f, null, true);
        canvas.Layer.Version++;
    }

    private void Walk(Canvas canvas, RectTransform rect, Matrix4x4 layerFromWorld, float alpha, UiRect? clip, bool blocks)
    {
        if (!rect.SceneObject.ActiveInHierarchy) return;
        Graphic? graphic = null;
        RectMask? mask = null;
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    // Opacity multiplies down the tree: 0.5 inside 0.5 gives 0.25, or 0.5 if the
                    // inner group ignores its parents.
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case Graphic { IsActiveAndEnabled: true } g when graphic is null:
                    graphic = g;
                    break;
                case RectMask { IsActiveAndEnabled: true } m when mask is null:
                    mask = m;
                    break;
            }
        }
        // Vectors are rows here, so the left matrix applies first: local to world, then world to
        // layer.
        var matrix = rect.WorldMatrix * layerFromWorld;
        var bounds = UiRect.Bounds(rect.Rect, matrix);
        if (graphic is not null)
        {
            // Stored and listed before the hidden test, so canvas.Graphics also holds graphics
            // that write no vertices.
            graphic.InheritedAlpha = alpha;
            graphic.Clip = clip;
            graphic.GroupBlocksRaycasts = blocks;
            canvas.Graphics.Add(graphic);
            var hidden = mask is Mask { ShowGraphic: false } || alpha <= 0 || (clip is { } c && !c.Overlaps(bounds));
            if (!hidden) Populate(graphic, matrix, alpha, clip);
        }
        // Narrowed only after the object's own graphic is drawn, so a mask clips its descendants
        // and not itself. A rotated mask clips to its axis-aligned bounds.
        if (mask is not null) clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
        // Parents precede children, which therefore draw on top. A child with its own Canvas is
        // skipped, as that canvas fills its own layer.
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform child && LayoutMeasure.Find<Canvas>(child) is null)
                Walk(canvas, child, layerFromWorld, alpha, clip, blocks);
    }

    private void Populate(Graphic graphic, Matrix4x4 matrix, float alpha, UiRect? clip)
    {
        mesh.BeginGraphic(matrix, alpha, clip, null);
        // A throwing graphic is logged and the walk goes on; vertices it had already added stay in
        // the layer.
        try { graphic.OnPopulateMesh(mesh); }
        catch (Exception e) { Runtime.Log.Exception(e, graphic.ToString()); }
    }
}
