/*
 * Connects the top bar to a world's income and wallet and opens the settings and shop windows.
 * Init hands the world to the income indicator and the wallet to the money counters, while
 * GetCurrencyPosition pairs soft and hard money with their landing points.
 */
using Default;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The HUD's top bar: income per minute, settings and shop buttons, and where soft and hard coins land.</summary>
public sealed partial class TopBar : UIItem, ICurrencyPositionHolder
{
    public IncomeIndicator? incomeIndicator;
    public MoneyIndicator[] moneyIndicators = [];
    public RectTransform? softPoint;
    public RectTransform? hardPoint;

    public Utils.Pair<MoneyType, Transform?>[]? GetCurrencyPosition =>
        [new(MoneyType.Soft, softPoint), new(MoneyType.Hard, hardPoint)];

    public override void Init(WorldController? worldController)
    {
        base.Init(worldController);
        if (worldController is not null) incomeIndicator?.Show(worldController);
        // Without a world or user the counters are still bound, to null, whereas the income
        // indicator is left alone.
        foreach (var counter in moneyIndicators) counter.Bind(worldController?.UserInfo?.Wallet);
    }

    public void ShowSettings() => WindowsController.Get<Pause>()?.Show();

    public void ShowPurchaseShop() => OpenShop();
}
