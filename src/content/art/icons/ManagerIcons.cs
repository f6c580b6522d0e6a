using SkiaSharp;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>
/// Each room's manager as an icon of her own: the manager with her trade's tool on a cream badge where the general
/// manager wears her star, so the rows of the managers' list tell the rooms apart.
/// </summary>
public static class ManagerIcons
{
    private const string Badge = "#FFF4E4", BadgeRim = "#F0609B";
    private const float Scale = 0.46f, BadgeX = 18.3f, BadgeY = 5.9f;

    /// <summary>The trade's tool of each room: the room's own picture, and its manager's badge.</summary>
    public static readonly (string Department, string Tool)[] Trades =
    [
        ("department_1", "scissors"), ("department_2", "nail_polish"), ("department_3", "lipstick"),
        ("department_4", "spa"), ("department_5", "brows"), ("department_6", "sun"),
    ];

    public static string NameOf(string department) => "manager_" + department;

    /// <summary>The room managers' icons, drawn from the manager and the tools of the given set.</summary>
    public static IEnumerable<IconRecipe> From(IReadOnlyList<IconRecipe> set)
    {
        var manager = Find(set, "manager");
        // The manager without her star, which the badge takes the place of.
        var figure = manager.Layers[..^1];
        foreach (var (department, tool) in Trades)
        {
            var badge = new IconLayer[]
            {
                new(IconShapes.Circle(BadgeX, BadgeY, 5.9f), BadgeRim),
                new(IconShapes.Circle(BadgeX, BadgeY, 5.1f), Badge),
            };
            var tiny = Find(set, tool).Layers.Select(l => l with { Path = Shrunk(l.Path), Stroke = l.Stroke * Scale });
            yield return new IconRecipe(NameOf(department), [.. figure, .. badge, .. tiny]);
        }
    }

    private static IconRecipe Find(IReadOnlyList<IconRecipe> set, string name) =>
        set.FirstOrDefault(r => r.Name == name) ?? throw new InvalidOperationException($"The icon set has no {name} to draw a manager from");

    // The tool's 24-unit square shrunk round its middle onto the badge.
    private static string Shrunk(string path)
    {
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        shape.Transform(SKMatrix.CreateScaleTranslation(Scale, Scale, BadgeX - 12 * Scale, BadgeY - 12 * Scale));
        return shape.ToSvgPathData();
    }
}
