using Data;
using Game.Buildings;
using GlossAvenue.Content.Art.Icons;

namespace GlossAvenue.Content.Customization;

/// <summary>Adds the customisation's pictures to the game's shared icon table: interior parts, collections (an option of none has no badge), staff kinds and the hair wish.</summary>
public static class SharedIcons
{
    public static void Dress(Data.Icons icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        icons.BuildingPartIcons = Enum.GetValues<InteriorPart>().Select(p => new BuildingPartIcon(p, ChoiceIcons.PartType(p))).ToList();
        icons.CustomizationCollectionIcons = Enum.GetValues<CustomizationRow.CollectionEnum>()
            .Where(c => c != CustomizationRow.CollectionEnum.None).Select(c => new CustomizationCollectionIcon(c, ChoiceIcons.Collection(c))).ToList();
        icons.WorkerCollectionWorkerIcons = [new(WorkerType.Stylist, ChoiceIcons.Stylist()), new(WorkerType.Cashier, ChoiceIcons.Cashier())];
        icons.WorkerHairModelWish = ChoiceIcons.HairWish();
    }
}
