/*
 * Builds, in code alone, a fixed scene whose known colours and places let window tests compare
 * what was drawn. Register ties Build to a scene name, so the objects are made when that scene is
 * loaded. Build sets the ambient light, camera and sun, then places the boxes through Place and
 * adds a PanelLayer, which hands its own UiLayer to the RenderWorld while enabled and fills it
 * from PanelRect.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Desktop.Tests;

/// <summary>A small lit scene that shows the renderer at work: ground, boxes, the sun's shadow and an interface panel.</summary>
internal static class RenderCheckScene
{
    public const string Name = "render-check";

    public static readonly Color Ground = Color.FromHex("#EBDCCB");
    public static readonly Color Panel = Color.FromHex("#F0609B");

    /// <summary>The panel's place on screen, in pixels from the bottom left, for a screen of the given size.</summary>
    public static (Vector2 Min, Vector2 Max) PanelRect(int width, int height) =>
        (new Vector2(width * 0.08f, height * 0.05f), new Vector2(width * 0.92f, height * 0.17f));

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, _ => Build(runtime));

    public static void Build(Runtime runtime)
    {
        var world = runtime.Get<RenderWorld>();
        world.Ambient.Sky = new Color(0.60f, 0.58f, 0.66f);
        world.Ambient.Ground = new Color(0.46f, 0.38f, 0.36f);

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5.5f;
        camera.NearClip = 0.5f;
        camera.FarClip = 200f;
        camera.Background = Color.FromHex("#BFE3F2");
        camera.Transform.EulerAngles = new Vector3(40f, 45f, 0f);
        // Backs the camera 60 units away from the point (0, 0.5, 0) along its own view direction,
        // so the rotation must be set first. With an orthographic view the distance does not
        // change sizes; it only has to keep the scene between the clip planes.
        camera.Transform.Position = new Vector3(0f, 0.5f, 0f) - camera.Transform.Forward * 60f;

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.95f, 0.86f);
        sun.Intensity = 0.55f;
        sun.ShadowStrength = 0.55f;
        sun.Transform.EulerAngles = new Vector3(55f, -35f, 0f);

        var ground = new Material("ground");
        // The four small boxes share this one material, which lets them join one batch when they
        // are marked static; the ground has its own.
        var plastic = new Material("toy");
        // Boxes are centred on their origin, so each sits at half its height to rest on y = 0: the
        // pink one is 1.6 high and placed at 0.8. The ground is 0.2 thick and placed at -0.1,
        // which puts its top at 0. Tests find the pieces by these names.
        Place("Ground", Shapes.Box(new Vector3(40f, 0.2f, 40f), Ground), ground, new Vector3(0f, -0.1f, 0f));
        Place("Pink", Shapes.Box(new Vector3(1.6f, 1.6f, 1.6f), Color.FromHex("#F0609B")), plastic, new Vector3(0f, 0.8f, 0f));
        Place("Mint", Shapes.Box(new Vector3(1.2f, 2.4f, 1.2f), Color.FromHex("#4CC46B")), plastic, new Vector3(-2.6f, 1.2f, 1.2f));
        Place("Honey", Shapes.Box(new Vector3(1.4f, 0.9f, 2.2f), Color.FromHex("#FFC83D")), plastic, new Vector3(2.2f, 0.45f, -1.6f));
        Place("Sky", Shapes.Box(new Vector3(0.9f, 0.9f, 0.9f), Color.FromHex("#3FA9F5")), plastic, new Vector3(1.8f, 0.45f, 2.4f));

        new SceneObject("Panel").AddComponent<PanelLayer>();
    }

    private static void Place(string name, Mesh mesh, Material material, Vector3 position)
    {
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.Transform.Position = position;
    }

    /// <summary>A screen layer with one translucent rounded panel, rebuilt when the screen changes size.</summary>
    private sealed class PanelLayer : Behaviour
    {
        private readonly UiLayer layer = new("render-check") { SortingOrder = 10 };
        private (int, int) builtFor;

        protected override void OnEnabled() => Runtime.Get<RenderWorld>().UiLayers.Add(layer);

        protected override void OnDisabled() => Runtime.Get<RenderWorld>().UiLayers.Remove(layer);

        protected override void OnLateFrame()
        {
            var size = (Runtime.Screen.Width, Runtime.Screen.Height);
            // The starting value is (0, 0), so the first frame with a real screen size builds the
            // panel, and later frames do nothing until the size changes.
            if (size == builtFor) return;
            builtFor = size;
            var (min, max) = PanelRect(size.Width, size.Height);
            layer.Clear();
            // The corner radius is a quarter of the shorter side: on a 270 by 480 screen the panel
            // is 226.8 by 57.6, giving 14.4.
            Shapes.RoundedRect(layer, min, max, MathF.Min(max.Y - min.Y, max.X - min.X) * 0.25f, Panel.WithAlpha(0.92f));
            layer.Batches.Add(new UiBatch { FirstIndex = 0, IndexCount = layer.Indices.Count });
            layer.Version++;
        }
    }
}
