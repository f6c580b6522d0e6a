using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens.Consent;

/// <summary>The modal frame the SDK's screens sit in: a canvas above every window, the blurred and dimmed world, and a portrait column.</summary>
/// <remarks>These screens live outside the window registry, as the SDK shows them before the registry exists and the back key must not close them.</remarks>
public static class ConsentOverlay
{
    /// <summary>Above every popup of the game and the tutorial's layers, so nothing the game opens can cover an answer the player owes or an ad.</summary>
    /// <remarks>The tutorial's hand climbs one above the canvas it points into, so a margin keeps it under these screens too.</remarks>
    public const int SortingOrder = Tallowen.Windows.WindowsController.HighestOrder + 100;

    /// <summary>A full-screen overlay; its portrait column, where the cards go, comes back through <paramref name="column"/>.</summary>
    public static RectTransform Create(string name, out RectTransform column, SceneObject? owner = null)
    {
        var root = owner is null
            ? (RectTransform)SceneObject.Create<RectTransform>(name).Transform
            : (RectTransform)owner.Transform;
        root.SceneObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        root.SceneObject.AddComponent<CanvasGroup>();
        Backdrop().Transform.SetParent(root, keepWorld: false);
        column = Kit.Node("Column");
        column.Fill();
        column.SceneObject.AddComponent<PortraitColumn>();
        column.Transform.SetParent(root, keepWorld: false);
        return root;
    }

    // The dim takes every tap, so nothing behind the card can be pressed while it waits for an answer.
    private static RectTransform Backdrop()
    {
        var blur = Kit.Node("Blur");
        blur.Fill();
        blur.SceneObject.AddComponent<Image>().Color = new Color(1f, 0.96f, 0.98f, 1f);
        blur.SceneObject.AddComponent<AutoStaticBlur>();
        var dim = Kit.Node("Dim");
        dim.Fill();
        dim.SceneObject.AddComponent<Image>().Color = Theme.Dim;
        dim.SceneObject.AddComponent<Button>().Transition = Transition.None;
        dim.Transform.SetParent(blur, keepWorld: false);
        return blur;
    }
}
