namespace Game.Buildings;

/// <summary>A category that dresses one interior part type of a building's room.</summary>
public abstract class BuildingCustomizationData : CustomizationData
{
    public BuildingObject.PartType partType;

    public override TargetType Target => TargetType.Building;

    public BuildingObject.PartType PartType => partType;

    public string GetDataKey() => name;

    /// <summary>Puts option <paramref name="index"/> on the room; an unknown row leaves the part as it is.</summary>
    public abstract void Show(BuildingObject buildingObject, int index);
}
