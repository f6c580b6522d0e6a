/*
 * Builds people from the looks in PersonLooks and checks the skeleton, attachment points,
 * animation and hair that other code relies on. Humanoid.Build makes the figure, and its helpers
 * then find the points where hair, tools and effects are hung. The theory goes over all customers,
 * VIPs and stylists, while the other tests take one customer each. The pose test drives the
 * Animator only through its parameters and lets time run between changes.
 */
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Tests.Cities;

public class FigureTests
{
    /// <summary>
    /// Only the name goes into the theory data, and the test finds the look again with Single.
    /// Names must therefore be unique across the three lists, or the lookup throws.
    /// </summary>
    public static TheoryData<string> Looks()
    {
        var data = new TheoryData<string>();
        foreach (var look in AllLooks()) data.Add(look.Name);
        return data;
    }

    private static IEnumerable<PersonLook> AllLooks() => PersonLooks.Customers.Concat(PersonLooks.Vips).Concat(PersonLooks.Stylists);

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_look_builds_a_jointed_figure_with_its_points_and_stays_in_budget(string name)
    {
        using var test = new TestRuntime();
        var figure = Humanoid.Build(AllLooks().Single(l => l.Name == name));
        // The scissors must be in hand before the checks, because the last path below looks for
        // the tool under the main hand's point.
        Humanoid.Hold(figure, HandTool.Scissors);

        foreach (var bone in new[] { HumanoidNames.Head, HumanoidNames.HandLeft, HumanoidNames.HandRight, HumanoidNames.FootLeft, HumanoidNames.FootRight, HumanoidNames.Shadow })
            Assert.NotNull(figure.Transform.Find(bone));
        var points = Humanoid.PartPoints(figure).GroupBy(p => p.Part).ToDictionary(g => g.Key, g => g.Count());
        // Comparing whole dictionaries fixes both the counts and the set of parts: a missing part,
        // an extra one or a fifth arm point fails. The counts add up to twelve points.
        Assert.Equal(new Dictionary<HumanoidVisualObject.PartType, int> { [HumanoidVisualObject.PartType.Chest] = 1, [HumanoidVisualObject.PartType.Head] = 1, [HumanoidVisualObject.PartType.Hair] = 1, [HumanoidVisualObject.PartType.Arms] = 4, [HumanoidVisualObject.PartType.Legs] = 4, [HumanoidVisualObject.PartType.MainHand] = 1 }, points);
        Assert.Contains(Humanoid.EffectPoints(figure), p => p.Part == HumanoidVisualObject.PartType.Head);
        Assert.NotNull(figure.Transform.Find(HumanoidNames.HandRight + "/" + HumanoidNames.PartPoint(HumanoidVisualObject.PartType.MainHand) + "/Tool Scissors"));

        var triangles = figure.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Mesh!.TriangleCount);
        // Both ends are allowed, so the figure must stay below 600 triangles, with the held tool
        // included.
        Assert.InRange(triangles, 250, 599);
    }

    [Fact]
    public void A_figure_reaches_each_pose_its_parameters_ask_for_and_reactions_return_to_idle()
    {
        using var test = new TestRuntime();
        var figure = Humanoid.Build(PersonLooks.Customers[0]);
        var animator = figure.GetComponent<Animator>()!;
        var pelvis = figure.Transform.Find(HumanoidNames.Pelvis)!;
        test.Run(0.2);

        animator.SetBool(HumanoidAnimations.Sit, true);
        test.Run(1);
        Assert.True(animator.GetCurrentStateInfo().IsName(HumanoidAnimations.Sit));
        Assert.True(pelvis.LocalPosition.Y < 0.6f, "a seated figure lowers its hips onto the seat");

        // Sit is cleared before Work is set, so the comb state is reached from a figure no longer
        // asked to sit.
        animator.SetBool(HumanoidAnimations.Sit, false);
        animator.SetInt(HumanoidAnimations.Work, HumanoidAnimations.WorkValue(HandTool.Comb));
        test.Run(1);
        Assert.True(animator.GetCurrentStateInfo().IsName(HumanoidAnimations.WorkState(HandTool.Comb)));

        animator.SetInt(HumanoidAnimations.Work, 0);
        animator.SetTrigger(HumanoidAnimations.Like);
        // The reaction is caught while it still plays. Two more seconds with no parameter touched
        // must then bring the figure back to idle by itself.
        test.Run(0.3);
        Assert.True(animator.GetCurrentStateInfo().IsName(HumanoidAnimations.Like));
        test.Run(2);
        Assert.True(animator.GetCurrentStateInfo().IsName(HumanoidAnimations.IdleState));
    }

    [Fact]
    public void Hair_swaps_on_its_point_and_a_bald_style_leaves_it_empty()
    {
        using var test = new TestRuntime();
        var figure = Humanoid.Build(PersonLooks.Customers[0]);
        var hair = Humanoid.PartPoints(figure).Single(p => p.Part == HumanoidVisualObject.PartType.Hair).Point;
        Humanoid.SetHair(hair, HairStyle.Curls, PersonLooks.HairColors[2]);
        // Single proves that the new hair replaced whatever the look was built with, rather than
        // being added beside it.
        Assert.Equal("hair Curls", Assert.Single(hair.Children).Name);
        Humanoid.SetHair(hair, HairStyle.Bald, PersonLooks.HairColors[2]);
        Assert.Empty(hair.Children);
        Assert.True(Enum.GetValues<HairStyle>().Length >= 9);
    }

    [Theory]
    [InlineData(Emotion.Happy)]
    [InlineData(Emotion.Sad)]
    [InlineData(Emotion.Angry)]
    [InlineData(Emotion.Love)]
    public void An_emotion_bubble_builds_at_the_head_effect_point(Emotion emotion)
    {
        using var test = new TestRuntime();
        var figure = Humanoid.Build(PersonLooks.Customers[1]);
        // First is used since the head may have more than one effect point; the bubble must then
        // become a direct child of the point it was given.
        var point = Humanoid.EffectPoints(figure).First(p => p.Part == HumanoidVisualObject.PartType.Head).Point;
        var bubble = EmotionBubble.Build(emotion, point);
        Assert.Same(point, bubble.Transform.Parent);
        Assert.True(bubble.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Mesh!.TriangleCount) > 20);
    }
}
