/*
 * Sends a popup quick runs of show and hide requests and checks that the last one decides the end
 * state. Every gap gets its own fixture and popup, so nothing carries over from the gap before.
 * After the requests a full second passes, which lets the animations finish before anything is
 * checked.
 */
using System.Numerics;
using GlossAvenue.Engine.UI;
using static Tallowen.Windows.WindowsController;

namespace GlossAvenue.Game.Tests.UI;

public sealed class ShowHideTimingTests
{
    // 's' shows, 'h' hides; each request comes before the animation of the one before it can finish.
    [Theory]
    [InlineData("sh")]
    [InlineData("hs")]
    [InlineData("shs")]
    [InlineData("sshh")]
    [InlineData("shsh")]
    [InlineData("hhs")]
    [InlineData("shhss")]
    public void Requests_faster_than_the_animation_end_in_the_state_last_asked_for(string requests)
    {
        foreach (var gap in new[] { 0.0, 1 / 60.0, 0.08, 0.17 })
        {
            using var run = new WindowsFixture();
            var popup = Get<TestPopup>()!;
            foreach (var request in requests)
            {
                if (request == 's') popup.Show();
                else popup.Hide();
                // With a gap of zero no frame runs between requests, so they all fall between two
                // frames.
                if (gap > 0) run.Run(gap);
            }
            run.Run(1.0);

            var shown = requests[^1] == 's';
            var card = popup.additionalAnimators[0];
            Assert.Equal(shown, popup.IsActive);
            Assert.Equal(shown, popup.SceneObject.ActiveSelf);
            Assert.Equal(shown, HasActive(WindowType.Popup));
            // Scale and opacity matter only for a shown popup, where an interrupted hide could
            // leave the card shrunk or faded.
            if (!shown) continue;
            Assert.True(card.SceneObject.ActiveInHierarchy);
            Assert.Equal(Vector3.One, card.Transform.LocalScale);
            Assert.Equal(1f, popup.GetComponentInChildren<CanvasGroup>(includeInactive: true)!.Alpha);
        }
    }
}
