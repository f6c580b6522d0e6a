using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>A place for developers' test buttons beside the loader; this build registers none, so it holds nothing.</summary>
public sealed class TallowenTestSuite : Behaviour
{
    /// <summary>The one suite: the scene's, or a new one kept across scene loads.</summary>
    public static TallowenTestSuite Instance
    {
        get
        {
            if (Runtime.Current.Scenes.FindFirst<TallowenTestSuite>(includeInactive: true) is { } found) return found;
            var host = new SceneObject(nameof(TallowenTestSuite));
            host.KeepAcrossScenes();
            return host.AddComponent<TallowenTestSuite>();
        }
    }

    public void AddButton(string title, Action callback) { }

    public void Clear() { }
}
