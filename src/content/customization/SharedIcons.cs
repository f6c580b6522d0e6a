using Data;
using Game.Buildings;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Art.Rooms;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Customization;

/// <summary>Fills the game's shared icon table: money types, the advert and clock marks, interior parts, collections, staff and the hair wish.</summary>
public static class SharedIcons
{
    public static Data.Icons Build() => new()
    {
        Currency =
        [
            new(MoneyType.Soft, Art.Icons.Icons.Get("coins")),
            new(MoneyType.Hard, Art.Icons.Icons.Get("crystals")),
            new(MoneyType.Prestige, Art.Icons.Icons.Get("prestige")),
            new(MoneyType.Ticket, Art.Icons.Icons.Get("ticket")),
        ],
        VideoAd = Art.Icons.Icons.Get("video"),
        Time = Art.Icons.Icons.Get("clock"),
        BuildingPartIcons = Enum.GetValues<InteriorPart>().Select(p => new BuildingPartIcon((BuildingObject.PartType)(int)p, ChoiceIcons.PartType(p))).ToList(),
        CustomizationCollectionIcons = Enum.GetValues<CustomizationRow.CollectionEnum>().Select(c => new CustomizationCollectionIcon(c, ChoiceIcons.Collection(c))).ToList(),
        WorkerCollectionWorkerIcons = [new(WorkerType.Stylist, ChoiceIcons.Stylist()), new(WorkerType.Cashier, ChoiceIcons.Cashier())],
        WorkerHairModelWish = ChoiceIcons.HairWish(),
    };
}
