using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Keeps other objects shown exactly while this one is, or exactly while it is not.</summary>
public sealed class EnableDuplicator : Behaviour
{
    public bool inverseState = true;
    public SceneObject[]? targets;

    protected override void OnStart() => Apply();

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => Apply();

    private void Apply()
    {
        if (targets is null) return;
        var shown = SceneObject.ActiveInHierarchy != inverseState;
        foreach (var target in targets)
            if (target.IsAlive()) target.SetActive(shown);
    }
}
