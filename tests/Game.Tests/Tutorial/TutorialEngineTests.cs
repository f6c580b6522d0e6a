/*
 * Checks how a TutorialController moves through its steps, saves its progress, waits, locks the
 * game and goes away. Each test scripts a ScriptedTutorial with FakeSteps, calls Init, then flips
 * Done or Open and runs a frame, in which the controller looks at the flags and moves. Progress is
 * read back from the saved preferences under the tutorial's own keys. The events, the list of
 * tutorials and LockedGame are static, so they are shared by the tutorials of a scene and have to
 * be let go when one ends.
 */
using System.Text;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Tutorial;

public sealed class TutorialEngineTests
{
    /// <summary>
    /// Names the tutorial and is also the preference that becomes 1 once it has completed.
    /// </summary>
    private const string Key = "Lesson";

    [Fact]
    public void A_tutorial_runs_its_steps_in_order_then_saves_its_end_and_goes_away()
    {
        using var world = new TutorialFixture();
        var steps = Steps(world, 3);
        var events = new List<string>();
        TutorialController.OnStart.AddListener(t => events.Add("start"));
        TutorialController.OnChangeStep.AddListener(t => events.Add($"step {t.Step}"));
        TutorialController.OnComplete.AddListener(t => events.Add("complete"));
        TutorialController.OnChange.AddListener(t => events.Add($"change {t.IsActive}"));
        var tutorial = Scripted(world, steps, locking: true);

        tutorial.Init(world.World.Context);
        // Init starts the first step within the call, so no frame is needed before this check.
        Assert.Same(steps[0], tutorial.CurrentStep);
        Assert.True(TutorialController.LockedGame);
        steps[0].Done = true;
        world.Frame();
        Assert.Equal(1, tutorial.Step);
        Assert.Equal(1, steps[0].Stops);
        // Both remaining steps are done, so one frame carries the tutorial from step 1 past the
        // end. The expected list has no "step 2": a step that is already complete is passed
        // without being announced.
        steps[1].Done = steps[2].Done = true;
        world.Frame();

        Assert.Equal(["step 0", "start", "change True", "step 1", "complete", "change False"], events);
        Assert.Equal(1, world.Saved(Key));
        // The saved step ends at 3, the number of steps, which is one past the last index.
        Assert.Equal(3, world.Saved(tutorial.TutorialCurrentStepKey));
        Assert.Equal(3, world.Saved(tutorial.TutorialCurrentMaxStepKey));
        Assert.False(TutorialController.LockedGame);
        world.Frame();
        Assert.False(tutorial.IsAlive());

        // Once completed it never runs again: Init discards it, and says so.
        events.Clear();
        var again = Scripted(world, Steps(world, 3));
        again.Init(world.World.Context);
        Assert.Equal(["change False"], events);
        Assert.Empty(TutorialController.tutorials!);
    }

    [Fact]
    public void The_step_key_is_spelt_with_a_cyrillic_letter_and_tells_how_far_a_tutorial_got()
    {
        using var world = new TutorialFixture();
        // The escape makes the letter visible in the source, since U+0441 looks just like a Latin
        // c. A key typed with the Latin letter would be a different preference and would not find
        // the saved step.
        const string stepKey = "FirstTutorial_\u0441urrent_step";
        // The answer is true for 11 while nothing is saved. Once step 11 is the saved one it turns
        // false for 11 and stays true for 12.
        Assert.True(TutorialController.IsCompleteStep(11, stepKey));
        var steps = Steps(world, 13);
        foreach (var step in steps.Take(11)) step.Done = true;
        var tutorial = Scripted(world, steps, key: "FirstTutorial");
        tutorial.Init(world.World.Context);

        Assert.Equal(11, tutorial.Step);
        // "FirstTutorial" takes 13 bytes, so bytes 13 to 15 are the underscore (5F) and the two
        // UTF-8 bytes of U+0441 (D1 81).
        Assert.Equal([0x5F, 0xD1, 0x81], Encoding.UTF8.GetBytes(tutorial.TutorialCurrentStepKey)[13..16]);
        Assert.False(TutorialController.IsCompleteStep(11, stepKey));
        Assert.True(TutorialController.IsCompleteStep(12, stepKey));
    }

