using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Grows and shrinks its object with the main camera's zoom, so it keeps its size on screen.</summary>
public sealed class ScaleHolder : Behaviour
{
    public float startScale = 1;

    private Camera? view;
    private float startSize;

    protected override void OnStart()
    {
        view = Camera.Main;
        startSize = view?.OrthographicSize ?? 0;
    }

    protected override void OnFrame()
    {
        if (!view.IsAlive() || startSize == 0) return;
        var scale = startScale * (view!.OrthographicSize / startSize);
        Transform.LocalScale = new System.Numerics.Vector3(scale);
    }
}
