/*
 * Builds every customer, VIP and stylist look in rows of six, freezes each in one of six states,
 * and adds a camera and a sun.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>A line-up of every look on a plain floor, posed in turn, for judging figures close up.</summary>
public static class PeoplePreview
{
    public const string Name = "people-preview";

    public static void Build(Scene scene)
    {
        var floor = new Scenery();
        floor.Painted.Part(Matrix4x4.Identity, Palette.Cream).PlanePart(60f, 60f);
        floor.Place("Floor");
        var looks = PersonLooks.Customers.Concat(PersonLooks.Vips).Concat(PersonLooks.Stylists).ToArray();
        string[] states = [HumanoidAnimations.IdleState, HumanoidAnimations.Walk, HumanoidAnimations.Sit, HumanoidAnimations.WorkState(HandTool.Comb), HumanoidAnimations.Wave, HumanoidAnimations.Like];
        for (var i = 0; i < looks.Length; i++)
        {
            var figure = Humanoid.Build(looks[i]);
            // Look 7 lands in row 1, column 1, at x = 1.1 - 0.6 = 0.5 and z = 1.6; the sideways
            // shift per row keeps figures from standing straight behind each other.
            var (row, column) = (i / 6, i % 6);
            figure.Transform.LocalPosition = new Vector3(column * 1.1f - row * 0.6f, 0, row * 1.6f);
            figure.Transform.LocalRotation = Rotations.FromEuler(0, 215f, 0);
            var animator = figure.GetComponent<Animator>()!;
            // There are as many states as columns, so i alone would give a whole column one pose.
            // Adding the row moves the cycle on by one: figure 6, below figure 0, walks instead of
            // idling.
            var state = states[(i + row) % states.Length];
            // The comb goes in hand only for the working state, recognised by its name's prefix.
            if (state.StartsWith("Work", StringComparison.Ordinal)) Humanoid.Hold(figure, HandTool.Comb);
            HumanoidAnimations.Hold(animator, state, 0.3f);
            // Every fourth figure gets a bubble, and i / 4 % 4 steps through emotion values 0 to 3
            // before repeating.
            if (i % 4 == 0)
            {
                // Bubbles turn to the camera, as they will in the game.
                var bubble = EmotionBubble.Build((Emotion)(i / 4 % 4), Humanoid.EffectPoints(figure).First(p => p.Part == HumanoidPart.Head).Point);
                bubble.Transform.Rotation = Rotations.FromEuler(CityCamera.Pitch, CityCamera.Yaw, 0);
            }
        }
        CityCamera.Add(new Vector3(2.6f, 0.9f, 1.4f), 3.2f);
        CityCamera.AddSun();
    }
}
