namespace Data;

/// <summary>The kind of a building, which decides its logic object and popup.</summary>
public enum BuildingType
{
    Department = 0,
    Cash = 1,
    Parking = 2,
    Advertisement = 3,
}
