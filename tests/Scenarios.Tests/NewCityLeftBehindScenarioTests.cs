/*
 * Plays a built-up first city, buys the move to the second through the purchase window's own
 * handler, and looks for anything of the first that survived. Before the move, the town's
 * components and logic objects go into one set compared by reference; afterwards that set is held
 * against the scene, the listeners of long-lived events and the scheduler's routines. The second
 * half opens the new salon building by building and waits for customers to pay. Reflection helpers
 * gather the objects, events, listeners and routines, and rely on private field names. Time
 * advances only between the Runtime.Enter scopes.
 */
using System.Collections;
using System.Reflection;
using Data;
using Data.Users;
using Game;
using Game.Popups;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Playthrough;
using Tallowen.Helpers.Events;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>
/// A player who moves on from a busy town arrives at the seaside with nothing: the salon opens there and earns, its
/// quests, boosts and top bar follow the new city, and nothing of the town is left in the scene, listening to the
/// game's long-lived events, or running a routine.
/// </summary>
public class NewCityLeftBehindScenarioTests
{
    /// <summary>
    /// The order matters: the buying loop expects each key to be the new city's next offer. The
    /// same four buildings also begin the town's save.
    /// </summary>
    private static readonly string[] Opening = ["department_1", "cashier_1", "parking", "advertisement"];

