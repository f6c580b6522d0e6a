using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Windows.Tools;

/// <summary>The main camera's still picture: on request it draws the camera once, at the end of the frame, into a screen-sized texture.</summary>
public sealed class CameraTextureGraber : Behaviour
{
    private static readonly RunLocal<CameraTextureGraber?> instance = new(() => null);

    /// <summary>The picture, the size of the screen when it was last taken.</summary>
    public RenderTexture? texture;

    /// <summary>A picture is asked for in this frame.</summary>
    public bool makeTexture;

    /// <summary>Hears the picture once it is taken; a second request in the same frame replaces the first's.</summary>
    public Action<RenderTexture>? onDone;

    private Routine? waiting;

    /// <summary>The service on the main camera, added there on first use; nothing while there is no main camera.</summary>
    public static CameraTextureGraber? Instance
    {
        get
        {
            if (instance.Value.IsAlive()) return instance.Value;
            if (Camera.Main is not { } camera) return null;
            instance.Value = camera.GetComponent<CameraTextureGraber>() ?? camera.AddComponent<CameraTextureGraber>();
            return instance.Value;
        }
    }

    public RenderTexture? Texture => texture;

    /// <summary>Draws the camera into <see cref="Texture"/> once all of this frame's updates are done, then hands it to <paramref name="onDone"/>.</summary>
    public void MakeTexture(Action<RenderTexture>? onDone)
    {
        this.onDone = onDone;
        makeTexture = true;
        waiting ??= StartRoutine(AtEndOfFrame());
    }

    protected override void OnCreate()
    {
        if (!instance.Value.IsAlive()) instance.Value = this;
        texture = new RenderTexture("Camera picture", Runtime.Screen.Width, Runtime.Screen.Height);
    }

    protected override void OnDisabled()
    {
        // A request still waiting is dropped with the camera; the next one starts afresh.
        StopRoutine(waiting);
        waiting = null;
        makeTexture = false;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this) instance.Value = null;
        texture = null;
    }

    private IEnumerator AtEndOfFrame()
    {
        yield return WaitEndOfFrame.Instance;
        waiting = null;
        if (!makeTexture || texture is null || GetComponent<Camera>() is not { } camera) yield break;
        makeTexture = false;
        // Sized when taken, so a picture asked for in the frame the window was resized already has the new size.
        texture.Resize(Runtime.Screen.Width, Runtime.Screen.Height);
        Runtime.Get<RenderJobs>().Render(camera, texture);
        var done = onDone;
        onDone = null;
        done?.Invoke(texture);
    }
}
