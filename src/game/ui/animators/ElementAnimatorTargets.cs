/*
 * Gives the animator one set of accessors over whatever moves, and measures the off-screen
 * positions it moves between. Init picks the moving transform first, through InsertMover where the
 * element has a canvas, and the accessors depend on that choice having been made. Position means
 * the anchored position for an interface element and the world position for anything else, so
 * show, start and hide positions must be given in the same terms.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.ElementAnimators;

/// <summary>What an element animator moves, scales and fades, and where its screen edges lie.</summary>
public sealed partial class ElementAnimator
{
    private Vector3 Position
    {
        get => _screenMovingRectTransfrom is { } rect ? new Vector3(rect.AnchoredPosition, 0) : _screenMovingTransfrom!.Position;
        set
        {
            // Depth is dropped here and read back as 0, so interface elements move in the plane.
            if (_screenMovingRectTransfrom is { } rect) rect.AnchoredPosition = new Vector2(value.X, value.Y);
            else _screenMovingTransfrom!.Position = value;
        }
    }

    private Vector3 Scale
    {
        get => _screenMovingTransfrom!.LocalScale;
        set => _screenMovingTransfrom!.LocalScale = value;
    }

    private float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    /// <summary>
    /// Found or added on first use and then kept, on the moving transform rather than on the canvas
    /// root.
    /// </summary>
    private CanvasGroup Group => _canvasGroup ??= _screenMovingTransfrom!.SceneObject.GetComponent<CanvasGroup>()
        ?? _screenMovingTransfrom.SceneObject.AddComponent<CanvasGroup>();

    // A screen on its own canvas cannot move its root, so its children ride on a full-size mover instead.
    private RectTransform InsertMover()
    {
        // Copied before the mover is created, so the mover is not among the children handed to it,
        // and reparenting does not disturb the loop.
        var existing = Transform.Children.ToArray();
        var mover = (RectTransform)SceneObject.Create<RectTransform>(MoverName, Transform).Transform;
        mover.AnchorMin = Vector2.Zero;
        mover.AnchorMax = Vector2.One;
        mover.Pivot = new Vector2(0.5f, 0.5f);
        mover.SetOffsets(Vector2.Zero, Vector2.Zero);
        mover.AnchoredPosition = Vector2.Zero;
        foreach (var child in existing) child.SetParent(mover, keepWorld: false);
        return mover;
    }

    /// <summary>
    /// Keeps the shown position on the other axis. With a canvas 1080 high and an element 200 high,
    /// MoveTop gives y 1280 and MoveBottom -200; lacking either rectangle, 1.2 screen lengths stand
    /// in.
    /// </summary>
    private Vector3 SidePosition(HideSideType type)
    {
        var (x, y, z) = (_showPosition.X, _showPosition.Y, _showPosition.Z);
        var canvas = GetComponentInParent<CanvasScaler>()?.Transform as RectTransform;
        var element = _screenMovingRectTransfrom;
        var screen = Runtime.Screen;
        var both = canvas is not null && element is not null;
        switch (type)
        {
            case HideSideType.MoveTop:
                return both ? new(x, canvas!.Rect.Height + element!.Rect.Height, z) : new(x, 1.2f * screen.Height, z);
            case HideSideType.MoveBottom:
                return both ? new(x, -element!.Rect.Height, z) : new(x, -1.2f * screen.Height, z);
            case HideSideType.MoveLeft:
                return both ? new(-element!.Rect.Width, y, z) : new(-1.2f * screen.Width, y, z);
            case HideSideType.MoveRight:
                return both ? new(canvas!.Rect.Width + element!.Rect.Width, y, z) : new(1.2f * screen.Width, y, z);
            case HideSideType.Alpha:
                // Also records the alpha that counts as shown, so this must run before the first
                // fade.
                _startAlpha = Group.Alpha;
                return _showPosition;
            default:
                return _showPosition;
        }
    }
}
