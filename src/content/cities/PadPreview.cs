/*
 * Fills a scene with a grass plane, one pad for each listed state on a two-by-two grid, and then a
 * camera and a sun.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>Four pads side by side in their looks: for sale, affordable, under construction and working, for judging that each reads at a glance.</summary>
public static class PadPreview
{
    public const string Name = "pads-preview";

    public static void Build(Scene scene)
    {
        var ground = new Scenery();
        ground.Painted.Part(Matrix4x4.Identity, Palette.Grass).PlanePart(80f, 80f);
        ground.Place("Ground");
        PadState[] states = [PadState.ReadyToBuy, PadState.EnoughMoney, PadState.UnderConstruction, PadState.Active];
        for (var i = 0; i < states.Length; i++)
        {
            // The index gives the grid cell: i % 2 picks the column and i / 2 the row, so pad 3
            // stands at (8, 0, 8). A step of 8 leaves 2 units between pads 6 wide, and the
            // camera's target of (4, 0, 4) is the middle of the grid. A fifth state would start a
            // third row and shift that middle.
            var plan = new RoomPlan("pad " + states[i], DepartmentKind.Spa, new Vector3((i % 2) * 8f, 0, (i / 2) * 8f), new RoomShape(6f, 6f, RoomSide.Front));
            var holder = new SceneObject(plan.Key);
            holder.Transform.LocalPosition = plan.Position;
            var pad = BuildingPad.Build(holder.Transform, new Vector2(6f, 6f), Palette.Mint);
            BuildingPad.Show(pad, states[i]);
        }
        CityCamera.Add(new Vector3(4f, 0, 4f), 9f);
        CityCamera.AddSun();
    }
}
