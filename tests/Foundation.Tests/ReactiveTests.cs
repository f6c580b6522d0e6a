/*
 * Checks the observable values, collections and stored preferences, chiefly when they raise events
 * and when they stay silent. The tests attach listeners that write to a log or raise a counter,
 * change the object and compare the exact sequence. Several assertions depend on the order of
 * events, so moving a raise before or after the store of a value shows up here. A TestRuntime is
 * opened where log lines are read or preferences are needed.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using Newtonsoft.Json;
using Tallowen.Helpers.Reactive;

namespace GlossAvenue.Foundation.Tests;

public class ReactiveTests
{
    /// <summary>
    /// The two fields cover both cases of reading JSON: one object that exists and is filled, and
    /// one that is null and must be created.
    /// </summary>
    private sealed class Holder
    {
        public ReactiveValue<bool> flag = new();
        public ReactiveValue<int>? count = null;
    }

    private sealed class Box : ReactiveBase<Box>
    {
        public ReactiveValue<int> size = new();
    }

    [Fact]
    public void A_set_raises_change_before_and_changed_after_and_an_equal_set_is_silent()
    {
        // The function is applied when a value is stored, while events carry the value as passed
        // in. The first set of 3 stores 6; the second set of 3 differs from 6 and raises again;
        // the set of 6 equals the stored value and is silent.
        var value = new ReactiveValue<int>(v => v * 2);
        var log = new List<string>();
        value.OnChange.AddListener((o, n) => log.Add($"change {o}->{n} stored {value.Value}"));
        value.OnChanged.AddListener(n => log.Add($"changed {n} stored {value.Value}"));
        value.Value = 3;
        value.Value = 3;
        value.Value = 6;
        Assert.Equal(["change 0->3 stored 0", "changed 3 stored 6", "change 6->3 stored 6", "changed 3 stored 6"], log);

        // NaN equals itself here and -0 equals 0, so neither set below raises. A comparison with
        // == would report NaN as changed.
        var nan = new ReactiveValue<float>(float.NaN);
        var zero = new ReactiveValue<float>(-0f);
        var raised = 0;
        nan.OnChanged.AddListener(_ => raised++);
        zero.OnChanged.AddListener(_ => raised++);
        nan.Value = float.NaN;
        zero.Value = 0f;
        ((IReadWriteReactive)zero).Value = 5f;
        // The set through the untyped interface stored 5 without raising anything.
        Assert.Equal(0, raised);
        Assert.Equal(5f, zero.Value);
    }

    [Fact]
    public void Json_holds_the_bare_value_and_reads_back_into_the_same_object_silently()
    {
        var settings = new JsonSerializerSettings { Converters = { new ReactiveConverter() } };
        var holder = new Holder();
        holder.flag.Value = true;
        Assert.Equal("{\"flag\":true,\"count\":null}", JsonConvert.SerializeObject(holder, settings));

        var same = holder.flag;
        var raised = 0;
        same.OnChanged.AddListener(_ => raised++);
        // Reading fills the existing object, so its listeners stay attached, yet they are not
        // called.
        JsonConvert.PopulateObject("{\"flag\":false,\"count\":4}", holder, settings);
        Assert.Same(same, holder.flag);
        Assert.False(holder.flag.Value);
        Assert.Equal(0, raised);
        Assert.Equal(4, holder.count!.Value);
    }

    [Fact]
    public void A_compound_reports_a_change_of_any_observable_field()
    {
        var box = new Box();
        var seen = new List<Box>();
        box.OnChanged.AddListener(seen.Add);
        // Box has no code of its own, so the base class must have found the field and subscribed
        // to it.
        box.size.Value = 2;
        Assert.Equal([box], seen);
    }

    [Fact]
    public void A_list_announces_items_with_their_indexes_and_one_change_per_mutation()
    {
        var list = new ReactiveList<string>(["a", "b"]);
        var log = new List<string>();
        list.OnItemAddedAt.AddListener((i, v) => log.Add($"+{i}{v}"));
        // The count is logged to show that the list is already empty when the first removal is
        // announced, while the indexes are still those from before the clear.
        list.OnItemRemovedAt.AddListener((i, v) => log.Add($"-{i}{v}{list.Count}"));
        list.OnChanged.AddListener(_ => log.Add("changed"));
        list.AddRange(["c", "d", "e"]);
        list.Clear();
        list.Value = ["x"];
        Assert.Equal(["+2c", "+3d", "+4e", "changed", "-0a0", "-1b0", "-2c0", "-3d0", "-4e0", "changed", "+0x", "changed"], log);
    }

    [Fact]
    public void A_dictionary_watches_added_values_until_they_are_removed()
    {
        using var run = new TestRuntime();
        var map = new ReactiveDictionary<string, ReactiveValue<int>>();
        var value = new ReactiveValue<int>();
        var changed = new List<string>();
        map.OnItemChanged.AddListener((k, _) => changed.Add(k));
        // Adding subscribes to the value and removing unsubscribes, so the set to 2 goes
        // unreported.
        map.Add("a", value);
        value.Value = 1;
        map.Remove("a");
        value.Value = 2;
        Assert.Equal(["a"], changed);
        // A missing key gets its result from the function, and the null is not stored, as the
        // empty map below shows.
        Assert.Null(map["b", () => null]);
        ((System.Collections.IDictionary)map).Add("c", "not a value");
        Assert.Empty(map);
        // An untyped Add with a value of the wrong type is refused with a logged error, not an
        // exception.
        Assert.Contains(run.Lines(LogLevel.Error), l => l.StartsWith("Adding c+not a value to "));
    }

    [Fact]
    public void A_stored_preference_reads_the_store_and_raises_only_on_a_real_change()
    {
        var preferences = new MemoryPreferences();
        using var run = new TestRuntime(preferences: preferences);
        var sound = new ReactivePlayerPrefBool("sound", true);
        var volume = new ReactivePlayerPrefInt("volume", 5);
        // Two objects share one key. Adding 100 in the second listener would expose a call to it
        // in the total.
        var other = new ReactivePlayerPrefInt("volume", 5);
        var raised = 0;
        volume.OnChanged.AddListener(_ => raised++);
        other.OnChanged.AddListener(_ => raised += 100);
        Assert.True(sound.Value && sound.IsDefault);
        volume.Value = 5;
        // Setting the default value is no change, so nothing is written to the store.
        Assert.False(preferences.HasKey("volume"));
        volume.Value = 7;
        // The other object reads the new value from the store although its own event was not
        // raised.
        Assert.Equal(7, other.Value);
        ((IReadWriteReactive)volume).Value = "loud";
        Assert.Equal(7, volume.Value);
        Assert.Equal(1, raised);
        Assert.Contains(run.Lines(LogLevel.Error), l => l == "Trying to set loud to System.Int32");
    }
}
