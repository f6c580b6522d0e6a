using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>The click listeners of a debug menu button, which the menu replaces whole each time it refills a cell.</summary>
public sealed class ClickListeners : Behaviour
{
    private readonly List<Action> listeners = new();
    private Button? button;

    /// <summary>The listeners of a button, attached to it on first use.</summary>
    public static ClickListeners Of(Button button)
    {
        var found = button.GetComponent<ClickListeners>();
        if (found is not null) return found;
        found = button.SceneObject.AddComponent<ClickListeners>();
        found.button = button;
        button.Clicked += found.Run;
        return found;
    }

    public int Count => listeners.Count;

    public void Replace(params Action[] actions)
    {
        listeners.Clear();
        listeners.AddRange(actions);
    }

    // A copy, since a listener may refill the cell and so replace the list while it runs.
    private void Run()
    {
        foreach (var action in listeners.ToArray()) action();
    }

    protected override void OnDestroyed()
    {
        if (button is not null) button.Clicked -= Run;
    }
}
