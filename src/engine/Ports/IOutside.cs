namespace GlossAvenue.Engine.Ports;

/// <summary>Opens a link (a web page, a store page, a mail form) in the system's own program.</summary>
public interface ILinkOpener
{
    void Open(string url);
}

/// <summary>Vibrates the device; a desktop does nothing.</summary>
public interface IVibration
{
    void Vibrate(int milliseconds);
}

/// <summary>Where the log's lines go: a file, the console, a test's list.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
