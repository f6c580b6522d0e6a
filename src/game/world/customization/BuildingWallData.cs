using Game.UI;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>The walls a room can take; a wall may bring a matching finish for the room's ladder.</summary>
public sealed class BuildingWallData : BuildingCustomizationData
{
    public List<BuildingWallRow> rows = [];

    public override IReadOnlyList<CustomizationRow> Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (!HasRow(index)) return;
        var row = rows[index];
        buildingObject.SetPart(partType, row.PartPrefab);
        if (row.LadderMaterial is { } ladder) buildingObject.SetPartMaterial(BuildingObject.PartType.Ladder, ladder, controlActivity: false);
    }
}

/// <summary>A wall model, with the ladder finish that goes with it when it has one.</summary>
public sealed class BuildingWallRow : CustomizationRow
{
    public Sprite? Icon;
    public Template? PartPrefab;
    public Material? LadderMaterial;

    public override IconInfo GetIconInfo() => new(Icon);
}
