using Default;
using GlossAvenue.Engine.Scenes;
using Tallowen;

namespace GlossAvenue.Content.Screens.Loading;

/// <summary>The scene the game opens with: the title picture, the loading strip, the SDK's facade and the staged loader.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build(Scene scene)
    {
        TitleScene.Build(scene);
        LoadingPanel.Build("LoadingScreen", out var bar, out var hint, withName: false);
        new SceneObject("Tallowen").AddComponent<TallowenPlugin>();
        var loader = new SceneObject("Loader");
        loader.AddComponent<AdmobLoadTracker>();
        var manager = loader.AddComponent<LoadSceneManager>();
        manager.loadingBar = bar;
        manager.loadingNote = hint;
        manager.maxLoadingSteps = LoadingSteps();
    }

    /// <summary>One step per design-data item and four more, so the bar ends full rather than at a guess.</summary>
    private static int LoadingSteps() => Data.DataController.Items.Count() + 4;
}
