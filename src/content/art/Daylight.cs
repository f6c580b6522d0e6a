using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art;

/// <summary>The warm afternoon light every outdoor scene shares: one soft-shadowed sun and a sky-and-ground ambient.</summary>
public static class Daylight
{
    /// <summary>Adds the sun turned by <paramref name="angles"/> and sets the ambient's sky and ground colours.</summary>
    public static Light Add(Vector3 angles, Color sky, Color ground)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.LocalRotation = Rotations.FromEuler(angles);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.94f, 0.84f);
        light.Intensity = 0.85f;
        light.CastShadows = true;
        light.ShadowSoftness = 1.5f;
        light.ShadowStrength = 0.5f;
        var ambient = Runtime.Current.Get<RenderWorld>().Ambient;
        ambient.Sky = sky;
        ambient.Ground = ground;
        ambient.FogColor = Palette.Sky;
        return light;
    }
}
