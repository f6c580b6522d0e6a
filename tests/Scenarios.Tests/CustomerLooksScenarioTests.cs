using System.Numerics;
using Game.Customers;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>What the salon's customers carry and hold, as they walk in and are served.</summary>
public class CustomerLooksScenarioTests
{
    [Fact]
    public void ABagCarriedInHangsLevelAndFacesTheWayItsCarrierGoes()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        var checkedBags = 0;
        var swung = false;
        var bags = new List<BagRotate>();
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
                Assert.True(Vector3.Dot(bag.Transform.Up, Vector3.UnitY) > 0.999f, $"the bag tilts: up {bag.Transform.Up}, holder forward {holder.Transform.Forward}, holder up {holder.Transform.Up} at {holder.Transform.Position}");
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
}
