/*
 * Presents one upgrade of a building and passes a purchase on to its owner. Show takes level,
 * texts and price from the building, CanBuy weighs the lock, the price and the wallet, and Buy
 * invokes the owner's callback only while CanBuy holds. No money is taken here: the callback makes
 * the purchase, and the owner calls Show again to display the result. The owner also supplies the
 * wallet, without which nothing can be bought. OnFrame keeps the controls in step with the wallet
 * while a price above zero is shown.
 */
using System.Globalization;
using Data;
using Data.Users;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>One upgrade of a building: its level, name, the change it brings, its price and the button that buys it.</summary>
public class UpgradeLine : Behaviour
{
    public bool Locked;
    public Image? icon;
    public TextLabel? levelText;
    public TextLabel? nameText;
    public TextLabel? incomeDelta;
    public TextLabel? incomeDecription;
    public PriceField? price;
    public Button? buyButton;

    /// <summary>When set, buying comes from this hold control, which repeats while held, in place of the button's click.</summary>
    public HoldButton? holdButton;
    protected BuildingRow? building;
    /// <summary>
    /// Counts from zero; GetLevelString adds one for display.
    /// </summary>
    protected int level;
    protected int upgradeType;
    /// <summary>
    /// Null when there is nothing to buy, either because the line is hidden or because it shows
    /// "max"; CanBuy is then false.
    /// </summary>
    protected Price? upgradePrice;
    private Action<BuildingInfo, int>? onBuySuccess;
    private WalletInfo? wallet;

    public Button? BuyButton => buyButton;

    public Price? UpgradePrice => upgradePrice;

    public int Level => level;

    /// <summary>The wallet the price is checked against: the player's of the world the popup was opened from.</summary>
    public WalletInfo? Wallet
    {
        get => wallet;
        set => wallet = value;
    }

    protected override void OnCreate()
    {
        // Buy is attached to one control only, the hold control first, so that a single press
        // cannot reach it through both.
        if (holdButton is not null) holdButton.AddListener(Buy);
        else if (buyButton is not null) buyButton.Clicked += Buy;
    }

    public virtual string GetLevelString(int level) => string.Format(CultureInfo.CurrentCulture, Localizator.Get("lvl_habitat"), level + 1);

    public virtual void Show(BuildingRow? building, int upgradeType, Action<BuildingInfo, int>? onBuySuccess)
    {
        this.building = building;
        this.upgradeType = upgradeType;
        this.onBuySuccess = onBuySuccess;
        // Without a building, or without a description for this upgrade, the line hides and drops
        // its price, so a call to Buy does nothing.
        if (building?.Building.GetUpgradeDescription(upgradeType) is not { } description)
        {
            upgradePrice = null;
            Hide();
            return;
        }
        SceneObject.SetActive(true);
        level = building.Building.GetUpgradeLevel(upgradeType);
        // The index is checked against the groups before use. If no picture is found, the icon
        // keeps the sprite it had.
        if (icon is not null && building.State.BuildingInfo?.Upgrades is { } groups && upgradeType >= 0 && upgradeType < groups.Count
            && groups[upgradeType].Icon is { } picture)
            icon.Sprite = picture;
        if (nameText is not null) nameText.Text = description.Title ?? "";
        if (levelText is not null) levelText.Text = GetLevelString(level);
        // A price of 0 is still an upgrade for sale. A missing or negative price means there is
        // none, and the line shows "max".
        if (building.Building.TryGetUpgradePrice(upgradeType, out var next) && next is { Value: >= 0 })
        {
            upgradePrice = next;
            price?.Show(next);
        }
        else
        {
            upgradePrice = null;
            price?.ShowWords(Localizator.Get("max").Upper());
        }
        // Has to follow the price assignment above, since CanBuy reads upgradePrice.
        RefreshButton();
        if (incomeDelta is not null)
        {
            incomeDelta.Text = description.ValueString ?? "";
            incomeDelta.SceneObject.SetActive(!string.IsNullOrWhiteSpace(description.ValueString));
        }
        if (incomeDecription is not null) incomeDecription.Text = description.Description ?? "";
    }

    public bool CanBuy => !Locked && upgradePrice is not null && Wallet?.Check(upgradePrice) == true;

    public void Buy()
    {
        // Tested on each call, as a held control calls repeatedly and the money may run out
        // between two calls.
        if (!CanBuy || building?.State.BuildingInfo is not { } info) return;
        // The callback may call Show on this same line, as ParkingUpgradesPopup does through its
        // Refresh, so level and upgradePrice can already be those of the next upgrade when it
        // returns.
        onBuySuccess?.Invoke(info, upgradeType);
        if (buyButton is null) return;
        UIEffectsController.Instance?.Show("upgrade_buy_button", buyButton.Transform.Position, 1, buyButton.Transform);
        UIEffectsController.Instance?.Show("upgrade_buy_button_sparks", buyButton.Transform.Position, 2, buyButton.Transform);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        // The line does not subscribe to the wallet; asking each frame is how the controls notice
        // that the money now suffices or no longer does.
        if (upgradePrice is { Value: > 0 }) RefreshButton();
    }

    private void RefreshButton()
    {
        var can = CanBuy;
        // Written only when the value differs, as this can run every frame.
        if (buyButton is not null && buyButton.Interactable != can) buyButton.Interactable = can;
        if (holdButton is not null && holdButton.Interactable != can) holdButton.Interactable = can;
    }
}
