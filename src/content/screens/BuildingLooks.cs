/*
 * Fills in missing pictures and service lists on the building and world catalogues. Register
 * attaches the work to both lists as decorations, and Dress handles the buildings, looking each
 * one up by name in two tables. Icons and service sets are written only where the catalogue has
 * none, so values already present win. The colour of the empty product icon is the exception and
 * is overwritten each time.
 */
using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens;

/// <summary>Dresses the building and city catalogues with their pictures and the services each department offers.</summary>
public static class BuildingLooks
{
    /// <summary>A department's services: the set's name, then each service's level and picture.</summary>
    private static readonly Dictionary<string, (string Set, (int Level, string Icon)[] Services)> services = new()
    {
        ["department_1"] = ("hair_services", [(0, "scissors"), (5, "hair_dryer"), (12, "lipstick"), (22, "star"), (35, "gift")]),
        ["department_2"] = ("nails_services", [(0, "nail_polish"), (5, "boost"), (12, "star"), (22, "spa"), (35, "crystals")]),
        ["department_3"] = ("makeup_services", [(0, "lipstick"), (5, "star"), (12, "boost"), (22, "gift"), (35, "prestige")]),
        ["department_4"] = ("spa_services", [(0, "spa"), (5, "check"), (12, "boost"), (22, "star"), (35, "prestige")]),
        ["parking"] = ("parking_stages", [(0, "car"), (3, "car"), (8, "star"), (15, "prestige")]),
        ["advertisement"] = ("advertisement_stages", [(0, "billboard"), (3, "billboard"), (8, "star"), (15, "prestige")]),
    };

    /// <summary>
    /// Keyed by the exact building name, like the services table. The two are looked up separately,
    /// so a new building may need an entry in both.
    /// </summary>
    private static readonly Dictionary<string, string> icons = new()
    {
        ["department_1"] = "scissors",
        ["department_2"] = "nail_polish",
        ["department_3"] = "lipstick",
        ["department_4"] = "spa",
        ["parking"] = "car",
        ["advertisement"] = "billboard",
    };

    public static void Register(ResourceLibrary resources)
    {
        resources.Decorate<BuildingsList>(DesignData.Folder + nameof(BuildingsList), Dress);
        // Worlds have no table of their own: one without an icon gets the shared city picture.
        resources.Decorate<WorldsList>(DesignData.Folder + nameof(WorldsList), list =>
        {
            foreach (var world in list.worlds) world.Icon ??= ArtIcons.Get("city");
        });
    }

    /// <summary>
    /// Running this again on the same list leaves its icons and service sets alone, as they are no
    /// longer null.
    /// </summary>
    public static void Dress(BuildingsList list)
    {
        foreach (var info in list.buildings)
        {
            // A name missing from the table falls back by type: a cash building gets the cash desk
            // and another type the star. Thus a department named "department_5" would show the
            // star.
            info.Icon ??= ArtIcons.Get(icons.GetValueOrDefault(info.Name, info.Type == BuildingType.Cash ? "cash_desk" : "star"));
            if (info is not DepartmentInfo department) continue;
            department.EmptyProductIcon ??= ArtIcons.Get("lock");
            department.EmptyProductIconColor = new Color(1f, 1f, 1f, 0.85f);
            department.DefaultWorkerIcon ??= ArtIcons.Get("stylist");
            // Builds the set from the table: department_1 gets five services, opening at levels 0,
            // 5, 12, 22 and 35. A department that already has a set keeps it, and one absent from
            // the table stays without.
            if (department.ProductsSet is null && services.TryGetValue(info.Name, out var set))
                department.ProductsSet = new ProductsSet(set.Set, set.Services.Select(s => new ProductsSet.ProductShort(s.Level, ArtIcons.Get(s.Icon))).ToList());
        }
    }
}
