/*
 * Models a round seat with a planter, palm and cushions, places it under the given parent, and
 * adds a navigation obstacle of matching width.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Art.Street;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>A round banquette round a palm in the middle of a wide lobby, which walkers go round.</summary>
public static class SalonLounge
{
    /// <summary>
    /// Shared by the seat and the obstacle, so that both grow together.
    /// </summary>
    public const float Radius = 1.5f;

    public static void Build(Vector3 at, Vector4 accent, Transform parent)
    {
        var s = new Scenery();
        var f = RoomShape.FloorHeight;
        s.Painted.Part(Pose.At(at + new Vector3(0, f, 0)), Shades.Grounded(Palette.Cream, f, 0.45f, 0.25f)).CylinderPart(Radius, 0.42f, 20, 0.06f);
        s.Painted.Part(Pose.At(at + new Vector3(0, f + 0.42f, 0)), Shades.TopLit(accent, 0.15f)).CylinderPart(Radius - 0.05f, 0.12f, 20, 0.05f);
        // The planter stands on the seat base and its soil lies just above its rim, at 0.93 over
        // the floor.
        s.Painted.Part(Pose.At(at + new Vector3(0, f + 0.42f, 0)), Shades.Grounded(Palette.Terracotta, f, 0.9f, 0.3f)).CylinderPart(0.85f, 0.5f, 16, 0.04f);
        s.Painted.Part(Pose.At(at + new Vector3(0, f + 0.93f, 0)), Palette.Shade(Palette.DarkWood, 0.7f)).CylinderPart(0.78f, 0.02f, 16, 0f);
        SeasideProps.Palm(s, Pose.At(at + new Vector3(0, f + 0.9f, 0)), 17);
        for (var i = 0; i < 6; i++)
        {
            // Six cushions 60 degrees apart, at 1.2 from the centre: between the planter's edge at
            // 0.85 and the seat's at 1.45.
            var a = i * MathF.Tau / 6;
            s.Painted.Part(Pose.At(at + new Vector3(MathF.Cos(a) * 1.2f, f + 0.62f, MathF.Sin(a) * 1.2f)), Shades.TopLit(i % 2 == 0 ? Palette.White : Palette.Butter)).PebblePart(0.22f, 0.16f, 6);
        }
        var lounge = s.Place("Lounge", parent);
        var block = new SceneObject("Lounge Obstacle", lounge.Transform).AddComponent<NavObstacle>();
        // The obstacle is a square box around the circle, so its corners also block a little floor
        // beyond the seat.
        block.Center = at + new Vector3(0, 0.6f, 0);
        block.Size = new Vector3(Radius * 2f, 1.2f, Radius * 2f);
    }
}
