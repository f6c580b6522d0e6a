using Game.Buildings;
using GlossAvenue.Content.Art.Icons;

namespace GlossAvenue.Content.Customization;

/// <summary>The service lines: five for each department and five stages of the advertisement board, the first open from the start.</summary>
public static class ProductLines
{
    public static readonly string[] Names = ["department_1", "department_2", "department_3", "department_4", "department_5", "department_6", "advertisement", "parking"];

    private static readonly int[] DepartmentLevels = [0, 3, 7, 12, 17];
    // The frontage's stages end at its top upgrade level, so a finished car park or board promises nothing further.
    private static readonly int[] BoardLevels = [0, 3, 5, 8, 10];

    // The car park's stages: how it grows from a few places by the door to a valet service.
    private static readonly (int Level, string Icon)[] ParkingStages = [(0, "car"), (3, "parking"), (5, "garage"), (7, "valet"), (8, "limousine")];

    public static ProductsSet Build(string name) => name == "parking" ? Parking() : new()
    {
        name = name,
        set = (name == "advertisement" ? BoardLevels : DepartmentLevels)
            .Select((level, i) => new ProductsSet.ProductShort { RequiredLevel = level, Icon = ChoiceIcons.Service(name, i) })
            .ToList(),
    };

    private static ProductsSet Parking() => new()
    {
        name = "parking",
        set = ParkingStages.Select(s => new ProductsSet.ProductShort { RequiredLevel = s.Level, Icon = Icons.Get(s.Icon) }).ToList(),
    };
}
