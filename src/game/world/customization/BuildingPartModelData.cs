using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>The models one interior part type can take, such as the sofas of a waiting corner.</summary>
public sealed class BuildingPartModelData : BuildingCustomizationData
{
    public List<BuildingPartModelRow> rows = [];

    public override IReadOnlyList<CustomizationRow> Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index)) buildingObject.SetPart(partType, rows[index].PartPrefab);
    }
}

/// <summary>A model for the part's points.</summary>
public sealed class BuildingPartModelRow : CustomizationRow
{
    public Sprite? Icon;
    public Template? PartPrefab;

    public override IconInfo GetIconInfo() => new(Icon);
}
