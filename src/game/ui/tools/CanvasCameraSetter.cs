using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>Binds the canvas on its object to the main camera, drawn at a distance before it so the nearer world can show over it.</summary>
public sealed class CanvasCameraSetter : Behaviour
{
    /// <summary>How far before the camera the canvas lies, in world units.</summary>
    public float planeDistance = 1f;

    protected override void OnCreate()
    {
        if (GetComponent<Canvas>() is not { } canvas) return;
        canvas.Mode = CanvasMode.Camera;
        canvas.WorldCamera = Camera.Main;
        canvas.PlaneDistance = planeDistance;
    }
}
