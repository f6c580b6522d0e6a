using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Flies the game camera to a point and zoom after a delay, and may hold the player's camera there while the step runs.</summary>
public sealed class CameraFocus : TutorialStepProperty
{
    private const float FlightSeconds = 1f;
    private const float ArrivedDistanceSquared = 0.2f;

    public Vector3 position;
    public float size;
    public float delay;
    public bool locked;
    private float timer;
    private bool moved;

    public CameraFocus(Vector3 position, float size, float delay, bool locked)
    {
        this.position = position;
        this.size = size;
        this.delay = delay;
        this.locked = locked;
    }

    public bool Moved => moved;

    public bool CameraOnPosition =>
        GameCamera.Instance is { } camera && Vector3.DistanceSquared(camera.Position, position) < ArrivedDistanceSquared;

    public override void Start()
    {
        if (delay > 0)
        {
            timer = delay;
            moved = false;
            return;
        }
        Move();
    }

    public override void Update(float deltaTime)
    {
        if (moved) return;
        timer -= deltaTime;
        if (timer <= 0) Move();
    }

    public override void Stop()
    {
        // An unlocked focus never took the lock, so it leaves whatever else holds it.
        if (locked && GameCamera.Instance is { } camera) camera.Locked = false;
    }

    private void Move()
    {
        if (GameCamera.Instance is { } camera)
        {
            camera.MoveTo(FlightSeconds, position, null, size);
            camera.Locked = locked;
        }
        moved = true;
    }

    /// <summary>A camera target and zoom set on a tutorial's object.</summary>
    public struct FocusInfo
    {
        public Transform? Point;
        public float Size;

        public FocusInfo(Transform? point, float size)
        {
            Point = point;
            Size = size;
        }
    }
}
