using Game;
using Game.Popups;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

/// <summary>The first tutorial's words lie above every window, yet a popup that opens during it still closes by a tap.</summary>
public class TutorialOverPopupsScenarioTests
{
    [Fact]
    public void TheOfflineIncomeBoxClosesByItsButtonAtEveryStep()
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
            using (play.Runtime.Enter())
                if (!box.IsActive) return;
            opened++;
            play.Tap(box.closeButton!);
            play.Run(TimeSpan.FromSeconds(2));
            using (play.Runtime.Enter()) Assert.False(box.IsActive, $"the box stayed open on step {step}");
        });
        Assert.True(opened > 3, $"the box opened on {opened} steps only");
    }
}
