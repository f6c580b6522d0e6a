using Game.Buildings;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Singletons;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The game's shared sprites: one per money type, the advert, clock and wish marks, and the interior, collection and staff icons.</summary>
/// <remarks>The pictures are content; the content fills this asset at its resource path.</remarks>
public sealed partial class Icons : SingletonAsset<Icons>
{
    public List<CurrencyIcon> Currency = [];
    public Sprite? VideoAd;
    public Sprite? Time;
    public Sprite? NoAds;
    public List<BuildingPartIcon> BuildingPartIcons = [];
    public List<CustomizationCollectionIcon> CustomizationCollectionIcons = [];
    public List<WorkerCollectionWorkerIcon> WorkerCollectionWorkerIcons = [];
    public Sprite? WorkerHairModelWish;

    /// <summary>The first listed sprite of the money type; none when the type has no entry.</summary>
    public Sprite? Get(MoneyType type)
    {
        foreach (var entry in Currency)
            if (entry.Type == type) return entry.Icon;
        return null;
    }

    public Sprite? GetBuildingPartIcon(BuildingObject.PartType type) => BuildingPartIcons.Find(e => e.Type == type)?.Icon;

    public Sprite? GetCustomizationCollectionIcon(CustomizationRow.CollectionEnum type) => CustomizationCollectionIcons.Find(e => e.Type == type)?.Icon;

    public Sprite? GetWorkerCollectionIcon(WorkerType type) => WorkerCollectionWorkerIcons.Find(e => e.Type == type)?.Icon;
}
