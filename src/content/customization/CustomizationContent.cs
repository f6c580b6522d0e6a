using Game.Buildings;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Customization;

/// <summary>Puts the service lines, each department's customisation and the shared icon table into a runtime's resources.</summary>
public static class CustomizationContent
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var resources = runtime.Resources;
        foreach (var name in ProductLines.Names)
            resources.AddAsset($"{ProductsSet.Folder}/{name}", () => ProductLines.Build(name));
        foreach (var room in City1.Layout.Rooms)
            resources.AddAsset($"{CustomizationInfo.Folder}/{room.Key}", () => RoomChoices.Build(room));
        resources.AddAsset(Data.Icons.AssetPath, SharedIcons.Build);
        ChoicesPreview.Register(runtime.Scenes);
    }
}
