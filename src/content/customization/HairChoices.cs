using System.Numerics;
using Game.Buildings;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.CustomizationRow;

namespace GlossAvenue.Content.Customization;

/// <summary>The hair studio's staff looks: nine hair models, eight colours, and the hairstyle that goes with each service.</summary>
public static class HairChoices
{
    /// <summary>The models in row order; row 0 is the neat bun every stylist starts with.</summary>
    public static readonly HairStyle[] Models =
        [HairStyle.Bun, HairStyle.Crop, HairStyle.Quiff, HairStyle.Bob, HairStyle.Ponytail, HairStyle.Long, HairStyle.Curls, HairStyle.Pigtails, HairStyle.Updo];

    /// <summary>
    /// The hairstyle a customer leaves with after each service, and the colour it is worn in. Row 0 is the salon's
    /// classic; each later row wears the hairstyle its title names (the title of row k is the hairstyle name k - 1).
    /// </summary>
    public static readonly (HairStyle Style, Vector4 Color)[] Services =
    [
        (HairStyle.Bun, PersonLooks.HairColors[2]),
        (HairStyle.Bob, PersonLooks.HairColors[1]),
        (HairStyle.Long, PersonLooks.HairColors[3]),
        (HairStyle.Curls, PersonLooks.HairColors[4]),
        (HairStyle.Ponytail, PersonLooks.HairColors[5]),
    ];

    public static IEnumerable<CustomizationData> Build(string building)
    {
        var card = ChoiceIcons.HairCard();
        var shine = ChoiceIcons.HairShine();
        var modelsName = building + "_hair_model";
        var models = ChoicePlan.Category(new WorkerHairModelData(), modelsName, "hair_model");
        models.rows = Models.Select((style, i) => ChoicePlan.Row(new WorkerHairRow
        {
            Background = card,
            Icon = ChoiceIcons.Hair(style),
            Details = i >= 5 ? shine : null,
            HairPrefab = HairTemplate(style, null),
        }, modelsName, i, CollectionEnum.Hair)).ToList();
        models.CloneBackground();
        yield return models;

        var coloursName = building + "_hair_color";
        var colours = ChoicePlan.Category(new WorkerHairColorData(), coloursName, "hair_color");
        colours.rows = PersonLooks.HairColors.Select((colour, i) => ChoicePlan.Row(new HairColorRow
        {
            Color = Palette.ToColor(colour),
            Material = new Material("Hair " + i) { Tint = Palette.ToColor(colour) },
        }, coloursName, i, i == 0 ? CollectionEnum.None : CollectionEnum.Hair)).ToList();
        yield return colours;

        var servicesName = building + "_service_hair";
        var services = ChoicePlan.Category(new ServiceHairModelData(), servicesName, "service_hair");
        // A service's hairstyle is the stylist's to give once the service opens: it is never bought.
        services.rows = Services.Select((look, i) => new ServiceHairRow
        {
            RequireProduct = i,
            Icon = ChoiceIcons.ServiceHair(look.Style, Palette.ToColor(look.Color)),
            HairPrefab = HairTemplate(look.Style, look.Color),
            Collection = CollectionEnum.Hair,
        }).ToList();
        yield return services;
    }

    /// <summary>A hair model for a hair point; without a colour it is white, for the chosen colour's material to tint.</summary>
    public static Template HairTemplate(HairStyle style, Vector4? colour) => new($"hair {style}", () =>
    {
        var root = new SceneObject("hair " + style);
        if (HairMeshes.For(style) is { } mesh) ArtObjects.Draw(root.Transform, "hair " + style, mesh, colour);
        return root;
    });
}
