using System.Globalization;
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The car park: its income figure is its number of places; arriving cars take and give back places.</summary>
public sealed class Parking : UpgradeLightBuilding
{
    private int occupied;

    /// <summary>Car places at the current level.</summary>
    public int Capacity { get; private set; }

    public int Occupied
    {
        get => occupied;
        set
        {
            occupied = value;
            if (ParkingObject is not null) ParkingObject.FreePlaces = Capacity - value;
        }
    }

    public ParkingObject? ParkingObject => buildingObject as ParkingObject;

    public int FreePlaces => Capacity - Occupied;

    /// <summary>The places themselves, without bonuses: a coin talent must not conjure parking spaces.</summary>
    public override Price Income
    {
        get => income;
        set => income = value;
    }

    protected override SceneObject? UpgradeLight => ParkingObject?.ParkingLight;

    public override void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        base.Init(state, bonuses, view, instantShow, check);
        Occupied = 0;
    }

    public bool TryGetPlace(out Transform? line, out Transform? place, out Transform? exit, out bool underground)
    {
        if (ParkingObject is { } view && view.TryGetPlace(out line, out place, out exit, out underground))
        {
            Occupied++;
            return true;
        }
        (line, place, exit, underground) = (null, null, null, false);
        return false;
    }

    public void ReleasePlace(Transform? line, Transform? point)
    {
        if (ParkingObject is { } view && view.ReleasePlace(line, point)) Occupied--;
    }

    public override void Refresh()
    {
        base.Refresh();
        // Halves go to the even neighbour, so a table value of 12.5 gives 12 places and 13.5 gives 14.
        Capacity = (int)Math.Round(Income.Value, MidpointRounding.ToEven);
        CarryingCapacityIsMaxUpgraded = !TryGetUpgradePrice(0, out var next);
        NextUpgrade = next;
        RefreshUpgradeLight(Wallet);
        if (ParkingObject is not { } view) return;
        view.RefreshPlaces(Capacity);
        view.FreePlaces = Capacity - Occupied;
    }

    /// <summary>One more than the level, so the car park's first look already has its painted lines.</summary>
    public override void RefreshStage() => Stage = buildingState?.BuildingInfo is null ? 0 : GetUpgradeLevel(0) + 1;

    /// <summary>Places gained, or cars per minute gained, rather than the base rule's income and seconds.</summary>
    public override UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        if (Group(upgradeIndex) is not { } group) return null;
        var info = buildingState!.BuildingInfo!;
        var levels = LevelsAfter(upgradeIndex);
        var description = new UpgradeDescription
        {
            Title = Localizator.Get($"{Name}_upgrade_{upgradeIndex}"),
            Description = Localizator.Get($"{Name}_upgrade_{upgradeIndex}_descr"),
        };
        switch (group.ValueTarget)
        {
            case UpgradesInfo.ValueTargetEnum.Income:
                var places = info.GetIncome(levels).Value - Income.Value;
                description.Value = places;
                description.ValueIcon = Icons.Instance?.Get(Income.Type);
                if (Math.Abs(places) > NoticeableChange) description.ValueString = Sign(places) + places.ToPostfixNotation();
                break;
            case UpgradesInfo.ValueTargetEnum.Time:
                var now = Interval > NoticeableChange ? 60 / Interval : 0;
                var perMinute = 60 / info.GetInterval(levels) - now;
                description.Value = perMinute;
                description.ValueIcon = Icons.Instance?.Time;
                if (Math.Abs(perMinute) > NoticeableChange)
                    description.ValueString = string.Format(CultureInfo.CurrentCulture, "{0}{1:G2}/{2}", Sign(perMinute), perMinute, Localizator.Get("min"));
                break;
            default:
                description.ValueString = "";
                break;
        }
        return description;
    }
}
