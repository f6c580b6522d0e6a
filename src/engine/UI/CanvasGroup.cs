using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Fades and disables a whole subtree at once; nested groups multiply.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;
    private bool interactable = true;
    private bool blocksRaycasts = true;
    private bool ignoreParentGroups;

    public float Alpha { get => alpha; set { if (alpha != value) { alpha = value; Changed(); } } }

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            Changed();
            RefreshControls(Transform);
        }
    }

    /// <summary>When false, nothing in the subtree is hit: pointers fall through to what lies behind.</summary>
    public bool BlocksRaycasts { get => blocksRaycasts; set { blocksRaycasts = value; Changed(); } }

    /// <summary>Starts afresh instead of multiplying with the groups above.</summary>
    public bool IgnoreParentGroups { get => ignoreParentGroups; set { ignoreParentGroups = value; Changed(); } }

    /// <summary>Whether the groups above an object leave it interactable.</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (Transform? t = transform; t is not null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<CanvasGroup>();
            if (group is null || !group.IsActiveAndEnabled) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) return true;
        }
        return true;
    }

    protected override void OnEnabled() => Changed();

    protected override void OnDisabled() => Changed();

    /// <summary>Lets the controls below show their disabled look at once, not at their next pointer event.</summary>
    private static void RefreshControls(Transform root)
    {
        var components = root.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Selectable { IsActiveAndEnabled: true } control) control.Refresh();
        for (var i = 0; i < root.ChildCount; i++) RefreshControls(root.GetChild(i));
    }

    private void Changed() => (Transform as RectTransform)?.Canvas?.MarkGeometryDirty();
}
