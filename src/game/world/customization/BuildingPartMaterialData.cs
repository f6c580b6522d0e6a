using Game.UI;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>The finishes one interior part type can take; a row without a material hides the part.</summary>
public sealed class BuildingPartMaterialData : BuildingCustomizationData
{
    public List<BuildingPartMaterialRow> rows = [];

    public override IReadOnlyList<CustomizationRow> Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index)) buildingObject.SetPartMaterial(partType, rows[index].Material, controlActivity: true);
    }
}

/// <summary>A finish for the part's points.</summary>
public sealed class BuildingPartMaterialRow : CustomizationRow
{
    public Sprite? Icon;
    public Material? Material;

    public override IconInfo GetIconInfo() => new(Icon);
}
