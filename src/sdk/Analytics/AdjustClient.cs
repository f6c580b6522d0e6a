using GlossAvenue.Engine.Scenes;

namespace Tallowen.Analytics;

/// <summary>The attribution service's component, built from its resource and kept for the run.</summary>
public sealed class AdjustClient : Behaviour
{
    public static Template Template() => new Template<AdjustClient>(AdjustAnalytics.ClientTemplatePath,
        () => new SceneObject("Adjust").AddComponent<AdjustClient>());
}
