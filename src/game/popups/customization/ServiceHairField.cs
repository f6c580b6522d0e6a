/*
 * Connects a strip of hairstyles to a worker's service progress. Show remembers the current
 * product, opens the strip with CheckProductAvailable as its test, and leaves the title and
 * selection frame to Refresh, which can also be called alone when the choice changes.
 */
using System.Globalization;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The hairstyles a worker gives customers, one for each service; a hairstyle opens with the service it belongs to.</summary>
public sealed class ServiceHairField : Behaviour
{
    public const string DefaultKey = "default_hairstyle";

    public ItemsList? iconsList;
    public TextLabel? title;
    private int currentProduct;

    public ItemsList? IconsList => iconsList;

    public void Show(CustomizationData data, int selected, Action<CustomizationRow>? onCustomizationIconClick, int currentProduct,
        WorkerCustomizationPopup.GetCustomizationRowCheckStateDelegate? checkNoteState)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Has to be set before the strip opens, because CheckProductAvailable reads it for each
        // hairstyle tested.
        this.currentProduct = currentProduct;
        // Binds the data to the two-argument check. A null check stays null, and the icons then
        // show no note.
        CustomizationIcon.CheckAvailable? seen = checkNoteState is null ? null : row => checkNoteState(data, row);
        iconsList?.Show(data, onCustomizationIconClick, selected, CheckProductAvailable, null, seen, null);
        Refresh(selected);
    }

    public void Refresh(int selected)
    {
        if (title is not null)
            title.Text = selected <= 0
                ? Localizator.Get(DefaultKey)
                : Localizator.Get(string.Format(CultureInfo.InvariantCulture, "Product_0_{0}", selected - 1));
        iconsList?.Select(selected);
    }

    /// <summary>
    /// Rows of other types carry no product requirement and pass. A hairstyle requiring product 3
    /// opens when the current product is 3, not after it.
    /// </summary>
    public bool CheckProductAvailable(CustomizationRow row) => row is not ServiceHairRow hairstyle || currentProduct >= hairstyle.RequireProduct;
}
