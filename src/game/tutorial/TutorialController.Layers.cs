using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>
/// The canvases of a tutorial's hands and bubbles lie under every window, so a popup that opens over a lesson (the
/// quit question, the money box) hides what the lesson points at. A step that explains a popup lifts them just
/// above that popup, into the gap the window orders leave, and the next step puts them back.
/// </summary>
public abstract partial class TutorialController
{
    private readonly Dictionary<Canvas, int> layerOrders = new();

    /// <summary>Puts the tutorial's canvases back at their own orders.</summary>
    public void LowerLayers()
    {
        foreach (var (canvas, order) in Layers()) canvas.SortingOrder = order;
    }

    /// <summary>Draws the tutorial's canvases just above the given order, keeping their own order among them; never lower than their own.</summary>
    public void LiftLayers(int above)
    {
        var next = above + 1;
        foreach (var (canvas, order) in Layers().OrderBy(l => l.Order)) canvas.SortingOrder = Math.Max(order, next++);
    }

    private List<(Canvas Canvas, int Order)> Layers()
    {
        var layers = new List<(Canvas, int)>();
        foreach (var canvas in SceneObject.GetComponentsInChildren<Canvas>(includeInactive: true))
        {
            if (!layerOrders.TryGetValue(canvas, out var order)) layerOrders[canvas] = order = canvas.SortingOrder;
            layers.Add((canvas, order));
        }
        return layers;
    }
}
