using Data;
using Game.Popups.MiniGames;
using GlossAvenue.Playthrough.Monkey;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>
/// A short random play from each save: taps, drags, the back key, minimising, restarts and clock jumps break none
/// of the rules the monkey checks. One class a save, so the three runs go side by side.
/// </summary>
public abstract class MonkeyScenarioTests(MonkeyStart start)
{
    private const int Actions = 250;

    [Fact]
    public void Random_play_breaks_no_rule_and_reaches_the_windows()
    {
        using var monkey = new Monkey(start, seed: 5);
        var report = monkey.Run(Actions);

        Assert.True(report.Faults == 0, string.Join("\n", report.FaultTexts));
        // A monkey that never opened a window or restarted the game would pass without having tested much.
        Assert.True(report is { Restarts: > 0, ClockJumps: > 0, WindowsClosed: > 0 }, report.Lines());
    }
}

/// <summary>The windows that take more than a tap to close are still closed by the monkey's check.</summary>
public sealed class MonkeyClosingScenarioTests
{
    // The nail game asks before it lets a half-painted nail go; leaving is one of the question's answers.
    [Fact]
    public void A_game_left_half_played_closes_through_its_question()
    {
        using var monkey = new Monkey(MonkeyStart.Middle, seed: 5);
        var play = monkey.Play;
        play.Run(TimeSpan.FromSeconds(3));
        MiniGamePopup popup;
        using (play.Runtime.Enter())
        {
            popup = WindowsController.Get<MiniGamePopup>()!;
            popup.ShowStart(DataController.Get<MiniGamesList>()!.AllMiniGames[0], _ => { });
        }
        play.Run(TimeSpan.FromSeconds(1));

        var report = monkey.CloseEveryWindow();

        Assert.True(report.Faults == 0, string.Join("\n", report.FaultTexts));
        using var scope = play.Runtime.Enter();
        Assert.False(popup.GameWindow(popup.miniGameInfo!)!.IsActive, "the game is still open");
        Assert.Contains(nameof(Content.Screens.MiniGames.NailGame), report.WindowsSeen);
    }
}

public sealed class EarlyMonkeyScenarioTests() : MonkeyScenarioTests(MonkeyStart.Early);

public sealed class MiddleMonkeyScenarioTests() : MonkeyScenarioTests(MonkeyStart.Middle);

public sealed class LateMonkeyScenarioTests() : MonkeyScenarioTests(MonkeyStart.Late);
