namespace Tallowen;

public enum WWWLoaderResultStatus
{
    Success = 0,
    Fail = 1,
}

/// <summary>How one request ended: the body on success, the transport's error text on failure.</summary>
public readonly record struct WWWLoaderResult(WWWLoaderResultStatus Status, string Result);
