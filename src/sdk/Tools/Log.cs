using GlossAvenue.Engine;

namespace TallowenSDK;

/// <summary>One line of the on-screen console, with how many times it came in a row.</summary>
public struct Log
{
    public const int MaxMessageLength = 16382;

    public int count;
    public string message;
    public string stackTrace;
    public LogLevel type;

    public readonly string GetTruncatedMessage() => message.Length > MaxMessageLength ? message[..MaxMessageLength] : message;

    public readonly bool Equals(Log log) => message == log.message && stackTrace == log.stackTrace && type == log.type;
}
