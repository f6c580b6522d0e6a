using System.Numerics;
using Default;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using Tallowen.Helpers.Ranges;
using Tallowen.Helpers.Singletons;

namespace Game;

/// <summary>
/// The world's camera rig: a pivot carrying the main camera that the player pans, zooms and turns within
/// borders, and that popups, quests and tutorials fly to a building.
/// </summary>
public sealed class GameCamera : SingletonBehaviour<GameCamera>
{
    private const float Deg = MathF.PI / 180f;

    /// <summary>The pivot; its world position is what the camera looks at.</summary>
    public Transform? rotatePoint;

    /// <summary>Degrees of yaw per unit of rotate input.</summary>
    public float rotateSensitive = 180f;

    /// <summary>Limits of the pivot's local yaw, in -180..180.</summary>
    public FloatRange anglesBorder = new(-180f, 180f);

    public float zoomSensitive = 0.1f;
    public FloatRange zoomBorder = new(1f, 100f);

    /// <summary>Pan distance per unit of drag input and unit of zoom.</summary>
    public float dragSensitive = 1f;

    public FloatRange positionBorderX = new(float.MinValue, float.MaxValue);
    public FloatRange positionBorderZ = new(float.MinValue, float.MaxValue);

    private bool locked;
    private Sequence? moveSequence;
    private float savedZoomValue;

    public override bool Destroyable => true;

    /// <summary>A zoom is remembered for <see cref="RestoreZoom"/>.</summary>
    public bool SavedZoom { get; set; }

    /// <summary>Player input is blocked by a tutorial step.</summary>
    public bool Locked { get; set; }

    /// <summary>A scripted flight is running.</summary>
    public bool IsFlying => locked;

    public Vector3 Position => Pivot.Position;

    private Transform Pivot => rotatePoint ?? Transform;

    private bool InputBlocked => locked || Locked;

    public void OnDrag(Vector2 delta)
    {
        if (InputBlocked || Camera.Main is not { } camera) return;
        var euler = camera.Transform.EulerAngles;
        var theta = -euler.Y * Deg;
        var dy = delta.Y / MathF.Sin(euler.X * Deg);
        var zoom = camera.GetZoom();
        var (sin, cos) = MathF.SinCos(theta);
        var pivot = Pivot.Position;
        var x = pivot.X + (delta.X * cos - sin * dy) * zoom * dragSensitive;
        var z = pivot.Z + (delta.X * sin + cos * dy) * zoom * dragSensitive;
        Pivot.Position = new Vector3(positionBorderX.Clamp(x), pivot.Y, positionBorderZ.Clamp(z));
    }

    public void OnZoom(float delta)
    {
        if (InputBlocked || Camera.Main is not { } camera) return;
        camera.SetZoom(zoomBorder.Clamp(camera.GetZoom() + zoomSensitive * delta));
    }

    public void OnRotate(float delta)
    {
        if (InputBlocked) return;
        var angles = Pivot.LocalEulerAngles;
        angles.Y -= rotateSensitive * delta;
        angles = Utils.NormolizedAngle(angles);
        angles.Y = anglesBorder.Clamp(angles.Y);
        Pivot.LocalEulerAngles = angles;
    }

    /// <summary>
    /// Flies the pivot, its turn and the zoom to whichever targets are given, in real time so that it also runs
    /// while the game is paused; player input waits until the flight ends. Borders do not hold a flight back.
    /// </summary>
    public void MoveTo(float duration, Vector3? position = null, Vector3? angle = null, float? fieldOfView = null)
    {
        locked = true;
        moveSequence?.Kill();
        var sequence = Tweens.Sequence();
        if (position is { } p) sequence.With(Pivot.MoveTo(p, duration));
        if (angle is { } a) sequence.With(Pivot.RotateTo(Rotations.FromEuler(a), duration, local: false));
        if (fieldOfView is { } zoom && Camera.Main is { } camera)
            sequence.With(Tweens.To(camera.GetZoom, camera.SetZoom, zoom, duration).BindTo(camera));
        moveSequence = sequence.IgnoreTimeScale().BindTo(SceneObject).OnDone(() =>
        {
            locked = false;
            moveSequence = null;
        });
    }

    /// <summary>Remembers the zoom once; a chain of popups keeps the zoom from before the first of them.</summary>
    public void SaveZoom()
    {
        if (SavedZoom || Camera.Main is not { } camera) return;
        savedZoomValue = camera.GetZoom();
        SavedZoom = true;
    }

    /// <summary>Ends any flight where it is and eases back to the remembered zoom; input is free again at once.</summary>
    public void RestoreZoom()
    {
        if (!SavedZoom) return;
        moveSequence?.Kill();
        moveSequence = null;
        if (Camera.Main is { } camera)
        {
            moveSequence = Tweens.Sequence()
                .Then(Tweens.To(camera.GetZoom, camera.SetZoom, savedZoomValue, 1f).BindTo(camera))
                .IgnoreTimeScale()
                .BindTo(SceneObject);
            moveSequence.OnDone(() => moveSequence = null);
        }
        locked = false;
        SavedZoom = false;
    }
}
