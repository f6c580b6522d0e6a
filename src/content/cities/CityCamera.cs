using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>The world's view and light: an orthographic camera pitched 40 degrees and turned 45, and a warm afternoon sun.</summary>
public static class CityCamera
{
    public const float Pitch = 40f;
    public const float Yaw = 45f;

    /// <summary>A main camera centred on <paramref name="focus"/>, showing <paramref name="size"/> metres above and below it.</summary>
    public static Camera Add(Vector3 focus, float size)
    {
        var view = new SceneObject("Camera") { Tag = Camera.MainTag };
        view.Transform.LocalRotation = Rotations.FromEuler(Pitch, Yaw, 0f);
        view.Transform.LocalPosition = focus - view.Transform.Forward * 120f;
        var camera = view.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = size;
        camera.NearClip = 1f;
        camera.FarClip = 400f;
        camera.Background = Palette.Sky;
        return camera;
    }

    public static Light AddSun() => AddSun(CityLight.Afternoon);

    public static Light AddSun(CityLight light)
    {
        ArgumentNullException.ThrowIfNull(light);
        var sun = Daylight.Add(light.SunAngles, light.Sky, light.Ground);
        sun.Color = light.Sun;
        return sun;
    }
}
