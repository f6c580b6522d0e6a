/*
 * Builds the game's windows from their templates and checks them against the code and against
 * their own boxes. Templates picks out the resources that are windows, and both tests go through
 * it. One compares their classes with the names found in the source by WindowLookup; the other
 * instantiates them one at a time, lays them out and gathers labels that are too large and sounds
 * that are missing.
 */
using System.Text.RegularExpressions;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;
using Tallowen.Windows;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>Every window the code asks for has a template, and each lays out its words inside their boxes in both languages.</summary>
public sealed partial class ContentCheckTests
{
    [Fact]
    public void Every_window_the_code_asks_for_has_a_template()
    {
        using var run = new ScreenRun();
        var built = Templates(run).Select(t => WindowsController.WindowClassOf(t)!.Name).ToHashSet();
        // The pattern also picks up generic code that calls Get<T>(), where T is no window.
        var asked = Matches(WindowLookup()).Where(n => n != "T").ToHashSet();

        Assert.NotEmpty(asked);
        // Only missing templates fail; a window that no code asks for is allowed.
        Assert.Empty(asked.Except(built));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void No_label_of_any_window_runs_out_of_its_box(string locale)
    {
        using var run = new ScreenRun(540, 960, locale);
        var overflowing = new List<string>();
        var unheard = new List<string>();
        foreach (var template in Templates(run))
        {
            var window = template.Instantiate();
            window.SetActive(true);
            // Boxes and labels are measured right after this, so the layout has to be brought up
            // to date first.
            run.Host.Runtime.Get<UiSystem>().RefreshNow();
            var sound = window.GetComponent<BaseWindow>()!;
            // An empty clip name means that the window has no sound and is passed over; a name
            // that SoundList cannot find is noted.
            foreach (var clip in new[] { sound.showSound, sound.hideSound }.Where(c => c.Length > 0 && SoundList.GetSound(c) is null))
                unheard.Add($"{template.Name}: {clip}");
            foreach (var label in window.GetComponentsInChildren<TextLabel>())
            {
                if (!label.SceneObject.ActiveInHierarchy || string.IsNullOrWhiteSpace(label.Text)) continue;
                label.EnsureLayout();
                var rect = label.RectTransform.Rect;
                // A box with no size yet is sized by its window when shown (the tabs share out the bar then).
                if (rect.Width <= 0 || rect.Height <= 0) continue;
                var scale = label.PixelScale;
                // The text is in pixels and the box in layout units: a box 100 wide at scale 2
                // takes up to 201 px, with one pixel for rounding. The message divides the text by
                // the scale so that both sizes read in the box's units.
                if (label.Layout.Width > rect.Width * scale + 1f || label.Layout.Height > rect.Height * scale + 1f)
                    overflowing.Add($"{template.Name}/{label.SceneObject.Name} \"{label.Text}\" {label.Layout.Width / scale:0}x{label.Layout.Height / scale:0} in {rect.Width:0}x{rect.Height:0}");
            }
            // Removed before the next template is made, so the windows do not pile up in the
            // scene.
            SceneObject.Destroy(window);
        }
        // Faults are gathered and checked after the loop, so one run names them all.
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
        Assert.True(unheard.Count == 0, string.Join("\n", unheard));
    }

    /// <summary>
    /// Paths are sorted by ordinal value, so the faults are listed in the same order on any
    /// machine.
    /// </summary>
    private static List<Template> Templates(ScreenRun run)
    {
        var resources = run.Host.Runtime.Resources;
        return [.. resources.Paths.Order(StringComparer.Ordinal).Select(resources.GetTemplate).Where(t => WindowsController.WindowClassOf(t) is not null).Cast<Template>()];
    }

    /// <summary>
    /// Matches a plain class name only: a call written with a namespace, as in
    /// Get&lt;Game.Popups.Name&gt;(), is not counted as asked for.
    /// </summary>
    [GeneratedRegex(@"WindowsController\.Get<(\w+)>\(\)")]
    private static partial Regex WindowLookup();
}
