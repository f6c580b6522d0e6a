namespace GlossAvenue.Engine.Ports;

/// <summary>The device's clocks: the wall clock the player can change, and a monotonic real-time counter.</summary>
public interface IClock
{
    /// <summary>The device's wall clock in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>Monotonic seconds from an arbitrary origin, including time the machine slept.</summary>
    double RealSeconds { get; }
}

/// <summary>A clock that moves only when told: the headless host's and the tests'.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime utcStart) => UtcNow = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public DateTime UtcNow { get; private set; }

    public double RealSeconds { get; private set; }

    /// <summary>Moves both clocks forward, as real time passing.</summary>
    public void Advance(double seconds)
    {
        RealSeconds += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }

    /// <summary>Sets the wall clock alone, as a player changing the device's time.</summary>
    public void SetWallClock(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
