namespace Data;

/// <summary>The kind of an unlock condition.</summary>
public enum RequirementType
{
    Unknown = 0,
    BuildingBought = 1,
    KeyBought = 2,
    Quest = 3,
}
