using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Rendering;

public enum CameraClear { Color, DepthOnly, Nothing }

/// <summary>A view of the world along its object's forward axis, to the screen or into a render texture.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that marks the world's main camera.</summary>
    public const string MainTag = "MainCamera";

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw in rising depth; a later one draws over an earlier one.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; } = CameraClear.Color;

    public Color Background { get; set; } = new(0.8f, 0.85f, 0.9f);

    /// <summary>The layers this camera draws, one bit a layer.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Draw here instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The camera's share of its target, in 0..1 viewport units.</summary>
    public (Vector2 Min, Vector2 Size) Viewport { get; set; } = (Vector2.Zero, Vector2.One);

    /// <summary>The main camera of the current runtime, or nothing.</summary>
    public static Camera? Main => Runtime.Current.Get<RenderWorld>().MainCamera;

    /// <summary>The size in pixels of what the camera draws into.</summary>
    public Vector2 PixelSize
    {
        get
        {
            var (w, h) = TargetTexture is { } t ? (t.Width, t.Height) : (Runtime.Screen.Width, Runtime.Screen.Height);
            return new Vector2(w * Viewport.Size.X, h * Viewport.Size.Y);
        }
    }

    public float Aspect
    {
        get
        {
            var size = PixelSize;
            return size.Y <= 0 ? 1f : size.X / size.Y;
        }
    }

    /// <summary>World to view: the view looks along +z with y up.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>View to clip space, with depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathF.PI / 180f, Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>The ray from the camera through a point on its target, in pixels from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var ndc = ScreenToNdc(screen);
        if (!Matrix4x4.Invert(ViewProjection, out var inverse)) return new Ray(Transform.Position, Transform.Forward);
        var near = Unproject(new Vector3(ndc, 0f), inverse);
        var far = Unproject(new Vector3(ndc, 1f), inverse);
        return new Ray(near, far - near);
    }

    /// <summary>A world point's pixel position from the bottom left, and its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        var w = MathF.Abs(clip.W) < 1e-9f ? 1e-9f : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        var full = TargetTexture is { } t ? new Vector2(t.Width, t.Height) : new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        var pixel = (Viewport.Min + (ndc + Vector2.One) * 0.5f * Viewport.Size) * full;
        return new Vector3(pixel, Vector3.Dot(world - Transform.Position, Transform.Forward));
    }

    /// <summary>The world point at a viewport position (0..1) and a distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var ndc = new Vector2(viewport.X * 2f - 1f, viewport.Y * 2f - 1f);
        if (!Matrix4x4.Invert(ViewProjection, out var inverse)) return Transform.Position;
        var near = Unproject(new Vector3(ndc, 0f), inverse);
        var far = Unproject(new Vector3(ndc, 1f), inverse);
        var direction = Vector3.Normalize(far - near);
        var along = Vector3.Dot(direction, Transform.Forward);
        if (Orthographic) return near + direction * (viewport.Z - NearClip);
        return Transform.Position + direction * (viewport.Z / MathF.Max(along, 1e-6f));
    }

    protected override void OnEnabled() => Runtime.Get<RenderWorld>().Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Get<RenderWorld>().Cameras.Remove(this);

    private Vector2 ScreenToNdc(Vector2 screen)
    {
        var full = TargetTexture is { } t ? new Vector2(t.Width, t.Height) : new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        var viewport = (screen / full - Viewport.Min) / Viewport.Size;
        return viewport * 2f - Vector2.One;
    }

    private static Vector3 Unproject(Vector3 ndc, Matrix4x4 inverse)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
