/*
 * Checks the brow bar from both ends: its workers are set to swap a customer's head for
 * BrowFace.Template, and a head swapped that way becomes the groomed one in the customer's own
 * skin. The swap is made directly with SetPart, without running a service.
 */
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Tests.Cities;

public class BrowBarTests
{
    [Fact]
    public void A_brow_bar_customer_leaves_with_groomed_brows_on_their_own_skin()
    {
        using var test = new TestRuntime();
        var city = CityBuilder.Build(City2.Layout);
        var bar = city.Transform.Find("department_5")!.SceneObject.GetComponent<BuildingObject>()!;
        Assert.Equal(3, bar.Workers.Count);
        Assert.All(bar.Workers, w => Assert.Contains(w.customerChanges, c => c.Type == HumanoidVisualObject.PartType.Head && c.Prefabs.SequenceEqual([BrowFace.Template])));

        // Two customers of different skin, so a face that forgot whose it was would show.
        var looks = PersonLooks.Customers.DistinctBy(l => l.Skin).Take(2).ToArray();
        Assert.Equal(2, looks.Length);
        foreach (var look in looks)
        {
            var customer = PeopleTemplates.Visual(look, withDefaults: true).Instantiate();
            customer.SetPart(HumanoidVisualObject.PartType.Head, BrowFace.Template);
            test.Step();
            var head = customer.partPoints.Single(p => p.Type == HumanoidVisualObject.PartType.Head).Point!;
            // A single child means the new face replaced the old head instead of joining it.
            Assert.Equal(1, head.ChildCount);
            // Compares by reference, so BodyMeshes.Head has to return the same mesh object for
            // equal arguments.
            Assert.Same(BodyMeshes.Head(look.Skin, sunglasses: false, groomed: true), head.GetChild(0).SceneObject.GetComponent<MeshRenderer>()!.Mesh);
        }
    }
}
