/*
 * Binds the overlay's prestige counter, quest strip and manager buttons to a world, and plays the
 * right-hand offers in and out. Init and OnEnabled both lead to EnableStep, which binds the
 * children only once a world is stored.
 */
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows.ElementAnimators;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The HUD's overlay: the quest strip, the manager buttons, the right-hand offers and where prestige lands.</summary>
public sealed partial class UIOverlay : UIItem, ICurrencyPositionHolder
{
    public ElementAnimator?[] rightOffers = [];
    public Transform? prestigePoint;
    public PrestigeIndicator? prestigeIndicator;

    public Default.Utils.Pair<MoneyType, Transform?>[]? GetCurrencyPosition => [new(MoneyType.Prestige, prestigePoint)];

    public override void Init(WorldController? worldController)
    {
        base.Init(worldController);
        prestigeIndicator?.Bind(worldController?.UserInfo?.Wallet);
        EnableStep();
    }

    /// <summary>
    /// Binding again on enabling picks up a quest strip that was inactive, and therefore not found,
    /// during Init.
    /// </summary>
    protected override void OnEnabled() => EnableStep();

    public void ShowRightOffers()
    {
        foreach (var offer in rightOffers) offer?.Show();
    }

    public void HideRightOffers()
    {
        foreach (var offer in rightOffers) offer?.Hide();
    }

    public void ShowDesignManager() => OpenDesignManager();

    public void ShowTopStylist() => OpenTopStylist();

    private void EnableStep()
    {
        // If enabling comes before Init there is no world yet, and the children's Init calls rely
        // on one.
        if (worldController is null) return;
        InitChildren();
    }
}
