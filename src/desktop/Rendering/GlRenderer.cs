using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using Silk.NET.OpenGL;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Draws what the runtime's render world lists with OpenGL 3.3: cameras in order, then the interface over them.</summary>
public sealed unsafe class GlRenderer : IDisposable
{
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly WorldPass world;
    private readonly UiPass ui;
    private readonly TextureBlits blits;
    private readonly EdgeSmoothing? smoothing;
    private readonly List<Camera> cameras = new();
    private readonly List<UiLayer> screenLayers = new();
    private long frame;
    private uint screen;
    private int screenWidth;
    private int screenHeight;

    /// <summary>Frames between sweeps for the GPU copies of textures no longer drawn.</summary>
    internal const int SweepFrames = 30;

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        gl = GL.GetApi(getProcAddress);
        textures = new GpuTextures(gl);
        world = new WorldPass(gl, textures, SoftwareRenderer.Is(Name));
        ui = new UiPass(gl, textures);
        blits = new TextureBlits(gl, textures);
        // A driver drawing on the processor gets a window without multisampling, so edges are smoothed here.
        if (SoftwareRenderer.Is(Name))
        {
            smoothing = new EdgeSmoothing(gl);
            Resolution = new WorldResolution();
        }
        // The game's meshes wind clockwise seen from the front.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
    }

    /// <summary>The counts of the frame drawn last.</summary>
    public FrameStats Stats { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public string Version => gl.GetStringS(StringName.Version) ?? "";

    /// <summary>The driver's name for the renderer (GL_RENDERER).</summary>
    public string Name => gl.GetStringS(StringName.Renderer) ?? "";

    /// <summary>Whether the world is drawn offscreen and its edges smoothed by a pass of the renderer's own.</summary>
    public bool SmoothsEdges => smoothing is not null;

    /// <summary>How sharp the world draws on a software renderer, where it is scaled up under the interface; null elsewhere.</summary>
    public WorldResolution? Resolution { get; }

    /// <summary>The size the world drew at in the frame drawn last: the window's, or less on a software renderer.</summary>
    public (int Width, int Height) WorldSize => (screenWidth, screenHeight);

    /// <summary>When set, each pass is finished and timed; for measuring, as it undoes the overlap between passes.</summary>
    public PassTimes? Passes { get; set; }

    /// <summary>Textures that have a copy on the GPU now.</summary>
    public int TexturesHeld => textures.Count;

    /// <summary>Draws one frame into the window's back buffer at the runtime's screen size.</summary>
    public void Render(Runtime runtime)
    {
        frame++;
        // Twice a second is soon enough to hand back what closed windows drew.
        if (frame % SweepFrames == 0) textures.Sweep();
        var stats = default(FrameStats);
        var scene = runtime.Get<RenderWorld>();
        (Width, Height) = (runtime.Screen.Width, runtime.Screen.Height);

        world.BeginFrame(scene, MainViewOnly(scene, runtime.Get<RenderJobs>()), ref stats);
        Passes?.End("shadow");
        SortCameras(scene);
        RunJobs(runtime.Get<RenderJobs>(), scene, ref stats);
        Passes?.End("jobs");
        (screenWidth, screenHeight) = Resolution?.Size(Width, Height) ?? (Width, Height);
        screen = smoothing?.Begin(screenWidth, screenHeight) ?? 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        gl.Viewport(0, 0, (uint)screenWidth, (uint)screenHeight);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var targetLayersDrawn = false;
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is null && !targetLayersDrawn)
            {
                DrawTargetLayers(scene, ref stats);
                targetLayersDrawn = true;
            }
            DrawCamera(scene, camera, ref stats);
        }
        if (!targetLayersDrawn) DrawTargetLayers(scene, ref stats);
        Passes?.End("world");
        // The interface draws after the smoothing, so its texts stay as sharp as they were made.
        smoothing?.Finish(Width, Height, Passes);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        screenLayers.Clear();
        foreach (var layer in scene.UiLayers)
            if (layer.WorldMatrix is null && layer.Target is null) screenLayers.Add(layer);
        screenLayers.Sort(static (a, b) => a.SortingOrder.CompareTo(b.SortingOrder));
        var pixels = UiPass.PixelSpace(Width, Height);
        foreach (var layer in screenLayers) ui.Draw(layer, pixels, 0, Width, Height, inWorld: false, frame, ref stats);
        Passes?.End("interface");
        Stats = stats;
    }

    /// <summary>Starts the clock of a frame whose passes are timed.</summary>
    internal void BeginPasses() => Passes?.Begin(gl);

    /// <summary>Reads back the frame just drawn, before it is shown.</summary>
    public ScreenImage ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        fixed (byte* p = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        return new ScreenImage(Width, Height, pixels);
    }

    public void Dispose()
    {
        smoothing?.Dispose();
        blits.Dispose();
        ui.Dispose();
        world.Dispose();
        textures.Dispose();
    }

    /// <summary>The frame's one-off work, in the order it was asked for, before anything that may show its results.</summary>
    private void RunJobs(RenderJobs jobs, RenderWorld scene, ref FrameStats stats)
    {
        foreach (var job in jobs.Pending)
        {
            switch (job)
            {
                case CameraRenderJob { Camera.IsDestroyed: false } render:
                    // The camera draws as if the texture were its target, so its aspect and viewport follow the texture.
                    var normal = render.Camera.TargetTexture;
                    render.Camera.TargetTexture = render.Target;
                    try { DrawCamera(scene, render.Camera, ref stats); }
                    finally { render.Camera.TargetTexture = normal; }
                    break;
                case BlitJob blit:
                    blits.Run(blit);
                    break;
            }
        }
    }

    private void DrawCamera(RenderWorld scene, Camera camera, ref FrameStats stats)
    {
        var framebuffer = screen;
        int fullW = screenWidth, fullH = screenHeight;
        if (camera.TargetTexture is { } texture)
        {
            var target = textures.Target(texture);
            (framebuffer, fullW, fullH) = (target.Framebuffer, target.Width, target.Height);
        }
        var (min, size) = camera.Viewport;
        var x = (int)MathF.Round(min.X * fullW);
        var y = (int)MathF.Round(min.Y * fullH);
        var w = Math.Max(1, (int)MathF.Round(size.X * fullW));
        var h = Math.Max(1, (int)MathF.Round(size.Y * fullH));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(x, y, (uint)w, (uint)h);
        if (camera.Clear != CameraClear.Nothing)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(x, y, (uint)w, (uint)h);
            gl.DepthMask(true);
            var background = camera.Background;
            gl.ClearColor(background.R, background.G, background.B, background.A);
            gl.Clear(camera.Clear == CameraClear.Color ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        }
        var viewProjection = camera.ViewProjection * WorldPass.GlDepth;
        world.DrawOpaque(scene, camera, viewProjection, ref stats);
        world.DrawTransparent(scene, camera, viewProjection, ref stats);
        foreach (var layer in scene.UiLayers)
        {
            if (layer.WorldMatrix is not { } placed || layer.Target is not null) continue;
            if (layer.Camera is { } only && only != camera) continue;
            if ((camera.CullingMask & (1 << layer.ObjectLayer)) == 0) continue;
            ui.Draw(layer, placed * viewProjection, framebuffer, fullW, fullH, inWorld: true, frame, ref stats);
        }
    }

    private void DrawTargetLayers(RenderWorld scene, ref FrameStats stats)
    {
        foreach (var layer in scene.UiLayers)
        {
            if (layer.Target is not { } texture) continue;
            var target = textures.Target(texture);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
            gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
            ui.Draw(layer, UiPass.PixelSpace(target.Width, target.Height), target.Framebuffer, target.Width, target.Height, inWorld: false, frame, ref stats);
        }
    }

    /// <summary>Whether the frame draws the world through the main camera alone, with no picture taken into a texture.</summary>
    private static bool MainViewOnly(RenderWorld scene, RenderJobs jobs)
    {
        if (jobs.Pending.Count > 0) return false;
        var main = scene.MainCamera;
        foreach (var camera in scene.Cameras)
            if (camera != main && camera.IsActiveAndEnabled) return false;
        return true;
    }

    /// <summary>Render-texture cameras first, then by depth; sorted in place so a frame allocates nothing.</summary>
    private void SortCameras(RenderWorld scene)
    {
        cameras.Clear();
        foreach (var camera in scene.Cameras)
            if (camera.IsActiveAndEnabled) cameras.Add(camera);
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && Before(c, cameras[j]))
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
    }

    private static bool Before(Camera a, Camera b)
    {
        var ta = a.TargetTexture is null ? 1 : 0;
        var tb = b.TargetTexture is null ? 1 : 0;
        return ta != tb ? ta < tb : a.Depth < b.Depth;
    }
}
