using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>A run's main thread as seen from code that may be called on another: log lines from elsewhere are handed over.</summary>
/// <remarks>The log and the static faces belong to the main thread; an ad network reporting on its own thread must not touch them.</remarks>
internal sealed class MainThread(Runtime runtime)
{
    public Runtime Runtime => runtime;

    public bool IsCurrent => Runtime.HasCurrent && ReferenceEquals(Runtime.Current, runtime);

    public void Log(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Write(LogLevel level, string message)
    {
        if (IsCurrent) runtime.Log.Write(level, message);
        else runtime.Post(() => runtime.Log.Write(level, message));
    }
}
