/*
 * Puts together the smallest set of objects the loading sequence needs, using the run's resources
 * and scene registry. Start must be called after the run is created, and the test then steps
 * frames to let the loader work.
 */
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Game.Tests.Startup;

/// <summary>The least loading scene: a staged loader and ad tracker, an overlay template, and a world scene that closes it.</summary>
internal static class LoaderScene
{
    public static LoadSceneManager Start(StartupRun run, params string[] notes)
    {
        // With no notes passed the list is empty, which is how a test gets a loader without hints.
        run.Runtime.Resources.AddAsset(LoadingNotes.AssetPath, () => new LoadingNotes { notes = notes });
        run.Runtime.Resources.AddTemplate(LoadLevel.ResourcePath, new Template(LoadLevel.ResourcePath, Overlay));
        // Only the Initializer is put in the world scene; it is what closes the overlay once that
        // scene is up.
        run.Runtime.Scenes.Register("city_1", _ => new SceneObject("Initializer").AddComponent<Initializer>());
        var loader = new SceneObject("Loader");
        loader.AddComponent<AdmobLoadTracker>();
        var manager = loader.AddComponent<LoadSceneManager>();
        manager.loadingBar = Bar("LoaderBar");
        manager.loadingNote = SceneObject.Create<RectTransform>("LoaderNote").AddComponent<TextLabel>();
        return manager;
    }

    /// <summary>
    /// Also used on its own by tests that show the overlay without a loader.
    /// </summary>
    public static SceneObject Overlay()
    {
        var root = new SceneObject(LoadLevel.ResourcePath);
        var overlay = root.AddComponent<LoadLevel>();
        overlay.loadingBar = Bar("OverlayBar");
        // Parented to the root so that the bar is shown and hidden with the overlay.
        overlay.loadingBar.Transform.SetParent(root.Transform, keepWorld: false);
        overlay.noteText = SceneObject.Create<RectTransform>("OverlayNote", root.Transform).AddComponent<TextLabel>();
        return root;
    }

    private static SlicedProgressBar Bar(string name) => SceneObject.Create<RectTransform>(name).AddComponent<SlicedProgressBar>();
}
