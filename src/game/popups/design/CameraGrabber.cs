/*
 * Takes pictures one at a time with its own camera, rendering each request into the texture it
 * brought. Grab queues a request and switches the object on; OnFrame starts the next one when
 * nothing is running, and OnLateFrame finishes it and calls back with the texture. The state lies
 * in currentGrabInfo and skipFrame, which the two frame methods share. Once the queue is empty the
 * camera is released and the object switches itself off.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game.Popups;

/// <summary>Takes pictures of the salon with a camera of its own, one request after another, each into its own texture.</summary>
public class CameraGrabber : Behaviour
{
    // A picture is drawn over two frames, so the first may still be missing shadows or late layout.
    private const int FramesPerPicture = 2;

    public Camera? camera;
    private readonly Queue<GrabInfo> queue = new();
    private GrabInfo? currentGrabInfo;
    private int skipFrame;

    public bool Busy => currentGrabInfo is not null || queue.Count > 0;

    /// <summary>One picture to take: where, how wide, and who gets the texture.</summary>
    public sealed class GrabInfo
    {
        public GrabInfo(RenderTexture texture, Vector3 position, float zoom, Action<RenderTexture>? onComplete, float aspect, float yOffset)
        {
            (Texture, Position, Zoom, OnComplete, Aspect, YOffset) = (texture, position, zoom, onComplete, aspect, yOffset);
        }

        public GrabInfo(RenderTexture texture, BuildingObject building, Action<RenderTexture>? onComplete, float aspect, float yOffset)
            : this(texture, building.CameraFocusPosition, building.CameraFocusSize, onComplete, aspect, yOffset)
        {
        }

        public RenderTexture Texture { get; }
        public Vector3 Position { get; }
        public float Zoom { get; }
        public Action<RenderTexture>? OnComplete { get; }
        public float Aspect { get; }
        public float YOffset { get; }
    }

    /// <summary>
    /// Waking the object is part of the request, because an idle grabber has switched itself off.
    /// </summary>
    public void Grab(GrabInfo grabInfo)
    {
        queue.Enqueue(grabInfo);
        SceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (currentGrabInfo is not null) return;
        // The count is still 1 when a picture completes, so one frame passes here before the next
        // request or the shutdown.
        if (skipFrame > 0)
        {
            skipFrame--;
            return;
        }
        if (queue.TryDequeue(out var next))
        {
            Set(next);
            return;
        }
        if (Lens is { } lens)
        {
            lens.TargetTexture = null;
            lens.Enabled = false;
        }
        SceneObject.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (currentGrabInfo is not { } info) return;
        // Starting at 2, the first late frame lowers the count to 1 and the second finds 1 and
        // completes the picture.
        if (skipFrame > 1)
        {
            skipFrame--;
            return;
        }
        // Cleared before the callback, so the finished request no longer counts as Busy while its
        // receiver runs.
        currentGrabInfo = null;
        info.OnComplete?.Invoke(info.Texture);
    }

    private Camera? Lens => camera ??= GetComponentInChildren<Camera>(includeInactive: true);

    private void Set(GrabInfo info)
    {
        currentGrabInfo = info;
        if (Lens is { } lens)
        {
            lens.TargetTexture = info.Texture;
            lens.Enabled = true;
            var forward = lens.Transform.Forward;
            // The ground distance covered per unit of descent along the view. For a forward of (0,
            // -0.6, 0.8) it is (0, 0, 1.33), so a YOffset of 3 moves the camera 4 units along z. A
            // view that is level or points up gets no shift, which also avoids dividing by about
            // zero.
            var along = forward.Y < -1e-4f ? new Vector3(forward.X / -forward.Y, 0, forward.Z / -forward.Y) : Vector3.Zero;
            Transform.Position = info.Position + info.YOffset * along;
            lens.Orthographic = true;
            lens.OrthographicSize = info.Zoom;
        }
        skipFrame = FramesPerPicture;
    }
}
