/*
 * Adds a purchase path to the basic option icon. Refresh runs on showing and after each tap or
 * purchase attempt, and derives the button's visibility from the availability that the base class
 * has just computed. The layered variant extends the same Refresh with a tinted picture and a
 * collection badge.
 */
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Game.Popups.BuildingsCustomization;

/// <summary>An option with its own buy button while it is paid and not owned; a tap tries it on even then.</summary>
public class CustomizationIconWithBuying : CustomizationIcon
{
    public AutoCheckedButton? autoCheckedButton;
    protected Action<CustomizationRow>? onBuyClick;

    public void Show(CustomizationRow row, Action<CustomizationRow>? onClick, CheckAvailable? checkAvailable, CheckAvailable? checkNoteState,
        Action<CustomizationRow>? onBuyClick, Func<Color>? forceColor)
    {
        // Stored ahead of the inherited Show, which ends in the virtual Refresh and so sets up the
        // buy button within the same call.
        this.onBuyClick = onBuyClick;
        Show(row, onClick, checkAvailable, checkNoteState, forceColor);
    }

    public override void Refresh()
    {
        // PaidLocked reads the available flag that the base call updates, so testing it earlier
        // would use the previous state.
        base.Refresh();
        if (autoCheckedButton is null) return;
        if (PaidLocked) autoCheckedButton.Show(CustomizationPrices.Of(customizationRow?.Requirement), OnBuyClick, false, false, null);
        else autoCheckedButton.Hide();
    }

    public override void Click()
    {
        // Wider than the base test, which demands availability. An option locked by anything other
        // than an unbought key still ignores the tap.
        if ((available || PaidLocked) && customizationRow is not null) onClick?.Invoke(customizationRow);
        Refresh();
    }

    public void OnBuyClick()
    {
        if (customizationRow is not null) onBuyClick?.Invoke(customizationRow);
        // The callback may have completed the purchase; checking again then hides the button
        // without waiting for the owner.
        Refresh();
    }
}

/// <summary>A layered option with its buy button and the badge of its collection.</summary>
public sealed class FullCustomizationIconWithBuying : CustomizationIconWithBuying
{
    public FullIcon? icon;
    public Image? collectionIcon;

    public override void Refresh()
    {
        base.Refresh();
        // A row without icon data leaves the last picture in place.
        if (icon is not null && TintedInfo() is { } info) icon.Show(info);
        if (collectionIcon is null) return;
        var sprite = customizationRow is null ? null : Data.Icons.Instance?.GetCustomizationCollectionIcon(customizationRow.Collection);
        collectionIcon.Sprite = sprite;
        // The badge is hidden when there is no row, no icon table or no sprite for the collection.
        collectionIcon.SceneObject.SetActive(sprite is not null);
    }
}
