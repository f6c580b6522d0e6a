/*
 * Collects changes from the wallet, the keys and ShopEngine into one flag, which OnFrame turns
 * into a single refresh of the packs. Init subscribes once, and only when a user exists;
 * OnDestroyed removes the same listeners. Show does not wait for the flag: it refreshes the
 * buttons before the base shows the window.
 */
using Data.Users;
using Tallowen.Helpers.Events;
using Tallowen.Windows;

namespace Game.PurchasesShop;

/// <summary>The shop window: packs of offer buttons, refreshed once a frame after any change of wallet, keys or purchases.</summary>
public sealed class Shop : BaseWindowWithAnimation
{
    public string[] requiredKeys = [];
    public PurchaseButtonsPack[] buttonPacks = [];
    public bool needRefresh;
    private bool subscribed;
    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the very objects Init subscribed to, even if
    /// CurrentUser has changed since.
    /// </summary>
    private WalletInfo? wallet;
    private KeysInfo? keys;

    /// <summary>Raised after each refresh of the buttons.</summary>
    public TypedEvent OnRefresh { get; } = new();

    public bool NeedNotify => buttonPacks.Any(p => p.NeedNotify);

    public override void Init()
    {
        if (!subscribed && UsersController.CurrentUser is { } user)
        {
            subscribed = true;
            wallet = user.Wallet;
            keys = user.Keys;
            wallet.Subscribe(Refresh);
            keys.Subscribe(Refresh);
            ShopEngine.OnUpdate.AddListener(Refresh);
            // A key's age counts from the first opening of the shop.
            foreach (var key in requiredKeys)
                if (!user.Keys.HasKey(key)) user.Keys.AddKey(key);
        }
        base.Init();
    }

    public override void Show()
    {
        if (!initialized) Init();
        RefreshButtons();
        base.Show();
    }

    public void RefreshButtons()
    {
        // The child search runs only while the array is empty, so packs assigned beforehand are
        // used as they are.
        if (buttonPacks.Length == 0) buttonPacks = SceneObject.GetComponentsInChildren<PurchaseButtonsPack>(includeInactive: true).ToArray();
        foreach (var pack in buttonPacks) pack.Refresh();
        OnRefresh.Invoke();
    }

    public void Refresh() => needRefresh = true;

    public void Refresh(WalletInfo wallet) => needRefresh = true;

    public void Refresh(KeysInfo keys) => needRefresh = true;

    protected override void OnFrame()
    {
        if (!needRefresh) return;
        // Cleared before refreshing, so a change raised during the refresh sets it again and is
        // handled on the next frame.
        needRefresh = false;
        RefreshButtons();
    }

    protected override void OnDestroyed()
    {
        wallet?.Unsubscribe(Refresh);
        keys?.Unsubscribe(Refresh);
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.OnDestroyed();
    }
}
