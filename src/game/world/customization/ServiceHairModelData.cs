using Game.Customers;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>The hairstyles a building's workers give customers, one for each service; workers themselves wear none of them.</summary>
/// <remarks>Row 0 of a category with a default is the usual mix of cuts.</remarks>
public sealed class ServiceHairModelData : WorkerCustomizationData
{
    public HumanoidVisualObject.PartType partType = HumanoidVisualObject.PartType.Hair;
    public List<ServiceHairRow> rows = [];

    public override IReadOnlyList<CustomizationRow> Rows => rows;

    public override void Show(Worker worker, int index)
    {
        ArgumentNullException.ThrowIfNull(worker);
        if (!HasRow(index)) return;
        worker.GivenHair = index == 0 && useDefault ? null : rows[index].HairPrefab;
    }
}

/// <summary>An option that becomes available with one of the department's services.</summary>
public abstract class ProductCustomizationRow : CustomizationRow
{
    public int RequireProduct;
}

/// <summary>A hairstyle given with a service.</summary>
public sealed class ServiceHairRow : ProductCustomizationRow
{
    public Sprite? Icon;
    public Template? HairPrefab;

    public override IconInfo GetIconInfo() => new(Icon);
}
