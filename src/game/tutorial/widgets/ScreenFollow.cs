using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>The placing the tutorial widgets share: offsets that keep their size on screen, and moves that the layout keeps.</summary>
internal static class ScreenFollow
{
    /// <summary>A world target moved by an offset along the main camera's axes, scaled by its zoom, and towards the viewer.</summary>
    public static Vector3 OffsetPoint(Vector3 target, Vector3 offset, Transform widget)
    {
        if (Camera.Main is not { } camera) return target - widget.Forward * offset.Z;
        var zoom = camera.GetZoom();
        var eye = camera.Transform;
        return target + zoom * (eye.Up * offset.Y + eye.Right * offset.X) - widget.Forward * offset.Z;
    }

    /// <summary>The world point on the main camera's viewport: 0..1 across and up, and its depth.</summary>
    public static Vector3 Viewport(Vector3 world)
    {
        if (Camera.Main is not { } camera) return Vector3.Zero;
        var screen = camera.WorldToScreenPoint(world);
        var full = camera.PixelSize;
        return new Vector3(full.X > 0 ? screen.X / full.X : 0, full.Y > 0 ? screen.Y / full.Y : 0, screen.Z);
    }

    /// <summary>Sets the local position; an interface element moves its anchored position, so the next layout agrees.</summary>
    public static void SetLocal(Transform transform, Vector3 local)
    {
        if (transform is RectTransform rect)
        {
            var now = rect.LocalPosition;
            rect.AnchoredPosition += new Vector2(local.X - now.X, local.Y - now.Y);
            now = rect.LocalPosition;
            rect.LocalPosition = new Vector3(now.X, now.Y, local.Z);
            return;
        }
        transform.LocalPosition = local;
    }

    public static void SetWorld(Transform transform, Vector3 world)
    {
        if (transform.Parent is { } parent) SetLocal(transform, parent.InverseTransformPoint(world));
        else SetLocal(transform, world);
    }
}
