using Game.Buildings;
using GlossAvenue.Content.Art.Icons;

namespace GlossAvenue.Content.Customization;

/// <summary>The service lines: five for each department and five stages of the advertisement board, the first open from the start.</summary>
public static class ProductLines
{
    public static readonly string[] Names = ["department_1", "department_2", "department_3", "department_4", "advertisement"];

    private static readonly int[] DepartmentLevels = [0, 3, 7, 12, 17];
    private static readonly int[] BoardLevels = [0, 4, 8, 12, 16];

    public static ProductsSet Build(string name) => new()
    {
        name = name,
        set = (name == "advertisement" ? BoardLevels : DepartmentLevels)
            .Select((level, i) => new ProductsSet.ProductShort { RequiredLevel = level, Icon = ChoiceIcons.Service(name, i) })
            .ToList(),
    };
}
