using GlossAvenue.Engine.Rendering;

namespace Game;

/// <summary>A camera's zoom: its orthographic size when it is orthographic, its field of view otherwise.</summary>
public static class CameraZoom
{
    public static float GetZoom(this Camera camera) => camera.Orthographic ? camera.OrthographicSize : camera.FieldOfView;

    public static void SetZoom(this Camera camera, float zoom)
    {
        if (camera.Orthographic) camera.OrthographicSize = zoom;
        else camera.FieldOfView = zoom;
    }
}
