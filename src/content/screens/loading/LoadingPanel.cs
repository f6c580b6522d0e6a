using System.Numerics;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The lower strip shared by the loading scene and the loading overlay: a chunky bar with a hint beneath, and the game's name when asked.</summary>
public static class LoadingPanel
{
    private const float Width = 860;
    private const float HintHeight = 170;

    /// <summary>A screen canvas holding the strip near the bottom; the bar and hint are handed back for wiring.</summary>
    public static RectTransform Build(string name, out SlicedProgressBar bar, out TextLabel hint, bool withName, int sortingOrder = 0)
    {
        var root = Node(name);
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();

        var strip = Node("Strip");
        strip.Place(new Vector2(0.5f, 0), new Vector2(Width, 420), new Vector2(0, 150));
        strip.Pivot = new Vector2(0.5f, 0);
        strip.Transform.SetParent(root, keepWorld: false);

        // Over the title picture the salon's own sign already names the game.
        if (withName)
        {
            var title = Lettering(Theme.Title, Theme.BrandDark, "Gloss Avenue", "Name");
            title.Rect().Place(new Vector2(0.5f, 1), new Vector2(Width, 110), new Vector2(0, -55));
            title.Transform.SetParent(strip, keepWorld: false);
        }

        bar = ProgressBar(Theme.Brand);
        bar.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Width - 120, Theme.ProgressHeight), new Vector2(0, 40));
        bar.Transform.SetParent(strip, keepWorld: false);

        var plate = Panel(Theme.Card.WithAlpha(0.86f), Theme.SmallRadius, "HintPlate");
        plate.Rect().Place(new Vector2(0.5f, 0), new Vector2(Width, HintHeight), new Vector2(0, HintHeight * 0.5f));
        plate.Transform.SetParent(strip, keepWorld: false);
        hint = Label(Theme.Body, name: "Hint");
        hint.Rect().Fill(36, 16, 36, 16);
        hint.Transform.SetParent(plate.Transform, keepWorld: false);
        return root;
    }
}
