using System.Numerics;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The curtain over every scene change: the brand's pink with the loading strip, drawn above every window.</summary>
public static class LoadingOverlay
{
    /// <summary>Above every popup, so nothing of the old or new scene shows through while it loads.</summary>
    private const int SortingOrder = 30000;

    public static void Install(Runtime runtime) =>
        runtime.Resources.AddTemplate(LoadLevel.ResourcePath, new Template<LoadLevel>(LoadLevel.ResourcePath, Build));

    private static LoadLevel Build()
    {
        var root = LoadingPanel.Build(LoadLevel.ResourcePath, out var bar, out var hint, withName: true, SortingOrder);
        var curtain = Panel(Theme.Brand, 0, "Curtain");
        curtain.Rect().Fill();
        curtain.RaycastTarget = true;
        curtain.Transform.SetParent(root, keepWorld: false);
        curtain.Transform.SetSiblingIndex(0);
        var badge = Medallion(Icon("scissors", 150), 300);
        badge.Place(new Vector2(0.5f, 0.58f), new Vector2(300, 300));
        badge.Transform.SetParent(root, keepWorld: false);
        var overlay = root.SceneObject.AddComponent<LoadLevel>();
        overlay.loadingBar = bar;
        overlay.noteText = hint;
        return overlay;
    }
}
