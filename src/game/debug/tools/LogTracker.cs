using System.Text;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Cheats.Tools;

/// <summary>The last few log lines with their stack traces, for a debug tab; nothing feeds it yet, so it switches itself off.</summary>
public sealed class LogTracker : Behaviour
{
    public int maxLogLength = 20;
    public int fontSize = 14;
    public int maxStackLength = 2000;
    public Queue<string>? log = new();

    // No log feed exists in this build.
    protected override void OnStart() => SceneObject.SetActive(false);

    public void Log(string logString, string stackTrace, LogLevel type)
    {
        log ??= new Queue<string>();
        while (log.Count >= maxLogLength && log.Count > 0) log.Dequeue();
        var stack = stackTrace.Length > maxStackLength ? stackTrace[..maxStackLength] : stackTrace;
        log.Enqueue(type.ToString().ToUpperInvariant() + ":" + logString + "\n" + stack + "\n");
    }

    /// <summary>All entries, oldest first.</summary>
    public string LogText
    {
        get
        {
            if (log is null) return "";
            var text = new StringBuilder();
            foreach (var entry in log) text.Append(entry);
            return text.ToString();
        }
    }
}
