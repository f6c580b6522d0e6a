/*
 * Serves two kinds of row in the cash desks popup, chosen by which method was called last.
 * ShowUpgrade and ShowBuy each store the building and their own callback and clear the other's, so
 * a reused row cannot act in its former role. The button calls OnUpgrade or OnBuy, which hand the
 * stored building to the popup; the popup buys and then redraws its rows through the same two
 * methods.
 */
using System.Globalization;
using Data;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>One row of the cash desks popup: an owned desk with its level, speed and upgrade, or the next desk to hire.</summary>
public class CashierField : Behaviour
{
    public Image? icon;
    public RectTransform? hideImage;
    public TextLabel? levelText;
    public RectTransform? levelField;
    public TextLabel? speedText;
    public RectTransform? speedField;
    public AutoCheckedButton? button;
    public TextLabel? buttonText;
    private BuildingInfo? buildingInfo;
    private Action<BuildingInfo>? onBuy;
    private Action<BuildingInfo>? onUpgrade;

    public BuildingInfo? BuildingInfo => buildingInfo;

    public bool IsHireRow => onBuy is not null;

    public void ShowUpgrade(BuildingRow row, Action<BuildingInfo>? onUpgrade, Sprite? cashierIcon)
    {
        var culture = CultureInfo.CurrentCulture;
        buildingInfo = row.State.BuildingInfo;
        this.onUpgrade = onUpgrade;
        // A hire row can turn into an owned desk: with two desks it has index 2, and after a
        // purchase that same row shows the third. Left set, onBuy would keep IsHireRow true.
        onBuy = null;
        if (icon is not null)
        {
            if (cashierIcon is not null) icon.Sprite = cashierIcon;
            icon.SceneObject.SetActive(true);
        }
        hideImage?.SceneObject.SetActive(false);
        // Upgrade index 0 is also the one the popup's OnUpgrade buys; level 0 reads as 1.
        if (levelText is not null) levelText.Text = string.Format(culture, Localizator.Get("lvl_habitat"), row.Building.GetUpgradeLevel(0) + 1);
        levelField?.SceneObject.SetActive(true);
        // Dividing 60 by the interval gives customers a minute: 4 gives 15. A missing BuildingInfo
        // counts as an interval of 1, shown as 60.
        if (speedText is not null) speedText.Text = SpeedText(60 / (buildingInfo?.GetInterval(row.State.Upgrades) ?? 1));
        speedField?.SceneObject.SetActive(true);
        if (buttonText is not null) buttonText.Text = Localizator.Get("upgrade").Upper();
        if (button is not null)
        {
            // Without a next price the button gets neither price nor handler, only the max text.
            if (row.Building.TryGetUpgradePrice(0, out var price) && price is not null) button.Show(price, OnUpgrade, false, false, null);
            else button.Show(null, null, false, false, Localizator.Get("max").Upper());
        }
        SceneObject.SetActive(true);
    }

    /// <summary>The hire row shows the price the purchase will charge; unpriced, its button cannot be pressed.</summary>
    public void ShowBuy(BuildingInfo info, Price? price, Action<BuildingInfo>? onBuy)
    {
        buildingInfo = info;
        this.onBuy = onBuy;
        onUpgrade = null;
        if (icon is not null)
        {
            // A building without an icon keeps the sprite already set; the picture then stays
            // hidden until ShowUpgrade activates it.
            icon.Sprite = info.Icon ?? icon.Sprite;
            icon.SceneObject.SetActive(false);
        }
        hideImage?.SceneObject.SetActive(true);
        levelField?.SceneObject.SetActive(false);
        speedField?.SceneObject.SetActive(false);
        button?.Show(price, OnBuy, false, false, null);
        if (buttonText is not null) buttonText.Text = Localizator.Get("hire").Upper();
        SceneObject.SetActive(true);
    }

    /// <summary>Customers a minute: three significant digits below a hundred, whole above.</summary>
    public static string SpeedText(float perMinute) =>
        string.Format(CultureInfo.CurrentCulture, "{0} {1}", perMinute.ToString(perMinute < 100 ? "G3" : "F0", CultureInfo.CurrentCulture), Localizator.Get("customers/min"));

    public void OnUpgrade()
    {
        if (buildingInfo is null) return;
        // Runs before the effects, so the popup's handler has already refreshed the row when they
        // start at the button.
        onUpgrade?.Invoke(buildingInfo);
        if (button is null) return;
        UIEffectsController.Instance?.Show("upgrade_buy_button", button.Transform.Position, 1, button.Transform);
        UIEffectsController.Instance?.Show("upgrade_buy_button_sparks", button.Transform.Position, 2, button.Transform);
    }

    public void OnBuy()
    {
        if (buildingInfo is not null) onBuy?.Invoke(buildingInfo);
    }

    public void Hide() => SceneObject.SetActive(false);
}
