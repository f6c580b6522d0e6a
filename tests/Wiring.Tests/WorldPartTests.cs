using System.Reflection;
using Game;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace GlossAvenue.Wiring.Tests;

public sealed class WorldPartTests
{
    /// <summary>
    /// A part that works in the world is handed it by whoever places it; one placed without that hand-over sits idle
    /// without a word, so every world field of every live part must hold the scene's one world root.
    /// </summary>
    [Fact]
    public void Every_part_the_world_places_holds_the_one_world_it_was_placed_in()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Playthrough.Saves.OpenSalon(user);
            // Past the first lesson, so the whole HUD is there.
            Data.DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
            Data.DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key + "_\u0441urrent_step", 20);
        });
        play.Run(TimeSpan.FromSeconds(3));

        var parts = new List<IWorldPart>();
        var roots = new List<WorldController>();
        play.Runtime.Scenes.FindAll(parts, includeInactive: true);
        play.Runtime.Scenes.FindAll(roots, includeInactive: true);
        var world = Assert.Single(roots);
        // Windows outlive the scene and are handed the world each time it opens one.
        var placed = parts.OfType<Component>().Where(c => !c.IsDestroyed && c.GetComponentInParent<BaseWindow>() is null).Cast<IWorldPart>().ToList();
        Assert.Contains(placed, p => p is Game.Cars.DriveThru);
        Assert.Contains(placed, p => p is Game.UI.MiniGamesButton);
        var unbound = placed.SelectMany(p => WorldFields(p.GetType()).Select(f => (Part: p, Field: f)))
            .Where(x => !Holds(x.Field.GetValue(x.Part), world))
            .Select(x => $"{x.Part.GetType().Name}.{x.Field.Name}").Distinct().ToList();
        Assert.True(unbound.Count == 0, "not handed the world: " + string.Join(", ", unbound));
    }

    private static bool Holds(object? value, WorldController world) =>
        value is WorldController controller ? controller == world : value is WorldContext context && context.Controller == world;

    private static IEnumerable<FieldInfo> WorldFields(Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.FieldType == typeof(WorldController) || field.FieldType == typeof(WorldContext)) yield return field;
    }
}
