namespace GlossAvenue.Engine.Routines;

/// <summary>Yielded by a routine to pause for a time; one instance may be yielded again and again.</summary>
public sealed class WaitSeconds(float seconds, bool realtime = false)
{
    public float Seconds { get; } = seconds;

    /// <summary>True: real time, which runs while the game's time scale is 0.</summary>
    public bool Realtime { get; } = realtime;
}

/// <summary>Yielded to resume after the frame has been drawn.</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();

    private WaitEndOfFrame() { }
}

/// <summary>Yielded to resume on the first frame on which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Yielded to resume on the first frame on which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Shared wait objects, so that common waits allocate nothing.</summary>
public static class Wait
{
    public static readonly WaitSeconds OneSecond = new(1f);
    public static readonly WaitEndOfFrame EndOfFrame = WaitEndOfFrame.Instance;

    public static WaitSeconds Seconds(float seconds) => new(seconds);

    public static WaitSeconds Realtime(float seconds) => new(seconds, realtime: true);

    public static WaitUntil Until(Func<bool> condition) => new(condition);

    public static WaitWhile While(Func<bool> condition) => new(condition);
}
