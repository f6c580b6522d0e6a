/*
 * Compares two sources of one colour: the fill written into an icon's name and the vertex colours
 * of the model the same row builds. For the wall, floor, sofa and cupboard rows of each City1
 * room, IconFill parses the name, ShareNear builds the model and measures how much of its surface
 * matches, and Alike decides whether a single triangle counts. The constructor must install the
 * content and start DataController before the rows can be read.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Game.Buildings;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Customization;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Tests.Customization;

/// <summary>An interior option's icon is filled with the colour its model shows, so what is bought is what was pictured.</summary>
public sealed class InteriorIconColourTests : IDisposable
{
    private readonly GameRuntime run = new(plainSaves: false);

    public InteriorIconColourTests()
    {
        GameIcons.Register(run.Runtime.Resources);
        CustomizationContent.Install(run.Runtime);
        DataController.Init();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_wall_floor_sofa_and_cupboard_shows_a_good_share_of_its_icons_colour()
    {
        var faults = new List<string>();
        foreach (var room in City1.Layout.Rooms)
        {
            var department = (DepartmentInfo)DataController.Get<BuildingsList>()![room.Key]!;
            foreach (var data in department.Customization!.Data.OfType<BuildingCustomizationData>())
            {
                if (data.partType is not (BuildingObject.PartType.Wall or BuildingObject.PartType.Floor or BuildingObject.PartType.Sofa or BuildingObject.PartType.Cupboard)) continue;
                for (var i = 0; i < data.Rows.Count; i++)
                {
                    var (icon, model) = data.Rows[i] switch
                    {
                        BuildingWallRow w => (w.Icon!, w.PartPrefab!),
                        BuildingPartModelRow m => (m.Icon!, m.PartPrefab!),
                        var other => throw new InvalidOperationException(other.GetType().Name),
                    };
                    var fill = IconFill(icon.Name);
                    var share = ShareNear(model, fill);
                    // Faults are gathered instead of asserted one by one, so a single run reports
                    // all the options that fall under a tenth.
                    if (share < 0.1f) faults.Add($"{room.Key} {data.partType} row {i}: only {share:P0} of the model is near its icon's {fill}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // An option's icon is painted from a recipe named after its fill, "part Wall #RRGGBB".
    private static Vector3 IconFill(string name)
    {
        var hex = name[(name.LastIndexOf('#') + 1)..];
        // Reads two hex digits as one channel from 0 to 1: "FF8000" gives 255/255 = 1 at 0,
        // 128/255 = 0.502 at 2 and 0 at 4.
        float Channel(int at) => int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Vector3(Channel(0), Channel(2), Channel(4));
    }

    // Shading darkens a face towards the ground, so colours are alike when their hue matches and their brightness is near.
    private static bool Alike(Vector3 shown, Vector3 icon)
    {
        var (a, b) = (shown.Length(), icon.Length());
        // Dividing by length leaves only the hue to compare, and a / b compares brightness. An
        // icon of (0.8, 0.4, 0.4) shown at three quarters strength has distance 0 and ratio 0.75,
        // so it matches; at 0.6 it does not. Black has no direction, so the first two tests reject
        // it before the division.
        return a > 0 && b > 0 && Vector3.Distance(shown / a, icon / b) < 0.06f && a / b is > 0.7f and < 1.3f;
    }

    /// <summary>The share of the model's surface whose colour, tints and shading included, is close to the given one.</summary>
    private static float ShareNear(Template template, Vector3 colour)
    {
        var model = template.Instantiate();
        var (near, area) = (0f, 0f);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            // Meshes without one colour per vertex are left out of both sums, so they neither help
            // nor lower the share.
            if (renderer.Mesh is not { } mesh || mesh.Colors.Length != mesh.VertexCount) continue;
            var tint = new Vector3(renderer.Tint.R, renderer.Tint.G, renderer.Tint.B);
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
                // Half the cross product's length is the triangle's area, so a large face weighs
                // more than many tiny ones.
                var size = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]).Length() * 0.5f;
                var shown = (mesh.Colors[a] + mesh.Colors[b] + mesh.Colors[c]) / 3f;
                if (Alike(new Vector3(shown.X, shown.Y, shown.Z) * tint, colour)) near += size;
                area += size;
            }
        }
        model.DestroyNow();
        // A model with nothing to measure scores 0 and is therefore reported as a fault, instead
        // of dividing by zero.
        return area > 0 ? near / area : 0;
    }
}
