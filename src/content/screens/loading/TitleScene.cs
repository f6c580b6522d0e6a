using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The first picture the player sees: a pastel salon on a sunny street corner, framed for a tall window.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    /// <summary>The point the camera centres on; set low so the salon sits above the loading bar.</summary>
    private static readonly Vector3 Focus = new(0.9f, 3.4f, 0.8f);

    public static void Build(Scene scene)
    {
        TitleSalon.Build().Place("Salon");
        TitleStreet.Build().Place("Street");
        AddCamera();
        AddSun();
    }

    private static void AddCamera()
    {
        var view = new SceneObject("Camera") { Tag = Camera.MainTag };
        view.Transform.LocalRotation = Rotations.FromEuler(34f, -32f, 0f);
        view.Transform.LocalPosition = Focus - view.Transform.Forward * 60f;
        var camera = view.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 9.2f;
        camera.NearClip = 1f;
        camera.FarClip = 200f;
        camera.Background = Palette.Sky;
    }

    private static void AddSun() =>
        Daylight.Add(new Vector3(46f, 38f, 0f), new Color(0.5f, 0.52f, 0.62f), new Color(0.4f, 0.34f, 0.33f));
}
