using Data;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>Dresses the building and city catalogues with their pictures.</summary>
public static class BuildingLooks
{
    // A room's picture is its trade's tool, the one its manager wears on her badge.
    private static readonly Dictionary<string, string> icons = new(ManagerIcons.Trades.Select(t => KeyValuePair.Create(t.Department, t.Tool)))
    {
        ["parking"] = "car",
        ["advertisement"] = "billboard",
    };

    // The pictures of a building's upgrade groups, in the order of its table's groups.
    private static string[] UpgradeIcons(BuildingInfo info) => info switch
    {
        { Type: BuildingType.Parking } => ["car"],
        { Type: BuildingType.Cash } => ["clock"],
        { Name: "advertisement" } => ["billboard"],
        // A service upgrade is the trade's own: scissors for the hairdresser, polish for the nails.
        DepartmentInfo => [icons.GetValueOrDefault(info.Name, "star"), "clock", "stylist"],
        _ => [],
    };

    /// <summary>Gives each upgrade group its picture; a later read of the tables keeps the picture at its place.</summary>
    private static void DressUpgrades(BuildingInfo info)
    {
        var pictures = UpgradeIcons(info);
        for (var g = 0; g < pictures.Length && g < info.Upgrades.Count; g++)
        {
            var group = info.Upgrades[g];
            group.Icon ??= ArtIcons.Get(pictures[g]);
            info.Upgrades[g] = group;
        }
    }

    public static void Register(ResourceLibrary resources)
    {
        resources.Decorate<BuildingsList>(DesignData.Folder + nameof(BuildingsList), Dress);
        resources.Decorate<WorldsList>(DesignData.Folder + nameof(WorldsList), list =>
        {
            foreach (var world in list.worlds) world.Icon ??= ArtIcons.Get(CityIcon(world.Name));
        });
    }

    /// <summary>Each city's own picture on the city card.</summary>
    public static string CityIcon(string world) => world switch
    {
        Cities.City1.Key => "city_town",
        Cities.City2.Key => "city_seaside",
        Cities.City3.Key => "city_downtown",
        _ => "city",
    };

    public static void Dress(BuildingsList list)
    {
        foreach (var info in list.buildings)
        {
            info.Icon ??= ArtIcons.Get(icons.GetValueOrDefault(info.Name, info.Type == BuildingType.Cash ? "cash_desk" : "star"));
            DressUpgrades(info);
            if (info is not DepartmentInfo department) continue;
            department.EmptyProductIcon ??= ArtIcons.Get("lock");
            department.EmptyProductIconColor = new Color(1f, 1f, 1f, 0.85f);
            department.DefaultWorkerIcon ??= new IconInfo(ArtIcons.Get("stylist"));
        }
    }
}
