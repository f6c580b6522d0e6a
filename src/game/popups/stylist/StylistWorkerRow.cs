using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Popups;

/// <summary>One worker place of a department in the stylist overview: the hired stylist's look, or an empty chair.</summary>
public class StylistWorkerRow : Behaviour
{
    public FullIcon? icon;
    public SceneObject? active;
    public Image? inactive;
    public Button? button;

    /// <summary>The mark that says a look can be changed; hidden where the room has no looks for its staff.</summary>
    public SceneObject? editMark;
    private Action? onClick;

    public bool Clickable => onClick is not null;

    public void Show(IconInfo? iconInfo, Action? onClick)
    {
        this.onClick = onClick;
        SceneObject.SetActive(true);
        if (iconInfo is not null) icon?.Show(iconInfo);
        active?.SetActive(true);
        inactive?.SceneObject.SetActive(false);
        if (button is not null) button.Interactable = onClick is not null;
        editMark?.SetActive(onClick is not null);
    }

    public void Hide(Sprite? emptyIcon)
    {
        onClick = null;
        SceneObject.SetActive(true);
        active?.SetActive(false);
        if (inactive is not null)
        {
            inactive.SceneObject.SetActive(true);
            if (emptyIcon is not null) inactive.Sprite = emptyIcon;
        }
        if (button is not null) button.Interactable = false;
    }

    public void Click() => onClick?.Invoke();
}
