/*
 * Handles picks, purchases and saving for the worker popup, around customizationDataInfos, which
 * holds one entry per category. FillDataInfos rebuilds that dictionary from the saved state and
 * dresses the stage, and SetFields then hands its entries to the tabs, so they must run in that
 * order. A tap comes back through one of the click handlers, which shows the option, moves
 * Selected and passes owned picks to Save. A paid model is merely tried on until BuyHairModel has
 * charged for it and runs the same click again.
 */
using System.Globalization;
using Data.Users;
using Game.Buildings;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;
using static Game.Buildings.WorkerCustomizationShower;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The worker popup's options: what each category shows on the stage, what is saved, and what a paid model costs.</summary>
public partial class WorkerCustomizationPopup
{
    /// <summary>
    /// Null while there is no stage; the handlers then still move the selection and save, and skip
    /// the drawing.
    /// </summary>
    private Worker? StageWorker => currentShower?.Worker;

    private static UserInfo? User => UsersController.CurrentUser;

    /// <summary>
    /// Tries a hair model on and then settles what the tap means: an owned model is saved, a paid
    /// one brings up the buy button, and one locked in another way is just shown. A row that is not
    /// in the model data is ignored.
    /// </summary>
    public void OnWorkerHairModelClick(CustomizationRow row)
    {
        if (!customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairModel, out var model)
            || !GetCustomizationRowIndex(model.Data, row, out var index)) return;
        if (StageWorker is { } worker) ((WorkerCustomizationData)model.Data).Show(worker, index);
        workerField?.RefreshHair(index);
        // A reaction needs a real change. With option 2 saved at opening, going from 2 to 4 gives
        // Change, and going back from 4 to 2 gives Dislike.
        if (index != model.Selected)
        {
            currentShower?.ShowEmotion(index == model.StartIndex ? EmotionType.Dislike : EmotionType.Change);
            lastChange = 0;
        }
        model.Selected = index;
        // The colour goes on again after the model, because the model has just been replaced on
        // the stage and the selected colour has to go with it.
        if (customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairColor, out var colour) && StageWorker is { } dyed)
            ((WorkerCustomizationData)colour.Data).Show(dyed, colour.Selected);
        // This stands outside the change test above on purpose: after a purchase the row is
        // already Selected, so the repeated click counts as no change, yet it still has to be
        // saved here.
        if (Check(row.Requirement))
        {
            Save(model.Data, index, ParamType.CustomizedWorker);
            buyButton?.Hide();
            ratingField?.Hide();
            buildingRow?.Building.SetCustomizationChecked(model.Data, index);
        }
        else if (CustomizationPrices.IsPaid(row.Requirement))
        {
            // The button's action is bound to this row, so each branch here must either show the
            // button anew or hide it; a stale button would buy the model tapped earlier.
            buyButton?.Show(CustomizationPrices.Of(row.Requirement), () => BuyHairModel(row), false, false, null);
            if (row.HasReward) ratingField?.Show(row.BuyingReward!.Currency!, CustomizationRow.CollectionEnum.None);
            else ratingField?.Hide();
        }
        else
        {
            buyButton?.Hide();
            ratingField?.Hide();
        }
        RefreshNotes();
    }

    /// <summary>
    /// Colours pass no requirement check, so a changed pick is saved at once. Selected therefore
    /// stays in step with the saved value, and a repeated tap has nothing to write.
    /// </summary>
    public void OnWorkerHairColorClick(CustomizationRow row)
    {
        if (!customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairColor, out var colour)
            || !GetCustomizationRowIndex(colour.Data, row, out var index)) return;
        if (StageWorker is { } worker) ((WorkerCustomizationData)colour.Data).Show(worker, index);
        workerField?.RefreshColor(index);
        if (index != colour.Selected)
        {
            currentShower?.ShowEmotion(EmotionType.Change);
            lastChange = 0;
            Save(colour.Data, index, ParamType.CustomizedWorker);
        }
        colour.Selected = index;
        buildingRow?.Building.SetCustomizationChecked(colour.Data, index);
        RefreshNotes();
    }

    public void OnServiceHairModelClick(CustomizationRow row)
    {
        if (!customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.ServiceHairModel, out var service)
            || !GetCustomizationRowIndex(service.Data, row, out var index)) return;
        if (StageWorker is { } worker) ((WorkerCustomizationData)service.Data).Show(worker, index);
        serviceField?.Refresh(index);
        // The old index is kept because Selected moves before the comparison below; comparing with
        // Selected itself would never find a change.
        var previous = service.Selected;
        service.Selected = index;
        currentShower?.RefreshCustomerParts();
        if (index != previous)
        {
            currentShower?.ShowEmotion(index == service.StartIndex ? EmotionType.Dislike : EmotionType.Change);
            lastChange = 0;
            Save(service.Data, index, ParamType.CustomizedClient);
        }
        buildingRow?.Building.SetCustomizationChecked(service.Data, index);
        RefreshNotes();
    }

    /// <summary>
    /// Pays for a model, grants its key and reward, then repeats the click so that the model is
    /// saved as owned. An unpaid row, a missing user or a key already held ends it without an
    /// event; OnWorkerHairBuying reports false when there is no price or too little money, and true
    /// after a purchase.
    /// </summary>
    public void BuyHairModel(CustomizationRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!CustomizationPrices.IsPaid(row.Requirement) || User is not { } user) return;
        // A key already held is owned: buying it again would charge and reward twice.
        if (user.Keys.HasKey(row.Requirement!.Data)) return;
        var price = CustomizationPrices.Of(row.Requirement);
        if (price is null || !user.Wallet.Check(price))
        {
            OnWorkerHairBuying.Invoke(false);
            return;
        }
        // Payment is an Add of the negated price, so a price of 50 puts -50 in the wallet. The
        // balance was checked just above, before anything was changed.
        user.Wallet.Add(new Price(price.Type, -price.Value));
        user.Keys.AddKey(row.Requirement.Data);
        if (row.HasReward)
        {
            var reward = row.BuyingReward!.Currency!;
            user.Wallet.Add(reward);
            if (prestigeIncome is not null && prestigeIncomePosition is not null) prestigeIncome.Show(reward, prestigeIncomePosition.Position);
        }
        // These counters belong to hard currency; a model bought with another currency leaves them
        // untouched.
        if (price.Type == MoneyType.Hard)
        {
            // The price button has counted the crystals spent already.
            user.Statistics.Add(ParamType.CustomizationSpendCrystals, (int)price.Value);
            user.Statistics.Add(ParamType.WorkerCustomizationBoughtHard, 1);
            user.Statistics.Add(ParamType.CustomizationBought, 1);
        }
        // The key must be in place before this call, since the click asks the requirement again
        // and saves the model if it now passes. The icons are refreshed afterwards for the same
        // reason, and the Like reaction comes last.
        OnWorkerHairModelClick(row);
        workerField?.HairIconsList?.Refresh();
        currentShower?.ShowEmotion(EmotionType.Like);
        lastChange = 0;
        OnWorkerHairBuying.Invoke(true);
    }

    /// <summary>Saves a pick of the current worker that differs from the saved one, and counts it as a change.</summary>
    private void Save(CustomizationData data, int index, ParamType counter)
    {
        if (buildingRow is null || data is not WorkerCustomizationData staff) return;
        var key = staff.GetDataKey(workerIndex);
        // No saved value counts as option 0. Picking 0 for a worker never restyled therefore
        // writes nothing and counts nothing, while picking 3 stores "3" and raises both statistics
        // by one.
        if ((CustomizationData.SavedIndex(buildingRow.State, key) ?? 0) == index) return;
        buildingRow.State.SetCustomization(key, index.ToString(CultureInfo.InvariantCulture));
        User?.Statistics.Add(counter, 1);
        User?.Statistics.AddServiced($"change_{buildingRow.State.BuildingInfo?.Name}_{data.QuestTag}", 1);
    }

    /// <summary>
    /// Starts from an empty dictionary because the popup is reused for other workers and buildings,
    /// whose categories may differ. The stage has to be chosen beforehand, as the saved looks are
    /// put on its worker here.
    /// </summary>
    private void FillDataInfos()
    {
        customizationDataInfos.Clear();
        customizationInfo ??= buildingRow?.State.BuildingInfo?.Customization;
        if (customizationInfo is null) return;
        for (var i = 0; i < customizationInfo.Data.Count; i++)
        {
            // Entries that do not concern the worker are skipped, but i still counts them, so
            // DataIndex is the position in the full Data list.
            if (customizationInfo.Data[i] is not WorkerCustomizationData data) continue;
            var saved = CustomizationData.SavedIndex(buildingRow?.State, data.GetDataKey(workerIndex)) ?? 0;
            // Worker data that is neither hair model nor hair colour is filed under the service
            // hairstyle. Should two entries land on the same type, the later one replaces the
            // earlier.
            var type = data switch
            {
                WorkerHairModelData => CustomizationDataInfo.CustomizationType.WorkerHairModel,
                WorkerHairColorData => CustomizationDataInfo.CustomizationType.WorkerHairColor,
                _ => CustomizationDataInfo.CustomizationType.ServiceHairModel,
            };
            var info = new CustomizationDataInfo { Type = type, Data = data, DataIndex = i, Selected = saved, StartIndex = saved };
            if (StageWorker is { } worker) data.Show(worker, saved);
            customizationDataInfos[type] = info;
        }
    }

    /// <summary>
    /// Index 0 in both arrays is the worker tab and index 1 the service tab; each starts locked and
    /// hidden and opens when its data exists. The worker tab needs model and colour together, so a
    /// building with one of them alone keeps it closed.
    /// </summary>
    private void SetFields()
    {
        bool[] locked = [true, true];
        bool[] shown = [false, false];
        var infos = customizationDataInfos;
        if (infos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairModel, out var model)
            && infos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairColor, out var colour))
        {
            workerField?.Show(model.Data, colour.Data, model.Selected, OnWorkerHairModelClick, colour.Selected, OnWorkerHairColorClick,
                checkRequirement, GetCustomizationRowCheckState);
            (locked[0], shown[0]) = (false, true);
        }
        if (infos.TryGetValue(CustomizationDataInfo.CustomizationType.ServiceHairModel, out var service))
        {
            // A building that is not a department has no product of its own to offer, so index 0
            // is used.
            var product = buildingRow?.Building is Department department ? department.ProductIndex : 0;
            serviceField?.Show(service.Data, service.Selected, OnServiceHairModelClick, product, GetCustomizationRowCheckState);
            // The service tab opens with its field, so the count of new hairstyles on it can always be cleared.
            (locked[1], shown[1]) = (false, true);
        }
        if (tabsController is null) return;
        tabsController.ShowTabs = shown;
        tabsController.LockedTabs = locked;
    }

    /// <summary>One category of the worker's customisation as the popup holds it: the option on the stage and the one saved at opening.</summary>
    public sealed class CustomizationDataInfo
    {
        /// <summary>The three categories a worker popup knows.</summary>
        public enum CustomizationType
        {
            WorkerHairModel = 0,
            WorkerHairColor = 1,
            ServiceHairModel = 2,
        }

        public CustomizationType Type;
        public CustomizationData Data = null!;
        public int DataIndex;
        /// <summary>
        /// The option now on the stage; for a paid model it can differ from what is saved.
        /// </summary>
        public int Selected;
        /// <summary>
        /// Set once when the popup fills its data and not moved by later picks, so it tells a
        /// return to the opening look from a new choice.
        /// </summary>
        public int StartIndex;
    }
}
