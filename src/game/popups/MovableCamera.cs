using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The rig of a preview stage's camera: it jumps or glides between an overview and close-ups of the worker and the customer.</summary>
public sealed class MovableCamera : Behaviour
{
    public CameraPointInfo[] CameraPoints = [];
    public float moveDuration = 2f;
    private Sequence? moveSequence;
    private Camera? camera;

    /// <summary>The named views of a stage.</summary>
    public enum CameraPointType
    {
        Start = 0,
        Worker = 1,
        Customer = 2,
    }

    public Camera? Camera => camera ??= GetComponentInChildren<Camera>(includeInactive: true);

    public CameraPointInfo? GetPoint(CameraPointType type) => Array.Find(CameraPoints, p => p.Type == type);

    /// <summary>Takes the point's pose and zoom at once; an unknown point only stops a running move.</summary>
    public void InstantMoveTo(CameraPointType type)
    {
        StopMove();
        if (GetPoint(type) is not { Point: { } point } info) return;
        Transform.Position = point.Position;
        Transform.EulerAngles = point.EulerAngles;
        Camera?.SetZoom(info.Focus);
    }

    /// <summary>Glides to the point's pose and zoom, turning the short way; a new move starts from wherever the old one stopped.</summary>
    public void MoveTo(CameraPointType type)
    {
        StopMove();
        if (GetPoint(type) is not { Point: { } point } info) return;
        var sequence = Tweens.Sequence()
            .With(Transform.MoveTo(point.Position, moveDuration))
            .With(Transform.RotateTo(point.Rotation, moveDuration, local: false));
        if (Camera is { } view) sequence.With(Tweens.To(view.GetZoom, view.SetZoom, info.Focus, moveDuration).BindTo(view));
        moveSequence = sequence.IgnoreTimeScale().BindTo(SceneObject);
    }

    protected override void OnDestroyed() => StopMove();

    private void StopMove()
    {
        moveSequence?.Kill();
        moveSequence = null;
    }

    /// <summary>A view of the stage: where the camera stands and how wide it sees.</summary>
    public sealed class CameraPointInfo
    {
        public CameraPointType Type;
        public Transform? Point;

        /// <summary>The orthographic size of an orthographic camera, else the field of view in degrees.</summary>
        public float Focus;
    }
}
