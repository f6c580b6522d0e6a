/*
 * Readies the bottom bar for a world and turns its button presses into windows. Init has to come
 * first for the managers and boosters windows, which are handed the stored worldController.
 */
using Game.UI.Boosters;

namespace Game.UI;

/// <summary>The HUD's bottom bar: talents, shop, managers and booster buttons and the x2 button.</summary>
public sealed partial class DownBar : UIItem
{
    public const string UpgradesOpenedKey = "UpgradesOpened";

    public X2Booster? x2Booster;

    public override void Init(WorldController? worldController)
    {
        base.Init(worldController);
        x2Booster ??= GetComponentInChildren<X2Booster>(includeInactive: true);
        x2Booster?.Show(worldController);
        InitOffers();
    }

    public void ShowTalentsShop()
    {
        // Stored before the window opens, so the press is recorded even if no window comes back.
        Data.DataController.SystemPreferences.SetInt(UpgradesOpenedKey, 1);
        OpenTalents();
    }

    public void ShowPurchases() => OpenShop();

    public void ShowManagers() => OpenManagers();

    public void ShowAdBoostersPopup() => OpenBoosters();
}
