using System.Globalization;
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The car park: its income figure is its number of places; arriving cars take and give back places.</summary>
public sealed class Parking : Building
{
    private int occupied;

    /// <summary>Car places at the current level.</summary>
    public int Capacity { get; private set; }

    private WalletInfo? wallet;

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

    /// <summary>The price of the next level of places, or none when the car park is complete.</summary>
    public Price? NextUpgrade { get; private set; }

    /// <summary>The places themselves, without bonuses: a coin talent must not conjure parking spaces.</summary>
    public override Price Income
    {
        get => income;
        set => income = value;
    }

    /// <summary>The wallet whose changes switch the upgrade light; the current player's unless set before <c>Init</c>.</summary>
    public WalletInfo? Wallet
    {
        get => wallet ?? UsersController.CurrentUser?.Wallet;
        set => wallet = value;
    }

    public override void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        base.Init(state, bonuses, view, instantShow, check);
        Occupied = 0;
        if (Wallet is { } followed)
        {
            wallet = followed;
            followed.CheckFields();
            followed.OnChanged!.AddListener(RefreshUpgradeLight);
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        wallet?.OnChanged?.RemoveListener(RefreshUpgradeLight);
    }

    public void RefreshUpgradeLight(WalletInfo? current)
    {
        if (ParkingObject?.ParkingLight is not { } light) return;
        light.SetActive(NextUpgrade is not null && current?.Check(NextUpgrade) == true);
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
                if (Math.Abs(places) > NoticeableChange) description.ValueString = Sign(places) + places.ToPostfixNotation();
                break;
            case UpgradesInfo.ValueTargetEnum.Time:
                var now = Interval > NoticeableChange ? 60 / Interval : 0;
                var perMinute = 60 / info.GetInterval(levels) - now;
                description.Value = perMinute;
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
