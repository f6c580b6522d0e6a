using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;

namespace TallowenSDK;

/// <summary>A debugging aid that collects the log on the device for a console window; no scene of the game holds it.</summary>
public sealed class ConsoleOnScreen : Behaviour
{
    public Key toggleKey = Key.BackQuote;
    public bool openOnStart = true;
    public bool shakeToOpen = true;
    public float shakeAcceleration = 3;
    public bool restrictLogCount;
    public int maxLogCount = 1000;

    public bool isCollapsed;
    public bool isVisible;
    public readonly List<Log> logs = new();
    public readonly Dictionary<LogLevel, bool> logTypeFilters = Enum.GetValues<LogLevel>().ToDictionary(t => t, _ => true);

    private readonly ConcurrentQueue<Log> queuedLogs = new();
    private ConsoleWindow? window;
    private bool changed = true;
    private (bool Visible, bool Collapsed, int Filters) shownAs;

    /// <summary>The drawn window, made the first time the console is shown.</summary>
    public ConsoleWindow? Window => window;

    protected override void OnCreate() => isVisible = openOnStart;

    protected override void OnEnabled() => Runtime.Log.Written += Receive;

    protected override void OnDisabled() => Runtime.Log.Written -= Receive;

    /// <summary>The lines to show, each once with its count when collapsed, else repeated.</summary>
    public IEnumerable<(string Text, int Count, LogLevel Type)> Lines() =>
        logs.Where(l => logTypeFilters[l.type]).SelectMany(l => isCollapsed
            ? [(l.GetTruncatedMessage(), l.count, l.type)]
            : Enumerable.Repeat((l.GetTruncatedMessage(), 1, l.type), l.count));

    public void Clear()
    {
        logs.Clear();
        changed = true;
    }

    protected override void OnFrame()
    {
        Log next = default;
        while (queuedLogs.TryDequeue(ref next)) Add(next);
        if (Runtime.Input.WasPressed(toggleKey)) isVisible = !isVisible;
        if (shakeToOpen && Tallowen.TallowenSdk.Services.Shake.Acceleration.LengthSquared() > shakeAcceleration) isVisible = true;
        Redraw();
    }

    // The labels are rebuilt only when something they show has changed, so a quiet console costs nothing.
    private void Redraw()
    {
        var state = (isVisible, isCollapsed, logTypeFilters.Count(f => f.Value));
        if (!changed && state == shownAs) return;
        if (window is null && !isVisible) return;
        window ??= new ConsoleWindow(this);
        window.Show(isVisible, isVisible ? Lines().ToList() : []);
        changed = false;
        shownAs = state;
    }

    private void Receive(LogEntry entry) => queuedLogs.Enqueue(new Log { count = 1, message = entry.Message, stackTrace = "", type = entry.Level });

    private void Add(Log log)
    {
        if (logs.Count > 0 && logs[^1].Equals(log))
        {
            log.count = logs[^1].count + 1;
            logs[^1] = log;
        }
        else
        {
            logs.Add(log);
        }
        changed = true;
        if (restrictLogCount)
            while (logs.Count > maxLogCount) logs.RemoveAt(0);
    }
}
