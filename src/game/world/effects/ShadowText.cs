using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>Keeps the offset copies of a text, its drop shadow and rim, in step with the text they shade.</summary>
public sealed class ShadowText : Behaviour
{
    public TextLabel? target;

    private string text = "";
    private List<TextLabel> textMeshes = new();

    public void Refresh()
    {
        text = target?.Text ?? "";
        foreach (var mesh in textMeshes)
            if (mesh != target) mesh.Text = text;
    }

    protected override void OnCreate() => textMeshes = SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true);

    protected override void OnFrame()
    {
        // Compared each frame rather than hooked, so it needs nothing from the label it follows.
        if (target is not null && target.Text != text) Refresh();
    }
}
