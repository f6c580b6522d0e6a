using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.ElementAnimators;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens;

/// <summary>
/// The frame every popup sits in: its own canvas, the blurred and dimmed world behind, and a centred portrait
/// column that holds the content, which pops in with a small overshoot while the whole fades.
/// </summary>
public static class PopupShell
{
    public static T Popup<T>(Func<T, RectTransform> content, bool blur = true) where T : BaseWindowWithAnimation, new()
    {
        var root = Root<T>(out var window);
        if (blur) Backdrop(window).Transform.SetParent(root, keepWorld: false);
        var column = Kit.Node("Column");
        column.Fill();
        column.SceneObject.AddComponent<PortraitColumn>();
        column.Transform.SetParent(root, keepWorld: false);
        var card = content(window);
        card.Transform.SetParent(column, keepWorld: false);
        window.additionalAnimators = [Pop(card)];
        return window;
    }

    /// <summary>A window's root: a screen canvas scaled from the reference size, the window, and its fade.</summary>
    public static RectTransform Root<T>(out T window) where T : BaseWindow, new()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>(typeof(T).Name).Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        window = root.SceneObject.AddComponent<T>();
        var fade = root.SceneObject.AddComponent<ElementAnimator>();
        fade.ShowType = fade.HideType = ElementAnimator.HideSideType.Alpha;
        fade.ShowTime = fade.HideTime = Theme.FadeSeconds;
        return root;
    }

    /// <summary>The content comes in from small with an overshoot and leaves by shrinking.</summary>
    public static ElementAnimator Pop(Component element)
    {
        var pop = element.SceneObject.AddComponent<ElementAnimator>();
        pop.ShowType = pop.HideType = ElementAnimator.HideSideType.Scale;
        pop.ShowTime = Theme.ShowSeconds;
        pop.HideTime = Theme.HideSeconds;
        pop.Elastic = true;
        pop.ElasticJump = 2.4f;
        return pop;
    }

    // The blur softens the world; the dim over it keeps the card the brightest thing on screen. A tap on it is the background click.
    private static RectTransform Backdrop(BaseWindow window)
    {
        var blur = Kit.Node("Blur");
        blur.Fill();
        var image = blur.SceneObject.AddComponent<Image>();
        image.Color = new Color(1f, 0.96f, 0.98f, 1f);
        blur.SceneObject.AddComponent<AutoStaticBlur>();
        var dim = Kit.Node("Dim");
        dim.Fill();
        dim.SceneObject.AddComponent<Image>().Color = Theme.Dim;
        dim.SceneObject.AddComponent<Button>().With(b => b.Transition = Transition.None).Clicked += window.BackGroundClick;
        dim.Transform.SetParent(blur, keepWorld: false);
        return blur;
    }

    /// <summary>The point at the middle of a window's screen, as a note's position is given.</summary>
    public static Vector3 Middle(BaseWindow window) =>
        window.RectFrame is { } frame ? frame.TransformPoint(new Vector3(frame.Rect.Center, 0)) : Vector3.Zero;
}