    [Theory]
    [InlineData(7, 4)]
    [InlineData(-3, 0)]
    [InlineData(2, 2)]
    public void The_saved_step_is_kept_inside_the_step_list(int saved, int loaded)
    {
        using var world = new TutorialFixture();
        var tutorial = Scripted(world, Steps(world, 5));
        // Must be written before Init, which reads it. With five steps the valid indices are 0 to
        // 4, so 7 loads as 4, -3 as 0, and 2 is kept.
        Data.DataController.SystemPreferences.SetInt(tutorial.TutorialCurrentStepKey, saved);
        tutorial.Init(world.World.Context);
        Assert.Equal(loaded, tutorial.LoadedStep);
        Assert.Equal(loaded, tutorial.Step);
    }

    [Fact]
    public void Leaving_a_step_sends_the_tutorial_back_to_the_one_before_and_from_step_0_it_waits()
    {
        using var world = new TutorialFixture();
        var steps = Steps(world, 3);
        var tutorial = Scripted(world, steps);
        tutorial.Init(world.World.Context);
        steps[0].Done = true;
        world.Frame();
        Assert.Equal(1, tutorial.Step);

        // The tap step counts as done while the popup is open; closing it brings the tap back.
        steps[0].Done = false;
        steps[1].Open = false;
        world.Frame();
        Assert.Equal(0, tutorial.Step);
        Assert.Same(steps[0], tutorial.CurrentStep);

        // There is no step before 0 to return to, so the tutorial keeps index 0 but has no current
        // step until this one is available again.
        steps[0].Open = false;
        world.Frame();
        Assert.Equal(0, tutorial.Step);
        Assert.Null(tutorial.CurrentStep);
        Assert.Equal(0, world.Saved(tutorial.TutorialCurrentStepKey));

        steps[0].Open = true;
        world.Frame();
        Assert.Same(steps[0], tutorial.CurrentStep);
        // Three starts: in Init, on the way back from step 1, and after the wait.
        Assert.Equal(3, steps[0].Starts);
    }

    [Fact]
    public void A_step_that_may_not_be_replayed_is_skipped_below_the_highest_step_reached()
    {
        using var world = new TutorialFixture();
        var steps = Steps(world, 5);
        steps[1] = new FakeStep(world.World, replay: false);
        var tutorial = Scripted(world, steps);
        Data.DataController.SystemPreferences.SetInt(tutorial.TutorialCurrentMaxStepKey, 3);
        tutorial.Init(world.World.Context);

        // Index 1 lies below the saved maximum of 3 and its step may not be replayed, so setting
        // it lands on 2 and starts that step at once, with no frame in between.
        tutorial.Step = 1;
        Assert.Equal(2, tutorial.Step);
        Assert.Equal(0, steps[1].Starts);
        Assert.Same(steps[2], tutorial.CurrentStep);
    }

    [Theory]
    // Steps 5, 4 and 3 unavailable, step 3 complete: the walk stops above the complete step.
    [InlineData(5, "---x--", 4)]
    // Nothing available and everything replayable: step 0 is not available either, so it stays.
    [InlineData(2, "---", 2)]
    // An available step on the way back is where it stops.
    [InlineData(4, "-o---", 1)]
    [InlineData(3, "o---", 0)]
    [InlineData(-1, "o", -1)]
    public void Walking_back_finds_a_step_the_player_can_do_now(int from, string layout, int expected)
    {
        using var world = new TutorialFixture();
        // One character makes one step: o is available, x is complete but not available, and a
        // dash is neither.
        var steps = layout.Select(c => new FakeStep(world.World) { Open = c == 'o', Done = c == 'x' }).ToList();
        var check = Scripted(world, steps);
        check.Build();
        // For "-o---" from 4, steps 4, 3 and 2 are unavailable and 1 is the answer. A start of -1
        // has nothing to walk over and comes back unchanged.
        Assert.Equal(expected, check.FirstAvailableBelow(from));
    }

