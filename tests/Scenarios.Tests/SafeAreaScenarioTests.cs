/*
 * Opens the salon, checks that each canvas with a safe-area child has a helper tied to that same
 * child, then resizes the screen and counts the reports.
 */
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The HUD's canvases keep their panels to the screen's safe area and tell the game when the window changes size.</summary>
public class SafeAreaScenarioTests
{
    [Fact]
    public void Every_hud_canvas_keeps_to_the_safe_area_and_a_resize_is_reported_once()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(5));

        var resizes = 0;
        using (play.Runtime.Enter())
        {
            var scalers = new List<CanvasScaler>();
            play.Runtime.Scenes.FindAll(scalers);
            // Canvases are chosen by their safe-area child and not by the helper, so one that
            // lacks the helper fails below instead of being skipped.
            var canvases = scalers.Where(c => c.Transform.Find(CanvasSafeAreaHelper.SafeAreaName) is not null).ToList();
            Assert.True(canvases.Count > 3, $"{canvases.Count} HUD canvases with a safe area");
            foreach (var canvas in canvases)
            {
                var helper = canvas.GetComponent<CanvasSafeAreaHelper>();
                Assert.True(helper is not null, $"{canvas.SceneObject.Name} does not keep to the safe area");
                Assert.Same(canvas.Transform.Find(CanvasSafeAreaHelper.SafeAreaName), helper.safeAreaTransform);
            }
            // Listening starts after the opening five seconds, so size reports from startup are
            // not counted.
            CanvasSafeAreaHelper.OnResolutionOrOrientationChanged.AddListener(() => resizes++);
        }

        play.Host.SetScreen(600, 960);
        play.Run(TimeSpan.FromSeconds(0.5));
        Assert.Equal(1, resizes);
        play.CheckLog();
    }
}
