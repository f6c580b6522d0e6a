/*
 * Keeps the advertisement board's next upgrade and its light current on each refresh, and gives
 * its upgrades their own localized texts.
 */
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;

namespace Game.Buildings;

/// <summary>The advertisement board: its service interval bounds the time between arriving cars.</summary>
public sealed class Advertisement : UpgradeLightBuilding
{
    public AdvertisementObject? AdvertisementObject => buildingObject as AdvertisementObject;

    protected override SceneObject? UpgradeLight => AdvertisementObject?.BillboardLight;

    public override void Refresh()
    {
        base.Refresh();
        TryGetUpgradePrice(0, out var next);
        NextUpgrade = next;
        RefreshUpgradeLight(Wallet);
    }

    public override UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        var description = base.GetUpgradeDescription(upgradeIndex);
        if (description is null) return null;
        // Both texts are looked up by name and index: a board named "board" asks for
        // "board_upgrade_0" and "board_upgrade_0_descr" at index 0.
        description.Title = Localizator.Get($"{Name}_upgrade_{upgradeIndex}");
        description.Description = Localizator.Get($"{Name}_upgrade_{upgradeIndex}_descr");
        return description;
    }
}
