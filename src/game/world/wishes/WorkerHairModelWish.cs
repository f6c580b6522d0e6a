using Data;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Game.Buildings;

/// <summary>A stylist in the default hairstyle asking for a new one; any saved hair model but the first fulfils it.</summary>
public sealed class WorkerHairModelWish : WorkerWish
{
    private static readonly RunLocal<TypedEvent<BuildingsController.BuildingRow, int, CheckRequirementDelegate>> opening = new(() => new());

    public string? customizationDataKey;

    /// <summary>The player of the world the wish was made in, who is asked what the customisation may offer.</summary>
    public UserInfo? Player { get; init; }

    /// <summary>Raised when the player taps a wish: the worker customisation opens for that building row and worker place.</summary>
    public static TypedEvent<BuildingsController.BuildingRow, int, CheckRequirementDelegate> OnOpenCustomization => opening.Value;

    public override Sprite? Icon => Icons.Instance?.WorkerHairModelWish;

    public override void Init(Worker worker, BuildingsController.BuildingRow buildingRow)
    {
        base.Init(worker, buildingRow);
        var data = buildingRow.State.BuildingInfo?.Customization?.Data.OfType<WorkerHairModelData>().FirstOrDefault();
        customizationDataKey = data?.GetDataKey(workerIndex);
    }

    public override bool Check() =>
        customizationDataKey is not null && CustomizationData.SavedIndex(buildingRow?.State, customizationDataKey) > 0;

    /// <summary>Opens the customisation; the bubble hides itself, but the wish stays until it is fulfilled.</summary>
    public override void OnBubbleClick()
    {
        // The hidden bubble goes back to the pool and may carry another worker's wish; this one must not hide it later.
        bubble = null;
        if (buildingRow is not null)
        {
            var player = Player;
            OnOpenCustomization.Invoke(buildingRow, workerIndex, requirement => requirement is null || requirement.Check(player));
        }
        Player?.Statistics.Add(StatisticsInfo.ParamType.WorkerWishNotificationHaircutChangeClicked, 1);
    }
}
