/*
 * Wraps a ready-made column of rows in a masked viewport with a ScrollView, and returns the
 * viewport for the caller to size and place.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens;

/// <summary>A list that grows from the top inside a masked viewport and scrolls with a drag or the wheel.</summary>
public static class ScrollPage
{
    public static RectTransform Around(RectTransform rows, string name = "Viewport")
    {
        rows.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Pinning both anchors and the pivot to the top makes added rows extend the column
        // downwards, while the fitter sets its height.
        rows.AnchorMin = new Vector2(0, 1);
        rows.AnchorMax = Vector2.One;
        rows.Pivot = new Vector2(0.5f, 1);
        rows.SetOffsets(Vector2.Zero, Vector2.Zero);
        var viewport = Node(name);
        viewport.SceneObject.AddComponent<RectMask>();
        // An invisible surface, so drags between the rows still land on the viewport.
        viewport.SceneObject.AddComponent<Image>().Color = Color.Clear;
        rows.Transform.SetParent(viewport, keepWorld: false);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        scroll.Content = rows;
        scroll.Viewport = viewport;
        return viewport;
    }
}
