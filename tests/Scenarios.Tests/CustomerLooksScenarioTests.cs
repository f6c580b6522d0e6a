/*
 * Watches customers in an open salon for two things they hold: the bag they carry in and the
 * mirror they have in the hair chair. Customers come in their own time, so each test advances
 * second by second until it has seen enough or its limit runs out. Each then asserts that it did
 * see something, since checks inside a loop pass when nothing turns up.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>What the salon's customers carry and hold, as they walk in and are served.</summary>
public class CustomerLooksScenarioTests
{
    [Fact]
    public void A_bag_carried_in_hangs_level_and_faces_the_way_its_carrier_goes()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        var checkedBags = 0;
        var swung = false;
        var bags = new List<BagRotate>();
        // Stops early once there are 20 looks and one swinging hand. A bag still carried a second
        // later counts as another look.
        for (var second = 0; second < 90 && (checkedBags < 20 || !swung); second++)
        {
            play.Run(TimeSpan.FromSeconds(1));
            using var scope = play.Runtime.Enter();
            bags.Clear();
            play.Runtime.Scenes.FindAll(bags);
            foreach (var bag in bags)
            {
                var holder = bag.SceneObject.GetComponentInParent<HumanoidVisualObject>()!;
                Assert.Same(holder.Transform, bag.holderRoot);
                // A dot product above 0.999 allows a tilt of about 2.6 degrees.
                Assert.True(Vector3.Dot(bag.Transform.Up, Vector3.UnitY) > 0.999f, $"the bag tilts: up {bag.Transform.Up}, holder forward {holder.Transform.Forward}, holder up {holder.Transform.Up} at {holder.Transform.Position}");
                // The carrier's forward is flattened before it is normalised, so leaning does not
                // change the expected heading.
                var heading = Vector3.Normalize(holder.Transform.Forward with { Y = 0 });
                Assert.True(Vector3.Dot(bag.Transform.Forward, heading) > 0.999f, $"the bag faces {bag.Transform.Forward}, its carrier {heading}");
                // The hand it hangs from swings and turns; the bag does not follow that.
                swung |= Vector3.Dot(bag.Transform.Parent!.Up, Vector3.UnitY) < 0.99f;
                checkedBags++;
            }
        }
        Assert.True(checkedBags >= 20, $"only {checkedBags} looks at a carried bag");
        Assert.True(swung, "no carrier's hand ever swung");
    }

    [Fact]
    public void In_the_hair_chair_a_customer_holds_a_glinting_mirror_that_goes_back_when_she_is_done()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        HumanoidVisualObject? served = null;
        Game.Buildings.WeaponObject? mirror = null;
        for (var second = 0; second < 120 && mirror is null; second++)
        {
            play.Run(TimeSpan.FromSeconds(1));
            using var scope = play.Runtime.Enter();
            // Single holds the save to one finished department, here the hair studio.
            var hair = play.Runtime.Scenes.FindFirst<Game.WorldController>()!.BuildingsController!.DepartmentsDone.Single();
            foreach (var worker in hair.BuildingObject!.Workers)
            {
                // Passes over workers without a customer, customers without a visual object and
                // workers who have not started.
                if (worker.Customer?.HumanoidVisualObject is not { } look || !worker.IsWorking) continue;
                served = look;
                // The mirror is looked for under the customer's main hand, not the worker's.
                mirror = look.MainHand!.SceneObject.GetComponentInChildren<Game.Buildings.WeaponObject>();
                Assert.NotNull(mirror);
                Assert.True(mirror!.SceneObject.ActiveInHierarchy);
                break;
            }
        }
        Assert.NotNull(mirror);
        play.Run(TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter())
        {
            // Her seated animation shows the glint of the tool in her hand.
            var shower = served!.GetComponent<CustomerEffectShower>()!;
            Assert.Same(mirror!.Effect, shower.effect);
            Assert.True(mirror.Effect!.IsActive && mirror.Effect.SceneObject.ActiveInHierarchy, "the mirror does not glint");
        }
        // Enters the runtime itself, because Until calls it between steps, outside any scope.
        bool Held()
        {
            using var scope = play.Runtime.Enter();
            return mirror!.Transform.IsChildOf(served!.Transform);
        }
        play.Until("the served customer gives the mirror back", () => !Held(), within: TimeSpan.FromSeconds(60), every: TimeSpan.FromSeconds(1));
        using var after = play.Runtime.Enter();
        Assert.False(mirror!.Transform.IsChildOf(served!.Transform), "the mirror stayed with the customer");
        // The mirror's own flag must be off. Activity in the hierarchy could also be false merely
        // because a parent is hidden.
        Assert.False(mirror.SceneObject.ActiveSelf);
    }
}
