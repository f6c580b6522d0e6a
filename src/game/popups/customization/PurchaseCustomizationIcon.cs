using Game.UI;
using Tallowen.Localization;

namespace Game.Popups.BuildingsCustomization;

/// <summary>An option that shows its key's price while it is paid and not owned; a tap tries it on even then.</summary>
public class PurchaseCustomizationIcon : CustomizationIcon
{
    public PriceField? priceField;

    public override void Refresh()
    {
        base.Refresh();
        if (priceField is null) return;
        var paid = PaidLocked;
        priceField.SceneObject.SetActive(paid);
        if (!paid) return;
        if (CustomizationPrices.Of(customizationRow?.Requirement) is { } price) priceField.Show(price);
        else priceField.ShowWords(Localizator.Get(AutoCheckedButton.ErrorKey).Upper());
    }

    public override void Click()
    {
        if ((available || PaidLocked) && customizationRow is not null) onClick?.Invoke(customizationRow);
    }
}

/// <summary>A layered option, such as a hair card tinted with the chosen colour.</summary>
public sealed class FullCustomizationIcon : PurchaseCustomizationIcon
{
    public FullIcon? icon;

    public override void Refresh()
    {
        base.Refresh();
        if (icon is not null && TintedInfo() is { } info) icon.Show(info);
    }
}
