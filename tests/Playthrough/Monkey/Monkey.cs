using System.Numerics;
using Data.Users;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Playthrough.Monkey;

/// <summary>
/// Plays the game as a careless player would: taps anywhere, drags, wheels, the back key, minimising, quitting,
/// and a device clock that jumps both ways. After every move it checks the rules that no play may break: no
/// error in the log, no purse below nothing or beyond numbers, and now and then that every open window closes
/// (by its close button, the answer to the question it asks, or the back key) and that the player is left with
/// something to do or wait for.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>How long the game steps at once, as in the bot's play.</summary>
    public const double Frame = 0.1;

    /// <summary>How many moves lead up to a fault in its text.</summary>
    private const int TrailLength = 12;

    private readonly GameRandom dice;
    private readonly Queue<string> trail = new();
    private readonly MonkeyReport report = new();
    private readonly List<Button> buttons = new();
    private int errorsSeen;
    private double played;
    private int action;

    public Monkey(MonkeyStart start, int seed)
    {
        dice = new GameRandom(seed);
        Start = start;
        Play = MonkeyStarts.Open(start, new HeadlessOptions { Seed = seed });
    }

    public MonkeyStart Start { get; }

    public Playthrough Play { get; }

    /// <summary>How many moves pass between two closings of every window and looks for a dead end.</summary>
    public int CheckEvery { get; init; } = 40;

    /// <summary>Told of every fault as it is found, for a person following a long run.</summary>
    public Action<string>? Trace { get; set; }

    private HeadlessHost Host => Play.Host;

    public MonkeyReport Run(int actions)
    {
        var began = Host.Clock.RealSeconds;
        Guarded("opening", () => Host.Run(TimeSpan.FromSeconds(3), Frame));
        for (action = 1; action <= actions; action++)
        {
            report.Actions++;
            Guarded("move", Act);
            if (action % CheckEvery != 0) continue;
            Guarded("closing every window", CloseEverything);
            Guarded("looking for a dead end", CheckDeadEnd);
            report.Checks++;
        }
        report.GameHours = (Host.Clock.RealSeconds - began) / 3600;
        return report;
    }

    /// <summary>Closes every open window as the occasional check does; what stays open is a fault of the report.</summary>
    public MonkeyReport CloseEveryWindow()
    {
        Guarded("closing every window", CloseEverything);
        return report;
    }

    /// <summary>Runs one step of the monkey's play, turning whatever it throws into a fault, and checks the rules of every move.</summary>
    private void Guarded(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Fault($"{what} threw {e.GetType().Name}: {e.Message}");
        }
        try
        {
            CheckEveryMove();
        }
        catch (Exception e)
        {
            Fault($"checking after {what} threw {e.GetType().Name}: {e.Message}");
        }
    }

    private void CheckEveryMove()
    {
        var errors = Play.UnexpectedErrors;
        for (; errorsSeen < errors.Count; errorsSeen++) Fault("error in the log: " + errors[errorsSeen]);
        using var scope = Play.Runtime.Enter();
        if (UsersController.CurrentUser?.Wallet is not { } wallet) return;
        foreach (var type in Enum.GetValues<WalletInfo.MoneyType>())
        {
            var value = wallet.Get(type);
            if (!double.IsFinite(value) || value < 0) Fault($"{type} balance is {value}");
        }
    }

    private void Fault(string text)
    {
        var line = $"{Start} #{action}: {text}\n    after: {string.Join(" | ", trail)}";
        report.Fault(line);
        Trace?.Invoke(line);
    }

    private void Did(string move)
    {
        if (trail.Count == TrailLength) trail.Dequeue();
        trail.Enqueue(move);
    }

    private Vector2 ScreenSize
    {
        get
        {
            using var scope = Play.Runtime.Enter();
            return new Vector2(Play.Runtime.Screen.Width, Play.Runtime.Screen.Height);
        }
    }

    private Vector2 AnyPoint()
    {
        var size = ScreenSize;
        return new Vector2(dice.Range(0f, size.X - 1), dice.Range(0f, size.Y - 1));
    }

    private static WorldController? World => Runtime.Current.Scenes.FindFirst<WorldController>();

    public void Dispose()
    {
        try
        {
            Play.Dispose();
        }
        catch (PlaythroughException)
        {
            // The report has already counted the errors that the log holds.
        }
    }
}
