using GlossAvenue.Playthrough.Bot;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The pacing bot on a new save for a few game minutes: it gets through the tutorial, earns and furnishes to a prestige level, with a clean log.</summary>
public class SalonBotScenarioTests
{
    [Fact]
    public void The_bot_finishes_the_tutorial_and_the_salon_pays_it_without_errors_or_stuck_walkers()
    {
        using var bot = new SalonBot(seed: 3);
        var report = bot.Run(TimeSpan.FromMinutes(5));

        Assert.True(report.Errors == 0, string.Join("\n", report.ErrorTexts));
        Assert.NotNull(report.FirstPaymentSeconds);
        Assert.True(report.QuestsDone >= 4, $"only {report.QuestsDone} quests done");
        // The first furniture pays the prestige that levels the salon up within these minutes.
        Assert.NotNull(report.FirstPrestigeMinutes);
        Assert.Equal(0, report.StuckWalkers);
        Assert.Contains("first_payment_s: ", report.Lines(), StringComparison.Ordinal);
    }
}
