using Data;
using Data.Users;
using Game.Popups;
using Tallowen.Localization;
using Tallowen.Sound;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

public sealed partial class BuildingsController
{
    public const string NewBuildingSoundName = SoundNames.New;

    /// <summary>The building offered for sale: its entry, its price (none while it cannot be priced) and what a tap does.</summary>
    public sealed record Offer(BuildingInfo Info, Price? Price, Action? OnTap, bool Selling);

    /// <summary>The current offer; none once every department and the three basic buildings are owned.</summary>
    public Offer? NextOffer { get; private set; }

    /// <summary>The catalogue's price, or one derived from the income recorded when the required building was finished.</summary>
    public Price? GetPrice(BuildingInfo info)
    {
        if (info.IsBalancePrice) return info.Cost;
        var required = info.Requirement is { } requirement ? DataController.Get<BuildingsList>()?[requirement.Data] : null;
        if (required is null || worldRow.GetBuildingState(required) is not { } state) return null;
        return new Price(MoneyType.Soft, Math.Round(state.CPSEndConstruction * info.CostCoefficient * 10, MidpointRounding.ToEven) / 10);
    }

    /// <summary>Pays and starts building; the callers decide whether the player can afford it.</summary>
    public void BuyBuilding(BuildingInfo info)
    {
        if (buildings.ContainsKey(info) || info.Cost.Value < 0 || GetPrice(info) is not { } price) return;
        user.Wallet.Add(-price);
        worldRow.BuyBuilding(info);
        var state = worldRow.GetBuildingState(info)!;
        SendConstructionEvent("construction_start", state);
        state.OnChanged.AddListener(RefreshBuilding);
        CheckConstructionStageTime(state);
        buildings[info] = new BuildingRow(CreateNewBuilding(state, bonusManager, instantShow: false), state, buildingObjects.GetValueOrDefault(info));
        OnRefresh.Invoke(this);
        RefreshNextDepartment();
        SoundManager.Instance?.Play(NewBuildingSoundName, false);
        OnNewBuildingEvent.Invoke();
    }

    /// <summary>Pays for one level of an upgrade group; nothing when the group is complete.</summary>
    public void BuyBuildingUpgrade(BuildingInfo info, int upgradeType)
    {
        if (!buildings.TryGetValue(info, out var row)) return;
        if (!row.Building.TryGetUpgradePrice(upgradeType, out var price) || price is null || price.Value < 0) return;
        user.Wallet.Add(-price);
        worldRow.BuyUpgrade(info, upgradeType);
        row.Building.Refresh();
        row.Object?.ShowUpgradeEffect(upgradeType);
        SendUpgradeEvent(info.Name, row.Building.GetUpgradeLevel(upgradeType));
        RefreshNextDepartment();
        OnRefresh.Invoke(this);
    }

    /// <summary>Offers the basic buildings once a department exists, else the cheapest department not yet owned.</summary>
    public void RefreshNextDepartment()
    {
        var catalogue = DataController.Get<BuildingsList>();
        if (catalogue is null) return;
        var pick = CheapestDepartment(catalogue);
        var price = pick is null ? null : GetPrice(pick);
        if (Departments.Count > 0)
        {
            var basic = Cashes.Count == 0 ? "cashier_1" : Parking is null ? "parking" : Advertisement is null ? "advertisement" : null;
            // A city without a place for the basic building keeps offering its departments.
            if (basic is not null && catalogue[basic] is { } entry && InWorld(entry))
            {
                pick = entry;
                price = entry.Cost;
            }
        }
        NextOffer = pick is null ? null : new Offer(pick, price, TapAction(pick), IsSellingStarts());
        if (NextOffer is not null && buildingObjects.GetValueOrDefault(NextOffer.Info)?.Platform is { } platform)
        {
            platform.SetSellingParameters(NextOffer.Price, NextOffer.OnTap);
            if (NextOffer.Selling) platform.StartSelling();
        }
        InitClickActionForConstructions();
        RefreshNoteHighlights();
    }

    /// <summary>A pad whose department is being built opens that department's popup, no longer the offer it had while for sale.</summary>
    public void InitClickActionForConstructions()
    {
        foreach (var department in Departments)
        {
            if (department.BuildingState is not { ConstructionInfo.Stage: WorldRow.ConstructionStage.InProcess, BuildingInfo: { } info }) continue;
            if (buildingObjects.GetValueOrDefault(info)?.Platform is { } platform)
                platform.SetOnClick(() => worldController.Context.Window<DepartmentsUpgradesPopup>()?.Show(info, DepartmentsUpgradesPopup.ServiceTab));
        }
    }

    /// <summary>Kept for the popups' note highlights, which no building marks any more.</summary>
    public void RefreshNoteHighlights()
    {
    }

    /// <summary>The unowned department with the lowest price; one that cannot be priced yet loses to any that can.</summary>
    private BuildingInfo? CheapestDepartment(BuildingsList catalogue)
    {
        BuildingInfo? pick = null;
        Price? pickPrice = null;
        foreach (var info in catalogue.AllBuildings)
        {
            if (!info.Name.Contains("department", StringComparison.Ordinal) || worldRow.GetBuildingState(info) is not null || !InWorld(info)) continue;
            var price = GetPrice(info);
            if (pick is null || (price is not null && (pickPrice is null || price.Value < pickPrice.Value)))
                (pick, pickPrice) = (info, price);
        }
        return pick;
    }

    // Buying a first building of its kind goes through a confirmation; an owned kind opens the popup that manages it.
    private Action? TapAction(BuildingInfo info) => info.Type switch
    {
        BuildingType.Cash => Cashes.Count > 0
            ? () => worldController.Context.Window<CashesUpgradesPopup>()?.Show()
            : Confirm(info, "hire_cashier_message", "hire"),
        BuildingType.Parking => Parking is not null
            ? () => worldController.Context.Window<ParkingUpgradesPopup>()?.Show(0)
            : Confirm(info, "build_parking_message", "build_open_parking"),
        BuildingType.Advertisement => Advertisement is not null
            ? () => worldController.Context.Window<ParkingUpgradesPopup>()?.Show(1)
            : Confirm(info, "build_advertisement_message", "build_open_parking"),
        _ => Departments.Count > 0
            ? () => worldController.Context.Window<DepartmentsUpgradesPopup>()?.Show(info, DepartmentsUpgradesPopup.ServiceTab)
            : Confirm(info, "build_salon_message", "build_open_parking"),
    };

    private Action Confirm(BuildingInfo info, string message, string button) => () =>
        worldController.Context.Window<BuildingBuyPopup>()?.Show(Upper(message), Upper(button), () => BuyBuilding(info), info);

    private static string Upper(string key) => Localizator.Get(key).Upper();
}
