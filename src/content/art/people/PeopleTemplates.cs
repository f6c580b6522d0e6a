using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.People;

/// <summary>
/// The bodies of the salon's people as pooled visuals: every look as a figure with its part points, effect points
/// and blob shadow. Customers carry default hair, tops and legwear to draw from, so two visits of one look differ.
/// </summary>
public static class PeopleTemplates
{
    public const string CustomersFolder = "People/Customers/", VipsFolder = "People/Vips/", StaffFolder = "People/Staff/";

    /// <summary>A walk-in customer's body, one per look of <see cref="PersonLooks.Customers"/>.</summary>
    public static readonly Template<HumanoidVisualObject>[] Customers = [.. PersonLooks.Customers.Select(l => Visual(l, withDefaults: true))];

    public static readonly Template<HumanoidVisualObject>[] Vips = [.. PersonLooks.Vips.Select(l => Visual(l, withDefaults: false))];

    /// <summary>Stylists first, then the cashier; staff keep their uniform, so they carry no defaults.</summary>
    public static readonly Template<HumanoidVisualObject>[] Staff = [.. PersonLooks.Stylists.Select(l => Visual(l, withDefaults: false))];

    /// <summary>Every hair model in every hair colour, by style and then colour index.</summary>
    private static readonly Template[,] hair = MakeHair();

    public static Template Hair(HairStyle style, int color) => hair[(int)style, color % PersonLooks.HairColors.Length];

    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var (folder, templates) in (ReadOnlySpan<(string, Template<HumanoidVisualObject>[])>)[(CustomersFolder, Customers), (VipsFolder, Vips), (StaffFolder, Staff)])
            foreach (var template in templates) resources.AddTemplate(folder + template.Name, template);
    }

    /// <summary>A figure of the look whose swappable parts the rules can reach.</summary>
    public static Template<HumanoidVisualObject> Visual(PersonLook look, bool withDefaults) => new(look.Name, () =>
    {
        var figure = Humanoid.Build(look);
        if (look.Bag is { } bag) CarriedBag.Attach(figure, bag);
        var visual = figure.AddComponent<HumanoidVisualObject>();
        visual.partPoints = [.. Humanoid.PartPoints(figure).Select(p => new HumanoidVisualObject.PartPoint { Type = p.Part, Point = p.Point })];
        visual.partEffectPoints = [.. Humanoid.EffectPoints(figure).Select(p => new HumanoidVisualObject.PartPoint { Type = p.Part, Point = p.Point })];
        visual.shadow = figure.Transform.Find(HumanoidNames.Shadow)?.SceneObject;
        if (withDefaults) visual.defaultParts = Defaults(look);
        // Whoever sits in a service chair may be handed a tool, and the tool's effect is shown from her animation.
        figure.AddComponent<CustomerEffectShower>();
        return visual;
    });

    private static HumanoidVisualObject.PartObject[] Defaults(PersonLook look)
    {
        var own = Math.Max(0, Array.IndexOf(PersonLooks.HairColors, look.HairColor));
        var styles = Enum.GetValues<HairStyle>();
        var seed = Array.IndexOf(PersonLooks.Customers, look);
        // The look's own cut in every colour, and three other cuts in its own colour.
        var hairs = new List<Template>();
        for (var c = 0; c < PersonLooks.HairColors.Length; c++) hairs.Add(Hair(look.Hair, c));
        for (var k = 1; k <= 3; k++) hairs.Add(Hair(styles[(Array.IndexOf(styles, look.Hair) + k * 3 + seed) % styles.Length], own));
        var tops = new List<Template> { Piece("top", BodyMeshes.Torso(), look.Top) };
        for (var k = 0; k < 3; k++) tops.Add(Piece("top", BodyMeshes.Torso(), PersonLooks.Clothes[(seed * 3 + k * 4) % PersonLooks.Clothes.Length]));
        var legs = new List<Template> { Piece("legs", BodyMeshes.Leg(), look.Outfit == Outfit.Trousers ? look.Bottom : PersonLooks.Trousers[seed % PersonLooks.Trousers.Length]) };
        for (var k = 1; k < 3; k++) legs.Add(Piece("legs", BodyMeshes.Leg(), PersonLooks.Trousers[(seed + k * 2) % PersonLooks.Trousers.Length]));
        return
        [
            new() { Type = HumanoidVisualObject.PartType.Hair, Prefabs = [.. hairs] },
            new() { Type = HumanoidVisualObject.PartType.Chest, Prefabs = [.. tops] },
            new() { Type = HumanoidVisualObject.PartType.Legs, Prefabs = [.. legs] },
        ];
    }

    private static Template Piece(string name, Engine.Rendering.Mesh mesh, Vector4 tint) => new(name, () =>
    {
        var piece = new SceneObject(name);
        Draw(piece, mesh, tint);
        return piece;
    });

    private static Template[,] MakeHair()
    {
        var styles = Enum.GetValues<HairStyle>();
        var made = new Template[styles.Length, PersonLooks.HairColors.Length];
        foreach (var style in styles)
            for (var c = 0; c < PersonLooks.HairColors.Length; c++)
            {
                var (s, color) = (style, PersonLooks.HairColors[c]);
                made[(int)style, c] = new Template($"hair {style} {c}", () =>
                {
                    var piece = new SceneObject("hair " + s);
                    if (HairMeshes.For(s) is { } mesh) Draw(piece, mesh, color);
                    return piece;
                });
            }
        return made;
    }
}
