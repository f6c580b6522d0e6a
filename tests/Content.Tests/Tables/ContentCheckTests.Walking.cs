using Game;
using Game.Buildings;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>A customer who appears at a city's spawn can walk to every place the city sends people to.</summary>
public sealed partial class ContentCheckTests
{
    public static TheoryData<string> CityKeys => [.. CityWorld.Cities.Select(c => c.Layout.Key)];

    [Theory]
    [MemberData(nameof(CityKeys))]
    public void Every_anchor_of_the_city_is_reached_on_foot_from_the_customer_spawn(string city)
    {
        using var test = new TestRuntime();
        var root = CityWorld.Build(Array.Find(CityWorld.Cities, c => c.Layout.Key == city).Layout);
        // Every pad as built, so the rooms it opens are walkable too; the bus stop is a point on the road, not a walk.
        foreach (var pad in root.GetComponentsInChildren<Transform>().Where(t => t.Name == BuildingNames.Platform).ToList())
            BuildingPad.Show(pad.SceneObject, BuildingPlatform.VisualState.Active);
        test.Step();
        new SceneObject("bake").AddComponent<NavSurface>().Settings = CityWorld.Bake;
        test.Runtime.Scenes.FindFirst<NavSurface>()!.Build();
        var nav = test.Runtime.Get<NavWorld>();
        var info = root.GetComponentInChildren<WorldObjectInfo>()!;
        Assert.True(nav.SamplePosition(info.CustomerSpawn!.Position, 1f, out var spawn), "the spawn is off the walkable ground");

        var goals = info.Transform.Children
            .Concat(root.GetComponentsInChildren<Transform>().Where(t => t.Name is BuildingNames.Entry or BuildingNames.Stand or BuildingNames.Interact)).ToList();
        Assert.True(goals.Count > 10, $"{city} has only {goals.Count} places to walk to");
        var path = new NavPath();
        var unreached = goals.Where(g => !nav.SamplePosition(g.Position, 1f, out var hit) || !nav.CalculatePath(spawn.Position, hit.Position, path)
            || path.Status != NavPathStatus.Complete).Select(g => $"{g.Parent?.Name}/{g.Name}").ToList();
        Assert.True(unreached.Count == 0, $"{city}: " + string.Join(", ", unreached));
    }
}
