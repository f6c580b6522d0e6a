using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Rendering;

/// <summary>The sun: a directional light along its object's forward axis, which may cast the shadow.</summary>
public sealed class Light : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public bool CastShadows { get; set; } = true;

    /// <summary>0 is a hard edge; larger values soften the shadow's rim.</summary>
    public float ShadowSoftness { get; set; } = 1f;

    /// <summary>How dark a full shadow is, 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.6f;

    protected override void OnEnabled() => Runtime.Get<RenderWorld>().Lights.Add(this);

    protected override void OnDisabled() => Runtime.Get<RenderWorld>().Lights.Remove(this);
}

/// <summary>Light that comes from everywhere: a sky colour from above blending to a ground colour from below.</summary>
public sealed class AmbientLight
{
    public Color Sky { get; set; } = new(0.55f, 0.6f, 0.7f);

    public Color Ground { get; set; } = new(0.35f, 0.3f, 0.28f);

    /// <summary>Fog that hides the far distance, as a colour and start and end distances from the camera.</summary>
    public Color FogColor { get; set; } = new(0.8f, 0.85f, 0.9f);

    public float FogStart { get; set; } = float.PositiveInfinity;

    public float FogEnd { get; set; } = float.PositiveInfinity;
}
