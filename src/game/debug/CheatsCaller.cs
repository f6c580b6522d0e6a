using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Cheats;

/// <summary>The debug menu's loader: it holds the menu's template and opens it; in the shipped game it removes itself at once.</summary>
public sealed class CheatsCaller : Behaviour
{
    public const string TemplatePath = "CheatsCaller";

    private static readonly RunLocal<Holder> State = new(() => new Holder());

    /// <summary>The menu this loader opens.</summary>
    public Template? popup;

    /// <summary>The keys a developer's build would open the menu with, by name; nothing reads them.</summary>
    public string[] callCombination = ["C", "LeftControl"];

    /// <summary>The loader in the scene; nothing sets it, as the loader does not stay.</summary>
    public static CheatsCaller? instance => null;

    /// <summary>The live menu, once one was opened.</summary>
    public static CheatsPopup? popupInstance => State.Value.Popup.IsAlive() ? State.Value.Popup : null;

    public static void Load()
    {
        if (instance is not null) return;
        Runtime.Current.Resources.GetTemplate(TemplatePath)?.Instantiate();
    }

    // No way of opening the menu ships, so the loader leaves as soon as it is placed.
    protected override void OnStart() => SceneObject.Destroy(SceneObject);

    public void ShowCheatMenu()
    {
        var state = State.Value;
        if (!state.Popup.IsAlive() && popup is not null)
        {
            var menu = popup.Instantiate();
            menu.KeepAcrossScenes();
            state.Popup = menu.GetComponent<CheatsPopup>();
        }
        state.Popup?.Show();
    }

    private sealed class Holder
    {
        public CheatsPopup? Popup;
    }
}
