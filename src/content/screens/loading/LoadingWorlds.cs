using Data;
using Default;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>Registers a scene for every world of the catalogue: the city it places when it has one, else its preview art.</summary>
public static class LoadingWorlds
{
    /// <summary>The suffix of a city's preview art; until a city has its own, the title street stands in.</summary>
    public const string PreviewSuffix = "-preview";

    public static void Install(Runtime runtime)
    {
        var worlds = runtime.Resources.Load<WorldsList>(DesignData.Folder + nameof(WorldsList));
        foreach (var world in worlds?.AllWorlds ?? [])
        {
            if (string.IsNullOrEmpty(world.Scene)) continue;
            var scene = world.Scene;
            if (world.Environment.Count > 0) runtime.Scenes.Register(scene, CityWorld.BuildScene);
            else runtime.Scenes.Register(scene, s => Build(s, scene));
        }
    }

    private static void Build(Scene scene, string name)
    {
        if (Runtime.Current.Scenes.TryGetBuilder(name + PreviewSuffix, out var preview)) preview(scene);
        else TitleScene.Build(scene);
        new SceneObject("Initializer").AddComponent<Initializer>();
    }
}
