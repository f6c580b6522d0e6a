using GlossAvenue.Engine.Routines;

namespace Tallowen.Helpers;

/// <summary>Waits shared by every routine, so that common waits allocate nothing.</summary>
public static class WaitFor
{
    /// <summary>The engine steps physics with the frame, so the next fixed step is the next frame.</summary>
    public static readonly object? FixedStep = null;

    public static readonly WaitEndOfFrame EndOfFrame = Wait.EndOfFrame;

    public static readonly WaitSeconds Second = Wait.OneSecond;
}
