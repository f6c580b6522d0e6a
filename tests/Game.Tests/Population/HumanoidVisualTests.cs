/*
 * Tests the dressing of a humanoid body and the hook that varies its idle animation. Body builds a
 * figure with two hair points and one chest point, and the tests then swap parts, defaults and
 * materials on it and look at the children and renderers that result. The randomiser test instead
 * runs two animators on one shared controller for ten seconds and records the value of the
 * parameter frame by frame.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static Game.Customers.HumanoidVisualObject;

namespace GlossAvenue.Game.Tests.Population;

public sealed class HumanoidVisualTests
{
    private static readonly Template Bun = new("bun", () => new SceneObject("bun"));
    private static readonly Template Bob = new("bob", () => new SceneObject("bob"));

    /// <summary>
    /// Gives the first hair point layer 7 and leaves the second on 0, so a test can tell whether a
    /// new part takes the layer of its own point. The first point also starts with old hair, which
    /// a new part has to replace.
    /// </summary>
    private static HumanoidVisualObject Body(out Transform hairA, out Transform hairB, out Transform chest)
    {
        var visual = new SceneObject("body").AddComponent<HumanoidVisualObject>();
        Transform Point(string name, int layer = 0)
        {
            var point = new SceneObject(name, visual.Transform) { Layer = layer };
            return point.Transform;
        }
        (hairA, hairB, chest) = (Point("hair a", 7), Point("hair b"), Point("chest"));
        new SceneObject("old hair", hairA);
        visual.partPoints =
        [
            new() { Type = PartType.Hair, Point = hairA },
            new() { Type = PartType.Hair, Point = hairB },
            new() { Type = PartType.Chest, Point = chest },
        ];
        return visual;
    }

    [Fact]
    public void A_part_goes_onto_every_point_of_its_type_and_none_falls_back_to_the_defaults_or_empties_them()
    {
        using var t = new GameRuntime();
        var visual = Body(out var hairA, out var hairB, out _);
        var changes = 0;
        visual.OnChanged.AddListener(() => changes++);

        visual.SetPart(PartType.Hair, Bun);
        foreach (var point in new[] { hairA, hairB })
        {
            // A single name in the list proves that the old hair is gone as well as that the bun
            // has arrived.
            Assert.Equal(["bun"], point.Children.Select(c => c.SceneObject.Name));
            Assert.Equal(point.SceneObject.Layer, point.GetChild(0).SceneObject.Layer);
        }
        // No defaults are set yet, so null leaves both hair points bare; once Bob is listed, the
        // same call puts him there.
        visual.SetPart(PartType.Hair, null);
        Assert.Equal(0, hairA.ChildCount + hairB.ChildCount);

        visual.defaultParts = [new() { Type = PartType.Hair, Prefabs = [Bob] }];
        visual.SetPart(PartType.Hair, null);
        Assert.Equal("bob", hairB.GetChild(0).SceneObject.Name);
        // One change per SetPart call, the one that only emptied the points included.
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Default_parts_draw_from_each_list_and_a_new_material_skips_surfaces_of_another()
    {
        using var t = new GameRuntime();
        var visual = Body(out var hair, out _, out var chest);
        // The chest list is empty on purpose: drawing defaults must pass over it without failing.
        visual.defaultParts = [new() { Type = PartType.Hair, Prefabs = [Bun, Bob] }, new() { Type = PartType.Chest, Prefabs = [] }];
        var seen = new HashSet<string>();
        // If the draws are even, the chance that thirty of them miss one of the two prefabs is
        // about 1 in 500 million.
        for (var i = 0; i < 30; i++)
        {
            visual.SetDefaultParts();
            seen.Add(hair.GetChild(0).SceneObject.Name);
        }
        Assert.Equal(["bob", "bun"], seen.Order());

        var (cloth, trim, shirt) = (new Material("cloth"), new Material("trim"), new Material("shirt"));
        MeshRenderer Draw(Transform parent, Material material)
        {
            var renderer = new SceneObject("part", parent).AddComponent<MeshRenderer>();
            renderer.Material = material;
            return renderer;
        }
        var top = Draw(chest, cloth);
        // The button hangs below the top and has a different material. The new shirt replaces
        // cloth on top and sleeve but must leave the trim alone, even though it lies between them.
        var button = Draw(top.Transform, trim);
        var sleeve = Draw(chest, cloth);
        visual.SetPartMaterial(PartType.Chest, shirt);
        Assert.Equal([shirt, trim, shirt], new[] { top.Material, button.Material, sleeve.Material });
    }

    [Fact]
    public void The_shadow_and_main_hand_answer_for_what_the_body_has()
    {
        using var t = new GameRuntime();
        var visual = Body(out _, out _, out _);
        Assert.Null(visual.MainHand);
        Assert.False(visual.ShadowIsActive);
        // Setting the flag while the body has no shadow object must do nothing rather than throw.
        visual.ShadowIsActive = true;
        visual.shadow = new SceneObject("shadow", visual.Transform);
        visual.ShadowIsActive = false;
        Assert.False(visual.shadow.ActiveSelf);
        var hand = People.Anchor(Vector3.Zero);
        // The hand is added after the first read, so MainHand has to reflect the current part
        // points.
        visual.partPoints = [.. visual.partPoints, new PartPoint { Type = PartType.MainHand, Point = hand }];
        Assert.Same(hand, visual.MainHand);
    }

    /// <summary>
    /// A zeroChance of 1 allows only variant 0; a zeroChance of 0 rules it out and leaves 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, new[] { 0 })]
    [InlineData(0f, 3, new[] { 1, 2, 3 })]
    public void The_randomiser_picks_a_new_variant_once_per_loop_of_its_state(float zeroChance, int states, int[] allowed)
    {
        using var t = new GameRuntime();
        var controller = new AnimatorController("c");
        controller.AddParameter("Variant", ParameterKind.Int, -1);
        controller.DefaultState = controller.AddState("Idle", new AnimationClip("idle", 0.5f));
        // Both animators share this one hook object, so whatever it remembers about loops has to
        // be kept per animator.
        controller.DefaultState.AddHook(new AnimationParameterRandomizer { parameterName = "Variant", zeroChance = zeroChance, statesCount = states });
        var animators = Enumerable.Range(0, 2).Select(_ => new SceneObject("a").AddComponent<Animator>()).ToArray();
        foreach (var animator in animators) animator.Controller = controller;
        var picks = new List<int>();
        var changes = 0;
        var last = -1;
        for (var i = 0; i < 60 * 10; i++)
        {
            t.Step();
            var now = animators[0].GetInt("Variant");
            picks.Add(now);
            // The value starts at -1, so the first pick counts as a change. With zeroChance 1 it
            // is the only one, hence the lower bound of 1; equal picks in a row are not counted
            // either.
            if (now != last) changes++;
            last = now;
        }
        // The first frame is left out, so the starting -1 may still be seen there.
        Assert.All(picks.Skip(1), p => Assert.Contains(p, allowed));
        // Twenty loops in ten seconds: never more than one new pick each, and the second figure keeps its own count.
        Assert.InRange(changes, 1, 21);
        Assert.Contains(animators[1].GetInt("Variant"), allowed);
    }
}
