using Data;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;

namespace GlossAvenue.Content.Customization;

/// <summary>Puts the content's side of each catalogue entry on it: its customisation set and a department's empty-card pictures.</summary>
public static class CatalogueLooks
{
    public static void Dress(BuildingInfo building)
    {
        ArgumentNullException.ThrowIfNull(building);
        building.Customization = Runtime.Current.Resources.Load<CustomizationInfo>($"{CustomizationInfo.Folder}/{building.Name}");
        if (building is not DepartmentInfo department) return;
        department.EmptyProductIcon = Art.Icons.Icons.Get("lock");
        department.EmptyProductIconColor = new Color(0.81f, 0.78f, 0.82f);
        // A free place is no button (the department's own popup hires), so it shows a faded stylist, not a plus.
        department.EmptyWorkerIcon = ChoiceIcons.Stylist();
        department.DefaultWorkerIcon = new IconInfo(ChoiceIcons.Stylist());
    }
}
