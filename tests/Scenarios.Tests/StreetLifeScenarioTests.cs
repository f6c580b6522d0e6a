/*
 * Checks that two SinglePedestrian figures stand idle by the bus shelter while an open salon runs.
 * Their positions are stored per figure after two seconds and compared after four more. The same
 * objects are held across both scopes, so each figure is measured against its own earlier place.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The life of the street around the salon, as a player sees it while the salon runs.</summary>
public class StreetLifeScenarioTests
{
    [Fact]
    public void Two_people_wait_at_the_kerb_by_the_bus_shelter_and_stay_put()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(2));
        List<SinglePedestrian> waiting = [];
        Dictionary<SinglePedestrian, Vector3> at;
        using (play.Runtime.Enter())
        {
            play.Runtime.Scenes.FindAll(waiting);
            Assert.Equal(2, waiting.Count);
            at = waiting.ToDictionary(w => w, w => w.Transform.Position);
        }
        play.Run(TimeSpan.FromSeconds(4));

        using var scope = play.Runtime.Enter();
        var stop = City1.Layout.BusStop;
        foreach (var person in waiting)
        {
            var pedestrian = person.GetComponent<Pedestrian>()!;
            Assert.True(person.SceneObject.ActiveInHierarchy);
            Assert.False(pedestrian.HasTarget);
            // Exact equality with no tolerance, so even a slight drift fails.
            Assert.Equal(at[person], person.Transform.Position);
            // On the pavement beside the shelter, looking out over the road rather than along it.
            var p = person.Transform.Position;
            Assert.InRange(p.X, stop.X - 2f, stop.X + 2f);
            // The layout's Y is compared with world Z, which gives a strip 1.2 units deep starting
            // at the road's line.
            Assert.InRange(p.Z, City1.Layout.MainRoad.Y, City1.Layout.MainRoad.Y + 1.2f);
            // For a unit vector, Z below -0.7 means within about 45 degrees of facing straight
            // towards lower Z, where the road lies.
            Assert.True(person.Transform.Forward.Z < -0.7f, $"{person.SceneObject.Name} faces {person.Transform.Forward}");
            var animator = person.SceneObject.GetComponentInChildren<Animator>()!;
            Assert.Equal(HumanoidAnimations.IdleState, animator.GetCurrentStateInfo().Name);
        }
    }
}
