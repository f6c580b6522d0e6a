using Data;
using Data.Users;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A counter bound to one money type of the player's wallet, counting to every new balance.</summary>
public class MoneyIndicator : Indicator
{
    public MoneyType moneyType;
    public Image? icon;
    private WalletInfo? wallet;
    private Action<WalletInfo>? listener;

    public MoneyType MoneyType
    {
        get => moneyType;
        set
        {
            moneyType = value;
            RefreshIcon();
        }
    }

    protected override void OnStart()
    {
        currentValue = 0;
        Refresh(0);
        wallet = UsersController.CurrentUser?.Wallet;
        if (wallet is not null)
        {
            if (wallet.OnChanged is null) wallet.CheckFields();
            wallet.OnChanged?.AddListener(listener ??= CheckMoney);
            CheckMoney(wallet);
        }
        RefreshIcon();
    }

    protected override void OnDestroyed()
    {
        if (listener is not null) wallet?.OnChanged?.RemoveListener(listener);
    }

    public virtual void CheckMoney(WalletInfo wallet) => Refresh(wallet.Get(moneyType));

    public void RefreshIcon()
    {
        if (icon is not null) icon.Sprite = Icons.Instance?.Get(moneyType);
    }
}
