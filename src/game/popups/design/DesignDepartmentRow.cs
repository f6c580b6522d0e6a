/*
 * Fills one row with the texts and picture it is handed and passes taps to the stored action; it
 * computes nothing itself, so its owner must call Show again whenever a value changes.
 */
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Popups;

/// <summary>An owned department in the design overview: its picture, its furniture and prestige counts, and a tap that opens its interior.</summary>
public class DesignDepartmentRow : Behaviour
{
    public TextLabel? nameText;
    public RawImage? icon;
    public SceneObject? emptyIcon;
    public TextLabel? furnitureText;
    public TextLabel? prestigeText;
    public Action? onClick;

    /// <summary>
    /// Rows are reused, so every value, the action included, is replaced. A null picture swaps the
    /// image for emptyIcon, and a later call with a picture swaps them back.
    /// </summary>
    public void Show(string name, Texture? picture, string furniture, string prestige, Action? onClick)
    {
        this.onClick = onClick;
        SceneObject.SetActive(true);
        if (nameText is not null) nameText.Text = name;
        if (icon is not null)
        {
            icon.Texture = picture;
            icon.SceneObject.SetActive(picture is not null);
        }
        emptyIcon?.SetActive(picture is null);
        if (furnitureText is not null) furnitureText.Text = furniture;
        if (prestigeText is not null) prestigeText.Text = prestige;
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click() => onClick?.Invoke();
}
