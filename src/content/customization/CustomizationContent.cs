using Data;
using Game.Buildings;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Customization;

/// <summary>
/// Puts the service lines and each department's customisation into a runtime's resources, and dresses the catalogue
/// and the shared icon table with them. Installed after the catalogue and the icon table are named.
/// </summary>
public static class CustomizationContent
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var resources = runtime.Resources;
        foreach (var name in ProductLines.Names)
            resources.AddAsset($"{ProductsSet.Folder}/{name}", () => ProductLines.Build(name));
        // A department is the same room in every city, so its choices are made once, from the first city that has it.
        foreach (var room in CityWorld.Cities.SelectMany(c => c.Layout.Rooms).DistinctBy(r => r.Key))
            resources.AddAsset($"{CustomizationInfo.Folder}/{room.Key}", () => RoomChoices.Build(room));
        resources.Decorate<BuildingsList>(DesignData.Folder + nameof(BuildingsList), list => list.buildings.ForEach(CatalogueLooks.Dress));
        resources.Decorate<Data.Icons>(Data.Icons.AssetPath, SharedIcons.Dress);
        ChoicesPreview.Register(runtime.Scenes);
    }
}
