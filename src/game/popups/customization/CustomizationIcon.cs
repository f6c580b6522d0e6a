using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Popups.BuildingsCustomization;

/// <summary>One option of a customisation strip: it knows its row, whether the player may use it, and whether it is new.</summary>
public class CustomizationIcon : Behaviour
{
    /// <summary>A test of one option, such as "may be used" or "has been seen".</summary>
    public delegate bool CheckAvailable(CustomizationRow row);

    public SceneObject? noteIcon;
    protected CustomizationRow? customizationRow;
    protected Action<CustomizationRow>? onClick;
    protected bool available;
    protected CheckAvailable? checkAvailable;
    protected CheckAvailable? checkNoteState;
    protected Func<Color>? forceColor;

    public CustomizationRow? Row => customizationRow;

    public bool Available => available;

    public void Show(CustomizationRow row, Action<CustomizationRow>? onClick, CheckAvailable? checkAvailable, CheckAvailable? checkNoteState, Func<Color>? forceColor)
    {
        customizationRow = row;
        this.onClick = onClick;
        this.checkAvailable = checkAvailable;
        this.checkNoteState = checkNoteState;
        this.forceColor = forceColor;
        SceneObject.SetActive(true);
        Refresh();
    }

    public void Hide() => SceneObject.SetActive(false);

    public virtual void Refresh()
    {
        available = customizationRow is not null && (checkAvailable?.Invoke(customizationRow) ?? true);
        // Only an option the player can use may call itself new.
        noteIcon?.SetActive(available && checkNoteState is not null && customizationRow is not null && !checkNoteState(customizationRow));
    }

    public virtual void Click()
    {
        if (available && customizationRow is not null) onClick?.Invoke(customizationRow);
        Refresh();
    }

    /// <summary>Paid and not owned yet: the owner may still try it on.</summary>
    protected bool PaidLocked => !available && CustomizationPrices.IsPaid(customizationRow?.Requirement);

    /// <summary>The row's icon, tinted with the forced colour when the owner gives one.</summary>
    protected Game.UI.IconInfo? TintedInfo()
    {
        if (customizationRow?.GetIconInfo() is not { } info) return null;
        if (forceColor is not null)
        {
            info.UseColor = true;
            info.IconColor = forceColor();
        }
        return info;
    }
}
