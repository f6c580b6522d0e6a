using Data;
using Data.Users;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A counter bound to one money type of a wallet, counting to every new balance.</summary>
/// <remarks>Its panel binds it to the world's player; until then it shows nothing.</remarks>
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

    public WalletInfo? Wallet => wallet;

    /// <summary>Counts the wallet's balance from now on, from the value shown; binding the same wallet again changes nothing.</summary>
    public void Bind(WalletInfo? value)
    {
        if (ReferenceEquals(value, wallet)) return;
        if (listener is not null) wallet?.Unsubscribe(listener);
        wallet = value;
        wallet?.Subscribe(listener ??= CheckMoney, now: true);
    }

    protected override void OnStart() => RefreshIcon();

    protected override void OnDestroyed() => Bind(null);

    public virtual void CheckMoney(WalletInfo wallet) => Refresh(wallet.Get(moneyType));

    public void RefreshIcon()
    {
        if (icon is not null) icon.Sprite = Icons.Instance?.Get(moneyType);
    }
}
