using System.Reflection;
using Data.Users;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Wiring.Tests;

public sealed class LiveWiringTests
{
    [Fact]
    public void No_public_part_is_empty_on_every_live_instance_of_a_fully_upgraded_city()
    {
        using var play = Playthrough.Playthrough.From(FullCity);
        play.Run(TimeSpan.FromSeconds(2));
        using (play.Runtime.Enter())
        {
            // Every registered template once, so pieces that only a later tap would make are looked at too.
            var resources = play.Runtime.Resources;
            foreach (var path in resources.Paths.Order(StringComparer.Ordinal).ToList())
                resources.GetTemplate(path)?.Instantiate();
        }
        play.Run(TimeSpan.FromSeconds(3));

        var components = new List<Component>();
        play.Runtime.Scenes.FindAll(components, includeInactive: true);
        var problems = AllowList.Load().Compare("live", EmptyEverywhere(components));
        Assert.True(problems.Length == 0, problems);
    }

    /// <summary>The first city with every room, desk and extra built and every upgrade at its last level.</summary>
    private static void FullCity(UserInfo user)
    {
        var city = City1.Layout;
        Saves.Built(user, [.. city.Rooms.Select(r => r.Key), .. city.CashDesks.Select(d => d.Key), "parking", "advertisement"]);
        Saves.FullyUpgraded(user);
    }

    /// <summary>
    /// Each public reference-typed part of a src component, filled by its template, constructor or life-cycle
    /// step, that is null on all its live instances.
    /// </summary>
    private static SortedDictionary<string, string> EmptyEverywhere(List<Component> components)
    {
        var src = CompiledWiringTests.Game.ToHashSet();
        var wiring = new WiringFinder(CompiledWiringTests.Game);
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var fields = components.Select(c => c.GetType()).Distinct().Where(t => src.Contains(t.Assembly))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Where(f => !f.FieldType.IsValueType && src.Contains(f.DeclaringType!.Assembly))
            .Select(f => f.DeclaringType!.GetField(f.Name)!).Distinct().Where(wiring.IsSetAtBuild);
        foreach (var field in fields)
        {
            var holders = components.Where(c => field.DeclaringType!.IsInstanceOfType(c)).ToList();
            if (holders.All(c => field.GetValue(c) is null))
                found["empty " + WiringFinder.Name(field.DeclaringType!) + "." + field.Name] = $"null on all {holders.Count} live instance(s), though filled in {wiring.FilledIn(field)}";
        }
        return found;
    }
}