    [Fact]
    public void A_waiting_tutorial_starts_when_another_one_completes_and_finds_it_may()
    {
        using var world = new TutorialFixture();
        var first = Steps(world, 1);
        var opener = Scripted(world, first, key: "Opener");
        var waiting = Scripted(world, Steps(world, 1), key: "Later", locking: true);
        waiting.Available = false;
        var changes = new List<TutorialController>();
        TutorialController.OnChange.AddListener(changes.Add);

        // Init on a tutorial that may not start yet hides its object and announces the change, but
        // takes no lock even though it is a locking one.
        waiting.Init(world.World.Context);
        Assert.False(waiting.SceneObject.ActiveSelf);
        Assert.Equal([waiting], changes);
        Assert.False(TutorialController.LockedGame);
        opener.Init(world.World.Context);
        // Setting the flag starts nothing by itself; the waiting tutorial asks again when the
        // opener completes in the next frame.
        waiting.Available = true;
        first[0].Done = true;
        world.Frame();

        Assert.True(waiting.IsActive);
        Assert.True(waiting.SceneObject.ActiveSelf);
        Assert.True(TutorialController.LockedGame);
    }

    [Fact]
    public void Without_steps_a_tutorial_is_complete_as_soon_as_it_starts()
    {
        using var world = new TutorialFixture();
        var completed = 0;
        TutorialController.OnComplete.AddListener(_ => completed++);
        var tutorial = Scripted(world, []);
        // No frame is run after this: an empty step list completes inside Init, and its end is
        // saved like that of a tutorial with steps.
        tutorial.Init(world.World.Context);
        Assert.Equal(1, completed);
        Assert.Equal(1, world.Saved(Key));
        Assert.False(tutorial.IsActive);
    }

    [Fact]
    public void A_locking_tutorial_lets_go_of_the_game_when_its_scene_goes()
    {
        using var world = new TutorialFixture();
        Scripted(world, Steps(world, 2), locking: true).Init(world.World.Context);
        Assert.True(TutorialController.LockedGame);
        Assert.True(world.World.Context.LockedGame);
        // No step is done, so the tutorial cannot complete; the lock must be released by the scene
        // going away. LockedGame is static and would otherwise outlive the scene that set it.
        world.Runtime.Scenes.Load("Other");
        world.Frame();
        Assert.False(TutorialController.LockedGame);
        Assert.Empty(TutorialController.tutorials!);
    }

    [Fact]
    public void A_failing_listener_of_a_step_does_not_stop_the_tutorial()
    {
        using var world = new TutorialFixture();
        var steps = Steps(world, 2);
        var ended = 0;
        steps[0].AddOnStart(() => throw new InvalidOperationException("start"));
        steps[0].AddOnComplete(() => throw new InvalidOperationException("end"));
        // Added after the listener that throws, so it shows that one failure does not cut off the
        // listeners behind it.
        steps[0].AddOnComplete(() => ended++);
        var tutorial = Scripted(world, steps);
        tutorial.Init(world.World.Context);
        steps[0].Done = true;
        world.Frame();
        Assert.Same(steps[1], tutorial.CurrentStep);
        Assert.Equal(1, ended);
    }

    internal static List<FakeStep> Steps(TutorialFixture world, int count) =>
        Enumerable.Range(0, count).Select(_ => new FakeStep(world.World)).ToList();

    /// <summary>
    /// Makes a tutorial but leaves Init to the caller, who may first write saved values or set
    /// Available. The steps are copied into one list, so each run of Script hands out the very
    /// objects the test holds, even if a lazy sequence were passed.
    /// </summary>
    private static ScriptedTutorial Scripted(TutorialFixture world, IEnumerable<TutorialStep> steps, bool locking = false, string key = Key)
    {
        var tutorial = world.Tutorial<ScriptedTutorial>(key, locking);
        var list = steps.ToList();
        tutorial.Script = () => list;
        return tutorial;
    }
}
