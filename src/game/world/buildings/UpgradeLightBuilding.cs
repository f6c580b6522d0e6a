using Data.Users;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>A building whose view lights a lamp while the player's wallet holds the price of its next level.</summary>
public abstract class UpgradeLightBuilding : Building
{
    private WalletInfo? wallet;

    /// <summary>The price of the next level, or none when the building is complete.</summary>
    public Price? NextUpgrade { get; protected set; }

    /// <summary>The wallet whose changes switch the upgrade light: the world's player's, set before <c>Init</c>.</summary>
    public WalletInfo? Wallet
    {
        get => wallet;
        set => wallet = value;
    }

    /// <summary>The lamp of the view that says an upgrade is affordable.</summary>
    protected abstract SceneObject? UpgradeLight { get; }

    public override void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        base.Init(state, bonuses, view, instantShow, check);
        if (Wallet is not { } followed) return;
        wallet = followed;
        followed.Subscribe(RefreshUpgradeLight);
    }

    public override void Destroy()
    {
        base.Destroy();
        wallet?.Unsubscribe(RefreshUpgradeLight);
    }

    public void RefreshUpgradeLight(WalletInfo? current) =>
        UpgradeLight?.SetActive(NextUpgrade is not null && current?.Check(NextUpgrade) == true);
}
