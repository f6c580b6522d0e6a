using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The advertisement board: its service interval bounds the time between arriving cars.</summary>
public sealed class Advertisement : Building
{
    /// <summary>The price of the board's next level, or none when it is complete.</summary>
    public Price? NextUpgrade { get; private set; }

    public override void Refresh()
    {
        base.Refresh();
        TryGetUpgradePrice(0, out var next);
        NextUpgrade = next;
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
