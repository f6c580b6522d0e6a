using Data;
using Data.Users;
using Default;
using Tallowen;
using Tallowen.Ads.Purchases;

namespace GlossAvenue.Game.Tests.Shop;

/// <summary>A loaded player on a manual clock, with the local store answering through a confirmation the test sets.</summary>
internal sealed class ShopFixture : IDisposable
{
    public ShopFixture(string? dataPath = null, IStoreConfirm? confirm = null)
    {
        Game = new GameRuntime(dataPath);
        Confirm = new HeadlessStoreConfirm();
        TallowenSdk.Install(Game.Runtime, new SdkServices { Store = new LocalStore(confirm ?? Confirm) });
        GameConnections.Install(Game.Runtime);
        DataController.Init();
        UsersController.LoadCurrent("123");
        User = UsersController.CurrentUser!;
        // Counted from nothing, whatever the starting wallet gives.
        User.Wallet.Set(WalletInfo.MoneyType.Hard, 0);
        global::Game.PurchasesShop.ShopEngine.OnUpdate.AddListener(() => Updates++);
    }

    public GameRuntime Game { get; }

    public HeadlessStoreConfirm Confirm { get; }

    public UserInfo User { get; }

    public int Updates { get; private set; }

    public static Purchase Offer(string id) => DataController.Get<PurchasesList>()![id]!;

    /// <summary>Lets the store's answers, which come in a later frame, arrive.</summary>
    public void Frames(int count = 2)
    {
        for (var i = 0; i < count; i++) Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
