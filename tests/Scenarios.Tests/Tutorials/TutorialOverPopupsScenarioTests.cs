/*
 * Plays the first tutorial and opens windows in the middle of it, to check which is drawn on top
 * and whether the lesson goes on afterwards. Two tests hook the callback of PlayThrough, while the
 * test of the quit question runs just the opening seconds. All of them hand the open window to
 * AboveTheLesson, which compares canvas sorting orders. IsActive and SortingOrder are read inside
 * a Runtime.Enter scope, while time, taps and the back key are driven outside one.
 */
using Game;
using Game.Popups;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

/// <summary>A popup that opens during the first tutorial lies above its hand and words, and closes by a tap.</summary>
public class TutorialOverPopupsScenarioTests
{
    [Fact]
    public void The_offline_income_box_closes_by_its_button_at_every_step()
    {
        using var run = new FirstTutorialPlay();
        var play = run.Play;
        var opened = 0;
        run.PlayThrough(step =>
        {
            // An hour away gives the box something to pay once the salon earns.
            play.Host.Clock.Advance(3600);
            MoneyBox box;
            using (play.Runtime.Enter())
            {
                play.Find<WorldController>().ShowMoneyBox();
                box = WindowsController.Get<MoneyBox>()!;
            }
            play.Run(TimeSpan.FromSeconds(2));
            // A box that stayed shut skips this step only; the callback returns and the lesson
            // plays on.
            using (play.Runtime.Enter())
                if (!box.IsActive) return;
            opened++;
            using (play.Runtime.Enter()) AboveTheLesson(run, box, $"on step {step}");
            play.Tap(box.closeButton!);
            play.Run(TimeSpan.FromSeconds(2));
            using (play.Runtime.Enter()) Assert.False(box.IsActive, $"the box stayed open on step {step}");
        });
        // Skipped steps would otherwise let the test pass with nothing checked, so at least four
        // openings are required.
        Assert.True(opened > 3, $"the box opened on {opened} steps only");
    }

    [Fact]
    public void The_quit_question_covers_the_hand_pointing_into_the_city()
    {
        using var run = new FirstTutorialPlay();
        var play = run.Play;
        play.Run(TimeSpan.FromSeconds(5));
        using (play.Runtime.Enter())
        {
            // The step and the visible hand are checked first, since a question drawn over a
            // lesson that shows nothing would prove little.
            Assert.IsType<TutorialStepClickBuildingBuy>(run.Current);
            Assert.True(run.Tutorial!.waveHand!.SceneObject.ActiveInHierarchy, "the hand is not out yet");
        }

        play.Back();
        play.Run(TimeSpan.FromSeconds(1));

        using var scope = play.Runtime.Enter();
        var quit = WindowsController.Get<YesNoPopup>()!;
        Assert.True(quit.IsActive, "the back key asked nothing");
        AboveTheLesson(run, quit, "the quit question");
    }

    [Fact]
    public void A_hand_that_points_into_a_popup_is_above_it_and_under_the_next_one()
    {
        using var run = new FirstTutorialPlay();
        var play = run.Play;
        var lifted = false;
        run.PlayThrough(step =>
        {
            // The flag is set at the end of the callback, so the check runs on the first purchase
            // step and later steps fall through.
            if (lifted || run.Current is not TutorialStepBuildingBuy) return;
            play.Run(TimeSpan.FromSeconds(2));
            var buy = run.Popup<BuildingBuyPopup>();
            using (play.Runtime.Enter())
            {
                var hand = run.Tutorial!.overlayWaveHand!;
                Assert.True(hand.SceneObject.ActiveInHierarchy, "the hand is not out on the buy popup");
                // The hand has its order from the nearest canvas at or above it, the popup from
                // the canvas on its own object.
                Assert.True(hand.GetComponentInParent<Canvas>()!.SortingOrder > buy.GetComponent<Canvas>()!.SortingOrder, "the hand is under the popup it points into");
            }
            play.Back();
            play.Run(TimeSpan.FromSeconds(1));
            // The buy popup goes first; a second back asks to quit, over the lesson.
            play.Back();
            play.Run(TimeSpan.FromSeconds(1));
            using (play.Runtime.Enter())
            {
                var quit = WindowsController.Get<YesNoPopup>()!;
                Assert.True(quit.IsActive, "the back key asked nothing");
                AboveTheLesson(run, quit, "the quit question");
                // Hiding the question leaves it unanswered, so the lesson can carry on from here.
                quit.Hide();
            }
            lifted = true;
        });
        Assert.True(lifted, "the first tutorial had no purchase step");
    }

    // Every canvas of the lesson, hands and bubbles alike, is drawn under the window.
    private static void AboveTheLesson(FirstTutorialPlay run, BaseWindow window, string what)
    {
        // The comparison is strict, so a lesson canvas that ties with the window fails too: 100
        // against 100 is not under it. Inactive canvases count as well, because a later step may
        // show them.
        var order = window.GetComponent<Canvas>()!.SortingOrder;
        foreach (var canvas in run.Tutorial!.SceneObject.GetComponentsInChildren<Canvas>(includeInactive: true))
            Assert.True(canvas.SortingOrder < order, $"the lesson's {canvas.SceneObject.Name} ({canvas.SortingOrder}) is over {what} ({order})");
    }
}
