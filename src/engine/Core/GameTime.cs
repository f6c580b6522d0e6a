namespace GlossAvenue.Engine;

/// <summary>The runtime's clocks: scaled game time, unscaled frame time and the real time since start.</summary>
public sealed class GameTime
{
    /// <summary>The longest step a single frame may take, so that a stall does not teleport the world.</summary>
    public const float MaxDelta = 1f / 3f;

    private float scale = 1f;

    /// <summary>Seconds of game time the current frame advances: unscaled delta times <see cref="Scale"/>.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of frame time the current frame advances, whatever the time scale.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the runtime started.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Unscaled frame time since the runtime started.</summary>
    public double UnscaledElapsed { get; private set; }

    /// <summary>Real seconds since the runtime started, sleep and pauses included.</summary>
    public double Realtime => clock.RealSeconds - realStart;

    /// <summary>Unscaled time when the current scene was loaded.</summary>
    public double SceneLoadedAt { get; internal set; }

    /// <summary>Unscaled seconds since the current scene was loaded.</summary>
    public double SinceSceneLoad => UnscaledElapsed - SceneLoadedAt;

    public long Frame { get; private set; }

    public float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    private readonly Ports.IClock clock;
    private readonly double realStart;

    internal GameTime(Ports.IClock clock)
    {
        this.clock = clock;
        realStart = clock.RealSeconds;
    }

    internal void Advance(double realDelta)
    {
        var step = (float)Math.Clamp(realDelta, 0, MaxDelta);
        UnscaledDelta = step;
        Delta = step * scale;
        UnscaledElapsed += step;
        Elapsed += Delta;
        Frame++;
    }
}

/// <summary>The static face of the current runtime's clocks.</summary>
public static class Time
{
    public static float Delta => Runtime.Current.Time.Delta;

    public static float UnscaledDelta => Runtime.Current.Time.UnscaledDelta;

    public static double Elapsed => Runtime.Current.Time.Elapsed;

    public static double UnscaledElapsed => Runtime.Current.Time.UnscaledElapsed;

    public static double Realtime => Runtime.Current.Time.Realtime;

    public static double SinceSceneLoad => Runtime.Current.Time.SinceSceneLoad;

    public static long Frame => Runtime.Current.Time.Frame;

    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    /// <summary>The device's UTC wall clock.</summary>
    public static DateTime DeviceUtcNow => Runtime.Current.Clock.UtcNow;
}
