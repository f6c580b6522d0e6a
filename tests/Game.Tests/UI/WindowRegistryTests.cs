/*
 * Checks how windows are made, found, listed and dropped through the static members of
 * WindowsController. A test opens a fixture, gets its windows with Get, shows, hides or destroys
 * them, and then asks the lists by window type. The events and lists belong to the controller and
 * not to a window, so listeners must be attached before the action they are to count.
 */
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using static Tallowen.Windows.WindowsController;

namespace GlossAvenue.Game.Tests.UI;

public sealed class WindowRegistryTests
{
    [Fact]
    public void A_window_is_made_once_starts_hidden_and_is_made_again_after_its_scene_goes()
    {
        using var run = new WindowsFixture();
        var shows = 0;
        var hides = 0;
        OnShow.AddListener(() => shows++);
        OnHide.AddListener(() => hides++);

        var popup = Get<TestPopup>()!;

        Assert.Same(popup, Get<TestPopup>());
        Assert.True(popup.IsInitialized);
        Assert.False(popup.IsActive);
        Assert.False(popup.SceneObject.ActiveSelf);
        // Making the window raises the hide event once and the show event not at all, as it starts
        // out hidden.
        Assert.Equal((0, 1), (shows, hides));

        run.Runtime.Scenes.Load("Empty");
        // A frame has to pass after the load before the window is asked for again, so that the old
        // one is gone.
        run.Host.Step();
        var again = Get<TestPopup>()!;
        Assert.NotSame(popup, again);
        Assert.True(again.IsInitialized);
    }

    [Fact]
    public void Keys_are_exact_classes_so_a_base_class_finds_nothing_and_says_so()
    {
        using var run = new WindowsFixture();
        var errors = new List<string>();
        run.Runtime.Log.Written += entry => { if (entry.Level == GlossAvenue.Engine.LogLevel.Error) errors.Add(entry.Message); };

        Assert.Null(Get<BaseWindowWithAnimation>());
        // The error names the class in full, namespace included.
        Assert.Contains("Window prefab of Tallowen.Windows.BaseWindowWithAnimation wasn't found", errors);
    }

    [Fact]
    public void Shown_windows_are_listed_by_type_newest_last_and_a_hide_unlists_every_copy()
    {
        using var run = new WindowsFixture();
        Assert.False(TryGetLast(WindowType.Popup, out var none));
        Assert.Null(none);

        var popup = Get<TestPopup>()!;
        var window = Get<TestWindow>()!;
        popup.Show();
        window.Show();
        popup.Show();
        // A second Show adds a second entry and does not move the first. The one Hide below must
        // remove both, or the popup would still count as active.
        Assert.Equal([popup, popup], Active(WindowType.Popup));
        Assert.True(TryGetLast(WindowType.Window, out var last) && last == window);

        popup.Hide();
        Assert.False(HasActive(WindowType.Popup));
        Assert.True(HasActive(WindowType.Window));
    }

    [Fact]
    public void A_hide_of_a_window_never_shown_plays_its_sound_and_raises_the_hide_event()
    {
        using var run = new WindowsFixture();
        var popup = Get<TestPopup>()!;
        var hides = 0;
        // Attached after Get because making the window raises this event too; the count of 1 then
        // comes from Hide alone.
        OnHide.AddListener(() => hides++);

        popup.Hide();

        // The test popup's hide sound is not in the sound list, so the sound manager says so: it was asked.
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Sound close doesn't exist");
        Assert.Equal(1, hides);
        Assert.Empty(Active(WindowType.Popup));
    }

    [Fact]
    public void A_destroyed_window_drops_out_of_its_list()
    {
        using var run = new WindowsFixture();
        var popup = Get<TestPopup>()!;
        popup.Show();
        // Hide is never called here, so leaving the list must follow from the destruction itself,
        // which is given one frame to take effect.
        SceneObject.Destroy(popup.SceneObject);
        run.Host.Step();

        Assert.False(HasActive(WindowType.Popup));
        Assert.False(TryGetLast(WindowType.Popup, out _));
    }
}
