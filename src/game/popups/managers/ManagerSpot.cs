using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game.Popups.Managers;

/// <summary>Flies the salon camera to where a manager stands, keeping the camera's angle and zoom.</summary>
public static class ManagerSpot
{
    private const float FlySeconds = 1f;

    /// <summary>The point of the ground under the camera's line of sight through <paramref name="figure"/>.</summary>
    public static Vector3 GroundTarget(Vector3 camera, Vector3 figure)
    {
        var offset = figure - camera;
        var d = offset.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(offset);
        return new Vector3(figure.X - figure.Y * d.X / d.Y, 0, figure.Z - figure.Y * d.Z / d.Y);
    }

    public static void MoveTo(Component? figure)
    {
        if (figure is null || figure.IsDestroyed || Camera.Main is not { } camera) return;
        GameCamera.Instance?.MoveTo(FlySeconds, GroundTarget(camera.Transform.Position, figure.Transform.Position));
    }
}
