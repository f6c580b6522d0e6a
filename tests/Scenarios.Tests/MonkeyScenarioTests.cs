using GlossAvenue.Playthrough.Monkey;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>
/// A short random play from each save: taps, drags, the back key, minimising, restarts and clock jumps break none
/// of the rules the monkey checks. One class a save, so the three runs go side by side.
/// </summary>
public abstract class MonkeyScenarioTests(MonkeyStart start)
{
    private const int Actions = 250;

    [Fact]
    public void RandomPlayBreaksNoRuleAndReachesTheWindows()
    {
        using var monkey = new Monkey(start, seed: 5);
        var report = monkey.Run(Actions);

        Assert.True(report.Faults == 0, string.Join("\n", report.FaultTexts));
        // A monkey that never opened a window or restarted the game would pass without having tested much.
        Assert.True(report is { Restarts: > 0, ClockJumps: > 0, WindowsClosed: > 0 }, report.Lines());
    }
}

public sealed class EarlyMonkeyScenarioTests() : MonkeyScenarioTests(MonkeyStart.Early);

public sealed class MiddleMonkeyScenarioTests() : MonkeyScenarioTests(MonkeyStart.Middle);

public sealed class LateMonkeyScenarioTests() : MonkeyScenarioTests(MonkeyStart.Late);
