/*
 * Lets the player try interior options on the real room, saving those that are permitted and
 * selling those that need a key. Show collects the room's categories and passes them to the type
 * bar, which calls back into ShowType to fill the strip of options. Taps arrive in
 * OnCustomizationClick, which draws first and then decides whether to save. BuyCustomization
 * charges, grants the key and goes through that same tap handler, so a purchase is saved just like
 * an owned option. The two selected indices name the category and the option within it.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using Game.Buildings;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Sound;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>
/// The interior tab of the department popup: the bar of part types and the strip of options of the chosen one. A tap
/// puts an option on the real room at once; owned options are saved, paid ones are bought on their own price button.
/// </summary>
public sealed class DepartmentInterior : InteriorTabContent, IWorldPart
{
    public const string BuyCustomizationSoundName = SoundNames.New;

    public InteriorTypes? interiorTypesBar;
    public ItemsList? itemsList;
    public RatingField? ratingField;
    public Tallowen.Windows.ElementAnimators.AbstractElementAnimator? fieldAnimator;
    private readonly List<BuildingCustomizationData> datas = [];
    private BuildingRow? buildingRow;
    private WorldController? worldController;
    private int selectedDataIndex;
    private int selectedDataRowIndex;

    public TypedEvent<bool> OnItemBuying { get; } = new();

    public bool DataExist => datas.Count > 0;

    public IReadOnlyList<BuildingCustomizationData> Datas => datas;

    public int SelectedDataIndex => selectedDataIndex;

    public int SelectedDataRowIndex => selectedDataRowIndex;

    /// <summary>
    /// Null while the index lies outside the list, which covers a room without categories.
    /// </summary>
    private BuildingCustomizationData? Current => selectedDataIndex >= 0 && selectedDataIndex < datas.Count ? datas[selectedDataIndex] : null;

    private UserInfo? User => worldController?.UserInfo;

    public override bool HasData(BuildingRow? row) => row?.State.BuildingInfo?.Customization?.Data.OfType<BuildingCustomizationData>().Any() == true;

    public override void Show(BuildingRow? row)
    {
        // Reuses the controller given by Bind or by an earlier Show; a null row leaves the tab as
        // it was.
        if (row is not null) Show(row, worldController);
    }

    public void Bind(WorldContext world) => worldController = world.Controller;

    public override void Apply(BuildingRow row) => row.Building.RefreshCustomization();

    public void Show(BuildingRow buildingRow, WorldController? worldController)
    {
        this.buildingRow = buildingRow;
        this.worldController = worldController;
        // The list instance is reused, so the categories of the previous room must go before the
        // new ones are added.
        datas.Clear();
        if (buildingRow?.State.BuildingInfo?.Customization is { } info) datas.AddRange(info.Data.OfType<BuildingCustomizationData>());
        // The bar selects category 0 at once, so ShowType has already run by the time this call
        // returns.
        if (datas.Count > 0) interiorTypesBar?.Show(datas, ShowType);
        NeedRefresh = false;
    }

    public void ShowType(int typeIndex)
    {
        selectedDataIndex = typeIndex;
        if (Current is not { } data) return;
        // Opens on the saved option, not on one that was merely tried on before the category
        // changed.
        selectedDataRowIndex = Saved(data);
        itemsList?.Show(data, OnCustomizationClick, selectedDataRowIndex, CheckAvailable, BuyCustomization, null, null);
        ratingField?.Hide();
    }

    public void OnCustomizationClick(CustomizationRow row)
    {
        // The row must be the very object held by the current category, and the room must have a
        // view to draw on; otherwise the tap does nothing.
        if (Current is not { } data || !GetCustomizationRowIndex(data, row, out var index) || buildingRow?.Object is not { } view) return;
        data.Show(view, index);
        selectedDataRowIndex = index;
        itemsList?.Select(index);
        if (row.Requirement is null || row.Requirement.Check(User))
        {
            // Keeps repeated taps from inflating the statistics. With option 2 saved, a tap on 5
            // stores "5" and counts one change; a second tap on 5 stores and counts nothing.
            if (Saved(data) != index)
            {
                buildingRow.State.SetCustomization(data.GetDataKey(), index.ToString(CultureInfo.InvariantCulture));
                User?.Statistics.Add(ParamType.CustomizedDepartment, 1);
                User?.Statistics.AddServiced($"change_{buildingRow.State.BuildingInfo?.Name}_{data.QuestTag}", 1);
            }
            data.Show(view, index);
            ratingField?.Hide();
            return;
        }
        // Reached when the requirement is not met: the room now shows an option that was not
        // saved. Apply and Hide call RefreshCustomization on the building.
        NeedRefresh = true;
        if (row.HasReward) ratingField?.Show(row.BuyingReward!.Currency!, row.Collection);
        else ratingField?.Hide();
    }

    public void BuyCustomization(CustomizationRow row)
    {
        if (!CustomizationPrices.IsPaid(row.Requirement) || User is not { } user) return;
        // A key already held is owned: buying it again would charge and reward twice.
        if (user.Keys.HasKey(row.Requirement!.Data)) return;
        var price = CustomizationPrices.Of(row.Requirement);
        // A key without a price is handled like an unaffordable one: listeners get false and
        // nothing is charged. The two earlier exits raise no event at all.
        if (price is null || !user.Wallet.Check(price))
        {
            OnItemBuying.Invoke(false);
            return;
        }
        // Charging means adding a negative amount: a price of 50 adds -50 to the wallet.
        user.Wallet.Add(new Price(price.Type, -price.Value));
        user.Keys.AddKey(row.Requirement.Data);
        if (row.HasReward) PayReward(user, row.BuyingReward!.Currency!);
        if (price.Type == MoneyType.Hard)
        {
            user.Statistics.Add(ParamType.CustomizationBought, 1);
            // The price button has counted the crystals spent already.
            user.Statistics.Add(ParamType.CustomizationSpendCrystals, (int)price.Value);
            user.Statistics.Add(ParamType.InteriorCustomizationBoughtHard, 1);
        }
        else user.Statistics.Add(ParamType.InteriorCustomizationBoughtSoft, 1);
        // Must follow AddKey, so that the requirement check in the tap handler sees the new key
        // and takes the saving branch.
        OnCustomizationClick(row);
        // The icons still hold the availability computed before the purchase; this makes them test
        // it again.
        itemsList?.Refresh();
        SoundManager.Instance?.Play(BuyCustomizationSoundName, false);
        OnItemBuying.Invoke(true);
    }

    /// <summary>
    /// Without a world controller there is nothing to test a requirement against, so only rows that
    /// have none count as available.
    /// </summary>
    public bool CheckAvailable(CustomizationRow row) => row is not null && (worldController?.CheckRequirement(row.Requirement) ?? row.Requirement is null);

    public static bool GetCustomizationRowIndex(CustomizationData data, CustomizationRow row, out int index)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Compares by reference, so an equal copy of a row is not found. A failed search also
        // yields index 0, which is a valid option, so callers must look at the returned bool.
        for (index = 0; index < data.Rows.Count; index++)
            if (ReferenceEquals(data.Rows[index], row)) return true;
        index = 0;
        return false;
    }

    public void Hide() => buildingRow?.Building.RefreshCustomization();

    /// <summary>
    /// With nothing saved this gives 0, so the first option counts as the current choice.
    /// </summary>
    private int Saved(BuildingCustomizationData data) => CustomizationData.SavedIndex(buildingRow?.State, data.GetDataKey()) ?? 0;

    private void PayReward(UserInfo user, Price reward)
    {
        // The reward is credited before the effect is looked up; a missing template or object pool
        // costs the animation, not the money.
        user.Wallet.Add(reward);
        if (ToolsPrefabs.Instance?.MoneyExplosion is not { } template || ObjectsController.Instance?.Get(template) is not { } burst) return;
        var from = (buildingRow?.Object?.Center.Position ?? Vector3.Zero) + Vector3.UnitY;
        var hud = worldController?.UIController;
        var value = reward.Value;
        // The target is a function, so the counter's position is read when the effect asks for it,
        // with zero as the fallback if the counter is gone. The last argument grows with the
        // reward up to a cap: 10 gives 0.6, and 30 or more gives 0.8.
        burst.Show(from, () => hud?.GetCurrencyPosition(reward.Type) is { } target && target.IsAlive() ? target.Position : Vector3.Zero,
            Icons.Instance?.Get(reward.Type), (int)value, 0.5f + MathF.Min(0.01f * (float)value, 0.3f));
    }
}
