using Data.Users;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The advertisement board: its service interval bounds the time between arriving cars.</summary>
public sealed class Advertisement : Building
{
    /// <summary>The price of the board's next level, or none when it is complete.</summary>
    public Price? NextUpgrade { get; private set; }

    private WalletInfo? wallet;

    public AdvertisementObject? AdvertisementObject => buildingObject as AdvertisementObject;

    /// <summary>The wallet whose changes switch the upgrade light; the current player's unless set before <c>Init</c>.</summary>
    public WalletInfo? Wallet
    {
        get => wallet ?? UsersController.CurrentUser?.Wallet;
        set => wallet = value;
    }

    public override void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        base.Init(state, bonuses, view, instantShow, check);
        if (Wallet is not { } followed) return;
        wallet = followed;
        followed.CheckFields();
        followed.OnChanged!.AddListener(RefreshUpgradeLight);
    }

    public override void Destroy()
    {
        base.Destroy();
        wallet?.OnChanged?.RemoveListener(RefreshUpgradeLight);
    }

    public override void Refresh()
    {
        base.Refresh();
        TryGetUpgradePrice(0, out var next);
        NextUpgrade = next;
        RefreshUpgradeLight(Wallet);
    }

    public void RefreshUpgradeLight(WalletInfo? current)
    {
        if (AdvertisementObject?.BillboardLight is not { } light) return;
        light.SetActive(NextUpgrade is not null && current?.Check(NextUpgrade) == true);
    }

    public override UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        var description = base.GetUpgradeDescription(upgradeIndex);
        if (description is null) return null;
        description.Title = Localizator.Get($"{Name}_upgrade_{upgradeIndex}");
        description.Description = Localizator.Get($"{Name}_upgrade_{upgradeIndex}_descr");
        return description;
    }
}