    [Fact]
    public void The_town_leaves_nothing_behind_and_the_seaside_salon_opens_from_nothing_and_earns()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.Built(user, [.. Opening, "department_2", "department_3", "cashier_2"]);
            user.Wallet.Set(MoneyType.Soft, DataController.Get<WorldsList>()![City2.Key]!.Cost.Value);
        });
        // A while of play, so that the town has customers walking, works done and offers timed.
        play.Run(TimeSpan.FromSeconds(90));
        // Reference equality keeps distinct objects apart even when their values are equal, so an
        // object of the new city cannot pass for one of the town's.
        var town = new HashSet<object>(ReferenceEqualityComparer.Instance);
        using (play.Runtime.Enter())
        {
            Assert.Equal(City1.Key, play.Runtime.Scenes.Active.Name);
            var components = new List<Component>();
            play.Runtime.Scenes.FindAll(components, includeInactive: true);
            // Only the active scene's components count as the town's; those in other scenes are
            // not expected to go away with it.
            town.UnionWith(components.Where(c => c.SceneObject.Scene == play.Runtime.Scenes.Active));
            var townWorld = play.Find<WorldController>();
            town.UnionWith(WorldObjects(townWorld));
            // The check below must see the town's listeners while it stands, or its silence afterwards proves nothing.
            Assert.True(RunLongEvents(townWorld.UserInfo!).Sum(e => Listeners(e.Event).Count(l => Belongs(l, town))) > 10);
            // Ninety seconds of play can change the balance, so it is set again to the exact
            // price. That is why the wallet must read zero on arrival.
            townWorld.UserInfo!.Wallet.Set(MoneyType.Soft, DataController.Get<WorldsList>()![City2.Key]!.Cost.Value);
            townWorld.Context.Window<NewWorldWindow>()!.Show();
        }
        // The window gets two frames after Show before its buy handler is called directly, without
        // a tap.
        play.Frames(2);
        using (play.Runtime.Enter()) WindowsController.Get<NewWorldWindow>()!.OnBuy();
        play.Until("the second city opens", () => play.Runtime.Scenes.Active.Name == City2.Key, within: TimeSpan.FromSeconds(30), every: TimeSpan.FromSeconds(1));
        // The wait above ends as soon as the scene's name changes; these seconds let the switch
        // settle before leftovers are counted.
        play.Run(TimeSpan.FromSeconds(3));

        WorldController world;
        using (play.Runtime.Enter())
        {
            Assert.Equal(City2.Key, play.Runtime.Scenes.Active.Name);
            world = play.Find<WorldController>();
            Assert.DoesNotContain(world, town);
            // Only components carry a destroyed flag, so the town's plain logic objects are left
            // to the listener check. Ten distinct names keep a failure message readable.
            var left = town.OfType<Component>().Where(c => !c.IsDestroyed).Select(c => c.SceneObject.Name).Distinct().Take(10).ToList();
            Assert.True(left.Count == 0, "still in the scene: " + string.Join(", ", left));
            // The events are gathered afresh from the new world's player data and the static
            // fields. Each entry pairs the event's field path with the listening method, which
            // tells a maintainer where an unsubscribe is missing.
            var listening = RunLongEvents(world.UserInfo!).SelectMany(e => Listeners(e.Event).Where(l => Belongs(l, town)).Select(l => $"{e.Path} <- {Describe(l)}")).Distinct().Take(10).ToList();
            Assert.True(listening.Count == 0, "the town still listens: " + string.Join("; ", listening));
            // A routine without an owner cannot be tied to the town and is passed over.
            var routines = Routines(play).Where(r => r.Owner is { } owner && town.Contains(owner)).Select(r => r.Owner!.SceneObject.Name).Take(10).ToList();
            Assert.True(routines.Count == 0, "the town's routines still run: " + string.Join(", ", routines));
            Assert.Equal(0, world.UserInfo!.Wallet.Get(MoneyType.Soft));
        }

        // The opening buildings are free here too; the salon opens and the first customers pay.
        BuildingsList catalogue;
        using (play.Runtime.Enter()) catalogue = DataController.Get<BuildingsList>()!;
        foreach (var key in Opening)
        {
            using (play.Runtime.Enter())
            {
                // Checked before every purchase, so a wrong order fails at the first building out
                // of place.
                Assert.Equal(key, world.BuildingsController!.NextOffer?.Info.Name);
                world.BuildingsController.BuyBuilding(catalogue[key]!);
            }
            play.Run(TimeSpan.FromSeconds(2));
        }
        // Counting starts after the buildings are bought, so the payments have to come from the
        // 120 seconds below.
        var paid = 0;
        using (play.Runtime.Enter())
        {
            world.CustomersController!.OnCashierServiced.AddListener((_, _) => paid++);
            // The boost is added before the long run and looked up after it, so it has to last
            // through those 120 seconds.
            world.BonusManager!.AddBuff(DataController.Get<BuffsList>()!.Items.First(), 600);
        }
        play.Run(TimeSpan.FromSeconds(120));

        using var scope = play.Runtime.Enter();
        var user = world.UserInfo!;
        Assert.True(paid > 0, "nobody paid at the seaside");
        Assert.True(user.Wallet.Get(MoneyType.Soft) > 0);
        Assert.Equal(City2.Key, user.Worlds.CurrentWorldName);
        Assert.True(world.BonusManager.TryGetBuffExpires(DataController.Get<BuffsList>()!.Items.First().Name, out _), "the boost does not run in the new city");
        Assert.NotNull(user.Quests.CurrentQuest);
        // One sign of movement is enough, since a quest that has just completed may leave its
        // successor with no progress yet.
        Assert.True(user.Quests.CompletedQuestsCount > 0 || user.Quests.CurrentQuestProgress > 0 || user.Quests.RewardQueue > 0, "no quest moves in the new city");
        // The town's save already had department_2, so its being on offer here also shows that
        // buildings were not carried over.
        Assert.Equal("department_2", world.BuildingsController!.NextOffer?.Info.Name);
        play.CheckLog();
    }

    /// <summary>The world's own logic objects: its controllers and every building it made.</summary>
    private static IEnumerable<object> WorldObjects(WorldController world)
    {
        // The namespace filter takes the game's logic and leaves out the player's data, which
        // lives under Data and outlives the city. Components are skipped because the scene search
        // has already collected them.
        foreach (var field in typeof(WorldController).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (field.GetValue(world) is { } value && value is not Component && value.GetType().Namespace?.StartsWith("Game", StringComparison.Ordinal) == true)
                yield return value;
        // Indexers need arguments and cannot be read this way. A property that repeats a field's
        // value does no harm, as the caller merges the results into a set.
        foreach (var property in typeof(WorldController).GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (property.GetIndexParameters().Length == 0 && property.GetValue(world) is { } value && value is not Component
                && value.GetType().Namespace?.StartsWith("Game", StringComparison.Ordinal) == true)
                yield return value;
        // Buildings and customers sit inside collections, which the passes above do not open. A
        // missing controller simply adds nothing.
        foreach (var row in world.BuildingsController?.AllBuildings ?? []) yield return row.Building;
        foreach (var customer in world.CustomersController?.Customers ?? []) yield return customer;
    }

    /// <summary>
    /// These names limit both whose static fields are scanned and whose objects are opened field by
    /// field.
    /// </summary>
    private static readonly string[] OurAssemblies = ["GlossAvenue.Game", "GlossAvenue.Foundation", "GlossAvenue.Sdk", "GlossAvenue.Content"];

    /// <summary>Every event reachable from the game's static state and the player's data, which outlive any one city.</summary>
    private static List<(string Path, EventBase Event)> RunLongEvents(UserInfo user)
    {
        var found = new List<(string, EventBase)>();
        // One set serves the player's data and all the static fields, so an object reached twice
        // is walked once, under the path that found it first.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void Walk(object? value, string path, int depth)
        {
            // Strings are enumerable and would otherwise be walked letter by letter. Depth counts
            // fields and elements from the root: a value at depth 7 is still examined, one at
            // depth 8 is not.
            if (value is null || depth > 7 || value is string || value is Delegate || value is Type || value.GetType().IsPrimitive || value.GetType().IsEnum) return;
            // Stopping at scene objects and transforms keeps the walk out of the hierarchy. Add
            // returns false for an object already visited, which ends cycles; structs are boxed
            // anew at each read, so for them only the depth limit holds.
            if (value is SceneObject or Transform || !seen.Add(value)) return;
            // The game's singletons live in per-run slots.
            if (value.GetType() is { IsGenericType: true } slot && slot.GetGenericTypeDefinition() == typeof(RunLocal<>))
            {
                // Unwrapping a slot keeps the same path and depth, so the wrapper does not use up
                // a level.
                Walk(slot.GetProperty("Value")!.GetValue(value), path, depth);
                return;
            }
            if (value is EventBase e)
            {
                // An event ends its branch: its listeners are read later and are not themselves
                // walked.
                found.Add((path, e));
                return;
            }
            if (value is IEnumerable items and not EventBase)
            {
                var i = 0;
                foreach (var item in Snapshot(items))
                {
                    // The index is tested before it is raised, so items 0 to 500 are walked, 501
                    // in all, and the next one ends the loop.
                    if (i++ > 500) break;
                    // Only the value of a dictionary entry is walked, whether it comes as a
                    // DictionaryEntry or as a generic pair; keys are ignored.
                    var entry = item is DictionaryEntry d ? d.Value : item;
                    if (entry?.GetType() is { IsGenericType: true } t && t.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
                        entry = t.GetProperty("Value")!.GetValue(entry);
                    Walk(entry, path + "[]", depth + 1);
                }
                return;
            }
            var type = value.GetType();
            if (!OurAssemblies.Contains(type.Assembly.GetName().Name)) return;
            // Reflection on a derived type does not return its bases' private fields, so each
            // level is asked for its own.
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    Walk(field.GetValue(value), path + "." + field.Name, depth + 1);
        }
        Walk(user, "user", 0);
        // Only assemblies already loaded are scanned. Types with open generic parameters are left
        // out because their static fields have no value to read.
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(a => OurAssemblies.Contains(a.GetName().Name)))
            foreach (var type in assembly.GetTypes().Where(t => !t.ContainsGenericParameters))
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (field.IsLiteral) continue;
                    object? value;
                    try
                    {
                        value = field.GetValue(null);
                    }
                    catch (TargetInvocationException)
                    {
                        continue;
                    }
                    Walk(value, type.Name + "." + field.Name, 0);
                }
        return found;
    }

    // Other tests of the run fill shared caches on their own threads meanwhile; a collection that changes under
    // the walk is read again, and one that never holds still is a cache, not a place for listeners.
    private static List<object?> Snapshot(IEnumerable items)
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            try
            {
                // Each attempt starts an empty list, so a copy cut short by a change is dropped
                // whole.
                var copy = new List<object?>();
                foreach (var item in items)
                {
                    copy.Add(item);
                    // The walk needs at most 502 items to reach its own limit, so the copy stops
                    // there and even an endless sequence finishes.
                    if (copy.Count > 501) break;
                }
                return copy;
            }
            catch (InvalidOperationException)
            {
            }
        }
        return [];
    }

    /// <summary>
    /// Reads the event's private array by name; if that field is renamed, this throws instead of
    /// reporting no listeners.
    /// </summary>
    private static IEnumerable<Delegate> Listeners(EventBase e) =>
        (Delegate[])typeof(EventBase).GetField("listeners", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(e)!;

    /// <summary>Whether a listener is the town's: its target, or what a lambda captured, is one of the town's objects.</summary>
    private static bool Belongs(Delegate listener, HashSet<object> town)
    {
        // A delegate to a static method has no target and so cannot hold on to the town.
        if (listener.Target is not { } target) return false;
        if (town.Contains(target)) return true;
        // A lambda's captured variables are fields of a closure object whose type name contains
        // DisplayClass. Other targets are judged by identity alone, and only the closure's direct
        // fields are compared.
        if (!target.GetType().Name.Contains("DisplayClass", StringComparison.Ordinal)) return false;
        return target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(f => f.GetValue(target) is { } captured && town.Contains(captured));
    }

    private static string Describe(Delegate listener) => $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}";

    private static IEnumerable<Routine> Routines(Playthrough.Playthrough play)
    {
        // The scheduler's list is read lazily, so a caller has to finish enumerating before
        // another frame runs. Finished routines still in the list do not count.
        var list = (IEnumerable)typeof(RoutineScheduler).GetField("routines", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(play.Runtime.Get<RoutineScheduler>())!;
        foreach (var item in list)
            if (item is Routine { IsDone: false } routine) yield return routine;
    }
}
