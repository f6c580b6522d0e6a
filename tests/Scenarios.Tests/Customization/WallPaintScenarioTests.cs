/*
 * Plays one scenario at two screen sizes: open the salon, click the department, go to its interior
 * tab, tap the wall type, then try three paints one after another. After each tap PaintShare
 * measures how much of the visible wall area carries the expected colour, and Alike decides for
 * one triangle whether its colour counts. The measurement reads the live meshes and camera rather
 * than pixels, so it depends on the popup being open and on the simulated time that passes after
 * each tap. Closing the popup ends the try, and the same measurement then has to find the colour
 * of row 0 again.
 */
using System.Numerics;
using Data;
using Game;
using Game.Buildings;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Tutorial;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.Customization;

/// <summary>A player tries a wall paint on the hair studio and sees its walls take it, above the open sheet.</summary>
public class WallPaintScenarioTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void A_tried_paint_covers_the_walls_in_sight_and_the_rooms_own_comes_back_when_the_try_ends(int width, int height)
    {
        // The size is given when the playthrough is created, and PaintShare reads it back from the
        // runtime, so both window shapes go through the same path.
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        }, screen: (width, height));
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        BuildingObject room;
        using (play.Runtime.Enter())
        {
            Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()!["department_1"]!, out var found));
            room = found!;
            room.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));
        DepartmentsUpgradesPopup popup;
        using (play.Runtime.Enter()) popup = WindowsController.Get<DepartmentsUpgradesPopup>()!;
        play.Tap(popup.tabsController!.Tabs[2]);
        play.Run(TimeSpan.FromSeconds(1));
        var interior = (DepartmentInterior)popup.departmentInterior!;
        InteriorTypeButton walls;
        using (play.Runtime.Enter()) walls = interior.interiorTypesBar!.Buttons.First(b => b.Type == BuildingObject.PartType.Wall);
        play.Tap(walls);
        play.Run(TimeSpan.FromSeconds(1));

        // Row 0 holds the paint the room starts with. It is compared after closing, while rows 1
        // to 3 are the ones tapped.
        var own = InteriorOptions.MainColour(BuildingObject.PartType.Wall, 0, DepartmentKind.Hair)!.Value;
        var mint = InteriorOptions.MainColour(BuildingObject.PartType.Wall, 2, DepartmentKind.Hair)!.Value;
        // Each of the three forms, so a finish that dresses its walls in something else shows up too.
        foreach (var (row, paint) in new[] { (2, mint), (1, InteriorOptions.MainColour(BuildingObject.PartType.Wall, 1, DepartmentKind.Hair)!.Value), (3, InteriorOptions.MainColour(BuildingObject.PartType.Wall, 3, DepartmentKind.Hair)!.Value) })
        {
            play.Tap(interior.itemsList!.GetItem(row)!);
            play.Run(TimeSpan.FromSeconds(1));
            var seen = PaintShare(play, room, paint);
            Assert.True(seen > 0.5f, $"at {width}x{height} only {seen:P0} of the walls in sight show the paint of row {row}");
        }

        play.Tap(popup.closeButton!);
        play.Run(TimeSpan.FromSeconds(1));
        Assert.True(PaintShare(play, room, own) > 0.5f, "the room's own paint is back once the try ends");
        Assert.True(PaintShare(play, room, mint) < 0.05f, "no tried paint is left on the walls");
    }

    /// <summary>
    /// The share of the walls' on-screen area, over faces turned to the camera and clear of the interface, whose colour
    /// (tint and shading included) is the paint's.
    /// </summary>
    private static float PaintShare(Playthrough.Playthrough play, BuildingObject room, Vector4 paint)
    {
        // Camera, event system and scene objects are read inside one scope, so the whole
        // measurement describes a single moment between frames.
        using var scope = play.Runtime.Enter();
        var camera = Camera.Main!;
        var events = play.Runtime.Get<EventSystem>();
        var screen = new Vector2(play.Runtime.Screen.Width, play.Runtime.Screen.Height);
        var point = room.partPoints.First(p => p.Type == BuildingObject.PartType.Wall).Points[0];
        // Only meshes with one colour per vertex are measured, because the triangle loop looks
        // colours up by vertex index.
        var renderers = point.SceneObject.GetComponentsInChildren<MeshRenderer>().Where(r => r.Mesh is { } m && m.Colors.Length == m.VertexCount).ToList();
        Assert.NotEmpty(renderers);
        var (near, area) = (0f, 0f);
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh!;
            var matrix = renderer.Transform.WorldMatrix;
            var tint = new Vector4(renderer.Tint.R, renderer.Tint.G, renderer.Tint.B, 1f);
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                var corners = new[] { mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2] };
                var at = corners.Select(i => Vector3.Transform(mesh.Positions[i], matrix)).ToArray();
                var middle = (at[0] + at[1] + at[2]) / 3f;
                // The three vertex normals are summed without normalising, since only the sign of
                // the dot product is used. Zero or less means the face looks away from the camera
                // and is left out of both sums.
                var normal = Vector3.TransformNormal(corners.Select(i => mesh.Normals[i]).Aggregate(Vector3.Add), matrix);
                if (Vector3.Dot(normal, camera.Transform.Position - middle) <= 0) continue;
                var shown = at.Select(camera.WorldToScreenPoint).ToArray();
                var centre = camera.WorldToScreenPoint(middle);
                // A triangle is judged by its centre alone: one whose centre lies behind the
                // camera or off the screen is dropped whole, even if a corner is visible.
                if (centre.Z <= 0 || centre.X < 0 || centre.Y < 0 || centre.X > screen.X || centre.Y > screen.Y) continue;
                // A hit on something that has an InputCanvas above it does not hide the wall,
                // while a hit on anything else does. Without this step, walls behind the open
                // sheet would count as seen.
                if (events.Raycast(new Vector2(centre.X, centre.Y)) is { } over && over.GetComponentInParent<InputCanvas>() is null) continue;
                var (a, b, c) = (new Vector2(shown[0].X, shown[0].Y), new Vector2(shown[1].X, shown[1].Y), new Vector2(shown[2].X, shown[2].Y));
                // Half the cross product of two edges gives the area in screen units, so near,
                // large faces weigh more than distant ones. Corners (0,0), (10,0) and (0,6) give
                // 30. The absolute value makes the winding order irrelevant.
                var size = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
                // The colour is the mean of the three corner colours multiplied by the renderer's
                // tint.
                var colour = (mesh.Colors[corners[0]] + mesh.Colors[corners[1]] + mesh.Colors[corners[2]]) / 3f * tint;
                if (Alike(new Vector3(colour.X, colour.Y, colour.Z), new Vector3(paint.X, paint.Y, paint.Z))) near += size;
                area += size;
            }
        }
        // This also guards the division below: with no visible wall the share would be NaN.
        Assert.True(area > 0, "some wall is in sight above the sheet");
        return near / area;
    }

    // Shading darkens a wall towards the ground, so colours are alike when their hue matches and their brightness is near.
    private static bool Alike(Vector3 shown, Vector3 paint)
    {
        // Dividing by length leaves the hue direction, and the ratio of lengths is the brightness.
        // A paint of length 1.0 shown at 0.8 passes, while 0.6 fails the lower bound of 0.7. A
        // black face has length 0 and is rejected before it can be divided by.
        var (a, b) = (shown.Length(), paint.Length());
        return a > 0 && Vector3.Distance(shown / a, paint / b) < 0.03f && a / b is > 0.7f and < 1.3f;
    }
}
