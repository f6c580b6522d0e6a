namespace GlossAvenue.Engine.Rendering;

/// <summary>What there is to draw: the live renderers, cameras and lights, and the ambient light.</summary>
public sealed class RenderWorld : RuntimeSystem
{
    public List<MeshRenderer> Renderers { get; } = new();

    public List<Camera> Cameras { get; } = new();

    public List<Light> Lights { get; } = new();

    public AmbientLight Ambient { get; } = new();

    /// <summary>The interface layers of the frame, in drawing order, filled by the canvases.</summary>
    public List<UiLayer> UiLayers { get; } = new();

    /// <summary>The enabled camera tagged "MainCamera" that draws to the screen, else the first that does.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? fallback = null;
            foreach (var camera in Cameras)
            {
                if (camera.TargetTexture is not null) continue;
                if (camera.SceneObject.Tag == Camera.MainTag) return camera;
                fallback ??= camera;
            }
            return fallback;
        }
    }

    /// <summary>Cameras in drawing order: render-texture cameras first, then by depth.</summary>
    public IEnumerable<Camera> CamerasInOrder =>
        Cameras.OrderBy(c => c.TargetTexture is null ? 1 : 0).ThenBy(c => c.Depth);
}
