/*
 * Turns a room plan into the full list of customisation categories for that room. Build walks the
 * room's parts, and Category makes each part's rows, pairing a deferred model template with an
 * icon in a matching colour. Walls need their own data and row types, so their rows are copied
 * into those at the end. A hair department also receives the hair categories, after the interior
 * ones, and the preview stage.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.CustomizationRow;

namespace GlossAvenue.Content.Customization;

/// <summary>
/// A department's interior choices: one category for each part its room offers. The first rows are the part's own
/// forms; later rows are those forms in the colours of a collection, so a collection dresses a whole room alike.
/// </summary>
public static class RoomChoices
{
    /// <summary>
    /// Rows step through this array in order and wrap round at its end. A collection added here
    /// needs its own colour in ThemeTint, or it falls to the default there, which is Hi_Tech's.
    /// </summary>
    private static readonly CollectionEnum[] Themes = [CollectionEnum.Sea, CollectionEnum.Safari, CollectionEnum.Fruit, CollectionEnum.Hi_Tech];

    public static CustomizationInfo Build(RoomPlan room)
    {
        var info = room.Kind == DepartmentKind.Hair ? new HairdresserCustomizationInfo() : new CustomizationInfo();
        info.name = room.Key;
        var parts = InteriorOptions.RoomParts.Concat(FeatureOptions.For(room.Kind)).ToArray();
        // The index i also shifts which collection the part's coloured rows begin with, so
        // inserting or reordering parts changes the collections of those behind them.
        for (var i = 0; i < parts.Length; i++) info.Data.Add(Category(room, parts[i], i));
        if (room.Kind == DepartmentKind.Hair)
        {
            info.Data.AddRange(HairChoices.Build(room.Key));
            info.WorkerCustomizationShower = PreviewStage.Template(room.Key);
        }
        return info;
    }

    /// <summary>How many rows a part offers: the hair studio's walls page over nine, the other walls and floors six.</summary>
    public static int RowCount(RoomPlan room, InteriorPart part) => part switch
    {
        InteriorPart.Wall when room.Kind == DepartmentKind.Hair => 9,
        InteriorPart.Wall or InteriorPart.Floor => 6,
        _ => 5,
    };

    /// <summary>
    /// Row names are built from the room key and the part in lower case, such as a key followed by
    /// "_sofa", and the same name is passed to ChoicePlan for the category and its rows.
    /// </summary>
    private static BuildingCustomizationData Category(RoomPlan room, InteriorPart part, int order)
    {
        var name = $"{room.Key}_{part.ToString().ToLowerInvariant()}";
        var forms = InteriorOptions.RoomParts.Contains(part) ? InteriorOptions.Count : FeatureOptions.Count;
        var rows = Enumerable.Range(0, RowCount(room, part)).Select(r =>
        {
            // Rows past the part's own forms are coloured. Suppose three forms and order 1: row 3
            // takes Themes[1], Safari, on form 1; row 4 takes Fruit on form 2; row 5 takes Hi_Tech
            // on form 0. The added 1 makes the coloured rows begin with the second form, not the
            // first.
            var themed = r >= forms;
            var collection = themed ? Themes[(r - forms + order) % Themes.Length] : CollectionEnum.None;
            var form = themed ? (r - forms + 1) % forms : r;
            Vector4? tint = themed ? ThemeTint(collection) : null;
            var template = PartTemplate(room, part, form, tint, $"{name} {r}");
            var colour = tint ?? FormColour(room.Kind, form);
            return (Row: ChoicePlan.Row(new BuildingPartModelRow(), name, r, collection), Template: template, Icon: ChoiceIcons.Part(part, Palette.ToColor(colour)));
        }).ToList();
        foreach (var (row, template, icon) in rows)
        {
            row.PartPrefab = template;
            row.Icon = icon;
        }
        // The rows above are plain part rows, so each wall is rebuilt as a wall row. Only the
        // members named here carry over; another one set on the plain row must be added to this
        // list to reach the walls.
        if (part == InteriorPart.Wall)
        {
            var walls = ChoicePlan.Category(new BuildingWallData(), name, "wall");
            walls.partType = BuildingObject.PartType.Wall;
            walls.rows = rows.Select(r => new BuildingWallRow
            {
                Requirement = r.Row.Requirement,
                BuyingReward = r.Row.BuyingReward,
                Collection = r.Row.Collection,
                Icon = r.Icon,
                PartPrefab = r.Template,
            }).ToList();
            return walls;
        }
        var data = ChoicePlan.Category(new BuildingPartModelData(), name, part.ToString().ToLowerInvariant());
        data.partType = part;
        data.rows = rows.Select(r => r.Row).ToList();
        return data;
    }

    /// <summary>
    /// The model is built when the template runs, not while the categories are made, so listing a
    /// room's choices builds no interior geometry.
    /// </summary>
    private static Template PartTemplate(RoomPlan room, InteriorPart part, int form, Vector4? tint, string name) => new(name, () =>
    {
        var root = new SceneObject(name);
        InteriorOptions.Build(part, form, room.Shape, room.Kind, root.Transform);
        // Replaces each renderer's tint, hidden ones included, so a piece switched on later
        // matches the rest. With no tint, the renderers keep what the form's builder gave them.
        if (tint is { } t)
            foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                renderer.Tint = Palette.ToColor(t);
        return root;
    });

    /// <summary>The colours that vertex colours are multiplied by in a collection's rows.</summary>
    public static Vector4 ThemeTint(CollectionEnum collection) => collection switch
    {
        CollectionEnum.Sea => Palette.Hex("#A8DDF5"),
        CollectionEnum.Safari => Palette.Hex("#F0CC8E"),
        CollectionEnum.Fruit => Palette.Hex("#FFC29A"),
        _ => Palette.Hex("#C4CCE8"),
    };

    /// <summary>
    /// Colours only the icon of an untinted row; the model does not use it. Forms from 3 upwards
    /// share the last colour.
    /// </summary>
    private static Vector4 FormColour(DepartmentKind kind, int form) => form switch
    {
        0 => Palette.Cream,
        1 => DepartmentStyle.Accent(kind),
        2 => Palette.Mint,
        _ => Palette.Butter,
    };
}
